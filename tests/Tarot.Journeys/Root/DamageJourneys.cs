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
        // The seat's clock empties its ring while the player thinks.
        await game.Wait(3);
        await game.PlaysUntil(() => game.Asked == Question.Card);
        await game.PlaysUntil(() => game.CardsAt("Trick").Length == 4);
        await game.Wait(2);

        var (partial, whole) = game.Host.DamagedFrames;
        Assert.True(partial > whole, $"{partial} frames drawn in part, {whole} whole");
    }
}
