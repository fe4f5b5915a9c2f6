using Com.Ondrel.Payment;
using GameLogic;
using GameLogic.UI;
using Tarot.Backend.Credit;

namespace Tarot.Journeys.Shop;

/// <summary>What a player does at the till.</summary>
public static class Shopping
{
    extension(Journey game)
    {
        public int ChipsOnBackend()
        {
            var accountId = game.AccountId;
            return game.Backend.With((Ledger ledger) => ledger.Chips(accountId));
        }

        /// <summary>Opens a popup as a feature or a link would.</summary>
        public async Task Opens(PopupName popup, object? data = null)
        {
            await game.Do(() => game.Get<PopupController>().ShowPopup(popup, data));
            await game.Shows(popup);
        }

        public async Task Buys(string button)
        {
            await game.Click(button);
            await game.Wait(0.5);
            await game.Click("TestPurchase/Confirm");
            await game.Hides(PopupName.Loading);
        }

        /// <summary>The second half of a double click.</summary>
        public Task ClicksAgain()
        {
            game.Host.Stage.Input.Press();
            game.Host.Stage.Input.Release();
            return game.Step();
        }

        /// <summary>The store reports the running purchase with a receipt that it did not issue.</summary>
        public async Task PaysWithDamagedReceipt(string productId)
        {
            await game.Shows("TestPurchase");
            var purchase = new StorePurchase(productId, "1", """{"Store":"Test","Payload":"damaged"}""");
            await game.Do(() => ((IStoreListener)AppPurchase.Instance).ProcessPurchase(purchase));
            await game.Click("TestPurchase/Cancel");
        }

        public async Task WatchesAdvert(string button)
        {
            await game.Click(button);
            await game.Click("Advert/Continue");
        }
    }
}
