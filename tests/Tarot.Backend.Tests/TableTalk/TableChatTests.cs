/*
 * Tests which chat lines the server passes on and to whom. A speaker sends a mix of acceptable and
 * unacceptable lines to a table shared with a listener, and an outsider sends one from no table.
 * ChatOf then collects what each of the three has heard.
 */
namespace Tarot.Backend.Tests.TableTalk;

public sealed class TableChatTests : TableTest
{
    [Fact]
    public async Task Only_known_sentences_and_emoticons_are_relayed_and_only_to_the_table()
    {
        var (speaker, listener, outsider) = (await PlayerAsync(), await PlayerAsync(), await PlayerAsync());
        await StartGameAsync(BetOf(seats: 4), speaker, listener);
        var sentence = (await speaker.Web.GetAsync("chat/sentence")).Data[0]!;
        Assert.StartsWith("Bonjour à tous", (string?)sentence["content"]);

        // Just the first and last should pass: the others carry an unknown sentence id, free text
        // and an unknown emoticon. The last also claims the listener's account as its sender.
        DataObject[] said =
        [
            new() { ["si"] = (int)sentence["id"]! },
            new() { ["si"] = 9999 },
            new() { ["m"] = "Garde contre !" },
            new() { ["m"] = "(emo17)" },
            new() { ["m"] = "(emo16)", ["i"] = listener.AccountId },
        ];
        foreach (var fields in said)
            await speaker.AskAsync(ModulePrefix.Chat, ChatCommand.InGameMessage, fields);
        await outsider.AskAsync(ModulePrefix.Chat, ChatCommand.InGameMessage, said[0]);

        var heard = await ChatOf(listener);
        // A missing number reads as 0 and a missing text as null, hence the two pairs.
        Assert.Equal([(1, null), (0, "(emo16)")], heard.Select(line => (line.GetInt("si"), line.GetString("m"))));
        // The sender's account and seat come from the server, so the claimed account is ignored.
        Assert.All(
            heard,
            line => Assert.Equal((speaker.AccountId, speaker.Table.Seat), (line.GetInt("i"), line.GetByte("fr")))
        );
        Assert.Equal(2, (await ChatOf(speaker)).Length);
        Assert.Empty(await ChatOf(outsider));
    }

    private static async Task<DataObject[]> ChatOf(ScriptedPlayer player)
    {
        await player.CatchUpAsync();
        return [.. player.Heard.Where(message => message.Name == "c.1").Select(message => message.Params)];
    }
}
