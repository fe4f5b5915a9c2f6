using Tarot.Common;
using Tarot.Protocol;

namespace MotraGameDK.Runtime;

/// <summary>The catalogue's files: fetched from the content host, checked, and kept in a folder. Runs off the frame thread.</summary>
internal sealed class BundleStore(Uri manifestUrl, string folder, TimeProvider clock, CancellationToken stopped)
{
    private const int ChunkSize = 64 * 1024;
    private const long LargestManifest = 16 * 1024 * 1024;
    private static readonly TimeSpan LongestSilence = TimeSpan.FromSeconds(30);

    private string ManifestPath => Path.Combine(folder, CatalogueManifest.FileName);

    /// <summary>The host's manifest; the last one seen when the host cannot be reached, so that the game starts offline.</summary>
    public async Task<CatalogueManifest> LoadManifest()
    {
        try
        {
            var json = await Download(manifestUrl, LargestManifest, onReceived: null);
            var manifest = CatalogueManifest.Parse(json);
            Keep(ManifestPath, json);
            DeleteBundles(except: manifest.Bundles);
            return manifest;
        }
        catch (Exception exception)
            when (exception is HttpRequestException { StatusCode: null } or OperationCanceledException
                && File.Exists(ManifestPath)
            )
        {
            return CatalogueManifest.Parse(File.ReadAllBytes(ManifestPath));
        }
    }

    /// <summary>
    /// The bundle's archive, downloaded only when no sound copy is kept. A copy in the folder is read from there as its
    /// files are asked for, through the very handle that was checked, rather than held whole in memory for the rest of
    /// the run. Its handle lets a later catalogue delete the file, as it deletes the bundles that it no longer lists.
    /// </summary>
    public async Task<Stream> LoadBundle(CatalogueBundle bundle, Action<long> onReceived)
    {
        var path = Path.Combine(folder, bundle.FileName());
        if (OpenKept(path) is { } kept)
        {
            if (CatalogueBundle.HashOf(kept) == bundle.Hash)
            {
                kept.Position = 0;
                return kept;
            }
            await kept.DisposeAsync();
        }

        var archive = await Download(new Uri(manifestUrl, bundle.FileName()), bundle.Size, onReceived);
        if (CatalogueBundle.HashOf(archive) != bundle.Hash)
            throw new InvalidDataException($"The bundle '{bundle.Label}' arrived damaged.");
        return Keep(path, archive) && OpenKept(path) is { } written
            ? written
            : new MemoryStream(archive, writable: false);
    }

    public void DeleteBundles(IReadOnlyList<CatalogueBundle> except) =>
        _ = TryWrite(() =>
        {
            foreach (var file in Directory.CreateDirectory(folder).GetFiles("*.zip"))
                if (except.All(bundle => bundle.FileName() != file.Name))
                    file.Delete();
        });

    private async Task<byte[]> Download(Uri url, long largest, Action<long>? onReceived)
    {
        using var silence = new CancellationTokenSource(LongestSilence, clock);
        using var abort = CancellationTokenSource.CreateLinkedTokenSource(silence.Token, stopped);
        using var response = await Http.Client.GetAsync(url, HttpCompletionOption.ResponseHeadersRead, abort.Token);
        await using var body = await response.EnsureSuccessStatusCode().Content.ReadAsStreamAsync(abort.Token);
        using var received = new MemoryStream();
        var chunk = new byte[ChunkSize];
        while (await body.ReadAsync(chunk, abort.Token) is > 0 and var length)
        {
            received.Write(chunk, 0, length);
            if (received.Length > largest)
                throw new InvalidDataException($"{url} is larger than expected.");
            onReceived?.Invoke(received.Length);
            silence.CancelAfter(LongestSilence);
        }
        return received.ToArray();
    }

    private static bool Keep(string path, byte[] content) => TryWrite(() => SafeFile.Write(path, content));

    private static FileStream? OpenKept(string path)
    {
        try
        {
            return new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read | FileShare.Delete);
        }
        catch (Exception exception) when (exception is FileNotFoundException or DirectoryNotFoundException)
        {
            return null;
        }
    }

    // A full or read-only disk costs a download at the next start, and nothing more.
    private static bool TryWrite(Action write)
    {
        try
        {
            write();
            return true;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            EngineLog.Warning($"The asset cache cannot be written: {exception.Message}");
            return false;
        }
    }
}
