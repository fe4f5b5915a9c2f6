using System.Security.Cryptography;
using System.Text;

namespace Tarot.Common;

/// <summary>Seals secrets with AES-GCM under a random key, kept in a file that only its owner can read.</summary>
public sealed class SecretBox(string keyPath)
{
    private const int KeyLength = 32;
    private const int NonceLength = 12;
    private const int TagLength = 16;
    private const int HeaderLength = NonceLength + TagLength;

    /// <summary>Seals a secret, and makes the key if this is the first.</summary>
    public string Seal(string secret)
    {
        var plain = Encoding.UTF8.GetBytes(secret);
        Span<byte> box = new byte[HeaderLength + plain.Length];
        RandomNumberGenerator.Fill(box[..NonceLength]);
        using var aes = new AesGcm(ReadKey() ?? CreateKey(), TagLength);
        aes.Encrypt(box[..NonceLength], plain, box[HeaderLength..], box[NonceLength..HeaderLength]);
        return Convert.ToBase64String(box);
    }

    /// <summary>The secret; null when the text was altered or was sealed under another key.</summary>
    public string? Open(string sealedText)
    {
        try
        {
            Span<byte> box = Convert.FromBase64String(sealedText);
            if (box.Length < HeaderLength || ReadKey() is not { } key)
                return null;

            var plain = new byte[box.Length - HeaderLength];
            using var aes = new AesGcm(key, TagLength);
            aes.Decrypt(box[..NonceLength], box[HeaderLength..], box[NonceLength..HeaderLength], plain);
            return Encoding.UTF8.GetString(plain);
        }
        catch (Exception exception) when (exception is FormatException or CryptographicException)
        {
            return null;
        }
    }

    private byte[]? ReadKey() =>
        File.Exists(keyPath) && File.ReadAllBytes(keyPath) is { Length: KeyLength } key ? key : null;

    /// <summary>A damaged key is moved aside rather than overwritten, so that a copy of it can still be put back.</summary>
    private byte[] CreateKey()
    {
        if (File.Exists(keyPath))
        {
            var aside = keyPath + ".damaged";
            for (var number = 2; File.Exists(aside); number++)
                aside = $"{keyPath}.damaged{number}";
            File.Move(keyPath, aside);
        }
        var key = RandomNumberGenerator.GetBytes(KeyLength);
        SafeFile.Write(keyPath, key);
        return key;
    }
}
