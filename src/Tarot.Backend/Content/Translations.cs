using System.Buffers.Binary;
using System.IO.Compression;
using System.Security.Cryptography;
using System.Text.Json;
using Tarot.Backend.Accounts;

namespace Tarot.Backend.Content;

/// <summary>The texts of each language, for the client and for what the backend writes itself.</summary>
public sealed class Translations(Assets assets) : IFeature
{
    private readonly Dictionary<string, Dictionary<string, string>> _texts = [];
    private readonly Dictionary<string, Download> _downloads = [];

    public IReadOnlyList<string> Locales { get; } = [AccountStore.DefaultLocale, "en_US"];

    public void Declare(FeatureSetup setup) => setup.Get("translation/{locale}", Load, Access.Anyone);

    /// <summary>The locale itself when we have it, or else the default one.</summary>
    public string Nearest(string locale) => Locales.Contains(locale) ? locale : AccountStore.DefaultLocale;

    /// <summary>The text of a key, or the key when it has none.</summary>
    public string Text(string locale, string key) => TextsOf(Nearest(locale)).GetValueOrDefault(key, key);

    private Dictionary<string, string> TextsOf(string locale) =>
        _texts.TryGetValue(locale, out var texts)
            ? texts
            : _texts[locale] = assets.Read<Dictionary<string, string>>($"translations/{locale}.json");

    private Download? Load(WebCall call)
    {
        var (asked, revision) = (call.Text("locale"), call.Int("revision", min: -1));
        var locale = Nearest(asked);
        if (!_downloads.TryGetValue(locale, out var download))
            _downloads[locale] = download = Pack(locale);
        return locale == asked && download.Revision == revision ? null : download;
    }

    private Download Pack(string locale)
    {
        var json = JsonSerializer.SerializeToUtf8Bytes(
            TextsOf(locale).Select(text => new { name = text.Key, content = text.Value })
        );
        using var packed = new MemoryStream();
        using (var gzip = new GZipStream(packed, CompressionLevel.Fastest))
            gzip.Write(json);

        // The revision is drawn from the texts, so that nobody has to remember to raise it.
        var revision = BinaryPrimitives.ReadInt32BigEndian(SHA256.HashData(json)) & int.MaxValue;
        return new(revision, locale, Convert.ToBase64String(packed.ToArray()));
    }

    private sealed record Download(int Revision, string Locale, string LocalizedText);
}
