/*
 * Sends chat lines from scripted players and checks who hears them, in what form and how often.
 * MemberAsync gives a player who has joined the chat, SayAsync sends a line, and LinesOfAsync
 * catches up before reading the lines heard so far. Absent friends are made by befriending two
 * players and cutting one's connection, after which lines sent to them are held until they connect
 * again. Limits are changed through Options and take a restart, so those tests restart before
 * creating players.
 */
using Tarot.Backend.Accounts;
using Tarot.Backend.Chat;
using Tarot.Backend.Friends;

namespace Tarot.Backend.Tests.Chat;

public sealed class ChatRoomTests : BackendTest
{
    [Fact]
    public async Task A_line_bears_its_true_sender_and_only_public_ones_are_kept_for_newcomers()
    {
        var (anne, bob) = (await MemberAsync("Anne"), await MemberAsync("Bob"));
        // Anne forges the sender's id, name and the field "c". The backend must overwrite all
        // three with her own values, hence the 0 expected below where she sent 5.
        await SayAsync(
            anne,
            new()
            {
                ["m"] = "Bonjour",
                ["fr"] = bob.AccountId,
                ["n"] = "Admin",
                ["c"] = 5,
            }
        );
        // A private line reaches its sender and its recipient, but must not be kept for those who
        // join later.
        await SayAsync(anne, new() { ["m"] = "Psst", ["to"] = bob.AccountId });

        Assert.Equal(["Bonjour", "Psst"], await LinesOfAsync(anne));
        Assert.Equal(["Bonjour", "Psst"], await LinesOfAsync(bob));
        // The last message Carl hears on joining carries the kept lines as a list under "m".
        var kept = Assert.Single((await MemberAsync("Carl")).Heard[^1].Params.GetObjects("m"));
        Assert.Equal((anne.AccountId, "Anne", 0), (kept.GetInt("fr"), kept.GetString("n"), kept.GetInt("c")));
    }

    [Fact]
    public async Task A_line_loses_what_is_hidden_turns_its_breaks_to_spaces_and_keeps_two_accents_on_a_letter()
    {
        var anne = await MemberAsync("Anne");
        // Holds a direction override, a zero-width space, a tag character, 400 combining acute
        // accents on one letter, and the line and paragraph separators. The hidden ones vanish,
        // two accents stay, the line separator becomes a space and the separator at the end leaves
        // nothing behind.
        var line = "Zo\u202Eé\u200B\U000E0041 e" + new string('\u0301', 400) + "\u2028fin\u2029";

        await SayAsync(anne, new() { ["m"] = line });
        // Nothing visible is left of this line, so it must not be sent at all: only the first one
        // is heard.
        await SayAsync(anne, new() { ["m"] = "\u200B\u2066" });

        Assert.Equal(["Zoé e\u0301\u0301 fin"], await LinesOfAsync(anne));
    }

    [Fact]
    public async Task A_line_for_an_absent_friend_waits_and_is_delivered_once()
    {
        var (anne, bob) = (await MemberAsync("Anne"), await PlayerAsync("Bob"));
        Backend.With((Friendships friendships) => friendships.Befriend(anne.AccountId, bob.AccountId));
        Backend.Cut(bob.AccountId);
        await SayAsync(anne, new() { ["m"] = "À demain", ["to"] = bob.AccountId });

        // The second connection would bring the line again if delivery did not take it out of
        // those held.
        await bob.ConnectAsync();
        await bob.CatchUpAsync();
        await bob.ConnectAsync();

        Assert.Equal(["À demain"], await LinesOfAsync(bob));
    }

    [Fact]
    public async Task A_long_backlog_for_an_absent_friend_comes_whole_in_order_and_once()
    {
        // The limits are raised above the 120 lines sent, so that neither the holding cap nor the
        // chat rate cuts the backlog short.
        Options = Options with
        {
            Limits = new()
            {
                HeldLinesPerSender = 200,
                ChatLinesPerAccount = 200,
                ChatLinesPerAddress = 200,
            },
        };
        await RestartAsync();
        var (anne, bob) = (await MemberAsync("Anne"), await PlayerAsync("Bob"));
        Backend.With((Friendships friendships) => friendships.Befriend(anne.AccountId, bob.AccountId));
        Backend.Cut(bob.AccountId);
        string[] lines = [.. Enumerable.Range(0, 120).Select(line => $"{line}")];
        // The lines go out without waiting for an answer to each; the single catch-up afterwards
        // makes sure the backend has handled them before Bob connects.
        foreach (var line in lines)
            anne.Send(ModulePrefix.Chat, ChatCommand.Message, new() { ["m"] = line, ["to"] = bob.AccountId });
        await anne.CatchUpAsync();

        await bob.ConnectAsync();
        // Each call to LinesOfAsync catches up once more, since the backlog may take several
        // rounds to arrive. The bound of 50 makes a lost line fail the comparison below instead of
        // looping for ever.
        for (var catchUp = 0; catchUp < 50 && (await LinesOfAsync(bob)).Count() < lines.Length; catchUp++) { }
        await bob.ConnectAsync();

        Assert.Equal(lines, await LinesOfAsync(bob));
    }

