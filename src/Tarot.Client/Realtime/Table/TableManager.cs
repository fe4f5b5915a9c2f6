/*
 * Tracks where the player sits and turns table commands into state changes and events. Commands
 * from the server arrive through OnCommand, those of the local server through
 * OnLocalServerCommand, and OnExtensionResponse sorts them. Joins, leaves and reconnections each
 * have a handler that updates the state before it tells listeners, first through the events of
 * this class and then through fired event arguments. Three one-second timers count the wait for
 * bots, the search for a match and the cooldown of private-table searches. Subclasses read the
 * details of the game through OnHandleJoinTable, and Initialize and Dispose must be paired to keep
 * the subscription balanced.
 */
using Com.Ondrel.Smartfox.Core;
using Com.Ondrel.Smartfox.Game.Common;
using Com.Ondrel.Utils.Timer;
using GameLogic;
using GameLogic.Arena;
using GameLogic.Duplicate;
using GameLogic.GameBotClient;
using GameLogic.MatchMaking;
using GameLogic.Table;
using GameLogic.Tutorial;
using GameLogic.UI;

namespace Com.Ondrel.Smartfox.Table;

/// <summary>The player's place at a table, online, offline or in a practice game.</summary>
public abstract partial class TableManager : SfsRequestableModule
{
    private const int OfflineBetId = -1;
    private const int SpecialTableType = 2;
    private const int OneSecond = 1000;

    private readonly TimerManagerX.TimerX _botTimer;
    private readonly TimerManagerX.TimerX _searchTimer;
    /// <summary>
    /// Set by CreatePrivate and JoinPrivate, so that only a join that follows such a request fires
    /// the confirmation.
    /// </summary>
    private bool _awaitsConfirmation;

    protected TableManager()
        : base(ModulePrefix.Table)
    {
        // The callbacks count by PeriodsPassed instead of by one, so a tick that covers several
        // seconds is not counted short.
        _botTimer = new(OneSecond, 0, OnBotTimerUpdate);
        _searchTimer = new(OneSecond, 0, OnSearchTimerUpdate);
        _cooldownTimer = new(OneSecond, 0, OnSearchDelayUpdate);
    }

    public event EventHandler<TableJoinArgs>? TableJoinHandler;
    public event EventHandler<LeaveTableArgs>? TableLeaveHandler;
    public event EventHandler<ChangeCreatorArgs>? ChangeCreatorHandler;

    /// <summary>The server refused a table shared with a player of the same network address.</summary>
    public event EventHandler? JoinSameIPTableHandler;

    /// <summary>Computer players may now be added.</summary>
    public event EventHandler? BotEnabledHandler;

    [Inject]
    public ArenaController ArenaController { get; set; } = null!;

    [Inject]
    public DuplicateController DuplicateController { get; set; } = null!;

    [Inject]
    public MatchMakingController MatchMakingController { get; set; } = null!;

    [Inject]
    public PopupController PopupController { get; set; } = null!;

    [Inject]
    public ITutorialGame? TutorialGameController { get; set; }

    [Inject]
    public ITutorialAvailability? TutorialValidateController { get; set; }

    /// <summary>
    /// A join sets NotPlaying, StartTable sets Playing, EndTable goes back to NotPlaying, and a
    /// leave sets OutGame.
    /// </summary>
    public TableStatus Status { get; private set; }

    /// <summary>The bet of the current or requested table; 0 when there is none.</summary>
    public int BetId { get; protected set; }

    public int Variant { get; protected set; }
    public int Type { get; protected set; }
    public int CreditForJoin { get; protected set; }

    /// <summary>What each of the five ranks of winners earns.</summary>
    public int[] CreditForWinner { get; protected set; } = [];

    public bool HasJoinedArena { get; private set; }
    public bool IsPublic { get; private set; }
    public int SurpriseCategoryId { get; private set; }

    /// <summary>The id of a private table; 0 at any other.</summary>
    public int TableId { get; private set; }

    public string? FirstCreatorName { get; private set; }

    /// <summary>The seconds until computer players may be added, or -1.</summary>
    public int EnableAddBotTimeLeft { get; private set; } = -1;

    public bool IsFindMatch { get; private set; }

    /// <summary>The seconds that the server has been searching a table for the player; -1 when it is not.</summary>
    public int FindMatchSeconds { get; private set; } = -1;
    public bool RankedMatch { get; private set; }
    public virtual bool IsSpecialTable => Type == SpecialTableType;
    public bool IsPrivateTable => TableId > 0;

    private BaseGameManager Game => Sibling<BaseGameManager>();

    public override void Initialize() =>
        EventController.Subscribe<OfflineServerTableCommandEventArgs>(OnLocalServerCommand);

    public override void Dispose() =>
        EventController.Unsubscribe<OfflineServerTableCommandEventArgs>(OnLocalServerCommand);

    public void StartTable() => Status = TableStatus.Playing;

