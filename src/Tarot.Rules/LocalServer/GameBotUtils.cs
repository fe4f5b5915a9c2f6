using Tarot.Protocol;

namespace GameLogic.GameBot;

/// <summary>The collection helpers of the local server.</summary>
public static class GameBotUtils
{
    public static T? GetRandom<T>(IReadOnlyList<T>? list, Random random) =>
        list is { Count: > 0 } ? list[random.Next(list.Count)] : default;

    /// <summary>The last element takes the place of the one drawn.</summary>
    public static T? GetRandomAndRemove<T>(List<T>? list, Random random)
    {
        if (list is not { Count: > 0 })
            return default;
        var index = random.Next(list.Count);
        var drawn = list[index];
        list[index] = list[^1];
        list.RemoveAt(list.Count - 1);
        return drawn;
    }

    /// <summary>So many distinct elements in draw order; the list itself when it has no more than that.</summary>
    public static List<T>? GetRandomSublist<T>(List<T>? list, int randomCount, Random random)
    {
        if (list is not { Count: > 0 } || randomCount <= 0)
            return null;
        if (randomCount >= list.Count)
            return list;
        List<T> rest = [.. list];
        List<T> drawn = [];
        while (drawn.Count < randomCount)
            drawn.Add(GetRandomAndRemove(rest, random)!);
        return drawn;
    }

    /// <summary>Cuts the elements out of the list and returns them; null when the index is outside it.</summary>
    public static List<T>? SubList<T>(List<T> list, int index, int length)
    {
        if (index < 0 || index >= list.Count)
            return null;
        var cut = list.GetRange(index, Math.Min(length, list.Count - index));
        list.RemoveRange(index, cut.Count);
        return cut;
    }

    public static List<T>? SubListRange<T>(List<T> list, int fromIndex, int toIndex) =>
        SubList(list, fromIndex, toIndex - fromIndex);

    /// <summary>Up to but without the end; the start alone when both are equal, and null when they run backwards.</summary>
    public static List<int>? Range(int from, int to) =>
        to < from ? null : [.. Enumerable.Range(from, Math.Max(1, to - from))];

    public static List<T> Added<T>(List<T> list, T item)
    {
        list.Add(item);
        return list;
    }

    public static bool AnyMatch<T>(T[] array, Predicate<T> filter) => Array.Exists(array, filter);

    public static T? Match<T>(T[] array, Predicate<T> filter) => Array.Find(array, filter);

    public static bool ContainsAll<T>(List<T> list, List<T> subList) => subList.TrueForAll(list.Contains);

    public static List<T> Distinct<T>(List<T> list) => [.. list.Distinct()];

    public static T FindFirstOrElse<T>(List<T> list, T elseValue) => list.FirstOrDefault(elseValue);

    public static T OrElse<T>(T? value, T other) => value ?? other;

    public static bool IsEmpty<T>(List<T> list) => list.Count == 0;

    /// <summary>Of equal maxima, the last.</summary>
    public static T Max<T>(List<T> list, Comparison<T> compare) =>
        list.Aggregate((best, next) => compare(best, next) > 0 ? best : next);

    public static List<T> Sorted<T>(List<T> list, Comparison<T> compare) =>
        [.. list.Order(Comparer<T>.Create(compare))];

    public static Comparison<T> ComparingInt<T>(Func<T, int> compare) => (a, b) => compare(a).CompareTo(compare(b));

    public static Comparison<T> ComparingIntReversed<T>(Func<T, int> compare) =>
        (a, b) => compare(b).CompareTo(compare(a));

    public static List<T> ToList<T>(T[] array) => [.. array];

    /// <summary>A key stored with null counts as absent.</summary>
    public static TValue ComputeIfAbsent<TKey, TValue>(IDictionary<TKey, TValue> dict, TKey key, Func<TValue> func) =>
        dict.TryGetValue(key, out var value) && value is not null ? value : dict[key] = func();

    /// <summary>The value already stored, or the default when this one was stored instead.</summary>
    public static TValue? PutIfAbsent<TKey, TValue>(IDictionary<TKey, TValue> dict, TKey key, TValue value)
    {
        var existing = TryGet(dict, key);
        ComputeIfAbsent(dict, key, () => value);
        return existing;
    }

    public static TValue? ReturnAndRemove<TKey, TValue>(IDictionary<TKey, TValue> dict, TKey key) =>
        dict.Remove(key, out var value) ? value : default;

    public static TValue? TryGet<TKey, TValue>(IDictionary<TKey, TValue> dict, TKey key) =>
        dict.TryGetValue(key, out var value) ? value : default;

    public static bool TryRemove<TKey, TValue>(IDictionary<TKey, TValue> dict, TKey key) => dict.Remove(key);

    public static List<TKey> KeySet<TKey, TValue>(IDictionary<TKey, TValue> dict) => [.. dict.Keys];

    public static List<TValue> ValueSet<TKey, TValue>(IDictionary<TKey, TValue> dict) => [.. dict.Values];

    public static List<(TKey Key, TValue Value)> ToListOfTuples<TKey, TValue>(IDictionary<TKey, TValue> dict) =>
        [.. dict.Select(entry => (entry.Key, entry.Value))];

    public static Dictionary<TKey, TValue> ToDictionary<TKey, TValue>(List<TKey> keys, TValue fillValue)
        where TKey : notnull => keys.Distinct().ToDictionary(key => key, _ => fillValue);

    public static int Signum(long value) => Math.Sign(value);

    /// <summary>Whether the value is the one expected; nothing is assigned.</summary>
    public static bool CompareAndSetBool(bool value, bool expected, bool newValue) => value == expected;

    public static bool CheckThenAddData(DataArray? item, DataObject data)
    {
        item?.Add(data);
        return item is not null;
    }
}
