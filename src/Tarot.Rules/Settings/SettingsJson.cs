using System.Text.Json;
using System.Text.Json.Serialization;

namespace Tarot.Rules;

/// <summary>Reads the settings files of the catalogue; a missing or null member is an error.</summary>
internal static class SettingsJson
{
    private static readonly JsonSerializerOptions Options = new(JsonSerializerDefaults.Web)
    {
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
        Converters = { new JsonStringEnumConverter() },
    };

    public static T Parse<T>(string json) =>
        JsonSerializer.Deserialize<T>(json, Options) ?? throw new JsonException($"{typeof(T).Name} is empty.");

    /// <summary>The copy of a settings file that is built into this library.</summary>
    public static T BuiltIn<T>()
    {
        using var stream = typeof(T).Assembly.GetManifestResourceStream($"{typeof(T).Name}.json") ?? Stream.Null;
        return Parse<T>(new StreamReader(stream).ReadToEnd());
    }
}
