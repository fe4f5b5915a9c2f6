namespace GameLogic.GameBot;

/// <summary>Supplies the deals of one game.</summary>
public interface IDeckSource
{
    /// <summary>The 78 cards in dealing order. A round that is dealt again asks again with the same number.</summary>
    /// <param name="round">The round, from 1.</param>
    /// <param name="position">The seat that was active when the deal was called for.</param>
    IReadOnlyList<Card> NextDeck(int round, int position);
}
