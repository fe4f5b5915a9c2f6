/*
 * Offers the choices after a game and switches between two states: the choice buttons, and the
 * search bar with its cancel button. OnGameEnd sets up the choices, and the events for a search's
 * start and cancel flip the state through SetSearching. Online, a new match or a replay first
 * passes CheckStake and then AfterAdvert, which may put an advert before the action. Offline, a
 * replay goes straight to the game and a new match is not offered.
 */
using Com.Ondrel.Smartfox.Game.Common;
using Com.Ondrel.View.Tutorial;
using Com.Ondrel.WebService;
using Com.Ondrel.WebService.Credit;
using GameLogic;
using GameLogic.Plugin.Ads;
using GameLogic.Statistics;
using GameLogic.Table;

namespace Com.Ondrel.View.InGame.EndGame;

/// <summary>What follows an ordinary game: the same table again, a new one, or the way out.</summary>
public sealed class ReplayGameComponent : TableView
{
    private EnhancedButton _cancelButton = null!;
    private EnhancedButton _leaveTableButton = null!;
    private EnhancedButton _replayButton = null!;
    private FeatureWidget _newMatchFeatureWidget = null!;
    private FeatureWidget _replayFeatureWidget = null!;
    private Node _findMatchBar = null!;
    private Node _newMatchGO = null!;
    private Node _replayGO = null!;

    [Inject]
    public AdsController AdsController { get; set; } = null!;

    [Inject]
    public PopupController PopupController { get; set; } = null!;

    [Inject]
    public TableController TableController { get; set; } = null!;

    [Inject]
    public StatisticsController StatisticsController { get; set; } = null!;

    /// <summary>
    /// Looked up anew at each use and possibly null: CanShowAds then answers no, and CheckStake
    /// lets the player through.
    /// </summary>
    private static CreditManager? Credit => WSModule.Find<CreditManager>();

    public bool CanShowAds() =>
        Credit is { IsVip: false } && StatisticsController is { Info: not null, ReachAdsLimit: true };

    /// <summary>
    /// Does not check the stake itself; OnClickReplay has done so before it calls this.
    /// </summary>
    public void OnReplayTable() => AfterAdvert(Table.Replay);

    protected override Node Build() =>
        Row(
            Space.Large,
            _findMatchBar = SearchBar.Create(),
            _cancelButton = SecondaryButton("CANCEL").Named("Cancel").OnClick(OnClickCancel).Hidden(),
            _leaveTableButton = SecondaryButton("QUIT", "exit").Named("Leave").OnClick(OnClickLeaveTable),
            _newMatchGO = OutsidePractice(
                SecondaryButton("END_GAME_NEW_MATCH", "shuffle").Named("NewMatch").OnClick(OnClickNewMatch),
                out _newMatchFeatureWidget
            ),
            _replayGO = OutsidePractice(
                _replayButton = PrimaryButton("END_GAME_REPLAY", "refresh").Named("Replay").OnClick(OnClickReplay),
                out _replayFeatureWidget
            )
        );

    protected override void OnInit()
    {
        _newMatchFeatureWidget.Init();
        _replayFeatureWidget.Init();
        base.OnInit();
    }

    protected override void OnAddEvent()
    {
        Game.GameEndHandler += OnGameEnd;
        Listen<FindMatchStartEventArgs>(() => SetSearching(true));
        Listen<FindMatchCancelEventArgs>(() => SetSearching(false));
        // A refused replay turns into a search for another table at once, without the stake check
        // and advert that OnClickNewMatch goes through.
        Listen<ReplayFailureEventArgs>(Table.PlayNowIngame);
    }

    protected override void OnRemoveEvent() => Game.GameEndHandler -= OnGameEnd;

    /// <summary>
    /// Wraps a button in a feature gate, and the gate in a row. The gate tells whether the feature
    /// may show, while the returned row is what gets switched on and off, so OnGameEnd can combine
    /// the gate's answer with conditions of its own.
    /// </summary>
    private static Node OutsidePractice(Node button, out FeatureWidget gate) =>
        Row(0, gate = new FeatureWidget(button, new InGameFeatureStageStatus(FeatureKeys.Hidden)));

    private void OnGameEnd(object? sender, GameEndEventArgs e)
    {
        // Must come first: it hides the replay button and shows the new match button whatever
        // their gates say, and the lines below then decide both. The gates are likewise refreshed
        // before their Active is read.
        SetSearching(false);
        _newMatchFeatureWidget.UpdateData();
        _replayFeatureWidget.UpdateData();
        _newMatchGO.Active = !Game.IsOffline && _newMatchFeatureWidget.Active;
        // Offline too: the panel covers the table's own exit, so without it the way out would be another game.
        _leaveTableButton.Node.Active = true;
        _replayGO.Active = _replayFeatureWidget.Active;
        // Undoes the lock that OnClickReplay put on the button in the game before.
        _replayButton.IsEnable = true;
    }

    // A search gives up the table, so there is no replay after a cancel.
    private void SetSearching(bool isSearching)
    {
        _findMatchBar.Active = _cancelButton.Node.Active = isSearching;
        _newMatchGO.Active = _leaveTableButton.Node.Active = !isSearching;
        _replayGO.Active = false;
    }

    /// <summary>
    /// Asks for the cancel and leaves the buttons alone; they change when FindMatchCancelEventArgs
    /// arrives.
    /// </summary>
    private void OnClickCancel() => TableController.CancelFindMatch();

    private void OnClickLeaveTable() => Game.Quit();

    private void OnClickNewMatch()
    {
        if (!Game.IsOffline && CheckStake())
            AfterAdvert(Table.PlayNowIngame);
    }

    private void OnClickReplay()
    {
        if (!Game.IsOffline && !CheckStake())
            return;
        // Locked against a second click while the replay is under way. This comes after the stake
        // check, so a player who was refused can press again.
        _replayButton.IsEnable = false;
        if (Game.IsOffline)
            Game.ReplayOffline();
        else
            OnReplayTable();
    }

    /// <summary>Without a balance to go by, the server is left to judge the stake.</summary>
    public static bool CanPay(int? chips, int stake) => chips is not { } known || known >= stake;

    /// <summary>
    /// Opens the NoMoney popup as well as answering. With a stake of 1000, 999 chips give the popup
    /// and false, while 1000 chips give true.
    /// </summary>
    private bool CheckStake()
    {
        var canPay = CanPay(Credit?.Chip, Table.CreditForJoin);
        if (!canPay)
            PopupController.ShowPopup(PopupName.NoMoney);
        return canPay;
    }

    /// <summary>
    /// The action is either handed to the advert controller or run here at once, never both.
    /// </summary>
    private void AfterAdvert(Action action)
    {
        if (CanShowAds())
            AdsController.ShowInterstitial(AdType.EndGame, action);
        else
            action();
    }
}
