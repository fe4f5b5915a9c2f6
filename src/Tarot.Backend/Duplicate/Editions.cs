/*
 * Turns the seeded tournament rules into editions, each pairing one tournament with one calendar
 * cycle, and computes them on demand from the clock instead of keeping a list. Once the backend
 * has started, the calendar follows each tournament and calls back with a cycle to open or to
 * settle. Score feeds finished games into the scoreboard, and Settle later reads the edition's
 * board from there to pay the winners. The web calls that rank an edition first look it up among
 * the listed ones.
 */
using Tarot.Backend.Bets;
using Tarot.Backend.Competition;
using Tarot.Backend.Content;
using Tarot.Backend.Messages;

namespace Tarot.Backend.Duplicate;

/// <summary>The programme of duplicate tournaments: lists them, ranks them, announces their turns and sends the rewards.</summary>
public sealed class Editions(
    Calendar calendar,
    Scoreboard scores,
    BetCatalogue bets,
    Inbox inbox,
    PlayerTexts texts,
    Players players,
    Loop loop,
    Assets assets,
    TimeProvider clock
) : IFeature
{
    private const int AllTimeSize = 50;

    public DuplicateRules Rules { get; } = assets.Seed<DuplicateRules>("duplicate");

    /// <summary>The running editions, then those that are over and still on show.</summary>
    public IEnumerable<Edition> Listed =>
        Rules
            .Tournaments.Select(Current)
            .Concat(Rules.Tournaments.Select(Last))
            .Where(edition => clock.GetUtcNow() < edition.ArchivedAt);

    /// <summary>
    /// One board shared by all tournaments and cycles, since neither goes into it; contrast the
    /// edition's own board, which Score stops feeding at the end of the cycle.
    /// </summary>
    private Board AllTime => new("duplicate", Cycle: null, Rules.AllTimeRivals);

    public void Declare(FeatureSetup setup)
    {
        setup.Started(() => Array.ForEach(Rules.Tournaments, Follow));
        setup.Get("duplicate/setting", _ => new { gameLeavePoint = Rules.LeavePoints });
        setup.Get("duplicate/cycle", List);
        // The id here is a tournament's, so the rewards are the same for all its editions and need
        // no cycle number.
        setup.Get("duplicate/cycle/{id}/reward", call => Get(call.Int("id")).Rewards);
        setup.Get("duplicate/account/{id}/rank", call => scores.Rank(NamedBy(call).Board).Page(call));
        setup.Get(
            "duplicate/account/{id}/rank/current",
            call => scores.Rank(NamedBy(call).Board).PageOf(call.AccountId, call.Int("limit", 1, Ranking.LongestPage))
        );
        setup.Get("tournament/rank", _ => scores.Rank(AllTime).Page(0, AllTimeSize).List);
    }

    public Tournament Get(int id) =>
        Array.Find(Rules.Tournaments, it => it.Id == id) ?? throw RefusedException.NotFound();

    public Edition Current(Tournament tournament) => new(tournament, calendar.Current(tournament.Days));

    /// <summary>
    /// Looks only among the listed editions, so a tournament's current and previous cycles are the
    /// only ones that can match, and an edition past its archive time is refused as not found.
    /// </summary>
    internal Edition NamedBy(WebCall call) =>
        Listed.FirstOrDefault(it =>
            (it.Tournament.Id, it.Cycle.Number) == (call.Int("id"), call.Int("duplicateCycleId"))
        ) ?? throw RefusedException.NotFound();

    /// <summary>
    /// The all-time board takes the points whenever the game ends; only the edition's board depends
    /// on the time.
    /// </summary>
    internal void Score(Edition edition, int accountId, int points)
    {
        scores.Add(AllTime, accountId, points);
        // A game that outlasts its edition cannot change a ranking that has been paid.
        if (clock.GetUtcNow() < edition.Cycle.End)
            scores.Add(edition.Board, accountId, points);
    }

    private Edition Last(Tournament tournament) => new(tournament, calendar.Current(tournament.Days).Previous);

    private object List(WebCall call) =>
        Listed
            .Where(it => !call.Has("duplicateItemIds") || call.Ints("duplicateItemIds").Contains(it.Tournament.Id))
            .Select(it => Describe(it, call.AccountId));

    private object Describe(Edition edition, int accountId)
    {
        var (tournament, cycle) = edition;
        // Both ends of a reward band are included in the prize pool: ranks 4 to 10 at 500 each add
        // (10 - 4 + 1) * 500 = 3500.
        return new
        {
            duplicateItemId = tournament.Id,
            duplicateCycleId = cycle.Number,
            title = texts.For(accountId, tournament.TitleKey),
            variantId = bets.Get(tournament.BetId).Seats,
            tournament.BetId,
            tournament.Cost,
            prizePool = tournament.Rewards.Sum(band => (band.ToRank - band.FromRank + 1) * band.Reward),
            closeTime = edition.ClosesAt.ToUnixTimeMilliseconds(),
            rankTime = cycle.End.ToUnixTimeMilliseconds(),
            archiveTime = edition.ArchivedAt.ToUnixTimeMilliseconds(),
            game = tournament.Games,
            round = tournament.Rounds,
        };
    }

    /// <summary>
    /// The name carries the tournament's id, so each tournament is followed under its own key.
    /// </summary>
    private void Follow(Tournament tournament) =>
        calendar.Follow(
            $"duplicate/{tournament.Id}",
            tournament.Days,
            settle: ended => Settle(new(tournament, ended)),
            open: cycle => Open(new(tournament, cycle))
        );

    private void Open(Edition edition)
    {
        // Taken now and held by the archive callback, because Last goes by the calendar and could
        // name a later edition by the time the callback runs.
        var last = Last(edition.Tournament);
        Announce(DuplicateCommand.ReloadTournaments, edition);
        loop.At(edition.ClosesAt, () => Announce(DuplicateCommand.DisableJoinTournament, edition));
        loop.At(last.ArchivedAt, () => Announce(DuplicateCommand.ArchiveTournament, last));
    }

    /// <summary>
    /// Pays the first band that contains the player's position; a position outside the bands earns
    /// nothing. The announcement comes last, once the rewards are in the inboxes.
    /// </summary>
    private void Settle(Edition edition)
    {
        foreach (var (accountId, _, _, position) in scores.Rank(edition.Board).People)
            if (
                Array.Find(edition.Tournament.Rewards, it => it.FromRank <= position && position <= it.ToRank) is
                { } band
            )
                inbox.Send(accountId, MessageType.DuplicateWinAlert, band.Reward);
        Announce(DuplicateCommand.RankTournament, edition);
    }

    private void Announce(int command, Edition edition) =>
        players.PushToAll(
            ModulePrefix.Duplicate,
            command,
            new()
            {
                ["dl"] = new DataArray([
                    new DataObject { ["ii"] = edition.Tournament.Id, ["ci"] = edition.Cycle.Number },
                ]),
            }
        );
}
