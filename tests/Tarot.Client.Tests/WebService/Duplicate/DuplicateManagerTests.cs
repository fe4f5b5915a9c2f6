/*
 * Checks tournament rankings, their navigation and the list of cycles. The constructor loads the
 * reward bands of cycle 1, and ShowPage then puts a ranking page on show, because every move and
 * arrow is worked out from both. The later tests leave the ranking alone and follow cycles as they
 * are listed, joined, archived and reloaded.
 */
using Com.Ondrel.WebService.Duplicate;
using GameLogic.Duplicate;

namespace Tarot.Client.Tests.WebService.Duplicate;

public sealed class DuplicateManagerTests : ModuleTests
{
    private readonly DuplicateManager _duplicate;

    public DuplicateManagerTests()
    {
        (int From, int To)[] bands = [(1, 1), (2, 3), (4, 10), (11, 50)];
        // Ranks count from 1 and include both ends, while page offsets count from 0: band 2 to 3
        // is offset 1 with limit 2.
        Server.Api("duplicate/cycle/1/reward", bands.Select(band => new { fromRank = band.From, toRank = band.To }));
        _duplicate = Initialized<DuplicateManager>();
        Do(() => _duplicate.GetReward(1));
    }

    /// <summary>
    /// Loads the page through the current-ranking path, so it does not count among the requests to
    /// the plain rank path that the navigation test reads.
    /// </summary>
    private void ShowPage(int offset, int total)
    {
        Server.Api(
            "duplicate/account/1/rank/current",
            new
            {
                total,
                offset,
                list = new[] { new { position = offset + 1 } },
            }
        );
        Do(() => _duplicate.LoadRankingCurrent(1, 1, 10));
    }

    /// <summary>
    /// Expected values read offset+limit, or null for no request. A band longer than ten is asked
    /// for by its last ten ranks: from offset 60, band 11 to 50 gives 40+10. With a total of 35
    /// that page would be empty, so 30+10 is asked instead. Pages fall on multiples of ten, so 55
    /// goes back to 50.
    /// </summary>
    [Theory]
    [InlineData("next band", 3, 35, "30+10")]
    [InlineData("next band", 0, 35, "1+2")]
    [InlineData("next band", 60, 80, null)]
    [InlineData("previous band", 60, 80, "40+10")]
    [InlineData("previous band", 10, 2, "0+7")]
    [InlineData("previous page", 55, 80, "50+10")]
    [InlineData("previous page", 3, 35, "0+10")]
    [InlineData("previous page", 0, 35, null)]
    [InlineData("next page", 10, 35, "20+10")]
    public void The_ranking_is_turned_by_page_or_by_reward_band(string move, int offset, int total, string? asked)
    {
        Server.Api("duplicate/account/1/rank", code: 404);
        ShowPage(offset, total);

        Do(
            move switch
            {
                "next band" => () => _duplicate.GetNextRewardRanking(1, 1),
                "previous band" => () => _duplicate.GetPreviousRewardRanking(1, 1),
                "next page" => () => _duplicate.TryGetNextRankingPage(1, 1, 10),
                _ => () => _duplicate.TryGetPreviousRankingPage(1, 1, 10),
            }
        );

        // SingleOrDefault yields null when nothing was asked and throws if one move sent two
        // requests.
        Assert.Equal(
            asked,
            Server
                .RequestsTo("duplicate/account/1/rank")
                .Select(page => $"{page["offset"]}+{page["limit"]}")
                .SingleOrDefault()
        );
    }

    /// <summary>
    /// The page arrows stay inside the band on show. Offset 0 is rank 1, a band of its own, so only
    /// the band arrow leads on although 80 rows exist. Offset 50 is rank 51, the first past the
    /// bands, so only the band arrow leads back. From 75 no further page fits in 80.
    /// </summary>
    [Theory]
    [InlineData(0, false, false, false, true)]
    [InlineData(20, true, true, true, false)]
    [InlineData(50, true, false, true, false)]
    [InlineData(75, true, true, false, false)]
    public void Only_the_arrows_that_lead_somewhere_are_offered(
        int offset,
        bool bandBack,
        bool back,
        bool on,
        bool bandOn
    )
    {
        var id = new TournamentId(1, 1);
        ShowPage(offset, total: 80);

        Assert.Equal((back, on), (_duplicate.IsPreviousNavAvailable(1), _duplicate.IsNextNavAvailable(1)));
        Assert.Equal(
            (bandBack, bandOn),
            (_duplicate.IsPreviousRewardNavAvailable(id), _duplicate.IsNextRewardNavAvailable(id))
        );
    }

    [Fact]
    public void A_closed_cycle_is_listed_only_when_joined_and_until_it_is_archived()
    {
        var later = Client.Clock.GetUtcNow().AddHours(1).ToUnixTimeMilliseconds();
        // Items 1 and 2 are closed and 3 and 4 open for another hour. Item 1 is left out because
        // it was not joined, and the joined 2 and 4 come before 3.
        Server.Api(
            "duplicate/cycle",
            new[] { 0, 0, later, later }.Select((closeTime, index) => new { duplicateItemId = index + 1, closeTime })
        );
        Server.Api("duplicate/account", new[] { new { duplicateItemId = 2 }, new { duplicateItemId = 4 } });
        _duplicate.GetAllTournaments();
        Do(_duplicate.GetJoinedTournaments);
        Assert.Equal([2, 4, 3], _duplicate.TournamentList.Select(cycle => cycle.DuplicateItemId));

        // The scripted cycles carry no cycle id, so item 2 is archived under cycle 0.
        Client.Fire(ArchiveTournamentEventArgs.Create([new(2, 0)]));

        Assert.Equal([4, 3], _duplicate.TournamentList.Select(cycle => cycle.DuplicateItemId));
    }

    [Theory]
    [InlineData("reload", false)]
    [InlineData("unreadable", true)]
    [InlineData("refused", false)]
    public void A_reload_replaces_an_items_cycles_unless_its_answer_cannot_be_read(string answer, bool kept)
    {
        Server.Api("duplicate/cycle", new[] { new { duplicateItemId = 1, duplicateCycleId = 1 } });
        Do(_duplicate.GetAllTournaments);
        var loads = Client.Record<LoadTournamentEventArgs>();
        // The close time is sent as text: "1" converts and cycle 2 replaces cycle 1, while "soon"
        // does not and cycle 1 stays. A refusal removes cycle 1 but raises no load event.
        if (answer == "refused")
            Server.Api("duplicate/cycle", code: 400);
        else
            Server.Api(
                "duplicate/cycle",
                new[]
                {
                    new
                    {
                        duplicateItemId = 1,
                        duplicateCycleId = 2,
                        closeTime = answer == "reload" ? "1" : "soon",
                    },
                }
            );

        Client.Fire(ReloadTournamentEventArgs.Create([new(1, 1)]));
        Settle();

        Assert.Equal(kept, _duplicate.Tournaments.ContainsKey(new(1, 1)));
        Assert.Equal(answer == "reload", _duplicate.Tournaments.ContainsKey(new(1, 2)));
        Assert.Equal(answer == "reload" ? 1 : 0, loads.Count);
    }
}
