/*
 * Gathers helpers for lists, sets and number sequences, with their own rules for null, empty and
 * out-of-range input. Some change the argument itself, such as ClearThenAdd, Added, SubList, Swap
 * and Fill, while Filter, Map, Sorted and Take build a new list. Split reads the parts of a text
 * through Parse, and SplitToList adds the refusal of an empty text.
 */
using System.Collections;
using System.Diagnostics.CodeAnalysis;
using System.Globalization;

namespace Com.Ondrel.Utils;

/// <summary>List operations. Those whose rules differ from their LINQ namesakes are not extension methods.</summary>
public static class ListUtils
{
    /// <summary>Refills a list in place, so that whoever holds it sees the new content.</summary>
    public static void ClearThenAdd<T>(this List<T> list, IEnumerable<T>? collection)
    {
        // Clearing comes first, so the collection must not be this list or a lazy query over it.
        list.Clear();
        list.AddRange(collection ?? []);
    }

    /// <summary>
    /// A null set is left alone; a null collection empties the set.
    /// </summary>
    public static void ClearThenAdd<T>(this HashSet<T>? hashSet, IEnumerable<T>? collection)
    {
        if (hashSet is not null)
            AddRange(hashSet, collection);
    }

    /// <summary>Replaces the set's content: what it held before is not kept.</summary>
    public static void AddRange<T>(HashSet<T> hashSet, IEnumerable<T>? collection)
    {
        hashSet.Clear();
        hashSet.UnionWith(collection ?? []);
    }

    /// <summary>A snapshot that later changes of the list do not reach.</summary>
    [return: NotNullIfNotNull(nameof(list))]
    public static List<T>? ReadOnly<T>(this List<T>? list) => list is null ? null : [.. list];

    /// <summary>
    /// A null list or filter gives a new empty list, not null.
    /// </summary>
    public static List<T> Filter<T>(this List<T>? source, Func<T, bool>? filter) =>
        source is null || filter is null ? [] : [.. source.Where(filter)];

    public static List<TResult> Map<T, TResult>(this List<T> source, Func<T, TResult> mapFunc) =>
        [.. source.Select(mapFunc)];

    public static List<TResult> ConvertAll<T, TResult>(IList<T> inputList, Func<T, TResult> converter) =>
        [.. inputList.Select(converter)];

    public static List<TResult> ToList<T, TResult>(IEnumerable<T> source, Func<int, T, TResult> selector) =>
        [.. source.Select((item, i) => selector(i, item))];

    /// <summary>
    /// Order is a stable sort, so equal elements keep their order, and the given list is not
    /// changed.
    /// </summary>
    public static List<T> Sorted<T>(this List<T> list, Comparison<T> compare) =>
        [.. list.Order(Comparer<T>.Create(compare))];

    public static List<T> Distinct<T>(List<T> list) => [.. list.Distinct()];

    /// <summary>The first elements; null when there are not that many.</summary>
    public static List<T>? Take<T>(List<T>? source, int count) =>
        IsNullOrEmpty(source) || source.Count < count ? null : [.. source.Take(count)];

    /// <summary>
    /// Changes the given list and returns it for chaining; no copy is made.
    /// </summary>
    public static List<T> Added<T>(this List<T> list, T item)
    {
        list.Add(item);
        return list;
    }

    /// <summary>Cuts up to so many elements OUT of the list and returns them; null for an index outside it.</summary>
    public static List<T>? SubList<T>(this List<T> list, int index, int length)
    {
        if (!ValidateIndex(list, index))
            return null;

        // The length is cut to what is left: index 3 and length 10 on five elements take two. A
        // negative length throws here, before anything is removed.
        var cut = list.GetRange(index, Math.Min(length, list.Count - index));
        list.RemoveRange(index, cut.Count);
        return cut;
    }

    /// <summary>
    /// The end index is exclusive: 1 to 3 cuts out the elements at 1 and 2.
    /// </summary>
    public static List<T>? SubListRange<T>(this List<T> list, int fromIndex, int toIndex) =>
        SubList(list, fromIndex, toIndex - fromIndex);

    public static List<T> Swap<T>(this List<T> list, int indexA, int indexB)
    {
        (list[indexA], list[indexB]) = (list[indexB], list[indexA]);
        return list;
    }

    /// <summary>
    /// Overwrites the existing elements without adding any; with a reference type they all share
    /// one object.
    /// </summary>
    public static void Fill<T>(this List<T> list, T value)
    {
        for (var i = 0; i < list.Count; i++)
            list[i] = value;
    }

