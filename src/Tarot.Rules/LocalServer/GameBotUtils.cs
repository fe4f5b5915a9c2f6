namespace GameLogic.GameBot;

/// <summary>Random draws from lists.</summary>
public static class GameBotUtils
{
    public static T? GetRandom<T>(IReadOnlyList<T>? list, Random random) =>
        list is { Count: > 0 } ? list[random.Next(list.Count)] : default;

    public static T? GetRandomAndRemove<T>(List<T> list, Random random)
    {
        if (list.Count == 0)
            return default;
        var index = random.Next(list.Count);
        var drawn = list[index];
        list[index] = list[^1];
        list.RemoveAt(list.Count - 1);
        return drawn;
    }
}
