/*
 * Turns a password into a self-describing string with Create and checks one against it with
 * Matches, both through Derive, so stored hashes stay valid only while its algorithm and
 * HashLength are unchanged.
 */
using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using Tarot.Common;

namespace Tarot.Backend.Accounts;

/// <summary>Salted, slow hashes of passwords, written as "rounds:salt:hash".</summary>
internal static class PasswordHash
{
    private const int Rounds = 210_000;
    private const int SaltLength = 16;
    private const int HashLength = 32;

    public static string Create(string password)
    {
        var salt = RandomNumberGenerator.GetBytes(SaltLength);
        return $"{Rounds}:{Convert.ToBase64String(salt)}:{Convert.ToBase64String(Derive(password, salt, Rounds))}";
    }

    /// <summary>
    /// The rounds are read back from the stored text, so hashes made before a change of Rounds
    /// still match. Null, or a text without exactly three parts, gives false before anything is
    /// derived.
    /// </summary>
    public static bool Matches(string password, string? stored) =>
        stored?.Split(':') is [var rounds, var salt, var hash]
        && CryptographicOperations.FixedTimeEquals(
            Derive(password, Convert.FromBase64String(salt), int.Parse(rounds, CultureInfo.InvariantCulture)),
            Convert.FromBase64String(hash)
        );

    private static byte[] Derive(string password, byte[] salt, int rounds) =>
        KeyDerivation.Pbkdf2(Encoding.UTF8.GetBytes(password), salt, rounds, HashAlgorithmName.SHA512, HashLength);
}
