/*
 * Maps keys to factories for the popups, scenes, panels and pictures that the program brings
 * along. Assets joins the popup and template tables under text keys and hands them over with the
 * pictures. The tables hold functions, so filling them creates no node; a popup or panel is
 * constructed when its factory is called. Panels are keyed by nameof, so renaming such a class
 * also changes its key, while scenes use the names in SceneIds and keep theirs.
 */
using Com.Ondrel.View.Home;
using Com.Ondrel.View.InGame.Card;
using Com.Ondrel.View.InGame.Tarot;
using Com.Ondrel.View.Popup;
using Com.Ondrel.View.Popup.Arena;
using Com.Ondrel.View.Popup.Avatar;
using Com.Ondrel.View.Popup.Brevan;
using Com.Ondrel.View.Popup.Challenges;
using Com.Ondrel.View.Popup.DailyLogin;
using Com.Ondrel.View.Popup.Duplicate;
using Com.Ondrel.View.Popup.Inbox;
using Com.Ondrel.View.Popup.League;
using Com.Ondrel.View.Popup.Messenger;
using Com.Ondrel.View.Popup.PiggyBank;
using Com.Ondrel.View.Popup.PromoCode;
using Com.Ondrel.View.Popup.Promotion;
using Com.Ondrel.View.Popup.Quest;
using Com.Ondrel.View.Popup.Report;
using Com.Ondrel.View.Popup.ScratchCard;
using Com.Ondrel.View.Popup.SelectAvatar;
using Com.Ondrel.View.Popup.Shop;
using Com.Ondrel.View.Popup.Slot;

namespace Com.Ondrel;

/// <summary>Everything that is asked for by key and ships with the program. A new popup is one line here.</summary>
internal static class BuiltIn
{
    /// <summary>
    /// Each call of a factory gives a new popup, so no state is carried from one instance to the
    /// next. The class need not be named after its key: PopupName.Shop creates NewShopPopup and
    /// PopupName.Quest creates NewQuestPopup, so look here to find what an entry opens. The entries
    /// are set through the indexer, so a key listed twice raises no error and the later line
    /// replaces the earlier one.
    /// </summary>
    private static readonly Dictionary<PopupName, Func<Node>> Popups = new()
    {
        [PopupName.Message] = () => new MessagePopup(),
        [PopupName.ArenaRetire] = () => new ArenaRetirePopup(),
        [PopupName.Report] = () => new ReportPopup(),
        [PopupName.Confirmation] = () => new ConfirmationPopup(),
        [PopupName.Minigames] = () => new MinigamesPopup(),
        [PopupName.Slot] = () => new SlotPopup(),
        [PopupName.ScratchCard] = () => new ScratchCardPopup(),
        [PopupName.Messenger] = () => new MessengerPopup(),
        [PopupName.Inbox] = () => new InboxPopup(),
        [PopupName.Refund] = () => new RefundPopup(),
        [PopupName.CreateTable] = () => new TarotCreateTablePopup(),
        [PopupName.PrivateTable] = () => new PrivateTablePopup(),
        [PopupName.PrivateTableCreate] = () => new PrivateTableCreatePopup(),
        [PopupName.PrivateTableJoin] = () => new PrivateTableJoinPopup(),
        [PopupName.Arena] = () => new NewArenaPopup(),
        [PopupName.Duplicate] = () => new DuplicatePopup(),
        [PopupName.DuplicateTournament] = () => new DuplicateTournamentPopup(),
        [PopupName.DuplicateEndGame] = () => new DuplicateEndGamePopup(),
        [PopupName.League] = () => new LeaguePopup(),
        [PopupName.LeagueBoost] = () => new LeagueBoostPopup(),
        [PopupName.LeagueReward] = () => new LeagueRewardPopup(),
        [PopupName.Loading] = () => new LoadingPopup(),
        [PopupName.Profile] = () => new UserProfilePopup(),
        [PopupName.Login] = () => new LoginPopup(),
        [PopupName.ForgetPassword] = () => new ForgetPasswordPopup(),
        [PopupName.SwitchAccount] = () => new SwitchAccountPopup(),
        [PopupName.DeleteAccount] = () => new DeleteAccountPopup(),
        [PopupName.Rename] = () => new RenamePopup(),
        [PopupName.AvatarShop] = () => new AvatarShopPopup(),
        [PopupName.SelectAvatar] = () => new SelectAvatarPopup(),
        [PopupName.UpdateAvatar] = () => new UpdateAvatarPopup(),
        [PopupName.BindRemind] = () => new BindRemindPopup(),
        [PopupName.Tutorial] = () => new TutorialPopup(),
        [PopupName.News] = () => new NewsPopup(),
        [PopupName.NewVersion] = () => new NewVersionPopup(),
        [PopupName.Consent] = () => new ConsentPopup(),
        [PopupName.Rating] = () => new RatingPopup(),
        [PopupName.RedirectWebsite] = () => new RedirectWebsitePopup(),
        [PopupName.Shop] = () => new NewShopPopup(),
        [PopupName.PiggyBank] = () => new PiggyBankPopup(),
        [PopupName.PiggyBankBoost] = () => new PiggyBankBoostPopup(),
        [PopupName.Promotion] = () => new PromotionPopup(),
        [PopupName.PromotionProgress] = () => new PromotionProgressPopup(),
        [PopupName.PromoCode] = () => new PromoCodePopup(),
        [PopupName.PromoteAds] = () => new PromoteAdsPopup(),
        [PopupName.PromoteSlot] = () => new PromoteSlotPopup(),
        [PopupName.PromoteScratchCard] = () => new PromoteScratchCardPopup(),
        [PopupName.Quest] = () => new NewQuestPopup(),
        [PopupName.QuestAdsBonus] = () => new QuestAdsBonusPopup(),
        [PopupName.DailyLogin] = () => new DailyLoginPopup(),
        [PopupName.DailyLoginAdsBonus] = () => new DailyLoginAdsBonusPopup(),
        [PopupName.Challenge] = () => new ChallengePopup(),
        [PopupName.PromoteQuestBoost] = () => new PromoteQuestBoostPopup(),
        [PopupName.NoMoney] = () => new NoMoneyPopup(),
        [PopupName.NoConnection] = () => new TarotNoConnectionPopup(),
    };

