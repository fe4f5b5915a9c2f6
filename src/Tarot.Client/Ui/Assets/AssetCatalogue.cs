using System.IO.Compression;
using Tarot.Protocol;

namespace MotraGameDK.Runtime;

/// <summary>One version of the downloadable assets: finds them by name and reads them from their bundles.</summary>
internal sealed class AssetCatalogue
{
    private readonly BundleStore _store;
    private readonly ILookup<string, CatalogueEntry> _entries;
    private readonly Dictionary<CatalogueBundle, BundleLoad> _loads = [];
    private readonly Dictionary<(CatalogueEntry, Type), Task<object>> _reads = [];

    public AssetCatalogue(BundleStore store, CatalogueManifest manifest)
    {
        (_store, Bundles) = (store, manifest.Bundles);
        _entries = Bundles
            .SelectMany(bundle => bundle.Files, (bundle, file) => new CatalogueEntry(bundle, file))
            .SelectMany(entry => entry.Names, (entry, name) => (entry, name))
            .ToLookup(pair => pair.name, pair => pair.entry);
    }

    public IReadOnlyList<CatalogueBundle> Bundles { get; }

    public bool Contains(string name) => _entries.Contains(name);

    /// <summary>The first asset of that type that answers to every name. One whose key is the name goes before the others.</summary>
    public CatalogueEntry? Find(IReadOnlyList<string> names, Type type) =>
        names is [var first, ..]
            ? _entries[first]
                .Where(entry => AssetDecoder.CanDecode(entry.File, type) && !names.Except(entry.Names).Any())
                .OrderBy(entry => entry.Key != first)
                .FirstOrDefault()
            : null;

    /// <summary>Starts to fetch the bundle, unless it is here or on its way.</summary>
    public BundleLoad Load(CatalogueBundle bundle)
    {
        if (
            !_loads.TryGetValue(bundle, out var load)
            || load.Archive is { IsCompleted: true, IsCompletedSuccessfully: false }
        )
            _loads[bundle] = load = new BundleLoad(_store, bundle);
        return load;
    }

    /// <summary>An asset is loaded once and shared by every request for it, so that all the cards of a kind share one picture.</summary>
    public Task<object> Read(CatalogueEntry entry, Type type)
    {
        if (
            !_reads.TryGetValue((entry, type), out var read)
            || read is { IsCompleted: true, IsCompletedSuccessfully: false }
        )
            _reads[(entry, type)] = read = Decode(entry, type);
        return read;
    }

    private async Task<object> Decode(CatalogueEntry entry, Type type)
    {
        var load = Load(entry.Bundle);
        await load.Archive;
        var drawing = entry.File + VectorDrawing.Extension;
        return await Background.Run(() =>
            AssetDecoder.Decode(
                entry.File,
                load.Extract(entry.File),
                type,
                entry.Bundle.Files.Contains(drawing) ? load.Extract(drawing) : null
            )
        );
    }

    /// <summary>A bundle that is here or on its way.</summary>
    public sealed class BundleLoad
    {
        private readonly Lock _reading = new();
        private volatile float _progress;
        private ZipArchive? _zip;

        public BundleLoad(BundleStore store, CatalogueBundle bundle) =>
            Archive = Background.Run(() =>
                store.LoadBundle(bundle, received => _progress = (float)received / bundle.Size)
            );

        public Task<Stream> Archive { get; }

        public float Progress => _progress;

        /// <summary>
        /// A file of the archive, once it is here, on any thread. The archive's directory is read once for all its
        /// files, which a deck of cards reads by the dozen, and one file is read at a time.
        /// </summary>
        /// <exception cref="InvalidDataException">The file is missing, or the archive is damaged.</exception>
        public byte[] Extract(string file)
        {
            lock (_reading)
            {
                _zip ??= new ZipArchive(Archive.Result);
                var entry =
                    _zip.GetEntry(file) ?? throw new InvalidDataException($"'{file}' is missing from its bundle.");
                using var content = entry.Open();
                using var bytes = new MemoryStream((int)Math.Min(entry.Length, int.MaxValue));
                content.CopyTo(bytes);
                return bytes.Length == bytes.Capacity ? bytes.GetBuffer() : bytes.ToArray();
            }
        }
    }
}
