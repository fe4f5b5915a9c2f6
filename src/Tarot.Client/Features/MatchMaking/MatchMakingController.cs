/*
 * Holds the player's current match stage, which callers move through the Set methods; any stage
 * may follow any other. The connection and join events read that stage to choose a popup. Losing
 * the connection during play shows the loading popup in reconnect mode, and its return hides that
 * popup again.
 */
using Com.Ondrel.Smartfox.Game.Common;
using GameLogic.Internet;
using GameLogic.Table;
using GameLogic.UI;

namespace GameLogic.MatchMaking;

/// <summary>Knows how far the player is into a match, which decides what a lost connection shows.</summary>
public sealed class MatchMakingController : GameDKController
{
    public enum Status
    {
        None = 0,
        PreMatch = 1,
        Play = 2,
        PostMatch = 3,
    }

    [Inject]
    public PopupController PopupController { get; set; } = null!;

    public Status Current { get; private set; }

    public override void Initialize()
    {
        Listen<ConnectEventArgs>(OnConnect);
        Listen<DisconnectEventArgs>(OnDisconnect);
        Listen<JoinEventArgs>(OnJoin);
    }

    public void SetNone() => Current = Status.None;

    public void SetPrematch() => Current = Status.PreMatch;

    public void SetPlay() => Current = Status.Play;

    public void SetPostMatch() => Current = Status.PostMatch;

    /// <summary>
    /// PreMatch and PostMatch count as in game too, not just Play.
    /// </summary>
    public bool IsInGame() => Current != Status.None;

    /// <summary>Asks whoever searches for a match to stop.</summary>
    public void Cancel() => OnCancelFind();

    /// <summary>The same request, under the name that the invitation answer uses.</summary>
    public void OnCancelFind() => FireNow(CancelFindEventArgs.Create());

    private void OnConnect() => PopupController.HidePopup(PopupName.Loading);

    private void OnDisconnect()
    {
        // A game marked offline shows nothing when the connection drops. Without a manager or
        // module the pattern does not match, and the checks below go on.
        if (GlobalManager.sfManager?.GetModule<BaseGameManager>() is { IsOffline: true })
            return;
        // Outside play the no-connection popup appears, unless the controller is waiting for
        // assets; a null controller does not hold it back.
        if (Current == Status.Play)
            PopupController.ShowPopup(PopupName.Loading, new PopupData { Reconnect = true });
        else if (GlobalManager.controller is not { IsWaitingForAssets: true })
            PopupController.ShowPopup(PopupName.NoConnection);
    }

    private void OnJoin()
    {
        if (Current == Status.PreMatch)
            PopupController.ShowIngamePopup(PopupName.Waiting);
    }
}
