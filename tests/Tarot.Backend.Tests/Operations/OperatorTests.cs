/*
 * Checks what an operator's actions do to players who are already connected and to those who try
 * to get in afterwards. Maintenance and bans must reach three places: the open link, a new
 * connection or sign-in, and the web routes of an existing session. The error report test instead
 * follows a client's log post into the log file.
 */
using Tarot.Backend.Accounts;
using Tarot.Backend.Operations;

namespace Tarot.Backend.Tests.Operations;

public sealed class OperatorTests : BackendTest
{
    [Fact]
    public async Task Maintenance_shuts_out_all_but_testers_until_it_ends()
    {
        var (player, tester) = (await PlayerAsync(), await PlayerAsync());
        Backend.With((AccountStore accounts) => accounts.SetRoles(tester.AccountId, tester: true));

        Backend.With((Operator it) => it.BeginMaintenance(TimeSpan.FromHours(1)));

        Assert.Equal(new ModeratorMessage("maintenance"), await player.Link.ReadAsync());
        Assert.Equal(new ModeratorMessage("maintenance"), await player.ConnectAsync());
        // The maintenance state must stay readable without an account while other requests are
        // turned away, so that a client can tell why.
        Assert.True((await Stranger().GetAsync("maintenance")).Bool("isMaintained"));
        Assert.Equal(ResponseCode.SystemMaintenance, (await player.Web.GetAsync("session")).Code);
        Assert.Equal(ResponseCode.SystemMaintenance, (await Stranger().SignInAsGuestAsync()).Code);
        // The tester's link must stay silent: no maintenance message may reach it.
        Assert.Empty(await tester.CatchUpAsync());

        Backend.With((Operator it) => it.EndMaintenance());
        Assert.IsType<LoginReply>(await player.ConnectAsync());
    }

    [Fact]
    public async Task A_ban_ends_the_session_and_refuses_the_next()
    {
        // Built by hand so that the guest identity is known and the same one can sign in again
        // after the ban. The old session is then answered with Forbidden, and the new sign-in with
        // AccountBanned.
        var player = Owned(new ScriptedPlayer(Backend.Url));
        await player.Web.SignInAsGuestAsync("phone");
        await player.ConnectAsync();

        Backend.With((Operator it) => it.Ban(player.AccountId));

        Assert.Equal(new ModeratorMessage("ban"), await player.Link.ReadAsync());
        Assert.Equal(ResponseCode.Forbidden, (await player.Web.GetAsync("session")).Code);
        Assert.Equal(ResponseCode.AccountBanned, (await player.Web.SignInAsGuestAsync("phone")).Code);
    }

    /// <summary>
    /// The data holds a line break, which must not split the entry: the whole file has to read as
    /// exactly one line.
    /// </summary>
    [Fact]
    public async Task An_error_report_becomes_one_line_of_the_log()
    {
        await Stranger()
            .PostAsync(
                "log",
                new
                {
                    level = "error",
                    message = "NA|-1",
                    data = "Boom\n  at the table",
                }
            );

        Assert.Contains("Boom", Assert.Single(File.ReadAllLines(Backend.With((ErrorLog log) => log.FilePath))));
    }
}
