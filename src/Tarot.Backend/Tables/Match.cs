/*
 * Connects a table to the rules' game service. Start seats everyone and begins the game; later
 * moves, disconnections and departures reach the service through Drive, which afterwards sets one
 * alarm for the service's next automatic action. The service answers through Deliver, which pushes
 * messages to the seats but holds back each GameEnd as a result. When the game is over, Ended
 * hands over the collected results.
 */
using System.Globalization;
using GameLogic.GameBot;
using GameLogic.GameBot.Key;
using GameLogic.GameBot.Model;
using GameLogic.GameBot.Service;

namespace Tarot.Backend.Tables;

/// <summary>The game at one table: runs the rules' game service on the loop, and routes what it says to the seats.</summary>
internal sealed class Match
{
    /// <summary>
    /// Kept as text because a command batch lists its commands as strings.
    /// </summary>
    private static readonly string GameStart = GameCommand.GameStart.ToString(CultureInfo.InvariantCulture);

    private readonly Table _table;
    private readonly Loop _loop;
    private readonly Random _chance;
    private readonly GameClock _clock;
    private readonly TarotTable _seating;
    private readonly TarotGameService _service;
    /// <summary>
    /// Filled by Deliver, one entry per GameEnd message, so those messages must come before the
    /// service raises GameEnded.
    /// </summary>
    private readonly List<PlayerResult> _results = [];
    private Alarm? _alarm;

    public Match(Table table, Loop loop, TimeProvider time, Random chance)
    {
        (_table, _loop, _chance, _clock) = (table, loop, chance, new(time));
        var (kind, bet) = (table.Kind, table.Kind.Bet);
        _seating = new(
            table.Id,
            bet.Seats,
            bet.Seats,
            bet.Id,
            kind.Stake,
            bet.PotPercent,
            new(0, kind.Rounds),
            0,
            _clock
        );
        // False for one person playing against computers only, where nobody else is kept waiting.
        _service = new(_clock, chance, PhaseTimeSettings.Default, Deliver)
        {
            HurriesIdleSeats = table.People.Count > 1,
        };
        _service.GameStarted += (_, game) => Game = game;
        _service.RoundEnded += (_, game) => RoundEnded?.Invoke(game);
        _service.GameEnded += (_, _) => Ended?.Invoke(_results);
    }

    public event Action<TarotGame>? RoundEnded;

    /// <summary>The results have not been sent: that is the listener's to do.</summary>
    public event Action<IReadOnlyList<PlayerResult>>? Ended;

    public TarotGame? Game { get; private set; }

    public void Start()
    {
        // Everyone must be seated before StartGame, each at the position they have at the table,
        // since scores are later looked up by it.
        foreach (var seat in _table.People)
            _seating.AddPlayer(seat.AccountId, seat.Name, seat.Position);
        foreach (var seat in _table.Computers)
            AddComputer(seat);
        Drive(() => _service.StartGame(_seating, _table.Kind.Decks(_chance)));
    }

    public void Act(PlayerSeat seat, DataObject action) =>
        Drive(() => _service.PerformAction(_table.Id, seat.AccountId, action));

    public void Disconnect(PlayerSeat seat) => Drive(() => _service.Disconnect(_table.Id, seat.AccountId));

    public void Rejoin(PlayerSeat seat) => Drive(() => _service.Rejoin(_table.Id, seat.AccountId));

    /// <summary>
    /// The hall has already taken the leaver from the table, so Deliver drops whatever the service
    /// still says to them. The substitute takes over the same position.
    /// </summary>
    public void Replace(PlayerSeat leaver, ComputerSeat substitute)
    {
        Drive(() => _service.Leave(_table.Id, leaver.AccountId));
        AddComputer(substitute);
    }

    public void Stop() => Drive(() => _service.Remove(_table.Id));

    private void AddComputer(ComputerSeat seat) => _seating.AddBot(seat.Name, seat.Player.AvatarId, seat.Position);

    /// <summary>Whatever is done to the game may move the time of its next automatic action.</summary>
    private void Drive(Action change)
    {
        change();
        // The old alarm was set for the state before the change, so it goes before a new one is
        // set.
        _alarm?.Cancel();
        // A due time of 0 means that nothing is pending, and no alarm is set. Otherwise it is a
        // point on _clock, not a delay: due 5000 at time 4200 waits 800 ms, and an overdue one
        // waits 1 ms. The alarm calls Drive again, which keeps the chain going.
        if (_service.GetDelayTime(_table.Id) is not 0 and var due)
            _alarm = _loop.After(
                TimeSpan.FromMilliseconds(Math.Max(1, due - _clock.NowMillis)),
                () => Drive(_service.Update)
            );
    }

    private void Deliver(int accountId, ServerMessage message)
    {
        if (_table.SeatOf(accountId) is not { } seat)
            return;

        var data = message.Data;
        switch (message.Command)
        {
            case GameCommand.GameEnd when Game is { } game:
                // Held back because the hall still adds to the record and sends it before paying
                // the prize.
                _results.Add(ResultOf(seat, game, data));
                return;
            case GameCommand.Rejoin:
                data[RejoinGameMessage.RankPenalty] = seat.RankPenalty;
                break;
            case GameCommand.CommandBatch
                when data.GetStringArray(GameStateMessage.Commands) is [var first, ..] && first == GameStart:
                data.GetObjects(GameStateMessage.Data).First()[GameStartMessage.RankPenalty] = seat.RankPenalty;
                break;
        }
        _table.Push(seat, message.Prefix, message.Command, data);
    }

    private PlayerResult ResultOf(PlayerSeat seat, TarotGame game, DataObject record)
    {
        var scores = game.GamePoints;
        var points = scores[seat.Position];
        // Place counts from 0, and equal scores split the prizes of the places they cover. With
        // scores 50, 30, 30, 10, both players on 30 have place 1 and sharing 2, so prizes of 60
        // and 20 for places 1 and 2 give each 40.
        var (place, sharing) = (scores.Count(other => other > points), scores.Count(other => other == points));
        var prize = Enumerable.Range(place, sharing).Sum(_table.Kind.PrizeOf) / sharing;
        record.GetObject(GameEndMetadataMessage.GameData)?[GameEndMessage.CreditChanged] = prize;
        return new(seat, place, game.IsWin(seat.Position), points, prize, record);
    }
}
