namespace Tarot.Backend.Minigames;

/// <summary>What the slot machine costs and pays.</summary>
public sealed record SlotRules(int[] Prices, SlotLine[] Lines, SlotJackpot Jackpot, int BigWinRatio)
{
    /// <summary>The share of what is staked that comes back in the long run.</summary>
    public double Return =>
        Lines.Sum(line => line.Chance * line.Ratios.Average())
        + Jackpot.Share
        + (double)Jackpot.Opening / Jackpot.ChipsPerHit;
}

/// <summary>A paying combination, in any order.</summary>
/// <param name="Reels">1 to 6 for a symbol, 0 for a reel that takes no part.</param>
/// <param name="Ratios">It pays the price times one of these.</param>
public sealed record SlotLine(int[] Reels, int[] Ratios, double Chance) : IOutcome;

/// <summary>The pot that all players feed.</summary>
/// <param name="Share">The part of each stake that goes into it.</param>
/// <param name="ChipsPerHit">It falls once for that many chips staked, so every price has the same return.</param>
public sealed record SlotJackpot(int[] Reels, int Opening, double Share, int ChipsPerHit);
