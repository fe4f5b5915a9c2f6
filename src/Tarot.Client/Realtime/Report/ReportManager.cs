/*
 * Keeps the account ids that the player has reported: a report adds one at once, and the server's
 * answer to GetReportIds replaces them all. Two further commands concern games played and left;
 * they go to the web-side game manager and leave the ids alone.
 */
using Com.Ondrel.Smartfox.Core;
using Com.Ondrel.WebService.Game;

namespace Com.Ondrel.Smartfox.Report;

public sealed record ReportedArgs(int AccountId);

/// <summary>Reports a player for cheating, and relays the penalty for leaving games.</summary>
public sealed class ReportManager() : SfsRequestableModule(ModulePrefix.Report)
{
    private readonly HashSet<int> _accountIds = [];

    public event EventHandler? ReportIdsUpdatedHandler;
    public event EventHandler<ReportedArgs>? ReportedHandler;

    public override void Dispose() => ResetIds();

    public void Report(int accountId)
    {
        // The id is kept without waiting for an answer, so IsReported is true before
        // ReportedHandler runs.
        _accountIds.Add(accountId);
        Send(ReportCommand.SendReport, new() { ["to"] = accountId });
        ReportedHandler?.Invoke(this, new(accountId));
    }

    /// <summary>Asks the server whom the player has reported at this table.</summary>
    public void GetReportIds() => Send(ReportCommand.UpdateIds);

    public bool IsReported(int accountId) => _accountIds.Contains(accountId);

    public void ResetIds() => _accountIds.Clear();

    protected override void OnCommand(int command, DataObject data)
    {
        switch (command)
        {
            case ReportCommand.UpdateIds:
                // The server's list replaces the local one: {3, 7} followed by [7, 9] gives {7,
                // 9}. A missing "a" leaves the set empty.
                ResetIds();
                _accountIds.UnionWith(data.GetIntArray("a") ?? []);
                Raise(ReportIdsUpdatedHandler);
                break;
            case ReportCommand.UpdatePenaltyGame:
                Web<GameManager>()?.UpdatePenalty(data.GetInt("g"));
                break;
            case ReportCommand.UpdatePlayedGame:
                Web<GameManager>()?.UpdatePlayedGame();
                break;
        }
    }
}
