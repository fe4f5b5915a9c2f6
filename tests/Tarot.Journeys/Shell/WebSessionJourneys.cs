using Com.Ondrel.Smartfox.Table;
using Com.Ondrel.Storage;
using Com.Ondrel.WebService;
using Com.Ondrel.WebService.Credit;
using GameLogic.Authentication;
using MotraGameDK.Runtime;
using Tarot.Backend;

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
    public async Task A_busy_endpoint_shows_the_maintenance_dialog_over_a_session_that_goes_on()
    {
        await using var game = await Journey.AtHome();
        var account = game.AccountId;
        var signIns = 0;
        await game.Do(() => game.Get<EventController>().Subscribe<AuthenticateSuccessEventArgs>(_ => signIns++));
        var credit = WSModule.Find<CreditManager>()!;

        // At home: the status says that nothing is closed, and the dialog goes by itself.
        Busy("credit/account");
        await game.Do(credit.ReloadCredit);
        await game.Reads("NoConnection", "Maintenance en cours");
        Assert.Empty(game.FindAll("NoConnection/Retry"));
        await game.Hides(PopupName.NoConnection, seconds: 10);
        Assert.True(game.IsOnline);

        // At a table, with the status itself out of reach: the dialog stays, asks again now and then, and the game
        // goes on beneath it until the status answers.
        await game.SitsAt();
        Busy("maintenance");
        await game.Do(credit.ReloadCredit);
        await game.Shows(PopupName.NoConnection);
        await game.Wait(12);
        Assert.True(game.IsShown("NoConnection"));
        Assert.True(game.IsOnline);
        Assert.Equal(TableStatus.Playing, game.Table.Status);
        Busy("maintenance", busy: false);
        await game.Hides(PopupName.NoConnection, seconds: 10);
        Assert.True(game.IsOnline);
        Assert.Equal(TableStatus.Playing, game.Table.Status);

        // Choosing the offline game over the live session ends that session first; leaving it signs the same account
        // in once.
        Busy("maintenance");
        await game.Do(credit.ReloadCredit);
        await game.Click("NoConnection/Play");
        await game.OfflineGameStarts();
        Assert.False(game.IsOnline);
        Assert.Equal(0, signIns);
        Busy("maintenance", busy: false);
        Busy("credit/account", busy: false);
        await game.Click("Table/Exit");
        await game.Click("Confirmation/Yes");
        await game.ReachesHome();
        Assert.Equal((account, 1), (game.AccountId, signIns));

        void Busy(string path, bool busy = true) => game.Backend.With((WebApi web) => web.SetBusy(path, busy));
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
