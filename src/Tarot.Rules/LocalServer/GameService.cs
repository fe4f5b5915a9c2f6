using GameLogic.GameBot.Key;
using GameLogic.GameBot.Model;
using Tarot.Protocol;

namespace GameLogic.GameBot.Service;

/// <summary>
/// Keeps the running games, does each table's work strictly in order, and acts when a wait runs out.
/// It is used from one thread; <paramref name="send"/> may call back into it.
/// </summary>
public abstract class GameService(GameClock clock, Action<int, ServerMessage> send)
{
    private readonly Dictionary<int, TarotGameState> _games = [];
    private readonly DelayList<GameAutoActionTask> _autoActions = new(clock);

    protected long Now => clock.NowMillis;

    /// <summary>Where failures are reported before they are passed on.</summary>
    public Action<string>? LogError { get; set; }

    /// <summary>Performs the automatic actions that are due. Call it every frame or tick.</summary>
    public void Update()
    {
        try
        {
            while (_autoActions.Poll() is { } task)
                if (Find(task.TableId) is { } state && task.ActionId == state.Game.LastAutoActionId)
                    AddAction(state, () => PerformAutoAction(state));
        }
        catch (Exception failure)
        {
            LogError?.Invoke($"Error in HandleAutoAction: {failure.Message}");
            throw;
        }
    }

    public TarotGame? Get(int tableId) => Find(tableId)?.Game;

    /// <summary>When the next automatic action of the table falls due; 0 when none will.</summary>
    public long GetDelayTime(int tableId) => Find(tableId)?.DelayTime ?? 0;

    public void Remove(int tableId)
    {
        if (_games.Remove(tableId, out var state))
            state.Work.Clear();
        _autoActions.RemoveAll(task => task.TableId == tableId);
    }

    /// <summary>Sends the result of a finished game once more, to a player who still sits at its table.</summary>
    public void SendEndGame(int accountId)
    {
        if (
            FindByAccount(accountId) is { } state
            && state.Table.GetPlayerPosition(accountId) is var position
            && state.GameEndResults.Remove(position, out var record)
        )
            SendCommand(state, position, GameCommandNames.CommandGameEnd, record);
    }

    /// <summary>Tells a player that an action was refused. Tarot tables refuse in silence.</summary>
    public void SendInvalidAction(int accountId, int action, string[] cards)
    {
        var notice = new DataObject { [InvalidActionMessage.Input] = cards }.With(
            InvalidActionMessage.ActionType,
            action,
            when: action > 0
        );
        send(accountId, ServerMessage.Named(GameCommandNames.CommandTakeActionFailed, notice));
    }

    protected abstract void PerformAutoAction(TarotGameState state);

    protected TarotGameState? Find(int tableId) => _games.GetValueOrDefault(tableId);

    protected TarotGameState? FindByAccount(int accountId) =>
        _games.Values.FirstOrDefault(state => state.Table.RealAccountIds.Contains(accountId));

    protected void Add(TarotGameState state)
    {
        Remove(state.Table.Id);
        _games.Add(state.Table.Id, state);
    }

    /// <summary>Does the work now, or after the work that is under way at this table.</summary>
    protected void AddAction(TarotGameState state, Action work)
    {
        state.Work.Enqueue(work);
        if (state.IsProcessing)
            return;
        state.IsProcessing = true;
        try
        {
            while (state.Work.TryDequeue(out var next))
                next();
        }
        catch (Exception failure)
        {
            LogError?.Invoke($"Cannot process action! {failure.Message}");
            throw;
        }
        finally
        {
            state.IsProcessing = false;
        }
    }

    /// <summary>Sets the table's one automatic action, in place of any earlier one.</summary>
    protected void Schedule(TarotGameState state, long delayTime)
    {
        state.DelayTime = delayTime;
        _autoActions.AddItem(new GameAutoActionTask(state.Table.Id, state.Game.IncreaseAutoActionId(), delayTime));
    }

    /// <summary>Sends to the person at the seat, if there is one and the game is still running.</summary>
    protected void SendCommand(TarotGameState state, int position, string commandName, DataObject data) =>
        SendCommand(state, position, ServerMessage.Named(commandName, data));

    protected void SendCommand(TarotGameState state, int position, ServerMessage message)
    {
        if (state.Table.IsRealPlayerPosition(position) && Find(state.Table.Id) == state)
            send(state.Table.GetAccountId(position), message);
    }
}
