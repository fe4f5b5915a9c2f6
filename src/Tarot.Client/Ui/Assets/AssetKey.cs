/*
 * Supplies the strings by which scenes, popups, toasts, pictures and settings are asked for. Each
 * constant takes its value from its own identifier through nameof, so Table is the string "Table".
 * A catalogue file answers to such a string when it equals the file's path without extension, one
 * part of that path, or the label of its bundle, as CatalogueEntry.Names lists them; BuiltInAssets
 * looks its own entries up by key too. Renaming a constant therefore changes the key that is asked
 * for, and the asset must be renamed with it.
 */
namespace MotraGameDK.Runtime;

/// <summary>The named keys of assets and templates.</summary>
public static class AssetKey
{
    // Scenes
    public const string NewHome = nameof(NewHome);
    /// <summary>
    /// For example, a file "Scenes/Table.json" has the names "Scenes", "Table", "Scenes/Table" and
    /// its bundle's label, so this key finds it without the folder.
    /// </summary>
    public const string Table = nameof(Table);

    // Popups
    public const string Arena = nameof(Arena);
    /// <summary>
    /// Paths are split only at slashes, so a file named ArenaRetire does not answer to Arena,
    /// though one key begins with the other.
    /// </summary>
    public const string ArenaRetire = nameof(ArenaRetire);
    public const string AvatarShop = nameof(AvatarShop);
    public const string BindRemind = nameof(BindRemind);
    public const string Challenge = nameof(Challenge);
    public const string Confirmation = nameof(Confirmation);
    public const string Consent = nameof(Consent);
    public const string CreateTable = nameof(CreateTable);
    public const string ForgetPassword = nameof(ForgetPassword);
    public const string Inbox = nameof(Inbox);
    public const string League = nameof(League);
    public const string LeagueBoost = nameof(LeagueBoost);
    public const string LeagueReward = nameof(LeagueReward);
    public const string Loading = nameof(Loading);
    public const string Login = nameof(Login);
    /// <summary>
    /// Message and Messenger are told apart in the same way: names are compared whole, never by
    /// prefix.
    /// </summary>
    public const string Message = nameof(Message);
    public const string Messenger = nameof(Messenger);
    public const string Minigames = nameof(Minigames);
    public const string NewVersion = nameof(NewVersion);
    public const string News = nameof(News);
    public const string NoConnection = nameof(NoConnection);
    public const string NoMoney = nameof(NoMoney);
    public const string PiggyBank = nameof(PiggyBank);
    public const string PrivateTable = nameof(PrivateTable);
    /// <summary>
    /// A file "PrivateTable/PrivateTableCreate.json" would answer to PrivateTable as well, because
    /// each folder on the path counts as a name. A folder that shares its name with a key widens
    /// what that key matches.
    /// </summary>
    public const string PrivateTableCreate = nameof(PrivateTableCreate);
    public const string PrivateTableJoin = nameof(PrivateTableJoin);
    public const string Profile = nameof(Profile);
    public const string PromoCode = nameof(PromoCode);
    public const string PromoteAds = nameof(PromoteAds);
    public const string Promotion = nameof(Promotion);
    public const string PromotionProgress = nameof(PromotionProgress);
    public const string Quest = nameof(Quest);
    public const string Rating = nameof(Rating);
    public const string Report = nameof(Report);
    public const string SelectAvatar = nameof(SelectAvatar);
    public const string Shop = nameof(Shop);
    public const string Slot = nameof(Slot);
    public const string SwitchAccount = nameof(SwitchAccount);
    public const string Tutorial = nameof(Tutorial);

    // Toasts
    public const string AnnouncementNotification = nameof(AnnouncementNotification);
    /// <summary>
    /// The groups in this class are for reading only. All keys share one flat set of names, and a
    /// second constant of the same name would not compile.
    /// </summary>
    public const string CommonNotification = nameof(CommonNotification);
    public const string FriendRequestNotification = nameof(FriendRequestNotification);
    public const string GameInviteNotification = nameof(GameInviteNotification);
    public const string GameReportNotification = nameof(GameReportNotification);
    public const string GiftRequestNotification = nameof(GiftRequestNotification);
    public const string InboxNotification = nameof(InboxNotification);
    public const string MaintenanceNotification = nameof(MaintenanceNotification);
    public const string RedeemArenaTicketNotification = nameof(RedeemArenaTicketNotification);

    // Pictures, widgets and settings
    public const string Angry = nameof(Angry);
    public const string BetItemSettings = nameof(BetItemSettings);
    public const string Careful = nameof(Careful);
    /// <summary>
    /// Case matters in the comparison, so "clap" is a different name from "Clap".
    /// </summary>
    public const string Clap = nameof(Clap);
    public const string Cry = nameof(Cry);
    public const string EditorSceneList = nameof(EditorSceneList);
    public const string EmoticonSettings = nameof(EmoticonSettings);
    public const string GameBetItem = nameof(GameBetItem);
    public const string Happy = nameof(Happy);
    public const string Hi = nameof(Hi);
    public const string HomeBackground = nameof(HomeBackground);
    public const string Like = nameof(Like);
    public const string LoadScene = nameof(LoadScene);
    public const string LoadSceneIn = nameof(LoadSceneIn);
    public const string LoadSceneLogo = nameof(LoadSceneLogo);
    public const string LoadSceneOut = nameof(LoadSceneOut);
    public const string Overlay = nameof(Overlay);
    public const string OverlayWebGL = nameof(OverlayWebGL);
    public const string PrivateTableIcon = nameof(PrivateTableIcon);
    public const string PromotionLimited = nameof(PromotionLimited);
    /// <summary>
    /// As with any key, a folder of this name on a file's path makes that file answer to it.
    /// </summary>
    public const string Resources = nameof(Resources);
    public const string Sad = nameof(Sad);
    public const string SlotTheme = nameof(SlotTheme);
    public const string Stars = nameof(Stars);
    public const string SubscriptionIcon = nameof(SubscriptionIcon);
    public const string Unlike = nameof(Unlike);
    public const string Wave = nameof(Wave);
}
