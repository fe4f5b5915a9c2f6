using Com.Ondrel.Smartfox;
using Com.Ondrel.Tarot.WebService.Game;
using Com.Ondrel.WebService.Game;
using GameLogic.Account;
using GameLogic.Authentication;
using GameLogic.GameBot;
using GameLogic.GameBot.Model;
using GameLogic.GameBot.Service;
using GameLogic.GameBotClient.Events;
using GameLogic.Internet;
using GameLogic.Tutorial.Game;

namespace GameLogic.GameBotClient;

/// <summary>
/// Hosts the local server of the tutorial's practice games. Requests and replies cross the bus as the very commands of
/// the realtime protocol, so the table cannot tell a practice game from an online one.
/// </summary>
public sealed class GameBotClientController(Random? random = null) : GameDKController
{
    private const int BotCount = 4;
    private const int NoBet = -1;
    private const string BotSettingsKey = "BotSettings";
    private const string PhaseTimeSettingsKey = "PhaseTimeSettings";

    // The decks may be read before the server's own settings are.
    private readonly List<Action<LocalTarotServer>> _waitingDecks = [];
    private GameClock _clock = null!;
    private LocalTarotServer? _server;
    private TarotGameBet? _bet;
    private int _deckId = -1;
    private int _seatedAccountId;
    private bool _isDroppingStale;
    private bool _isPaused;
    private bool _isStarting;

    [Inject]
    public AccountController AccountController { get; set; } = null!;

    [Inject]
    public SceneController SceneController { get; set; } = null!;

    [Inject]
    public AssetController AssetController { get; set; } = null!;

    /// <summary>The settings are loaded and games can be dealt.</summary>
    public bool IsReady => _server is not null;

    private int AccountId => AccountController.AccountId;
    private bool HasTable => _server?.Tables.Accounts.HasJoinedTable(AccountId) ?? false;

    public override void Initialize()
    {
        _clock = new GameClock(Time.Clock);
        Listen<InitializeManifestCompleteEventArgs>(() => BuildServer().Forget());
        Listen<PrepareToStartGameEventArgs>(OnPrepare);
        Listen<StartGameEventArgs>(e => StartGame(e.DeckId).Forget());
        Listen<PauseGameEventArgs>(Pause);
        Listen<ResumeGameEventArgs>(Resume);
        Listen<DisconnectEventArgs>(OnDisconnect);
        Listen<AuthenticateSuccessEventArgs>(OnSignIn);
        Listen<LoadDeckCompleteEventArgs>(OnDeckLoaded);
        Listen<RequestToOfflineServerCommandEventArgs>(e =>
        {
            if (e.Command == GameCommand.Rejoin)
                _server?.Games.Rejoin(AccountId);
            else
                _server?.Games.PerformAction(AccountId, e.Data ?? new());
        });
        Listen<RequestToOfflineTableCommandEventArgs>(e =>
            _server?.Tables.HandleTableRequest(AccountId, e.Command, e.Data)
        );
    }

    public void Leave() => Leave(_bet?.Id ?? 0);

    public void Leave(int betId)
    {
        // The table module tells the local server only while the tutorial is available, which can lapse mid-game.
        if (HasTable)
            _server?.Tables.LeaveTable(AccountId);
        FireNow(LeaveGameEventArgs.Create(betId));
    }

    /// <summary>The picture of a computer player who was seated at a practice table.</summary>
    public string? GetAvatarPath(int id) => _server?.Avatars.GetBotFromId(id)?.AvatarPath;

    /// <summary>Seats the player and the computer players; the game starts at once. A table refused goes back home.</summary>
    public void CreateLocalTable()
    {
        _seatedAccountId = AccountId;
        var table = _server is { } server && _bet is { } bet ? CreateLocalTable(server, bet) : null;
        if (table is null)
        {
            _seatedAccountId = 0;
            EngineLog.Error("The practice table could not be set up.");
            ReturnHome().Forget();
            return;
        }
        FireNow(TableCreatedEventArgs.Create());
    }

    private TarotTable? CreateLocalTable(LocalTarotServer server, TarotGameBet bet)
    {
        server.Avatars.RefreshBotsList(BotCount);
        return server.Tables.CreateLocalTable(
            AccountId,
            AccountController.Name,
            bet.Id,
            bet.Cost,
            bet.TablePotPercent,
            bet.VariantId,
            new(bet.Point, bet.Round),
            _deckId
        );
    }

    protected override void OnFrame()
    {
        if (!_isPaused)
            _server?.Games.Update();
    }

