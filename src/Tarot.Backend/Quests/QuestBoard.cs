/*
 * Counts what players do towards daily and weekly goals and pays the goals they meet. Other
 * features report deeds through Count, which stores the new counters and tells the client. A met
 * goal is paid in one of two ways: the player claims it while its period runs, or CloseEndedQuests
 * sends the reward to the inbox once the period is over. That clean-up runs at start and at each
 * change of day. Progress is stored under the end of its period, so a new day or week begins at
 * zero without a reset.
 */
using Tarot.Backend.Competition;
using Tarot.Backend.Content;
using Tarot.Backend.Credit;
using Tarot.Backend.Messages;

namespace Tarot.Backend.Quests;

/// <summary>Keeps each player's progress in the quests of the day and of the week, and pays each of them once.</summary>
public sealed class QuestBoard(
    Database database,
    Ledger ledger,
    QuestBoosts boosts,
    Inbox inbox,
    Players players,
    PlayerTexts texts,
    Assets assets,
    TimeProvider clock
) : IFeature
{
    private static readonly TimeSpan DayCheck = TimeSpan.FromSeconds(10);

    /// <summary>
    /// The day that TurnDay last saw; it changes only there.
    /// </summary>
    private DateTimeOffset _today = clock.StartOfDay();

    public QuestPlan Plan { get; } = assets.Seed<QuestPlan>("quests");

    public void Declare(FeatureSetup setup)
    {
        setup.Schema(
            "quests",
            """
            CREATE TABLE quest_progress (
                account_id INTEGER NOT NULL,
                quest_id INTEGER NOT NULL,
                ends_at INTEGER NOT NULL,
                counter INTEGER NOT NULL,
                is_paid INTEGER NOT NULL,
                videos INTEGER NOT NULL,
                PRIMARY KEY (account_id, quest_id, ends_at)
            )
            """
        );
        setup.Get("quest/game", call => Plan.Goals.Select(goal => Describe(call.AccountId, goal)));
        setup.Put("quest/game/{id}/receive", Claim);
        // TurnDay notices only a change of day while the server runs, so quests that ended while
        // it was down are closed here.
        setup.Started(CloseEndedQuests);
        setup.Every(DayCheck, TurnDay);
    }

    /// <summary>Counts a deed towards every unfinished quest that asks for it at that stake.</summary>
    public void Count(int accountId, Deed deed, int stake = 0)
    {
        // A goal of 3 advances to 1, 2 and 3; a fourth deed would make 4 and is dropped. That also
        // protects paid quests, because Store below writes a fresh Progress whose IsPaid is false.
        // The list must be built before storing: the query is lazy, and running it again would
        // read the new counters and add one more.
        var advanced = Plan
            .Goals.Where(goal => goal.Deed == deed && stake >= goal.FromBet)
            .Select(goal => (Goal: goal, Counter: ProgressOf(accountId, goal).Counter + 1))
            .Where(step => step.Counter <= step.Goal.Count)
            .ToList();
        foreach (var (goal, counter) in advanced)
            Store(accountId, goal, new(counter));

        int[] met = [.. advanced.Where(step => step.Counter == step.Goal.Count).Select(step => step.Goal.Id)];
        if (met.Length > 0)
            players.Push(accountId, ModulePrefix.Quest, QuestCommand.Complete, new() { ["ids"] = met });
        else if (advanced.Count > 0)
            players.Push(accountId, ModulePrefix.Quest, QuestCommand.ReloadItems);
    }

    private object Describe(int accountId, QuestGoal goal)
    {
        var progress = ProgressOf(accountId, goal);
        return new
        {
            goal.Id,
            DisplayType = IsWeekly(goal) ? 1 : 0,
            GameType = (int)goal.Deed,
            RequiredGame = goal.Count,
            Game = progress.Counter,
            goal.FromBet,
            Reward = boosts.Apply(accountId, goal.Reward),
            HasRewarded = progress.IsPaid,
            RemainTime = clock.SecondsUntil(EndOf(goal)),
            Title = texts.For(accountId, goal.Title).Replace("[BET]", $"{goal.FromBet}"),
            AdsBoostRate = Plan.VideoRate,
            AdsBoost = 1,
            AdsBoostCount = progress.Videos,
        };
    }

    private object Claim(WebCall call)
    {
        // A signed call is the claim made after a video, and is paid at the video rate.
        var (accountId, afterVideo) = (call.AccountId, call.IsSigned);
        var goal = Find(call.Int("id")) ?? throw RefusedException.NotFound();
        var progress = ProgressOf(accountId, goal);
        RefusedException.ThrowUnless(progress.Counter >= goal.Count && !progress.IsPaid);

        // Marked as paid before the chips are added, so that a repeated claim fails the check
        // above. The counter is kept, and the goal goes on showing as met.
        Store(accountId, goal, progress with { IsPaid = true, Videos = afterVideo ? 1 : 0 });
        var reward = boosts.Apply(accountId, goal.Reward);
        // The boost comes first, then the video rate. With a boosted reward of 2000 and a
        // VideoRate of 150, a claim after a video pays 3000; the integer division drops fractions.
        ledger.AddChips(accountId, afterVideo ? reward * Plan.VideoRate / 100 : reward, CreditReason.Quest);
        return Describe(accountId, goal);
    }

    private void TurnDay()
    {
        if (_today == clock.StartOfDay())
            return;
        _today = clock.StartOfDay();
        CloseEndedQuests();
        // Unlike ReloadItems, this push reloads at once, so that no badge goes on counting yesterday's rewards.
        players.PushToAll(ModulePrefix.Quest, QuestCommand.Complete);
    }

    /// <summary>What was earned and never claimed goes to the inbox.</summary>
    private void CloseEndedQuests()
    {
        // The same moment serves the query and the deletion, so no row that ends between the two
        // is deleted unseen.
        var now = clock.GetUtcNow();
        var unpaid = database.Query<(int AccountId, int QuestId, int Counter)>(
            $"SELECT account_id, quest_id, counter FROM quest_progress WHERE ends_at <= {now} AND NOT is_paid"
        );
        // Unfinished quests and those whose id is no longer in the plan are skipped here and then
        // deleted with the rest. The inbox gets the plain reward, without boost or video rate.
        foreach (var (accountId, questId, counter) in unpaid)
            if (Find(questId) is { } goal && counter >= goal.Count)
                inbox.Send(accountId, MessageType.Quest, goal.Reward);
        database.Execute($"DELETE FROM quest_progress WHERE ends_at <= {now}");
    }

    private QuestGoal? Find(int id) => Plan.Goals.FirstOrDefault(goal => goal.Id == id);

    private bool IsWeekly(QuestGoal goal) => Plan.Weekly.Contains(goal);

    /// <summary>
    /// This end is part of the key under which progress is stored. Changing how it is computed
    /// would orphan the counters of the running period.
    /// </summary>
    private DateTimeOffset EndOf(QuestGoal goal) => Cycle.At(clock.GetUtcNow(), days: IsWeekly(goal) ? 7 : 1).End;

    /// <summary>
    /// No row means that nothing has been counted in this period yet: a counter of zero, unpaid.
    /// </summary>
    private Progress ProgressOf(int accountId, QuestGoal goal) =>
        database.First<Progress>(
            $"""
            SELECT counter, is_paid, videos FROM quest_progress
            WHERE account_id = {accountId} AND quest_id = {goal.Id} AND ends_at = {EndOf(goal)}
            """
        ) ?? new(Counter: 0);

    private void Store(int accountId, QuestGoal goal, Progress it) =>
        database.Execute(
            $"REPLACE INTO quest_progress VALUES ({accountId}, {goal.Id}, {EndOf(goal)}, {it.Counter}, {it.IsPaid}, {it.Videos})"
        );

    private sealed record Progress(int Counter, bool IsPaid = false, int Videos = 0);
}
