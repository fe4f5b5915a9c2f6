using Tarot.Protocol;

namespace Tarot.Journeys.Tables;

public sealed class OnlineGameJourneys
{
    [Theory]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    public async Task A_game_is_played_to_its_end_by_clicking(int seats)
    {
        await using var game = await Journey.AtHome();
        await game.SitsAt(betId: seats * 100 + 1);
        await game.Wait(1);
        await game.Snapshot($"Shuffle{seats}");
        await game.Wait(5);
        await game.Snapshot($"Deal{seats}");
        await game.PlaysUntil(Question.Bid);
        await game.Snapshot($"Bidding{seats}");
        await game.PlaysUntil(() =>
            game.Cards.Hand.Count < 14 + (5 - seats) * 4
            && game.Asked == Question.Card
            && game.Find("Trick").Children.Count >= seats - 2
        );
        await game.PlaysUntil(Question.Card);
        await game.Snapshot($"Table{seats}");
        await game.PlaysToTheEnd(TarotBidContract.Guard);
    }
}
