/*
 * Checks what happens to a request when signing it throws. An authenticator whose delegate throws
 * is installed before sign-in, and the welcome bonus is then claimed through the manager or
 * directly through its service. The failure must stay away from the server and reach the caller as
 * a reply without a code, and a restart must allow a properly signed claim.
 */
using System.Security.Cryptography;
using Com.Ondrel.WebService.DailyLogin;
using GameLogic.Authentication;
using GameLogic.Service;
using Tarot.Protocol;

namespace Tarot.Client.Tests.WebService.DailyLogin;

public sealed class UnsignedClaimTests : ModuleTests
{
    private const string Token = "secret-session-token";

    [Fact]
    public void A_welcome_bonus_that_cannot_be_signed_is_not_sent_and_is_claimed_at_the_next_start()
    {
        Server.Api("bonus/welcome", new { rewardLimit = 1000 });
        Server.Api("bonus/welcome/receive");
        Client.Get<AuthenticationController>().Authenticator = new OndrelAuthenticator(_ =>
            throw new CryptographicException("Unknown error (0xc1000008)")
        );
        SignIn();

        Initialized<DailyLoginManager>();
        // The offer itself is still fetched; only the claim, which needs a signature, is held
        // back.
        Assert.Single(Server.RequestsTo("bonus/welcome"));
        Assert.Empty(Server.RequestsTo("bonus/welcome/receive"));

        Restart();
        SignIn();
        Initialized<DailyLoginManager>();
        var claim = Assert.Single(Server.RequestsTo("bonus/welcome/receive"));
        Assert.True(RequestSignature.Verify(Token, claim["challenge"], claim["hash"]));
    }

    [Fact]
    public void A_request_that_cannot_be_signed_is_answered_later_with_no_reply()
    {
        Client.Get<AuthenticationController>().Authenticator = new OndrelAuthenticator(_ =>
            throw new CryptographicException("Unknown error (0xc1000008)")
        );
        SignIn();
        Response? reply = null;

        Module<DailyLoginManager>().Service!.ReceiveWelcome(5000, response => reply = response);
        // The callback must not run inside the call; it is answered only once pending work
        // settles.
        Assert.Null(reply);
        Settle();

        Assert.Equal(ResponseCode.None, reply?.Code);
        Assert.Empty(Server.Requests);
    }

    private void SignIn() => Client.Fire(AuthenticateCompleteEventArgs.Create(Token));
}
