namespace Tarot.Backend.Content;

/// <summary>Serves "assets/catalogue" as a manifest and its bundles, packed when first asked for.</summary>
public sealed class Catalogue(Assets assets) : IFeature
{
    private const string Folder = "catalogue";

    private readonly Lazy<Task<Dictionary<string, byte[]>>> _files = new(() =>
        Task.Run(() => CataloguePacker.Pack(assets.PathOf(Folder)))
    );

    public static Uri LinkFrom(Uri root) => new(root, $"{Folder}/{CatalogueManifest.FileName}");

    public void Declare(FeatureSetup setup) => setup.Files($"{Folder}/", ServeAsync);

    private async Task<ServedFile?> ServeAsync(string name) =>
        (await _files.Value).TryGetValue(name, out var bytes)
            ? new(bytes, name == CatalogueManifest.FileName ? "application/json" : "application/zip")
            : null;
}
