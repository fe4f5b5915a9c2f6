using Com.Ondrel.View;
using Tarot.Journeys.Tables;

namespace Tarot.Journeys.Root;

/// <summary>The window draws only what changed; each such frame must equal the same frame drawn whole.</summary>
public sealed class DamageJourneys
{
    [Fact]
    public async Task Frames_drawn_in_part_equal_frames_drawn_whole_through_a_popup_a_deal_the_clock_and_a_trick()
    {
        await using var game = await Journey.AtHome();
        game.Host.ComparesDamage = true;
        await game.Wait(1);

        await game.Click("Home/PiggyBank");
        await game.Shows(PopupName.PiggyBank);
        await game.Wait(1);
        await game.Press(Key.Escape);
        await game.Wait(1);

        await game.SitsAt(betId: 401);
        await game.Until(() => game.Asked == Question.Bid);
        await game.Wait(1);
        // The seat's clock empties its ring while the player thinks: that alone is drawn again.
        var beforeRing = game.Host.DamagedFrames;
        await game.Wait(3);
        var (ringPartial, ringWhole) = (
            game.Host.DamagedFrames.Partial - beforeRing.Partial,
            game.Host.DamagedFrames.Whole - beforeRing.Whole
        );
        Assert.True(ringPartial > 10 && ringWhole == 0, $"{ringPartial} frames drawn in part, {ringWhole} whole");
        await game.PlaysUntil(() => game.Asked == Question.Card);
        await game.PlaysUntil(() => game.CardsAt("Trick").Length == 4);
        await game.Wait(2);
    }
}
