using System.Security.Cryptography;
using System.Text.Json;

namespace Tarot.Protocol;

/// <summary>The list of the downloadable bundles. The bundles lie beside it on the content host.</summary>
public sealed record CatalogueManifest(IReadOnlyList<CatalogueBundle> Bundles)
{
    public const string FileName = "manifest.json";

    private static readonly JsonSerializerOptions Json = new(JsonSerializerDefaults.Web)
    {
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
    };

    /// <exception cref="InvalidDataException">The bytes are not a manifest.</exception>
    public static CatalogueManifest Parse(ReadOnlySpan<byte> json)
    {
        try
        {
            var manifest = JsonSerializer.Deserialize<CatalogueManifest>(json, Json);
            return manifest?.Bundles.All(IsSound) == true
                ? manifest
                : throw new InvalidDataException("The catalogue manifest lists an invalid bundle.");
        }
        catch (JsonException exception)
        {
            throw new InvalidDataException($"The catalogue manifest cannot be read: {exception.Message}", exception);
        }
    }

    public byte[] ToJson() => JsonSerializer.SerializeToUtf8Bytes(this, Json);

    // The hash is the only part of a manifest that ever names a file.
    private static bool IsSound(CatalogueBundle? bundle) =>
        bundle is { Hash.Length: SHA256.HashSizeInBytes * 2, Size: > 0 }
        && bundle.Hash.All(char.IsAsciiHexDigitLower)
        && bundle.Files.All(file => file is not null);
}

/// <summary>The files of one label, as a zip archive that is named after its hash.</summary>
/// <param name="Files">Paths inside the archive. A path without its extension is the asset's key.</param>
public sealed record CatalogueBundle(string Label, long Size, string Hash, IReadOnlyList<string> Files)
{
    public static string HashOf(ReadOnlySpan<byte> archive) => Convert.ToHexStringLower(SHA256.HashData(archive));

    public static string HashOf(Stream archive) => Convert.ToHexStringLower(SHA256.HashData(archive));

    public string FileName() => Hash + ".zip";
}
