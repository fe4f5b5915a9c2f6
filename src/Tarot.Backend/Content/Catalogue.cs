using System.Collections.Concurrent;

namespace Tarot.Backend.Content;

/// <summary>Serves "assets/catalogue" as a manifest and its bundles, packed when first asked for.</summary>
public sealed class Catalogue(Assets assets) : IFeature
{
    private const string Folder = "catalogue";

    // Shipped content does not change while the process runs, so every backend in it shares the bundles.
    private static readonly ConcurrentDictionary<string, Lazy<Task<Dictionary<string, byte[]>>>> Packed = [];

    private Task<Dictionary<string, byte[]>> Files =>
        Packed.GetOrAdd(assets.PathOf(Folder), folder => new(() => Task.Run(() => CataloguePacker.Pack(folder)))).Value;

    public static Uri LinkFrom(Uri root) => new(root, $"{Folder}/{CatalogueManifest.FileName}");

    public void Declare(FeatureSetup setup) => setup.Files($"{Folder}/", ServeAsync);

    private async Task<ServedFile?> ServeAsync(string name) =>
        (await Files).TryGetValue(name, out var bytes)
            ? new(bytes, name == CatalogueManifest.FileName ? "application/json" : "application/zip")
            : null;
}
