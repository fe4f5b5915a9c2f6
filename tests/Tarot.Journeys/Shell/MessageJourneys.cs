/*
 * Shows a question and then a plain message in the same popup. Cancel must call back once, and the
 * second message must show nothing of the first.
 */
using GameLogic;

namespace Tarot.Journeys.Shell;

public class MessageJourneys
{
    [Fact]
    public async Task A_message_reports_its_answer_and_leaves_nothing_to_the_next_one()
    {
        await using var game = await Journey.Start();
        await game.Wait(5);
        var popups = game.Get<PopupController>();
        var cancelled = 0;

        var question = new PopupData
        {
            Content = "Une partie est en cours. Si vous quittez la table, un robot jouera vos cartes.",
            IsConfirm = true,
            OnCancel = () => cancelled++,
        };
        await game.Do(() => popups.ShowPopup(PopupName.Message, question));
        await game.Shows(PopupName.Message);
        await game.Click("Message/Cancel");
        await game.Hides(PopupName.Message);
        Assert.Equal(1, cancelled);

        // TextOf is compared whole, so a leftover text or Cancel button from the question would
        // make it differ from the title and OK.
        await game.Do(() => popups.ShowPopup(PopupName.Message, new PopupData { Title = "Bravo" }));
        await game.Shows(PopupName.Message);
        Assert.Equal("Bravo OK", game.TextOf("Message"));
    }
}
