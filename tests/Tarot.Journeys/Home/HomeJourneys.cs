namespace Tarot.Journeys.Home;

public sealed class HomeJourneys
{
    [Fact]
    public async Task A_variant_and_a_bet_lead_to_their_table()
    {
        await using var game = await Journey.AtHome(chips: 1_234_567);
        await game.Reads("Home/Chips", "1 234 567");
        await game.Click("Variants/4");
        await game.Click("Bets/Salon/Info");
        await game.Reads("Bets/Salon/Tip", "7 200");
        await game.Wait(5);
        Assert.False(game.IsShown("Bets/Salon/Tip"));
        await game.Snapshot("Home");

        await game.Click("Bets/Guinguette/Play");
        await game.GameStarts();
        Assert.Equal(402, game.Table.BetId);
    }
}
