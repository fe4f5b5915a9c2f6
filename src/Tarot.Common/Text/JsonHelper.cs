using System.Text.Json;

namespace Com.Ondrel.Helper;

/// <summary>The JSON form of stored records. An array is stored inside an object: {"array":[12,34]}.</summary>
public static class JsonHelper
{
    private static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        PropertyNameCaseInsensitive = true,
    };

    public static string ToJson(object data) => JsonSerializer.Serialize(data, Options);

    /// <exception cref="JsonException">The text is not the JSON of a <typeparamref name="T"/>.</exception>
    public static T FromJson<T>(string json) =>
        JsonSerializer.Deserialize<T>(json, Options) ?? throw new JsonException($"Expected a {typeof(T).Name}.");

    public static string ArrayToJson<T>(T[] array) => ToJson(new Wrapper<T>(array));

    /// <exception cref="JsonException">The text is not the JSON of a wrapped array.</exception>
    public static T[] JsonToArray<T>(string json) => FromJson<Wrapper<T>>(json).array ?? [];

    /// <summary>A stored array, which counts as empty when it is missing or damaged.</summary>
    public static T[] ArrayOrEmpty<T>(string? json)
    {
        try
        {
            return string.IsNullOrEmpty(json) ? [] : JsonToArray<T>(json);
        }
        catch (JsonException)
        {
            return [];
        }
    }

    private sealed record Wrapper<T>(T[]? array);
}
