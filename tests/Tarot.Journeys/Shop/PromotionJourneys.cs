/*
 * Plays through the ways the shop offers chips: the piggy bank, timed offers, invitations, the
 * promotion ladder and promo codes. Each journey starts its own game, clicks through the popups
 * and, where chips are paid, compares the balance held by the backend. Offers and ladder progress
 * are set up on the backend, while some popups and events are raised directly in the client.
 * Closing one popup can open another, so the order of clicks and waits has to follow that chain.
 */
using Com.Ondrel.Helper;
using Com.Ondrel.View.Component.Control;
using GameDK.Event;
using GameLogic;
using GameLogic.Promotion;
using GameLogic.Service;
using GameLogic.UI;
using MotraGameDK.Runtime;
using Tarot.Backend.Promotions;

namespace Tarot.Journeys.Shop;

public sealed class PromotionJourneys
{
    /// <summary>
    /// One id launches the offer on the backend, opens its popup and names it in the removal event,
    /// so all three uses have to agree.
    /// </summary>
    private const int FlashOffer = 4;

    [Fact]
    public async Task A_game_fills_the_piggy_bank_which_an_advert_boosts_and_a_purchase_pays_out()
    {
        await using var game = await Journey.AtHome();
        await game.SitsAt();
        // The badge is absent before the game is played, so what it shows later comes from that
        // game.
        Assert.False(game.IsShown("PiggyBadge"));
        await game.PlaysToTheEnd();
        await game.Reads("PiggyBadge", "7000 +");
        await game.Wait(0.6);
        await game.Snapshot("TablePiggyBank");
        // The badge first reads 7000 with a plus sign and then settles on the sum; the two
        // accepted totals allow a gain of 250 or 500.
        await game.Until(() => game.TextOf("PiggyBadge").Trim() is "7250" or "7500");
        // Kept before the restart and the boost, as the payout is worked out from this amount.
        var saved = game.Get<GameLogic.PiggyBank.PiggyBankController>().Amount;

        await game.RestartToHome();
        await game.Click("Home/PiggyBank");
        await game.Shows(PopupName.PiggyBank);
        await game.WatchesAdvert("PopupManager/PiggyBank/Watch");
        await game.Reads("PopupManager/PiggyBank", "10%");
        await game.Click("PopupManager/PiggyBank/Close");
        // The same home button now leads to the boost popup, because the advert has been watched.
        await game.Click("Home/PiggyBank");
        await game.Shows(PopupName.PiggyBankBoost);

        var before = game.ChipsOnBackend();
        await game.Buys("PiggyBankBoost/Buy");
        await game.Hides(PopupName.PiggyBankBoost);
        // The boost adds a tenth to what was saved: 7250 pays 7975 and 7500 pays 8250. Multiplying
        // before dividing keeps whole-number division from losing the tenth.
        Assert.Equal(before + saved * 11 / 10, game.ChipsOnBackend());

        await game.Wait(4);
        await game.Click("Home/PiggyBank");
        // Once paid out, the bank is back at the 7000 it held before the first game.
        await game.Reads("PopupManager/PiggyBank/Reward", "7000");
    }

    [Fact]
    public async Task A_boost_popup_without_a_piggy_bank_never_appears()
    {
        await using var game = await Journey.AtHome();
        await game.Do(() =>
            Com.Ondrel.WebService.WSModule.Find<Com.Ondrel.WebService.PiggyBank.PiggyBankManager>()!.Disabled()
        );
        // Confirms the precondition, so that the missing popup below is due to the missing bank.
        Assert.False(game.Get<GameLogic.PiggyBank.PiggyBankController>().HasPiggyBank);
        await game.Do(() => game.Get<PopupController>().ShowPopup(PopupName.PiggyBankBoost));
        // Looked for at once and again a second later, to catch both a popup that flashes up and
        // one that comes late.
        Assert.False(game.IsShown("PiggyBankBoost"));
        await game.Wait(1);
        Assert.False(game.IsShown("PiggyBankBoost"));
    }

