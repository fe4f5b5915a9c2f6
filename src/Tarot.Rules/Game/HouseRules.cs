using GameLogic.GameBot.Value;

namespace GameLogic.GameBot.Model;

/// <summary>The rulings on which tables differ. These are the practice and online tables'; offline play has its own.</summary>
public class HouseRules
{
    public static HouseRules Standard { get; } = new();

    public virtual bool ShowsDogWhenAllPass => true;

    /// <summary>Whether a side's card points on the round's sheet still hold the dog that the side took, which "dp" also shows.</summary>
    public virtual bool SheetPointsHoldDog => false;

    /// <summary>Who takes a last trick that holds the excuse, when one side has taken all the others. It stays with that side.</summary>
    public virtual int SlamTaker(TarotGame game, Team slamSide, int excusePlayer) =>
        game.TeamOf(excusePlayer) == slamSide ? game.Trick.Leader
        : slamSide == Team.Declarer ? game.DeclarerPosition
        : game.FirstPositionOf(Team.Defender);

    /// <summary>Who gets an excuse played in the last trick: the other side, unless it completes a slam.</summary>
    public virtual int LastExcuseWinner(TarotGame game, int excusePlayer, int taker)
    {
        var side = game.TeamOf(excusePlayer);
        return game.Capote == side
            ? excusePlayer
            : game.FirstPositionOf(side == Team.Declarer ? Team.Defender : Team.Declarer);
    }

    /// <summary>Whether a petit that fell so many tricks before the last earns its taker's side the bonus.</summary>
    public virtual bool IsPetitAuBout(int tricksBeforeLast, Team player, Team taker, Team? capote) =>
        tricksBeforeLast == 0 || (tricksBeforeLast == 1 && capote == taker);
}
