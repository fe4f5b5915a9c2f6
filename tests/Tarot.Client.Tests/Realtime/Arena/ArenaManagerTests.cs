/*
 * Feeds arena messages to the client and compares its search state and the requests it sends,
 * moving the clock for the count and the pauses.
 */
using Com.Ondrel.Smartfox.Arena;

namespace Tarot.Client.Tests.Realtime.Arenas;

public sealed class ArenaManagerTests : RealtimeRig
{
    private static ArenaManager Arena => Module<ArenaManager>();

    [Fact]
    public void A_ready_match_is_accepted_and_stops_the_count()
    {
        Receive("ar.4");
        Client.Advance(2.5);
        Assert.Equal(2, Arena.FindMatchTime);

        Receive("ar.7");
        Client.Advance(2);

        Assert.Equal(["ar.5 {r: True}"], Sent);
        Assert.Equal((false, 0), (Arena.IsFindingMatch, Arena.FindMatchTime));
    }

    [Fact]
    public void A_match_that_cannot_start_is_tried_three_more_times_with_pauses()
    {
        Arena.FindMatch(4);
        Receive("ar.4");

        for (var refusals = 1; refusals <= 5; refusals++)
        {
            Receive("ar.9");
            // The first refusal sees one request, because the retry waits for the pause; refusals
            // two to four see one more each, and the fifth adds none.
            Assert.Equal(Math.Min(refusals, 4), Sent.Length);
            Client.Advance(2.5);
        }

        Assert.Equal(Enumerable.Repeat("ar.1 {a: 4}", 4), Sent);
        Assert.False(Arena.IsFindingMatch);
    }
}