    [Fact]
    public async Task A_launched_offer_greets_a_regular_and_once_skipped_leads_to_the_piggy_bank()
    {
        await using var game = await Journey.AtHome();
        await game.SitsAt();
        await game.PlaysToTheEnd();
        await game.RestartToHome();
        await game.Wait(2);
        // No popup may greet the player before the launch, so the one that appears after the next
        // restart can be put down to the offer.
        Assert.False(game.Get<PopupController>().HasAnyActivePopup);
        // Starting from zero lets the last assertion compare the whole balance with the 56,000
        // chips of the purchase.
        await game.SetChips(0);

        game.Backend.With((Offers offers) => offers.Launch(FlashOffer, TimeSpan.FromHours(2)));
        await game.RestartToHome();
        await game.Shows(PopupName.Promotion);
        await game.Reads("Promotion/Warning", "Encore 50 en vente");
        Assert.Contains("Joueurs sur cette offre : 0", game.TextOf("Promotion/Warning"));
        await game.Click("Promotion/Close");
        // Closing the offer without buying brings up the piggy bank, which has to be closed before
        // the next popup is opened.
        await game.Click("PopupManager/PiggyBank/Close");

        // An offer unknown to the client shows nothing, and the end of the one shown before does not close it.
        await game.Opens(PopupName.Promotion, 999);
        await game.Do(() => game.Get<EventController>().FireNow(this, RemovePopupEventArgs.Create(FlashOffer)));
        await game.Wait(1);
        // The controller still counts the popup as active although no Buy button is in view, so
        // both are checked.
        Assert.True(game.Get<PopupController>().IsActive(PopupName.Promotion));
        Assert.False(game.IsShown("Promotion/Buy"));
        await game.Click("Promotion/Close");
        await game.Click("PopupManager/PiggyBank/Close");

        // Turned down once, the offer leads to the piggy bank even when it closes on a purchase.
        await game.Opens(PopupName.Promotion, FlashOffer);
        await game.Buys("Promotion/Buy");
        await game.Hides(PopupName.Promotion);
        await game.Shows("PopupManager/PiggyBank");
        Assert.Equal(56_000, game.ChipsOnBackend());
    }

    [Fact]
    public async Task An_offer_that_has_run_out_stays_at_zero_and_cannot_be_bought()
    {
        await using var game = await Journey.AtHome();
        game.Backend.With((Offers offers) => offers.Launch(FlashOffer, TimeSpan.FromSeconds(5)));
        await game.Wait(1);
        await game.Do(() => game.Get<PopupController>().ShowPopup(PopupName.Promotion, FlashOffer));

        // With the second waited above, about 9 s have passed for an offer of 5 s. The countdown
        // has had time to run below zero, and must not.
        await game.Wait(8);
        Assert.Equal("0:00", game.TextOf("Promotion/TimeLeft"));
        await game.Click("Promotion/Buy");
        await game.Reads("Message/Text", "pas disponible");
        // The refusal must not leave the loading popup over the screen.
        Assert.False(game.Get<PopupController>().IsActive(PopupName.Loading));
    }

    [Fact]
    public async Task Nothing_is_sold_while_the_connection_is_lost()
    {
        await using var game = await Journey.AtHome();
        await game.Click("Home/PiggyBank");
        await game.Shows(PopupName.PiggyBank);
        var buy = game.Find("PiggyBank/Buy").Get<EnhancedButton>()!;

        await game.Do(() => game.Backend.Cut(game.AccountId));
        // The loss of the connection has to reach the button first; a click made sooner could
        // still go through.
        await game.Until(() => !buy.IsEnable);
        // The click waits for the button to be enabled again, so the purchase opens only after the
        // connection is back.
        await game.Click("PiggyBank/Buy");
        await game.Shows("TestPurchase");
    }

    [Fact]
    public async Task The_invitations_lead_to_free_chips_the_slot_machine_and_the_scratch_cards()
    {
        await using var game = await Journey.AtHome(chips: 0);
        foreach (
            var (invitation, screen) in new[]
            {
                (PopupName.PromoteSlot, PopupName.Slot),
                (PopupName.PromoteScratchCard, PopupName.ScratchCard),
            }
        )
        {
            await game.Opens(invitation);
            await game.Click($"{invitation}/Accept");
            await game.Shows(screen);
            await game.Press(Key.Escape);
            // The screen has to be gone before the next invitation opens.
            await game.Hides(screen);
        }

        await game.Opens(PopupName.PromoteAds);
        await game.Reads("PromoteAds/Text", "250 jetons");
        await game.WatchesAdvert("PromoteAds/Accept");
        // The balance began at zero and is polled, since the chips may reach the backend after the
        // advert has ended.
        await game.Until(() => game.ChipsOnBackend() == 250);
    }

