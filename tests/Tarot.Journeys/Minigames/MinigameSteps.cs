/*
 * Adds steps to Journey for the minigame tests: opening the hub, clicking twice, and reading the
 * chip changes booked in the backend's ledger.
 */
using Tarot.Backend.Credit;

namespace Tarot.Journeys.Minigames;

internal static class MinigameSteps
{
    extension(Journey game)
    {
        /// <summary>The backend's changes of the player's chips, for one reason.</summary>
        public int[] Changes(CreditReason reason)
        {
            var accountId = game.AccountId;
            var journal = game.Backend.With((Ledger ledger) => ledger.Journal(accountId));
            return [.. journal.Where(line => line.Reason == reason).Select(line => line.Change)];
        }

        public async Task OpensHub()
        {
            await game.Click("Home/Minigames");
            await game.Shows(PopupName.Minigames);
        }

        // The point is taken once, before the first click, so the second lands on the same spot
        // even if the first moved or removed the button.
        public async Task DoubleClick(string path)
        {
            await game.Until(() => game.CanClick(path));
            var point = game.Find(path).WorldBounds.Center;
            game.Host.Click(point);
            game.Host.Click(point);
        }
    }
}
