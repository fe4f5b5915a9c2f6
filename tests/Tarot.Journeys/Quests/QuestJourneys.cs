/*
 * Covers quests from the deed that completes them to the chips they pay, in the tabbed popup and
 * in the plain one. Deeds come from a game played to its end or are counted straight on the
 * backend through Achieve, and balances are read back from the backend. Other journeys cover the
 * language of server-written texts and the timed boost. UsePlainPopup puts the plain popup in the
 * place of the usual one for the journey that needs it.
 */
using Com.Ondrel.View.Popup.DailyLogin;
using Com.Ondrel.View.Popup.Quest;
using Com.Ondrel.WebService;
using Com.Ondrel.WebService.PiggyBank;
using Com.Ondrel.WebService.Promotion;
using GameLogic;
using GameLogic.Quest;
using MotraGameDK.Runtime;
using Tarot.Backend.Quests;
using Tarot.Journeys.Shop;
using Tarot.Journeys.Social;

namespace Tarot.Journeys.Quests;

public sealed class QuestJourneys
{
    [Fact]
    public async Task A_finished_game_meets_a_quest_which_pays_once_and_more_after_a_video()
    {
        await using var game = await Journey.AtHome();
        Assert.False(game.IsShown("Home/Quest/Badge"));
        await game.SitsAt(betId: 501);
        await game.PlaysToTheEnd();
        await game.Click("GameEnd/Leave");
        await game.Reads("Home/Quest/Badge", "1");
        await game.Wait(1);
        await game.Snapshot("Home-badges");

        await game.Click("Home/Quest");
        await game.Shows(PopupName.Quest);
        // Read after the game has ended, so that its own wins and losses stay out of the sums
        // below.
        var chips = game.ChipsOnBackend();
        await game.ClickInRow("NewQuestItem", "Terminez une partie", "Action");
        await game.Shows(PopupName.QuestAdsBonus);
        await game.Reads("QuestAdsBonus", "50%");
        await game.WatchesAdvert("QuestAdsBonus/Bonus");
        // The next quest takes the place of the paid one and already counts the game just played.
        await game.Reads("NewQuestItem", "Terminez 5 parties 1/5");
        // The quest pays 100 and the video adds 50%, which makes 150.
        Assert.Equal(chips + 150, game.ChipsOnBackend());

        // Counted on the backend while the popup is open, so the popup has to learn of it without
        // being opened again.
        Achieve(game, Deed.ScratchComplete);
        await game.Reads("NewQuestItem", "Accomplie");
        await game.ClickInRow("NewQuestItem", "Accomplie", "Action");
        // Claiming without the video pays the plain 100, so the total rises from 150 to 250. The
        // repeated click must add nothing.
        await game.Click("QuestAdsBonus/Claim");
        await game.ClicksAgain();
        await game.Hides("Home/Quest/Badge");
        Assert.Equal(chips + 250, game.ChipsOnBackend());

        await game.Click("Quest/Tabs/Weekly");
        await game.Reads("NewQuestItem", "1/25");
        await game.Wait(1);
        await game.Snapshot("Quest-weekly");
        // The action of an unfinished quest leads to where it can be done, here the scratch cards.
        await game.ClickInRow("NewQuestItem", "tickets gagnants", "Action");
        await game.Shows(PopupName.ScratchCard);
        await game.Press(Key.Escape);
        // The popup was left on the weekly tab, yet it opens again on the daily one.
        await game.Click("Home/Quest");
        await game.Shows("NewDailyQuestTab");
    }

    [Fact]
    public async Task The_quests_speak_the_language_that_the_player_has_just_chosen()
    {
        await using var game = await Journey.AtHome();
        await game.Click("Home/Quest");
        await game.Reads("NewQuestItem", "Terminez une partie");
        // The popup is closed before the language changes, so the English titles have to appear at
        // its next opening.
        await game.Click("Quest/Close");
        await game.Hides(PopupName.Quest);

        await game.Click("Home/Settings");
        await game.Click("en_US");
        // Waits until the new language is on screen before going on.
        await game.Reads("SettingsTab", "Delete my account");
        await game.Click("Profile/Close");
        await game.Hides(PopupName.Profile);
        await game.Reads("Home/Offer", "12500 22500 4.99 €");
        await game.Click("Home/Quest");
        await game.Reads("NewQuestItem", "Finish a game");
        Assert.Contains(
            "Finish a game",
            game.Get<QuestController>().GetTitle(game.Get<QuestController>().DailyQuest[0].Id)
        );

        // So do the other words that the server writes.
        var promotions = WSModule.Find<PromotionManager>()!;
        // These texts come from the server, so they arrive some time after the switch and are
        // polled for instead of asserted at once.
        await game.Until(() => WSModule.Find<PiggyBankManager>()!.Piggy?.Title == "Your piggy bank");
        await game.Until(() => promotions.LevelList.FirstOrDefault()?.Title == "Step 1");
        await game.Until(() => promotions.Promotions.Any(offer => offer.Title == "Today's offer"));
    }

