using GameLogic.GameBot.Value;

namespace GameLogic.GameBot.Model;

/// <summary>Judges a hand for the bidding.</summary>
public interface IBidStrategy
{
    /// <summary>The contract that the hand is worth, whatever has been bid; null when it is worth none.</summary>
    Contract? ChooseBidContract(SeatView seat);
}
