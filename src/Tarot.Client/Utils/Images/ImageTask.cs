/*
 * Loads one picture: Process tries the cache file first and downloads only when that gives
 * nothing. A bad address, failed sends or undecodable bytes yield null. A good download is also
 * written to CachePath when one is set.
 */
using Com.Ondrel.Utils;
using Tarot.Client;
using Tarot.Common;

namespace Com.Ondrel.Helper;

/// <summary>Gets one picture from the disk cache or else from its address. It runs off the frame thread.</summary>
/// <param name="CachePath">Null to leave the disk alone.</param>
internal sealed record ImageTask(string Url, object? Token, string? CachePath)
{
    private const int MAX_RETRY = 3;

    private static readonly TimeSpan TIME_OUT = TimeSpan.FromSeconds(30);

    public async Task<TextureRef?> Process() => LoadFromCache() ?? await Download();

    private TextureRef? LoadFromCache()
    {
        // File.Exists(null) is false, so a null CachePath goes straight to the download.
        if (!File.Exists(CachePath))
            return null;
        if (FileUtils.Try(() => File.ReadAllBytes(CachePath)) is { } file && Picture.Decode(file, Url) is { } picture)
            return new(Url, picture, file.Length);
        // The file could not be read or decoded, so it is removed before the download.
        FileUtils.Try(() => FileUtils.DeleteFile(CachePath));
        return null;
    }

    private async Task<TextureRef?> Download()
    {
        if (HttpFetch.WebAddress(Url) is not { } address)
            return null;

        byte[]? file = null;
        // Up to four sends: the first and MAX_RETRY more.
        for (var attempt = 0; attempt <= MAX_RETRY && file is null; attempt++)
            file = await HttpFetch.TrySend(address, TIME_OUT);
        if (file is null || Picture.Decode(file, Url) is not { } picture)
            return null;

        // Bytes that open like a PNG are stored unchanged; others are re-encoded.
        if (CachePath is not null)
            FileUtils.Try(() => SafeFile.Write(CachePath, file is [0x89, (byte)'P', ..] ? file : picture.EncodePng()));
        return new(Url, picture, file.Length);
    }
}
