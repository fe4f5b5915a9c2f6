/*
 * Plays the table against a local server object, whose responses enter the same handler as
 * commands from the realtime server. IsOffline also stops SmartfoxManager from reconnecting.
 */
using Com.Ondrel.ServerOffline;

namespace Com.Ondrel.Smartfox.Game.Common;

public abstract partial class BaseGameManager
{
    /// <summary>Another offline game is about to start.</summary>
    public event EventHandler? ReplayOfflineHandler;

    public bool IsOffline { get; private set; }

    protected BaseServerOffline? ServerOffline { get; private set; }

    public virtual void HandlerEnterOfflineMode() => IsOffline = true;

    public void HandlerLeaveOfflineMode()
    {
        IsOffline = false;
        ResetData();
        DetachServerOffline();
    }

    /// <summary>Binds the offline server, with the player at seat 0 and its computer players in the others.</summary>
    public void InitOfflineMode(BaseServerOffline serverOffline)
    {
        // Unsubscribes any earlier server first, so its late responses cannot reach the new game.
        DetachServerOffline();
        ServerOffline = serverOffline;
        serverOffline.ResponseHandler += OnOfflineResponse;
        Reset(0);
        // Starts at 1 because seat 0 is the player's; with four seats, 1 to 3 are filled.
        for (var seat = 1; seat < Players.Count; seat++)
            HandlePlayerJoin(new(serverOffline.GetNPCData(seat, "")));
    }

    public abstract void StartServerOffline();

    public void ReplayOffline()
    {
        // Listeners are told before the new game starts.
        Raise(ReplayOfflineHandler);
        StartServerOffline();
    }

    protected void SendToServerOffline(DataObject data) => ServerOffline?.TakeResponse(data);

    private void DetachServerOffline()
    {
        ServerOffline?.ResponseHandler -= OnOfflineResponse;
        ServerOffline = null;
    }

    private void OnOfflineResponse(string command, DataObject data)
    {
        // Only the number after the prefix is used, and a malformed name is ignored.
        if (CommandName.TryParse(command, out var name))
            OnHandleServerResponse(name.Command, data, fromServer: true);
    }
}
