/*
 * Sends the player's answer to the invitation module, and separately listens for accepted
 * invitations to join a table of their bet. A player who is already in the table scene is left
 * there.
 */
using Com.Ondrel.Smartfox.Invitation;
using GameLogic.MatchMaking;
using GameLogic.Table;

namespace GameLogic.Invitation;

/// <summary>Answers invitations, and takes the player to the table of one that was accepted.</summary>
public sealed class InvitationController : GameDKController
{
    [Inject]
    public MatchMakingController MatchMakingController { get; set; } = null!;

    [Inject]
    public SceneController SceneController { get; set; } = null!;

    [Inject]
    public TableController TableController { get; set; } = null!;

    public override void Initialize() => Listen<AcceptEventArgs>(OnAccept);

    public void AnswerInvitation(int fromId, bool isAccepted)
    {
        // The search is cancelled for a refusal too, and even when no invitation module is found.
        MatchMakingController.OnCancelFind();
        GlobalManager.sfManager.GetModule<InvitationManager>()?.AnswerInvitation(fromId, isAccepted);
    }

    private void OnAccept(AcceptEventArgs e)
    {
        if (SceneController.CurrentScene != SceneIds.Table.Name)
            TableController.JoinInvitation(e.BetId);
    }
}
