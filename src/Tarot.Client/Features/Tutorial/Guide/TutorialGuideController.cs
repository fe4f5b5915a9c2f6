using GameLogic.Authentication;
using GameLogic.Game;
using Tarot.Protocol;
using static GameLogic.Tutorial.Guide.TutorialGuideCommand;

namespace GameLogic.Tutorial.Guide;

/// <summary>The script of the first practice game: each step waits for one event of the table, then opens or closes a bubble.</summary>
public sealed class TutorialGuideController : GameDKController
{
    private const int OwnSeat = 0;

    private readonly List<Step> _steps = [];
    private int _index;
    private int? _declarer;
    private int? _partner;

    /// <summary>A step of the script: the event that completes it, and what it does then.</summary>
    public sealed record Step(int EventId, Action<object?, GameEventArgs> Handler);

    [Inject]
    public GameController GameController { get; set; } = null!;

    [Inject]
    public TutorialController TutorialController { get; set; } = null!;

    [Inject]
    public TutorialValidateController TutorialValidateController { get; set; } = null!;

    public bool IsAvailable => TutorialValidateController.IsAvailable && TutorialController.IsNew;

    public override void Initialize()
    {
        Listen<LogoutCompleteEventArgs>(() => FireNow(ResetTutorialGuideEventArgs.Create()));
        Listen<TarotRevealPartnerGameEventArgs>(e => _partner = e.PartnerPlayerId);
        // A first game dealt again is guided from its start, or the script would wait for a later step of the game
        // that was interrupted.
        Listen<Game.StartGameEventArgs>(StartScript);
        // A pass ends the bidding bubble as a bid does; it takes no contract, so no discard follows for the player.
        EventController.Subscribe(TarotPassActionGameEventArgs.EventId, Advance);
        StartScript();
    }

    public override void Shutdown()
    {
        base.Shutdown();
        EventController.Unsubscribe(TarotPassActionGameEventArgs.EventId, Advance);
        foreach (var step in _steps)
            EventController.Unsubscribe(step.EventId, Advance);
    }

    private void StartScript()
    {
        foreach (var step in _steps)
            EventController.Unsubscribe(step.EventId, Advance);
        _steps.Clear();
        (_index, _declarer, _partner) = (0, null, null);
        _steps.AddRange(
            On<TarotBidContractEventArgs>(e => Ask(BidContract, e.PlayerId)),
            On<TarotBidActionGameEventArgs>(e => OnBid(e.BiddingContract)),
            On<TarotShowPartnerGameEventArgs>(e => Ask(Partner, _declarer = e.PlayerId)),
            On<TarotSelectPartnerGameEventArgs>(_ => Complete(Partner)),
            On<TarotShowDiscardGameEventArgs>(_ => AskDiscard()),
            On<TarotActionDiscardGameEventArgs>(_ => Complete(Discard)),
            On<ActivePlayerEventArgs>(e => Ask(PlayCard, e.Position)),
            On<TarotPlayerPlayCardGameEventArgs>(_ => OnFirstCard()),
            On<CompleteTutorialGuideEventArgs>(_ => Create(BidPlayer)),
            On<TarotTrickEndGameEventArgs>(_ => Create(LastTricks)),
            On<TarotTrickEndGameEventArgs>(_ => Create(RoundScore)),
            On<CompleteTutorialGuideEventArgs>(_ => OnRoundScoreSeen()),
            On<TarotRevealPartnerGameEventArgs>(e => Create(PartnerPlayer + e.PartnerPlayerId))
        );
        // The bus takes a handler once for each event, so a step that shares its event with another adds nothing.
        foreach (var step in _steps)
            if (!EventController.Check(step.EventId, Advance))
                EventController.Subscribe(step.EventId, Advance);
    }

    private static Step On<T>(Action<T> handler)
        where T : GameEventArgs<T>, new() => new(GameEventArgs<T>.EventId, (_, e) => handler((T)e));

    // The script moves on before the step is carried out, because a step raises events of its own: the completion
    // of the card bubble is at once the event of the step after it.
    private void Advance(object? sender, GameEventArgs e)
    {
        if (!IsAvailable || _index >= _steps.Count)
            return;
        var step = _steps[_index];
        if (e is TarotPassActionGameEventArgs && step.EventId == TarotBidActionGameEventArgs.EventId)
        {
            _index++;
            OnBid((int)TarotBidContract.None);
            return;
        }
        if (e.Id != step.EventId)
            return;
        _index++;
        step.Handler(sender, e);
    }

    /// <summary>Takes out of the script every step that waits for one of these events.</summary>
    private void RemoveSteps(params int[] eventIds)
    {
        _steps.RemoveAll(step => eventIds.Contains(step.EventId));
        foreach (var id in eventIds)
            if (!_steps.Exists(step => step.EventId == id))
                EventController.Unsubscribe(id, Advance);
    }

    // Only a contract with the dog has a discard.
    private void OnBid(int contract)
    {
        if (contract is not ((int)TarotBidContract.Toma or (int)TarotBidContract.Guard))
            RemoveSteps(TarotShowDiscardGameEventArgs.EventId, TarotActionDiscardGameEventArgs.EventId);
        Complete(BidContract);
    }

    // Only the player's own turn may stop the game: a computer seat would never end the pause.
    private void Ask(int command, int? seat)
    {
        if (seat != OwnSeat)
            return;
        GameController.PauseActionTimer();
        Create(command);
    }

    private void AskDiscard()
    {
        FireNow(TarotEnableChelemGameEventArgs.Create(false));
        Ask(Discard, _declarer);
    }

    private void OnFirstCard()
    {
        FireNow(TarotEnableChelemGameEventArgs.Create(true));
        Complete(PlayCard);
    }

    // A partner already known is shown now, and the wait for the reveal is dropped.
    private void OnRoundScoreSeen()
    {
        if (_partner is not { } seat)
            return;
        RemoveSteps(TarotRevealPartnerGameEventArgs.EventId);
        Create(PartnerPlayer + seat);
    }

    private void Create(int command) => FireNow(CreateTutorialGuideEventArgs.Create(command));

    private void Complete(int command) => FireNow(CompleteTutorialGuideEventArgs.Create(command));
}
