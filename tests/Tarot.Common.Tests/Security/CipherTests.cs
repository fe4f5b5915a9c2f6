/*
 * Covers TextCipher, which turns text into a fixed stored format, and SecretBox, which seals text
 * with a key kept in a file. Unreadable input gives an empty string from the first and null from
 * the second, not an exception.
 */
namespace Tarot.Common.Tests;

public class CipherTests
{
    private readonly TextCipher _cipher = new("a3f9e2c5", "d81be53f");

    [Fact]
    public void The_stored_format_is_the_standard_one()
    {
        // Made with: openssl enc -aes-256-cbc
        const string Enciphered = "PxgtPBWbHiOiniCeyUzBrg==";

        // The exact match in both directions guards values already stored: a change of key
        // handling, padding or text encoding would fail here.
        Assert.Equal(Enciphered, _cipher.Encrypt("écart"));
        Assert.Equal("écart", _cipher.Decrypt(Enciphered));
    }

    /// <summary>
    /// Not base64, then 3 bytes, less than one AES block, then a full block of 16 that still does
    /// not decipher.
    /// </summary>
    [Theory]
    [InlineData("not base64!")]
    [InlineData("AAAA")]
    [InlineData("AAAAAAAAAAAAAAAAAAAAAA==")]
    public void A_text_that_does_not_decipher_is_empty(string text) => Assert.Empty(_cipher.Decrypt(text));

    [Fact]
    public void A_secret_opens_only_with_its_own_private_key()
    {
        using var folder = new TempFolder();
        var sealedText = new SecretBox(folder.File("mine")).Seal("token");
        var stranger = new SecretBox(folder.File("other"));
        stranger.Seal("anything");

        // A new box on the same path opens the text, so the key must come from the file.
        Assert.Equal("token", new SecretBox(folder.File("mine")).Open(sealedText));
        Assert.Null(stranger.Open(sealedText));
        if (!OperatingSystem.IsWindows())
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(folder.File("mine")));
    }

    /// <summary>
    /// A key has 32 bytes, so these are empty, too short and one byte too long.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(16)]
    [InlineData(33)]
    public void A_key_of_the_wrong_length_is_set_aside_and_replaced(int length)
    {
        using var folder = new TempFolder();
        var damaged = new byte[length];
        new Random(length).NextBytes(damaged);
        File.WriteAllBytes(folder.File("key"), damaged);
        var box = new SecretBox(folder.File("key"));

        Assert.Equal("token", box.Open(box.Seal("token")));
        Assert.Equal(damaged, File.ReadAllBytes(folder.File("key.damaged")));
        Assert.Equal(32, File.ReadAllBytes(folder.File("key")).Length);
    }
}
