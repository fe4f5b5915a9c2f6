/*
 * Sends the player's search requests to the server and lets the server's commands drive the search
 * state. FindMatch only asks; the StartFindMatch command turns the search on and starts the
 * one-second clock, and later commands end it or confirm a match. When a match cannot start, a
 * second timer repeats the request for the same arena a limited number of times. Commands that are
 * not about the search go on to OnNews, which updates the arena list or raises events.
 */
using Com.Ondrel.Helper;
using Com.Ondrel.Language;
using Com.Ondrel.Smartfox.Core;
using Com.Ondrel.Utils.Timer;
using GameLogic;
using GameLogic.Arena;
using GameLogic.MatchMaking;

namespace Com.Ondrel.Smartfox.Arena;

/// <summary>Has the server find an arena match, times the search, and relays the arenas' news.</summary>
public sealed class ArenaManager : SfsRequestableModule
{
    private const int OneSecond = 1000;
    private const int RetryMilliseconds = 2000;
    private const int MaxRetries = 3;

    private readonly TimerManagerX.TimerX _findingTimer;
    private readonly TimerManagerX.TimerX _retryTimer;
    /// <summary>
    /// Total passed to FindingMatchUpdateTimeHandler, set back to zero on every call of SetFinding.
    /// </summary>
    private int _findingSeconds;
    /// <summary>
    /// Cannot-start answers since the last FindMatch. A search that the server starts again does
    /// not clear it.
    /// </summary>
    private int _retries;
    /// <summary>
    /// Kept so that a retry asks for the same arena.
    /// </summary>
    private int _arenaId;

    public ArenaManager()
        : base(ModulePrefix.Arena)
    {
        _findingTimer = new(OneSecond, 0, OnCountTime);
        _retryTimer = new(RetryMilliseconds, 1, () => RequestMatch());
    }

    public event EventHandler? StartFindingMatchHandler;
    /// <summary>
    /// Raised when the server stops the search or the retries run out. Warnings, entering a table
    /// and module teardown end the search without it.
    /// </summary>
    public event EventHandler? StopFindingMatchHandler;
    public event EventHandler<MatchAcceptedArgs>? ReplyHandler;
    public event EventHandler<ArenaWarningArgs>? WarningHandler;
    public event EventHandler? ArenaNotAvailableHandler;
    public event EventHandler? PlayerStreakMaxHandler;
    public event EventHandler<StatusCheckArgs>? StatusCheckHandler;
    public event EventHandler<ArenaFindMatchTimerUpdateArgs>? FindingMatchUpdateTimeHandler;
    public event EventHandler<ArenaEliminatedArgs>? EliminatedHandler;
    public event EventHandler<ArenaJackpotArgs>? ArenaJackpotHandler;
    public event EventHandler? PurchasedTicketHandler;

    // The server's match-ready and cannot-start pushes are answered here, so these three are for a caller to raise.
    public event EventHandler<MatchReadyArgs>? ArenaMatchReadyHandler;
    public event EventHandler<CannotStartGameArgs>? CannotStartMatchHandler;
    public event EventHandler? ArenaStatusChangedHandler;

    [Inject]
    public PopupController PopupController { get; set; } = null!;

    [Inject]
    public MatchMakingController MatchMakingController { get; set; } = null!;

    /// <summary>
    /// Follows the server's commands, so it is still false right after FindMatch and still true
    /// right after CancelFindMatch, until the answer arrives.
    /// </summary>
    public bool IsFindingMatch { get; private set; }

    /// <summary>A match was accepted and its table is about to be joined.</summary>
    public bool IsAcceptMatch { get; set; }

    /// <summary>The seconds that the current search has lasted.</summary>
    public int FindMatchTime => _findingTimer.CurrentRepeat;

    /// <summary>
    /// Can be null, so callers use ?. and the list update is then skipped.
    /// </summary>
    private static WebService.Arena.ArenaManager? Arenas => Web<WebService.Arena.ArenaManager>();

