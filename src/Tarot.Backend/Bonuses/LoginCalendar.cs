using Tarot.Backend.Credit;
using Tarot.Backend.Minigames;

namespace Tarot.Backend.Bonuses;

/// <param name="FirstRewards">The chips of each day, until a player has finished a first calendar.</param>
/// <param name="VideoRates">For each day, the percentage that is paid after a video; 100 offers none.</param>
public sealed record CalendarPlan(int[] FirstRewards, int[] Rewards, int[] VideoRates, int RescueVideos);

/// <summary>A gift for each day in a row. Videos make up for one missed day; after two the calendar starts again.</summary>
public sealed class LoginCalendar(
    Database database,
    Ledger ledger,
    AdvertLog adverts,
    Assets assets,
    TimeProvider clock
) : IFeature
{
    private const string RescuePlacement = "DailyLoginRescue";
    private const int NoBonus = 100;

    public CalendarPlan Plan { get; } = assets.Seed<CalendarPlan>("daily-login");

    private DateTimeOffset Today => clock.StartOfDay();

    public void Declare(FeatureSetup setup)
    {
        setup.Schema(
            "login-calendar",
            """
            CREATE TABLE login_streaks (
                account_id INTEGER PRIMARY KEY,
                is_first INTEGER NOT NULL,
                days INTEGER NOT NULL,
                due_on INTEGER NOT NULL,
                rescue_videos INTEGER NOT NULL
            )
            """
        );
        setup.Get("bonus/login", call => Describe(StreakOf(call.AccountId)));
        setup.Put("bonus/login/receive", Receive);
        setup.Put("bonus/login/rescue", Rescue, Access.Signed);
    }

    private object Describe(Streak streak)
    {
        var rewards = RewardsOf(streak);
        var next = CanReceive(streak) ? Today : Today.AddDays(1);
        var end = NeedsRescue(streak) ? next : next.AddDays(rewards.Length - streak.Days);
        return new
        {
            Type = streak.IsFirst ? 1 : 2,
            Rewards = rewards,
            AdsRates = Plan.VideoRates,
            AdsBoosts = Plan.VideoRates.Select(rate => rate > NoBonus ? 1 : 0),
            AdsBoostCount = 0,
            AdsRescue = streak.DueOn < Today ? Plan.RescueVideos : 0,
            AdsRescueCount = streak.RescueVideos,
            RewardedIndex = streak.Days - 1,
            RewardTime = next.ToUnixTimeMilliseconds(),
            ResetTime = end.ToUnixTimeMilliseconds(),
            CanReceive = CanReceive(streak),
        };
    }

    private object Receive(WebCall call)
    {
        var streak = StreakOf(call.AccountId);
        RefusedException.ThrowUnless(CanReceive(streak));

        var rate = call.IsSigned ? Math.Max(NoBonus, Plan.VideoRates.ElementAtOrDefault(streak.Days)) : NoBonus;
        ledger.AddChips(call.AccountId, RewardsOf(streak)[streak.Days] * rate / NoBonus, CreditReason.DailyLogin);
        var longer = new Streak(streak.IsFirst, streak.Days + 1, Today.AddDays(1));
        Store(call.AccountId, longer);
        return Describe(longer);
    }

    private void Rescue(WebCall call)
    {
        var streak = StreakOf(call.AccountId);
        RefusedException.ThrowUnless(NeedsRescue(streak) && adverts.TryAdd(call.AccountId, RescuePlacement));
        Store(call.AccountId, streak with { RescueVideos = streak.RescueVideos + 1 });
    }

    private int[] RewardsOf(Streak streak) => streak.IsFirst ? Plan.FirstRewards : Plan.Rewards;

    private bool NeedsRescue(Streak streak) => streak.DueOn < Today && streak.RescueVideos < Plan.RescueVideos;

    private bool CanReceive(Streak streak) => streak.DueOn <= Today && !NeedsRescue(streak);

    /// <summary>The streak as it stands today: a finished or a lost one has made way for the next.</summary>
    private Streak StreakOf(int accountId) =>
        database.First<Streak>(
            $"SELECT is_first, days, due_on, rescue_videos FROM login_streaks WHERE account_id = {accountId}"
        ) switch
        {
            null => new(IsFirst: true, Days: 0, Today),
            var done when done.Days >= RewardsOf(done).Length && done.DueOn <= Today => new(
                IsFirst: false,
                Days: 0,
                Today
            ),
            var lost when lost.DueOn < Today.AddDays(-1) => new(lost.IsFirst, Days: 0, Today),
            var running => running,
        };

    private void Store(int accountId, Streak it) =>
        database.Execute(
            $"REPLACE INTO login_streaks VALUES ({accountId}, {it.IsFirst}, {it.Days}, {it.DueOn}, {it.RescueVideos})"
        );

    /// <param name="Days">How many days have been paid.</param>
    /// <param name="DueOn">The day on which the next one is to be claimed.</param>
    private sealed record Streak(bool IsFirst, int Days, DateTimeOffset DueOn, int RescueVideos = 0);
}
