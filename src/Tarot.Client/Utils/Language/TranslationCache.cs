using System.Text.Json;
using System.Text.Json.Nodes;
using Com.Ondrel.Helper;
using Com.Ondrel.Storage;
using Com.Ondrel.Utils;

namespace Com.Ondrel.Language;

/// <summary>The texts of a locale on this machine: those shipped with the game, and the server's last answer.</summary>
internal static class TranslationCache
{
    public const int NoRevision = -1;

    public static int Revision(string locale) => StorageManager.LoadInt(RevisionKey(locale), NoRevision);

    /// <summary>Null when there is no cache, or none that can be used.</summary>
    public static Dictionary<string, string>? Read(string locale) =>
        FileUtils.Exist(PathOf(locale)) ? Unpack(FileUtils.Try(() => FileUtils.ReadAllText(PathOf(locale)))) : null;

    public static void Write(string locale, int revision, string packed)
    {
        if (FileUtils.CreateFile(PathHelper.LangFolder, StringUtils.ToMD5(locale), packed))
            StorageManager.Save(RevisionKey(locale), revision);
    }

    public static void Delete(string locale)
    {
        FileUtils.Try(() => FileUtils.DeleteFile(PathOf(locale)));
        StorageManager.Remove(RevisionKey(locale));
    }

    /// <summary>Reads a packed array of {"name", "content"}; null when it holds no text.</summary>
    public static Dictionary<string, string>? Unpack(string? packed)
    {
        try
        {
            var items = JsonNode.Parse(StringUtils.Decompress(packed)) as JsonArray ?? [];
            Dictionary<string, string> texts = [];
            foreach (var item in items.OfType<JsonObject>())
                texts[$"{item["name"]}"] = $"{item["content"]}";
            return texts.Count > 0 ? texts : null;
        }
        catch (Exception exception) when (exception is FormatException or InvalidDataException or JsonException)
        {
            return null;
        }
    }

    /// <summary>Empty for a locale that the game does not ship.</summary>
    public static Dictionary<string, string> ReadShipped(string locale)
    {
        // The locale can come from the server, and must not lead out of the folder.
        var path = Path.Combine(Stage.Current.AssetsFolder, "translations", $"{locale}.json");
        if (!locale.All(sign => char.IsAsciiLetter(sign) || sign == '_') || !FileUtils.Exist(path))
            return [];

        try
        {
            return JsonHelper.FromJson<Dictionary<string, string>>(FileUtils.ReadAllText(path));
        }
        catch (Exception exception) when (exception is IOException or JsonException)
        {
            EngineLog.Error($"{path} cannot be read: {exception.Message}");
            return [];
        }
    }

    private static string RevisionKey(string locale) => $"i18n.{locale}.revision";

    private static string PathOf(string locale) => PathHelper.Combine(PathHelper.LangFolder, StringUtils.ToMD5(locale));
}
