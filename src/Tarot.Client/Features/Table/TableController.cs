using Com.Ondrel.Smartfox.Table;
using GameLogic.MatchMaking;

namespace GameLogic.Table;

/// <summary>Turns the player's choice of a table into requests, and opens the table scene at the right moment.</summary>
public sealed class TableController : GameDKController
{
    [Inject]
    public SceneController SceneController { get; set; } = null!;

    [Inject]
    public MatchMakingController MatchMakingController { get; set; } = null!;

    public int BetId => Socket?.BetId ?? 0;
    public int VariantId => Socket?.Variant ?? -1;
    public bool IsSpecial => Socket?.IsSpecialTable ?? false;
    public bool IsFindMatch => Socket?.IsFindMatch ?? false;

    private static TableManager? Socket => GlobalManager.sfManager?.GetModule<TableManager>();

    public override void Initialize()
    {
        Listen<ReconnectEventArgs>(LoadTableScene);
        Listen<PlayOfflineEventArgs>(EnterPrematch);
        Listen<CancelFindEventArgs>(CancelFindMatch);
        Listen<ConfirmJoinEventArgs>(LoadTableScene);
    }

    /// <summary>Remembers the bet; the request leaves with one of the boost choices.</summary>
    public void Join(int betId) => Socket?.Join(betId);

    public void JoinWithBoost()
    {
        EnterPrematch();
        Socket?.JoinWithBoost();
    }

    public void JoinWithoutBoost()
    {
        EnterPrematch();
        Socket?.JoinWithoutBoost();
    }

    /// <summary>Sends nothing: the server seats both players of an accepted invitation by itself.</summary>
    public void JoinInvitation(int betId)
    {
        Join(betId);
        EnterPrematch();
    }

    public void CreatePrivate(int betId, string password)
    {
        Socket?.CreatePrivate(betId, password);
        LoadTableScene();
    }

    /// <summary>The scene changes only when the server has accepted the password.</summary>
    public void JoinPrivate(int tableId, string password) => Socket?.JoinPrivate(tableId, password);

    public void SubscribePrivate() => Socket?.SubscribePrivate();

    public void SearchPrivate(string creatorName) => Socket?.SearchPrivate(creatorName);

    public void Leave() => Socket?.Leave();

    public void CancelFindMatch()
    {
        if (Socket is { IsFindMatch: true } socket)
            socket.CancelFindMatch();
    }

    private void EnterPrematch()
    {
        MatchMakingController.SetPrematch();
        LoadTableScene();
    }

    private void LoadTableScene() => SceneController.LoadScene(SceneIds.Table);
}
