using GameLogic.Version;
using Tarot.Protocol;

namespace Tarot.Testing;

/// <summary>Serves an asset catalogue to a client under test.</summary>
public static class CatalogueHost
{
    public const string ManifestPath = "catalogue/" + CatalogueManifest.FileName;

    /// <summary>Packs and serves a folder of label folders.</summary>
    /// <returns>The served files by path.</returns>
    public static Dictionary<string, byte[]> ServeCatalogue(this ClientHarness client, string folder)
    {
        var files = CataloguePacker.Pack(folder).ToDictionary(file => "catalogue/" + file.Key, file => file.Value);
        foreach (var (path, content) in files)
            client.Server.On(path, new HttpReply(content));
        return files;
    }

    /// <summary>Hands the link to the <see cref="AssetController"/> and waits until the required assets are there.</summary>
    public static void StartCatalogue(this ClientHarness client)
    {
        var ready = client.Record<RequiredAssetsDownloadedEventArgs>();
        client.Fire(LoadAssetInfoCompleteEventArgs.Create(client.Server.Url(ManifestPath)));
        client.Until(() => ready.Count > 0);
    }
}
