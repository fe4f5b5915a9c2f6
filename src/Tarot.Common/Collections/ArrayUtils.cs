using System.Collections;
using System.Diagnostics.CodeAnalysis;
using System.Numerics;
using System.Text;

namespace Com.Ondrel.Utils;

/// <summary>Array operations. Where a list operation gives an empty list for no source, these give null.</summary>
public static class ArrayUtils
{
    public static bool IsNullOrEmpty<T>([NotNullWhen(false)] T[]? source) => source is null or [];

    public static bool Contains<T>(T[]? source, T item) => source is not null && Array.IndexOf(source, item) >= 0;

    public static T[]? Filter<T>(T[]? source, Func<T, bool>? filter) =>
        IsNullOrEmpty(source) || filter is null ? null : [.. source.Where(filter)];

    public static int Count<T>(T[]? source, Func<T, bool>? predicate) => Filter(source, predicate)?.Length ?? 0;

    public static TResult[] Map<T, TResult>(T[] source, Func<T, TResult> mapFunc) => [.. source.Select(mapFunc)];

    public static T FindFirstOrElse<T>(T[]? source, T elseValue) => source is [var first, ..] ? first : elseValue;

    public static T FindFirstOrElse<T>(T[]? source, Func<T, bool>? filter, T elseValue) =>
        source is null || filter is null ? elseValue : source.FirstOrDefault(filter, elseValue);

    public static T? FirstOrDefault<T>(T[]? source) => source is [var first, ..] ? first : default;

    public static T? FirstOrDefault<T>(T[]? source, Func<T, bool>? filter) =>
        source is null || filter is null ? default : source.FirstOrDefault(filter);

    public static int Sum(int[]? source) => ListUtils.Sum(source);

    public static float Sum(float[]? source) => ListUtils.Sum(source);

    public static int Sum<T>(T[]? source, Func<T, int>? predicate) => ListUtils.Sum(source, predicate);

    public static float Sum<T>(T[]? source, Func<T, float>? predicate) => ListUtils.Sum(source, predicate);

    /// <summary>The first elements; null when there are not that many.</summary>
    public static T[]? Take<T>(T[]? source, int count) =>
        IsNullOrEmpty(source) || source.Length < count ? null : source[..Math.Max(count, 0)];

    /// <summary>Exactly so many elements: default values stand for those past the end of the data.</summary>
    public static T[] SubArray<T>(T[] data, int offset, int length)
    {
        var part = new T[length];
        if (offset < data.Length)
            Array.Copy(data, offset, part, 0, Math.Min(length, data.Length - offset));
        return part;
    }

    /// <summary>A new array of the same elements, which are not cloned.</summary>
    public static T[] DeepCopy<T>(T[] source) => source.Length == 0 ? [] : [.. source];

    [return: NotNullIfNotNull(nameof(array))]
    public static T[]? Distinct<T>(IEnumerable<T>? array) => array?.Distinct().ToArray();

    public static void Fill<T>(T[] array, T value) => Array.Fill(array, value);

    public static T[] Swap<T>(T[] list, int indexA, int indexB)
    {
        (list[indexA], list[indexB]) = (list[indexB], list[indexA]);
        return list;
    }

    [return: NotNullIfNotNull(nameof(array))]
    public static string? Join<T>(T[]? array, char separator) =>
        array is null ? null : ListUtils.Join(array, separator);

    public static string Join(IEnumerable enumerable, char separator) =>
        ListUtils.Join(enumerable.Cast<object?>(), separator);

    public static int[]? Range(int start, int count) => ListUtils.Range(start, count)?.ToArray();

    public static int IndexOf(string?[] array, string? element) => Array.IndexOf(array, element);

    public static int[] ArrayByteToArrayInt(byte[] arrayByte) => Array.ConvertAll(arrayByte, value => (int)value);

    public static byte[] GetBytes(string str) => Encoding.ASCII.GetBytes(str);

    [return: NotNullIfNotNull(nameof(hex))]
    public static string? ToHexString(byte[]? hex) =>
        hex is null ? null : string.Join(' ', hex.Select(value => $"{value:x2}"));

    [return: NotNullIfNotNull(nameof(scores))]
    public static int[]? SortPoint(int[]? scores) => scores?.OrderDescending().ToArray();

    /// <summary>Sorts in place and moves each key with its value. Equal values keep their order.</summary>
    public static void SortWithKey(short[] arr, byte[] keys, bool asc) => BubbleSort(arr, keys, asc);

    /// <inheritdoc cref="SortWithKey(short[], byte[], bool)"/>
    public static void SortWithKey(float[] arr, byte[] keys, bool asc) => BubbleSort(arr, keys, asc);

    /// <inheritdoc cref="SortWithKey(short[], byte[], bool)"/>
    public static void SortWithKey(int[] arr, byte[] keys, bool asc) => BubbleSort(arr, keys, asc);

    // Only out-of-order neighbours are exchanged, so that equal values keep their order; a key array that is too
    // short fails at the first exchange that reaches past it.
    private static void BubbleSort<T>(T[] arr, byte[] keys, bool asc)
        where T : INumber<T>
    {
        for (var pass = 1; pass < arr.Length; pass++)
        {
            var exchanged = false;
            for (var i = 0; i < arr.Length - pass; i++)
            {
                if (!(asc ? arr[i] > arr[i + 1] : arr[i] < arr[i + 1]))
                    continue;
                (arr[i], arr[i + 1]) = (arr[i + 1], arr[i]);
                (keys[i], keys[i + 1]) = (keys[i + 1], keys[i]);
                exchanged = true;
            }
            if (!exchanged)
                return;
        }
    }
}
