using Com.Ondrel.Smartfox.Core;
using Com.Ondrel.WebService.Friend;
using GameLogic.Account;
using GameLogic.Invitation;

namespace Com.Ondrel.Smartfox.Invitation;

/// <summary>Invitations to play, sent and received, until they are answered or expire.</summary>
public sealed class InvitationManager() : SfsRequestableModule(ModulePrefix.Invitation)
{
    private readonly List<Invitation> _invitationList = [];

    // The accounts with whom an invitation is pending, in either direction.
    private readonly HashSet<int> _inviteIds = [];

    /// <summary>An invitation was sent, echoed or received.</summary>
    public event EventHandler? InvitationSendHandler;

    public event EventHandler? InvitationOutDateHandler;
    public event EventHandler? InvitationDisposeHandler;
    public event EventHandler<InvitationReceivedArgs>? InvitationReceivedHandler;
    public event EventHandler<InvitationAnswerArgs>? InvitationAnswerHandler;

    [Inject]
    public AccountController AccountController { get; set; } = null!;

    /// <summary>True from an accepted invitation until its table is shown.</summary>
    public bool IsAcceptInvitation { get; set; }

    /// <summary>A snapshot of the open invitations, the player's own among them.</summary>
    public IReadOnlyList<Invitation> Invitations => [.. _invitationList];

    public override void Dispose()
    {
        _inviteIds.Clear();
        _invitationList.Clear();
        Raise(InvitationDisposeHandler);
    }

    public void SendGameInvitation(int accountId, bool isAlly, int betId, string? password)
    {
        _inviteIds.Add(accountId);
        Raise(InvitationSendHandler);
        var request = new DataObject
        {
            ["to"] = accountId,
            ["bi"] = betId,
            ["s"] = isAlly,
        };
        Send(InvitationCommand.Invitation, request.With("p", password, when: !string.IsNullOrEmpty(password)));
    }

    public void SendGameInvitationInGame(int betId, TableInvitation invitation) =>
        SendGameInvitation(invitation.AccountId, invitation.IsAlly, betId, password: null);

    public void AnswerInvitation(int fromId, bool isAccepted) =>
        Send(InvitationCommand.InvitationResult, new() { ["to"] = fromId, ["r"] = isAccepted });

    public bool CanSendGameInvitationTo(int accountId) =>
        CanSendGameInvitationToFriend(
            accountId,
            Web<FriendManager>()?.Friends.FirstOrDefault(friend => friend.AccountId == accountId)?.State
                ?? FriendState.OutGame
        );

    public bool CanSendGameInvitationToFriend(int accountId, FriendState state) =>
        state != FriendState.InGame && !_inviteIds.Contains(accountId);

    public void JoinTableByInvitation() => IsAcceptInvitation = false;

    protected override void OnCommand(int command, DataObject data)
    {
        switch (command)
        {
            case InvitationCommand.Invitation:
                HandleInvitation(new(data));
                break;
            case InvitationCommand.InvitationResult:
                HandleInvitationResult(new(data));
                break;
            case InvitationCommand.InvitationOutDate:
                HandleInvitationOutDate(new(data));
                break;
        }
    }

    private void HandleInvitation(Invitation invitation)
    {
        _invitationList.Add(invitation);
        var isForMe = invitation.ToId == AccountController.AccountId;
        _inviteIds.Add(isForMe ? invitation.FromId : invitation.ToId);
        if (isForMe)
        {
            InvitationReceivedHandler?.Invoke(this, new(invitation));
            FireNow(ReceiveEventArgs.Create(invitation));
        }
        Raise(InvitationSendHandler);
    }

    private void HandleInvitationResult(InvitationResult result)
    {
        // A stored invitation is settled by its answer even when another answer already freed its accounts.
        var invitation = Find(result);
        if (invitation is null && !_inviteIds.Overlaps([result.FromId, result.ToId]))
            return;

        Close(result, invitation);

        // Only an answer to a stored invitation may mark the next table join as that invitation's.
        if (invitation is not null)
            IsAcceptInvitation = result.Result;
        InvitationAnswerHandler?.Invoke(this, new(result));
        if (invitation is not null && result.Result)
            FireNow(AcceptEventArgs.Create(invitation.BetId));
    }

    private void HandleInvitationOutDate(InvitationResult expiry)
    {
        Close(expiry, Find(expiry) ?? _invitationList.Find(invitation => invitation.FromId == expiry.ToId));
        Raise(InvitationOutDateHandler);
    }

    // An answer goes to the inviter, which settles it when two players invited each other.
    private Invitation? Find(InvitationResult result) =>
        Find(inviter: result.ToId, invitee: result.FromId) ?? Find(inviter: result.FromId, invitee: result.ToId);

    private Invitation? Find(int inviter, int invitee) =>
        _invitationList.Find(invitation => invitation.FromId == inviter && invitation.ToId == invitee);

    private void Close(InvitationResult result, Invitation? invitation)
    {
        _inviteIds.ExceptWith([result.FromId, result.ToId]);
        if (invitation is null)
            return;
        _invitationList.Remove(invitation);
        _inviteIds.ExceptWith([invitation.FromId, invitation.ToId]);
    }
}
