namespace Tarot.Journeys.Tables;

public sealed class TurnClockJourneys
{
    [Fact]
    public async Task On_a_slow_machine_the_deal_is_over_when_the_player_is_asked_to_bid()
    {
        await using var game = await Journey.AtHome();
        await game.SitsAt(betId: 302);

        // Frames longer than the engine lets one step last, so that the deal falls behind the server's clock.
        for (var frame = 0; frame < 200 && game.Asked != Question.Bid; frame++)
        {
            game.Host.FrameTime = TimeSpan.FromMilliseconds(500);
            await game.Step();
        }
        Assert.Equal(Question.Bid, game.Asked);
        Assert.Equal(24, game.Cards.Hand.Count);
        Assert.DoesNotContain(game.Cards.AllCards, card => card.HasTween);
        Assert.True(game.Seats[0].PlayerClock.IsCounting);
    }
}
