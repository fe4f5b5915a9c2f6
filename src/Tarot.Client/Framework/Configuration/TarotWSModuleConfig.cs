using Com.Ondrel.Tarot.WebService.Game;
using Com.Ondrel.WebService.Account;
using Com.Ondrel.WebService.Application;
using Com.Ondrel.WebService.Auth;
using Com.Ondrel.WebService.Core;
using Com.Ondrel.WebService.Credit;
using Com.Ondrel.WebService.Facebook;
using Com.Ondrel.WebService.Item;
using Com.Ondrel.WebService.Mail;
using Com.Ondrel.WebService.Maintenance;
using Com.Ondrel.WebService.Password;
using Com.Ondrel.WebService.PiggyBank;
using Com.Ondrel.WebService.Promotion;
using Com.Ondrel.WebService.Role;
using Com.Ondrel.WebService.Session;
using Com.Ondrel.WebService.Shop;
using Com.Ondrel.WebService.Statistics;
using Com.Ondrel.WebService.Subscription;
using Com.Ondrel.WebService.Transaction;
using Com.Ondrel.WebService.Tutorial;
using Com.Ondrel.WebService.Version;

namespace Com.Ondrel;

/// <summary>The web-service modules to register.</summary>
public interface IWSModuleConfig : IGameConfig
{
    IWSModule[] Modules { get; }
}

/// <summary>The game's web-service modules, in registration order.</summary>
public sealed class TarotWSModuleConfig : IWSModuleConfig
{
    public IWSModule[] Modules =>
        [
            new AccountManager(),
            new CreditManager(),
            new TutorialManager(),
            new BindAccountManager(),
            new RoleManager(),
            new ShopManager(),
            new SubscriptionManager(),
            new VersionManager(),
            new PromotionManager(),
            new ItemManager(),
            new AuthManager(),
            new SessionManager(),
            new StatisticsManager(),
            new PiggyBankManager(),
            new ApplicationManager(),
            new TransactionManager(),
            new MailManager(),
            new PasswordManager(),
            new FacebookManager(),
            new MaintenanceManager(),
            new TarotGameManager(),
        ];
}
