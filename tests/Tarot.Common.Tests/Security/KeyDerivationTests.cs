/*
 * Checks KeyDerivation.FromHmac, a PBKDF2 built on HMAC, first against published keys and then
 * against the system's own Pbkdf2 for the same inputs.
 */
using System.Security.Cryptography;
using System.Text;

namespace Tarot.Common.Tests;

public sealed class KeyDerivationTests
{
    /// <summary>
    /// SHA-1 yields 20 bytes per block, so a length of 20 is exactly one block, and 25 needs a
    /// second one cut to 5 bytes.
    /// </summary>
    [Theory]
    [InlineData("password", "salt", 1, 20, "0c0420aeb2698345cf5eac70bf2d83c965ad8ee6")]
    [InlineData("password", "salt", 4096, 20, "4b26e5f19ecd8cad1b1bff6b7839d8b12183b633")]
    [InlineData(
        "passwordPASSWORDpassword",
        "saltSALTsaltSALTsaltSALTsaltSALTsalt",
        4096,
        25,
        "3d2eec4fe41c849b80c8d83662c0e44a8b291a964cf2f07038"
    )]
    public void The_derivation_from_the_hmac_gives_the_published_keys(
        string password,
        string salt,
        int iterations,
        int length,
        string key
    ) =>
        Assert.Equal(
            key,
            Convert.ToHexStringLower(
                KeyDerivation.FromHmac(
                    Encoding.UTF8.GetBytes(password),
                    Encoding.UTF8.GetBytes(salt),
                    iterations,
                    HashAlgorithmName.SHA1,
                    length
                )
            )
        );

    /// <summary>
    /// The lengths cover a part of one block and several blocks with a cut end: 48 is 20 + 20 + 8
    /// with SHA-1, and 100 is 64 + 36 with SHA-512.
    /// </summary>
    [Theory]
    [InlineData("SHA1", 1000, 16)]
    [InlineData("SHA1", 1000, 48)]
    [InlineData("SHA512", 3, 32)]
    [InlineData("SHA512", 2, 100)]
    public void The_derivation_from_the_hmac_matches_the_systems(string hash, int iterations, int length)
    {
        var (password, salt) = ("0000ABCD"u8.ToArray(), "a session token"u8.ToArray());
        var name = new HashAlgorithmName(hash);
        Assert.Equal(
            Rfc2898DeriveBytes.Pbkdf2(password, salt, iterations, name, length),
            KeyDerivation.FromHmac(password, salt, iterations, name, length)
        );
    }
}
