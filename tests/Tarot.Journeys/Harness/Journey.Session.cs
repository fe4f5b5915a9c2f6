using Com.Ondrel.WebService;
using Com.Ondrel.WebService.Credit;
using GameLogic.Account;
using Tarot.Backend.Credit;

namespace Tarot.Journeys;

// The way through the start-up to the home screen.
public sealed partial class Journey
{
    /// <summary>The account that is signed in.</summary>
    public int AccountId => Get<AccountController>().AccountId;

    public bool IsOnline => GlobalManager.controller is LegacyController { Phase: SessionPhase.Online };

    /// <summary>A new guest, signed in and on the home screen, with the opening balance or the given one.</summary>
    public static async Task<Journey> AtHome(int? chips = null, JourneyOptions? options = null)
    {
        var game = await Start(options);
        try
        {
            await game.ReachesHome();
            if (chips is { } balance)
                await game.SetChips(balance);
            return game;
        }
        catch
        {
            await game.DisposeAsync();
            throw;
        }
    }

    /// <summary>Waits for the realtime login, and for the splash to lift.</summary>
    public Task ReachesHome() => Until(() => IsOnline && !FindAll("StartScene").Any(), what: "the player is signed in");

    /// <summary>Closes the client, lets time pass at once, and comes back to the home screen.</summary>
    public async Task RestartToHome(TimeSpan after = default)
    {
        await Restart(after);
        await ReachesHome();
    }

    public async Task SetChips(int chips)
    {
        var accountId = AccountId;
        Backend.With((Ledger ledger) => ledger.SetChips(accountId, chips));
        var credit = WSModule.Find<CreditManager>()!;
        await Do(credit.ReloadCredit);
        await Until(() => credit.Chip == chips);
    }
}
