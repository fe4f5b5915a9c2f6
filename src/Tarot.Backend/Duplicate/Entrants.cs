/*
 * Keeps one row for each account, tournament and cycle, holding the points of the games played so
 * far and the time when the next one unlocks. Register takes the fee and writes the row, Seat
 * opens a table when the row allows another game, and Count appends the result and hands the
 * points to Editions. A second table holds one seed per game of an edition, which all its entrants
 * share. Registration must come first: without a row, Seat finds no game and Count does nothing.
 */
using System.Globalization;
using Tarot.Backend.Bets;
using Tarot.Backend.Credit;
using Tarot.Backend.Tables;

namespace Tarot.Backend.Duplicate;

/// <summary>Registers players for a duplicate tournament, seats them for each game as it unlocks, and counts its points.</summary>
public sealed class Entrants(
    Database database,
    Editions editions,
    BetCatalogue bets,
    TableHall hall,
    Ledger ledger,
    Players players,
    TimeProvider clock,
    Random random
) : IFeature
{
    public void Declare(FeatureSetup setup)
    {
        setup.Schema(
            "duplicate",
            """
            CREATE TABLE duplicate_entries (
                account_id INTEGER NOT NULL,
                tournament INTEGER NOT NULL,
                cycle INTEGER NOT NULL,
                points TEXT NOT NULL,
                unlocks_at INTEGER NOT NULL,
                PRIMARY KEY (account_id, tournament, cycle)
            );
            CREATE TABLE duplicate_deals (
                tournament INTEGER NOT NULL,
                cycle INTEGER NOT NULL,
                game INTEGER NOT NULL,
                seed INTEGER NOT NULL,
                PRIMARY KEY (tournament, cycle, game)
            );
            """
        );
        setup.Get("duplicate/account", call => JoinedBy(call.AccountId));
        setup.Get("duplicate/stats", call => TotalsOf(call.AccountId));
        setup.Get("duplicate/account/{id}/status", call => StatusOf(call.AccountId, editions.NamedBy(call)));
        setup.Put("duplicate/account/{id}/join", call => Register(call.AccountId, editions.NamedBy(call)));
        // Names only the tournament, so the player is seated for its current edition; an earlier
        // one cannot be continued this way.
        setup.Command(
            ModulePrefix.Duplicate,
            DuplicateCommand.JoinGame,
            call => Seat(call.AccountId, editions.Current(editions.Get(call.Int("ii"))))
        );
        setup.When<GameStarting>(it => WarnOfLeaving(it.Table));
        setup.When<GameEnding>(it => Count(it.Table, it.Result.AccountId, (int)it.Result.Points));
        setup.When<PlayerLeft>(CountForfeit);
    }

    private Entry? EntryOf(int accountId, Edition edition) =>
        database.First<Entry>(
            $"""
            SELECT points, unlocks_at FROM duplicate_entries
            WHERE account_id = {accountId} AND tournament = {edition.Tournament.Id} AND cycle = {edition.Cycle.Number}
            """
        );

    /// <summary>
    /// Replaces the whole row, so the caller must pass the old points along with the new. Points of
    /// 120 and -40 are stored as "120;-40", in the invariant culture so that Entry can parse them
    /// back on any machine.
    /// </summary>
    private void Store(int accountId, Edition edition, IEnumerable<int> points, DateTimeOffset unlocksAt) =>
        database.Execute(
            $"""
            REPLACE INTO duplicate_entries VALUES ({accountId}, {edition.Tournament.Id}, {edition.Cycle.Number},
                {string.Join(';', points.Select(game => game.ToString(CultureInfo.InvariantCulture)))}, {unlocksAt})
            """
        );

    /// <summary>
    /// The number of stored points is the number of games played, so no separate counter has to be
    /// kept in step.
    /// </summary>
    private bool MayPlay(Entry entry, Edition edition) =>
        entry.Points.Length < edition.Tournament.Games && entry.UnlocksAt <= clock.GetUtcNow();

    private object JoinedBy(int accountId) =>
        editions
            .Listed.Where(edition => EntryOf(accountId, edition) is not null)
            .Select(edition => new
            {
                duplicateItemId = edition.Tournament.Id,
                duplicateCycleId = edition.Cycle.Number,
            });

    /// <summary>
    /// The entry total is negated so that chips paid out are shown as a positive amount. The count
    /// covers all rows of the account, also those of editions no longer listed.
    /// </summary>
    private object TotalsOf(int accountId) =>
        new
        {
            totalDuplicate = database.First<int>(
                $"SELECT COUNT(*) FROM duplicate_entries WHERE account_id = {accountId}"
            ),
            spent = -ledger.Total(accountId, CreditReason.DuplicateEntry),
            earned = ledger.Total(accountId, CreditReason.DuplicateWin),
        };

    /// <summary>
    /// With two of five games played, unlockedGame is 3 once the next may start and 2 while the
    /// player waits. After the last game renewTime is 0, as nothing more unlocks. A player who has
    /// not joined gets null.
    /// </summary>
    private object? StatusOf(int accountId, Edition edition) =>
        EntryOf(accountId, edition) is { Points: var points } entry
            ? new
            {
                unlockedGame = points.Length + (MayPlay(entry, edition) ? 1 : 0),
                playedGame = points.Length,
                point = points.Sum(),
                gamePoint = entry.JoinedPoints,
                renewTime = points.Length < edition.Tournament.Games ? entry.UnlocksAt.ToUnixTimeMilliseconds() : 0,
            }
            : null;

    /// <summary>
    /// The row is written only after the charge has gone through, so a charge that throws leaves no
    /// entry behind. The unlock time is the present, which lets the first game start at once.
    /// </summary>
    private void Register(int accountId, Edition edition)
    {
        RefusedException.ThrowUnless(clock.GetUtcNow() < edition.ClosesAt && EntryOf(accountId, edition) is null);
        ledger.SpendChips(accountId, edition.Tournament.Cost, CreditReason.DuplicateEntry);
        Store(accountId, edition, [], clock.GetUtcNow());
    }

    private void Seat(int accountId, Edition edition)
    {
        if (EntryOf(accountId, edition) is { } entry && MayPlay(entry, edition))
        {
            var bet = bets.Get(edition.Tournament.BetId, BetType.Duplicate);
            // Games are numbered from zero, so after two results the entrant gets the seed of game
            // 2. SeedOf inserts a fresh seed or, when the row exists, sets the seed to itself:
            // that changes nothing but makes RETURNING yield the stored value, so later entrants
            // get the same cards.
            hall.Open(new DuplicateTable(bet, edition, SeedOf(edition, entry.Points.Length)), accountId);
            return;
        }
        // Reached without an entry, before the unlock time or after the last game. Somebody in the
        // middle of a game keeps their seat; others are made to leave, even when the hall knows no
        // table for them.
        players.Push(accountId, ModulePrefix.Duplicate, DuplicateCommand.NextGameNotFound);
        // The client shows the table before it has a seat, so it must be sent home.
        if (hall.TableOf(accountId) is not { Phase: TablePhase.Playing })
            hall.Leave(accountId);
    }

    /// <summary>Drawn when the first entrant gets to a game, so that nobody can work out the cards beforehand.</summary>
    private int SeedOf(Edition edition, int game) =>
        database.First<int>(
            $"""
            INSERT INTO duplicate_deals VALUES ({edition.Tournament.Id}, {edition.Cycle.Number}, {game}, {random.Next()})
            ON CONFLICT DO UPDATE SET seed = seed RETURNING seed
            """
        );

    /// <summary>
    /// The sign is flipped for the host's penalty, while CountForfeit books LeavePoints as it
    /// stands: a rule of -100 gives a penalty of 100 and a result of -100.
    /// </summary>
    private void WarnOfLeaving(Table table)
    {
        if (table.Kind is DuplicateTable)
            table.Host?.RankPenalty = -editions.Rules.LeavePoints;
    }

    /// <summary>
    /// A forfeit is stored like a finished game, so it uses up one of the tournament's games and
    /// starts the wait for the next.
    /// </summary>
    private void CountForfeit(PlayerLeft left)
    {
        if (left.Forfeited)
            Count(left.Table, left.Seat.AccountId, editions.Rules.LeavePoints);
    }

    /// <summary>
    /// Called for results at tables of other kinds too, and for accounts without an entry; both are
    /// passed over. The edition comes from the table and not from the calendar, so a game that runs
    /// into the next cycle still lands in the row that was paid for. The wait is measured from this
    /// moment, not from the start of the game.
    /// </summary>
    private void Count(Table table, int accountId, int points)
    {
        if (table.Kind is not DuplicateTable { Edition: var edition } || EntryOf(accountId, edition) is not { } entry)
            return;
        Store(
            accountId,
            edition,
            [.. entry.Points, points],
            clock.GetUtcNow().AddMinutes(edition.Tournament.UnlockMinutes)
        );
        editions.Score(edition, accountId, points);
    }

    /// <summary>
    /// The parameters follow the column order of the query in EntryOf. Empty pieces are dropped
    /// when splitting, because an entry without games would otherwise yield one empty piece that
    /// int.Parse rejects.
    /// </summary>
    private sealed record Entry(string JoinedPoints, DateTimeOffset UnlocksAt)
    {
        public int[] Points { get; } =
        [
            .. JoinedPoints
                .Split(';', StringSplitOptions.RemoveEmptyEntries)
                .Select(game => int.Parse(game, CultureInfo.InvariantCulture)),
        ];
    }
}
