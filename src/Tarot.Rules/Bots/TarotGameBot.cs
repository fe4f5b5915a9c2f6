using GameLogic.GameBot.Value;

namespace GameLogic.GameBot.Model;

/// <summary>The computer player, for any table size. It keeps nothing between turns and acts as a person would.</summary>
public sealed class TarotGameBot(Random random, IBidStrategy bidding, BotStyle style)
{
    /// <summary>With no more cards than this, the excuse is played before the last trick can cost it.</summary>
    private const int ExcuseDeadline = 3;

    public TarotGameBot(Random random)
        : this(random, new PointCountBidding(), BotStyle.Standard) { }

    /// <summary>Acts for the active seat; false when the game is not waiting for one.</summary>
    public bool TakeAutoAction(TarotGame game) => game.IsWaitingForAction && game.TakeAction(ChooseAction(game));

    public TarotAction ChooseAction(TarotGame game)
    {
        var seat = new SeatView(game, game.ActivePosition, style);
        return game.Phase switch
        {
            GamePhase.BiddingSelective => ChooseBid(seat),
            GamePhase.FindingPartner => TarotAction.Call(PartnerCall.CallPartnerCard(seat)),
            GamePhase.DogDiscardActive => TarotAction.Discard(DiscardBuilder.BuildDiscard(seat)),
            GamePhase.PoigneeNotifyActive => TarotAction.Pass,
            _ => TarotAction.Play(ChooseCard(seat)),
        };
    }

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

    private Card ChooseCard(SeatView seat)
    {
        var playable = seat.Game.PlayableCards();
        var wish =
            seat.Excuse.When(seat.Hand.Count <= ExcuseDeadline)
            ?? (
                seat.Trick.HighestCard is { } best
                    ? new FollowStrategy(seat, best).Choose()
                    : new LeadStrategy(seat).Choose()
            );
        return wish.When(playable.Contains) ?? playable[random.Next(playable.Count)];
    }
}
