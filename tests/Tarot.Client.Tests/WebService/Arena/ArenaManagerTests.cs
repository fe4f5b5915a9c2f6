/*
 * Checks how ArenaManager chooses the active arena, keeps or forgets loaded data, batches medal
 * requests and reports replies. The constructor offers arena 3 with variant 4 and arena 9 with
 * variant 5, so tests start with arena 3 active, and paths such as arena/3/join follow from that.
 * A reply set later for the same path takes effect at the next load. Tests of session ends dispose
 * the manager and initialize it again, and go on using the same _arenas instance.
 */
using Com.Ondrel.WebService.Arena;
using GameLogic.Arena;

namespace Tarot.Client.Tests.WebService.Arena;

public sealed class ArenaManagerTests : ModuleTests
{
    private readonly ArenaManager _arenas;

    public ArenaManagerTests()
    {
        Offer((3, 4), (9, 5));
        _arenas = Initialized<ArenaManager>();
    }

    /// <summary>
    /// Sets the list for the next load only; the manager does not see it until it asks. The gap in
    /// "100,,300" must read as 0, which gives the prizes 100, 0 and 300.
    /// </summary>
    private void Offer(params (int Id, int Variant)[] arenas) =>
        Server.Api(
            "arena/item",
            arenas.Select(arena => new
            {
                id = arena.Id,
                variantId = arena.Variant,
                prizes = "100,,300",
            })
        );

    [Fact]
    public void A_new_arena_takes_the_place_of_the_one_that_ended()
    {
        // The selector reads ActiveId while the event is being raised, so a recorded true shows
        // that listeners hear of the removal before the active arena moves on to 9.
        var wasActive = Client.Record((RemoveCompleteEventArgs e) => e.ArenaId == _arenas.ActiveId);
        _arenas.RemoveArena(3);
        Assert.Equal([true], wasActive);
        Assert.Equal(9, _arenas.ActiveId);

        // Arena 12 shares variant 4 with the arena that ended, so it takes that place and becomes
        // active, although the server lists arena 9 first.
        Offer((9, 5), (12, 4));
        Do(_arenas.LoadArenaItems);

        Assert.Equal(12, _arenas.ActiveId);
        Assert.Equal([100, 0, 300], _arenas.Item?.Prizes);
    }

    [Theory]
    [InlineData("arena/account/stats")]
    [InlineData("arena/3/medal/rank")]
    [InlineData("arena/stats")]
    public void A_load_is_sent_once_while_it_runs_and_again_after_it_failed(string path)
    {
        // The discarded tuple is only a way to make all three calls in one expression; each row
        // then counts the requests to its own path.
        void AskForEverything() => _ = (_arenas.LoadArenaAccount(), _arenas.GetMedalRank(), _arenas.LoadArenaStats());
        Server.Api(path, code: 400);
        AskForEverything();
        Do(AskForEverything);

        Server.Api(path, Array.Empty<object>());
        Do(AskForEverything);
        Do(AskForEverything);

        // The first two rounds share one request, which fails. The third sends a second request,
        // and its empty list counts as loaded, so the fourth sends none.
        Assert.Equal(2, Server.RequestsTo(path).Length);
    }

    [Fact]
    public void A_position_that_waited_for_the_medal_table_gets_the_last_medal_it_reaches()
    {
        // The ranks arrive unsorted as 10, 1, 3, so a lookup cannot rely on the server's order.
        // Rank 7 has passed 1 and 3 but not 10, which gives "from3".
        Server.Api("arena/3/medal/rank", new[] { 10, 1, 3 }.Select(rank => new { rank, image = $"from{rank}" }));
        var medals = Client.Record((LoadRankMedalCompleteEventArgs e) => (e.Rank, e.Medal));

        // The table is not loaded at this call, so the medal arrives by event; the later calls get
        // theirs as a return value.
        Do(() => _arenas.GetMedal(7));

        Assert.Equal([(7, "from3")], medals);
        Assert.Equal(["", "from1", "from10"], new[] { 0, 1, 250 }.Select(_arenas.GetMedal));
    }

    [Fact]
    public void Medal_batches_take_turns_by_variant_outlive_the_session_and_start_afresh_with_the_next()
    {
        Server.Api("arena/rank/variant/4/medal", Array.Empty<object>());
        for (var accountId = 1; accountId <= 45; accountId++)
            _arenas.LoadArenaMedal(4, accountId);

        Client.Advance(13);
        _arenas.Dispose();
        Client.Advance(6);
        // This id is queued after Dispose and before the next Initialize, which has to discard it.
        _arenas.LoadArenaMedal(4, 99);
        Initialized<ArenaManager>();
        Client.Advance(13);

        // The batches hold 20 + 20 + 5 = 45 ids, all from the first loop. The last 13 seconds give
        // id 99 time to show up if it were still waiting.
        Assert.Equal(
            [20, 20, 5],
            Sent("arena/rank/variant/4/medal", "accountIds").Select(ids => ids.Split(',').Length)
        );
    }

