/*
 * Keeps a tier and star for each player, groups the players of a cycle into boards of limited
 * size, and pays them by rank when the cycle ends. Points come in through Score, which finds the
 * player's board or has Place assign one, so a member row appears with the first score of a cycle.
 * At the end of a cycle the calendar calls Settle, which ranks the boards of that cycle and has
 * Reward pay rubies, move the standing and leave a result that the client can fetch once.
 */
using Tarot.Backend.Accounts;
using Tarot.Backend.Competition;
using Tarot.Backend.Credit;

namespace Tarot.Backend.League;

/// <summary>The league: a cycle's first game places a player in a division of their tier, and its end pays and moves them.</summary>
public sealed class Divisions(
    Database database,
    Calendar calendar,
    Scoreboard scores,
    Ledger ledger,
    AccountStore accounts,
    Players players,
    Assets assets,
    TimeProvider clock
) : IFeature
{
    public LeagueRules Rules { get; } = assets.Seed<LeagueRules>("league");
    public Cycle Current => calendar.Current(Rules.Days);

    public void Declare(FeatureSetup setup)
    {
        setup.Schema(
            "league",
            """
            CREATE TABLE league_standings (account_id INTEGER PRIMARY KEY, tier INTEGER NOT NULL, star INTEGER NOT NULL);
            CREATE TABLE league_members (
                account_id INTEGER NOT NULL,
                cycle INTEGER NOT NULL,
                tier INTEGER NOT NULL,
                division INTEGER NOT NULL,
                PRIMARY KEY (account_id, cycle)
            );
            CREATE TABLE league_results (
                account_id INTEGER PRIMARY KEY,
                position INTEGER NOT NULL,
                tier INTEGER NOT NULL,
                star INTEGER NOT NULL,
                rubies INTEGER NOT NULL
            );
            """
        );
        setup.Started(() => calendar.Follow("league", Rules.Days, Settle));
        setup.Get("league/item", _ => new { remainTime = Current.SecondsLeft(clock.GetUtcNow()) });
        setup.Get("league/reward/stats", _ => Rules.Tiers.Select(Describe));
        setup.Get("league/reward/all", call => Rules.BandsOf(StandingOf(call.AccountId)).Select(Describe));
        setup.Get("league/account", call => Describe(call.AccountId));
        setup.Get(
            "league/account/tier",
            call => call.Ints("accountIds").Where(id => accounts.Find(id) is not null).Select(Describe)
        );
        // Gives 1 while the player has no division in the current cycle and 0 once the first score
        // has placed them.
        setup.Get("league/account/game", call => DivisionOf(call.AccountId) is null ? 1 : 0);
        setup.Get(
            "league/account/rank/division",
            call => DivisionOf(call.AccountId) is { } board ? scores.Rank(board).Page(call) : null
        );
        setup.Get("league/account/reward", call => TakeResult(call.AccountId));
    }

    /// <summary>
    /// A player without a row stands at tier 1, star 1, the lowest standing that the rules can
    /// produce. Nothing is written here; the row first appears in Reward.
    /// </summary>
    public LeagueStanding StandingOf(int accountId) =>
        database.First<LeagueStanding>($"SELECT tier, star FROM league_standings WHERE account_id = {accountId}")
        ?? new(1, 1);

    public bool HasEverPlayed(int accountId) =>
        database.First<bool>($"SELECT 1 FROM league_members WHERE account_id = {accountId}");

    /// <summary>
    /// Gives 0 for a player who has no division yet. Score builds its floor on this: with 10 points
    /// a change of -25 becomes -10, and with 0 points it becomes 0.
    /// </summary>
    public int PointsOf(int accountId) => DivisionOf(accountId) is { } board ? scores.PointsOf(board, accountId) : 0;

    /// <summary>Points never fall below zero.</summary>
    public void Score(int accountId, int points) =>
        scores.Add(DivisionOf(accountId) ?? Place(accountId), accountId, Math.Max(points, -PointsOf(accountId)));

    private static object Describe(LeagueTier tier, int index) =>
        new
        {
            tier = index + 1,
            tier.Image,
            min = tier.Rubies.Min(),
            max = tier.Rubies.Max(),
        };

    /// <summary>
    /// The position is the first place of the band: with 20 places to a band, index 0 gives 1,
    /// index 1 gives 21 and index 2 gives 41.
    /// </summary>
    private static object Describe(LeagueBand band, int index) =>
        new
        {
            position = index * LeagueRules.PlacesPerBand + 1,
            rubyReward = band.Rubies,
            tierReward = band.Standing.Tier,
            starReward = band.Standing.Star,
        };

    private object Describe(int accountId)
    {
        var (tier, star) = StandingOf(accountId);
        return new
        {
            accountId,
            tier,
            star,
        };
    }

    /// <summary>
    /// Scores are found by this name together with the cycle, so Settle has to pass the ended cycle
    /// and not the current one. Tiers count from 1, hence the index less one.
    /// </summary>
    private Board BoardOf(Cycle cycle, Division division) =>
        new($"league/{division.Tier}/{division.Number}", cycle, Rules.Tiers[division.Tier - 1].Rivals);

    /// <summary>
    /// Null means not placed in the current cycle. Because the query asks for the current number,
    /// old placements lapse when the cycle changes and no row has to be cleared.
    /// </summary>
    private Board? DivisionOf(int accountId) =>
        database.First<Division>(
            $"SELECT tier, division FROM league_members WHERE account_id = {accountId} AND cycle = {Current.Number}"
        )
            is { } division
            ? BoardOf(Current, division)
            : null;

    /// <summary>
    /// The player must not have a row in this cycle yet, since the primary key refuses a second
    /// one. Score keeps to this by calling only after DivisionOf gave null.
    /// </summary>
    private Board Place(int accountId)
    {
        // The cycle is read once, so that the count, the new row and the board all belong to the
        // same one.
        var (standing, cycle) = (StandingOf(accountId), Current);
        var placed = database.First<int>(
            $"SELECT COUNT(*) FROM league_members WHERE cycle = {cycle.Number} AND tier = {standing.Tier}"
        );
        // Whole-number division fills one division after another. With room for 10 people, counts
        // of 0 to 9 give division 0 and a count of 10 opens division 1. The room must be above
        // zero, so a tier needs fewer rivals than places.
        var division = new Division(standing.Tier, placed / Rules.TierOf(standing).RoomForPeople);
        database.Execute(
            $"INSERT INTO league_members VALUES ({accountId}, {cycle.Number}, {division.Tier}, {division.Number})"
        );
        return BoardOf(cycle, division);
    }

    private void Settle(Cycle ended)
    {
        // DISTINCT leaves one row for each board; without it a board would be ranked and paid
        // again for each of its members.
        var divisions = database.Query<Division>(
            $"SELECT DISTINCT tier, division FROM league_members WHERE cycle = {ended.Number}"
        );
        foreach (var rank in divisions.SelectMany(division => scores.Rank(BoardOf(ended, division)).People))
            Reward(rank);
        // Sent after the loop, so that a client which asks for its standing or result in answer
        // finds the new one.
        players.PushToAll(ModulePrefix.League, LeagueCommand.UpdateRank);
    }

    private void Reward(Rank rank)
    {
        // Read before the standing is replaced, because both the bands and the stored result
        // depend on the tier and star held during the cycle.
        var before = StandingOf(rank.AccountId);
        var bands = Rules.BandsOf(before);
        // Positions 1 to 20 fall in band 0 and 21 to 40 in band 1. A position past the last band
        // counts as the last: with 5 bands, position 130 gives 6, which is cut to 4.
        var (rubies, after) = bands[Math.Min((rank.Position - 1) / LeagueRules.PlacesPerBand, bands.Count - 1)];
        ledger.AddRubies(rank.AccountId, rubies, CreditReason.LeagueReward);
        database.Execute($"REPLACE INTO league_standings VALUES ({rank.AccountId}, {after.Tier}, {after.Star})");
        // One row for each account, so a result that was not fetched gives way to the next one.
        database.Execute(
            $"REPLACE INTO league_results VALUES ({rank.AccountId}, {rank.Position}, {before.Tier}, {before.Star}, {rubies})"
        );
    }

    /// <summary>The client shows a result whenever it gets one, so each is told once. The rubies were paid already.</summary>
    private Result? TakeResult(int accountId) =>
        database.First<Result>(
            $"DELETE FROM league_results WHERE account_id = {accountId} RETURNING position, tier, star, rubies"
        );

    /// <summary>
    /// Number counts from 0, while Tier counts from 1.
    /// </summary>
    private sealed record Division(int Tier, int Number);

    private sealed record Result(int Position, int Tier, int Star, int Ruby);
}
