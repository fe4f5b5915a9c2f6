using Com.Ondrel.Smartfox.Core;

namespace Com.Ondrel;

/// <summary>The realtime modules to register.</summary>
public interface ISfsModuleConfig : IGameConfig
{
    ISfsModule[] Modules { get; }
}

/// <summary>The realtime modules that every game of the family registers, in registration order.</summary>
public abstract class DefaultSocketModule : ISfsModuleConfig
{
    protected readonly List<ISfsModule> _modules;

    protected DefaultSocketModule() =>
        _modules = [
            new Smartfox.Credit.CreditManager(),
            new Smartfox.Chat.ChatManager(),
            new Smartfox.Arena.ArenaManager(),
            new Smartfox.Avatar.AvatarManager(),
            new Smartfox.Item.ItemManager(),
            new Smartfox.League.LeagueManager(),
            new Smartfox.Friend.FriendManager(),
            new Smartfox.Promotion.PromotionManager(),
            new Smartfox.Progress.ProgressManager(),
            new Smartfox.ScratchCard.ScratchCardManager(),
            new Smartfox.Gift.GiftManager(),
            new Smartfox.Invitation.InvitationManager(),
            new Smartfox.Surprise.SurpriseManager(),
            new Smartfox.News.NewsManager(),
            new Smartfox.Slot.SlotManager(),
            new Smartfox.Application.ApplicationManager(),
            new Smartfox.Message.MessageManager(),
            new Smartfox.Quest.QuestManager(),
            new Smartfox.PiggyBank.PiggyBankManager(),
            new Smartfox.Report.ReportManager(),
            new Smartfox.GameVariant.GameVariantManager(),
            new Smartfox.Maintenance.MaintenanceManager(),
            new Smartfox.Subscription.SubscriptionManager(),
            new Smartfox.Duplicate.DuplicateManager(),
            new Smartfox.Tournament.TournamentManager(),
            new Smartfox.Tutorial.TutorialManager(),
        ];

    public abstract ISfsModule[] Modules { get; }
}

/// <summary>The game's realtime modules: the family's, then those of the tarot table.</summary>
public sealed class TarotSfsModuleConfig : DefaultSocketModule
{
    // A copy, so that a second read does not register the tarot modules twice.
    public override ISfsModule[] Modules =>
        [
            .. _modules,
            // The history comes before the table: both hear the table's prefix.
            new Tarot.Smartfox.Game.TarotGameHistoryManager(),
            new Smartfox.Game.Tarot.TarotGameManager(),
            new Smartfox.Table.Tarot.TarotTableManager(),
            new Smartfox.GameSetting.TarotGameSettingManager(),
        ];
}
