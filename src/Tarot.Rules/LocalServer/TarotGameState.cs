using GameLogic.GameBot.Value;
using Tarot.Protocol;

namespace GameLogic.GameBot.Model;

/// <summary>A running game with what its service keeps about it: queued work, the pending turn and what was told.</summary>
public sealed class TarotGameState(TarotTable table, TarotGame game)
{
    private readonly List<BatchEntry>[] _unsent = [.. table.Positions.Select(_ => new List<BatchEntry>())];
    private readonly List<BatchEntry>[] _history = [.. table.Positions.Select(_ => new List<BatchEntry>())];
    private int _commandCount;

    public TarotTable Table => table;
    public TarotGame Game => game;

    internal Queue<Action> Work { get; } = [];
    internal bool IsProcessing { get; set; }

    /// <summary>For each seat, how many turns in a row were played for it.</summary>
    internal int[] NonResponses { get; } = new int[table.MaxPlayer];

    /// <summary>When the clients will have shown everything before the pending turn.</summary>
    internal long TurnStart { get; set; }

    /// <summary>The time that a player who is present has for the pending turn.</summary>
    internal int TurnWindow { get; set; }

    /// <summary>Whether the pot has been shared; it is shared once, when the game reaches its end.</summary>
    internal bool IsCredited { get; set; }

    /// <summary>When the server stops waiting; 0 once the game is over.</summary>
    internal long DelayTime { get; set; }

    /// <summary>The number of commands written before the current round began.</summary>
    public int HistoryCheckpoint { get; private set; }

    /// <summary>The result that each seat was sent, until it has been sent again.</summary>
    internal Dictionary<int, DataObject> GameEndResults { get; } = [];

    /// <summary>Writes the current phase for every person seated.</summary>
    internal void AddEntry(int command, int time, int actionTime)
    {
        if (game.Phase == GamePhase.RoundStart)
            HistoryCheckpoint = _commandCount;
        _commandCount++;
        for (var seat = 0; seat < table.MaxPlayer; seat++)
        {
            if (!table.IsRealPlayerPosition(seat))
                continue;
            var entry = new BatchEntry(command, time, actionTime, PhaseRecords.For(game, seat));
            _unsent[seat].Add(entry);
            _history[seat].Add(entry);
        }
    }

    internal List<BatchEntry> TakeUnsent(int seat)
    {
        (var entries, _unsent[seat]) = (_unsent[seat], []);
        return entries;
    }

    /// <summary>The action time of the last entry waiting for the seat; 0 when there is none.</summary>
    public int GetLastActionTime(int seat = 0) =>
        table.ContainsPosition(seat) && _unsent[seat] is [.., var last] ? last.ActionTime : 0;

    /// <summary>Everything the seat has been told since the deal.</summary>
    internal List<BatchEntry> RoundSoFar(int seat) => [.. _history[seat].TakeLast(_commandCount - HistoryCheckpoint)];
}
