/*
 * Translates game events into queued toasts. Most events push a record directly. Friend requests,
 * gifts, invitations and jackpots carry an account but no name, so they are filed in
 * _pendingNotifications and a profile is requested. When a profile load completes, ReleasePending
 * takes out what was filed for that account, adds the name and pushes it. Joining a table clears
 * the toasts on screen, and a logout clears the filed and queued ones as well.
 */
using Com.Ondrel.WebService;
using Com.Ondrel.WebService.Account;
using GameLogic.Account;
using GameLogic.Arena;
using GameLogic.Authentication;
using GameLogic.Notification;

namespace Com.Ondrel.View.Notification;

// Which event becomes which toast. One about another player waits for that player's name.
public sealed partial class NotificationManager
{
    private const float DelaySeconds = 3;

    // By account, in the order they were filed.
    private readonly Dictionary<int, List<PendingNotification>> _pendingNotifications = [];

    /// <summary>Pushes the toast three seconds from now.</summary>
    public void AddDelayNotification(NotificationType type, INotificationData? data) =>
        Tween.After(Node, DelaySeconds, () => PushNotification(type, data));

    /// <summary>Files a toast about a player until the profile comes, and asks for it unless told not to.</summary>
    public void AddPendingNotification(
        NotificationType type,
        int accountId,
        IPendingNotificationData? data = null,
        bool skipRequest = false
    )
    {
        // The first toast for an account creates its list and later ones join it, so a single
        // profile releases them all.
        if (!_pendingNotifications.TryGetValue(accountId, out var pending))
            _pendingNotifications[accountId] = pending = [];
        pending.Add(new(data, type));
        // The toast is filed before the request goes out, so it is in place however fast the
        // profile comes. With skipRequest, or without an AccountManager, it waits until a profile
        // of this account is loaded for some other reason.
        if (!skipRequest)
            WSModule.Find<AccountManager>()?.RequestProfile(accountId);
    }

    protected override void OnAddEvent()
    {
        Listen<GameLogic.Quest.CompleteEventArgs>(e =>
            PushNotification(NotificationType.Quest, new QuestData(e.ItemId))
        );
        Listen<RegisterCompleteEventArgs>(e =>
        {
            // A failed registration brings no toast from here.
            if (e.Success)
                Announce(CommonAnnouncementType.ArenaRegistered);
        });
        Listen<GameLogic.Credit.AcceptEventArgs>(e =>
            PushNotification(NotificationType.GiftAccept, new GiftAcceptData(e.Chip))
        );
        Listen<GameLogic.Friend.ReceiveRequestEventArgs>(e =>
            AddPendingNotification(NotificationType.FriendRequest, e.AccountId)
        );
        Listen<GameLogic.Invitation.ReceiveEventArgs>(e =>
        {
            // An event without an invitation is ignored. Otherwise the bet and the team flag are
            // kept in the pending data, since the profile that arrives later does not bring them.
            if (e.Invitation is { } invitation)
                AddPendingNotification(
                    NotificationType.GameInvite,
                    invitation.FromId,
                    new PendingGameInvitationData(invitation.BetId, invitation.IsSameTeam)
                );
        });
        Listen<GameLogic.Maintenance.LoadEventArgs>(e =>
        {
            // Loaded data announces a maintenance only while Maintain is false; the update event
            // further down announces without that test.
            if (!e.Maintain)
                AnnounceMaintenance(e.StartTime, e.EndTime);
        });
        Listen<GameLogic.News.AddEventArgs>(() => PushNotification(NotificationType.Inbox));
        Listen<JackpotEventArgs>(e =>
        {
            // The jackpot becomes the reward, and IsDelay is false, so the toast is pushed as soon
            // as the winner's name is known.
            if (e.Message is { } win)
                AddPendingNotification(
                    NotificationType.Announcement,
                    win.AccountId,
                    new PendingAnnouncementData((int)AnnouncementType.ArenaJackpot, win.Jackpot, IsDelay: false)
                );
        });
        // Takes away the toasts on screen and leaves the queue alone, so what still waits can be
        // shown after the game.
        Listen<GameLogic.Table.JoinEventArgs>(RemoveAll);
        // This fires for any loaded profile, also one that no toast waits for; ReleasePending then
        // finds nothing and returns.
        Listen<LoadPlayerProfileCompleteEventArgs>(e => ReleasePending(e.AccountId, e.Name));
        Listen<GameLogic.Gift.ReceiveEventArgs>(e => AddPendingNotification(NotificationType.GiftRequest, e.AccountId));
        Listen<GameLogic.Message.ReceiveLuckyGiftEventArgs>(() => Announce(CommonAnnouncementType.LuckyGift));
        Listen<RedeemArenaTicketEventArgs>(e =>
            PushNotification(
                NotificationType.RedeemArenaTicket,
                new ArenaTicketData((ArenaTicketType)e.Type, e.Quantity)
            )
        );
        Listen<RedeemScratchTicketEventArgs>(e =>
            PushNotification(NotificationType.RedeemScratchTicket, new ScratchTicketData(e.Type, e.Quantity))
        );
        // Toasts pushed during a game stay in the queue. Arriving on the home scene starts them
        // again, without waiting for the next push.
        Listen<SceneLoadCompleteArgs>(e =>
        {
            if (e.SceneId == SceneIds.NewHome)
                ShowNotifications();
        });
        Listen<GameLogic.Tutorial.Guide.SelectTutorialLockedFeatureEventArgs>(e =>
            PushNotification(NotificationType.TutorialLockedFeature, new TutorialLockedFeatureData(e.GamesPlayed))
        );
        Listen<GameLogic.Duplicate.TournamentEndingWarningEventArgs>(e =>
            PushNotification(NotificationType.DuplicateChallenge, new DuplicateNotificationData(e.TournamentId))
        );
        Listen<GameLogic.Maintenance.UpdateEventArgs>(e => AnnounceMaintenance(e.StartTime, e.EndTime));
        Listen<LogoutCompleteEventArgs>(OnLogout);
    }

