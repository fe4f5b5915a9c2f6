/*
 * Talks to the realtime server with raw links and scripted players, and checks its answers to
 * wrong logins, bad fields and repeated logins. Refusals arrive as messages on the link, while
 * exceptions inside the backend are read from Faults. The last test runs through the server's own
 * list of commands, so a newly registered command is covered without a change here.
 */
namespace Tarot.Backend.Tests.Core;

public sealed class RealtimeServerTests : BackendTest
{
    /// <summary>
    /// Each row has one thing wrong: the token, the zone or the client version. The version has its
    /// own detail, "1", so it can be told from the others.
    /// </summary>
    [Theory]
    [InlineData("Tarot", 11, false, "forbidden")]
    [InlineData("Belote", 11, true, "forbidden")]
    [InlineData("Tarot", 10, true, "1")]
    public async Task A_wrong_login_is_refused_and_opens_no_command(
        string zone,
        int version,
        bool ownToken,
        string detail
    )
    {
        var web = Stranger();
        await web.SignInAsGuestAsync();
        using var link = await RealtimeLink.OpenAsync(Backend.Url);

        link.Send(new LoginRequest(zone, version, ownToken ? web.Token : "stolen"));
        // Sent without waiting for the login's answer. The refused login leaves the link open, and
        // the command gets its own refusal, 403.
        link.Send(new ExtensionRequest("ns.1", new() { ["bi"] = 510 }));

        var login = Assert.IsType<Refusal>(await link.ReadAsync());
        Assert.Equal((Refusal.LoginRefused, detail), (login.Code, login.Message));
        Assert.Equal(403, Assert.IsType<Refusal>(await link.ReadAsync()).Code);
    }

    [Fact]
    public async Task A_command_with_a_missing_or_absurd_field_gets_an_error_code()
    {
        var player = await PlayerAsync();

        // The field is missing, then text in place of a number, then a number too large for an
        // int.
        foreach (
            var fields in new DataObject[]
            {
                new(),
                new() { ["bi"] = "510" },
                new() { ["bi"] = long.MaxValue },
            }
        )
        {
            var answer = await player.AskAsync(ModulePrefix.Tutorial, TutorialCommand.StartGame, fields);
            Assert.Equal(400, Assert.IsType<Refusal>(Assert.Single(answer)).Code);
        }
    }

    [Fact]
    public async Task A_second_login_kicks_the_first()
    {
        var player = await PlayerAsync();
        using var second = await RealtimeLink.OpenAsync(Backend.Url);

        second.Send(new LoginRequest(RealtimeLink.Zone, RealtimeLink.ClientVersion, player.Web.Token));

        Assert.IsType<LoginReply>(await second.ReadAsync());
        // The old link is told why before it is closed. Its closing must not mark the player as
        // offline, since the second link is now in use.
        Assert.Equal(new ModeratorMessage("kick"), await player.Link.ReadAsync());
        Assert.Null(await player.Link.ReadAsync());
        Assert.True(Backend.With((Players players) => players.IsOnline(player.AccountId)));
    }

    [Fact]
    public async Task No_command_fails_on_absurd_fields_or_ends_the_link()
    {
        var (player, other) = (await PlayerAsync(), await PlayerAsync());
        // Three sets: no fields at all, values out of range, and wrong types with extreme numbers
        // and texts of 5000 characters. A command ignores the names it does not use, so one set
        // serves them all.
        DataObject[] absurd =
        [
            new(),
            new()
            {
                ["bi"] = -1,
                ["id"] = -1,
                ["ai"] = -1,
                ["t"] = -1,
                ["c"] = "ZZ",
                ["m"] = "",
                ["p"] = (byte)200,
                ["r"] = -1,
                ["a"] = (byte)255,
                ["i"] = -1,
            },
            new()
            {
                ["bi"] = "x",
                ["id"] = "x",
                ["ai"] = other.AccountId,
                ["t"] = int.MaxValue,
                ["c"] = new string('x', 5000),
                ["m"] = new string('m', 5000),
                ["p"] = int.MaxValue,
                ["r"] = int.MaxValue,
                ["i"] = int.MaxValue,
            },
        ];
        List<string> failed = [];

        // ToList copies the names inside the backend's work, because the loop goes through them
        // outside it.
        foreach (var command in Backend.With((RealtimeServer server) => server.Commands.ToList()))
        foreach (var fields in absurd)
        {
            Assert.True(CommandName.TryParse(command, out var name));
            await player.AskAsync(name.Prefix, name.Command, fields);
            // Faults are gathered and cleared after each command, so that each is listed under the
            // command that caused it and one run shows them all.
            failed.AddRange(Faults.Select(fault => $"{command}: {fault.Message}"));
            Faults.Clear();
        }

        Assert.True(failed is [], string.Join('\n', failed));
    }
}
