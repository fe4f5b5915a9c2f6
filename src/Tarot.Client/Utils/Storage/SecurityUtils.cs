using Tarot.Common;

namespace Com.Ondrel.Utils;

/// <summary>Keeps a stored text from being read at a glance, under the pass phrase of the settings.</summary>
public static class SecurityUtils
{
    /// <summary>The pass phrase, kept in the settings rather than in the program.</summary>
    public static string Password => ClientSettings.Current.Cipher.Password;

    public static string Salt => ClientSettings.Current.Cipher.Salt;

    private static TextCipher Cipher => new(Password, Salt);

    public static string Encrypt(string text) => Cipher.Encrypt(text);

    /// <summary>The plain text; empty when the cipher text does not decipher.</summary>
    public static string Decrypt(string cipherText) => Cipher.Decrypt(cipherText);
}
