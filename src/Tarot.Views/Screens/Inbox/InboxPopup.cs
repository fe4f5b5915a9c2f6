/*
 * Holds notifications and news in two tabs, each with a badge for its count. An InboxWatch lives
 * from OnAddEvent to OnRemoveEvent and has both badges recounted on a change. The opening tab
 * comes from the popup's arguments or, without one there, from FirstTab.
 */
using Com.Ondrel.Storage;
using Com.Ondrel.View.Popup.Inbox.Notification;
using GameLogic.News;

namespace Com.Ondrel.View.Popup.Inbox;

/// <summary>All that waits for the player, and the news. It opens on whichever has something new.</summary>
public sealed class InboxPopup : ThemedPopup
{
    /// <summary>
    /// These are positions in TabBar and TabPages and must follow the order of both. The index is
    /// also stored under StorageKey.InboxTab, so renumbering changes what a saved value means.
    /// </summary>
    public const int TAB_NOTIFICATIONS = 0;
    public const int TAB_NEWS = 1;

    private TabGroup _tabs = null!;
    private MessageCount _notificationCount = null!;
    private MessageCount _newsCount = null!;
    private InboxWatch? _watch;

    [Inject]
    public NewsController NewsController { get; set; } = null!;

    public override PopupName Name => PopupName.Inbox;

    protected override Node Build() =>
        Dialog(
            "INBOX_TITLE",
            DialogSize.Large,
            Column(
                Space.Medium,
                _tabs = TabBar(
                    Tab("INBOX_TAB_NOTIFICATIONS", "bell", _notificationCount = Badge()).Named("Notifications"),
                    Tab("INBOX_TAB_NEWS", "news", _newsCount = Badge()).Named("NewsTab")
                ),
                TabPages(_tabs, new NotificationPage(), new NewsPage())
            )
        );

    protected override void OnAddEvent()
    {
        base.OnAddEvent();
        // The kind of change is ignored, as UpdateCounts reads both totals afresh.
        _watch = new(EventController, _ => UpdateCounts(), onNewsChange: UpdateCounts);
    }

    protected override void OnRemoveEvent()
    {
        base.OnRemoveEvent();
        _watch?.Dispose();
    }

    protected override void OnShow()
    {
        base.OnShow();
        UpdateCounts();
        // The clamp keeps a requested or saved index on an existing tab: 5 becomes 1, and -1
        // becomes 0.
        _tabs.Index = Math.Clamp(Args.TabIndex ?? FirstTab(), TAB_NOTIFICATIONS, TAB_NEWS);
    }

    /// <summary>
    /// Saved here because OnHideComplete resets the tabs, after which the player's last choice
    /// would be lost.
    /// </summary>
    protected override void OnHide() => StorageManager.Save(StorageKey.InboxTab, _tabs.Index);

    protected override void OnHideComplete() => _tabs.Reset();

    /// <summary>
    /// Notifications go before news: with 2 notifications and 5 unread news it opens on
    /// notifications. The saved tab counts only when neither has anything.
    /// </summary>
    private int FirstTab() =>
        InboxWatch.Count > 0 ? TAB_NOTIFICATIONS
        : NewsController.UnreadNewsCount > 0 ? TAB_NEWS
        : StorageManager.LoadInt(StorageKey.InboxTab, TAB_NOTIFICATIONS);

    private void UpdateCounts() =>
        (_notificationCount.NumberCount, _newsCount.NumberCount) = (InboxWatch.Count, NewsController.UnreadNewsCount);
}
