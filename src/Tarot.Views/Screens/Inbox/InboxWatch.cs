/*
 * Gathers the many sources of inbox changes into one callback that names the kind, with an
 * optional second one for news. The constructor subscribes to the static Social handlers and to
 * the event bus, and Dispose undoes both. The callbacks carry no content, so a receiver reads the
 * new state itself. Count needs no watch: it adds up the lists and one for each state that is due,
 * so 2 messages, 1 friend request and a penalty make 4.
 */
namespace Com.Ondrel.View.Popup.Inbox;

/// <summary>The kinds of notification, in the order in which a list is filled.</summary>
public enum InboxEntryKind
{
    FriendRequest,
    Message,
    Invitation,
    GameResult,
    Penalty,
    BindReminder,
}

/// <summary>Tells which kind of notification changed, and when the unread news did, until it is disposed.</summary>
public sealed class InboxWatch : IDisposable
{
    /// <summary>
    /// Keeps the bus subscriptions together so that Dispose can clear them in one call; the Social
    /// handlers have to be removed one by one.
    /// </summary>
    private readonly EventSubscriptions _subscriptions = new();
    private readonly Action<InboxEntryKind> _onChange;

    public InboxWatch(EventController bus, Action<InboxEntryKind> onChange, Action? onNewsChange = null)
    {
        _onChange = onChange;
        // Named methods are used here, not lambdas, because the -= in Dispose must be given an
        // equal delegate to find the handler.
        Social.Invitations.InvitationReceivedHandler += OnInvitation;
        Social.Invitations.InvitationAnswerHandler += OnInvitation;
        Social.Invitations.InvitationOutDateHandler += OnInvitation;
        Social.Invitations.InvitationDisposeHandler += OnInvitation;
        Social.History.HistoryUpdateHandler += OnHistory;
        Follow<GameLogic.Message.LoadEventArgs>(InboxEntryKind.Message);
        Follow<GameLogic.Message.AcceptEventArgs>(InboxEntryKind.Message);
        Follow<GameLogic.Friend.AddEventArgs>(InboxEntryKind.FriendRequest);
        Follow<GameLogic.Friend.UpdateRequestEventArgs>(InboxEntryKind.FriendRequest);
        Follow<GameLogic.Game.UpdatePenaltyEventArgs>(InboxEntryKind.Penalty);
        Follow<GameLogic.Account.BindRemindEventArgs>(InboxEntryKind.BindReminder);
        // Without this callback nothing is subscribed for news.
        if (onNewsChange is not null)
        {
            _subscriptions.Listen<GameLogic.News.LoadEventArgs>(bus, onNewsChange);
            _subscriptions.Listen<GameLogic.News.AddEventArgs>(bus, onNewsChange);
            _subscriptions.Listen<GameLogic.News.RemoveEventArgs>(bus, onNewsChange);
            _subscriptions.Listen<GameLogic.News.ReadEventArgs>(bus, onNewsChange);
        }

        // Binds an event type to a fixed kind and drops the event's content.
        void Follow<T>(InboxEntryKind kind)
            where T : GameEventArgs<T>, new() => _subscriptions.Listen<T>(bus, () => onChange(kind));
    }

    /// <summary>All notifications. The invitations that the player sent count too, though they have no row.</summary>
    public static int Count =>
        Social.Messages.Messages.Count
        + Social.Friends.RequestsCount
        + Social.Invitations.Invitations.Count
        + new[] { Social.History.HasHistory, Social.Games.IsPenalty, Social.Accounts.IsRemind }.Count(isDue => isDue);

    /// <summary>
    /// Each += of the constructor needs its -= here. A handler left in Social would keep this watch
    /// and its receiver in memory and go on calling them.
    /// </summary>
    public void Dispose()
    {
        Social.Invitations.InvitationReceivedHandler -= OnInvitation;
        Social.Invitations.InvitationAnswerHandler -= OnInvitation;
        Social.Invitations.InvitationOutDateHandler -= OnInvitation;
        Social.Invitations.InvitationDisposeHandler -= OnInvitation;
        Social.History.HistoryUpdateHandler -= OnHistory;
        _subscriptions.Clear();
    }

    /// <summary>
    /// Taking the argument as object lets one method serve all four invitation handlers, whatever
    /// class of arguments they pass.
    /// </summary>
    private void OnInvitation(object? sender, object e) => _onChange(InboxEntryKind.Invitation);

    private void OnHistory(object? sender, object e) => _onChange(InboxEntryKind.GameResult);
}
