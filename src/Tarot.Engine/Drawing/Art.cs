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
            var path = Path.Combine(place.Folder, "art", key + ".svg");
            var document = File.ReadAllBytes(path);
            return Loaded[place] = Picture.FromSvg(document, key, DrawingOf(path));
        }
        catch (Exception exception)
            when (exception is IOException or InvalidDataException or UnauthorizedAccessException)
        {
            EngineLog.Error($"Missing picture {key}: {exception.Message}");
            return null;
        }
    }

    // Only a published game has them: without one, the document is read instead.
    private static byte[]? DrawingOf(string document)
    {
        try
        {
            return File.ReadAllBytes(document + VectorDrawing.Extension);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }
}
