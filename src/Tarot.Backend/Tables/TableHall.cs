using Tarot.Backend.Accounts;
using Tarot.Backend.Credit;

namespace Tarot.Backend.Tables;

/// <summary>
/// All the tables: seats people and computer players, and starts a game when its table is full. Tables live in memory,
/// which no refusal undoes, so a caller makes its own checks first.
/// </summary>
public sealed partial class TableHall(
    Loop loop,
    Players players,
    Signals signals,
    AccountStore accounts,
    Ledger ledger,
    SeatBook book,
    ComputerPlayers computers,
    TimeProvider clock,
    Random random
)
{
    private const int PrizesShown = 5;

    private readonly List<Table> _tables = [];
    private readonly Dictionary<int, Table> _tableByAccount = [];
    private int _lastTableId;

    /// <summary>Oldest first.</summary>
    public IReadOnlyList<Table> Tables => _tables;

    public Table? TableOf(int accountId) => _tableByAccount.GetValueOrDefault(accountId);

    /// <summary>Opens a table and seats its host, or gives null as <see cref="Sit" /> gives false.</summary>
    public Table? Open(TableKind kind, int hostId, DataObject? request = null) =>
        Open(kind, hostId, request, guests: []);

    /// <summary>
    /// Seats a player, who leaves any table at which no game is running. False when there is no room, and also, having
    /// told the player so, when the stake is beyond them or their game is still on.
    /// </summary>
    public bool Sit(Table table, int accountId, DataObject? request = null)
    {
        if (table.HasRoom && table.SeatOf(accountId) is { } own)
        {
            Show(table, own);
            return true;
        }
        if (!table.HasRoom || !MaySit(accountId, table.Kind))
            return false;
        if (TableOf(accountId) is not null)
            Leave(accountId, staysForAnother: true);

        var seat = new PlayerSeat(table.FreePosition, accounts.Get(accountId).Name, accountId, request ?? new());
        table.Add(seat);
        _tableByAccount[accountId] = table;
        book.Enter(accountId);
        Show(table, seat);
        signals.Raise(new PlayerSeated(table, seat));
        StartWhenFull(table);
        return true;
    }

    /// <summary>Gives the empty seats to computer players, and so starts the game.</summary>
    public void FillWithComputers(Table table)
    {
        SendAwayThoseWhoCannotPay(table);
        while (table.HasRoom)
            table.Add(new ComputerSeat(table.FreePosition, computers.DrawFor(table)));
        StartWhenFull(table);
    }

    /// <summary>Takes a player from their table, if they have one, and tells them. A running game is forfeited.</summary>
    public void Leave(int accountId) => Leave(accountId, staysForAnother: false);

    /// <summary>Moves a player from a finished game to the next, against the same computer players.</summary>
    internal void Replay(int accountId)
    {
        var table = TableOf(accountId);
        var request = table?.SeatOf(accountId)?.Request;
        if (table is not { Phase: TablePhase.Finished, Kind.OffersReplay: true, Rematch: null or { HasRoom: true } })
            players.Push(accountId, ModulePrefix.Table, TableCommand.ReplayFailed);
        else if (table.Rematch is { } rematch)
            Sit(rematch, accountId, request);
        else
            table.Rematch = Open(table.Kind, accountId, request, [.. table.Computers]);
    }

    private Table? Open(TableKind kind, int hostId, DataObject? request, ComputerSeat[] guests)
    {
        var table = new Table(++_lastTableId, kind, clock.GetUtcNow(), players);
        foreach (var guest in guests)
            table.Add(guest);

        _tables.Add(table);
        if (!Sit(table, hostId, request))
        {
            Close(table);
            return null;
        }
        if (kind.ComputersJoinAfter is { } wait)
            loop.After(wait, () => FillUnlessKept(table));
        return table;
    }

    private void FillUnlessKept(Table table)
    {
        if (table.SeatsKeptUntil > clock.GetUtcNow())
            loop.At(table.SeatsKeptUntil, () => FillUnlessKept(table));
        else
            FillWithComputers(table);
    }

    private bool MaySit(int accountId, TableKind kind)
    {
        if (TableOf(accountId) is { Phase: TablePhase.Playing } running)
            Recall(running, accountId);
        else if (ledger.Chips(accountId) < kind.Stake)
            SendAwayForWantOfChips(accountId);
        else
            return players.IsOnline(accountId);
        return false;
    }

    /// <summary>The stake is only taken at the start, and chips can be spent elsewhere during the wait.</summary>
    private void SendAwayThoseWhoCannotPay(Table table)
    {
        if (table.Phase != TablePhase.Waiting)
            return;
        foreach (var seat in table.People.Where(seat => ledger.Chips(seat.AccountId) < table.Kind.Stake))
            SendAwayForWantOfChips(seat.AccountId);
    }

    // The client shows the table before it has a seat, so it must be sent home as well as told.
    private void SendAwayForWantOfChips(int accountId)
    {
        Leave(accountId);
        players.Push(accountId, ModulePrefix.Table, TableCommand.ErrorNoMoney);
    }

    private void Leave(int accountId, bool staysForAnother)
    {
        book.Erase(accountId);
        players.Push(accountId, ModulePrefix.Table, TableCommand.LeaveTable, new() { ["r"] = staysForAnother });
        if (TableOf(accountId) is { } table && table.SeatOf(accountId) is { } seat)
            Unseat(table, seat);
    }

    private void Unseat(Table table, PlayerSeat seat)
    {
        var (wasHost, forfeited) = (table.Host == seat, table.Phase == TablePhase.Playing);
        _tableByAccount.Remove(seat.AccountId);
        table.Remove(seat);
        if (table.Host is not { } host)
            Close(table);
        else if (forfeited)
        {
            var substitute = new ComputerSeat(seat.Position, computers.DrawFor(table));
            table.Add(substitute);
            table.Match?.Replace(seat, substitute);
        }
        else if (wasHost && table.Phase == TablePhase.Waiting)
            table.Push(host, ModulePrefix.Table, TableCommand.ChangeCreator, WithComputerCountdown(table, new()));
        signals.Raise(new PlayerLeft(table, seat, forfeited));
    }

    private void Close(Table table)
    {
        table.Phase = TablePhase.Closed;
        table.Match?.Stop();
        _tables.Remove(table);
    }

    /// <summary>Tells a player of the table, then of their own position, then of the other seats.</summary>
    private void Show(Table table, PlayerSeat seat)
    {
        var kind = table.Kind;
        var prizes = Enumerable.Range(0, PrizesShown).Select(kind.PrizeOf);
        var message = new DataObject
        {
            ["p"] = (byte)seat.Position,
            ["bi"] = kind.Bet.Id,
            ["pb"] = kind.IsPublic,
            ["c"] = $"{string.Join(',', prizes)};{kind.Rounds}",
            ["r"] = 1f,
        };
        if (table.Host == seat && table.HasRoom)
            WithComputerCountdown(table, message);
        kind.DescribeTable(table, message);
        signals.Raise(new ShowingTable(table, seat, message));

        table.Push(seat, ModulePrefix.Table, TableCommand.JoinTable, message);
        table.Push(seat, ModulePrefix.Table, TableCommand.PlayerJoin, new() { ["p"] = (byte)seat.Position });
        foreach (var other in table.Seats.Where(other => other != seat))
            table.Push(seat, ModulePrefix.Table, TableCommand.PlayerJoin, other.Introduction);
    }

    // To the client a countdown of 0 means never, so it is at least a second.
    private DataObject WithComputerCountdown(Table table, DataObject message) =>
        table.ComputersOnRequestFrom - clock.GetUtcNow() is { } left
            ? message.With("bt", Math.Max(1, (int)Math.Ceiling(left.TotalSeconds)))
            : message;
}