    public void EndTable()
    {
        // A game that ends after the player has left must not put him back at a table, so OutGame
        // stays.
        if (Status != TableStatus.OutGame)
            Status = TableStatus.NotPlaying;
    }

    public virtual void JoinOfflineMode()
    {
        FireNow(PlayOfflineEventArgs.Create());
        Game.HandlerEnterOfflineMode();
        // Listeners receive -1 as the bet, but the BetId property keeps its value.
        OnTableJoin(OfflineBetId);
    }

    public virtual void LeaveOfflineMode()
    {
        Game.HandlerLeaveOfflineMode();
        // Only the status changes and listeners are told of a replay; ResetData is not called, so
        // the bet and table fields stay as they are.
        OnTableLeave(replay: true);
    }

    /// <summary>Prepares the seats for a bet; a table of no particular game has none to prepare.</summary>
    protected virtual void InitializePlayerData(int betId) { }

    /// <summary>Reads what the server or the local server says, as the one or the other.</summary>
    protected virtual void OnExtensionResponse(int command, DataObject data)
    {
        switch (command)
        {
            case TableCommand.JoinTable:
                HandleJoinTable(data);
                break;
            case TableCommand.LeaveTable:
                var leave = new TableLeaveMessage(data);
                // The subclass is called while the bet, table id and status still describe the
                // table being left. The game's data and players are reset only after the listeners
                // have heard of the leave.
                OnHandleLeaveTable(data);
                HandleLeaveTable(leave.IsReplay);
                Game.ResetData();
                Game.ResetPlayers();
                break;
            case TableCommand.ReplayFailed:
                FireNow(ReplayFailureEventArgs.Create());
                break;
            case TableCommand.ErrorNoMoney:
                PopupController.ShowPopup(PopupName.NoMoney);
                break;
            case TableCommand.Reconnect:
                HandleReconnect(new(data));
                break;
            case TableCommand.End:
                Web<WebService.PiggyBank.PiggyBankManager>()?.Reload();
                // An end is handled as a leave without replay, so the bet is cleared. Unlike
                // LeaveTable, it neither calls OnHandleLeaveTable nor resets the game's data and
                // players here.
                HandleLeaveTable(replay: false);
                break;
            case TableCommand.ChangeCreator:
                // The countdown is restarted first, because the event carries its new value, which
                // is -1 when the bot time is zero or less.
                CheckAddBot(new ChangeCreatorMessage(data).BotTime);
                ChangeCreatorHandler?.Invoke(this, new(EnableAddBotTimeLeft));
                break;
            case TableCommand.SameIP:
                PopupController.ShowLocalizedErrorMessage("MESSAGE_POPUP_TABLE_SAME_IP");
                Raise(JoinSameIPTableHandler);
                break;
            case TableCommand.PlayerJoin:
                HandlePlayerJoin(new(data));
                break;
            case TableCommand.PlayerLeave:
                Game.HandlePlayerLeave(new(data.GetByte("p")));
                break;
            case TableCommand.GroupJoinComplete:
                var groups = new GroupJoinCompleteMessage(data);
                FireNow(GroupJoinCompleteEventArgs.Create([.. groups.Groups], groups.Count));
                break;
            case TableCommand.CancelFindingMatch:
                StopFindMatch();
                FireNow(FindMatchCancelEventArgs.Create());
                break;
            // A repeated notice during a search fails the guard and goes to HandlePrivate, which
            // has no event for it; the seconds already counted are therefore kept.
            case TableCommand.InFinding when !IsFindMatch:
                RankedMatch = true;
                StartFindMatch();
                FireNow(FindMatchStartEventArgs.Create());
                break;
            default:
                HandlePrivate(command, data);
                break;
        }
    }

    /// <summary>Reads what a join says about the game that is played at the table.</summary>
    protected abstract void OnHandleJoinTable(DataObject data);

    /// <summary>Called with a leave, before the table is left.</summary>
    protected virtual void OnHandleLeaveTable(DataObject data) { }

    /// <summary>
    /// Sealed, so that subclasses extend OnExtensionResponse instead, the one place where commands
    /// are sorted.
    /// </summary>
    protected sealed override void OnCommand(int command, DataObject data) => OnExtensionResponse(command, data);

    /// <summary>
    /// Each private-table command becomes one event; a command unknown here as well gives null
    /// instead of an event.
    /// </summary>
    private void HandlePrivate(int command, DataObject data) =>
        Relay(
            command switch
            {
                TableCommand.UpdatePrivate => UpdatePrivateEventArgs.Create(new UpdatePrivateMessage(data).TableList),
                TableCommand.ClosePrivate => ClosePrivateEventArgs.Create(),
                TableCommand.InvalidTablePrivate => InvalidTablePrivateEventArgs.Create(),
                TableCommand.IncorrectPasswordPrivate => IncorrectPasswordPrivateEventArgs.Create(),
                _ => null,
            }
        );

