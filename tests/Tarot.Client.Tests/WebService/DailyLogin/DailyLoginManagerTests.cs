/*
 * Checks the daily calendar, its rescue adverts, its timers and the welcome bonus that is claimed
 * at start-up. The constructor scripts the replies and initializes the manager, so each test
 * begins with a loaded calendar at index 2. Tests then replace replies, call the manager or move
 * the clock, and look at requests, events and reminders.
 */
using Com.Ondrel.WebService.DailyLogin;
using GameLogic.DailyLogin;

namespace Tarot.Client.Tests.WebService.DailyLogin;

public sealed class DailyLoginManagerTests : ModuleTests
{
    private readonly DailyLoginManager _daily;

    public DailyLoginManagerTests()
    {
        // Due times are built from the harness clock, because that is the clock Advance moves.
        var now = Client.Clock.GetUtcNow().ToUnixTimeMilliseconds();
        Server.Api(
            "bonus/login",
            new
            {
                rewardedIndex = 2,
                adsRescue = 2,
                rewardTime = now + 10_000,
                resetTime = now + 20_000,
            }
        );
        Server.Api("bonus/welcome", new { rewardLimit = 1000 });
        Server.Api("bonus/welcome/receive");
        // Comes last because initializing already loads the calendar and claims the bonus from the
        // replies above.
        _daily = Initialized<DailyLoginManager>();
    }

    [Fact]
    public void The_welcome_bonus_claims_itself_within_its_limit() =>
        Assert.InRange(int.Parse(Assert.Single(Sent("bonus/welcome/receive", "reward"))), 0, 999);

    /// <summary>
    /// The calendar stands at index 2, so a reply of 3 is one claim and a reply of 2 is none.
    /// </summary>
    [Theory]
    [InlineData(3, 1)]
    [InlineData(2, 0)]
    public void A_day_is_claimed_only_when_the_calendar_moves_on(int rewardedIndex, int claims)
    {
        Server.Api("bonus/login/receive", new { rewardedIndex });
        var claimed = Client.Record<ClaimEventArgs>();

        Do(_daily.Receive);

        Assert.Equal(claims, claimed.Count);
    }

    [Fact]
    public void The_last_rescue_advert_reloads_the_calendar()
    {
        Server.Api("bonus/login/rescue");
        var counts = Client.Record((RescueEventArgs e) => e.Count);

        // Two rescues are left: the first announces 1, the second announces nothing and loads the
        // calendar again, the second request after the one at start-up.
        Do(_daily.Rescue);
        Do(_daily.Rescue);

        Assert.Equal([1], counts);
        Assert.Equal(2, Server.RequestsTo("bonus/login").Length);
    }

    [Fact]
    public void The_reward_falls_due_and_the_cycle_ends_once()
    {
        var ends = Client.Record<CycleTimeEndEventArgs>();
        // The checks fall at 5, 12 and 27 seconds, around the reward at 10 and the reset at 20.
        Client.Advance(5);
        Assert.False(_daily.HasClaimableReward);
        Client.Advance(7);
        Assert.True(_daily.HasClaimableReward);
        Client.Advance(15);
        Assert.Single(ends);
    }

    [Fact]
    public void A_calendar_not_yet_begun_asks_for_its_reminder_once_a_session_and_a_claim_for_another()
    {
        var calendar = new { rewardedIndex = -1, rewards = new[] { 100, 200 } };
        Server.Api("bonus/login", calendar);
        Server.Api("bonus/login/receive", calendar with { rewardedIndex = 0 });

        var reminders = RemindersOf(() =>
        {
            Do(_daily.Load);
            Do(_daily.Load);
            Do(_daily.Receive);
            // Dispose ends the session, so the next Initialize may ask for the login reminder
            // again.
            _daily.Dispose();
            Do(_daily.Initialize);
        });

        Assert.Equal(["daily-login", "daily-reward-claimed", "daily-login"], reminders);
    }

    [Fact]
    public void Without_its_service_the_calendar_sends_nothing_and_stands()
    {
        var alone = new DailyLoginManager();

        alone.Load();
        alone.Receive();
        alone.ReceiveWithBonus();
        alone.Rescue();

        Assert.Null(alone.Info);
    }
}
