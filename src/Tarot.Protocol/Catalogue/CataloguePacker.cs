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
            served[bundle.FileName()] = archive;
        }
        served[CatalogueManifest.FileName] = new CatalogueManifest(bundles).ToJson();
        return served;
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
