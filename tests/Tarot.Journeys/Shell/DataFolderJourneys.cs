/*
 * Spoils one entry of the game's data folder and checks what the player is told at the next start.
 * Each test first reaches home, so that the folder is already in use, and does its damage in the
 * callback of Restart, while the game is closed. The notice has to be accepted before home is
 * reached, and must not come back afterwards.
 */
using GameLogic;

namespace Tarot.Journeys.Shell;

public sealed class DataFolderJourneys
{
    [Theory]
    [InlineData("preferences.json", "preferences.json.damaged", "mis de côté")]
    [InlineData("installation.key", "installation.key.damaged", "identifiants enregistrés")]
    public async Task A_damaged_file_is_set_aside_and_the_player_is_told_before_starting_afresh(
        string file,
        string aside,
        string notice
    )
    {
        await using var game = await Journey.AtHome();
        // The JSON stops before its closing brace, so it cannot be parsed; the guest's id is kept
        // to compare with the account of the new start.
        var (guest, damaged) = (game.AccountId, "{\"AccountId\": 10"u8.ToArray());
        await game.Restart(whileClosed: () => File.WriteAllBytes(Path.Combine(game.DataFolder, file), damaged));

        await game.Reads("Message", notice);
        await game.Click("Message/Accept");
        await game.Wait(1);
        await game.ReachesHome();
        Assert.NotEqual(guest, game.AccountId);
        Assert.Equal(damaged, File.ReadAllBytes(Path.Combine(game.DataFolder, aside)));

        // The second start finds the fresh files of the first, so a notice here would mean that
        // the damage had not been cleared away.
        await game.RestartToHome();
        Assert.False(game.Get<PopupController>().IsActive(PopupName.Message));
    }

    [Fact]
    public async Task Settings_that_cannot_be_written_are_announced_once_and_the_game_goes_on()
    {
        await using var game = await Journey.AtHome();
        var preferences = Path.Combine(game.DataFolder, "preferences.json");
        await game.Restart(whileClosed: () =>
        {
            // A directory in the file's place makes writing to that path fail. The file has to go
            // first, since CreateDirectory throws where a file has the name.
            File.Delete(preferences);
            Directory.CreateDirectory(preferences);
        });

        await game.Reads("Message", "ne peut pas être écrit");
        await game.Click("Message/Accept");
        await game.ReachesHome();
        await game.Click("Home/Settings");
        await game.Wait(1);
        Assert.False(game.Get<PopupController>().IsActive(PopupName.Message));
    }
}