    public static bool IsEmpty<T>(this List<T> list) => list.Count == 0;

    public static bool IsNullOrEmpty<T>([NotNullWhen(false)] this IReadOnlyCollection<T>? source) =>
        source is not { Count: > 0 };

    /// <summary>
    /// A null list makes the count null, and a comparison with null is false, so no separate check
    /// is needed.
    /// </summary>
    public static bool IsIndexValid([NotNullWhen(true)] IList? list, int index) => index >= 0 && index < list?.Count;

    public static bool ValidateIndex<T>([NotNullWhen(true)] this IReadOnlyList<T>? list, int index) =>
        index >= 0 && index < list?.Count;

    public static bool AnyMatch<T>(this List<T> list, Func<T, bool> filter) => list.Any(filter);

    /// <summary>
    /// True for an empty subList; duplicates are not counted, so [1] contains all of [1, 1].
    /// </summary>
    public static bool ContainsAll<T>(this List<T> list, List<T> subList) => subList.TrueForAll(list.Contains);

    /// <summary>
    /// Cast throws InvalidCastException on reaching an element of another type; the check stops at
    /// the first missing one.
    /// </summary>
    public static bool ContainsList<T>(this HashSet<T> hashSet, IEnumerable list) =>
        list.Cast<T>().All(hashSet.Contains);

    public static int Count<T>(List<T>? source, Func<T, bool>? predicate) =>
        source is null || predicate is null ? 0 : source.Count(predicate);

    public static T? First<T>(IReadOnlyList<T> list) => list.Count > 0 ? list[0] : default;

    public static T? Last<T>(IReadOnlyList<T> list) => list.Count > 0 ? list[^1] : default;

    public static T FindFirstOrElse<T>(this List<T>? list, T elseValue) => list is [var first, ..] ? first : elseValue;

    public static T? FirstOrDefault<T>(List<T>? list) => list is [var first, ..] ? first : default;

    public static T? FirstOrDefault<T>(List<T>? list, Func<T, bool>? filter) =>
        list is null || filter is null ? default : list.FirstOrDefault(filter);

    /// <summary>The greatest element; of equal ones, the last.</summary>
    public static T Max<T>(List<T> list, Comparison<T> compare) =>
        list.Skip(1).Aggregate(list[0], (best, item) => compare(best, item) <= 0 ? item : best);

    /// <summary>
    /// Wraps on overflow, where LINQ's Sum throws: int.MaxValue and 1 give int.MinValue. A null
    /// source sums to 0.
    /// </summary>
    public static int Sum(IEnumerable<int>? source) => source?.Aggregate(0, (sum, item) => unchecked(sum + item)) ?? 0;

    /// <summary>
    /// Adds in float, so rounding can occur at each step and the order of the elements can change
    /// the result.
    /// </summary>
    public static float Sum(IEnumerable<float>? source) => source?.Aggregate(0f, (sum, item) => sum + item) ?? 0;

    public static int Sum<T>(IEnumerable<T>? source, Func<T, int>? predicate) =>
        predicate is null ? 0 : Sum(source?.Select(predicate));

    public static float Sum<T>(IEnumerable<T>? source, Func<T, float>? predicate) =>
        predicate is null ? 0 : Sum(source?.Select(predicate));

    /// <summary>Joins the elements; separators at the very end are dropped.</summary>
    public static string Join<T>(IEnumerable<T> list, char separator) =>
        string.Join(separator, list).TrimEnd(separator);

    /// <summary>Reads separated values; an empty one is the type's default, and an empty text gives null.</summary>
    public static T?[]? Split<T>(string? text, char separator) =>
        string.IsNullOrEmpty(text) ? null : Array.ConvertAll(text.Split(separator), Parse<T>);

    /// <summary>
    /// Null or empty text throws here, while Split returns null for it. For int, "1,,3" split at
    /// the comma gives 1, 0, 3.
    /// </summary>
    public static List<T?> SplitToList<T>(string text, char separator) =>
        [.. Split<T>(text, separator) ?? throw new ArgumentException("The text is empty.", nameof(text))];

    /// <summary>
    /// A negative count gives null, and zero gives an empty list.
    /// </summary>
    public static List<int>? Range(int start, int count) => count < 0 ? null : [.. Enumerable.Range(start, count)];

    /// <summary>
    /// The invariant culture reads "1.5" alike under any regional setting; text that does not fit
    /// the type throws.
    /// </summary>
    private static T? Parse<T>(string part) =>
        part.Length == 0 ? default : (T)Convert.ChangeType(part, typeof(T), CultureInfo.InvariantCulture);
}
