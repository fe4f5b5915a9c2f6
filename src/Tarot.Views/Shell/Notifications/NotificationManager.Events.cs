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
    private readonly List<PendingNotification> _pendingNotifications = [];

    protected override void OnAddEvent()
    {
        AddAnnouncementEvents();
        AddPlayerEvents();
        Listen<GameLogic.Table.JoinEventArgs>(RemoveAll);
        Listen<SceneLoadCompleteArgs>(e =>
        {
            if (e.SceneId == SceneIds.NewHome)
                ShowNotifications();
        });
        Listen<LogoutCompleteEventArgs>(OnLogout);
    }

    private void AddAnnouncementEvents()
    {
        Listen<GameLogic.Quest.CompleteEventArgs>(e =>
            PushNotification(NotificationType.Quest, new QuestData(e.ItemId))
        );
        Listen<GameLogic.Credit.AcceptEventArgs>(e =>
            PushNotification(NotificationType.GiftAccept, new GiftAcceptData(e.Chip))
        );
        Listen<GameLogic.News.AddEventArgs>(() => PushNotification(NotificationType.Inbox));
        Listen<GameLogic.Message.ReceiveLuckyGiftEventArgs>(() => Announce(CommonAnnouncementType.LuckyGift));
        Listen<RegisterCompleteEventArgs>(e =>
        {
            if (e.Success)
                Announce(CommonAnnouncementType.ArenaRegistered);
        });
        Listen<GameLogic.Maintenance.UpdateEventArgs>(e => AnnounceMaintenance(e.StartTime, e.EndTime));
        Listen<GameLogic.Maintenance.LoadEventArgs>(e =>
        {
            if (!e.Maintain)
                AnnounceMaintenance(e.StartTime, e.EndTime);
        });
        Listen<RedeemArenaTicketEventArgs>(e =>
            PushNotification(
                NotificationType.RedeemArenaTicket,
                new ArenaTicketData((ArenaTicketType)e.Type, e.Quantity)
            )
        );
        Listen<RedeemScratchTicketEventArgs>(e =>
            PushNotification(NotificationType.RedeemScratchTicket, new ScratchTicketData(e.Type, e.Quantity))
        );
        Listen<GameLogic.Duplicate.TournamentEndingWarningEventArgs>(e =>
            PushNotification(NotificationType.DuplicateChallenge, new DuplicateNotificationData(e.TournamentId))
        );
        Listen<GameLogic.Tutorial.Guide.SelectTutorialLockedFeatureEventArgs>(e =>
            PushNotification(NotificationType.TutorialLockedFeature, new TutorialLockedFeatureData(e.GamesPlayed))
        );
    }

    private void AddPlayerEvents()
    {
        Listen<LoadPlayerProfileCompleteEventArgs>(e => ReleasePending(e.AccountId, e.Name));
        Listen<GameLogic.Friend.ReceiveRequestEventArgs>(e =>
            AddPendingNotification(
                NotificationType.FriendRequest,
                e.AccountId,
                (id, name) => new FriendRequestData(id, name)
            )
        );
        Listen<GameLogic.Gift.ReceiveEventArgs>(e =>
            AddPendingNotification(
                NotificationType.GiftRequest,
                e.AccountId,
                (id, name) => new GiftRequestData(id, name)
            )
        );
        Listen<GameLogic.Invitation.ReceiveEventArgs>(e =>
        {
            if (e.Invitation is { } invitation)
                AddPendingNotification(
                    NotificationType.GameInvite,
                    invitation.FromId,
                    (id, name) => new GameInvitationData(id, name, invitation.BetId, invitation.IsSameTeam)
                );
        });
        Listen<JackpotEventArgs>(e =>
        {
            if (e.Message is { } win)
                AddPendingNotification(
                    NotificationType.Announcement,
                    win.AccountId,
                    (id, name) => new AnnouncementData(id, name, win.Jackpot, AnnouncementType.ArenaJackpot)
                );
        });
    }

    private void Announce(CommonAnnouncementType type) =>
        PushNotification(NotificationType.Common, new CommonAnnouncementData(type));

    private void AnnounceMaintenance(long startTime, long endTime)
    {
        if (startTime > 0)
            PushNotification(NotificationType.Maintenance, new MaintenanceData(startTime, endTime));
    }

    private void AddPendingNotification(
        NotificationType type,
        int accountId,
        Func<int, string, INotificationData> withName
    )
    {
        _pendingNotifications.Add(new(type, accountId, withName));
        WSModule.Find<AccountManager>()?.RequestProfile(accountId);
    }

    private void ReleasePending(int accountId, string name)
    {
        var ready = _pendingNotifications.FindAll(pending => pending.AccountId == accountId);
        _pendingNotifications.RemoveAll(ready.Contains);
        foreach (var pending in ready)
            PushNotification(pending.Type, pending.WithName(accountId, name));
    }

    // What was meant for one account must not be answered from the next.
    private void OnLogout()
    {
        _pendingNotifications.Clear();
        _notificationList.Clear();
        RemoveAll();
    }

    private sealed record PendingNotification(
        NotificationType Type,
        int AccountId,
        Func<int, string, INotificationData> WithName
    );
}