    public override void Initialize() => AbandonSearch();

    public override void Dispose() => AbandonSearch();

    /// <summary>The search starts when the server says so.</summary>
    public bool FindMatch(int arenaId)
    {
        _arenaId = arenaId;
        _retries = 0;
        // Cancels a retry still pending from an earlier search, which would otherwise send a
        // second request for the new arena.
        _retryTimer.ResetTimer();
        return RequestMatch();
    }

    public bool ReplyForFindingMatch(bool accept) => Send(ArenaCommand.MatchAccepted, new() { ["r"] = accept });

    /// <summary>
    /// The pending retry is cancelled first, or it could ask for a match again after the stop
    /// request. The flag and the clock change only when the server's StopFindMatch comes back.
    /// </summary>
    public bool CancelFindMatch()
    {
        _retryTimer.ResetTimer();
        return Send(ArenaCommand.StopFindMatch);
    }

    /// <summary>
    /// Ends the search quietly: no event is raised and nothing is sent to the server.
    /// </summary>
    public void EnterArenaTable() => AbandonSearch();

    public void OnArenaMatchReady(MatchReadyMessage message) => ArenaMatchReadyHandler?.Invoke(this, new(message));

    public void OnCannotStartMatch(bool isContinue) => CannotStartMatchHandler?.Invoke(this, new(isContinue));

    public void OnArenaStatusChanged() => ArenaStatusChangedHandler?.Invoke(this, EventArgs.Empty);

    /// <summary>
    /// Clears the mark left by an accepted arena match, since this table is joined by another way.
    /// </summary>
    public void JoinTableByInvitation() => IsAcceptMatch = false;

    protected override void OnCommand(int command, DataObject data)
    {
        switch (command)
        {
            case ArenaCommand.NotAvailable:
                Raise(ArenaNotAvailableHandler);
                break;
            case ArenaCommand.PlayerStreakMax:
                Raise(PlayerStreakMaxHandler);
                break;
            case ArenaCommand.StartFindMatch:
                // State changes before the event, so listeners already see IsFindingMatch as true.
                SetFinding(true);
                Raise(StartFindingMatchHandler);
                break;
            case ArenaCommand.MatchAccepted:
                // Set before ReplyHandler runs, so its listeners can rely on it.
                IsAcceptMatch = true;
                ReplyHandler?.Invoke(this, new(new(PrizeNext: data.GetInt("p"), Streak: data.GetInt("s"))));
                MatchMakingController.SetPlay();
                break;
            case ArenaCommand.StopFindMatch:
                StopFinding();
                break;
            case ArenaCommand.ArenaMatchReady:
                // The search clock stops and the match is accepted at once, without asking the
                // player.
                SetFinding(false);
                ReplyForFindingMatch(accept: true);
                break;
            case ArenaCommand.CannotStart:
                OnCannotStart();
                break;
            case ArenaCommand.AlreadyInArena:
                PopupController.ShowLocalizedErrorMessage("MESSAGE_ARENA_FINDING_MATCH");
                break;
            case ArenaCommand.Warning:
                OnWarning(new(MaxWarning: data.GetInt("m"), CurrentWarning: data.GetInt("r")));
                break;
            case ArenaCommand.ArenaUnmatchVersion:
                PopupController.ShowLocalizedErrorMessage("MESSAGE_ARENA_ERROR_CLIENT_VERSION_UNMATCH");
                break;
            case ArenaCommand.ArenaStatus:
                // Brings the local state in line with the server's answer. The count of seconds
                // restarts at 0 even if a search was already running.
                SetFinding(data.GetBool("f"));
                StatusCheckHandler?.Invoke(this, new(new(IsFindingMatch)));
                break;
            default:
                OnNews(command, data);
                break;
        }
    }

