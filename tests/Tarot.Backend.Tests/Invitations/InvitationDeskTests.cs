/*
 * Follows invitations to a table from sending to seating or refusal. InviteAsync and AcceptAsync
 * send the two realtime commands and return the messages that came back, while TableOf shows where
 * a player really sits. Time limits are tested by moving the clock around InvitationDesk's own
 * constants.
 */
using Tarot.Backend.Credit;
using Tarot.Backend.Invitations;

namespace Tarot.Backend.Tests.Invitations;

public sealed class InvitationDeskTests : TableTest
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public async Task An_accepted_invitation_seats_both_and_a_private_table_takes_no_stranger(bool isPrivate)
    {
        var (host, guest, stranger) = (await PlayerAsync(), await PlayerAsync(), await PlayerAsync());
        await InviteAsync(host, guest, isPrivate);
        // The stranger answers an invitation that went to somebody else, and this must not open a
        // table for the host.
        await AcceptAsync(stranger, host);
        Assert.Null(TableOf(host));

        await AcceptAsync(guest, host);
        await stranger.SitAsync(BetOf(seats: 4).Id);

        Assert.Same(TableOf(host), Assert.IsType<Tarot.Backend.Tables.Table>(TableOf(guest)));
        // The stranger asks for the same bet. With a public table he lands beside the host, so the
        // tables are equal; with a private one they differ.
        Assert.Equal(isPrivate, TableOf(stranger) != TableOf(host));
    }

    [Fact]
    public async Task An_invitation_from_a_table_keeps_a_seat_there_for_a_while()
    {
        var (host, guest) = (await PlayerAsync(), await PlayerAsync());
        await host.SitAsync(BetOf(seats: 4).Id);
        var table = TableOf(host);

        await InviteAsync(host, guest);
        // The answer comes one second before the seat would be released. The clock then passes
        // that moment, to show that a seat already taken is not cleared.
        await AdvanceAsync(InvitationDesk.SeatKeptFor - TimeSpan.FromSeconds(1));
        await AcceptAsync(guest, host);
        await AdvanceAsync(TimeSpan.FromSeconds(1));

        Assert.Equal((table, table), (TableOf(host), TableOf(guest)));
        // Two of the four seats are held by people, so two are left to computers.
        Assert.Equal(2, table!.Computers.Count());
    }

    [Theory]
    [InlineData("late", "i.3")]
    [InlineData("host gone", "i.3")]
    [InlineData("poor", "t.20")]
    public async Task Nobody_is_seated_when_the_invitation_cannot_be_honoured(string trouble, string told)
    {
        var (host, guest) = (await PlayerAsync(), await PlayerAsync());
        await InviteAsync(host, guest);
        if (trouble == "late")
            await AdvanceAsync(InvitationDesk.Lifetime);
        else if (trouble == "poor")
            Backend.With((Ledger ledger) => ledger.SetChips(guest.AccountId, 1));
        else
            Backend.Cut(host.AccountId);

        Assert.Contains(told, NamesOf(await AcceptAsync(guest, host)));
        Assert.Equal((null, null), (TableOf(host), TableOf(guest)));
    }

    /// <summary>
    /// The host is told i.2 at once, while the guest, in the middle of a game, never hears of the
    /// invitation.
    /// </summary>
    [Fact]
    public async Task A_player_in_a_game_declines_without_being_disturbed()
    {
        var (host, guest) = (await PlayerAsync(), await PlayerAsync());
        await StartGameAsync(BetOf(seats: 3), guest);

        Assert.Contains("i.2", NamesOf(await InviteAsync(host, guest)));
        Assert.DoesNotContain("i.1", NamesOf(await guest.CatchUpAsync()));
    }

    /// <summary>
    /// "to" names the player who sent the invitation, since the answer travels back to the host.
    /// </summary>
    private static Task<List<SessionMessage>> AcceptAsync(ScriptedPlayer guest, ScriptedPlayer host) =>
        guest.AskAsync(
            ModulePrefix.Invitation,
            InvitationCommand.InvitationResult,
            new() { ["to"] = host.AccountId, ["r"] = true }
        );

    /// <summary>
    /// The "p" entry is added only for a private table; without it the invitation is to a public
    /// one.
    /// </summary>
    private Task<List<SessionMessage>> InviteAsync(ScriptedPlayer host, ScriptedPlayer guest, bool isPrivate = false) =>
        host.AskAsync(
            ModulePrefix.Invitation,
            InvitationCommand.Invitation,
            new DataObject { ["to"] = guest.AccountId, ["bi"] = BetOf(seats: 4).Id }.With("p", "chien", when: isPrivate)
        );
}
