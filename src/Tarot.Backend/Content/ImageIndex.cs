namespace Tarot.Backend.Content;

/// <summary>The pictures that exist. A request is only ever looked up here, so no path can lead out of the folder.</summary>
internal sealed class ImageIndex
{
    public const string AvatarFolder = "avatar/";

    private readonly Dictionary<string, string> _byPath = [];
    private readonly Dictionary<string, string> _layersByName = [];

    public ImageIndex(string folder)
    {
        var files = Directory.Exists(folder) ? Directory.GetFiles(folder, "*", SearchOption.AllDirectories) : [];
        foreach (var file in files.Where(file => Path.GetExtension(file) is ".svg" or ".png"))
        {
            var path = WithoutExtension(Path.GetRelativePath(folder, file).Replace('\\', '/'));
            _byPath[path] = file;
            if (path.StartsWith(AvatarFolder, StringComparison.Ordinal))
                _layersByName[Path.GetFileName(path)] = file;
        }
    }

    /// <summary>The files to draw, from back to front, or null when one of them does not exist.</summary>
    public string[]? FilesOf(ImageRequest request)
    {
        string?[] files =
        [
            _byPath.GetValueOrDefault(WithoutExtension(request.Picture)),
            .. request.Layers.Select(name => _layersByName.GetValueOrDefault(WithoutExtension(name))),
        ];
        return files.Contains(null) ? null : [.. files.OfType<string>().Distinct()];
    }

    private static string WithoutExtension(string path) =>
        Path.GetExtension(path) is ".svg" or ".png" ? Path.ChangeExtension(path, null) : path;
}
