namespace GameLogic.GameBot;

/// <summary>A suit, told by the last letter of a card name. The excuse belongs to the trumps.</summary>
public sealed class CardSuit : IEquatable<CardSuit>
{
    public static readonly CardSuit Club = new("C"),
        Diamond = new("D"),
        Heart = new("H"),
        Spade = new("S"),
        Trump = new("T");

    private CardSuit(string value) => Value = value;

    public static IReadOnlyList<CardSuit> Values { get; } = [Trump, Spade, Heart, Diamond, Club];

    public string Value { get; }

    /// <summary>0 for every suit; a per-suit counter takes its slot from <see cref="GameStatsUtils.GetSuitIndex"/>.</summary>
    public int Index { get; }

    public static CardSuit? FromValue(string? value) => Values.FirstOrDefault(suit => suit.Value == value);

    // Suits are told by their letter; two missing suits are equal.
    public static bool operator ==(CardSuit? left, CardSuit? right) =>
        left is null ? right is null : right is not null && left.Value == right.Value;

    public static bool operator !=(CardSuit? left, CardSuit? right) => !(left == right);

    public bool Equals(CardSuit? other) => this == other;

    public override bool Equals(object? obj) => obj is CardSuit other && Equals(other);

    public override int GetHashCode() => Value.GetHashCode(StringComparison.Ordinal);

    public override string ToString() => Value;
}

/// <summary>The order of the suits in every per-suit counter.</summary>
public static class GameStatsUtils
{
    public static IReadOnlyList<CardSuit> Suits { get; } =
    [CardSuit.Club, CardSuit.Diamond, CardSuit.Heart, CardSuit.Spade, CardSuit.Trump];

    /// <summary>The suit's slot in a per-suit counter; -1 for none.</summary>
    public static int GetSuitIndex(CardSuit? suit) =>
        suit == CardSuit.Club ? 0
        : suit == CardSuit.Diamond ? 1
        : suit == CardSuit.Heart ? 2
        : suit == CardSuit.Spade ? 3
        : suit == CardSuit.Trump ? 4
        : -1;
}
