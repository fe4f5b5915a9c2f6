/*
 * Plays the daily login calendar on a clock that the journeys move themselves. One journey checks
 * the chip balance on the backend over three claims, so its steps build on each other's totals.
 * The other leaves the calendar open across midnight and counts its reloads.
 */
using GameLogic.DailyLogin;
using Tarot.Journeys.Shop;

namespace Tarot.Journeys.Quests;

public sealed class DailyLoginJourneys
{
    [Fact]
    public async Task Each_day_is_claimed_once_and_a_missed_one_is_rescued_by_videos()
    {
        await using var game = await Journey.AtHome(options: new() { WelcomeBonus = true });
        await game.Reads("Home/Chips", "6000");
        await game.Reads("Home/DailyLogin/Badge", "1");
        await game.Click("Home/DailyLogin");
        await game.Shows(PopupName.DailyLogin);
        await game.Reads("Day6", "1200");
        await game.Click("DailyLogin/Claim");
        // A repeated click must not pay twice: the balance goes from 6000 to 6300 only. The
        // countdown of 11:59 is the time left until midnight.
        await game.ClicksAgain();
        await game.Reads("DailyLogin/RewardTime", "11:59");
        Assert.Equal(
            (6300, 1, false),
            (game.ChipsOnBackend(), game.FindAll("DailyLogin/Stamp").Count(), game.IsShown("Home/DailyLogin/Badge"))
        );
        await game.Wait(1);
        await game.Snapshot("DailyLogin-claimed");

        await game.RestartToHome(after: TimeSpan.FromDays(1));
        await game.Click("Home/DailyLogin");
        await game.Click("DailyLogin/Claim");
        await game.Shows(PopupName.DailyLoginAdsBonus);
        await game.Reads("DailyLoginAdsBonus", "x2");
        await game.WatchesAdvert("DailyLoginAdsBonus/Bonus");
        await game.Shows("Day2/Stamp");
        // The second day adds 800 to 6300, the doubled reward that the x2 offer promised.
        Assert.Equal(7100, game.ChipsOnBackend());

        // Two days on, one day has been missed. The claim comes only after two videos, and then
        // adds 500 to 7100.
        await game.RestartToHome(after: TimeSpan.FromDays(2));
        await game.Click("Home/DailyLogin");
        await game.WatchesAdvert("DailyLogin/Rescue");
        await game.Reads("DailyLogin/Progress", "1/2");
        await game.Wait(1);
        await game.Snapshot("DailyLogin-rescue");
        await game.WatchesAdvert("DailyLogin/Rescue");
        await game.Click("DailyLogin/Claim");
        await game.Shows("Day3/Stamp");
        Assert.Equal(7600, game.ChipsOnBackend());
    }

    [Fact]
    public async Task Midnight_brings_the_next_gift_to_the_open_calendar_with_one_reload()
    {
        // Thirty seconds before midnight, so the day changes during the journey without a restart.
        await using var game = await Journey.AtHome(
            options: new() { Now = new(2026, 3, 10, 23, 59, 30, TimeSpan.Zero) }
        );
        await game.Click("Home/DailyLogin");
        await game.Click("DailyLogin/Claim");
        await game.Shows("DailyLogin/RewardTime");
        await game.Wait(2);

        // Counting starts only now, so that the load caused by the claim is left out. The five
        // seconds after the new gift appears give a second reload time to show itself.
        var loads = 0;
        await game.Do(() => game.Get<DailyLoginController>().EventController.Subscribe<LoadEventArgs>(_ => loads++));
        await game.Shows("DailyLogin/Claim");
        await game.Wait(5);
        Assert.Equal((1, true), (loads, game.IsShown("Home/DailyLogin/Badge")));
    }
}
