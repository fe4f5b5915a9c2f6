using Com.Ondrel.Storage;
using MotraGameDK.Runtime;

namespace Tarot.Journeys.Shell;

/// <summary>What the player meets when the web service refuses a session or answers with a failure.</summary>
public class WebSessionJourneys
{
    [Theory]
    [InlineData(500, "Message", "Le serveur a rencontré un problème")]
    [InlineData(503, "NoConnection", "Maintenance en cours")]
    [InlineData(600, "Confirmation", "Votre session a expiré")]
    [InlineData(640, "NoConnection", "Maintenance en cours")]
    public async Task Each_failure_code_shows_its_message(int code, string popup, string text)
    {
        await using var game = await Journey.AtHome();

        await game.Do(() =>
            game.Get<EventController>().FireNow(this, GameLogic.Service.ServiceResponseCompleteEventArgs.Create(code))
        );

        await game.Reads(popup, text);
    }

    [Fact]
    public async Task A_spoiled_credential_leads_back_to_the_same_guest()
    {
        await using var game = await Journey.AtHome();
        var guest = game.AccountId;
        await game.Do(() => StorageManager.Save(StorageKey.OndrelToken, "spoiled"));

        await game.Restart();
        await game.ReachesHome();

        Assert.Equal(guest, game.AccountId);
        Assert.NotEqual("spoiled", StorageManager.Load(StorageKey.OndrelToken));
    }
}