    [Fact]
    public async Task The_ladder_is_climbed_from_its_advert_to_its_package()
    {
        await using var game = await Journey.AtHome(chips: 0);
        // The levels are read from the backend's plan, so the climb follows whatever tasks,
        // quantities and rewards it holds.
        var (accountId, levels) = (game.AccountId, game.Backend.With((Ladder ladder) => ladder.Plan.Levels));
        await game.Click("Home/Progress");
        await game.Shows(PopupName.PromotionProgress);
        Assert.False(game.CanClick("Level2/Claim"));
        await game.WatchesAdvert("Level1/Claim");

        // The last level is left out because it is bought below. The index starts at 0 and the
        // element names at 1, so index 0 is Level1.
        foreach (var (index, level) in levels.SkipLast(1).Index())
        {
            // The first level was completed by the advert, so no deeds are counted for it; each
            // later one gets as many as its quantity.
            for (var deed = 0; deed < level.Quantity && index > 0; deed++)
                game.Backend.With((Ladder ladder) => ladder.Count(accountId, level.Task));
            await game.Reads($"Level{index + 1}/Claim", "Récupérer");
            await game.Click($"Level{index + 1}/Claim");
            // A second click must not pay again: a reward credited twice would break the sum at
            // the end.
            await game.ClicksAgain();
            await game.Shows($"Level{index + 1}/Done");
            await game.Wait(index == 2 ? 12 : 1);
            if (index == 2)
                await game.Snapshot("PromotionProgressClimbing");
        }

        await game.Buys($"Level{levels.Length}/Buy");
        await game.Hides(PopupName.PromotionProgress);
        // The sum takes in the last level's own reward, and the 13,500 comes on top of it.
        Assert.Equal(levels.Sum(level => level.Reward) + 13_500, game.ChipsOnBackend());
    }

    [Fact]
    public async Task The_ladder_comes_back_with_its_rungs_and_only_the_next_tick_writes_its_time()
    {
        await using var game = await Journey.AtHome(chips: 0);
        await game.Click("Home/Progress");
        await game.Shows(PopupName.PromotionProgress);
        // The time has to be written once before closing, or the blank text at the second opening
        // would prove nothing.
        await game.Until(() => game.TextOf("PromotionProgress/TimeLeft").Length > 0);
        await game.Press(Key.Escape);
        await game.Hides(PopupName.PromotionProgress);

        await game.Do(() => game.Get<PopupController>().ShowPopup(PopupName.PromotionProgress));
        await game.Until(() => game.IsShown("PromotionProgress"));
        Assert.Equal("", game.TextOf("PromotionProgress/TimeLeft").Trim());
        Assert.True(game.IsShown("PromotionProgress/Level1"));
        // The limit is just over one second, so the very next tick has to write the time.
        await game.Until(() => game.TextOf("PromotionProgress/TimeLeft").Length > 0, seconds: 1.1);
    }

    [Fact]
    public async Task Promo_codes_get_their_answers_stay_out_of_the_log_and_lock_the_form_after_ten_refusals()
    {
        await using var game = await Journey.AtHome(chips: 0);
        await game.Click("Home/Minigames");
        await game.Click("Minigames/Promo");
        await game.Shows(PopupName.PromoCode);
        Assert.False(game.CanClick("PromoCode/Redeem"));
        await game.Do(() => game.Get<EventController>().FireNow(this, ServiceRetryFailEventArgs.Create(4242)));
        await game.Wait(0.5);
        Assert.False(game.IsShown("Message"), "A background request that fails is not the form's.");

        await IsRefused("CHELEM", "a expiré");
        // The expired code was the first refusal and attempts 2 to 10 add nine more, which makes
        // the ten that lock the form.
        for (var attempt = 2; attempt <= 10; attempt++)
            await IsRefused($"ESSAI/{attempt}", "n’existe pas");
        await game.Type("PromoCode/Code", "bienvenue");
        // The button shows the time left; this prefix accepts 01:50 to 01:59, which leaves about
        // ten seconds to read it.
        await game.Reads("PromoCode/Redeem", "01:5");
        await game.Snapshot("PromoCodeLocked");
        Assert.False(game.CanClick("PromoCode/Redeem"));

        // Waits for the lock to run out by itself; 180 s is well beyond the countdown of under two
        // minutes.
        await game.Click("PromoCode/Redeem", seconds: 180);
        Assert.DoesNotContain(ServiceLogger.Instance.Pending, entry => entry.Data.Contains("bienvenue"));
        await game.Hides(PopupName.PromoCode);
        // The balance began at zero, so the refused codes paid nothing and the accepted one paid
        // once.
        Assert.Equal(1000, game.ChipsOnBackend());

        // Sends one code and waits for its answer, which adds one refusal to the count. The
        // message is accepted at the end so that the form can be reached for the next code.
        async Task IsRefused(string code, string answer)
        {
            await game.Type("PromoCode/Code", code);
            await game.Click("PromoCode/Redeem");
            await game.Reads("Message/Text", answer);
            await game.Click("Message/Accept");
        }
    }
}
