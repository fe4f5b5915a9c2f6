using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Text.Json;

namespace Com.Ondrel.WebService;

/// <summary>
/// A JSON value that records read their fields from. A missing key or a null reads as 0, false or empty,
/// and numbers, texts and truth values convert into one another; what cannot convert throws.
/// </summary>
public readonly struct JsonData(JsonElement element)
{
    private static CultureInfo Invariant => CultureInfo.InvariantCulture;

    public bool IsNull => element.ValueKind is JsonValueKind.Undefined or JsonValueKind.Null;
    public bool IsObject => element.ValueKind is JsonValueKind.Object;
    public bool IsArray => element.ValueKind is JsonValueKind.Array;

    /// <summary>The elements of this array.</summary>
    public IEnumerable<JsonData> Elements => element.EnumerateArray().Select(item => new JsonData(item));

    /// <summary>The keys and values of this object.</summary>
    public IEnumerable<(string Key, JsonData Value)> Members =>
        element.EnumerateObject().Select(member => (member.Name, new JsonData(member.Value)));

    public JsonData this[string key] => element.TryGetProperty(key, out var value) ? new(value) : default;

    public static JsonData Parse(string json) => new(JsonElement.Parse(json));

    /// <summary>The JSON form of a dictionary or an anonymous object.</summary>
    public static JsonData From(object value) => new(JsonSerializer.SerializeToElement(value));

    public bool Has(string key) => element.TryGetProperty(key, out _);

    public int GetInt(string key) => this[key].AsInt();

    public long GetLong(string key) => this[key].AsLong();

    public float GetFloat(string key) => (float)this[key].AsDouble();

    public bool GetBool(string key) => this[key].AsBool();

    /// <summary>The value as text: nothing when the key is absent, empty text when it holds null.</summary>
    public string? GetString(string key) => Has(key) ? this[key].AsString() : null;

    /// <summary>The text under <paramref name="key"/>, or under <paramref name="fallbackKey"/> when that is empty.</summary>
    public string GetString(string key, string fallbackKey) =>
        GetString(key) is { Length: > 0 } text ? text : GetString(fallbackKey) ?? "";

    /// <summary>The text under <paramref name="key"/>; null when the key is missing or null, for records that tell none from empty.</summary>
    public string? GetStringOrNull(string key) => this[key].IsNull ? null : GetString(key);

    /// <inheritdoc cref="GetString(string, string)"/>
    public string? GetStringOrNull(string key, string fallbackKey) =>
        GetString(key) is { Length: > 0 } text ? text : GetStringOrNull(fallbackKey);

    public T? GetRecord<T>(string key)
        where T : Domain<T> => this[key].IsNull ? null : Domain<T>.Create(this[key]);

    /// <summary>This array as records.</summary>
    public List<T> GetList<T>()
        where T : Domain<T> => [.. Elements.Select(Domain<T>.Create)];

    /// <summary>The records under a key; nothing when it holds no array.</summary>
    public List<T>? GetList<T>(string key)
        where T : Domain<T> => this[key].IsArray ? this[key].GetList<T>() : null;

    /// <summary>The converted elements under a key; nothing when it holds no array.</summary>
    public T[]? GetArray<T>(string key, Func<JsonData, T> converter) =>
        this[key].IsArray ? [.. this[key].Elements.Select(converter)] : null;

    /// <summary>The numbers under a key; for any other element type, the error is logged and nothing is read.</summary>
    public T[]? GetArray<T>(string key)
    {
        if (typeof(T) == typeof(int))
            return (T[]?)(object?)GetArray(key, item => item.AsInt());
        EngineLog.Error(string.Format(Invariant, "Missing converter of {0}", typeof(T).Name));
        return null;
    }

    public bool TryGetInt(string key, out int value)
    {
        value = Has(key) ? GetInt(key) : 0;
        return Has(key);
    }

    public bool TryGetBool(string key, out bool value)
    {
        value = Has(key) && GetBool(key);
        return Has(key);
    }

    /// <summary>Whether the key is there; its text is nothing when it is not.</summary>
    public bool TryGetString(string key, [NotNullWhen(true)] out string? value)
    {
        value = Has(key) ? GetString(key) : null;
        return value is not null;
    }

    /// <summary>The numbers of a text such as "1,2,3"; an empty part reads as 0. Nothing when the key is absent.</summary>
    public int[]? GetIntArray(string key, char separator) =>
        GetString(key) switch
        {
            null => null,
            "" => [],
            var text => Array.ConvertAll(
                text.Split(separator),
                part => part.Length == 0 ? 0 : int.Parse(part, Invariant)
            ),
        };

    public int AsInt() => checked((int)AsLong());

    public long AsLong() =>
        element.ValueKind switch
        {
            JsonValueKind.Number when element.TryGetInt64(out var whole) => whole,
            JsonValueKind.String => long.Parse(AsString(), Invariant),
            _ => Convert.ToInt64(AsDouble()),
        };

    public double AsDouble() =>
        element.ValueKind switch
        {
            JsonValueKind.Undefined or JsonValueKind.Null or JsonValueKind.False => 0,
            JsonValueKind.True => 1,
            JsonValueKind.String => double.Parse(AsString(), Invariant),
            _ => element.GetDouble(),
        };

    public bool AsBool() => element.ValueKind is JsonValueKind.String ? bool.Parse(AsString()) : AsDouble() != 0;

    public string AsString() =>
        IsNull ? ""
        : element.ValueKind is JsonValueKind.String ? element.GetString()!
        : element.GetRawText();
}
