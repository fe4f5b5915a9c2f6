using GameLogic.GameBot;
using Tarot.Backend.Tables;

namespace Tarot.Backend.Arena;

/// <summary>Finds the next match of a run: a short search that can be called off, an offer, and a seat once that is accepted.</summary>
public sealed class MatchSearch(ArenaSeasons seasons, ArenaRuns runs, TableHall hall, Players players, Loop loop)
    : IFeature
{
    private static readonly TimeSpan SearchTime = TimeSpan.FromSeconds(3);

    private readonly Dictionary<int, Alarm> _searches = [];

    /// <summary>Set deals in place of shuffled ones, for a test that needs a certain outcome.</summary>
    public IDeckSource? Decks { get; set; }

    public void Declare(FeatureSetup setup)
    {
        setup.Command(ModulePrefix.Arena, ArenaCommand.FindMatch, call => Start(call.AccountId));
        setup.Command(ModulePrefix.Arena, ArenaCommand.StopFindMatch, call => Stop(call.AccountId));
        setup.Command(ModulePrefix.Arena, ArenaCommand.MatchAccepted, call => Answer(call.AccountId, call.Bool("r")));
        setup.When<PlayerDisconnected>(it => Forget(it.AccountId));
        setup.When<PlayerSeated>(it => Forget(it.Seat.AccountId));
    }

    private void Start(int accountId)
    {
        if (hall.TableOf(accountId) is { Phase: TablePhase.Playing })
            Tell(accountId, ArenaCommand.AlreadyInArena);
        else if (runs.Of(accountId) is not { Status: RunStatus.Playing })
            TurnAway(accountId);
        else
        {
            Forget(accountId);
            _searches[accountId] = loop.After(SearchTime, () => Tell(accountId, ArenaCommand.ArenaMatchReady));
            Tell(accountId, ArenaCommand.StartFindMatch);
        }
    }

    private void Stop(int accountId)
    {
        Forget(accountId);
        Tell(accountId, ArenaCommand.StopFindMatch);
    }

    private void Answer(int accountId, bool accepts)
    {
        if (!accepts || !Forget(accountId))
            Stop(accountId);
        else if (runs.Of(accountId) is { Status: RunStatus.Playing } run)
            Seat(accountId, run.Streak);
        else
            TurnAway(accountId);
    }

    private void Seat(int accountId, int streak)
    {
        Tell(accountId, ArenaCommand.MatchAccepted, new() { ["p"] = seasons.Rules.Prizes[streak], ["s"] = streak });
        if (hall.Tables.FirstOrDefault(it => it is { Kind: ArenaTable, HasRoom: true }) is { } table)
            hall.Sit(table, accountId);
        else
            hall.Open(new ArenaTable(seasons, Decks), accountId);
    }

    // The client shows the table before it has a seat, so it must be sent home as well as told.
    private void TurnAway(int accountId)
    {
        Tell(accountId, ArenaCommand.NotAvailable);
        hall.Leave(accountId);
    }

    private bool Forget(int accountId)
    {
        _searches.Remove(accountId, out var offer);
        offer?.Cancel();
        return offer is not null;
    }

    private void Tell(int accountId, int command, DataObject? fields = null) =>
        players.Push(accountId, ModulePrefix.Arena, command, fields);
}
