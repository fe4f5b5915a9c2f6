/*
 * Leads players through a row of levels, with one stored position for an account: the levels done
 * and a counter for the next one. Web calls and game, balance and shop events end up in Count,
 * which raises the counter only if the current level asks for that task. A full counter does not
 * pass the level; Claim does that and pays the reward, while a level tied to an offer is passed by
 * the purchase. Positions belong to a run, so a new run starts everybody at zero without a reset.
 */
using System.Globalization;
using Tarot.Backend.Content;
using Tarot.Backend.Credit;
using Tarot.Backend.Tables;

namespace Tarot.Backend.Promotions;

/// <summary>A row of tasks that starts afresh at each run. Only the level that a player has reached counts what they do.</summary>
public sealed class Ladder(
    Database database,
    Offers offers,
    Ledger ledger,
    Players players,
    PlayerTexts texts,
    Assets assets,
    TimeProvider clock
) : IFeature
{
    /// <summary>
    /// These three are the states shown to the client. They are worked out from the position and
    /// not stored.
    /// </summary>
    private const int Open = 0;
    private const int Accepted = 1;
    private const int Rewarded = 2;
    private static readonly TimeSpan RunCheck = TimeSpan.FromMinutes(1);

    /// <summary>
    /// Null until the first check, which therefore always announces the current run.
    /// </summary>
    private Run? _announced;

    public LadderPlan Plan { get; } = assets.Seed<LadderPlan>("ladder");

    /// <summary>
    /// Worked out from the clock at each read, so the run can change between two calls.
    /// </summary>
    public Run Run => Run.Recurring(Plan.EveryDays, clock.GetUtcNow());

    public void Declare(FeatureSetup setup)
    {
        setup.Schema(
            "ladder",
            """
            CREATE TABLE ladder_positions (
                account_id INTEGER PRIMARY KEY,
                run INTEGER NOT NULL,
                levels_done INTEGER NOT NULL,
                counter INTEGER NOT NULL
            )
            """
        );
        setup.Get("progress", _ => DescribeRun());
        setup.Get("progress/{id}/level", ListLevels);
        setup.Put("progress/{id}/level/reward", Claim);
        setup.Put("progress/{id}/level/accept", TakeChallenge);
        setup.Put("progress/{id}/level/ads", CountAdvert, Access.Signed);
        setup.When<GameEnded>(CountGame);
        setup.When<BalanceChanged>(CountSpin);
        setup.When<OfferBought>(PassOfferLevel);
        setup.Every(RunCheck, AnnounceRun);
    }

    /// <summary>Counts a deed towards the player's level, if that is what the level asks for.</summary>
    public void Count(int accountId, LadderTask task)
    {
        var position = PositionOf(accountId);
        // Nothing is counted past the last level, for another task, or once the counter is full.
        // Callers may thus report a deed without knowing the player's level.
        if (LevelAt(position) is not { } level || level.Task != task || position.Counter >= level.Quantity)
            return;
        Store(accountId, position with { Counter = position.Counter + 1 });
        PushLevels(accountId);
    }

    private object DescribeRun() =>
        new
        {
            Id = Run.Number,
            FromTime = Run.From.ToUnixTimeMilliseconds(),
            ToTime = Run.To.ToUnixTimeMilliseconds(),
        };

    private object[] ListLevels(WebCall call)
    {
        var position = PositionIn(call);
        return [.. Plan.Levels.Select((_, index) => Describe(call.AccountId, index, position))];
    }

    /// <summary>
    /// Levels before the current one show a full counter, later ones show 0. With 2 levels done and
    /// a counter of 3, indexes 0 and 1 are rewarded, index 2 shows 3, and index 3 shows 0. The
    /// level number sent is the index plus one.
    /// </summary>
    private object Describe(int accountId, int index, Position position)
    {
        var level = Plan.Levels[index];
        var isDone = index < position.LevelsDone;
        var counter = index == position.LevelsDone ? position.Counter : 0;
        return new
        {
            ProgressId = Run.Number,
            Level = index + 1,
            Type = (int)level.Task,
            Title = string.Create(CultureInfo.InvariantCulture, $"{texts.For(accountId, "LEVEL_TITLE")} {index + 1}"),
            Description = texts.For(accountId, level.Text),
            level.Image,
            level.Quantity,
            Reward = level.Task == LadderTask.BuyOffer ? offers.Get(level.OfferId).Total : level.Reward,
            ItemId = level.Task == LadderTask.TakeChallenge ? level.ChallengeId : level.OfferId,
            CompletionCounter = isDone ? level.Quantity : counter,
            Status = isDone ? Rewarded
            : level.Task == LadderTask.TakeChallenge && counter > 0 ? Accepted
            : Open,
        };
    }

    private object Claim(WebCall call)
    {
        var position = PositionIn(call);
        var level = LevelAt(position) ?? throw RefusedException.NotFound();
        // The counter must have reached the quantity; reaching it does not move the player on by
        // itself.
        RefusedException.ThrowUnless(position.Counter >= level.Quantity);
        // The step forward is stored before the chips are paid, and it clears the counter, so a
        // repeated claim is measured against the next level.
        Store(call.AccountId, position.Next());
        ledger.AddChips(call.AccountId, level.Reward, CreditReason.ProgressReward);
        // The position read above is unchanged, so with 2 levels done before the claim this names
        // level 3, the one just rewarded.
        return new { Level = position.LevelsDone + 1, Status = Rewarded };
    }

    private object CountAdvert(WebCall call)
    {
        var position = PositionIn(call);
        // Count ignores a wrong task silently, so the refusal has to come from here.
        RefusedException.ThrowUnless(LevelAt(position)?.Task == LadderTask.WatchAdvert);
        Count(call.AccountId, LadderTask.WatchAdvert);
        // Counting does not move to another level, so the old index still fits; the position is
        // read again for the new counter.
        return Describe(call.AccountId, position.LevelsDone, PositionOf(call.AccountId));
    }

    private void TakeChallenge(WebCall call)
    {
        // The challenge named by the client must be that of the current level, so a request for
        // another one is refused.
        RefusedException.ThrowUnless(
            LevelAt(PositionIn(call)) is { Task: LadderTask.TakeChallenge } level
                && level.ChallengeId == call.Int("itemId")
        );
        Count(call.AccountId, LadderTask.TakeChallenge);
    }

    private void CountGame(GameEnded game)
    {
        // A won game is reported twice, but a level has a single task and Count never advances it,
        // so at most one of the two is counted.
        Count(game.Result.AccountId, LadderTask.PlayGame);
        if (game.Result.Won)
            Count(game.Result.AccountId, LadderTask.WinGame);
    }

    /// <summary>
    /// Spins are recognised by the reasons that the slot machine gives for its bets and wins, so it
    /// needs no link to the ladder.
    /// </summary>
    private void CountSpin(BalanceChanged change)
    {
        if (change.Reason == CreditReason.SlotBet)
            Count(change.AccountId, LadderTask.SpinSlot);
        else if (change.Reason == CreditReason.SlotWin)
            Count(change.AccountId, LadderTask.WinSlot);
    }

    private void PassOfferLevel(OfferBought sale)
    {
        // Past the last level there is no offer to match. A match passes the level at once,
        // without a claim and without paying chips here.
        var position = PositionOf(sale.AccountId);
        if (LevelAt(position)?.OfferId != sale.Offer.Id)
            return;
        Store(sale.AccountId, position.Next());
        PushLevels(sale.AccountId);
    }

    private void AnnounceRun()
    {
        // Compared with the run of the previous check, so a change is announced once, at the first
        // check after it.
        if (Run != _announced)
            players.PushToAll(ModulePrefix.Progress, ProgressCommand.ProgressUpdate);
        _announced = Run;
    }

    private void PushLevels(int accountId) =>
        players.Push(accountId, ModulePrefix.Progress, ProgressCommand.LevelUpdate, new() { ["id"] = Run.Number });

    /// <summary>
    /// Levels done is also the index of the current level; past the end this gives null, which
    /// means that the ladder is finished.
    /// </summary>
    private LadderLevel? LevelAt(Position position) => Plan.Levels.ElementAtOrDefault(position.LevelsDone);

    /// <summary>
    /// A request that names another run, such as one that has just ended, is answered as not found.
    /// </summary>
    private Position PositionIn(WebCall call) =>
        call.Int("id") == Run.Number ? PositionOf(call.AccountId) : throw RefusedException.NotFound();

    /// <summary>
    /// No row for this run means a fresh start. A row left from an earlier run does not match and
    /// so counts for nothing.
    /// </summary>
    private Position PositionOf(int accountId) =>
        database.First<Position>(
            $"SELECT levels_done, counter FROM ladder_positions WHERE account_id = {accountId} AND run = {Run.Number}"
        ) ?? new(LevelsDone: 0, Counter: 0);

    /// <summary>
    /// The account is the primary key, so this overwrites the row of an earlier run as well.
    /// </summary>
    private void Store(int accountId, Position it) =>
        database.Execute(
            $"REPLACE INTO ladder_positions VALUES ({accountId}, {Run.Number}, {it.LevelsDone}, {it.Counter})"
        );

    private sealed record Position(int LevelsDone, int Counter)
    {
        /// <summary>
        /// The counter belongs to one level only, so it does not carry over.
        /// </summary>
        public Position Next() => new(LevelsDone + 1, Counter: 0);
    }
}
