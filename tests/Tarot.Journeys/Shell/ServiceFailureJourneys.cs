using MotraGameDK.Runtime;

namespace Tarot.Journeys.Shell;

/// <summary>What the player is shown when a reply of the web service carries a failure code.</summary>
public class ServiceFailureJourneys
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
}
