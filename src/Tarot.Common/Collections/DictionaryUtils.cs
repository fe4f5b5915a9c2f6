namespace Com.Ondrel.Utils;

/// <summary>Dictionary operations.</summary>
public static class DictionaryUtils
{
    /// <summary>Refills a dictionary in place, so that whoever holds it sees the new content.</summary>
    public static void ClearThenAdd<TKey, TValue>(
        this Dictionary<TKey, TValue> dictionary,
        IEnumerable<KeyValuePair<TKey, TValue>> collection
    )
        where TKey : notnull
    {
        dictionary.Clear();
        foreach (var (key, value) in collection)
            dictionary[key] = value;
    }

    /// <summary>Every way to take one element from each list; the first list varies slowest.</summary>
    public static List<List<T>> GenerateCartesianProduct<T>(Dictionary<int, List<T>> dictionary)
    {
        List<List<T>> combinations =
        [
            [],
        ];
        foreach (var choices in dictionary.Values)
            combinations = [.. combinations.SelectMany(_ => choices, (start, choice) => start.Append(choice).ToList())];
        return combinations;
    }
}
