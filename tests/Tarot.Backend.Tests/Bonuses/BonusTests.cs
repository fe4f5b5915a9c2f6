/*
 * Exercises the login and welcome bonuses through their web routes, as a signed-in player would.
 * The tests move the backend's clock with AdvanceAsync instead of waiting, because what may be
 * claimed depends on the days and minutes gone by since the last claim. Each test checks the
 * answers, and two also check the chips, which start from OpeningChips.
 */
using Tarot.Backend.Bonuses;

namespace Tarot.Backend.Tests.Bonuses;

public sealed class BonusTests : BackendTest
{
    private const string Receive = "bonus/login/receive";
    private const string Rescue = "bonus/login/rescue";

    [Fact]
    public async Task Each_day_pays_once_and_a_finished_calendar_makes_way_for_the_regular_one()
    {
        var player = await PlayerAsync();
        var rewards = Backend.With((LoginCalendar calendar) => calendar.Plan.FirstRewards);
        player.Web.Signs = false;

        for (var day = 0; day < rewards.Length; day++)
        {
            // The index counts from 0, so it equals the number of days already claimed. The second
            // claim within the same day must be refused.
            Assert.Equal(day, (await player.Web.PutAsync(Receive)).Int("rewardedIndex"));
            Assert.Equal(ResponseCode.BadRequest, (await player.Web.PutAsync(Receive)).Code);
            await AdvanceAsync(TimeSpan.FromDays(1));
        }

        var next = await player.Web.GetAsync("bonus/login");
        // The clock has moved on a day since the last reward, so the next calendar (type 2) is
        // claimable at once, with -1 for nothing rewarded yet.
        Assert.Equal((2, -1, true), (next.Int("type"), next.Int("rewardedIndex"), next.Bool("canReceive")));
        Assert.Equal(OpeningChips + rewards.Sum(), ChipsOf(player));
    }

    [Fact]
    public async Task One_missed_day_is_rescued_by_distinct_videos_and_two_lose_the_streak()
    {
        var player = await PlayerAsync();
        await player.Web.PutAsync(Receive);
        Assert.Equal(ResponseCode.BadRequest, (await player.Web.PutAsync(Rescue)).Code);

        // Two days after the first claim, exactly one day was missed.
        await AdvanceAsync(TimeSpan.FromDays(2));
        Assert.Equal(ResponseCode.Ok, (await player.Web.PutAsync(Rescue)).Code);
        Assert.Equal(ResponseCode.BadRequest, (await player.Web.PutAsync(Rescue)).Code);
        Assert.Equal(ResponseCode.BadRequest, (await player.Web.PutAsync(Receive)).Code);
        // The immediate repeat did not count as a second video. A minute later it does, and the
        // streak goes on at index 1.
        await AdvanceAsync(TimeSpan.FromMinutes(1));
        await player.Web.PutAsync(Rescue);
        Assert.Equal(1, (await player.Web.PutAsync(Receive)).Int("rewardedIndex"));

        // Now two days were missed, so the calendar restarts at index 0.
        await AdvanceAsync(TimeSpan.FromDays(3));
        Assert.Equal(0, (await player.Web.PutAsync(Receive)).Int("rewardedIndex"));
    }

    [Theory]
    [InlineData(250, 250)]
    [InlineData(int.MaxValue, 1000)]
    public async Task The_welcome_bonus_is_capped_and_paid_once(int asked, int paid)
    {
        var player = await PlayerAsync();

        // The negative amount must neither pay nor use up the bonus, and the repeat must add
        // nothing: asking for int.MaxValue twice leaves 1000 more chips, not 2000.
        foreach (var reward in new[] { -1, asked, asked })
            await player.Web.PutAsync("bonus/welcome/receive", new { reward });

        Assert.Equal(OpeningChips + paid, ChipsOf(player));
        Assert.Equal(ResponseCode.NothingFound, (await player.Web.GetAsync("bonus/welcome")).Code);
    }
}
