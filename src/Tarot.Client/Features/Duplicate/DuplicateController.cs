/*
 * Follows one active tournament from its popup to the table and back. Play selects it and waits
 * for the player's progress if that is not cached; JoinTournament registers, and the answering
 * event leads through JoinGame to the table scene. Joined then tells tournament games from
 * ordinary ones, until Leave clears it. The DuplicateManager caches tournaments and progress,
 * while this class keeps the selection, the reminder state and the ids entered on this device. A
 * ticker, started when the tournaments arrive, drives the countdown and the closing warning.
 */
using Com.Ondrel.Utils;
using Com.Ondrel.WebService;
using Com.Ondrel.WebService.Duplicate;
using GameLogic.Authentication;
using GameLogic.Game;
using GameLogic.Plugin.Clevertap;
using GameLogic.UI;
using RealtimeDuplicate = Com.Ondrel.Smartfox.Duplicate.DuplicateManager;

namespace GameLogic.Duplicate;

/// <summary>The tournament that the player has opened: its registration, its games and its closing time.</summary>
public sealed partial class DuplicateController : GameDKController
{
    /// <summary>
    /// Costs of 0 and 1 both count as free, and so does having no active tournament, as Cost is
    /// then 0.
    /// </summary>
    private const int LowestPaidCost = 2;
    private static readonly TimeSpan RemindThreshold = TimeSpan.FromMinutes(5);

    private readonly DeviceRegistrations _registrations = new();

    /// <summary>Tournaments whose popup opens when the player's progress arrives.</summary>
    private readonly HashSet<TournamentId> _waitingLoadAccount = [];
    private readonly Ticker _cycleTimer;
    /// <summary>
    /// True while a closing warning is still owed, not once it was shown: OnLoadAccountStatus sets
    /// it and the tick that raises the warning clears it.
    /// </summary>
    private bool _hasRemind;
    /// <summary>
    /// The RenewTime for which progress was already asked again, so that repeated calls send one
    /// request per deadline.
    /// </summary>
    private long _reloadedRenewTime;

    public DuplicateController() => _cycleTimer = Ticker.EverySecond(OnCycleTimerTick);

    [Inject]
    public ClevertapAdapter ClevertapAdapter { get; set; } = null!;

    [Inject]
    public PopupController PopupController { get; set; } = null!;

    [Inject]
    public SceneController SceneController { get; set; } = null!;

    /// <summary>The active tournament.</summary>
    public DuplicateTournamentData? TournamentData { get; private set; }

    /// <summary>The game at the table is a tournament game.</summary>
    public bool Joined { get; private set; }

    public TournamentId ActiveId => TournamentData?.Id ?? TournamentId.None;
    public int ActiveItemId => ActiveId.ItemId;
    public int ActiveCycleId => ActiveId.CycleId;
    public long ActiveCloseTime => TournamentData?.CloseTime ?? 0;
    public long ActiveRankTime => TournamentData?.RankTime ?? 0;
    public int Game => TournamentData?.Game ?? 0;
    public int Round => TournamentData?.Round ?? 0;
    public int Cost => TournamentData?.Cost ?? 0;
    public string? Title => TournamentData?.Title;
    public int VariantId => TournamentData?.VariantId ?? -1;
    public bool IsFree => Cost < LowestPaidCost;
    /// <summary>
    /// True with 4:59 left and at exactly zero, false at 5:00. Without a tournament the close time
    /// is 0, which puts the time left far below zero, so this is false.
    /// </summary>
    public bool IsActiveEnding => TimeToClose >= TimeSpan.Zero && TimeToClose < RemindThreshold;
    public bool IsTournamentAvailable => !DateTimeUtils.IsOver(ActiveRankTime);
    public DuplicateAccountStatus? Account => Service?.GetAccount(ActiveId);

    public IReadOnlyList<DuplicateTournamentData>? Tournaments => Service?.TournamentList;
    public int TotalTournaments => Service?.Tournaments.Count ?? 0;
    public int GameLeavePoint => Service?.GameLeavePoint ?? 0;

    private static DuplicateManager? Service => WSModule.Find<DuplicateManager>();
    private TimeSpan TimeToClose => TimeSpan.FromMilliseconds(ActiveCloseTime - DateTimeUtils.GetEpochNow());

    public override void Initialize()
    {
        Listen<LoadTournamentEventArgs>(_cycleTimer.Start);
        Listen<LoadAccountStatusEventArgs>(e => OnLoadAccountStatus(e.TournamentId));
        Listen<AuthenticateCompleteEventArgs>(OnAuthenticateComplete);
        Listen<JoinTournamentEventArgs>(OnJoinTournament);
        Listen<EndEventArgs>(OnGameEnd);
        Listen<Table.LeaveEventArgs>(OnLeaveTable);
        Listen<GameStatusUpdateEventArgs>(OnGameStatusUpdate);
        Listen<ReloadSettingsEventArgs>(_ => Service?.LoadSettings());
        Listen<GetJoinedTournamentsEventArgs>(OnGetJoinedTournaments);
        Listen<LoadStatsCompleteEventArgs>(e =>
            ClevertapAdapter.UpdateUserProperty(CleverTapUserProperty.DuplicateCountTotal, e.Total)
        );
    }

    public override void Shutdown() => _cycleTimer.Stop();

    public DuplicateTournamentData? GetTournament(TournamentId id) => Service?.Tournaments.GetValueOrDefault(id);

    public void GetJoinedTournaments() => Service?.GetJoinedTournaments();

    public bool HasJoined(int itemId, int cycleId) => Service?.JoinedIds.Contains(new(itemId, cycleId)) ?? false;

    public bool HasRegisterOnDevice() => _registrations.Contains(ActiveId);

