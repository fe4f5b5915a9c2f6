using GameLogic.GameBot.Model;
using GameLogic.GameBot.Value;

namespace Com.Ondrel.ServerOffline.Tarot.Game;

/// <summary>Offline rulings: the last trick's excuse goes with the trick, only one's own petit earns the bonus, and the sheet's card points keep the dog.</summary>
public sealed class OfflineHouseRules : HouseRules
{
    public override bool ShowsDogWhenAllPass => false;

    public override bool SheetPointsHoldDog => true;

    public override int SlamTaker(TarotGame game, Team slamSide, int excusePlayer) =>
        game.TeamOf(excusePlayer) == slamSide ? excusePlayer : game.Trick.Leader;

    public override int LastExcuseWinner(TarotGame game, int excusePlayer, int taker) => taker;

    public override bool IsPetitAuBout(int tricksBeforeLast, Team player, Team taker, Team? capote) =>
        tricksBeforeLast == 0 && player == taker;
}
