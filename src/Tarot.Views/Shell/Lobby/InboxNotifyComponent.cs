/*
 * Shows one number for two sources, the entries counted by InboxWatch and the unread news of
 * NewsController, and reads both again on each inbox, news or scene-load event instead of keeping
 * a running total.
 */
using Com.Ondrel.View.Popup.Inbox;
using GameLogic.News;

namespace Com.Ondrel.View;

/// <summary>The badge that counts everything waiting in the inbox. Pin it on a corner of the inbox's button.</summary>
public sealed class InboxNotifyComponent : BaseView
{
    private MessageCount _count = null!;
    private InboxWatch? _watch;

    [Inject]
    public NewsController NewsController { get; set; } = null!;

    public void UpdateInboxCount() => _count.NumberCount = InboxWatch.Count + NewsController.UnreadNewsCount;

    protected override Node Build() => Row(0, _count = Badge());

    protected override void OnCreate() => Init();

    protected override void OnInit()
    {
        UpdateInboxCount();
        AddEvent();
    }

    protected override void OnAddEvent()
    {
        _watch = new(EventController, _ => UpdateInboxCount(), onNewsChange: UpdateInboxCount);
        Listen<SceneLoadCompleteArgs>(UpdateInboxCount);
    }

    /// <summary>
    /// The watch exists only once OnAddEvent has run, hence the null check.
    /// </summary>
    protected override void OnRemoveEvent() => _watch?.Dispose();
}
