/*
 * Drives the chip shop through a running client and checks each purchase twice, in what the screen
 * reads and in what the backend ledger holds. Each test starts its own game with a chosen number
 * of chips and disposes it at the end, so no balance passes from one test to the next. Ordinary
 * purchases go through Buys, which clicks, confirms and waits until the loading overlay is gone.
 * Tests that cancel, double click or damage a receipt spell out those steps themselves.
 */
using Com.Ondrel.View.Popup.Shop;
using Com.Ondrel.WebService;
using Com.Ondrel.WebService.Shop;
using GameLogic;
using GameLogic.UI;
using Tarot.Backend.Friends;
using Tarot.Backend.Messages;

namespace Tarot.Journeys.Shop;

public sealed class ShopJourneys
{
    [Fact]
    public async Task An_unaffordable_bet_leads_to_the_shop_where_only_a_confirmed_purchase_adds_chips()
    {
        await using var game = await Journey.AtHome(chips: 50);
        await game.Click("Bets/Bistrot/Play");
        await game.Click("NoMoney/Store");
        await game.Shows(PopupName.Shop);
        await game.Click("Shop/Tabs/Chips");
        await game.Wait(1);
        await game.Snapshot("ShopChips");

        await game.Click("Package1/Buy");
        await game.Click("TestPurchase/Cancel");
        await game.Shows(PopupName.Shop);
        Assert.Equal(50, game.ChipsOnBackend());

        await game.Click("BestSeller/Buy");
        // The second press falls on a purchase that is already starting. One confirmation must
        // then credit 28000 once, 50 + 28000 = 28050, and leave no second purchase dialog open.
        await game.ClicksAgain();
        await game.Click("TestPurchase/Confirm");
        await game.Reads("Shop/Balance", "28050");
        await game.Shows(PopupName.Shop);
        Assert.False(game.IsShown("TestPurchase"));
        Assert.Equal(28_050, game.ChipsOnBackend());

        // Packages that are no longer on sale leave no price behind.
        await game.Click("Shop/Close");
        // Disposing the manager while the shop is closed makes the next opening build its page
        // without packages, so a price left on screen could come only from the earlier visit.
        await game.Do(() => WSModule.Find<ShopManager>()!.Dispose());
        await game.Opens(PopupName.Shop, new PopupData { TabIndex = 0 });
        Assert.DoesNotContain("€", game.TextOf("PopupManager/Shop"));
    }

    // A screen asked for just before the purchase comes up over the shop and puts it away; the shop, which alone
    // would have let go of the overlay, no longer hears the answer.
    [Fact]
    public async Task A_purchase_made_as_another_screen_replaces_the_shop_does_not_leave_the_screen_covered()
    {
        await using var game = await Journey.AtHome(chips: 50);
        await game.Opens(PopupName.Shop, new PopupData { TabIndex = 0 });
        await game.Wait(1);
        await game.Do(() => game.Get<PopupController>().ShowPopup(PopupName.Arena));
        Assert.True(game.Tap("Package1/Buy"));
        await game.Click("TestPurchase/Confirm");
        await game.Shows(PopupName.Arena);
        // Waiting for the overlay to go is the heart of this test; the chips alone would arrive
        // even if the arena stayed covered.
        await game.Hides(PopupName.Loading);
        Assert.True(game.ChipsOnBackend() > 50);
    }

    [Fact]
    public async Task A_refused_payment_says_so_and_keeps_the_offer_which_then_pays_its_bonus()
    {
        await using var game = await Journey.AtHome(chips: 1_000_000);
        await game.Click("Home/Shop");
        await game.Reads("PromotionTab", "la maison en ajoute 0,5");

        await game.Click("PromotionTab/Buy");
        // The purchase dialog must be open already, because the damaged receipt is handed in
        // beside it and the dialog is then cancelled.
        await game.PaysWithDamagedReceipt("offer.daily");
        await game.Reads("Message/Text", "refusé");
        await game.Click("Message/Accept");
        Assert.Equal(1_000_000, game.ChipsOnBackend());

        await game.Buys("PromotionTab/Buy");
        // The refused attempt paid nothing, so the whole gain is this purchase: 1010500 - 1000000
        // = 10500 chips.
        await game.Reads("Shop/Balance", "1010500");
        await game.Shows("ShopTab");
        Assert.False(game.IsShown("Shop/Tabs/Offer"));

        await game.Click("Shop/Close");
        await game.Buys("Home/Offer/Buy");
        await game.Hides("Home/Offer/Buy");
        // The home screen offer adds 22500 to the 1010500 left by the first one.
        Assert.Equal(1_033_000, game.ChipsOnBackend());
    }

    [Fact]
    public async Task A_subscriber_collects_a_share_at_once_and_those_that_piled_up_later()
    {
        await using var game = await Journey.AtHome(chips: 0);
        await game.Click("Home/Shop");
        await game.Shows(PopupName.Shop);
        var shop = game.Find<NewShopPopup>();
        shop.DisableSubscription = true;
        await game.Do(shop.CheckSubscriptionTab);
        Assert.False(game.IsShown("Shop/Tabs/Subscription"));
        // DisableSubscription stays true here, so it is the requirement of zero hours that brings
        // the tab back. The tab changes when CheckSubscriptionTab runs, hence the second call.
        shop.SubscriptionRequireHour = 0;
        await game.Do(shop.CheckSubscriptionTab);

        await game.Click("Shop/Tabs/Subscription");
        await game.Wait(0.5);
        await game.Snapshot("ShopSubscription");
        await game.Buys("SubscriptionTab/Subscribe");
        await game.Click("SubscriptionTab/Receive");
        await game.Reads("NextShare", "23:59");
        Assert.Equal(1000, game.ChipsOnBackend());

        // Two days leave two shares waiting. Collecting them together adds 2 x 1000 to the first
        // 1000, which gives the 3000 of 30000 read below.
        await game.RestartToHome(after: TimeSpan.FromDays(2));
        await game.Opens(PopupName.Shop, new PopupData { TabIndex = 2 });
        await game.Reads("SubscriptionTab", "2/3");
        await game.Snapshot("ShopSubscriber");
        await game.Click("SubscriptionTab/Receive");
        await game.Reads("SubscriptionTab", "3000/30000");
    }

    [Fact]
    public async Task Only_the_first_purchase_of_a_gift_goes_to_the_friend()
    {
        await using var game = await Journey.AtHome(chips: 0);
        using var friend = await game.AddPlayer("Marie-Antoinette");
        var accountId = game.AccountId;
        game.Backend.With((Friendships friends) => friends.Befriend(accountId, friend.AccountId));
        // The friendship was written straight into the backend; the restart lets the client load
        // it before the shop needs the friend's name.
        await game.RestartToHome();

        await game.Opens(PopupName.Shop, new PopupData { ToAccountId = friend.AccountId });
        await game.Reads("Shop/Gift", "Marie-Antoinette");
        await game.Shows("Shop/Chips");
        await game.Snapshot("ShopGift");
        await game.Buys("Package1/Buy");
        // The recipient is dropped after one purchase. Package1 therefore reaches the friend's
        // inbox as 2000 chips, while Package2 credits the player with 7000.
        await game.Hides("Shop/Gift");
        await game.Hides("Shop/Offer");
        await game.Buys("Package2/Buy");

        Assert.Equal(2000, Assert.Single(game.Backend.With((Inbox inbox) => inbox.Of(friend.AccountId))).Amount);
        Assert.Equal(7000, game.ChipsOnBackend());
    }
}