    /// <summary>Scenes, panels, widgets and toasts.</summary>
    private static readonly Dictionary<string, Func<Node>> Templates = new()
    {
        [SceneIds.NewHome.Name] = () => new HomeMenu(),
        [nameof(BackgroundPanel)] = () => new BackgroundPanel(),
        [nameof(MainPanel)] = () => new MainPanel(),
        [nameof(BottomPanel)] = () => new BottomPanel(),
        [nameof(TopPanel)] = () => new TopPanel(),
        [nameof(TutorialPanel)] = () => new TutorialPanel(),
        [SceneIds.Table.Name] = () => new TarotGame(),
        [nameof(CardPreviewItem)] = () => new CardPreviewItem(),
    };

    /// <summary>
    /// Kept apart from the templates because these factories return assets rather than nodes. The
    /// picture is fetched through Art when its factory is called, not when this table is filled.
    /// </summary>
    private static readonly Dictionary<string, Func<object>> Pictures = new()
    {
        [AssetKey.LoadSceneLogo] = () => Art.Get("brand/logo")!,
    };

    /// <summary>
    /// Builds a new object and merges the tables again on each read, while Pictures is passed as
    /// the same dictionary. Popup keys become text first, because the two tables can only be joined
    /// under one key type. Unlike the initializers above, the final ToDictionary throws on a
    /// duplicate: a popup whose key reads MainPanel would clash with the panel of that name and
    /// make this property fail. Keys differing only in case count as different.
    /// </summary>
    public static BuiltInAssets Assets =>
        new()
        {
            Templates = Popups
                .ToDictionary(popup => popup.Key.ToString(), popup => popup.Value)
                .Concat(Templates)
                .ToDictionary(),
            Assets = Pictures,
        };
}
