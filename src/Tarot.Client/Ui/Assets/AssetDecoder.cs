using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace MotraGameDK.Runtime;

/// <summary>Turns a file of the catalogue into a picture, a sound, a settings object or its plain text.</summary>
internal static class AssetDecoder
{
    private static readonly JsonSerializerOptions Json = new(JsonSerializerDefaults.Web)
    {
        IncludeFields = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        Converters = { new JsonStringEnumConverter() },
    };

    public static bool CanDecode(string file, Type type) =>
        Path.GetExtension(file) switch
        {
            ".wav" => type.IsAssignableFrom(typeof(SoundClip)),
            ".svg" or ".png" => type.IsAssignableFrom(typeof(Picture)),
            ".json" => type != typeof(SoundClip) && type != typeof(Picture),
            _ => false,
        };

    /// <param name="drawing">The drawing made from an SVG document when the bundle was built, if it has one.</param>
    /// <exception cref="InvalidDataException">The file is damaged.</exception>
    public static object Decode(string file, byte[] content, Type type, byte[]? drawing = null) =>
        Path.GetExtension(file) switch
        {
            ".wav" => SoundClip.FromWave(Path.GetFileNameWithoutExtension(file), content),
            ".svg" => Picture.FromSvg(content, file, drawing),
            ".png" => Picture.Decode(content, file) ?? throw new InvalidDataException($"'{file}' is not a picture."),
            _ when type == typeof(string) => Encoding.UTF8.GetString(content),
            _ => DecodeSettings(file, content, type),
        };

    private static object DecodeSettings(string file, byte[] content, Type type)
    {
        try
        {
            return JsonSerializer.Deserialize(content, type, Json) ?? throw new JsonException("It is empty.");
        }
        catch (JsonException exception)
        {
            throw new InvalidDataException($"'{file}' is not a valid {type.Name}: {exception.Message}", exception);
        }
    }
}
