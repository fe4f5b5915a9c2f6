namespace Com.Ondrel.View.Component.Slot;

/// <summary>The symbols' numbers, which are their places in a theme. The server counts them from 1, with 0 for none.</summary>
public static class SlotSymbol
{
    public const int None = -1;
    public const int Clover = 0;
    public const int Bonus = 5;
    public const int Count = 6;

    /// <summary>Gives each reel that has no symbol one that pays nothing, so that the line never promises what was not won.</summary>
    public static int[] Complete(IReadOnlyList<int> named, Random random)
    {
        while (true)
        {
            int[] line = [.. named.Select(symbol => symbol == None ? random.Next(Clover + 1, Bonus) : symbol)];
            if (!named.Contains(None) || !IsTrio(line))
                return line;
        }
    }

    private static bool IsTrio(int[] line) => line.Distinct().Count() == 1 || line.Order().SequenceEqual([1, 2, 3]);
}
