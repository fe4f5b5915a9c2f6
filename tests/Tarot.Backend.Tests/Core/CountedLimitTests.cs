/*
 * Checks the limits that count actions per account and per address. The constructor sets them so
 * low that a handful of actions reaches them, with the address always allowed more than one
 * account but less than two. Players from PlayerAsync share an address, so one player runs into
 * the account limit and the next into what is left of the address limit. A client from
 * Loopback.Neighbour shows what another address may still do.
 */
namespace Tarot.Backend.Tests.Core;

public sealed class CountedLimitTests : TableTest
{
    /// <summary>
    /// xUnit creates the class anew for each test, so each one starts with these limits and with no
    /// actions counted.
    /// </summary>
    public CountedLimitTests() =>
        Options = Options with
        {
            Limits = new()
            {
                TableGuessesPerAccount = 3,
                TableGuessesPerAddress = 5,
                FriendRequestsPerAccount = 2,
                FriendRequestsPerAddress = 3,
                InvitationsPerAccount = 2,
                InvitationsPerAddress = 3,
                ChatLinesPerAccount = 2,
                ChatLinesPerAddress = 3,
                ErrorReportsPerAddress = 2,
                ErrorReportsInAll = 3,
                RefusalPause = TimeSpan.FromMilliseconds(10),
            },
        };

    [Fact]
    public async Task Past_its_limit_of_wrong_guesses_a_player_cannot_open_a_private_table_even_with_its_password()
    {
        var (host, carl, dora) = (await PlayerAsync(), await PlayerAsync(), await PlayerAsync());
        await host.AskAsync(
            ModulePrefix.Table,
            TableCommand.CreatePrivate,
            new() { ["bi"] = BetOf(3).Id, ["p"] = "chien" }
        );
        var tableId = TableOf(host)!.Id;

        // Carl's three wrong guesses use up his account, so the right password is refused too:
        // four times t.61. Dora's two bring the address to five, and her right password fails as
        // well although her account has a guess left: three times t.61.
        string[] carlTries = [.. await JoinAsync(carl, "niche"), .. await JoinAsync(carl, "chat")];
        carlTries = [.. carlTries, .. await JoinAsync(carl, "loup"), .. await JoinAsync(carl, "chien")];
        string[] doraTries = [.. await JoinAsync(dora, "niche"), .. await JoinAsync(dora, "chat")];
        doraTries = [.. doraTries, .. await JoinAsync(dora, "chien")];

        Assert.Equal(4, carlTries.Count(name => name == "t.61"));
        Assert.Equal(3, doraTries.Count(name => name == "t.61"));
        Assert.Null(TableOf(carl));
        // The same password opens the table from another address, so the refusals above came from
        // the limits.
        using var neighbour = await ScriptedPlayer.JoinAsync(Backend.Url, from: Loopback.Neighbour);
        Assert.Contains("t.5", await JoinAsync(neighbour, "chien"));

        async Task<string[]> JoinAsync(ScriptedPlayer player, string password) =>
            NamesOf(
                await player.AskAsync(
                    ModulePrefix.Table,
                    TableCommand.JoinPrivate,
                    new() { ["ti"] = tableId, ["p"] = password }
                )
            );
    }

    [Fact]
    public async Task Friend_requests_and_invitations_are_limited_by_account_and_by_address()
    {
        var players = new List<ScriptedPlayer>();
        for (var player = 0; player < 5; player++)
            players.Add(await PlayerAsync());
        var (anne, bob) = (players[0], players[1]);

        List<ResponseCode> requests = [];
        // Anne's third request exceeds her 2. Bob's first is the address's third and passes, which
        // shows that Anne's refused one was not counted; his second exceeds the address's 3
        // although it is within his own limit.
        foreach (var (from, to) in new[] { (anne, 2), (anne, 3), (anne, 4), (bob, 2), (bob, 3) })
            requests.Add((await from.Web.PostAsync($"friend/request/{players[to].AccountId}")).Code);

        List<bool> invitations = [];
        // The same senders and recipients as above, now by invitation; i.1 in the answer means
        // that it was accepted.
        foreach (var (from, to) in new[] { (anne, 2), (anne, 3), (anne, 4), (bob, 2), (bob, 3) })
            invitations.Add(
                NamesOf(
                        await from.AskAsync(
                            ModulePrefix.Invitation,
                            InvitationCommand.Invitation,
                            new() { ["to"] = players[to].AccountId, ["bi"] = BetOf(seats: 4).Id }
                        )
                    )
                    .Contains("i.1")
            );

        var (ok, full) = (ResponseCode.Ok, ResponseCode.FriendRequestFull);
        Assert.Equal([ok, ok, full, ok, full], requests);
        Assert.Equal([true, true, false, true, false], invitations);
    }

    [Fact]
    public async Task Chat_lines_are_limited_by_account_and_by_address_over_a_short_window()
    {
        var (anne, bob) = (await PlayerAsync(), await PlayerAsync());
        foreach (var player in new[] { anne, bob })
            await player.AskAsync(ModulePrefix.Chat, ChatCommand.Join);

        List<bool> heard = [];
        foreach (var from in new[] { anne, anne, anne, bob, bob })
            heard.Add(await SayAsync(from));
        // Once the window has passed, the earlier lines no longer count and Anne is heard again.
        await AdvanceAsync(Options.Limits.ChatWindow);
        heard.Add(await SayAsync(anne));

        Assert.Equal([true, true, false, true, false, true], heard);

        // A line that is accepted comes back to its own sender as c.4.
        static async Task<bool> SayAsync(ScriptedPlayer player) =>
            NamesOf(await player.AskAsync(ModulePrefix.Chat, ChatCommand.Message, new() { ["m"] = "Salut" }))
                .Contains("c.4");
    }

    [Fact]
    public async Task Error_reports_are_limited_by_address_and_in_all()
    {
        using var neighbour = new WebSession(Backend.Url, Loopback.Neighbour);
        var stranger = Stranger();
        List<ResponseCode> codes = [];
        // The stranger's third report exceeds the 2 per address. The neighbour's first is the
        // third in all and passes; its second is refused by the total of 3, though its address is
        // still within its own limit.
        foreach (var from in new[] { stranger, stranger, stranger, neighbour, neighbour })
            codes.Add(
                (
                    await from.PostAsync(
                        "log",
                        new
                        {
                            level = "error",
                            message = "NA|-1",
                            data = "Boom",
                        }
                    )
                ).Code
            );

        var (ok, busy) = (ResponseCode.Ok, ResponseCode.ServiceUnavailable);
        Assert.Equal([ok, ok, busy, ok, busy], codes);
    }
}
