/*
 * Follows a news story to a challenge popup through the running game and its backend. Accepting
 * the challenge asks the backend first, and only a recorded acceptance opens the web page. The
 * journey spoils that record once, then shows the challenge again from the story to prove that
 * acceptance can be retried.
 */
using GameLogic;
using GameLogic.UI;
using Tarot.Backend;
using Tarot.Journeys.Social;

namespace Tarot.Journeys.Quests;

public sealed class ChallengeJourneys
{
    [Fact]
    public async Task A_news_story_leads_to_the_challenge_whose_refused_acceptance_can_be_sent_again()
    {
        await using var game = await Journey.AtHome();
        await game.Click("Home/Inbox");
        await game.Click("BindAccountItem/Later");
        await game.Click("Inbox/Close");
        await game.Click("Home/Inbox");
        await game.ClickInRow("NewsItem", "défi des rois", "Open");
        await game.Click("News/Open");
        await game.Reads("Challenge", "2500");
        await game.Shows(PopupName.Challenge);

        // With the views gone, the backend refuses the acceptance: no address opens and the button
        // keeps its first label.
        game.Backend.With((Database database) => database.Execute($"DELETE FROM challenge_views"));
        await game.Click("Challenge/Accept");
        await game.Reads("Message", "n’a pas pu être enregistrée");
        Assert.Empty(game.Host.Platform.OpenedAddresses);
        await game.Click("Message/Accept");
        await game.Reads("Challenge/Accept", "Relever le défi");

        // Showing the challenge again from the story lets the acceptance through. That click opens
        // the page and the relabelled button opens it again, hence two addresses.
        await game.Click("Challenge/Close");
        await game.Click("News/Open");
        await game.Click("Challenge/Accept");
        await game.Reads("Challenge/Accept", "Voir le défi");
        await game.Click("Challenge/Accept");
        Assert.Equal(
            ["/defi.php", "/defi.php"],
            game.Host.Platform.OpenedAddresses.Select(address => address.AbsolutePath)
        );

        await game.Click("Challenge/Close");
        await game.Shows(PopupName.News);
        // Id 99 matches no challenge on offer, so a message replaces the popup.
        await game.Do(() => game.Get<PopupController>().ShowPopup(PopupName.Challenge, new PopupData { Id = 99 }));
        await game.Reads("Message", "pas disponible");
        await game.Hides(PopupName.Challenge);
    }
}
