/*
 * Sells a subscription that yields a share of chips for each day begun, to be collected by the
 * player. No share is stored as such: Waiting derives the open ones from the start, the length and
 * the days already settled. Each use goes through Running first, which also closes a subscription
 * whose time is over, so there is no timer, and even a plain read can delete the row and send a
 * message. Buy hands Extend to the till, which starts a subscription or lengthens the running one.
 */
using Tarot.Backend.Content;
using Tarot.Backend.Credit;
using Tarot.Backend.Messages;

namespace Tarot.Backend.Shop;

/// <param name="MostWaiting">How many uncollected shares pile up; older ones are lost.</param>
public sealed record SubscriptionPlan(
    int Id,
    string PackageId,
    decimal Price,
    int Days,
    int DailyChips,
    int MostWaiting
);

/// <summary>A share of chips a day, the first one at once. A subscription ends by itself: the test store renews nothing.</summary>
public sealed class Subscriptions(
    Database database,
    Till till,
    Ledger ledger,
    Inbox inbox,
    Players players,
    PlayerTexts texts,
    Assets assets,
    TimeProvider clock
) : IFeature
{
    public SubscriptionPlan Plan { get; } = assets.Seed<SubscriptionPlan>("subscription");

    public void Declare(FeatureSetup setup)
    {
        setup.Schema(
            "subscriptions",
            """
            CREATE TABLE subscriptions (
                account_id INTEGER PRIMARY KEY,
                started_at INTEGER NOT NULL,
                days INTEGER NOT NULL,
                settled_days INTEGER NOT NULL,
                received INTEGER NOT NULL
            )
            """
        );
        setup.Get("subscription", DescribePlan);
        setup.Get("subscription/reward", call => Running(call.AccountId) is { } running ? Describe(running) : null);
        setup.Post("subscription/receive", Receive);
        setup.Post("subscription/{id}/buy", Buy);
    }

    private object DescribePlan(WebCall call) =>
        new
        {
            Plan.Id,
            Plan.PackageId,
            Plan.Price,
            CycleChip = Plan.Days * Plan.DailyChips,
            Title = texts.For(call.AccountId, "SUBSCRIBE_PLAN_TITLE"),
        };

    /// <summary>
    /// The next start is the moment at which another share falls due. On the last day it is the end
    /// of the subscription.
    /// </summary>
    private object Describe(Subscription running) =>
        new
        {
            MaxReceivableTime = Plan.MostWaiting,
            ReceivableTime = Waiting(running),
            ReceivableChip = Waiting(running) * Plan.DailyChips,
            ReceivedChip = running.Received,
            TotalChip = running.Days * Plan.DailyChips,
            StartTime = running.StartedAt.ToUnixTimeMilliseconds(),
            NextStartTime = running.StartedAt.AddDays(DaysBegun(running)).ToUnixTimeMilliseconds(),
        };

    /// <summary>
    /// Whole days passed, plus one because the first share is due at once: 1 right after the
    /// purchase, 2 after 25 hours. It never exceeds the days paid for.
    /// </summary>
    private int DaysBegun(Subscription running) =>
        Math.Min(running.Days, (clock.GetUtcNow() - running.StartedAt).Days + 1);

    /// <summary>
    /// With 10 days begun, 2 settled and a MostWaiting of 5, the difference of 8 is cut to 5.
    /// </summary>
    private int Waiting(Subscription running) =>
        Math.Clamp(DaysBegun(running) - running.SettledDays, 0, Plan.MostWaiting);

    /// <summary>Closes a subscription that has run out; the shares that still waited go to the inbox.</summary>
    private Subscription? Running(int accountId)
    {
        var stored = database.First<Subscription>(
            $"SELECT started_at, days, settled_days, received FROM subscriptions WHERE account_id = {accountId}"
        );
        // Null for a player without a subscription; one that still runs is returned as it is
        // stored.
        if (stored is null || clock.GetUtcNow() < stored.StartedAt.AddDays(stored.Days))
            return stored;

        // Deleted before the message is sent, so the next call finds nothing to close. The shares
        // are worked out from the copy in memory, and an ended subscription counts all its days as
        // begun.
        database.Execute($"DELETE FROM subscriptions WHERE account_id = {accountId}");
        if (Waiting(stored) > 0)
            inbox.Send(accountId, MessageType.Subscription, Waiting(stored) * Plan.DailyChips);
        return null;
    }

    private void Receive(WebCall call)
    {
        var running = Running(call.AccountId) ?? throw RefusedException.NotFound();
        // Taken before the settled days move up, since Waiting depends on them.
        var chips = Waiting(running) * Plan.DailyChips;
        RefusedException.ThrowUnless(chips > 0);
        // Settles all the days begun and not just those paid. In the case of 8 open days and a
        // limit of 5, the other 3 are gone after this.
        Store(call.AccountId, running with { SettledDays = DaysBegun(running), Received = running.Received + chips });
        ledger.AddChips(call.AccountId, chips, CreditReason.Subscription);
    }

    private void Buy(WebCall call)
    {
        // There is a single plan, so another id is answered as not found.
        RefusedException.ThrowUnless(call.Int("id") == Plan.Id, ResponseCode.NothingFound);
        till.Sell(call, Plan.PackageId, Plan.Price, () => Extend(call.AccountId));
    }

    private void Extend(int accountId)
    {
        // Running closes an ended subscription first and sends its open shares, so the new one
        // does not overwrite them. A fresh one starts now with nothing settled, which leaves one
        // share to collect at once.
        var running = Running(accountId) ?? new(clock.GetUtcNow(), Days: 0, SettledDays: 0, Received: 0);
        // Buying during a running subscription keeps its start and its settled days: 30 days and
        // another 30 make one of 60.
        Store(accountId, running with { Days = running.Days + Plan.Days });
        players.Push(accountId, ModulePrefix.Subscription, SubscriptionCommand.Update);
    }

    private void Store(int accountId, Subscription it) =>
        database.Execute(
            $"REPLACE INTO subscriptions VALUES ({accountId}, {it.StartedAt}, {it.Days}, {it.SettledDays}, {it.Received})"
        );

    private sealed record Subscription(DateTimeOffset StartedAt, int Days, int SettledDays, int Received);
}
