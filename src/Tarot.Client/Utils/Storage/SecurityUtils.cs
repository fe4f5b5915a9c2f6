using Tarot.Common;

namespace Com.Ondrel.Utils;

/// <summary>Keeps a stored text from being read at a glance, under the pass phrase of the settings.</summary>
public static class SecurityUtils
{
    private static TextCipher Cipher => new(ClientSettings.Current.Cipher.Password, ClientSettings.Current.Cipher.Salt);

    public static string Encrypt(string text) => Cipher.Encrypt(text);

    /// <summary>The plain text; empty when the cipher text does not decipher.</summary>
    public static string Decrypt(string cipherText) => Cipher.Decrypt(cipherText);
}