    /// <summary>
    /// A command that matches no case here is ignored.
    /// </summary>
    private void OnNews(int command, DataObject data)
    {
        switch (command)
        {
            case ArenaCommand.Eliminated:
                EliminatedHandler?.Invoke(this, new(new(ArenaId: data.GetInt("a"), IsShowMessage: data.GetBool("i"))));
                break;
            // The payload is not read; the arena list is loaded again instead.
            case ArenaCommand.ArenaPublished or ArenaCommand.ArenaStarted or ArenaCommand.ArenaClosed:
                Arenas?.LoadArenaItems();
                break;
            // Needs the array of ids under "a"; without it the case does not match and nothing is
            // removed. The forced disable below carries a single id under the same key.
            case ArenaCommand.ArenaEnded or ArenaCommand.ArenaUnpublished when data.GetIntArray("a") is { } arenaIds:
                Arenas?.RemoveArena(arenaIds);
                break;
            case ArenaCommand.ArenaForceDisabled:
                Arenas?.RemoveArena(data.GetInt("a"));
                break;
            case ArenaCommand.ArenaJackpot:
                var jackpot = new ArenaJackpotMessage(data.GetInt("a"), AccountId: data.GetInt("ac"), data.GetInt("j"));
                // Announced twice, to this class's subscribers and as a fired event, for listeners
                // of either kind.
                ArenaJackpotHandler?.Invoke(this, new(jackpot));
                FireNow(JackpotEventArgs.Create(jackpot));
                break;
            case ArenaCommand.ArenaTicketPurchased:
                Raise(PurchasedTicketHandler);
                FireNow(RedeemArenaTicketEventArgs.Create(data.GetInt("t"), quantity: data.GetInt("q")));
                break;
        }
    }

    private bool RequestMatch() => Send(ArenaCommand.FindMatch, new() { ["a"] = _arenaId });

    /// <summary>
    /// Waits 2000 ms and asks again, up to three times. The first three answers raise _retries to
    /// 1, 2 and 3 and start the timer; the fourth makes it 4, which exceeds MaxRetries, so the
    /// search stops and listeners are told.
    /// </summary>
    private void OnCannotStart()
    {
        _retryTimer.ResetTimer();
        if (++_retries > MaxRetries)
        {
            StopFinding();
            return;
        }
        ServiceLogger.Instance.Log("Retry find match case");
        _retryTimer.StartTimer();
    }

    /// <summary>
    /// A warning also ends the search, but listeners learn it from WarningHandler, not from
    /// StopFindingMatchHandler. With "r" = 1 and "m" = 3, the text gets X = 1 and Y = 3.
    /// </summary>
    private void OnWarning(WarningMessage warning)
    {
        SetFinding(false);
        PopupController.ShowMessage(
            Texts.Get("MESSAGE_POPUP_WARNING_TITLE"),
            Texts.Get("MESSAGE_ARENA_WARNING", ("X", warning.CurrentWarning), ("Y", warning.MaxWarning))
        );
        WarningHandler?.Invoke(this, new(warning));
    }

    private void StopFinding()
    {
        SetFinding(false);
        Raise(StopFindingMatchHandler);
    }

    /// <summary>
    /// Stops both timers, so no retry can fire after the player has left the search.
    /// </summary>
    private void AbandonSearch()
    {
        _retryTimer.ResetTimer();
        SetFinding(false);
    }

    /// <summary>
    /// The one place that changes the flag, so flag and clock stay in step. It leaves the retry
    /// timer alone; callers that end the search for good must stop that themselves.
    /// </summary>
    private void SetFinding(bool isFinding)
    {
        IsFindingMatch = isFinding;
        _findingSeconds = 0;
        if (isFinding)
            _findingTimer.StartTimer();
        else
            _findingTimer.ResetTimer();
    }

    private void OnCountTime()
    {
        // Adds the periods passed rather than 1, so a late tick loses no time: at 7 seconds, a
        // tick covering 3 periods gives 10.
        _findingSeconds += _findingTimer.PeriodsPassed;
        FindingMatchUpdateTimeHandler?.Invoke(this, new(_findingSeconds));
    }
}
