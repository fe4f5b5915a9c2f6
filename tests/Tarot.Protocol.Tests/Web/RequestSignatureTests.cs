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

    [Theory]
    [InlineData(null)]
    [InlineData("not base 64")]
    [InlineData("AAAA")]
    [InlineData("HBwcHBwcHBw=")]
    [InlineData("ampqampqampqampq")]
    public void A_malformed_challenge_is_refused(string? challenge) =>
        Assert.False(RequestSignature.Verify(Token, challenge, RequestSignature.Sign(Token, 0).Hash));
}
