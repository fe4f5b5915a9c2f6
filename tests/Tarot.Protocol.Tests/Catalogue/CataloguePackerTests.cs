/*
 * Tests how a folder of assets is packed into zip archives and a manifest, and how that manifest
 * is read back. Every direct subfolder is a label and becomes one bundle, whose file name is the
 * hash of its archive. Pack returns everything at once, keyed by file name, while PackManifest
 * returns the manifest with the folders that PackBundle can pack later. Both ways must give
 * identical bytes, since the manifest promises a size and a hash.
 */
using System.IO.Compression;
using System.Text;

namespace Tarot.Protocol.Tests.Catalogue;

public sealed class CataloguePackerTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance for each test, so every test packs a temporary folder of its
    /// own, which Dispose removes.
    /// </summary>
    private readonly string _folder = Directory.CreateTempSubdirectory("catalogue").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void Each_label_folder_becomes_one_archive_named_by_its_hash_and_listed_in_the_manifest()
    {
        Write("table/cards/back.png", "back");
        Write("table/felt.png", "felt");
        Write("avatars/one.png", "one");

        var served = CataloguePacker.Pack(_folder);
        var manifest = CatalogueManifest.Parse(served[CatalogueManifest.FileName]);

        // Labels come in sorted order although "table" was written first, and the file paths below
        // are relative to the label folder.
        Assert.Equal(["avatars", "table"], manifest.Bundles.Select(bundle => bundle.Label));
        var table = manifest.Bundles[1];
        Assert.Equal(["cards/back.png", "felt.png"], table.Files);
        Assert.Equal(served[table.FileName()].Length, table.Size);
        Assert.Equal(CatalogueBundle.HashOf(served[table.FileName()]), table.Hash);
        // Two archives and the manifest.
        Assert.Equal(3, served.Count);
        using var archive = new ZipArchive(new MemoryStream(served[table.FileName()]));
        using var reader = new StreamReader(archive.GetEntry("cards/back.png")!.Open());
        Assert.Equal("back", reader.ReadToEnd());
        // Packing again must give the same bytes, so nothing that varies between runs may enter an
        // archive. If it did, the hash would change and this lookup by file name would already
        // fail.
        Assert.Equal(served[table.FileName()], CataloguePacker.Pack(_folder)[table.FileName()]);
    }

    [Fact]
    public void A_bundle_packed_on_its_own_later_is_the_one_that_the_manifest_lists()
    {
        Write("table/cards/back.png", "back");
        Write("table/felt.png", "felt");
        Write("sounds/deal.wav", "deal");

        var (json, labelFolders) = CataloguePacker.PackManifest(_folder);
        var served = CataloguePacker.Pack(_folder);

        Assert.Equal(served[CatalogueManifest.FileName], json);
        foreach (var bundle in CatalogueManifest.Parse(json).Bundles)
        {
            // labelFolders is keyed by the bundle's file name, not by its label.
            var archive = CataloguePacker.PackBundle(labelFolders[bundle.FileName()]);
            Assert.Equal((bundle.Size, bundle.Hash), (archive.Length, CatalogueBundle.HashOf(archive)));
            Assert.Equal(served[bundle.FileName()], archive);
        }
    }

    [Fact]
    public void A_missing_folder_gives_an_empty_manifest()
    {
        var served = CataloguePacker.Pack(Path.Combine(_folder, "none"));
        // The only entry served is the manifest itself, with no bundles in it; a missing folder
        // does not throw.
        Assert.Empty(CatalogueManifest.Parse(Assert.Single(served).Value).Bundles);
    }

    /// <summary>
    /// The first row is the sound one, and each other row breaks one thing: the size, the hash, a
    /// null or missing part, or the JSON itself. The hash has to be strict because it becomes the
    /// archive's file name, so even its upper-case form is refused.
    /// </summary>
    [Theory]
    [InlineData("""{"bundles":[{"label":"a","size":3,"hash":"HASH","files":["x.png"]}]}""", true)]
    [InlineData("""{"bundles":[{"label":"a","size":0,"hash":"HASH","files":["x.png"]}]}""", false)]
    [InlineData("""{"bundles":[{"label":"a","size":3,"hash":"../../x","files":["x.png"]}]}""", false)]
    [InlineData("""{"bundles":[{"label":"a","size":3,"hash":"UPPER","files":["x.png"]}]}""", false)]
    [InlineData("""{"bundles":[{"label":"a","size":3,"hash":"HASH","files":[null]}]}""", false)]
    [InlineData("""{"bundles":[null]}""", false)]
    [InlineData("""{"bundles":[{"label":"a","size":3,"hash":"HASH","files":["x.png",null]}]}""", false)]
    [InlineData("""{"bundles":[{"label":null,"size":3,"hash":"HASH","files":["x.png"]}]}""", false)]
    [InlineData("""{"bundles":[{"label":"a","size":3,"hash":"HASH"}]}""", false)]
    [InlineData("""not json""", false)]
    [InlineData("""null""", false)]
    public void Only_a_manifest_of_sound_bundles_is_read(string json, bool sound)
    {
        // Parse sees only the manifest and no archive, so the hash of any bytes will do. It is put
        // in at run time because an attribute can hold constants only.
        var hash = CatalogueBundle.HashOf([1, 2, 3]);
        var bytes = Encoding.UTF8.GetBytes(json.Replace("HASH", hash).Replace("UPPER", hash.ToUpperInvariant()));
        if (sound)
            Assert.Equal(hash + ".zip", CatalogueManifest.Parse(bytes).Bundles[0].FileName());
        else
            Assert.Contains(
                "manifest",
                Assert.Throws<InvalidDataException>(() => CatalogueManifest.Parse(bytes)).Message
            );
    }

    /// <summary>
    /// Takes a path relative to the temporary folder, with forward slashes, and creates the folders
    /// on the way.
    /// </summary>
    private void Write(string path, string text)
    {
        var file = Path.Combine(_folder, path);
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllText(file, text);
    }
}
