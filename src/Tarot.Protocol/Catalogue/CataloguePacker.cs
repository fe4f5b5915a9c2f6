using System.IO.Compression;

namespace Tarot.Protocol;

/// <summary>Turns a folder of label folders into the files that a content host serves.</summary>
public static class CataloguePacker
{
    // A fixed date keeps the hash of a bundle the same for as long as its files are.
    private static readonly DateTimeOffset EntryDate = new(2020, 1, 1, 0, 0, 0, TimeSpan.Zero);

    /// <summary>The manifest and every bundle, by file name.</summary>
    public static Dictionary<string, byte[]> Pack(string folder)
    {
        var (manifest, labelFolders) = PackManifest(folder);
        var served = labelFolders.ToDictionary(pair => pair.Key, pair => PackBundle(pair.Value));
        served[CatalogueManifest.FileName] = manifest;
        return served;
    }

    /// <summary>
    /// The manifest, and the label folder of each bundle by its file name, for a host that packs a bundle again when
    /// it is asked for rather than keeping it: <see cref="PackBundle"/> gives the same bytes for the same files.
    /// </summary>
    public static (byte[] Manifest, Dictionary<string, string> LabelFolders) PackManifest(string folder)
    {
        Dictionary<string, string> labelFolders = [];
        List<CatalogueBundle> bundles = [];
        var folders = Directory.Exists(folder) ? Directory.GetDirectories(folder) : [];
        foreach (var labelFolder in folders.Order(StringComparer.Ordinal))
        {
            var files = FilesOf(labelFolder);
            var archive = Zip(labelFolder, files);
            var bundle = new CatalogueBundle(
                Path.GetFileName(labelFolder),
                archive.Length,
                CatalogueBundle.HashOf(archive),
                files
            );
            bundles.Add(bundle);
            labelFolders[bundle.FileName()] = labelFolder;
        }
        return (new CatalogueManifest(bundles).ToJson(), labelFolders);
    }

    /// <summary>The bundle of one label folder.</summary>
    public static byte[] PackBundle(string labelFolder) => Zip(labelFolder, FilesOf(labelFolder));

    private static string[] FilesOf(string folder) =>
        [
            .. Directory
                .EnumerateFiles(folder, "*", SearchOption.AllDirectories)
                .Select(file => Path.GetRelativePath(folder, file).Replace('\\', '/'))
                .Order(StringComparer.Ordinal),
        ];

    private static byte[] Zip(string folder, string[] files)
    {
        using var bytes = new MemoryStream();
        using (var archive = new ZipArchive(bytes, ZipArchiveMode.Create))
        {
            foreach (var file in files)
            {
                var entry = archive.CreateEntry(file, CompressionLevel.Fastest);
                entry.LastWriteTime = EntryDate;
                using var content = entry.Open();
                content.Write(File.ReadAllBytes(Path.Combine(folder, file)));
            }
        }
        return bytes.ToArray();
    }
}
