/*
 * Pins how long TournamentManager reuses a ranking before asking the server again. An event
 * follows each call whether or not a request was sent, so the tests compare the events with the
 * request count.
 */
using Com.Ondrel.WebService.Tournament;
using GameLogic.Tournament;

namespace Tarot.Client.Tests.WebService.Tournament;

public sealed class TournamentManagerTests : ModuleTests
{
    [Fact]
    public void The_ranking_is_served_without_a_request_for_fifteen_seconds()
    {
        Server.Api("tournament/rank", new[] { new { accountId = 1 } });
        var tournament = Initialized<TournamentManager>();
        var answers = Client.Record((GetAllTimeRankingEventArgs _) => Server.RequestsTo("tournament/rank").Length);

        // The calls fall at 0, 10 and 20 seconds. The second is inside the fifteen seconds and
        // sends nothing; the third is past them and brings the count to 2.
        for (var ask = 0; ask < 3; ask++)
        {
            Do(tournament.GetAllTimeRanks);
            Client.Advance(10);
        }

        Assert.Equal([1, 1, 2], answers);
    }

    [Fact]
    public void A_refused_ranking_is_kept_empty_from_its_reply_and_a_call_before_the_reply_asks_again()
    {
        Server.Api("tournament/rank", code: 500);
        var tournament = Initialized<TournamentManager>();
        var answers = Client.Record((GetAllTimeRankingEventArgs _) => tournament.Ranks.Count);

        tournament.GetAllTimeRanks();
        Do(tournament.GetAllTimeRanks);
        // Ten seconds later the refused ranking is still held, so the third call answers with an
        // empty list and the request count stays at 2.
        Client.Advance(10);
        Do(tournament.GetAllTimeRanks);

        Assert.Equal(2, Server.RequestsTo("tournament/rank").Length);
        Assert.Equal([0, 0, 0], answers);
    }
}
