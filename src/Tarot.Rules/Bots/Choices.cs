namespace GameLogic.GameBot.Model;

/// <summary>Lets a strategy read as a list of rules, of which the first that yields a card decides.</summary>
internal static class Choices
{
    public static Card? FirstCard(this IEnumerable<CardSuit> suits, Func<CardSuit, Card?> choose) =>
        suits.Select(choose).FirstOrDefault(card => card is not null);

    public static Card? When(this Card? card, bool condition) => condition ? card : null;

    public static Card? When(this Card? card, Func<Card, bool> condition) =>
        card is not null && condition(card) ? card : null;
}
