using System.Security.Cryptography;
using System.Text;

namespace Tarot.Common;

/// <summary>AES-256-CBC under a key and vector derived from a pass phrase: one text always gives one cipher text.</summary>
public sealed class TextCipher(string password, string salt)
{
    private const int Iterations = 1000;
    private const int KeyLength = 32;
    private const int VectorLength = 16;

    private readonly byte[] _derived = KeyDerivation.Pbkdf2(
        Encoding.UTF8.GetBytes(password),
        Encoding.UTF8.GetBytes(salt),
        Iterations,
        HashAlgorithmName.SHA1,
        KeyLength + VectorLength
    );

    public string Encrypt(string text)
    {
        using var aes = CreateAes();
        return Convert.ToBase64String(aes.EncryptCbc(Encoding.UTF8.GetBytes(text), _derived[KeyLength..]));
    }

    /// <summary>The plain text; empty when the cipher text is not one of ours.</summary>
    public string Decrypt(string cipherText)
    {
        try
        {
            using var aes = CreateAes();
            var plain = aes.DecryptCbc(Convert.FromBase64String(cipherText), _derived[KeyLength..]);
            return Encoding.UTF8.GetString(plain).TrimStart('\uFEFF');
        }
        catch (Exception exception) when (exception is FormatException or CryptographicException)
        {
            return "";
        }
    }

    private Aes CreateAes()
    {
        var aes = Aes.Create();
        aes.Key = _derived[..KeyLength];
        return aes;
    }
}
