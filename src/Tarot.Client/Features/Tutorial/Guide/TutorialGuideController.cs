using GameLogic.Authentication;
using GameLogic.Game;
using static GameLogic.Tutorial.Guide.TutorialGuideCommand;

namespace GameLogic.Tutorial.Guide;

/// <summary>The script of the first practice game: each step waits for one event of the table, then opens or closes a bubble.</summary>
public sealed class TutorialGuideController : GameDKController
{
    private const int OwnSeat = 0;

    private Step _step = Step.Done;
    private int? _declarer;
    private int? _partner;

    private enum Step
    {
        AskBid,
        Bid,
        AskCall,
        Call,
        AskDiscard,
        Discard,
        AskCard,
        Card,
        FirstTrick,
        SecondTrick,
        Silence,
        Reveal,
        Done,
    }

    [Inject]
    public GameController GameController { get; set; } = null!;

    [Inject]
    public TutorialController TutorialController { get; set; } = null!;

    [Inject]
    public TutorialValidateController TutorialValidateController { get; set; } = null!;

    public bool IsAvailable => TutorialValidateController.IsAvailable && TutorialController.IsNew;

    public override void Initialize()
    {
        Listen<Game.StartGameEventArgs>(() => (_step, _declarer, _partner) = (Step.AskBid, null, null));
        Listen<LogoutCompleteEventArgs>(OnLogout);
        Listen<TarotRevealPartnerGameEventArgs>(e => _partner = e.PartnerPlayerId);
        Listen<ActivePlayerEventArgs>(SkipToTheCards);

        At<TarotBidContractEventArgs>(Step.AskBid, e => Ask(BidContract, e.PlayerId));
        At<TarotBidActionGameEventArgs>(Step.Bid, _ => Complete(BidContract));
        At<TarotPassActionGameEventArgs>(Step.Bid, _ => Complete(BidContract));
        At<TarotShowPartnerGameEventArgs>(Step.AskCall, e => Ask(Partner, _declarer = e.PlayerId));
        At<TarotSelectPartnerGameEventArgs>(Step.Call, _ => Complete(Partner));
        At<TarotShowDiscardGameEventArgs>(Step.AskDiscard, _ => AskDiscard());
        At<TarotActionDiscardGameEventArgs>(Step.Discard, _ => Complete(Discard));
        At<ActivePlayerEventArgs>(Step.AskCard, e => Ask(PlayCard, e.Position));
        At<TarotPlayerPlayCardGameEventArgs>(Step.Card, _ => OnFirstCard());
        Listen<TarotTrickEndGameEventArgs>(OnTrickEnd);
        At<CompleteTutorialGuideEventArgs>(Step.Silence, _ => PresentPartner());
        At<TarotRevealPartnerGameEventArgs>(Step.Reveal, _ => PresentPartner());
    }

    private void At<T>(Step step, Action<T> handler)
        where T : GameEventArgs<T>, new() =>
        Listen<T>(e =>
        {
            if (Takes(step))
                handler(e);
        });

    // The script moves on before the step is carried out, because a step raises events of its own.
    private bool Takes(Step step)
    {
        if (!IsAvailable || _step != step)
            return false;
        _step++;
        return true;
    }

    // A contract without the dog has no discard, whoever took it.
    private void SkipToTheCards()
    {
        if (_step is >= Step.AskCall and < Step.AskCard)
            _step = Step.AskCard;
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
        Create(BidPlayer);
    }

    private void OnTrickEnd()
    {
        if (Takes(Step.FirstTrick))
            Create(LastTricks);
        else if (Takes(Step.SecondTrick))
            Create(RoundScore);
    }

    private void PresentPartner()
    {
        if (_partner is not { } seat)
            return;
        _step = Step.Done;
        Create(PartnerPlayer + seat);
    }

    private void OnLogout()
    {
        _step = Step.Done;
        FireNow(ResetTutorialGuideEventArgs.Create());
    }

    private void Create(int command) => FireNow(CreateTutorialGuideEventArgs.Create(command));

    private void Complete(int command) => FireNow(CompleteTutorialGuideEventArgs.Create(command));
}
