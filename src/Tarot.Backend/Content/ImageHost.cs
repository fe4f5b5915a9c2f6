namespace Tarot.Backend.Content;

/// <summary>Serves the pictures of "assets/images" as PNG: whole, fitted to a size, or stacked in layers.</summary>
public sealed class ImageHost(Assets assets, BackendOptions options) : IFeature, IDisposable
{
    // Shipped pictures do not change while the process runs, so every backend in it shares their PNGs.
    private static readonly PictureCache Cache = new();

    private readonly Lazy<ImageIndex> _index = new(() => new(assets.PathOf("images")));
    private readonly Lazy<Painters> _painters = new(() => new(options.Limits.PicturesDrawnAtOnce));

    public void Declare(FeatureSetup setup) => setup.Files("images/", ServeAsync);

    private async Task<ServedFile?> ServeAsync(string path)
    {
        var request = ImageRequest.Parse(path);
        if (_index.Value.FilesOf(request) is not { } files)
            return null;

        var key = $"{string.Join('|', files)}|{request.Box}|{request.FillsBox}";
        if (Cache.Find(key) is { } cached)
            return new(cached, "image/png");

        // Each drawing may take a large surface, so only a few are drawn at once, off the threads that serve requests.
        var png = await _painters
            .Value.RunAsync(() => Cache.Find(key) ?? ImagePainter.Paint(files, request.Box, request.FillsBox))
            .ConfigureAwait(false);
        Cache.Keep(key, png, options.Limits.PictureCacheBytes);
        return new(png, "image/png");
    }

    public void Dispose()
    {
        if (_painters.IsValueCreated)
            _painters.Value.Dispose();
    }
}
