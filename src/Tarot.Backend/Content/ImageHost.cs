using System.Collections.Concurrent;

namespace Tarot.Backend.Content;

/// <summary>Serves the pictures of "assets/images" as PNG: whole, fitted to a size, or stacked in layers.</summary>
public sealed class ImageHost(Assets assets) : IFeature
{
    private const int MostCachedImages = 512;

    // Shipped pictures do not change while the process runs, so every backend in it shares their PNGs.
    private static readonly ConcurrentDictionary<(string Source, string Path), Lazy<byte[]>> Cache = [];

    private readonly Lazy<ImageIndex> _index = new(() => new(assets.PathOf("images")));

    public void Declare(FeatureSetup setup) => setup.Files("images/", path => Task.Run(() => Serve(path)));

    private ServedFile? Serve(string path)
    {
        var request = ImageRequest.Parse(path);
        if (_index.Value.FilesOf(request) is not { } files)
            return null;

        if (Cache.Count >= MostCachedImages)
            Cache.Clear();
        var png = Cache.GetOrAdd(
            (files[0], path),
            _ => new(() => ImagePainter.Paint(files, request.Box, request.FillsBox))
        );
        return new(png.Value, "image/png");
    }
}
