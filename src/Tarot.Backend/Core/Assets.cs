/*
 * Turns JSON files under the assets folder into typed objects, reading the file anew at each call,
 * and reports a missing, locked or malformed one as a BackendException that names its full path.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Tarot.Backend;

/// <summary>The seed data and the content that the backend serves.</summary>
public sealed class Assets(BackendOptions options)
{
    private static readonly JsonSerializerOptions Json = new(JsonSerializerDefaults.Web)
    {
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
        Converters = { new JsonStringEnumConverter() },
    };

    public string PathOf(string name) => Path.GetFullPath(Path.Combine(options.AssetsFolder, name));

    /// <summary>Reads "seed/NAME.json".</summary>
    public T Seed<T>(string name) => Read<T>($"seed/{name}.json");

    public T Read<T>(string name)
    {
        try
        {
            // A file whose whole text is null can deserialize to null; throwing inside the try
            // lets the catch below wrap it like malformed JSON.
            return JsonSerializer.Deserialize<T>(File.ReadAllBytes(PathOf(name)), Json)
                ?? throw new JsonException("It holds nothing.");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or JsonException)
        {
            throw new BackendException($"{PathOf(name)} cannot be read: {error.Message}", error);
        }
    }
}
