namespace GameLogic.GameBot.Model;

/// <summary>The small habits in which the computer players of the two servers differ.</summary>
/// <param name="Suits">The order in which suits are tried, which also settles ties.</param>
/// <param name="SparesFaceSuits">As a last resort, leads from a suit without a face card before any other.</param>
/// <param name="WaitsForBothOpponents">A defender at five counts on a trick only after declarer and partner have played.</param>
public sealed record BotStyle(IReadOnlyList<CardSuit> Suits, bool SparesFaceSuits, bool WaitsForBothOpponents)
{
    public static BotStyle Standard { get; } =
        new(CardSuit.Values, SparesFaceSuits: false, WaitsForBothOpponents: true);

    public IReadOnlyList<CardSuit> PlainSuits { get; } = [.. Suits.Where(suit => suit != CardSuit.Trump)];
}
