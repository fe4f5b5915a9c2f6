using GameLogic.GameBot.Model;

namespace Tarot.Backend.Tables;

public enum TablePhase
{
    Waiting,
    Playing,
    Finished,
    Closed,
}

/// <summary>A table and who sits at it. It serves for one game, and only the <see cref="TableHall" /> changes it.</summary>
public sealed class Table(int id, TableKind kind, DateTimeOffset openedAt, Players players)
{
    private readonly List<Seat> _seats = [];

    public int Id => id;

    public TableKind Kind => kind;

    public TablePhase Phase { get; internal set; }

    /// <summary>In the order in which they sat down.</summary>
    public IReadOnlyList<Seat> Seats => _seats;

    public IReadOnlyList<PlayerSeat> People => [.. _seats.OfType<PlayerSeat>()];

    public IEnumerable<ComputerSeat> Computers => _seats.OfType<ComputerSeat>();

    /// <summary>The person who has sat here longest, and who may call for computer players.</summary>
    public PlayerSeat? Host => _seats.OfType<PlayerSeat>().FirstOrDefault();

    public bool HasRoom => Phase == TablePhase.Waiting && _seats.Count < kind.Bet.Seats;

    /// <summary>The state of the game, from the first deal on.</summary>
    public TarotGame? Game => Match?.Game;

    /// <summary>Computer players do not come unasked before this time, so that an invited guest has time to answer.</summary>
    internal DateTimeOffset SeatsKeptUntil { get; set; }

    internal Match? Match { get; set; }

    /// <summary>Where those who ask for a replay meet.</summary>
    internal Table? Rematch { get; set; }

    internal int FreePosition =>
        Enumerable.Range(0, kind.Bet.Seats).Except(_seats.Select(seat => seat.Position)).First();

    internal DateTimeOffset? ComputersOnRequestFrom => openedAt + kind.ComputersOnRequestAfter;

    public PlayerSeat? SeatOf(int accountId) =>
        _seats.OfType<PlayerSeat>().FirstOrDefault(seat => seat.AccountId == accountId);

    /// <summary>Sends a command to all who are attending.</summary>
    public void Push(string prefix, int command, DataObject? fields = null)
    {
        foreach (var seat in _seats.OfType<PlayerSeat>())
            Push(seat, prefix, command, fields);
    }

    public void Push(PlayerSeat seat, string prefix, int command, DataObject? fields = null)
    {
        if (seat.IsAttending)
            players.Push(seat.AccountId, prefix, command, fields);
    }

    internal void Add(Seat seat)
    {
        Push(ModulePrefix.Table, TableCommand.PlayerJoin, seat.Introduction);
        _seats.Add(seat);
    }

    internal void Remove(Seat seat)
    {
        _seats.Remove(seat);
        Push(ModulePrefix.Table, TableCommand.PlayerLeave, new() { ["p"] = (byte)seat.Position });
    }
}
