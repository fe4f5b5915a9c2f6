/*
 * Defines the toasts that inform without asking for an answer. Each class lays out its picture in
 * Build and writes its text when the manager hands it a record through UpdateData; the generic
 * base checks the record's type and passes it on to Show. Two of them, for news and for quests,
 * also open a popup when clicked. Names and titles that come from data go through Markup.Escape
 * before they enter a text, because toast texts can carry markup such as the colour tag around a
 * reward.
 */
using Com.Ondrel.Utils;
using Com.Ondrel.WebService.ScratchCard;
using GameLogic.Arena;
using GameLogic.Duplicate;
using GameLogic.Notification;
using GameLogic.Quest;

namespace Com.Ondrel.View.Notification;

/// <summary>A news item has been published.</summary>
public sealed class InboxNotification : NotificationItem
{
    private const int NewsTab = 1;

    /// <summary>
    /// News toasts are pushed without a record, so this class derives from the base without a type
    /// parameter and ignores the argument.
    /// </summary>
    public override void UpdateData(INotificationData? data) => Content.Localize("INBOX_NOTIFICATION");

    protected override Node Build() => Toast(Emblem("news", PictureSize));

    protected override void OnClickNotification(object? sender, EventArgs e) =>
        PopupController.ShowPopup(PopupName.Inbox, new PopupData { TabIndex = NewsTab });
}

/// <summary>A gift has brought chips.</summary>
public sealed class GiftAcceptNotification : NotificationItem<GiftAcceptData>
{
    protected override Node Build() => Toast(Illustration("currency/pile-2").Sized(PictureSize));

    protected override void Show(GiftAcceptData data) =>
        Content.Localize("GIFT_ACCEPT_NOTIFICATION", ("REWARD", Gold(data.Reward)));
}

/// <summary>Somebody has won big.</summary>
public sealed class GlobalAnnouncement : NotificationItem<AnnouncementData>
{
    /// <summary>A long name keeps its first words, so that the win stays the news.</summary>
    private const int NameLength = 9;

    /// <summary>
    /// Set by Build, so Show may use it only on a toast that has been built.
    /// </summary>
    private PlayerAvatar _avatar = null!;

    protected override Node Build() =>
        Toast(_avatar = Portrait(PictureSize, Palette.Gold), Illustration("currency/pile-5").Sized(PictureSize));

    protected override void Show(AnnouncementData data)
    {
        var key = data.Type switch
        {
            AnnouncementType.ArenaJackpot => "ARENA_JACKPOT_ANNOUNCEMENT",
            AnnouncementType.SlotJackpot => "SLOT_JACKPOT_ANNOUNCEMENT",
            AnnouncementType.SlotHighReward => "SLOT_HIGH_REWARD_ANNOUNCEMENT",
            _ => "",
        };
        // The name is cut first and escaped afterwards. The other way round, the limit of 9 would
        // count escape characters too, and the cut could fall in the middle of one.
        var name = StringUtils.CutDownTextByLength(data.Name, NameLength, "...", cutAtSpace: true);
        Content.Localize(key, ("NAME", Markup.Escape(name)), ("REWARD", Gold(data.Reward)));
        // An account id of 0 or less stands for no player: the portrait is switched off and no
        // data is asked for it.
        _avatar.Node.Active = data.AccountId > 0;
        if (_avatar.Node.Active)
            _avatar.UpdateData(data.AccountId);
    }
}

/// <summary>A lucky gift, or an entry in the arena.</summary>
public sealed class CommonAnnouncement : NotificationItem<CommonAnnouncementData>
{
    private Image _icon = null!;

    protected override Node Build() => Toast(Emblem(out _icon, "gift", PictureSize));

    protected override void Show(CommonAnnouncementData data)
    {
        // A type without an arm of its own gives a null icon and an empty key, which hides the
        // picture and empties the text below.
        var (icon, key) = data.Type switch
        {
            CommonAnnouncementType.LuckyGift => ("icons/gift", "LUCKY_GIFT_ANNOUNCEMENT"),
            CommonAnnouncementType.ArenaRegistered => ("icons/swords", "ARENA_REGISTERED_ANNOUNCEMENT"),
            _ => ((string?)null, ""),
        };
        _icon.Node.Active = icon is not null;
        if (icon is not null)
            _icon.Picture = Art.Get(icon);
        // An empty key is not looked up; the text is simply cleared.
        Content.Text = key == "" ? "" : Texts.Get(key);
    }
}

/// <summary>A maintenance is planned.</summary>
public sealed class MaintenanceNotification : NotificationItem<MaintenanceData>
{
    protected override Node Build() => Toast(Emblem("tools", PictureSize));

