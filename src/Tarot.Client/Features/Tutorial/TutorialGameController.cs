using Com.Ondrel.Helper;
using Com.Ondrel.Smartfox.Tutorial;
using Com.Ondrel.Utils;
using GameLogic.GameBot;
using GameLogic.GameBot.Value;
using GameLogic.GameBotClient;
using GameLogic.GameBotClient.Events;
using GameLogic.Tutorial.Game;
using GameLogic.Tutorial.Guide;

namespace GameLogic.Tutorial;

/// <summary>Joins the two sides of a practice game: the local server that plays it and the realtime server that counts it.</summary>
public sealed class TutorialGameController : TutorialSessionController, ITutorialGame
{
    public const string FirstGameGuideSettingsKey = "FirstGameGuideSettings";

    private CancellationTokenSource? _bubbleTimers;
    private Task _lastBubble = Task.CompletedTask;
    private int _deckId = CardManager.AnyDeck;
    private bool _isFirstGame;

    [Inject]
    public IContainer Container { get; set; } = null!;

    [Inject]
    public TutorialController TutorialController { get; set; } = null!;

    [Inject]
    public TutorialBetController TutorialBetController { get; set; } = null!;

    [Inject]
    public TutorialSettingsController TutorialSettingsController { get; set; } = null!;

    [Inject]
    public TutorialValidateController TutorialValidateController { get; set; } = null!;

    /// <summary>From the deal until the player leaves the table, the end of the game included.</summary>
    public bool IsInTutorialGame { get; private set; }

    private static TutorialManager? Socket => GlobalManager.sfManager?.GetModule<TutorialManager>();

    public override void Initialize()
    {
        base.Initialize();
        Container.Bind<ITutorialGame>().AsInstance(this);
        Listen<ValidateTutorialCompleteEventArgs>(ChooseDeck);
        Listen<UpdateGameCompleteEventArgs>(ChooseDeck);
        Listen<StartGameEventArgs>(StartGame);
        Listen<RejoinGameEventArgs>(e => Rejoin(e.BetId).Forget());
        Listen<TarotGameEndedEventArgs>(e => Report(e.BetId, hasEnded: true, e.IsWin));
        Listen<LeaveGameEventArgs>(OnLeave);
        Listen<CreateTutorialGuideEventArgs>(e => ShowGuide(e.Command));
        Listen<CompleteTutorialGuideEventArgs>(Resume);
    }

    /// <summary>The game starts when the realtime server has accepted it.</summary>
    public void RequestToStartGame(int betId)
    {
        Socket?.JoinGameRequest(betId);
        FireNow(PrepareToStartGameEventArgs.Create(betId));
    }

    protected override async Task OnSignIn()
    {
        await WaitBriefly(() => TutorialController.IsReady && TutorialSettingsController.IsReady);
        if (TutorialSettingsController.GetSettings<TutorialDeckSettings>() is not { } settings)
            return;
        foreach (
            var (variant, decks, ranges) in settings.GetEverySettingsData(GameVariant.Variants, ReportDamagedDecks)
        )
            FireNow(LoadDeckCompleteEventArgs.Create(variant, decks, ranges));
    }

    private static void ReportDamagedDecks(int variant, FormatException error) =>
        ServiceLogger.Instance.Log(
            $"The practice decks for {variant} players are damaged: {error.Message}",
            error.ToString(),
            "Error"
        );

    private void ChooseDeck()
    {
        var firstGame = TutorialController.IsNew
            ? TutorialSettingsController.GetSettings<TutorialFirstGameSettings>()
            : null;
        (_deckId, _isFirstGame) = (firstGame?.FirstGameDeckId ?? CardManager.AnyDeck, firstGame is not null);
        IsReady = true;
    }

    private void StartGame()
    {
        IsInTutorialGame = true;
        TaskUtil.RefreshToken(ref _bubbleTimers);
        FireNow(Game.StartGameEventArgs.Create(_deckId));
    }

    private async Task Rejoin(int betId)
    {
        if (!TutorialBetController.HasBet(betId) || !TutorialBetController.IsBetAvailable)
        {
            Report(betId, hasEnded: false);
            return;
        }
        await Wait.Until(() => IsReady, Session);
        FireNow(PrepareToStartGameEventArgs.Create(betId));
        StartGame();
    }

    // Every leave while the tutorial is in force is reported as not won; after a finished game the server,
    // which has already closed it, answers that it knows none.
    private void OnLeave(LeaveGameEventArgs e)
    {
        IsInTutorialGame = false;
        _bubbleTimers?.Cancel();
        if (e.BetId != TutorialBetController.NoBet && TutorialValidateController.IsAvailable)
            Report(e.BetId, hasEnded: false);
    }

    // The server reads only the rank: the other figures are the same at every size of table.
    private void Report(int betId, bool hasEnded, bool isWin = false)
    {
        Socket?.EndGameRequest(
            hasEnded,
            betId,
            position: 0,
            totalPlayers: 5,
            totalWinners: 1,
            rank: isWin ? 1 : 2,
            totalPartners: 2
        );
    }

    private void ShowGuide(int command)
    {
        if (
            !_isFirstGame
            || TutorialSettingsController.GetSettings<GuideSettings>(FirstGameGuideSettingsKey)?.GetSettings(command)
                is not { } bubble
        )
            return;
        if (command <= TutorialGuideCommand.PlayCard)
        {
            FireNow(PauseGameEventArgs.Create());
            FireNow(PauseTutorialGuideEventArgs.Create());
        }
        FireNow(SendTutorialGuideEventArgs.Create(bubble));
        if (bubble.DurationInSecond > 0)
            (_lastBubble = CompleteInTime(bubble, _lastBubble)).Forget();
    }

    // Bubbles show one at a time, so the time of each starts when the one before it has gone.
    private async Task CompleteInTime(GuideViewSettings bubble, Task previous)
    {
        var token = _bubbleTimers?.Token ?? Destroyed;
        await Wait.Until(() => previous.IsCompleted, token);
        await Wait.Seconds(bubble.DurationInSecond, token);
        FireNow(CompleteTutorialGuideEventArgs.Create(bubble.GuideId));
    }

    private void Resume()
    {
        FireNow(ResumeGameEventArgs.Create());
        FireNow(ResumeTutorialGuideEventArgs.Create());
    }
}
