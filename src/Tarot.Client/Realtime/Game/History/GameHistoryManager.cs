using Com.Ondrel.Smartfox.Core;

namespace Com.Ondrel.Smartfox.Game;

/// <summary>Keeps the last game's result for the inbox until the player dismisses it.</summary>
public abstract class GameHistoryManager() : SfsRequestableModule(ModulePrefix.Table)
{
    public event EventHandler? HistoryUpdateHandler;

    public GameHistory? LatestHistory { get; private set; }
    public bool HasHistory => LatestHistory is not null;

    // The server drops its entry as soon as it arrives, so only the end of the account's session forgets it.
    public override void EndSession() => LatestHistory = null;

    /// <summary>Tells the server that the entry was taken.</summary>
    public void DeleteHistory() => Send(GameHistoryCommand.DeleteHistory);

    public void DeleteEndGame()
    {
        LatestHistory = null;
        Raise(HistoryUpdateHandler);
    }

    protected abstract GameHistory Parse(DataObject data);

    protected override void OnCommand(int command, DataObject data)
    {
        if (command != GameHistoryCommand.ReceivedHistory)
            return;
        LatestHistory = Parse(data);
        Raise(HistoryUpdateHandler);
        DeleteHistory();
    }
}