    protected override void Show(MaintenanceData data)
    {
        // Both times arrive as epoch milliseconds and are converted before they are compared or
        // printed.
        var (start, end) = (
            DateTimeUtils.JavaTimeStampToDateTime(data.StartTime),
            DateTimeUtils.JavaTimeStampToDateTime(data.EndTime)
        );
        // A maintenance from 14:00 to 16:00 on one day shows just the hours. One from 22:00 to
        // 02:00 crosses midnight, so both ends also get the short weekday in the language of the
        // texts.
        var format = start.Day == end.Day ? "HH:mm" : "ddd HH:mm";
        // The end is tested on the raw value: an EndTime of 0 prints the "TBD" text, where the
        // converted date would show an hour of 1 January 1970.
        Content.Text = string.Format(
            Texts.Get("MAINTENANCE_ANNOUNCEMENT"),
            start.ToString(format, Texts.Culture),
            data.EndTime == 0 ? Texts.Get("TBD") : end.ToString(format, Texts.Culture)
        );
    }
}

/// <summary>Arena tickets have been received.</summary>
public sealed class RedeemArenaTicket : NotificationItem<ArenaTicketData>
{
    protected override Node Build() => Toast(Emblem("ticket", PictureSize));

    /// <summary>
    /// The type is cast from the event's value without a check, so a value outside the two known
    /// kinds can arrive here; it gives an empty text.
    /// </summary>
    protected override void Show(ArenaTicketData data) =>
        Content.Text = data.Type switch
        {
            ArenaTicketType.Premium => Texts.Get("ARENA_PREMIUM_REDEEM_NOTIFICATION", ("QUANTITY", data.Quantity)),
            ArenaTicketType.Standard => Texts.Get("ARENA_STANDARD_REDEEM_NOTIFICATION", ("QUANTITY", data.Quantity)),
            _ => "",
        };
}

/// <summary>Scratch tickets have been received.</summary>
public sealed class RedeemScratchTicket : NotificationItem<ScratchTicketData>
{
    private Image _icon = null!;

    protected override Node Build() => Toast(Emblem(out _icon, "ticket", PictureSize));

    protected override void Show(ScratchTicketData data)
    {
        // A kind of ticket that is not known says nothing, and keeps the picture.
        if (data.Type is not (ScratchTicketType.TypeGold or ScratchTicketType.TypeSilver))
        {
            Content.Text = "";
            return;
        }
        // The guard above has let through just gold and silver, so whatever is not gold is silver
        // from here on.
        var isGold = data.Type == ScratchTicketType.TypeGold;
        _icon.Color = isGold ? Palette.Gold : Palette.Quiet;
        Content.Localize(
            isGold ? "SCRATCH_REDEEM_NOTIFICATION_GOLD" : "SCRATCH_REDEEM_NOTIFICATION_SILVER",
            ("QUANTITY", data.Quantity)
        );
    }
}

/// <summary>A duplicate tournament is about to end.</summary>
public sealed class DuplicateNotification : NotificationItem<DuplicateNotificationData>
{
    [Inject]
    public DuplicateController DuplicateController { get; set; } = null!;

    protected override Node Build() => Toast(Emblem("hourglass", PictureSize));

    /// <summary>
    /// The record holds just the id; the title is looked up when the toast is filled. If the
    /// tournament is not found, the message appears with an empty name.
    /// </summary>
    protected override void Show(DuplicateNotificationData data) =>
        Content.Localize(
            "DUPLICATE_TOURNAMENT_ABOUT_TO_END_REMIND",
            ("NAME", Markup.Escape(DuplicateController.GetTournament(data.Id)?.Title ?? ""))
        );
}

/// <summary>The player has clicked on something that the practice games will unlock.</summary>
public sealed class TutorialLockedFeature : NotificationItem<TutorialLockedFeatureData>
{
    private const int PracticeGames = 4;

    protected override Node Build() => Toast(Emblem("lock", PictureSize));

    /// <summary>
    /// With 1 game played the lock text is chosen and GAMES is 4 - 1 = 3. With 4 played nothing is
    /// left to count, GAMES is 0 and the other text is chosen.
    /// </summary>
    protected override void Show(TutorialLockedFeatureData data) =>
        Content.Localize(
            data.GamesPlayed < PracticeGames ? "TUTORIAL_MENU_LOCK_NOTIFICATION" : "TUTORIAL_MENU_LOCK_SOON",
            ("GAMES", PracticeGames - data.GamesPlayed)
        );
}

/// <summary>A quest is complete.</summary>
public sealed class QuestNotification : NotificationItem<QuestData>
{
    private Image _icon = null!;

    [Inject]
    public QuestController QuestController { get; set; } = null!;

    protected override Node Build() => Toast(Emblem(out _icon, "quest", PictureSize));

    protected override void Show(QuestData data)
    {
        if (QuestController.Find(data.ItemId) is not { } quest)
            return;
        // Without settings, or without a sprite for this game type, the picture is assigned to
        // itself, so the quest emblem from Build stays.
        _icon.Picture = QuestController.TypeSettings?.GetSprite(quest.GameType) ?? _icon.Picture;
        Content.Localize(
            "QUEST_COMPLETE_NOTIFICATION",
            ("TITLE", Markup.Escape(QuestController.GetTitle(data.ItemId)))
        );
    }

    protected override void OnClickNotification(object? sender, EventArgs e)
    {
        // Switched off before the popup opens, so that a second click on the same toast does not
        // open it again.
        Panel.IsClickable = false;
        PopupController.ShowPopup(PopupName.Quest);
    }
}
