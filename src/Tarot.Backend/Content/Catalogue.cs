using System.Collections.Concurrent;

namespace Tarot.Backend.Content;

/// <summary>Serves "assets/catalogue" as a manifest and its bundles, packed when first asked for.</summary>
public sealed class Catalogue(Assets assets) : IFeature
{
    private const string Folder = "catalogue";

    // Shipped content does not change while the process runs, so every backend in it shares the manifest. A bundle
    // is packed again each time it is asked for, which a client that kept its copy never does, rather than held in
    // memory for the whole run: packing the same files gives the same bytes.
    private static readonly ConcurrentDictionary<
        string,
        Lazy<Task<(byte[] Manifest, Dictionary<string, string> LabelFolders)>>
    > Packed = [];

    private Task<(byte[] Manifest, Dictionary<string, string> LabelFolders)> Manifest =>
        Packed
            .GetOrAdd(assets.PathOf(Folder), folder => new(() => Task.Run(() => CataloguePacker.PackManifest(folder))))
            .Value;

    public static Uri LinkFrom(Uri root) => new(root, $"{Folder}/{CatalogueManifest.FileName}");

    public void Declare(FeatureSetup setup) => setup.Files($"{Folder}/", ServeAsync);

    private async Task<ServedFile?> ServeAsync(string name)
    {
        var (manifest, labelFolders) = await Manifest;
        if (name == CatalogueManifest.FileName)
            return new(manifest, "application/json");
        return labelFolders.TryGetValue(name, out var labelFolder)
            ? new(await Task.Run(() => CataloguePacker.PackBundle(labelFolder)), "application/zip")
            : null;
    }
}
