/*
 * Builds the web-service modules and hands them out as one ordered array. The base constructor
 * creates the shared modules once and keeps them in a list; the tarot class holds one more and
 * joins it to the end whenever Modules is read. Module instances therefore live as long as the
 * configuration object, and a second configuration object would have its own separate set.
 */
using Com.Ondrel.Tarot.WebService.Game;
using Com.Ondrel.WebService.Account;
using Com.Ondrel.WebService.Application;
using Com.Ondrel.WebService.Arena;
using Com.Ondrel.WebService.Auth;
using Com.Ondrel.WebService.Avatar;
using Com.Ondrel.WebService.Block;
using Com.Ondrel.WebService.Challenge;
using Com.Ondrel.WebService.Chat;
using Com.Ondrel.WebService.Core;
using Com.Ondrel.WebService.Credit;
using Com.Ondrel.WebService.DailyLogin;
using Com.Ondrel.WebService.Duplicate;
using Com.Ondrel.WebService.Facebook;
using Com.Ondrel.WebService.Friend;
using Com.Ondrel.WebService.Gift;
using Com.Ondrel.WebService.Item;
using Com.Ondrel.WebService.League;
using Com.Ondrel.WebService.Mail;
using Com.Ondrel.WebService.Maintenance;
using Com.Ondrel.WebService.Message;
using Com.Ondrel.WebService.News;
using Com.Ondrel.WebService.Password;
using Com.Ondrel.WebService.PiggyBank;
using Com.Ondrel.WebService.Promotion;
using Com.Ondrel.WebService.Quest;
using Com.Ondrel.WebService.Role;
using Com.Ondrel.WebService.ScratchCard;
using Com.Ondrel.WebService.Session;
using Com.Ondrel.WebService.Shop;
using Com.Ondrel.WebService.Slot;
using Com.Ondrel.WebService.Statistics;
using Com.Ondrel.WebService.Subscription;
using Com.Ondrel.WebService.Surprise;
using Com.Ondrel.WebService.Totem;
using Com.Ondrel.WebService.Tournament;
using Com.Ondrel.WebService.Transaction;
using Com.Ondrel.WebService.Tutorial;
using Com.Ondrel.WebService.Version;

namespace Com.Ondrel;

/// <summary>The web-service modules to register.</summary>
public interface IWSModuleConfig : IGameConfig
{
    IWSModule[] Modules { get; }
}

/// <summary>The web-service modules that every game of the family registers, in registration order.</summary>
public abstract class DefaultWSModule : IWSModuleConfig
{
    /// <summary>
    /// The field cannot be pointed at another list, but the list itself stays open to subclasses; a
    /// module added to it shows up in the next read of the tarot Modules, ahead of the catalogue.
    /// </summary>
    protected readonly List<IWSModule> _modules;

    /// <summary>
    /// List order is the order in which Modules returns these, so a new entry's position matters.
    /// The short class names resolve through the usings above to the web-service classes; the
    /// realtime modules have classes of the same names, such as CreditManager, in other namespaces.
    /// </summary>
    protected DefaultWSModule() =>
        _modules = [
            new AccountManager(),
            new CreditManager(),
            new TutorialManager(),
            new ArenaManager(),
            new BindAccountManager(),
            new RoleManager(),
            new BlockManager(),
            new FriendManager(),
            new GiftManager(),
            new ShopManager(),
            new SubscriptionManager(),
            new SurpriseManager(),
            new VersionManager(),
            new AvatarManager(),
            new NewsManager(),
            new PromotionManager(),
            new ScratchCardManager(),
            new SlotManager(),
            new LeagueManager(),
            new ItemManager(),
            new TotemManager(),
            new AuthManager(),
            new SessionManager(),
            new MessageManager(),
            new StatisticsManager(),
            new QuestManager(),
            new PiggyBankManager(),
            new ApplicationManager(),
            new TransactionManager(),
            new MailManager(),
            new PasswordManager(),
            new ChatManager(),
            new FacebookManager(),
            new DailyLoginManager(),
            new MaintenanceManager(),
            new ChallengeManager(),
            new DuplicateManager(),
            new TournamentManager(),
        ];

    public abstract IWSModule[] Modules { get; }
}

/// <summary>The game's web-service modules: the family's, then the tarot table catalogue.</summary>
public sealed class TarotWSModuleConfig : DefaultWSModule
{
    /// <summary>
    /// Field initializers run before the base constructor, so this module is created first although
    /// it is returned last: 38 shared modules, then this one, make an array of 39.
    /// </summary>
    private readonly TarotGameManager _catalogue = new();

    // A copy of the same instances at every read, so that a second read builds no second catalogue.
    public override IWSModule[] Modules => [.. _modules, _catalogue];
}
