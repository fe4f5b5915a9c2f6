namespace GameLogic.GameBot;

/// <summary>A suit, told by the last letter of a card name. The excuse belongs to the trumps.</summary>
public sealed class CardSuit
{
    public static readonly CardSuit Club = new("C", 0),
        Diamond = new("D", 1),
        Heart = new("H", 2),
        Spade = new("S", 3),
        Trump = new("T", 4);

    private CardSuit(string value, int index) => (Value, Index) = (value, index);

    public static IReadOnlyList<CardSuit> Values { get; } = [Trump, Spade, Heart, Diamond, Club];

    public string Value { get; }

    /// <summary>The suit's place in every per-suit counter.</summary>
    public int Index { get; }

    public static CardSuit? FromValue(string? value) => Values.FirstOrDefault(suit => suit.Value == value);

    public override string ToString() => Value;
}
