using Com.Ondrel.Smartfox.Game;
using Com.Ondrel.Smartfox.Invitation;
using Com.Ondrel.WebService;
using Com.Ondrel.WebService.Account;
using Com.Ondrel.WebService.Friend;
using Com.Ondrel.WebService.Game;
using Com.Ondrel.WebService.Message;
using GameLogic.News;

namespace Com.Ondrel.View;

/// <summary>The badge that counts everything waiting in the inbox. Pin it on a corner of the inbox's button.</summary>
public sealed class InboxNotifyComponent : BaseView
{
    private MessageCount _count = null!;

    [Inject]
    public NewsController NewsController { get; set; } = null!;

    private static InvitationManager Invitations => GlobalManager.sfManager.GetModule<InvitationManager>()!;

    private static GameHistoryManager History => GlobalManager.sfManager.GetModule<GameHistoryManager>()!;

    public void UpdateInboxCount()
    {
        bool[] notices =
        [
            History.HasHistory,
            WSModule.Find<GameManager>()!.IsPenalty,
            WSModule.Find<AccountManager>()!.IsRemind,
        ];
        _count.NumberCount =
            WSModule.Find<MessageManager>()!.Messages.Count
            + WSModule.Find<FriendManager>()!.RequestsCount
            + NewsController.UnreadNewsCount
            + Invitations.Invitations.Count
            + notices.Count(isDue => isDue);
    }

    protected override Node Build() => Row(0, _count = Badge());

    protected override void OnCreate() => Init();

    protected override void OnInit()
    {
        UpdateInboxCount();
        AddEvent();
    }

    protected override void OnAddEvent()
    {
        Invitations.InvitationReceivedHandler += OnChange;
        Invitations.InvitationAnswerHandler += OnChange;
        Invitations.InvitationOutDateHandler += OnChange;
        Invitations.InvitationDisposeHandler += OnChange;
        History.HistoryUpdateHandler += OnChange;
        Listen<GameLogic.Message.LoadEventArgs>(UpdateInboxCount);
        Listen<GameLogic.Message.AcceptEventArgs>(UpdateInboxCount);
        Listen<AddEventArgs>(UpdateInboxCount);
        Listen<RemoveEventArgs>(UpdateInboxCount);
        Listen<LoadEventArgs>(UpdateInboxCount);
        Listen<ReadEventArgs>(UpdateInboxCount);
        Listen<GameLogic.Game.UpdatePenaltyEventArgs>(UpdateInboxCount);
        Listen<GameLogic.Friend.UpdateRequestEventArgs>(UpdateInboxCount);
        Listen<GameLogic.Friend.AddEventArgs>(UpdateInboxCount);
        Listen<GameLogic.Account.BindRemindEventArgs>(UpdateInboxCount);
        Listen<SceneLoadCompleteArgs>(UpdateInboxCount);
    }

    protected override void OnRemoveEvent()
    {
        Invitations.InvitationReceivedHandler -= OnChange;
        Invitations.InvitationAnswerHandler -= OnChange;
        Invitations.InvitationOutDateHandler -= OnChange;
        Invitations.InvitationDisposeHandler -= OnChange;
        History.HistoryUpdateHandler -= OnChange;
    }

    private void OnChange(object? sender, object e) => UpdateInboxCount();
}
