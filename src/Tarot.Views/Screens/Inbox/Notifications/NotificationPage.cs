/*
 * Gathers friend requests, invitations, game results, penalties, reminders and messages into one
 * scrolling list. Refresh replaces the entries of one kind: Show calls it for each kind, and the
 * watch is given it as its callback while events are attached. The scroll then asks this page, as
 * its delegate, for the row class, size and data at an index, all answered from _inboxRequests.
 * Hide empties both the list and the scroll.
 */
using Com.Ondrel.View.Popup.Inbox.GamePenalty;
using Com.Ondrel.View.Popup.Inbox.InvitationRequest;
using Com.Ondrel.View.Popup.Inbox.Notification.BindAccount;
using Com.Ondrel.View.Popup.Inbox.Notification.Friend;
using Com.Ondrel.View.Popup.Inbox.Notification.Message;
using Com.Ondrel.WebService;
using MessageData = Com.Ondrel.WebService.Message.Message;

namespace Com.Ondrel.View.Popup.Inbox.Notification;

/// <summary>One list of all notifications. The kind that changed last comes first; messages stay at the bottom.</summary>
public sealed class NotificationPage : TabContent, IEnhancedScrollDelegate
{
    /// <summary>
    /// The order here is the order on screen. The kind picks the row class, and the data must be of
    /// the type which that class expects.
    /// </summary>
    private readonly List<(InboxEntryKind Kind, object Data)> _inboxRequests = [];
    private readonly ListStatus _status = new("INBOX_EMPTY", "social/inbox");
    private EnhancedScroll _mainScroll = null!;
    private InboxWatch? _watch;

    public override void Show()
    {
        base.Show();
        _mainScroll.ScrollNormalizedPosition = 1;
        // Other rows would hide the failure, and with it the button that asks again.
        if (Social.Messages is { Initialized: true, ListState: ListState.Missing })
            Social.Messages.ReloadMessage();
        // Kinds other than messages go to the front, so of these the one refreshed last, later in
        // the enum's order, ends up on top.
        Array.ForEach(Enum.GetValues<InboxEntryKind>(), Refresh);
    }

    public override void Hide()
    {
        base.Hide();
        _inboxRequests.Clear();
        _mainScroll.ClearAll();
    }

    /// <summary>
    /// Must agree with EntriesOf: a row ignores data of another type and would keep its former
    /// content. The default case casts to a message, so a new kind needs its own case here.
    /// </summary>
    Type IEnhancedScrollDelegate.GetType(EnhancedScroll scroll, int index) =>
        _inboxRequests[index].Kind switch
        {
            InboxEntryKind.FriendRequest => typeof(FriendRequestItem),
            InboxEntryKind.Invitation => typeof(InvitationRequestItem),
            InboxEntryKind.GameResult => typeof(GameHistoryItem),
            InboxEntryKind.Penalty => typeof(GamePenaltyItem),
            InboxEntryKind.BindReminder => typeof(BindAccountItem),
            _ => MessageItemFactory.RowTypeOf((MessageData)_inboxRequests[index].Data),
        };

    Vector2 IEnhancedScrollDelegate.GetSizeItem(EnhancedScroll scroll, int index) => new(0, InboxItem.Height);

    IEnhancedScrollItem IEnhancedScrollDelegate.CreateObject(EnhancedScroll scroll, Type type) => scroll.NewRow(type);

    /// <summary>
    /// Indices start at 0, so the first row counts as odd.
    /// </summary>
    void IEnhancedScrollDelegate.SetData(EnhancedScroll scroll, IEnhancedScrollItem item, int index) =>
        ((InboxItem)item).UpdateData(_inboxRequests[index].Data, isOdd: int.IsEvenInteger(index));

    protected override Node Build() => _mainScroll = ScrollList().Holding(_status.Fill());

    protected override void OnInit() => _mainScroll.Init(this);

    protected override void OnAddEvent()
    {
        // Created with the other subscriptions and disposed in OnRemoveEvent, so that Refresh is
        // not called for a page whose events are detached.
        _watch = new(EventController, Refresh);
        Listen<ListStateEventArgs>(UpdateStatus);
    }

    protected override void OnRemoveEvent() => _watch?.Dispose();

    /// <summary>
    /// A kind whose condition fails falls through to the empty list, so Refresh just removes its
    /// old rows. Invitations that the player sent are left out.
    /// </summary>
    private static IEnumerable<object> EntriesOf(InboxEntryKind kind) =>
        kind switch
        {
            InboxEntryKind.FriendRequest => Social.Friends.Requests,
            InboxEntryKind.Message => Social.Messages.Messages,
            InboxEntryKind.Invitation => Social.Invitations.Invitations.Where(it =>
                it.FromId != Social.Accounts.Profile?.Id
            ),
            InboxEntryKind.GameResult when Social.History.LatestHistory is { } result => [result],
            InboxEntryKind.Penalty when Social.Games is { IsPenalty: true } games =>
            [
                new GamePenaltyData(games.PenaltyGame, games.PlayedGame),
            ],
            InboxEntryKind.BindReminder when Social.Accounts.IsRemind => [new BindAccountItemData()],
            _ => [],
        };

    private void Refresh(InboxEntryKind kind)
    {
        // The old entries go first, or a refresh would show them twice.
        _inboxRequests.RemoveAll(entry => entry.Kind == kind);
        // Inserting at 0 reverses the entries of a kind: with a result R and a message M listed,
        // requests A and B give B, A, R, M. Messages are appended and keep their order.
        foreach (var data in EntriesOf(kind))
            _inboxRequests.Insert(kind == InboxEntryKind.Message ? _inboxRequests.Count : 0, (kind, data));
        // Comes after the list is complete, since the scroll reads entries by index.
        _mainScroll.SetSizeData(_inboxRequests.Count);
        UpdateStatus();
    }

    private void UpdateStatus() =>
        _status.ShowCount(_inboxRequests.Count, Social.Messages, retry: Social.Messages.ReloadMessage);
}
