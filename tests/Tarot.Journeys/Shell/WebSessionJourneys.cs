using Com.Ondrel.Storage;
using GameLogic.Authentication;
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
    public async Task A_refusal_before_the_realtime_login_ends_the_session()
    {
        await using var game = await Journey.Start();
        var events = game.Get<EventController>();
        var refused = false;
        await game.Do(() =>
            events.Subscribe<AuthenticateSuccessEventArgs>(_ =>
            {
                if (refused)
                    return;
                refused = true;
                events.FireNow(this, GameLogic.Service.ServiceResponseCompleteEventArgs.Create(403));
            })
        );

        await game.Reads("Confirmation", "Votre session a expiré");
        Assert.False(game.IsOnline);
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
