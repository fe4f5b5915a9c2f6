/*
 * Takes notifications in through PushNotification, keeps them in a queue and turns them into
 * toasts while there is room, no finger is down and no game is running. SpawnNotification puts the
 * new toast at the front of the list, moves the others down and restarts one shared timer. When
 * that timer ends, the next notification is shown, or, with an empty queue, the toasts are hidden
 * one by one from the oldest. A toast leaves the list through Remove, once its fade is complete,
 * it is swiped or the stack is cleared.
 */
using GameLogic;
using GameLogic.MatchMaking;
using GameLogic.Notification;

namespace Com.Ondrel.View.Notification;

/// <summary>Queues toasts and stacks a few at a time at the top of the screen, never during a game.</summary>
public sealed partial class NotificationManager : BaseView
{
    /// <summary>
    /// The third toast is already on its way out: MoveToSlot starts to hide whatever reaches index
    /// 2. Two stay readable while one fades.
    /// </summary>
    private const int MostStacked = 3;
    private const float Gap = 40;
    private const float ShowSeconds = 4;
    private const float HideStepSeconds = 1;

    private readonly Queue<(NotificationType Type, INotificationData? Data)> _notificationList = [];

    // Newest first.
    private readonly List<NotificationItem> _notificationItems = [];
    /// <summary>
    /// One timer serves the whole stack, and its time counts from the newest toast.
    /// </summary>
    private Tween? _timer;
    private Tween? _hideSequence;
    /// <summary>
    /// While this is true nothing new is spawned, so the stack does not move under the player's
    /// finger.
    /// </summary>
    private bool _isDown;

    // A toast destroyed under the finger never hears its release, which would hold every later toast back.
    private NotificationItem? _pressed;

    [Inject]
    public MatchMakingController MatchMakingController { get; set; } = null!;

    public bool IsRemainNotification => _notificationList.Count > 0;

    private bool HasRoom => _notificationItems.Count < MostStacked;

    public void PushNotification(NotificationType type, INotificationData? data = null)
    {
        _notificationList.Enqueue((type, data));
        ShowNotifications();
    }

    protected override void OnInit() => AddEvent();

    /// <summary>
    /// Gives null for a kind without an arm, which SpawnNotification reports and drops.
    /// </summary>
    private static NotificationItem? Create(NotificationType type) =>
        type switch
        {
            NotificationType.Inbox => new InboxNotification(),
            NotificationType.GiftRequest => new GiftRequestNotification(),
            NotificationType.FriendRequest => new FriendRequestNotification(),
            NotificationType.GameInvite => new TarotGameInvitationNotification(),
            NotificationType.Announcement => new GlobalAnnouncement(),
            NotificationType.Maintenance => new MaintenanceNotification(),
            NotificationType.Common => new CommonAnnouncement(),
            NotificationType.RedeemArenaTicket => new RedeemArenaTicket(),
            NotificationType.RedeemScratchTicket => new RedeemScratchTicket(),
            NotificationType.DuplicateChallenge => new DuplicateNotification(),
            NotificationType.TutorialLockedFeature => new TutorialLockedFeature(),
            NotificationType.Quest => new QuestNotification(),
            NotificationType.GiftAccept => new GiftAcceptNotification(),
            _ => null,
        };

    private void ShowNotifications()
    {
        if (!IsRemainNotification)
            return;
        // During a game the notification stays queued, and toasts that are still on screen are put
        // away.
        if (MatchMakingController.IsInGame())
            StartHideSequence();
        else if (!_isDown && HasRoom)
            SpawnNotification();
    }

    private void SpawnNotification()
    {
        // Dequeue throws on an empty queue; ShowNotifications has checked that before it calls.
        // The entry is taken out before its view is created, so an unknown kind cannot block those
        // behind it.
        var (type, data) = _notificationList.Dequeue();
        if (Create(type) is not { } toast)
        {
            // A kind without a view is dropped; the next one comes at the next push or timer.
            EngineLog.Error($"Missing notification {type}Notification");
            return;
        }
        Node.AddChild(toast.Named($"{type}Notification"));
        toast.Init();
        toast.PointerDownHandler += (_, _) => (_isDown, _pressed) = (true, toast);
        toast.PointerUpHandler += (_, _) => _isDown = false;
        toast.HideHandler += (_, _) => Remove(toast);
        toast.RemoveHandler += (_, _) => OnSwiped(toast);
        toast.UpdateData(data);

        _notificationItems.Insert(0, toast);
        MoveNotificationItems();
        // Without this, the timer of an earlier toast could start the hiding before the new one
        // has had its 4 seconds.
        _timer?.Kill();
        _timer = Tween.After(Node, ShowSeconds, OnDisplayTimeOver);
    }

    // The newest sits a gap below the top, and each one after a gap below the one above it.
    private void MoveNotificationItems()
    {
        // With a gap of 40 and a height of 168, the toasts go to -40, -248 and -456.
        var stacked = 0f;
        foreach (var (index, item) in _notificationItems.Index())
        {
            // A destroyed toast takes up no height, but it still counts in the index.
            if (item.Node.IsDestroyed)
                continue;
            item.MoveToSlot(index, -(stacked + Gap));
            stacked += Gap + NotificationItem.Height;
        }
    }

    private void OnDisplayTimeOver()
    {
        if (_notificationItems.Count == 0)
            return;
        if (IsRemainNotification)
            ShowNotifications();
        else
            StartHideSequence();
    }

    private void StartHideSequence()
    {
        // Stops a step that is still scheduled, so that two chains do not hide toasts at the same
        // time.
        _hideSequence?.Kill();
        HideStep();
    }

    // Hides the oldest toast, once a second, until none is shown.
    private void HideStep()
    {
        _hideSequence = null;
        if (_notificationItems is not [.., var oldest])
            return;
        // Hide just starts the fade. The toast leaves the list when HideHandler calls Remove, so
        // the next step may meet the same one and ask again.
        oldest.Hide();
        _hideSequence = Tween.After(Node, HideStepSeconds, HideStep);
    }

    private void OnSwiped(NotificationItem toast)
    {
        ShowNotifications();
        Remove(toast);
    }

    private void Remove(NotificationItem toast)
    {
        _notificationItems.Remove(toast);
        toast.Node.Destroy();
        // The press is forgotten only if it belongs to this toast; a finger on another one keeps
        // holding the stack.
        if (_pressed == toast)
            (_isDown, _pressed) = (false, null);
    }

    /// <summary>
    /// Works on a copy, because Remove changes the list during the loop. The queue is not touched.
    /// </summary>
    private void RemoveAll() => _notificationItems.ToList().ForEach(Remove);
}
