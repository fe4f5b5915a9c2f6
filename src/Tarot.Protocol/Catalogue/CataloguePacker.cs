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
        Dictionary<string, byte[]> served = [];
        served[CatalogueManifest.FileName] = Manifest(folder, (name, _, archive) => served[name] = archive);
        return served;
    }

    /// <summary>
    /// The manifest, and the label folder of each bundle by its file name, for a host that packs a bundle again when
    /// it is asked for rather than keeping it: <see cref="PackBundle"/> gives the same bytes for the same files.
    /// </summary>
    public static (byte[] Manifest, Dictionary<string, string> LabelFolders) PackManifest(string folder)
    {
        Dictionary<string, string> labelFolders = [];
        var manifest = Manifest(folder, (name, labelFolder, _) => labelFolders[name] = labelFolder);
        return (manifest, labelFolders);
    }

    /// <summary>The bundle of one label folder.</summary>
    public static byte[] PackBundle(string labelFolder) => Zip(labelFolder, FilesOf(labelFolder));

    /// <summary>The manifest, after handing each bundle over with its file name and its label folder.</summary>
    private static byte[] Manifest(string folder, Action<string, string, byte[]> packed)
    {
        List<CatalogueBundle> bundles = [];
        var labelFolders = Directory.Exists(folder) ? Directory.GetDirectories(folder) : [];
        foreach (var labelFolder in labelFolders.Order(StringComparer.Ordinal))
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
            packed(bundle.FileName(), labelFolder, archive);
        }
        return new CatalogueManifest(bundles).ToJson();
    }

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
