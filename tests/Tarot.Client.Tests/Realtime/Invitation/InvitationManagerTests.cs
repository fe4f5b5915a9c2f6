using Com.Ondrel.Smartfox.Invitation;
using GameLogic.Invitation;

namespace Tarot.Client.Tests.Realtime.Invitations;

public sealed class InvitationManagerTests : RealtimeRig
{
    private readonly List<int> _joinedBets;

    public InvitationManagerTests()
    {
        _joinedBets = Client.Record((AcceptEventArgs e) => e.BetId);
        Receive(
            "i.1",
            new()
            {
                ["fr"] = Me,
                ["to"] = 8,
                ["bi"] = 300,
            }
        );
        Receive(
            "i.1",
            new()
            {
                ["fr"] = Me,
                ["to"] = 9,
                ["bi"] = 400,
            }
        );
    }

    private static InvitationManager Invitations => Module<InvitationManager>();

    [Theory]
    [InlineData(9, Me)]
    [InlineData(Me, 9)]
    public void An_acceptance_joins_the_bet_of_that_very_invitation(int from, int to)
    {
        Receive(
            "i.2",
            new()
            {
                ["fr"] = from,
                ["to"] = to,
                ["r"] = true,
            }
        );

        Assert.Equal([400], _joinedBets);
        Assert.True(Invitations.IsAcceptInvitation);
        Assert.Equal(8, Assert.Single(Invitations.Invitations).ToId);
    }

    [Fact]
    public void An_acceptance_of_no_known_invitation_joins_nothing()
    {
        Invitations.SendGameInvitation(10, isAlly: false, betId: 500, password: "");

        Receive(
            "i.2",
            new()
            {
                ["fr"] = 10,
                ["to"] = Me,
                ["r"] = true,
            }
        );

        Assert.Equal(["i.1 {to: 10, bi: 500, s: False}"], Sent);
        Assert.Empty(_joinedBets);
        Assert.False(Invitations.IsAcceptInvitation);
    }

    [Fact]
    public void An_expired_invitation_can_be_sent_again()
    {
        Receive("i.3", new() { ["fr"] = 9, ["to"] = Me });

        Assert.True(Invitations.CanSendGameInvitationTo(9));
        Assert.False(Invitations.CanSendGameInvitationTo(8));
    }
}
