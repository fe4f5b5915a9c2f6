using System.Text.Json;

namespace Tarot.Desktop;

/// <summary>The window's own settings, in <c>settings/desktop.json</c> of the assets folder.</summary>
internal static class DesktopSettings
{
    /// <summary>The drawing path that the settings name; auto when they name none.</summary>
    /// <exception cref="InvalidDataException">The file is not JSON, or names no known path.</exception>
    public static DrawingPath Drawing(string assetsFolder)
    {
        var path = Path.Combine(assetsFolder, "settings", "desktop.json");
        if (!File.Exists(path))
            return DrawingPath.Auto;
        try
        {
            using var document = JsonDocument.Parse(File.ReadAllBytes(path));
            if (!document.RootElement.TryGetProperty("drawing", out var drawing))
                return DrawingPath.Auto;
            return ParseDrawing(drawing.GetString() ?? "")
                ?? throw new InvalidDataException($"{path}: \"drawing\" is auto, gl or cpu, not '{drawing}'.");
        }
        catch (JsonException broken)
        {
            throw new InvalidDataException($"{path} is not valid JSON: {broken.Message}");
        }
        catch (InvalidOperationException notText)
        {
            throw new InvalidDataException($"{path}: \"drawing\" is auto, gl or cpu: {notText.Message}");
        }
    }

    public static DrawingPath? ParseDrawing(string text) =>
        text.ToLowerInvariant() switch
        {
            "auto" => DrawingPath.Auto,
            "gl" => DrawingPath.Gl,
            "cpu" => DrawingPath.Cpu,
            _ => null,
        };
}
