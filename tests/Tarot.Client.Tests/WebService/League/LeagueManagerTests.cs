/*
 * Checks the league cycle, the division list and the medals of players. The constructor scripts a
 * cycle of three seconds and an image for tier 2, then initializes the manager, so a countdown is
 * running when each test begins. Division tests watch how overlapping loads are told apart, and
 * medal tests move the clock, because standings are asked for in batches on a tick.
 */
using Com.Ondrel.WebService;
using Com.Ondrel.WebService.League;
using GameLogic.League;

namespace Tarot.Client.Tests.WebService.League;

public sealed class LeagueManagerTests : ModuleTests
{
    private const string DivisionPath = "league/account/rank/division";
    private readonly LeagueManager _league;

    public LeagueManagerTests()
    {
        Server.Api("league/item", new { remainTime = 3 });
        Server.Api("league/reward/stats", new[] { new { tier = 2, image = "silver" } });
        _league = Initialized<LeagueManager>();
    }

    [Fact]
    public void The_cycle_counts_down_to_zero_and_asks_for_the_next()
    {
        var seconds = Client.Record((UpdateRemainTimeEventArgs e) => e.RemainTime.Seconds);
        // Replaced after start-up, so the request made at zero finds no new cycle and no second
        // countdown mixes into the list. The two requests are the one at start-up and this one.
        Server.Api("league/item", code: 404);

        Client.Advance(8);

        Assert.Equal([2, 1, 0], seconds);
        Assert.Equal(2, Server.RequestsTo("league/item").Length);
    }

    [Fact]
    public void The_division_is_paged_in_whole_and_once_even_when_loads_overlap()
    {
        // Serves at most 50 rows a reply, so the whole division takes offsets 0, 50 and 100.
        Server.On(
            DivisionPath,
            request =>
            {
                var offset = int.Parse(request["offset"]!);
                var list = Enumerable.Range(1, 120).Skip(offset).Take(50).Select(position => new { position });
                return HttpReply.Api(
                    new
                    {
                        total = 120,
                        offset,
                        list,
                    }
                );
            }
        );
        var loads = Client.Record<LoadLeaderboardEventArgs>();

        _league.LoadRank();
        // Makes the load under way out of date, so the next LoadRank starts afresh. The last
        // LoadRank finds a current list and adds neither rows nor an event.
        _league.RankChanged();
        Do(_league.LoadRank);
        Do(_league.LoadRank);

        Assert.Equal(Enumerable.Range(1, 120), _league.Divisions.Select(row => row.Position));
        Assert.Single(loads);
    }

    [Fact]
    public void A_division_load_that_a_newer_one_took_over_says_nothing_of_the_list()
    {
        // One of the two loads fails; whichever it is, only the newer one may tell of the list.
        var served = 0;
        // Interlocked keeps the count right even if both requests are served at the same moment.
        Server.On(
            DivisionPath,
            _ =>
                Interlocked.Increment(ref served) == 1
                    ? HttpReply.Api(code: 500)
                    : HttpReply.Api(new { total = 1, list = new[] { new { position = 1 } } })
        );
        var states = Client.Record((ListStateEventArgs _) => _league.ListState);

        _league.LoadRank();
        _league.RankChanged();
        Do(_league.LoadRank);

        // Proves that both loads reached the server; otherwise a single state event would say
        // nothing about the older one.
        Assert.Equal(2, served);
        Assert.Single(states);
    }

    [Fact]
    public void A_player_outside_the_league_learns_how_many_games_are_missing()
    {
        // Not being found in a division makes the manager ask for the missing games, here 4.
        Server.Api(DivisionPath, code: 404);
        Server.Api("league/account/game", 4);

        Do(_league.LoadRank);

        Assert.Equal(4, _league.RequiredGame);
    }

    [Fact]
    public void Every_player_of_a_batch_is_answered_with_or_without_a_standing()
    {
        Server.Api(
            "league/account/tier",
            new[]
            {
                new
                {
                    accountId = 5,
                    tier = 2,
                    star = 3,
                },
            }
        );
        var medals = Client.Record((LoadMedalCompleteEventArgs e) => (e.AccountId, e.Url, e.Star));

        foreach (var accountId in new[] { 4, -2, 5 })
            _league.LoadPlayerMedal(accountId);
        Client.Advance(4);

        // Player 5 has a standing and gets the image scripted for tier 2. Player 4 is missing from
        // the reply and is answered with an empty address and -1. The negative id raises no event.
        Assert.Equal([(5, "silver", 3), (4, "", -1)], medals);
        Assert.True(_league.LoadMedal(5, out _, out _, out _));
    }

    [Fact]
    public void An_own_standing_that_is_gone_is_forgotten_even_when_a_batch_brought_it()
    {
        // Makes 5 the player's own account, so that the failed league/account reply further down
        // concerns the same medal that the batch stored.
        Server.Api("app/account", new { id = 5, name = "Joueur5" });
        Initialized<Com.Ondrel.WebService.Account.AccountManager>();
        Server.Api(
            "league/account/tier",
            new[]
            {
                new
                {
                    accountId = 5,
                    tier = 2,
                    star = 3,
                },
            }
        );
        _league.LoadPlayerMedal(5);
        Client.Advance(4);
        Assert.True(_league.LoadMedal(5, out _, out _, out _));

        Server.Api("league/account", code: 404);
        Do(_league.LoadAccountTier);

        Assert.False(_league.LoadMedal(5, out _, out _, out _));
    }

    [Fact]
    public void Standings_go_twenty_ids_a_tick_without_computer_players_and_outlive_a_disconnect()
    {
        Server.Api("league/account/tier", Array.Empty<object>());
        // The range runs from -1 to 24, which without 0 leaves 25 ids. The first cut takes -1 and
        // 1 to 19 and sends 19 of them; 20 to 24 wait.
        foreach (var accountId in Enumerable.Range(-1, 26).Where(id => id != 0))
            _league.LoadPlayerMedal(accountId);

        Client.Advance(4);
        // The computer player took one of the twenty places of the first cut.
        var first = Assert.Single(Server.RequestsTo("league/account/tier"))["accountIds"];
        Assert.Equal(19, first!.Split(',').Length);

        // The five waiting ids must survive Dispose, since nobody asks for them again before the
        // second request.
        _league.Dispose();
        _league.Initialize();
        Client.Advance(4);
        Assert.Equal(5, Server.RequestsTo("league/account/tier")[1]["accountIds"]!.Split(',').Length);
    }
}
