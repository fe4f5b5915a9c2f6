/*
 * Sells boosts that raise quest rewards for a number of days. EndOf gives the end of a player's
 * running boost or null, and the reward calculation, the remaining time and the extension all
 * build on it. Buy hands Extend to the till as the delivery, while the quest board calls Apply
 * both to show a reward and to pay it.
 */
using Tarot.Backend.Shop;

namespace Tarot.Backend.Quests;

public sealed record BoostPackage(int Id, string PackageId, decimal Price, int Days);

/// <param name="Rate">The percentage of a quest's reward that is paid while a boost runs.</param>
public sealed record BoostPlan(int Rate, BoostPackage[] Packages);

/// <summary>Sells days during which quests pay more. A boost bought while one runs is added to its end.</summary>
public sealed class QuestBoosts(Database database, Till till, Players players, Assets assets, TimeProvider clock)
    : IFeature
{
    public BoostPlan Plan { get; } = assets.Seed<BoostPlan>("quest-boosts");

    public void Declare(FeatureSetup setup)
    {
        setup.Schema(
            "quest-boosts",
            "CREATE TABLE quest_boosts (account_id INTEGER PRIMARY KEY, ends_at INTEGER NOT NULL)"
        );
        setup.Get("quest/boost", _ => Plan.Packages.Select(Describe));
        setup.Get("quest/boost/{id}", call => Describe(PackageIn(call)));
        // Answers null when no boost is running.
        setup.Get(
            "quest/boost/time",
            call => EndOf(call.AccountId) is { } end ? new { RemainTime = clock.SecondsUntil(end) } : null
        );
        setup.Post("quest/boost/{id}/buy", Buy);
    }

    /// <summary>What a reward is worth to a player at this moment.</summary>
    public int Apply(int accountId, int reward) => EndOf(accountId) is null ? reward : reward * Plan.Rate / 100;

    /// <summary>
    /// The client gets the length in seconds: a package of 7 days is sent as 604800.
    /// </summary>
    private static object Describe(BoostPackage package) =>
        new
        {
            package.Id,
            package.PackageId,
            package.Price,
            ExpireSecond = package.Days * TimeSpan.SecondsPerDay,
        };

    private BoostPackage PackageIn(WebCall call) =>
        Array.Find(Plan.Packages, package => package.Id == call.Int("id")) ?? throw RefusedException.NotFound();

    /// <summary>
    /// A boost that has run out leaves its row behind, but the condition on the end makes it read
    /// as null, as if there had been none.
    /// </summary>
    private DateTimeOffset? EndOf(int accountId) =>
        database.First<DateTimeOffset?>(
            $"SELECT ends_at FROM quest_boosts WHERE account_id = {accountId} AND ends_at > {clock.GetUtcNow()}"
        );

    private void Buy(WebCall call)
    {
        var package = PackageIn(call);
        till.Sell(call, package.PackageId, package.Price, () => Extend(call.AccountId, package.Days));
    }

    private void Extend(int accountId, int days)
    {
        // With 2 days left, a package of 7 days ends 9 days from now. Without a running boost the
        // days count from now, not from the end of an old one.
        var end = (EndOf(accountId) ?? clock.GetUtcNow()).AddDays(days);
        database.Execute($"REPLACE INTO quest_boosts VALUES ({accountId}, {end})");
        players.Push(accountId, ModulePrefix.Quest, QuestCommand.ReloadBoost);
    }
}
