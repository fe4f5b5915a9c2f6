/*
 * Checks that accepting a challenge changes its status only when the server's reply is a success.
 */
using Com.Ondrel.WebService.Challenge;

namespace Tarot.Client.Tests.WebService.Challenge;

public sealed class ChallengeManagerTests : ModuleTests
{
    [Theory]
    [InlineData(200, ChallengeStatus.Accepted)]
    [InlineData(400, ChallengeStatus.None)]
    public void A_challenge_counts_as_accepted_only_when_the_server_agrees(int code, ChallengeStatus status)
    {
        Server.Api("challenge/3", new { amount = 500 });
        Server.Api("challenge/accept", code: code);
        var challenges = Initialized<ChallengeManager>();

        // The challenge is loaded to the end first, because Accept takes no id and works on the
        // loaded one.
        Do(() => challenges.LoadChallenge(3));
        Do(challenges.Accept);

        Assert.Equal(status, challenges.Status);
    }
}
