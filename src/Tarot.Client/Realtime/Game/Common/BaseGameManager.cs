using Com.Ondrel.Smartfox.Core;
using Com.Ondrel.Smartfox.Report;
using Com.Ondrel.Smartfox.Table;
using Com.Ondrel.Utils.Timer;
using GameLogic.Arena;
using GameLogic.Audio;
using GameLogic.Duplicate;
using GameLogic.GameBotClient;
using GameLogic.MatchMaking;
using GameLogic.Table;

namespace Com.Ondrel.Smartfox.Game.Common;

/// <summary>
/// The flow of the game at the player's table. Commands come in batches, from the realtime server or from either
/// in-client server, and are replayed one by one at the pace that the batch sets.
/// </summary>
public abstract partial class BaseGameManager : SfsRequestableModule
{
    private const float MillisecondsPerSecond = 1000;

    private readonly CommandBatchQueue _batches = new();
    private readonly TimerManagerX.TimerX _batchTimer;

    protected BaseGameManager()
        : base(ModulePrefix.Game) => _batchTimer = new(0, 1, OnBatchTimer);

    /// <summary>The server plays for the player, who let too many turns pass.</summary>
    public event EventHandler? PlayerInactiveHandler;

    [Inject]
    public AudioController AudioController { get; set; } = null!;

    [Inject]
    public MatchMakingController MatchMakingController { get; set; } = null!;

    [Inject]
    public ArenaController ArenaController { get; set; } = null!;

    [Inject]
    public DuplicateController DuplicateController { get; set; } = null!;

    [Inject]
    public GameBotClientController GameBotClientController { get; set; } = null!;

    [Inject]
    public TableController TableController { get; set; } = null!;

    /// <summary>The milliseconds that the command being handled allows; the active seat's countdown.</summary>
    public int WaitingTime { get; private set; }

    /// <summary>
    /// How far behind the server's schedule the entry being handled is shown. The batch timer fires on a frame, so on
    /// long frames each wait ends a little late and the lateness adds up over a batch; a turn shown late has that much
    /// less of its time left. A batch that arrives is on time again.
    /// </summary>
    public TimeSpan ReplayDelay { get; private set; }

    private long _batchTimerStarted;

    public int ActionTime { get; private set; }
    public bool ResetTimeFlag { get; private set; }

    /// <summary>True only while a running game is being rebuilt, so that views can skip their animations.</summary>
    public bool Reconnect { get; private set; }

    /// <summary>The rank that leaving this game would cost.</summary>
    public int RankPenalty { get; protected set; }

    /// <summary>When the rejoined game's last batch ends on the server's clock ("e", epoch milliseconds); kept, not used.</summary>
    public long RejoinEndTime { get; private set; }

    public int ActivePlayerId { get; protected set; }

    /// <summary>It is the player's turn and they have not acted yet.</summary>
    public bool CanPlay { get; private set; }

    public abstract string VariantName { get; }

    /// <summary>Alive for as many seconds as the player has to act.</summary>
    protected TimerManager.Timer ActionTimer { get; } = new(1, 1, null);

    protected TableManager Table => Sibling<TableManager>();

    public override void Initialize() => EventController.Subscribe<OfflineServerCommandEventArgs>(OnLocalServerCommand);

    public override void Dispose()
    {
        ResetData();
        Reconnect = false;
        EventController.Unsubscribe<OfflineServerCommandEventArgs>(OnLocalServerCommand);
    }

    /// <summary>Takes the seat back from the server and asks for the game so far.</summary>
    public virtual void RejoinGame() => Send(GameCommand.Rejoin);

    public void PauseActionTimer() => ActionTimer.PauseTimer();

    /// <summary>Drops the commands that were not shown yet.</summary>
    public void ResetData()
    {
        _batches.Clear();
        _batchTimer.ResetTimer();
        ActionTimer.ResetTimer();
        RankPenalty = 0;
    }

