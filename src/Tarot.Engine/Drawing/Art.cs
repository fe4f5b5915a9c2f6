namespace Tarot.Engine;

/// <summary>The vector pictures that ship with the executable, by their path under assets/art without extension.</summary>
public static class Art
{
    private static readonly Dictionary<(string Folder, string Key), Picture?> Loaded = [];

    /// <summary>A missing or broken picture is logged as an error, and draws nothing.</summary>
    public static Picture? Get(string key)
    {
        var place = (Folder: Stage.Current.AssetsFolder, key);
        if (Loaded.TryGetValue(place, out var picture))
            return picture;
        try
        {
            var document = File.ReadAllBytes(Path.Combine(place.Folder, "art", key + ".svg"));
            return Loaded[place] = Picture.FromSvg(document, key);
        }
        catch (Exception exception)
            when (exception is IOException or InvalidDataException or UnauthorizedAccessException)
        {
            EngineLog.Error($"Missing picture {key}: {exception.Message}");
            return null;
        }
    }
}