    private void OnLocalServerCommand(OfflineServerTableCommandEventArgs e)
    {
        if (e.Data is { } message)
            OnReceivedMessage(message);
    }

    private void HandleJoinTable(DataObject data)
    {
        var message = new JoinMessage(data);
        CheckAddBot(message.BotTime);
        // The subclass reads the join before the properties below are set, so there it still sees
        // the previous TableId, IsPublic and status. Listeners are told last and see the new
        // values.
        OnHandleJoinTable(data);
        StopFindMatch();
        Status = TableStatus.NotPlaying;
        IsPublic = message.IsPublic;
        HasJoinedArena = message.HasJoinedArena;
        SurpriseCategoryId = message.SurpriseCategoryId;
        TableId = message.TableId;
        FirstCreatorName = message.FirstCreatorName;
        OnTableJoin(message.BetId);

        if (!_awaitsConfirmation)
            return;
        // Cleared before firing, so one request confirms one join; the confirmation follows the
        // join events.
        _awaitsConfirmation = false;
        FireNow(ConfirmJoinEventArgs.Create());
    }

    private void HandlePlayerJoin(PlayerMessage player)
    {
        // A seat is taken if it has an account or a bot avatar: account 0 with avatar 3 is a bot,
        // while 0 and 0 is an empty seat. An empty one resets that player and marks the game as
        // not played.
        if (player.AccountId > 0 || player.BotAvatar > 0)
        {
            Game.HandlePlayerJoin(player);
            return;
        }
        Game.IsPlayedGame = false;
        Game.Reset(player.PlayerId);
    }

    private void HandleReconnect(ReconnectMessage message)
    {
        MatchMakingController.SetPlay();
        FireNow(ReconnectEventArgs.Create());
        // The bet is restored and the arena and duplicate controllers are reconnected before the
        // rejoin request goes out.
        BetId = message.BetId;
        if (message.ArenaId > 0)
            ArenaController.Reconnect();
        if (message.DuplicateJoined)
            DuplicateController.Reconnect();
        Send(TableCommand.Rejoin);
    }

    private void HandleLeaveTable(bool replay)
    {
        // The table data is cleared before listeners hear of the leave, so after a full leave they
        // read a BetId of 0 and need the event's arguments to learn whether it is a replay.
        ResetData(replay);
        OnTableLeave(replay);
        if (replay)
            Game.Reset(0);
    }

    private void ResetData(bool replay)
    {
        FirstCreatorName = null;
        TableId = 0;
        // A replay keeps the bet and type, so PlayNow can still send. A full leave clears the bet,
        // which makes PlayNow refuse until a new one is set, and takes the player out of the
        // arena's table.
        if (replay)
        {
            StopBotCountdown();
            return;
        }
        BetId = 0;
        Type = -1;
        ArenaController.LeaveTable();
    }

    private void OnTableJoin(int betId)
    {
        TableJoinHandler?.Invoke(this, new(betId));
        FireNow(JoinEventArgs.Create(betId));
    }

    private void OnTableLeave(bool replay)
    {
        // Set before the events, so that a listener which checks Status already finds the player
        // out of the table.
        Status = TableStatus.OutGame;
        TableLeaveHandler?.Invoke(this, new(replay));
        FireNow(LeaveEventArgs.Create(replay));
    }

    private void StartFindMatch()
    {
        (IsFindMatch, FindMatchSeconds) = (true, 0);
        _searchTimer.StartTimer();
    }

    private void StopFindMatch()
    {
        (IsFindMatch, FindMatchSeconds) = (false, -1);
        // Resetting the timer keeps later ticks from moving the seconds away from -1, the value
        // for no search.
        _searchTimer.ResetTimer();
    }

    private void OnSearchTimerUpdate() => FindMatchSeconds += _searchTimer.PeriodsPassed;

    private void CheckAddBot(int botTime)
    {
        // The old countdown ends even when no new one follows: a bot time of 0 leaves -1 and a
        // timer at rest, while 10 starts counting down from 10.
        StopBotCountdown();
        if (botTime <= 0)
            return;
        EnableAddBotTimeLeft = botTime;
        _botTimer.StartTimer();
    }

    private void StopBotCountdown()
    {
        // -1 means that no countdown applies, unlike 0, which is reached when bots may be added.
        EnableAddBotTimeLeft = -1;
        _botTimer.ResetTimer();
    }

    private void OnBotTimerUpdate()
    {
        // Clamped at 0, since a late tick could otherwise land on -1 and read as no countdown: 3
        // seconds left and 4 periods passed give 0.
        EnableAddBotTimeLeft = Math.Max(0, EnableAddBotTimeLeft - _botTimer.PeriodsPassed);
        if (EnableAddBotTimeLeft > 0)
            return;
        // The timer stops before the event is raised, so one countdown announces the bots once.
        _botTimer.StopTimer();
        Raise(BotEnabledHandler);
    }
}
