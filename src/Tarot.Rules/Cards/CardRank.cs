namespace GameLogic.GameBot;

/// <summary>The rank part of a card name. The faces share their orders with the trumps 11 to 14.</summary>
public sealed class CardRank : IEquatable<CardRank>, IComparable<CardRank>
{
    public static readonly CardRank Zero = Number(0),
        One = Number(1),
        Two = Number(2),
        Three = Number(3),
        Four = Number(4),
        Five = Number(5),
        Six = Number(6),
        Seven = Number(7),
        Eight = Number(8),
        Nine = Number(9),
        Ten = Number(10),
        Valet = new("V", 11),
        Cavalier = new("C", 12),
        Dam = new("D", 13),
        Roi = new("R", 14),
        Eleven = Number(11),
        Twelve = Number(12),
        Thirteen = Number(13),
        Fourteen = Number(14),
        Fifteen = Number(15),
        Sixteen = Number(16),
        Seventeen = Number(17),
        Eighteen = Number(18),
        Nineteen = Number(19),
        Twenty = Number(20),
        TwentyOne = Number(21);

    // The very instances above, so that a rank found by value is the shared one.
    public static IReadOnlyList<CardRank> Values { get; } =
    [
        Zero,
        One,
        Two,
        Three,
        Four,
        Five,
        Six,
        Seven,
        Eight,
        Nine,
        Ten,
        Valet,
        Cavalier,
        Dam,
        Roi,
        Eleven,
        Twelve,
        Thirteen,
        Fourteen,
        Fifteen,
        Sixteen,
        Seventeen,
        Eighteen,
        Nineteen,
        Twenty,
        TwentyOne,
    ];

    private CardRank(string value, int order) => (Value, Order) = (value, order);

    public string Value { get; }

    public int Order { get; }

    public static implicit operator int(CardRank rank) => rank.Order;

    // Two ranks are equal only when both exist: a missing rank equals nothing, not even another missing one.
    public static bool operator ==(CardRank? left, CardRank? right) =>
        left is not null && right is not null && (ReferenceEquals(left, right) || left.Value == right.Value);

    public static bool operator !=(CardRank? left, CardRank? right) => !(left == right);

    /// <summary>The first rank with that order: 11 to 14 give the faces.</summary>
    public static CardRank? ValueOf(int order) => Values.FirstOrDefault(rank => rank.Order == order);

    public static CardRank? FromValue(string? value) => Values.FirstOrDefault(rank => rank.Value == value);

    public bool Equals(CardRank? other) => this == other;

    public override bool Equals(object? obj) => obj is CardRank other && Equals(other);

    // The order, which the faces share with the trumps 11 to 14; equal ranks always share it.
    public override int GetHashCode() => Order;

    /// <summary>By the rank texts, character by character, so "10" sorts before "9"; any rank is above a missing one.</summary>
    public int CompareTo(CardRank? other) =>
        ReferenceEquals(this, other) ? 0
        : other is null ? 1
        : string.CompareOrdinal(Value, other.Value);

    public override string ToString() => Value;

    private static CardRank Number(int order) => new($"{order}", order);
}