    public void Quit()
    {
        if (IsOffline)
        {
            Table.LeaveOfflineMode();
            return;
        }
        if (Table.Status == TableStatus.Playing)
            TrackGameLeft();
        AudioController.StopAllFx();
        MatchMakingController.Cancel();
        TableController.Leave();
        DuplicateController.Leave();
        GameBotClientController.Leave();
    }

    /// <summary>Handles one command; false when it means nothing here, and so adds no pause to its batch.</summary>
    public virtual bool OnHandleServerResponse(int command, DataObject data, bool fromServer)
    {
        switch (command)
        {
            case GameCommand.Rejoin:
                OnHandleRejoinBatch(data);
                Table.StartTable();
                Sibling<ReportManager>().GetReportIds();
                return true;
            case GameCommand.CommandBatch:
                _batches.Append(data, catchUp: Reconnect);
                ReplayDelay = TimeSpan.Zero;
                ReplayBatch();
                return false;
            case GameCommand.GameStart:
                StartGame();
                return true;
            case GameCommand.GameEnd:
                EndGame(fromServer);
                return true;
            case GameCommand.PlayerInactive:
                Raise(PlayerInactiveHandler);
                return true;
            default:
                return false;
        }
    }

    /// <summary>Reads the totals of a running game, before its batches are replayed.</summary>
    protected abstract void OnReconnect(DataObject data);

    protected sealed override void OnCommand(int command, DataObject data) =>
        OnHandleServerResponse(command, data, fromServer: true);

    /// <summary>Gives a seat the turn; the player's own lasts as long as the command allows.</summary>
    protected void OpenTurn(int playerId)
    {
        ActivePlayerId = playerId;
        CanPlay = IsMySeat(playerId);
        if (!CanPlay)
            return;
        ActionTimer.ResetTimer();
        ActionTimer.Repeat = (int)MathF.Ceiling(WaitingTime / MillisecondsPerSecond);
        ActionTimer.StartTimer();
    }

    protected void CloseTurn()
    {
        ActionTimer.ResetTimer();
        CanPlay = false;
    }

    private void OnLocalServerCommand(OfflineServerCommandEventArgs e)
    {
        if (e.Data is SFSSocketData message)
            OnHandleServerResponse(message.Command, message.Params, fromServer: false);
    }

    private void OnHandleRejoinBatch(DataObject data)
    {
        ResetData();
        Reconnect = true;
        RankPenalty = data.GetInt("r");
        RejoinEndTime = data.GetLong("e");
        EngineLog.Guard(() => OnReconnect(data));
        foreach (var batch in data.GetObjects("b"))
            OnHandleServerResponse(GameCommand.CommandBatch, batch, fromServer: true);
        Reconnect = false;
    }

    private void ReplayBatch()
    {
        _batchTimer.ResetTimer();
        if (_batches.IsEmpty)
            return;
        do Replay(_batches.Dequeue());
        while (WaitingTime == 0 && !_batches.IsEmpty && Table.Status != TableStatus.OutGame);

        if (_batches.IsEmpty)
            return;
        _batchTimerStarted = Time.Clock.GetTimestamp();
        _batchTimer.StartTimer(Math.Min(WaitingTime, ActionTime));
    }

    private void OnBatchTimer()
    {
        var late = Time.Clock.GetElapsedTime(_batchTimerStarted) - TimeSpan.FromMilliseconds(_batchTimer.Delay);
        ReplayDelay += late > TimeSpan.Zero ? late : TimeSpan.Zero;
        ReplayBatch();
    }

    private void Replay(BatchEntry entry)
    {
        (WaitingTime, ActionTime, ResetTimeFlag) = (entry.Wait, entry.ActionTime, entry.ResetTime);

        // A listener that fails must not stall the rest of the game.
        EngineLog.Guard(() =>
        {
            if (!OnHandleServerResponse(entry.Command, entry.Data, fromServer: true))
                WaitingTime = 0;
        });
    }
}