    [Fact]
    public void The_end_of_a_session_keeps_everybodys_tables_and_rankings_and_forgets_the_players_own_figures()
    {
        Server.Api("arena/3/medal/rank", new[] { new { rank = 1, image = "gold" } });
        Server.Api("arena/rank", new[] { new { value = 7 } });
        Server.Api("arena/stats", new[] { new { arenaId = 3, jackpot = 500 } });
        Server.Api("arena/stats/account/current", new { });
        Do(() => _ = (_arenas.GetMedalRank(), _arenas.LoadLeaderboard(), _arenas.LoadArenaStats()));
        Do(() => _arenas.LoadSeasonStatistics());

        _arenas.Dispose();
        Initialized<ArenaManager>();

        Assert.Equal("gold", _arenas.GetMedal(1));
        Assert.Equal(7, Assert.Single(_arenas.LoadLeaderboard()!).Value);
        Assert.Null(_arenas.Statistic);
        // Null shows that the player's figures were forgotten, and this same call sends the second
        // request counted below.
        Do(() => Assert.Null(_arenas.LoadSeasonStatistics()));
        Assert.Equal(
            [1, 1, 2],
            new[] { "arena/3/medal/rank", "arena/rank", "arena/stats/account/current" }.Select(path =>
                Server.RequestsTo(path).Length
            )
        );
    }

    [Fact]
    public void The_last_seasons_top_is_kept_once_for_each_variant()
    {
        // The reply echoes the requested variant as its value, so each result shows which variant
        // it was loaded for.
        Server.On("arena/rank/top/last", request => HttpReply.Api(new[] { new { value = request["variantId"] } }));
        _arenas.LoadTopRankLastSeason();
        Do(() => _arenas.LoadTopRankLastSeason());
        Assert.Equal(4, Assert.Single(_arenas.LoadTopRankLastSeason()!).Value);

        // With arena 3 gone, arena 9 becomes active and the variant changes from 4 to 5, so the
        // list kept for variant 4 must not be served.
        _arenas.RemoveArena(3);
        Do(() => _arenas.LoadTopRankLastSeason());

        Assert.Equal(5, Assert.Single(_arenas.LoadTopRankLastSeason()!).Value);
    }

    /// <summary>
    /// Code 666 is the one that means too few chips. Another refusal such as 400 fails the
    /// registration but leaves EnoughChip true.
    /// </summary>
    [Theory]
    [InlineData(200, true, true)]
    [InlineData(666, false, false)]
    [InlineData(400, false, true)]
    public void A_registration_reply_says_whether_it_passed_and_whether_the_chips_were_short(
        int code,
        bool success,
        bool enoughChip
    )
    {
        Server.Api("arena/3/join", code: code);
        var heard = Client.Record((RegisterCompleteEventArgs e) => (e.ArenaId, e.Success, e.EnoughChip));

        Do(_arenas.Register);

        Assert.Equal([(3, success, enoughChip)], heard);
    }

    [Fact]
    public void A_list_of_arenas_that_does_not_read_leaves_the_known_arenas_and_still_ends_the_wait()
    {
        // Both handlers write to one list, so the assertion checks the order of the two events as
        // well as their arrival.
        List<string> heard = [];
        Client.Events.Subscribe<InitializeCompleteEventArgs>(_ => heard.Add("initialized"));
        Client.Events.Subscribe<LoadCompleteEventArgs>(_ => heard.Add("loaded"));
        Server.Api(
            "arena/item",
            new[]
            {
                new
                {
                    id = 3,
                    variantId = 4,
                    prizes = "",
                },
            }
        );

        Do(_arenas.LoadArenaItems);

        Assert.Equal(["initialized", "loaded"], heard);
        Assert.Equal(3, _arenas.ActiveId);
        Assert.Equal(4, _arenas.Item?.VariantId);
    }

    [Fact]
    public void The_end_of_a_game_empties_the_leaderboard_that_a_screen_still_holds()
    {
        Server.Api("arena/rank", new[] { new { value = 7 } });
        _arenas.LoadLeaderboard();
        Settle();
        var held = _arenas.LoadLeaderboard()!;
        Assert.Single(held);

        _arenas.ClearLeaderboardCache();

        // The list handed out earlier is itself emptied, not just replaced inside the manager, so
        // whoever holds a reference sees it change.
        Assert.Empty(held);
    }

    [Fact]
    public void The_jackpot_is_kept_for_fifteen_seconds()
    {
        // The active arena 3 comes second in the reply, so reading 500 shows that the statistic is
        // picked by arena id and not by position.
        Server.Api("arena/stats", new[] { new { arenaId = 9, jackpot = 1 }, new { arenaId = 3, jackpot = 500 } });
        Do(() => _arenas.LoadArenaStats());

        Client.Advance(14);
        Assert.Equal(500, _arenas.Statistic?.Jackpot);
        // This brings the total to 16 seconds, one past the limit; the read before it was at 14.
        Client.Advance(2);
        Assert.Null(_arenas.Statistic);
    }
}
