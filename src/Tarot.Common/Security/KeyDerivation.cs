using System.Security.Cryptography;

namespace Tarot.Common;

/// <summary>
/// PBKDF2 (RFC 2898) as the system derives it, or computed here from the system's HMAC where its derivation fails, as
/// it does on some emulated systems that have the HMAC but not the derivation.
/// </summary>
public static class KeyDerivation
{
    public static byte[] Pbkdf2(byte[] password, byte[] salt, int iterations, HashAlgorithmName hash, int length)
    {
        try
        {
            return Rfc2898DeriveBytes.Pbkdf2(password, salt, iterations, hash, length);
        }
        catch (CryptographicException)
        {
            return FromHmac(password, salt, iterations, hash, length);
        }
    }

    /// <summary>Each block is the exclusive or of the chain of HMACs that starts from the salt and the block's number.</summary>
    public static byte[] FromHmac(byte[] password, byte[] salt, int iterations, HashAlgorithmName hash, int length)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(iterations);
        ArgumentOutOfRangeException.ThrowIfNegative(length);
        using var hmac = IncrementalHash.CreateHMAC(hash, password);
        var derived = new byte[length];
        var block = new byte[hmac.HashLengthInBytes];
        var chain = new byte[hmac.HashLengthInBytes];
        var number = new byte[4];
        for (var (offset, index) = (0, 1); offset < length; offset += block.Length, index++)
        {
            System.Buffers.Binary.BinaryPrimitives.WriteInt32BigEndian(number, index);
            hmac.AppendData(salt);
            hmac.AppendData(number);
            hmac.GetHashAndReset(chain);
            chain.CopyTo(block, 0);
            for (var round = 1; round < iterations; round++)
            {
                hmac.AppendData(chain);
                hmac.GetHashAndReset(chain);
                for (var i = 0; i < block.Length; i++)
                    block[i] ^= chain[i];
            }
            block.AsSpan(0, Math.Min(block.Length, length - offset)).CopyTo(derived.AsSpan(offset));
        }
        return derived;
    }
}
