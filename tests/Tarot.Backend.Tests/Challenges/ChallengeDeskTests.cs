/*
 * Checks when a challenge pays, by raising GameEnded signals for a real table instead of playing
 * games out. Fetching the challenge, accepting it and finishing a game are interleaved, so that
 * each Finish meets a different state. The web status and the inbox then show what the desk made
 * of it.
 */
using Tarot.Backend.Challenges;
using Tarot.Backend.Messages;
using Tarot.Backend.Tables;

namespace Tarot.Backend.Tests.Challenges;

public sealed class ChallengeDeskTests : TableTest
{
    [Fact]
    public async Task Only_the_first_win_after_accepting_is_paid()
    {
        var player = await PlayerAsync();
        await StartGameAsync(BetOf(seats: 5), player);
        var table = TableOf(player)!;
        // Nothing can be accepted before the challenge has been fetched.
        Assert.Equal(ResponseCode.NothingFound, (await player.Web.PutAsync("challenge/accept")).Code);
        var page = (await player.Web.GetAsync("challenge/1")).Text("link");
        Assert.Contains("five-player", await player.Web.Http.GetStringAsync(page));

        // This win comes before accepting and must not count; the defeat after accepting leaves
        // the status at 1.
        Finish(place: 0);
        await player.Web.PutAsync("challenge/accept");
        Finish(place: 1);
        Assert.Equal(1, (await player.Web.GetAsync("challenge/1")).Int("status"));

        // The first win after accepting pays. Accepting and winning again must not add a second
        // prize, which Assert.Single would catch.
        Finish(place: 0);
        await player.Web.PutAsync("challenge/accept");
        Finish(place: 0);
        Assert.Equal(2, (await player.Web.GetAsync("challenge/1")).Int("status"));
        var prize = Assert.Single(
            Backend.With((Inbox inbox) => inbox.Of(player.AccountId)),
            it => it.MessageType == MessageType.Challenge
        );
        Assert.Equal(Backend.With((ChallengeDesk desk) => desk.All[0].Amount), prize.Amount);

        // Place 0 is the winner; any other place is a defeat.
        void Finish(int place)
        {
            var result = new PlayerResult(
                new(0, "", player.AccountId, new()),
                place,
                Won: place == 0,
                Points: 0,
                Prize: 0,
                new()
            );
            Backend.With((Signals signals) => signals.Raise(new GameEnded(table, result)));
        }
    }
}
