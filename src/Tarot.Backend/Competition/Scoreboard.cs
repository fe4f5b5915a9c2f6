using Tarot.Backend.Tables;

namespace Tarot.Backend.Competition;

/// <summary>The computer players who keep people company on a board, and the range of their final scores.</summary>
public sealed record Rivals(int Count, int Least, int Most, int Step = 1);

/// <param name="Cycle">None for a board that never starts afresh.</param>
public sealed record Board(string Name, Cycle? Cycle, Rivals Rivals);

/// <summary>The scores of every competition. People earn theirs at the tables; the rivals' grow with the cycle.</summary>
public sealed class Scoreboard(Database database, ComputerPlayers cast, Assets assets, TimeProvider clock) : IFeature
{
    /// <summary>The part of its final score that a rival has when a cycle begins.</summary>
    private const double HeadStart = 0.3;

    private readonly string[] _rivalNames = assets.Seed<string[]>("rivals");

    public void Declare(FeatureSetup setup) =>
        setup.Schema(
            "scores",
            """
            CREATE TABLE scores (
                board TEXT NOT NULL,
                cycle INTEGER NOT NULL,
                account_id INTEGER NOT NULL,
                points INTEGER NOT NULL,
                scored_at INTEGER NOT NULL,
                PRIMARY KEY (board, cycle, account_id)
            )
            """
        );

    public int PointsOf(Board board, int accountId) =>
        database.First<int>(
            $"""
            SELECT points FROM scores
            WHERE board = {board.Name} AND cycle = {NumberOf(board)} AND account_id = {accountId}
            """
        );

    /// <summary>Even no points put a player on the board.</summary>
    public void Add(Board board, int accountId, int points) =>
        database.Execute(
            $"""
            REPLACE INTO scores VALUES ({board.Name}, {NumberOf(board)}, {accountId},
                {PointsOf(board, accountId) + points}, {clock.GetUtcNow()})
            """
        );

    /// <summary>Of equal scores a person's comes first, and then the older.</summary>
    public Ranking Rank(Board board)
    {
        var people = database.Query<Rank>(
            $"""
            SELECT account_id, name, points, 0 FROM scores JOIN accounts ON id = account_id
            WHERE board = {board.Name} AND cycle = {NumberOf(board)} ORDER BY scored_at, account_id
            """
        );
        var ordered = people.Concat(RivalsOn(board)).OrderByDescending(rank => rank.Value);
        return new([.. ordered.Select((rank, index) => rank with { Position = index + 1 })]);
    }

    private static int NumberOf(Board board) => board.Cycle?.Number ?? 0;

    // Drawn from the board's own name and cycle, so that they need no storing.
    private IEnumerable<Rank> RivalsOn(Board board)
    {
        var (count, least, most, step) = board.Rivals;
        var chance = new Random(board.Name.Aggregate(NumberOf(board), (seed, letter) => seed * 31 + letter));
        var share = double.Lerp(HeadStart, 1, board.Cycle?.Progress(clock.GetUtcNow()) ?? 1);
        foreach (var (index, name) in _rivalNames.Take(count).Index())
        {
            // Few reach the top.
            var final = double.Lerp(least, most, Math.Pow(chance.NextDouble(), 1.5));
            var (copy, face) = Math.DivRem(index, cast.All.Count);
            yield return new(
                RivalId.Of(cast.All[face].AvatarId, copy),
                name,
                (int)Math.Ceiling(final * share / step) * step,
                0
            );
        }
    }
}
