/*
 * Fills in the support form and follows the message to the backend's outbox folder, where a sent
 * mail is a file. The first journey goes through a refused entry, a failed send and a successful
 * one, each starting from what the last left in the form. The second checks what is on screen once
 * the form, opened over the settings, closes.
 */
using GameLogic;
using Tarot.Backend.Mail;

namespace Tarot.Journeys.Report;

public class SupportFormJourneys
{
    /// <summary>
    /// Looked for unchanged in the field after a failure and in the mail after success, accents
    /// included.
    /// </summary>
    private const string Story = "Mon écart a disparu après la troisième donne.";

    [Fact]
    public async Task A_message_to_support_is_checked_kept_when_it_fails_and_thanked_for_once_sent()
    {
        await using var game = await Journey.AtHome();
        await game.Do(() => game.Get<PopupController>().ShowPopup(PopupName.Report));
        await game.Shows(PopupName.Report);
        // An empty form cannot be sent.
        Assert.False(game.CanClick("Report/Send"));

        await game.Type("Report/Email", "camille@exemple");
        await game.Type("Report/Message", "Salut");
        await game.Click("Report/Send");
        await game.Reads("ErrorMessage", "au moins 6 caractères");
        // Both fields are marked: the address has no ending after its domain, and "Salut" has five
        // characters where six are needed.
        Assert.Equal(2, game.FindAll("Report/Wrong").Count());
        await game.Wait(0.5);
        await game.Snapshot("ReportRefused");

        Assert.True(game.IsShown("Report/Contact"));
        // The open list hides the contact choice until the keyboard picks an entry. That pick is
        // the "Mon compte" looked for in the mail at the end.
        await game.Click("Report/Type");
        Assert.False(game.IsShown("Report/Contact"));
        await game.Press(Key.Down);
        await game.Press(Key.Enter);
        await game.Shows("Report/Contact");
        await game.Type("Report/Email", "camille@exemple.fr");
        await game.Type("Report/Message", Story);

        // A file in the folder's place makes the backend fail.
        var outbox = game.Backend.With((Outbox outbox) => outbox.Folder);
        File.WriteAllText(outbox, "");
        // Announced before the click that provokes it, since the backend is about to log this
        // error.
        game.ExpectError("outbox");
        await game.Click("Report/Send");
        await game.Reads("ErrorMessage", "n’a pas pu être envoyé");
        // The text outlives the failure, so the second send below needs no typing.
        Assert.Equal(Story, game.Find("Report/Message").Get<TextInput>()!.Text);

        // With the file gone, the backend can make its folder at that path. Finding exactly one
        // mail there shows that the failed send left none behind.
        File.Delete(outbox);
        await game.Click("Message/Accept");
        await game.Click("Report/Send");
        await game.Reads("Message/Title", "Merci");
        var mail = File.ReadAllText(Assert.Single(Directory.GetFiles(outbox)));
        Assert.All(["Mon compte", "camille@exemple.fr", Story], part => Assert.Contains(part, mail));
    }

    [Fact]
    public async Task The_form_opened_from_the_settings_closes_back_onto_them()
    {
        await using var game = await Journey.AtHome();
        await game.Click("Home/Profile");
        await game.Shows(PopupName.Profile);
        await game.Click("SettingsButton");
        await game.Click("ReportComponent");
        await game.Shows(PopupName.Report);
        await game.Wait(0.5);
        await game.Snapshot("ReportOverSettings");

        await game.Click("Report/Close");
        await game.Until(() => !game.IsShown("Report"), what: "the form closes");
        // Leaves time for a late change of screen before checking that the settings, and not the
        // profile tab, are what remains.
        await game.Wait(0.5);
        Assert.True(game.IsShown("SettingsTab"), "The settings are still open");
        Assert.False(game.IsShown("ProfileTab"));
    }
}
