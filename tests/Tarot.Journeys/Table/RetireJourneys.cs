/*
 * Drives the arena retire popup through a refusal by the backend and then through a completed
 * claim, and checks after each that no popup stays open. Both rounds share one game, so the second
 * opens its popup only when the first has closed the message and everything under it.
 */
using Com.Ondrel.View.Component.Control;
using GameDK.Event;
using GameLogic;
using GameLogic.Arena;
using MotraGameDK.Runtime;

namespace Tarot.Journeys.Tables;

public class RetireJourneys
{
    [Fact]
    public async Task Retiring_from_the_arena_never_leaves_the_player_waiting()
    {
        await using var game = await Journey.AtHome();
        var popups = game.Get<PopupController>();

        // With no run to end, the backend refuses.
        await game.Do(() => popups.ShowPopup(PopupName.ArenaRetire));
        await game.Click("ArenaRetire/Retire");
        await game.Reads("Message", "Impossible de vous retirer");
        await game.Click("Message/Accept");
        await game.Until(() => !popups.HasAnyActivePopup);

        await game.Do(() => popups.ShowPopup(PopupName.ArenaRetire));
        await game.Shows(PopupName.ArenaRetire);
        // The click and the claim event run in one action, so no game step is requested between
        // them.
        await game.Do(() =>
        {
            game.Find("ArenaRetire/Retire").Get<EnhancedButton>()!.Click();
            game.Get<EventController>().FireNow(this, ClaimRewardCompleteEventArgs.Create(1, success: true));
        });
        await game.Wait(2);
        Assert.False(popups.HasAnyActivePopup);
    }
}
