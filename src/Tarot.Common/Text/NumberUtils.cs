namespace Com.Ondrel.Utils;

/// <summary>Short number texts and the shared random generator.</summary>
public static class NumberUtils
{
    /// <summary>"999", "1.3k" or "2.5m".</summary>
    public static string FormatSuffix(int number) =>
        number switch
        {
            >= 1_000_000 => $"{number / 1_000_000d:0.#}m",
            >= 1_000 => $"{number / 1_000d:0.#}k",
            _ => $"{number:#,0}",
        };

    public static int[] ToArray(int number) => [number];

    /// <summary>The first of the largest values; an empty array raises an index error.</summary>
    public static float Max(params float[] values)
    {
        var max = values[0];
        for (var i = 1; i < values.Length; i++)
            if (values[i] > max)
                max = values[i];
        return max;
    }

    /// <summary>The shared generator; a host that replays a seed points it at its own.</summary>
    public static Func<Random> Generator { get; set; } = () => System.Random.Shared;

    /// <summary>An integer from the first bound up to, but not including, the second.</summary>
    public static int Random(int minValue, int maxValue) => Generator().Next(minValue, maxValue);
}
