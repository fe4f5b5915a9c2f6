/*
 * Ties a table scene to the game module for as long as the scene lives. OnCreate publishes the
 * scene as GlobalManager.InGame, and OnInit has the subclass seat its players and, offline, sets
 * off the delayed start of the local server. Handlers on the game, the table and the connection
 * then show or hide popups until teardown withdraws the scene.
 */
using Com.Ondrel.ServerOffline;
using Com.Ondrel.Smartfox.Game.Common;
using Com.Ondrel.Smartfox.Table;
using Com.Ondrel.View.InGame.Player;
using GameLogic;
using GameLogic.Arena;
using GameLogic.Duplicate;
using GameLogic.Tutorial;

namespace Com.Ondrel.View.InGame;

/// <summary>The root of a table scene: it seats the players, starts an offline game and lets the player leave.</summary>
public abstract class BaseInGame : TableView, IInGame
{
    private static readonly TimeSpan OfflineStartDelay = TimeSpan.FromSeconds(2);

    /// <summary>
    /// Null when no table scene is registered, and also when the registered one is not a
    /// BaseInGame.
    /// </summary>
    public static BaseInGame? Instance => GlobalManager.InGame as BaseInGame;

    [Inject]
    public ArenaController ArenaController { get; set; } = null!;

    [Inject]
    public DuplicateController DuplicateController { get; set; } = null!;

    [Inject]
    public PopupController PopupController { get; set; } = null!;

    [Inject]
    public TutorialValidateController TutorialValidateController { get; set; } = null!;

    /// <summary>The seat views by slot; the first is the player's.</summary>
    public abstract IReadOnlyList<BasePlayer> Players { get; }

    public bool IsPlayingArenaGame() => ArenaController.Joined && !Game.GameEnded;

    /// <summary>
    /// Goes by the table's status, where the arena and offline checks go by GameEnded.
    /// </summary>
    public bool IsPlayingNormalGame() => !Game.IsOffline && Table.Status == TableStatus.Playing;

    public bool IsPlayingOfflineGame() => Game.IsOffline && !Game.GameEnded;

    /// <summary>
    /// Asks first only while one of the three kinds of game is running; otherwise it quits at once.
    /// </summary>
    public void ExitGame()
    {
        if (IsPlayingArenaGame() || IsPlayingNormalGame() || IsPlayingOfflineGame())
            ShowPopUpConfirm();
        else
            Game.Quit();
    }

    public abstract void ShowPopUpConfirm();

    /// <summary>Gives each seat view its entry of the game module's player list.</summary>
    protected abstract void OnInitPlayer();

    protected override void OnCreate()
    {
        // Set before Init, so that whatever runs from there can already find this scene through
        // Instance.
        GlobalManager.InGame = this;
        Init();
        Game.Reset(0);
    }

    protected override void OnInit()
    {
        base.OnInit();
        OnInitPlayer();
        if (Game.IsOffline)
            StartOfflineGame().Forget();
    }

    protected override void OnFirstFrame()
    {
        // A rejoined game may be running already, and then no round start would take the popup away.
        if (!Game.IsOffline && Table.Status != TableStatus.Playing)
            PopupController.ShowIngamePopup(PopupName.Waiting);
    }

    protected override void OnAddEvent()
    {
        Game.GameEndHandler += HideMessage;
        Game.PlayerInactiveHandler += OnPlayerInactive;
        Table.TableLeaveHandler += HideMessage;
        GlobalManager.sfManager.ConnectionLiveHandler += OnConnectionLive;
    }

    /// <summary>
    /// Mirrors OnAddEvent line by line: a handler added there and not removed here would keep a
    /// destroyed scene reachable and called.
    /// </summary>
    protected override void OnRemoveEvent()
    {
        Game.GameEndHandler -= HideMessage;
        Game.PlayerInactiveHandler -= OnPlayerInactive;
        Table.TableLeaveHandler -= HideMessage;
        GlobalManager.sfManager.ConnectionLiveHandler -= OnConnectionLive;
    }

    protected override void OnTeardown()
    {
        base.OnTeardown();
        // Another scene may have registered itself by now, and its entry must stay.
        if (Instance == this)
            GlobalManager.InGame = null;
    }

    /// <summary>
    /// The first wait lets OnCreate finish, so its Game.Reset(0) comes before InitOfflineMode. Both
    /// waits take Destroyed, which ties them to the scene's life. With no offline server present,
    /// nothing is started.
    /// </summary>
    private async Task StartOfflineGame()
    {
        await Wait.NextFrame(Destroyed);
        if (BaseServerOffline.Instance is not { } server)
            return;
        Game.InitOfflineMode(server);
        await Wait.For(OfflineStartDelay, Destroyed);
        Game.StartServerOffline();
    }

    private void HideMessage(object? sender, object e) => PopupController.HidePopup(PopupName.Message);

    private void OnConnectionLive(object? sender, EventArgs e) => PopupController.HidePopup(PopupName.Loading);

    /// <summary>
    /// Stays silent during a reconnect. Otherwise the dialog's confirm button rejoins the game, and
    /// HideMessage takes the same popup away if the game ends or the table is left first.
    /// </summary>
    private void OnPlayerInactive(object? sender, EventArgs e)
    {
        if (Game.Reconnect)
            return;
        PopupController.ShowPopup(
            PopupName.Message,
            new PopupData
            {
                Title = Texts.Get("MESSAGE_POPUP_INACTIVE_TITLE"),
                Content = Texts.Get("MESSAGE_POPUP_INACTIVE_CONTENT"),
                NotSupportBack = true,
                OnConfirm = Game.RejoinGame,
            }
        );
    }
}