    private async Task BuildServer()
    {
        var (_, bots) = await AssetController.LoadAssetMatchAll<BotSettings>(BotSettingsKey, Destroyed);
        var (isCanceled, times) = await AssetController.LoadAssetMatchAll<PhaseTimeSettings>(
            PhaseTimeSettingsKey,
            Destroyed
        );
        if (isCanceled || IsReady)
            return;
        if (times is null)
            EngineLog.Error("Could not get PhaseTimeSettings");
        if (bots is null)
        {
            EngineLog.Error("Error: Bot Settings is NULL.");
            return;
        }

        _server = new LocalTarotServer(
            _clock,
            random ?? new(Time.Chance.Next()),
            times ?? PhaseTimeSettings.Default,
            bots,
            Deliver
        );
        _server.Games.LogError = EngineLog.Error;
        _server.Games.GameStarted += OnGameStarted;
        _server.Games.GameEnded += OnGameEnded;
        _waitingDecks.ForEach(addTo => addTo(_server));
        _waitingDecks.Clear();
    }

    private void OnDeckLoaded(LoadDeckCompleteEventArgs e)
    {
        var (variant, decks, ranges) = (e.VariantId, e.DeckList, e.Ranges);
        if (_server is null)
            _waitingDecks.Add(AddTo);
        else
            AddTo(_server);

        void AddTo(LocalTarotServer server) => server.Cards.AddDeck(variant, decks, [.. ranges]);
    }

    private void OnPrepare(PrepareToStartGameEventArgs e) =>
        _bet = GlobalManager.wsManager?.GetModule<GameManager>()?.GetBet(e.BetId) as TarotGameBet ?? _bet;

    private async Task StartGame(int deckId)
    {
        // A request sent twice, as a second tap on its button while the link is down, is accepted twice: the second
        // start, while the first still sets its table up, would find the player seated and send them home.
        if (_isStarting)
            return;
        _isStarting = true;
        try
        {
            _deckId = deckId;
            // By way of the home screen, because the table scene must be a fresh one.
            if (DropStaleTable())
                await SceneController.LoadSceneAsync(SceneIds.NewHome);
            Resume();
            await SceneController.LoadSceneAsync(SceneIds.Table);

            // The table's views subscribe on their first frame.
            await Wait.NextFrame(Destroyed);
            CreateLocalTable();
        }
        finally
        {
            _isStarting = false;
        }
    }

    private void Pause()
    {
        _isPaused = true;
        _clock.Pause();
    }

    private void Resume()
    {
        _isPaused = false;
        _clock.Resume();
    }

    private void OnDisconnect()
    {
        if (!HasTable)
            return;
        ReturnHome().Forget();
        _server?.Tables.LeaveTable(AccountId);
    }

    private void OnSignIn()
    {
        if (!DropStaleTable())
            return;
        Leave(NoBet);
        SceneController.LoadScene(SceneIds.NewHome);
    }

    // A broken link or an ended session leaves its table behind, with nobody to hear that it closes.
    private bool DropStaleTable()
    {
        var seated = _seatedAccountId;
        _seatedAccountId = 0;
        if (_server?.Tables is not { } tables || !tables.Accounts.HasJoinedTable(seated))
            return false;
        _isDroppingStale = true;
        try
        {
            tables.LeaveTable(seated);
        }
        finally
        {
            _isDroppingStale = false;
        }
        return true;
    }

    private async Task ReturnHome()
    {
        await SceneController.LoadSceneAsync(SceneIds.NewHome);
        Leave(NoBet);
    }

    // A game reply is for the seated player alone; a table reply reaches the player even with no seat, such as
    // the answer to leaving when there is no table. A stale table is dropped in silence.
    private void Deliver(int accountId, ServerMessage reply)
    {
        var isTable = reply.Prefix == ModulePrefix.Table;
        if (accountId != AccountId || _isDroppingStale || (!isTable && accountId != _seatedAccountId))
            return;
        var message = SFSSocketData.Create(reply.Prefix, reply.Command, reply.Data);
        FireNow(
            isTable ? OfflineServerTableCommandEventArgs.Create(message) : OfflineServerCommandEventArgs.Create(message)
        );
        ReferencePool.Release(message);
    }

    private void OnGameStarted(TarotTable table, TarotGame game) =>
        FireNow(TarotGameStartedEventArgs.Create(table.MaxPlayer, table, game));

    // The player always has seat 0.
    /// <summary>Tells that a practice game is about to end. The practice server has no such moment, so nothing calls it.</summary>
    public void HandlePreEndGame(TarotTable table, TarotGame game) =>
        FireNow(TarotGamePreEndedEventArgs.Create(table, game));

    private void OnGameEnded(TarotTable table, TarotGame game) =>
        FireNow(TarotGameEndedEventArgs.Create(game.IsWin(0), table.BetId));
}