    public bool HasRegisterOnDevice(int itemId, int cycleId) => _registrations.Contains(new(itemId, cycleId));

    /// <summary>Makes a tournament the active one, and opens it once the player's progress in it is known.</summary>
    public void Play(TournamentId id)
    {
        // Assigned before the check, so an unknown id also clears the tournament that was active.
        TournamentData = GetTournament(id);
        if (TournamentData is null)
            return;
        // The result is dropped: the call is made to start loading the rewards before the popup
        // needs them.
        Service?.GetReward(id.ItemId);
        if (Account is not null)
        {
            PopupController.ShowPopupLegacy(PopupName.DuplicateTournament);
            return;
        }
        // OnLoadAccountStatus opens the popup and hides the loading screen only for ids in this
        // set.
        _waitingLoadAccount.Add(id);
        Service?.LoadAccount(id);
        PopupController.ShowLoading(PopupName.None);
    }

    /// <summary>Registers for the active tournament; its first game then starts by itself.</summary>
    public void JoinTournament() => Service?.JoinTournament(ActiveItemId, ActiveCycleId);

    public void JoinGame()
    {
        // Without an active tournament the table still loads, but no tournament request is sent
        // and Joined keeps its value.
        if (TournamentData is not null)
        {
            Joined = true;
            GlobalManager.sfManager?.GetModule<RealtimeDuplicate>()?.JoinGameRequest(ActiveItemId);
        }
        SceneController.LoadScene(SceneIds.Table);
    }

    /// <summary>Asks for the player's progress again, once, when the wait for the next game is over.</summary>
    public void ReloadUnlocked()
    {
        // Goes on only when the unlocked games are used up: with 3 unlocked and 2 played there is
        // still a game to play, with 3 and 3 the player is waiting.
        if (Account is not { RenewTime: > 0 } status || status.PlayedGame < status.UnlockedGame)
            return;
        if (status.RenewTime == _reloadedRenewTime || !DateTimeUtils.IsOver(status.RenewTime))
            return;
        _reloadedRenewTime = status.RenewTime;
        Service?.LoadGameStatus(ActiveId);
    }

    /// <summary>
    /// Marks the game at the table as a tournament game without sending a join request or choosing
    /// a tournament.
    /// </summary>
    public void Reconnect() => Joined = true;

    public void Leave()
    {
        RemoveActiveAccount();
        Joined = false;
    }

    private void RemoveActiveAccount()
    {
        Service?.RemoveAccount(ActiveId);
        Service?.RemoveRank(ActiveId);
    }

    /// <summary>
    /// The id is not put in the waiting set, so the answer refreshes the progress without opening
    /// the tournament popup.
    /// </summary>
    private void ReloadActiveAccount()
    {
        RemoveActiveAccount();
        Service?.LoadAccount(ActiveId);
    }

    private void OnAuthenticateComplete()
    {
        Service?.LoadSettings();
        Service?.GetAllTournaments();
        Service?.LoadStats();
    }

    private void OnLoadAccountStatus(TournamentId id)
    {
        // Arms the warning only if more than five minutes remain: progress loaded 12 minutes
        // before closing arms it, 3 minutes before does not. The |= keeps a warning armed earlier.
        // The test reads the active tournament, whichever id was answered.
        _hasRemind |= Account is not null && TimeToClose > RemindThreshold;
        // Progress in a tournament shows that this account entered it, so the device remembers the
        // cycle.
        if (Service?.GetAccount(id) is not null)
            _registrations.Add(id);
        if (!_waitingLoadAccount.Remove(id))
            return;
        if (Account is { } account)
            ClevertapAdapter.TrackDuplicateEnded(Cost, account.PlayedGame == Game);
        PopupController.HideLoading(PopupName.None);
        PopupController.ShowPopupLegacy(PopupName.DuplicateTournament);
    }

    private void OnJoinTournament(JoinTournamentEventArgs e)
    {
        // JoinGame reads the active tournament, so the one just joined has to be selected first.
        TournamentData = GetTournament(e.TournamentId);
        if (TournamentData is null)
            return;
        ClevertapAdapter.TrackDuplicateEnrolled(Cost);
        JoinGame();
    }

    private void OnGameEnd(EndEventArgs e)
    {
        // Ends of ordinary games pass through here too and must not open the tournament's result.
        if (!Joined)
            return;
        ReloadActiveAccount();
        PopupController.ShowPopupLegacy(
            PopupName.DuplicateEndGame,
            new PopupData { RoundPoint = e.RoundPoint, TotalPoint = e.TotalPoint }
        );
    }

    // The server can send the player home too, and the next game must not be taken for the tournament's.
    private void OnLeaveTable(Table.LeaveEventArgs e)
    {
        // A replay keeps Joined set, as the next game still belongs to the tournament.
        if (Joined && !e.Replay)
            Leave();
    }

    private void OnGameStatusUpdate(GameStatusUpdateEventArgs e)
    {
        if (e.Ids.Contains(ActiveId))
            ReloadActiveAccount();
    }

    private void OnGetJoinedTournaments()
    {
        // Loops over a copy of the ids; Add skips those already stored, so only new ones cause a
        // save.
        foreach (var id in Service?.JoinedIds.ToArray() ?? [])
            _registrations.Add(id);
    }

    private void OnCycleTimerTick()
    {
        // Raised at every tick, before the reminder checks, so listeners get it whether or not a
        // warning is due.
        FireNow(CycleTickEventArgs.Create());
        if (!_hasRemind || !IsActiveEnding)
            return;
        // Cleared before the event goes out, so the warning comes once until progress loaded with
        // enough time left arms it again.
        _hasRemind = false;
        FireNow(TournamentEndingWarningEventArgs.Create(ActiveId));
    }
}
