/*
 * Checks which sound a chat text asks for, and follows two players at one table through chatting,
 * muting, befriending and reporting. The journey seats a scripted player beside the game's own,
 * plays up to a bid, and then alternates between what the other player sends and what the screen
 * shows. The profile card is opened anew after each action, because its buttons show what that
 * action changed.
 */
using Com.Ondrel.View.InGame.NotificationChat;
using Com.Ondrel.View.InGame.Player;
using Tarot.Protocol;
using Tarot.Scripted;

namespace Tarot.Journeys.Tables;

public class CompanyJourneys
{
    /// <summary>
    /// The digits after "emo" go into the name as they stand, with or without brackets. Eleven
    /// nines are more than an int can hold and must still give a name, while a text without an
    /// emoticon gives null.
    /// </summary>
    [Theory]
    [InlineData("(emo5)", "E5Sound")]
    [InlineData("(emo16)", "E16Sound")]
    [InlineData("bravo emo7 !", "E7Sound")]
    [InlineData("(emo17)", "E17Sound")]
    [InlineData("(emo0)", "E0Sound")]
    [InlineData("(emo99999999999)", "E99999999999Sound")]
    [InlineData("bravo", null)]
    public void An_emoticon_asks_for_the_sound_of_its_number(string text, string? sound) =>
        Assert.Equal(sound, NotificationChatManager.EmoticonSound(text));

    [Fact]
    public async Task Players_at_a_table_chat_and_one_of_them_is_muted_befriended_and_reported()
    {
        await using var game = await Journey.AtHome();
        using var other = await game.AddPlayer("Marie Antoinette");
        await other.SitAsync(401);
        await game.SitsAt(401);
        // The other player has to answer its own questions, or the game might wait for it and
        // never reach the player's bid.
        game.WhileAtTable = other.PlayOfferedMovesAsync;
        await game.PlaysUntil(Question.Bid);
        // Bubbles and seats are numbered from the player's own place, which is 0, so the other's
        // seat at the table is turned into that numbering.
        var slot = game.Game.GetLocalPosition(other.Table.Seat!.Value);

        await game.Click("Chat");
        await game.Wait(0.4);
        await game.Click("ChatPanel/(emo5)");
        await game.Shows("Bubble0/Emoticon5");
        // Only a number is sent, and the bubble reads a whole sentence, so the client supplies the
        // words.
        await Says(other, new() { ["si"] = 7 });
        await game.Reads($"Bubble{slot}", "Quel chien !");
        Assert.Equal("(emo5)", other.Heard.First(IsChat).Params.GetString("m"));
        await game.Click("Chat");
        await game.Wait(0.4);
        await game.Snapshot("TableChat");
        await game.Click("ChatPanel/Sentences");
        await game.Snapshot("TableChatSentences");
        await game.Click("ChatPanel/Sentence3");
        await game.Reads("Bubble0", "Bien joué !");

        const string Forged = "<color=#FF0000>Garde";
        var forged = new DataObject
        {
            ["i"] = other.AccountId,
            ["fr"] = (byte)other.Table.Seat,
            ["m"] = Forged,
        };
        // Pushed by the backend with the sender, seat and text set above, so the text reaches the
        // client with its tag. The bubble must read the tag as plain characters.
        game.Backend.With(
            (Backend.Players players) =>
                players.Push(game.AccountId, ModulePrefix.Chat, ChatCommand.InGameMessage, forged)
        );
        await game.Reads($"Bubble{slot}", Forged);

        // The player's own card offers neither a report nor a mute.
        await game.Click("Seat0/Portrait");
        await game.Reads("ProfileCard/Victories", "N/A");
        Assert.False(game.IsShown("ProfileCard/Report") || game.IsShown("ProfileCard/Mute"));
        await game.Click("ProfileCard/Close");

        await OpensCard(game, slot);
        Assert.Equal("Marie", game.TextOf("ProfileCard/Name"));
        // 1000 wins in 8000 games are 12.5 per cent, which must read 12%, not 13%.
        await game.Do(() => PlayerMenu.Instance!.UpdateStats(games: 8000, wins: 1000));
        Assert.Equal("12%", game.TextOf("ProfileCard/Rate"));
        await game.Snapshot("ProfileCard");
        await game.Click("ProfileCard/Mute");
        await game.Hides($"Bubble{slot}");
        await Says(other, new() { ["m"] = "(emo11)" });
        // Gives an unwanted bubble time to appear, as the check for its absence would otherwise
        // pass too early.
        await game.Wait(0.5);
        Assert.False(game.IsShown($"Bubble{slot}/Emoticon11"));

        await OpensCard(game, slot);
        Assert.True(game.IsShown("ProfileCard/Muted"));
        // The same button lifts the mute again.
        await game.Click("ProfileCard/Mute");
        await OpensCard(game, slot);
        await game.Click("ProfileCard/AddFriend");
        await OpensCard(game, slot);
        Assert.False(game.CanClick("ProfileCard/AddFriend"));
        await game.Click("ProfileCard/Report");
        await game.Shows(PopupName.ReportPlayer);
        await game.Click("ReportPlayer/Cheat");
        // Fetches the reported ids before the card is opened again, as its report button is
        // checked next.
        await game.Do(GlobalManager.sfManager.GetModule<Com.Ondrel.Smartfox.Report.ReportManager>()!.GetReportIds);
        await OpensCard(game, slot);
        Assert.False(game.CanClick("ProfileCard/Report"));

        await other.AskAsync(ModulePrefix.Table, TableCommand.LeaveTable);
        await game.Hides("ProfileCard", seconds: 2);
    }

    private static bool IsChat(ExtensionResponse message) =>
        message.Name == $"{ModulePrefix.Chat}.{ChatCommand.InGameMessage}";

    private static Task Says(ScriptedPlayer player, DataObject fields) =>
        player.AskAsync(ModulePrefix.Chat, ChatCommand.InGameMessage, fields);

    /// <summary>
    /// Waits for the earlier card to close, so that the click cannot meet one still open, then
    /// gives the new card half a second to come up.
    /// </summary>
    private static async Task OpensCard(Journey game, int slot)
    {
        await game.Hides("ProfileCard");
        await game.Click($"Seat{slot}/Portrait");
        await game.Wait(0.5);
    }
}
