namespace Tarot.Journeys.Shell;

public class StartUpJourneys
{
    [Fact]
    public async Task A_first_start_signs_in_a_guest_and_the_next_start_comes_back_to_that_account()
    {
        await using var game = await Journey.Start();
        await game.Until(() => game.FindAll("EffectSplash").Any());
        await game.Wait(0.6);
        await game.Snapshot("Splash");
        await game.ReachesHome();
        var guest = game.AccountId;
        Assert.True(guest > 0);
        await game.SetChips(50);

        await game.RestartToHome(after: TimeSpan.FromDays(1));

        Assert.Equal(guest, game.AccountId);
    }
}
