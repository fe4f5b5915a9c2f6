/*
 * Sends arena requests to the web service and the realtime module, and moves on when their answers
 * arrive as events. Register leads through OnRegisterComplete to StartRun and FindMatch, which
 * loads the table scene; Claim leads through OnClaimRewardComplete either to a new registration or
 * to the removal of the account. Initialize must have subscribed the handlers before a request is
 * made, or its answer goes unheard. Arena data is read from the service on each access; only
 * Joined and the two claim flags are kept here.
 */
using Com.Ondrel.Helper;
using Com.Ondrel.WebService;
using Com.Ondrel.WebService.Arena;
using GameLogic.Game;
using GameLogic.MatchMaking;
using GameLogic.Plugin.Clevertap;
using GameLogic.Table;
using GameLogic.UI;
using RealtimeArena = Com.Ondrel.Smartfox.Arena.ArenaManager;

namespace GameLogic.Arena;

/// <summary>Leads the player through an arena run: registration, the search for each match, and the claim.</summary>
public sealed class ArenaController : GameDKController
{
    /// <summary>
    /// True from the sending of a claim until its answer. Meanwhile both kinds of claim are
    /// ignored, so the choice in _registerAfterClaim cannot change under a pending one.
    /// </summary>
    private bool _isClaiming;
    private bool _registerAfterClaim;

    [Inject]
    public TableController TableController { get; set; } = null!;

    [Inject]
    public GameController GameController { get; set; } = null!;

    [Inject]
    public PopupController PopupController { get; set; } = null!;

    [Inject]
    public SceneController SceneController { get; set; } = null!;

    [Inject]
    public MatchMakingController MatchMakingController { get; set; } = null!;

    [Inject]
    public ClevertapAdapter ClevertapAdapter { get; set; } = null!;

    /// <summary>The player is at an arena table, or is searching for one.</summary>
    public bool Joined { get; private set; }
    public bool IsFindMatch => Realtime?.IsFindingMatch ?? false;

    public ArenaItem? Item => Service?.Item;
    public ArenaItem? Current => Item;
    public IReadOnlyList<int>? PrizeList => Item?.Prizes;
    public int VariantId => Item?.VariantId ?? -1;
    public int ActiveId => Service?.ActiveId ?? -1;
    public int Count => Service?.GetArenaCount() ?? 0;
    public int Ticket => Service?.Ticket ?? 0;

    /// <summary>The player's run. Like the statistics, it is null while it loads, and reading it starts the load.</summary>
    public ArenaAccount? Account => Service?.LoadArenaAccount();
    /// <summary>
    /// An account that is still loading also reads as UNREGISTERED; check Account for null to tell
    /// the two apart.
    /// </summary>
    public ArenaAccountStatus Status => Account?.Status ?? ArenaAccountStatus.UNREGISTERED;
    public int Streak => Account?.Streak ?? -1;
    public int Reward => Account?.Reward ?? -1;

    public ArenaStatisticsAccount? Statistics => LoadSeasonStatistics();
    public ArenaStatisticsAccount? LastSeasonStatistics => LoadLastSeasonStatistics();
    public ArenaStatistics? ArenaStatistics => LoadArenaStats();

    private static ArenaManager? Service => WSModule.Find<ArenaManager>();
    private static RealtimeArena? Realtime => GlobalManager.sfManager?.GetModule<RealtimeArena>();

    public override void Initialize()
    {
        Listen<ClaimRewardCompleteEventArgs>(OnClaimRewardComplete);
        Listen<RegisterCompleteEventArgs>(OnRegisterComplete);
        Listen<CancelFindEventArgs>(CancelFindMatch);
    }

    public ArenaStatisticsAccount? LoadSeasonStatistics() => Service?.LoadSeasonStatistics();

    public ArenaStatisticsAccount? LoadLastSeasonStatistics() => Service?.LoadLastSeasonStatistics();

    public ArenaStatistics? LoadArenaStats() => Service?.LoadArenaStats();

    public void ReloadArenaAccounts() => Service?.ClearActiveAccountCache();

    public void Register()
    {
        // Leaving before the loading popup is shown matters: without a service no answer would
        // come to hide it.
        if (Service is not { } service)
            return;
        PopupController.ShowLoading(PopupName.None);
        service.Register();
    }

    /// <summary>Starts the search for the next match, at the table; false when it could not be asked for.</summary>
    public bool FindMatch()
    {
        // A search for an ordinary table is called off before the arena search is requested.
        TableController.CancelFindMatch();
        Joined = true;
        // Covers both a missing realtime module and a refused request; the player then stays in
        // the current scene.
        if (Realtime?.FindMatch(ActiveId) is not true)
            return false;
        // The player info and the prematch state are set before the table scene is requested.
        GameController.InitializePlayerInfo(VariantId);
        MatchMakingController.SetPrematch();
        SceneController.LoadScene(SceneIds.Table);
        return true;
    }

    public void CancelFindMatch()
    {
        if (IsFindMatch)
            Realtime?.CancelFindMatch();
    }

    public void ClaimReward() => Claim(thenRegister: false);

    /// <summary>Ends the run and, once its reward is paid, starts another.</summary>
    public void ClaimAndRegister() => Claim(thenRegister: true);

    public void Reconnect() => Joined = true;

    public void LeaveTable() => Joined = false;

    private void Claim(bool thenRegister)
    {
        if (_isClaiming || Service is not { } service)
            return;
        (_isClaiming, _registerAfterClaim) = (true, thenRegister);
        service.ClaimReward();
    }

    private void OnClaimRewardComplete(ClaimRewardCompleteEventArgs e)
    {
        // Worked out before the next line resets the flag. The flags are cleared before Register,
        // so a new claim is possible from here on.
        var register = _registerAfterClaim && e.Success;
        _isClaiming = _registerAfterClaim = false;
        if (register)
            Register();
        else
            Service?.RemoveAccount(e.ArenaId);
    }

    private void OnRegisterComplete(RegisterCompleteEventArgs e)
    {
        PopupController.HideLoading(PopupName.None);
        // A refusal with EnoughChip true shows the message that the arena can't be joined; with it
        // false, the popup for lack of money.
        if (e.Success)
            StartRun(e.ArenaId);
        else if (e.EnoughChip)
            PopupController.ShowLocalizedErrorMessage("MESSAGE_POPUP_ARENA_CANT_JOIN");
        else
            PopupController.ShowPopupLegacy(PopupName.NoMoney);
    }

    private void StartRun(int arenaId)
    {
        Service?.LoadTicket(arenaId);
        // The result is dropped; the call is made to get the statistics loading.
        LoadSeasonStatistics();
        ReloadArenaAccounts();
        // Without a current arena there is no price to track, but the search below still starts.
        if (Item is { } arena)
        {
            AnalyticsHelper.Instance.TrackArenaEnroll(arena.Price);
            ClevertapAdapter.TrackArenaEnrolled(arena.Price);
        }
        FindMatch();
    }
}
