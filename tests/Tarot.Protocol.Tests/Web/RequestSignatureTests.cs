/*
 * Tests the signature pair that goes with a web request: a challenge that carries a nonce, and a
 * hash that ties it to a token. Sign takes a nonce or picks one itself, and Verify recovers the
 * nonce from the challenge to check the hash. An optional SigningScheme changes the mask and the
 * rounds, and both sides must use the same one.
 */
namespace Tarot.Protocol.Tests.Web;

public class RequestSignatureTests
{
    private const string Token = "0123456789abcdef";

    [Fact]
    public void A_known_nonce_and_token_give_the_pair_a_server_expects() =>
        Assert.Equal(
            new RequestSignature("ampqampqaBs=", "407cmjrYueqJIabGNPNUzg=="),
            RequestSignature.Sign(Token, 42)
        );

    [Fact]
    public void A_signature_holds_for_its_own_token_only()
    {
        var (challenge, hash) = RequestSignature.Sign(Token);

        Assert.True(RequestSignature.Verify(Token, challenge, hash));
        Assert.False(RequestSignature.Verify("fedcba9876543210", challenge, hash));
        Assert.False(RequestSignature.Verify("", "", ""));
    }

    /// <summary>
    /// Four base64 characters carry three bytes and sixteen carry twelve, so some rows fail by
    /// length alone.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("not base 64")]
    [InlineData("AAAA")]
    [InlineData("HBwcHBwcHBw=")]
    [InlineData("ampqampqampqampq")]
    public void A_malformed_challenge_is_refused(string? challenge) =>
        Assert.False(RequestSignature.Verify(Token, challenge, RequestSignature.Sign(Token, 0).Hash));

    [Theory]
    [InlineData(0x21, 1000)]
    [InlineData(0x5A, 10)]
    public void A_scheme_of_its_own_signs_otherwise_and_is_verified_by_the_same_scheme_only(byte mask, int rounds)
    {
        var scheme = new SigningScheme(mask, rounds);
        var (challenge, hash) = RequestSignature.Sign(Token, 42, scheme);

        Assert.NotEqual(RequestSignature.Sign(Token, 42), new RequestSignature(challenge, hash));
        Assert.True(RequestSignature.Verify(Token, challenge, hash, scheme));
        // Leaving the scheme out means the default one, which must not accept this pair.
        Assert.False(RequestSignature.Verify(Token, challenge, hash));
        var fresh = RequestSignature.Sign(Token, scheme);
        Assert.True(RequestSignature.Verify(Token, fresh.Challenge, fresh.Hash, scheme));
    }

    [Fact]
    public void A_token_without_text_gives_no_signature_and_a_negative_nonce_none_at_all()
    {
        Assert.Equal(new RequestSignature("", ""), RequestSignature.Sign(null, 42));
        Assert.Equal(new RequestSignature("", ""), RequestSignature.Sign("", 42));
        Assert.Throws<ArgumentOutOfRangeException>(() => RequestSignature.Sign(Token, -1));
        // The nonce is checked before the token: a negative one throws even where an empty token
        // would have given the empty pair.
        Assert.Throws<ArgumentOutOfRangeException>(() => RequestSignature.Sign("", -1));
        var zero = RequestSignature.Sign(Token, 0);
        Assert.True(RequestSignature.Verify(Token, zero.Challenge, zero.Hash));
        Assert.False(RequestSignature.Verify(Token, RequestSignature.Sign(Token, 42).Challenge, null));
    }

    [Fact]
    public void A_challenge_shorter_than_a_nonce_is_refused_whatever_its_padding_would_read_as()
    {
        // With this mask the missing bytes would read as the hex digit "A".
        var scheme = new SigningScheme(Mask: 0x41);
        var challenge = Convert.ToBase64String("123"u8.ToArray().Select(value => (byte)(value ^ 0x41)).ToArray());
        // The challenge holds only "123" under the mask, and a zero byte under mask 0x41 reads as
        // "A". Padded to eight digits it would be 123AAAAA, the very nonce hashed here, so only a
        // check of the length can refuse it.
        var hash = RequestSignature.Sign(Token, 0x123AAAAA, scheme).Hash;

        Assert.False(RequestSignature.Verify(Token, challenge, hash, scheme));
    }
}
