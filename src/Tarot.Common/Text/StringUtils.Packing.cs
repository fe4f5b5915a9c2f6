using System.Buffers.Binary;
using System.IO.Compression;
using System.Security.Cryptography;
using System.Text;

namespace Com.Ondrel.Utils;

public static partial class StringUtils
{
    private const int CheckSumLength = 6;

    // Far above any translation list or deck, so that only a hostile stream is refused before it fills the memory.
    private const int LongestUnpackedBytes = 32 * 1024 * 1024;

    public static string ToMD5(string value) => Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(value)));

    public static string ToMD5(string value, int length) =>
        ToMD5(value) is var digest && length >= 0 && digest.Length >= length ? digest[..length] : "";

    public static string GetCheckSum(string value) => ToMD5(value, CheckSumLength);

    public static uint Hash(string text) =>
        BinaryPrimitives.ReadUInt32LittleEndian(SHA1.HashData(Encoding.UTF8.GetBytes(text)));

    public static string ToBase64(string value) => Convert.ToBase64String(Encoding.UTF8.GetBytes(value));

    /// <summary>The Base64 of the text's gzip stream.</summary>
    public static string Compress(string source)
    {
        using var packed = new MemoryStream();
        using (var gzip = new GZipStream(packed, CompressionMode.Compress))
            gzip.Write(Encoding.UTF8.GetBytes(source));
        return Convert.ToBase64String(packed.ToArray());
    }

    /// <exception cref="FormatException">The input is not Base64.</exception>
    /// <exception cref="InvalidDataException">The input is not a gzip stream, or it unpacks to more than 32 MiB.</exception>
    public static string Decompress(string? input)
    {
        if (string.IsNullOrEmpty(input))
            return "";

        using var packed = new MemoryStream(Convert.FromBase64String(input));
        using var gzip = new GZipStream(packed, CompressionMode.Decompress);
        using var unpacked = new MemoryStream();
        var buffer = new byte[81920];
        for (int read; (read = gzip.Read(buffer)) > 0; )
        {
            if (unpacked.Length + read > LongestUnpackedBytes)
                throw new InvalidDataException($"The packed text unpacks to more than {LongestUnpackedBytes} bytes.");
            unpacked.Write(buffer, 0, read);
        }
        return Encoding.UTF8.GetString(unpacked.GetBuffer(), 0, (int)unpacked.Length);
    }
}