    private void Announce(CommonAnnouncementType type) =>
        PushNotification(NotificationType.Common, new CommonAnnouncementData(type));

    private void AnnounceMaintenance(long startTime, long endTime)
    {
        // A start of 0 or less means that there is nothing to announce. The end is passed on
        // unchecked, because the toast has a text for an end of 0.
        if (startTime > 0)
            PushNotification(NotificationType.Maintenance, new MaintenanceData(startTime, endTime));
    }

    private void ReleasePending(int accountId, string name)
    {
        // The list is taken out of the dictionary before anything is pushed, so a second profile
        // load for the same account cannot repeat its toasts.
        if (!_pendingNotifications.Remove(accountId, out var pending))
            return;
        // Toasts are released in the order they were filed. Type and data are matched together: an
        // invitation or an announcement whose data is missing or of another kind fits no case and
        // is dropped, while gift and friend requests need no data at all.
        foreach (var (data, type) in pending)
            switch (type, data)
            {
                case (NotificationType.GiftRequest, _):
                    PushNotification(type, new GiftRequestData(accountId, name));
                    break;
                case (NotificationType.FriendRequest, _):
                    PushNotification(type, new FriendRequestData(accountId, name));
                    break;
                case (NotificationType.GameInvite, PendingGameInvitationData invitation):
                    PushNotification(
                        type,
                        new GameInvitationData(accountId, name, invitation.BetId, invitation.IsSameTeam)
                    );
                    break;
                case (NotificationType.Announcement, PendingAnnouncementData announcement):
                    // The integer from the pending data becomes the enum again here. A number
                    // without a member survives the cast and reaches the default arm in
                    // GlobalAnnouncement.
                    var shown = new AnnouncementData(
                        accountId,
                        name,
                        announcement.Reward,
                        (AnnouncementType)announcement.AnnouncementType
                    );
                    if (announcement.IsDelay)
                        AddDelayNotification(type, shown);
                    else
                        PushNotification(type, shown);
                    break;
            }
    }

    // What was meant for one account must not be answered from the next.
    private void OnLogout()
    {
        // Three places can hold something for the old account: toasts waiting for a name, toasts
        // waiting for room, and toasts on screen.
        _pendingNotifications.Clear();
        _notificationList.Clear();
        RemoveAll();
    }
}
