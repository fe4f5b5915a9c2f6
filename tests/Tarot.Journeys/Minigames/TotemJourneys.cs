/*
 * Follows a player with no chips through the day's five adverts, worth 250 each, and on to the
 * smaller reward that remains, which must still pay for a seat.
 */
using Tarot.Backend.Credit;

namespace Tarot.Journeys.Minigames;

public sealed class TotemJourneys
{
    [Fact]
    public async Task A_player_without_a_chip_gets_back_to_a_table_even_after_the_last_advert_of_the_day()
    {
        await using var game = await Journey.AtHome(chips: 0);
        await game.OpensHub();
        await game.Click("Minigames/Totem");
        // An advert closed before its end still counts as the day's first.
        await game.Click("Advert/Skip");
        await game.Reads("Minigames/Totem", "0:5");
        Assert.Equal([250], game.Changes(CreditReason.Totem));

        for (var advert = 2; advert <= 5; advert++)
        {
            // The countdown starts just under a minute, so the click may wait up to 70 seconds for
            // the button.
            await game.Click("Minigames/Totem", seconds: 70);
            await game.Click("Advert/Continue");
            await game.Reads("Minigames/Totem", advert < 5 ? "0:5" : "Plus tard");
            Assert.False(game.CanClick("Minigames/Totem"));
        }
        Assert.Equal([250, 250, 250, 250, 250], game.Changes(CreditReason.Totem));
        await game.Snapshot("MinigamesSpent");
        await game.Click("Minigames/Promo");
        await game.Click("PromoCode/Close");

        // With the balance back at 0, a reward of 100 is offered although the day's adverts are
        // spent. It exactly covers the stake of 100 booked below.
        await game.SetChips(0);
        await game.OpensHub();
        await game.Reads("Minigames/Reward", "100");
        // Equality is needed besides the read above, which a longer text containing 100 could
        // satisfy.
        Assert.Equal("100", game.TextOf("Minigames/Reward"));
        await game.Click("Minigames/Totem", seconds: 70);
        await game.Click("Advert/Continue");
        await game.Click("Minigames/Close");
        await game.Click("Bets/Bistrot/Play");
        await game.GameStarts();
        Assert.Equal([-100], game.Changes(CreditReason.GameStake));
    }
}
