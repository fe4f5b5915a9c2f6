using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using Tarot.Common;

namespace Tarot.Protocol;

/// <summary>The "challenge" and "hash" of a request that credits the player, derived from the session token.</summary>
public readonly record struct RequestSignature(string Challenge, string Hash)
{
    private const int NonceLength = 8;
    private const int HashLength = 16;

    /// <summary>Signs with a fresh nonce. Without a token both texts are empty.</summary>
    public static RequestSignature Sign(string? token, SigningScheme? scheme = null) =>
        Sign(token, Random.Shared.Next(), scheme);

    public static RequestSignature Sign(string? token, int nonce, SigningScheme? scheme = null)
    {
        scheme ??= new();
        ArgumentOutOfRangeException.ThrowIfNegative(nonce);
        if (string.IsNullOrEmpty(token))
            return new("", "");

        var nonceText = Encoding.UTF8.GetBytes(nonce.ToString("X8", CultureInfo.InvariantCulture));
        var salt = Encoding.UTF8.GetBytes(token.Remove(nonce % token.Length, 1));
        var hash = KeyDerivation.Pbkdf2(nonceText, salt, scheme.Rounds, HashAlgorithmName.SHA1, HashLength);
        return new(Convert.ToBase64String(ToggleMask(nonceText, scheme)), Convert.ToBase64String(hash));
    }

    /// <summary>Whether the holder of <paramref name="token"/> made this pair.</summary>
    public static bool Verify(string? token, string? challenge, string? hash, SigningScheme? scheme = null) =>
        !string.IsNullOrEmpty(token)
        && hash is not null
        && TryReadNonce(challenge, scheme ?? new(), out var nonce)
        && CryptographicOperations.FixedTimeEquals(
            Encoding.UTF8.GetBytes(Sign(token, nonce, scheme).Hash),
            Encoding.UTF8.GetBytes(hash)
        );

    private static bool TryReadNonce(string? challenge, SigningScheme scheme, out int nonce)
    {
        nonce = 0;
        var masked = new byte[NonceLength];
        return Convert.TryFromBase64String(challenge ?? "", masked, out var length)
            && length == NonceLength
            && int.TryParse(
                ToggleMask(masked, scheme),
                NumberStyles.AllowHexSpecifier,
                CultureInfo.InvariantCulture,
                out nonce
            )
            && nonce >= 0;
    }

    private static byte[] ToggleMask(byte[] bytes, SigningScheme scheme) =>
        Array.ConvertAll(bytes, value => (byte)(value ^ scheme.Mask));
}

/// <summary>The values that client and server must share for a signature to hold.</summary>
public sealed record SigningScheme(byte Mask = 0x5A, int Rounds = 1000);
