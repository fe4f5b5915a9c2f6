using System.Buffers.Binary;
using System.IO.Compression;
using System.Security.Cryptography;
using System.Text;

namespace Com.Ondrel.Utils;

public static partial class StringUtils
{
    private const int CheckSumLength = 6;

    public static string ToMD5(string value) => Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(value)));

    public static string ToMD5(string value, int length) =>
        ToMD5(value) is var digest && digest.Length >= length ? digest[..length] : "";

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
    /// <exception cref="InvalidDataException">The input is not a gzip stream.</exception>
    public static string Decompress(string? input)
    {
        if (string.IsNullOrEmpty(input))
            return "";

        using var packed = new MemoryStream(Convert.FromBase64String(input));
        using var reader = new StreamReader(new GZipStream(packed, CompressionMode.Decompress), Encoding.UTF8);
        return reader.ReadToEnd();
    }
}