    [Fact]
    public async Task A_boost_doubles_the_rewards_and_counts_down_until_it_is_offered_again()
    {
        await using var game = await Journey.AtHome();
        await game.Click("Home/Quest");
        await game.Click("Quest/Boost");
        await game.Shows(PopupName.PromoteQuestBoost);
        await game.Reads("PromoteQuestBoost/Boost1", "0,99");
        // A cancelled purchase must leave the other boost open to buy.
        await game.Click("PromoteQuestBoost/Boost2");
        await game.Click("TestPurchase/Cancel");
        await game.Buys("PromoteQuestBoost/Boost1");
        // The pattern stops before the last digit, so a reading from 23:59:50 to 23:59:59 passes.
        await game.Reads("BoostTime", "23:59:5");
        // The usual reward of 100 is doubled while the boost runs.
        await game.Reads("NewQuestItem", "Terminez une partie 0/1 200");
        await game.Shows(PopupName.Quest);
        await game.Snapshot("Quest-boosted");

        // Restarts with about thirty seconds of the boost left, so that its end is seen on screen:
        // the reward falls back to 100 and the boost can be bought again.
        await game.RestartToHome(after: TimeSpan.FromDays(1) - TimeSpan.FromSeconds(30));
        await game.Click("Home/Quest");
        await game.Reads("BoostTime", "0:0");
        await game.Reads("NewQuestItem", "Terminez une partie 0/1 100");
        await game.Until(() => game.CanClick("Quest/Boost"));
    }

    [Fact]
    public async Task The_plain_popup_claims_at_once_and_its_hidden_calendar_rescues_a_streak()
    {
        await using var game = await Journey.AtHome();
        await game.Click("Home/DailyLogin");
        await game.Click("DailyLogin/Claim");
        await game.Shows("Day1/Stamp");
        // One day is skipped after the first claim, which leaves a broken streak for the calendar
        // to rescue.
        await game.RestartToHome(after: TimeSpan.FromDays(2));
        var popup = await UsePlainPopup(game);
        Achieve(game, Deed.GameComplete);
        // Three wins fill the special quest, which reads 3 / 3 below.
        Achieve(game, Deed.ArenaWin, times: 3);
        var chips = game.ChipsOnBackend();

        await game.Wait(8);
        await game.Click("Home/Quest");
        await game.Reads("SpecialQuestItem", "3 / 3");
        await game.Wait(1.5);
        Assert.False(game.IsShown("Quest/Tabs"));
        await game.Snapshot("Quest-plain");
        await game.Click("QuestItem/Claim");
        await game.Shows("QuestItem/Rewarded");
        await game.Click("SpecialQuestItem/Claim");
        await game.Hides("SpecialQuestItem/Claim");
        // The quest and the special quest together pay 2100, with no bonus popup in between.
        Assert.Equal(chips + 2100, game.ChipsOnBackend());

        // The tabs are not shown in this popup, so the calendar is reached by setting the index in
        // code.
        await game.Do(() => popup.Tabs.Index = QuestPopup.DAILY_LOGIN_TAB);
        await game.Click("Reminder");
        await game.Shows("DAILY_LOGIN_REMINDER_OFF");
        await game.WatchesAdvert("DailyLoginRescuePanel/Watch");
        await game.Reads("DailyLoginRescuePanel/Progress", "1/2");
        await game.Reads("DailyLoginRewardItem", "1200");
        await game.Wait(1);
        await game.Snapshot("Quest-plain-calendar");
        await game.WatchesAdvert("DailyLoginRescuePanel/Watch");
        await game.Click("DailyLoginRescuePanel/Claim");
        await game.Shows("DailyLoginRewardItem/Waiting");
        await game.Hides("DailyLoginRescuePanel");
        // The rescued day adds 400 to the 2100 already claimed.
        Assert.Equal(chips + 2500, game.ChipsOnBackend());
    }

    /// <summary>
    /// The rate is the whole payment in percent of the reward. Below 200 the text gives what is
    /// added, so 150 reads 50%; from 200 on it gives the factor, with at most one decimal, so 225
    /// reads x2.2.
    /// </summary>
    [Theory]
    [InlineData(100, "0%")]
    [InlineData(150, "50%")]
    [InlineData(200, "x2")]
    [InlineData(225, "x2.2")]
    [InlineData(250, "x2.5")]
    public void A_bonus_reads_as_a_percentage_until_it_doubles(int rate, string text) =>
        Assert.Equal(text, AdsBonusPopup.RateText(rate).Replace(',', '.'));

    /// <summary>
    /// Counts the deed on the backend's quest board for the player's account, one call for each
    /// time, without playing anything. The screen is not waited for: callers do that with Reads.
    /// </summary>
    private static void Achieve(Journey game, Deed deed, int times = 1)
    {
        var accountId = game.AccountId;
        for (var i = 0; i < times; i++)
            game.Backend.With((QuestBoard board) => board.Count(accountId, deed));
    }

    /// <summary>
    /// Builds the plain popup hidden, attaches it just below the popup layer and registers it under
    /// its own screen id, so that the controller opens this one when the quests are asked for. Init
    /// runs once the popup is on the stage and before the controller knows it. The caller keeps the
    /// result to change tabs.
    /// </summary>
    private static async Task<QuestPopup> UsePlainPopup(Journey game)
    {
        var popup = game.Host.Stage.Run(() => new QuestPopup().Fill().Hidden());
        await game.Do(() =>
        {
            game.Host.Stage.AddPersistent(new Node("Scene", popup).Fill(), StageLayer.Popups - 1);
            popup.Init();
            game.Get<PopupController>().AddPopup(popup.ScreenId, popup);
        });
        return popup;
    }
}
