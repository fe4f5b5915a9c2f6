/*
 * Treats each cycle of the calendar as an arena season, with the cycle's number as the arena's id.
 * A season has a board of chips won on the Scoreboard and a row per player in arena_figures.
 * ArenaRuns feeds both through Record whenever a run moves on, and the web calls read them for the
 * current or the previous cycle. When a cycle ends, Announce tells the players.
 */
using Tarot.Backend.Bets;
using Tarot.Backend.Competition;

namespace Tarot.Backend.Arena;

/// <summary>The arena is always open. Each season is listed as an arena of its own, and ranks players by the chips won.</summary>
public sealed class ArenaSeasons(
    Database database,
    Calendar calendar,
    Scoreboard scores,
    BetCatalogue bets,
    Players players,
    Assets assets,
    TimeProvider clock
) : IFeature
{
    private const int Started = 3;
    private const int TopSize = 10;
    private const int PageSize = 50;

    public ArenaRules Rules { get; } = assets.Seed<ArenaRules>("arena");
    public Cycle Current => calendar.Current(Rules.SeasonDays);
    public int ArenaId => Current.Number;
    public Bet Bet => bets.Get(Rules.BetId);

    public void Declare(FeatureSetup setup)
    {
        setup.Schema(
            "arena-seasons",
            """
            CREATE TABLE arena_figures (
                account_id INTEGER NOT NULL,
                season INTEGER NOT NULL,
                wins INTEGER NOT NULL,
                best_streak INTEGER NOT NULL,
                best_rank INTEGER NOT NULL,
                PRIMARY KEY (account_id, season)
            )
            """
        );
        setup.Started(() => calendar.Follow("arena", Rules.SeasonDays, Announce));
        setup.Get("arena/item", _ => new[] { Describe() });
        setup.Get("arena/{id}/medal/rank", _ => Rules.Medals);
        setup.Get("arena/rank", call => RankingOf(Current).PageOf(call.AccountId, PageSize).List);
        setup.Get("arena/rank/top", _ => RankingOf(Current).Page(0, TopSize).List);
        setup.Get("arena/rank/top/last", _ => RankingOf(Current.Previous).Page(0, TopSize).List);
        setup.Get("arena/rank/variant/{variant}/medal", Medals);
        setup.Get("arena/stats/account/current", call => FiguresOf(call.AccountId, Current));
        setup.Get("arena/stats/account/last", call => FiguresOf(call.AccountId, Current.Previous));
    }

    /// <summary>Counts a game, and the chips by which it raised the reward of its run.</summary>
    internal void Record(int accountId, bool won, int streak, int chips)
    {
        // The chips go in first, so that the rank stored below already counts this game.
        scores.Add(BoardOf(Current), accountId, chips);
        // The first game of a season inserts the row, and later ones merge into it through the
        // primary key: 4 wins and best rank 12, then a win at rank 9, become 5 and 9. A smaller
        // rank is better, hence MIN.
        database.Execute(
            $"""
            INSERT INTO arena_figures
            VALUES ({accountId}, {ArenaId}, {won}, {streak}, {RankingOf(Current).Of(accountId)?.Position})
            ON CONFLICT DO UPDATE SET wins = wins + excluded.wins,
                best_streak = MAX(best_streak, excluded.best_streak), best_rank = MIN(best_rank, excluded.best_rank)
            """
        );
    }

    /// <summary>
    /// Record writes and RankingOf reads through this one definition, so scores are looked up where
    /// they were added.
    /// </summary>
    private Board BoardOf(Cycle season) => new("arena", season, Rules.Rivals);

    private Ranking RankingOf(Cycle season) => scores.Rank(BoardOf(season));

    private object Describe() =>
        new
        {
            id = ArenaId,
            Rules.Price,
            variantId = Bet.Seats,
            remainTime = Current.SecondsLeft(clock.GetUtcNow()),
            status = Started,
            prizes = string.Join(',', Rules.Prizes),
        };

    /// <summary>
    /// The variant is the number of seats, as in Describe, and any other than the arena's gives an
    /// empty list. An account without a rank gets an empty medal.
    /// </summary>
    private object Medals(WebCall call)
    {
        var ranking = RankingOf(Current);
        return call.Ints("accountIds")
            .Where(_ => call.Int("variant") == Bet.Seats)
            .Select(accountId => new { accountId, medal = Rules.MedalOf(ranking.Of(accountId)) });
    }

    /// <summary>
    /// Null stands for an account without a rank in that season. Chips and rank come from the
    /// scoreboard as it is now, whereas bestRank is the best place noted right after one of the
    /// player's own games, so the two can differ.
    /// </summary>
    private object? FiguresOf(int accountId, Cycle season)
    {
        if (RankingOf(season).Of(accountId) is not { } rank)
            return null;
        var (win, bestStreak, bestRank) = database.First<(int, int, int)>(
            $"SELECT wins, best_streak, best_rank FROM arena_figures WHERE account_id = {accountId} AND season = {season.Number}"
        );
        return new
        {
            win,
            bestStreak,
            bestRank,
            chipsWon = rank.Value,
            rank = rank.Position,
            medal = Rules.MedalOf(rank),
        };
    }

    /// <summary>
    /// Messages are enough here: ids, boards and figures all follow from Current, so a new season
    /// needs no setting up.
    /// </summary>
    private void Announce(Cycle ended)
    {
        players.PushToAll(ModulePrefix.Arena, ArenaCommand.ArenaEnded, new() { ["a"] = new[] { ended.Number } });
        players.PushToAll(ModulePrefix.Arena, ArenaCommand.ArenaStarted);
    }
}