    [Fact]
    public async Task Lines_held_for_an_absent_friend_are_bounded_by_recipient_and_by_sender()
    {
        Options = Options with
        {
            Limits = new() { HeldLinesPerRecipient = 3, HeldLinesPerSender = 2 },
        };
        await RestartAsync();
        var (anne, carl, bob) = (await MemberAsync("Anne"), await MemberAsync("Carl"), await PlayerAsync("Bob"));
        Backend.With(
            (Friendships friendships) =>
            {
                friendships.Befriend(anne.AccountId, bob.AccountId);
                friendships.Befriend(carl.AccountId, bob.AccountId);
            }
        );
        Backend.Cut(bob.AccountId);

        // With 2 held per sender and 3 per recipient, a3 exceeds Anne's share. Then c1 takes Bob's
        // third place, and c2 is turned away although Carl has only one line held. A sender hears
        // back only the lines that were accepted.
        foreach (var (sender, line) in new[] { (anne, "a1"), (anne, "a2"), (anne, "a3"), (carl, "c1"), (carl, "c2") })
            await SayAsync(sender, new() { ["m"] = line, ["to"] = bob.AccountId });
        await bob.ConnectAsync();

        Assert.Equal(["a1", "a2"], await LinesOfAsync(anne));
        Assert.Equal(["c1"], await LinesOfAsync(carl));
        Assert.Equal(["a1", "a2", "c1"], await LinesOfAsync(bob));
    }

    [Fact]
    public async Task Nothing_is_heard_from_a_player_who_is_muted_or_has_too_few_wins()
    {
        var anne = await MemberAsync("Anne");
        Backend.With((Moderation moderation) => moderation.SetMuted(anne.AccountId, true));
        await SayAsync(anne, new() { ["m"] = "Muette" });
        Assert.True((await anne.Web.GetAsync("chat/account")).Bool("isMuted"));

        // Anne is unmuted before a win is required, so that the second silence can only come from
        // her having no wins.
        Backend.With((Moderation moderation) => moderation.SetMuted(anne.AccountId, false));
        Backend.With((ChatRoom room) => room.WinsNeeded = 1);
        await SayAsync(anne, new() { ["m"] = "Novice" });

        Assert.Empty(await LinesOfAsync(anne));
    }

    [Fact]
    public async Task Only_a_moderator_warns_and_bans_and_a_ban_runs_out()
    {
        var (moderator, anne) = (await MemberAsync("Modo"), await MemberAsync("Anne"));
        // Without the moderator's role, neither the warning nor the ban may send Anne a chat
        // message.
        await SanctionAsync();
        Assert.DoesNotContain(NamesOf(await anne.CatchUpAsync()), name => name.StartsWith("c."));

        Backend.With((AccountStore accounts) => accounts.SetRoles(moderator.AccountId, moderator: true));
        await SanctionAsync();
        // The warning is awaited before the ban is asked for, which makes this order certain.
        Assert.Equal(["c.10", "c.4", "c.5", "c.4"], NamesOf(await anne.CatchUpAsync()));
        // While banned, Anne gets c.5 in place of her own line as c.4; a day later the line comes
        // back again.
        Assert.Equal(["c.5"], NamesOf(await SayAsync(anne, new() { ["m"] = "Bannie" })));

        await AdvanceAsync(TimeSpan.FromDays(1));
        Assert.Contains("c.4", NamesOf(await SayAsync(anne, new() { ["m"] = "De retour" })));

        async Task SanctionAsync()
        {
            await moderator.AskAsync(ModulePrefix.Chat, ChatCommand.Warn, new() { ["a"] = anne.AccountId });
            await moderator.Web.PutAsync($"chat/account/{anne.AccountId}/ban");
        }
    }

    private static Task<List<SessionMessage>> SayAsync(ScriptedPlayer player, DataObject line) =>
        player.AskAsync(ModulePrefix.Chat, ChatCommand.Message, line);

    /// <summary>
    /// Heard keeps everything since the player was created, so the result covers earlier lines too.
    /// The filter runs only when the caller enumerates it.
    /// </summary>
    private static async Task<IEnumerable<string?>> LinesOfAsync(ScriptedPlayer player)
    {
        await player.CatchUpAsync();
        return player.Heard.Where(it => it.Name == "c.4").Select(it => it.Params.GetString("m"));
    }

    /// <summary>
    /// PlayerAsync alone does not join the chat; tests use it directly for the friend who is to be
    /// absent.
    /// </summary>
    private async Task<ScriptedPlayer> MemberAsync(string name)
    {
        var player = await PlayerAsync(name);
        await player.AskAsync(ModulePrefix.Chat, ChatCommand.Join);
        return player;
    }
}
