namespace Com.Ondrel.ServerOffline.Tarot.Game;

/// <summary>Which of a class's three demands a hand meets.</summary>
internal readonly record struct HandClass(bool Trumps, bool Kings, bool Strength)
{
    public int Count => (Trumps ? 1 : 0) + (Kings ? 1 : 0) + (Strength ? 1 : 0);

    public bool KingsOrStrength => Kings || Strength;

    /// <summary>How many demands are met in this class and missed in the other.</summary>
    public int Beyond(HandClass other) =>
        new HandClass(Trumps && !other.Trumps, Kings && !other.Kings, Strength && !other.Strength).Count;
}
