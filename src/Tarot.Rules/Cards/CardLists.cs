namespace GameLogic.GameBot;

/// <summary>What is asked of any run of cards.</summary>
public static class CardLists
{
    public static string[] Names(this IEnumerable<Card> cards) => [.. cards.Select(card => card.Name)];

    public static float Points(this IEnumerable<Card> cards) => cards.Sum(card => card.Point);
}
