using GameLogic.GameBot.Key;
using GameLogic.GameBot.Model;
using GameLogic.GameBot.Value;
using Tarot.Protocol;

namespace GameLogic.GameBot.Service;

/// <summary>Runs games of tarot for people at any seats: takes their actions, plays the rest and sends the batches.</summary>
public sealed partial class TarotGameService(
    GameClock clock,
    Random random,
    PhaseTimeSettings phaseTimes,
    Action<int, ServerMessage> send
) : GameService(clock, send)
{
    /// <summary>A person is asked long before this; it only keeps a table of computers from running on in one batch.</summary>
    private const int MaxStepsPerBatch = 100;

    private readonly TarotGameBotService _bot = new(random);
    private readonly int[] _waitingTimes = [.. Enum.GetValues<WaitingTime>().Select(phaseTimes.Get)];

    public event Action<TarotTable, TarotGame>? GameStarted;

    /// <summary>A round is scored, and the game still holds its contract, sides and score.</summary>
    public event Action<TarotTable, TarotGame>? RoundEnded;

    /// <summary>Raised after the players have been sent the result.</summary>
    public event Action<TarotTable, TarotGame>? GameEnded;

    /// <summary>May add to a seat's game-end record before it is sent: ranks, an arena streak, duplicate points.</summary>
    public Action<TarotTable, TarotGame, int, DataObject>? CompleteGameEnd { get; set; }

    /// <summary>Deals the first round at a full table and sends the first batch.</summary>
    public TarotGame StartGame(TarotTable table, IDeckSource decks)
    {
        var state = new TarotGameState(table, TarotGame.Create(table.Id, table.MaxPlayer, table.MaxRound, decks));
        table.Start();
        Add(state);
        GameStarted?.Invoke(table, state.Game);
        AddAction(state, () => HandleGameState(state));
        return state.Game;
    }

    /// <summary>A player's request at whichever table he sits. One that is refused gets no answer.</summary>
    public void PerformAction(int accountId, DataObject? request) =>
        PerformAction(FindByAccount(accountId), accountId, request);

    public void PerformAction(int tableId, int accountId, DataObject? request) =>
        PerformAction(Find(tableId), accountId, request);

    protected override void PerformAutoAction(TarotGameState state)
    {
        if (state.Game.Phase == GamePhase.GameEnd)
        {
            EndGame(state);
            return;
        }
        var position = state.Game.ActivePosition;
        if (_bot.TakeAutoAction(state.Game))
            IncrNonResponse(state, position);
        HandleGameState(state);
    }

    private int GetWaitingTime(WaitingTime? id) => id is { } known ? _waitingTimes[(int)known] : 0;

    private void PerformAction(TarotGameState? state, int accountId, DataObject? request)
    {
        if (request?.ContainsKey(PerformActionMessage.Action) != true)
            return;
        var action = ActionRequest.Read(request, accountId, state?.Table.Id ?? 0);
        ForSeat(state, accountId, (table, position) => ProcessAction(table, position, action));
    }

    private void ForSeat(TarotGameState? state, int accountId, Action<TarotGameState, int> work)
    {
        if (state is null)
            return;
        AddAction(
            state,
            () =>
            {
                if (state.Table.GetPlayerPosition(accountId) is not Table.NoPosition and var position)
                    work(state, position);
            }
        );
    }

    private void ProcessAction(TarotGameState state, int position, TarotAction action)
    {
        var game = state.Game;
        state.NonResponses[position] = 0;
        if (position != game.ActivePosition || !game.TakeAction(action))
            return;
        if (game.IsDiscarding)
        {
            RestoreWindow(state, position);
            SendCommand(state, position, PhaseRecords.DiscardReply(game));
        }
        else
            HandleGameState(state);
    }

    /// <summary>Runs the game until a person must act or it is over, and tells each seat what happened.</summary>
    private void HandleGameState(TarotGameState state)
    {
        var lag = GetWaitingTime(WaitingTime.NetworkLag);
        state.TurnStart = Now + lag;
        int? wait = null;
        for (var step = 1; wait is null; step++)
        {
            wait = Step(state);
            if (step == MaxStepsPerBatch)
            {
                LogError?.Invoke($"HandleGameState: Loop handle game state bug. Phase: {state.Game.Phase}");
                break;
            }
        }
        Schedule(state, state.TurnStart + (wait ?? 0));
        if (state.Game.Phase == GamePhase.GameEnd && !state.IsCredited)
        {
            state.IsCredited = true;
            HandleCredit(state.Table, state.Game);
        }

        var stamp = Now + lag / 2;
        // A seat that is cut off hears the round again when it rejoins.
        foreach (var position in state.Table.Positions)
            if (
                state.TakeUnsent(position) is { Count: > 0 } entries
                && !state.Table.ContainsDisconnectedPosition(position)
            )
                SendCommand(state, position, GameCommandNames.CommandBatch, BatchEntry.ToBatch(entries, stamp));
    }

    /// <summary>Writes the current phase and moves on; or, when the game must wait, returns for how long.</summary>
    private int? Step(TarotGameState state)
    {
        var game = state.Game;
        if (game.Phase == GamePhase.GameEnd)
            return GetWaitingTime(WaitingTime.GameEnd);
        if (game.Phase == GamePhase.RoundEnd)
            RoundEnded?.Invoke(state.Table, game);

        // The last trick has no turn entries: its cards are played for everybody.
        if (PhaseRecords.StepOf(game) is var (command, waitId))
        {
            var window = GetWaitingTime(waitId);
            if (game.IsWaitingForAction && state.Table.GetAccountId(game.ActivePosition) != Table.AccountIdBot)
            {
                var wait = IsAway(state, game.ActivePosition) ? GetRandomTime(window) : window;
                state.AddEntry(command, wait, window);
                state.TurnWindow = window;
                return wait;
            }
            var time = game.IsWaitingForAction ? GetWaitingTime(WaitingTime.NPCAction) : window;
            state.AddEntry(command, time, window);
            state.TurnStart += time;
        }
        if (!_bot.TakeAutoAction(game))
            game.Next();
        return null;
    }

    private void EndGame(TarotGameState state)
    {
        var (table, game) = (state.Table, state.Game);
        state.DelayTime = 0;
        DataObject[] players = [.. table.Positions.Select(table.GetPlayerData).OfType<DataObject>()];
        foreach (var position in table.Positions.Where(table.IsRealPlayerPosition))
        {
            var record = ResultRecords.GameEnd(game, players, table.GetCreditChanged(position));
            CompleteGameEnd?.Invoke(table, game, position, record);
            state.GameEndResults[position] = record;
            SendCommand(state, position, GameCommandNames.CommandGameEnd, record);
        }
        GameEnded?.Invoke(table, game);
    }

    /// <summary>Joint winners share the whole pot; a single one leaves the second place its part.</summary>
    private static void HandleCredit(Table table, TarotGame game)
    {
        var first = game.FirstWinnerList();
        Share(first, first.Length == 1 ? table.GetFirstCreditRatio() : 100);
        Share(game.SecondWinnerList(), first.Length == 1 ? table.GetSecondCreditRatio() : 0);

        void Share(int[] positions, long percent)
        {
            foreach (var position in positions.Where(table.IsRealPlayerPosition))
                table.UpdateCreditWin(position, (int)(percent * table.Pot / (positions.Length * 100)));
        }
    }
}
