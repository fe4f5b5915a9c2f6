using GameLogic.GameBot.Value;

namespace GameLogic.GameBot.Model;

/// <summary>The computer player at three and four. It keeps nothing between turns.</summary>
public class TarotGameBot(Random random, IBidStrategy bidding)
{
    /// <summary>With no more cards than this, the excuse is played before the last trick can cost it.</summary>
    private const int ExcuseDeadline = 3;

    public virtual TarotAction ChooseAction(SeatView seat) =>
        seat.Game.Phase switch
        {
            GamePhase.BiddingSelective => ChooseBid(seat),
            GamePhase.DogDiscardActive => TarotAction.Discard(DiscardBuilder.BuildDiscard(seat)),
            GamePhase.PoigneeNotifyActive => TarotAction.Pass,
            _ => ChooseCard(seat) is { } card ? TarotAction.Play(card) : NoCard,
        };

    // With nothing to play the engine is left to refuse the move, rather than the server's step loop failing.
    private static readonly TarotAction NoCard = new(ActionType.Play, "");

    protected virtual Card? PlayFirstStrategy(SeatView seat) => new LeadStrategy(seat).Choose();

    /// <summary>It never bids over a guard or anything higher.</summary>
    private TarotAction ChooseBid(SeatView seat)
    {
        var standing = seat.Game.BiddingContract;
        return
            Contract.Guard.Outranks(standing)
            && bidding.ChooseBidContract(seat) is { } contract
            && contract.Outranks(standing)
            ? TarotAction.Bid(contract)
            : TarotAction.Pass;
    }

    /// <summary>A strategy need not respect the rules of play: a wish that is not allowed gives way to chance.</summary>
    private Card? ChooseCard(SeatView seat)
    {
        var playable = seat.Game.PlayableCards();
        if (playable.Count == 0)
            return null;
        var wish =
            seat.Excuse.When(seat.Hand.Count <= ExcuseDeadline)
            ?? (seat.Trick.HighestCard is { } best ? new FollowStrategy(seat, best).Choose() : PlayFirstStrategy(seat));
        return wish.When(playable.Contains) ?? playable[random.Next(playable.Count)];
    }
}
