/*
 * Follows the game from its start to home, or to the dialog that stands in the way: no backend,
 * damaged downloads, maintenance, a ban, an outdated version or a lost connection. The tests stop
 * and start a local backend, change its state through its operator and version services, or fire
 * an event directly where the reply itself is not the subject. Restart closes the game and opens
 * it again with the data it stored, so account ids can be compared across starts. Before a stopped
 * backend is started again, some tests wait for the game to have noticed the loss, because its
 * recovery depends on that.
 */
using Com.Ondrel.Sound;
using Com.Ondrel.Storage;
using Com.Ondrel.View;
using Com.Ondrel.View.Component.SelectBox;
using GameDK.Event;
using GameLogic;
using GameLogic.Audio;
using MotraGameDK.Runtime;
using Tarot.Backend;
using Tarot.Backend.Operations;
using Tarot.Protocol;
using Tarot.Testing;

namespace Tarot.Journeys.Shell;

public class StartUpJourneys
{
    [Fact]
    public async Task A_first_start_without_a_backend_says_so_and_goes_on_as_a_remembered_guest_at_the_next_start()
    {
        await using var game = await Journey.Start();
        // The backend goes before the start has got what it needs, so this first start has nothing
        // stored to fall back on.
        await game.StopBackend();
        await game.Reads("StartScene/Failure", "Ouvrez le jeu quand Internet est accessible");
        // A minute leaves room for a late change: the failure must stay on the start scene,
        // without the no-connection dialog on top and without a retry.
        await game.Wait(60);
        await game.Hides(PopupName.NoConnection);
        await game.Snapshot("StartFailure");
        Assert.False(game.IsShown("Failure/Retry"));

        // That start goes no further, even once the backend is back.
        await game.StartBackend();
        await game.Wait(30);
        await game.Shows("StartScene/Failure");
        Assert.False(game.IsOnline);

        await game.Restart();
        await game.ReachesHome();
        var guest = game.AccountId;
        Assert.True(guest > 0);

        // The same id a day later shows that the guest was remembered and not created anew.
        await game.Restart(after: TimeSpan.FromDays(1));
        await game.Wait(0.75);
        await game.Snapshot("SplashReturning");
        await game.ReachesHome();
        Assert.Equal(guest, game.AccountId);
    }

    [Fact]
    public async Task A_damaged_bundle_on_the_first_start_gives_the_retry_dialog_and_a_retry_recovers_and_stills_the_indicator()
    {
        using var mirror = new LocalHttpServer();
        var damaged = true;
        // The mirror asks this function at each request, so changing the variable later mends the
        // downloads without a new mirror or game.
        await using var game = await Journey.Start(new() { Arrange = DamagedBundles(mirror, () => damaged) });
        // What waited for the settings says that they did not come; the player is told once, below.
        game.ExpectError("arrived damaged");
        await game.Reads("StartScene/Failure", "Erreur de téléchargement des ressources");
        await game.Snapshot("StartFailureDownload");

        // The start-up indicator turns until the assets are ready, and then stands still.
        var indicator = game.Host.Stage.Root.GetInTree<InitializeIndicator>(includeInactive: true).Single();
        // Checked while the start is stuck, so that the standstill asserted later cannot pass for
        // an indicator that never turned.
        Assert.True(Tween.IsAnimating(indicator.Node));
        var ready = false;
        // Subscribed before the retry, or the event could have passed by the time the test waits
        // for it.
        game.Get<EventController>().Subscribe<InitializeSuccessEventArgs>(_ => ready = true);

        // Has to come before the click, since the retry fetches the bundles at once and would get
        // damaged ones again.
        damaged = false;
        await game.Click("Failure/Retry");
        await game.Until(() => ready);
        Assert.False(Tween.IsAnimating(indicator.Node));
        await game.ReachesHome();
        await game.Shows("Home/Bets");
        // What had failed to read the settings read them again.
        Assert.True(game.Get<GameLogic.Tutorial.TutorialSettingsController>().HasSettings);
        Assert.True(game.Get<GameLogic.GameBotClient.GameBotClientController>().IsReady);
    }

    [Fact]
    public async Task Without_a_backend_the_player_plays_offline_and_is_signed_in_again_when_it_is_back()
    {
        await using var game = await Journey.AtHome();
        var account = game.AccountId;
        // First an outage at home, which ends by itself when the backend returns; the second
        // outage below is there from the start of the game.
        await game.StopBackend();
        await game.Shows(PopupName.NoConnection);
        await game.StartBackend();
        await game.ReachesHome();
        await game.Hides(PopupName.NoConnection);
        // The session that comes back starts its modules again, the tutorial's among them.
        Assert.True(Com.Ondrel.WebService.WSModule.Find<Com.Ondrel.WebService.Tutorial.TutorialManager>()?.Initialized);

        await game.StopBackend();
        await game.Restart();
        await game.Shows(PopupName.NoConnection, seconds: 5);
        // The table's size offers five first, and five is chosen.
        var players = game.Find<EnhancedSelectBox>();
        // The entry at index 0 has the value 5, so the position in the box must not be taken for
        // the number of players.
        Assert.Equal((0, (object)5), (players.Index, players.ValueSelect));
        await game.Click("NoConnection/Players/3");
        await game.Wait(0.5);
        await game.Snapshot("NoConnection");
        await game.Click("NoConnection/Play");
        await game.OfflineGameStarts();
        // Three players were chosen, and the counter stands at one offline game. The key has to be
        // gone once the player is online again, as the end of the test checks.
        Assert.Equal((3, 1), (game.Game.Players.Count, StorageManager.LoadInt(StorageKey.OfflineGameCounter)));
        // The music may come later than the table, so its item is awaited before its volume is
        // read.
        await game.Until(() => SoundManager.Instance.TryGetSoundItem(SoundId.NormalGameMusic, out _));
        SoundManager.Instance.TryGetSoundItem(SoundId.NormalGameMusic, out var music);
        Assert.Equal(AudioController.DefaultMusicVolume, music?.Source?.Volume);

        // The probe finds the backend gone, then back, in the middle of the game.
        await game.Wait(20);
        // The backend returns in the middle of the game. A whole round later the player must still
        // be offline, since signing in waits until the table is left.
        await game.StartBackend();
        await game.PlaysRound();
        Assert.False(game.IsOnline);

        await game.Click("Table/Exit");
        await game.Click("Confirmation/Yes");
        await game.ReachesHome();
        await game.Shows("Home/Bets");
        Assert.Equal(account, game.AccountId);
        Assert.False(StorageManager.HasKey(StorageKey.OfflineGameCounter));
    }

    [Fact]
    public async Task A_backend_that_goes_at_any_step_of_the_start_leaves_the_dialog_and_is_found_again()
    {
        await using var game = await Journey.AtHome();
        var account = game.AccountId;
        // Each call restarts the game against a running backend and takes that backend away at one
        // event of the start, so the calls do not depend on one another.
        await StopsAfter<RequiredAssetsDownloadedEventArgs>();
        await StopsAfter<GameLogic.Maintenance.LoadEventArgs>();
        await StopsAfter<GameLogic.Authentication.AuthenticateCompleteEventArgs>();
        await StopsAfter<GameLogic.Version.LoadCompleteEventArgs>();
        await StopsAfter<GameLogic.Game.LoadBetEventArgs>();

        async Task StopsAfter<TEvent>()
            where TEvent : GameEventArgs<TEvent>, new()
        {
            // The handler stops the backend the first time alone. When the start is run again
            // after the recovery it raises the same event, and a second stop would keep the game
            // from ever reaching home.
            var stops = 0;
            await game.Restart();
            game.Get<EventController>()
                .Subscribe<TEvent>(_ =>
                {
                    // Blocks the event until the backend is down, so the next step of the start
                    // cannot still be answered. Task.Run keeps the stop off the caller's context,
                    // where waiting for it could deadlock.
                    if (stops++ == 0)
                        Task.Run(game.StopBackend).Wait();
                });
            await game.Shows(PopupName.NoConnection);
            await ProbeLosesTheServers(game);
            await game.StartBackend();
            await game.ReachesHome();
            Assert.Equal(account, game.AccountId);
        }
    }

    [Fact]
    public async Task A_maintenance_is_announced_then_stops_the_game_until_its_end()
    {
        await using var game = await Journey.AtHome();
        // The game's own clock and not the machine's, so that the announced hour really lies ahead
        // for the game.
        var now = game.Clock.GetUtcNow();
        game.Backend.With((Operator desk) => desk.AnnounceMaintenance(now.AddHours(1), now.AddHours(2)));
        await game.Reads("MaintenanceNotification", "Maintenance prévue");

        await game.SitsAt();
        // Begins while the player sits at an online table, which has to give way to the dialog.
        game.Backend.With((Operator desk) => desk.BeginMaintenance(TimeSpan.FromSeconds(60)));
        await game.Reads("NoConnection", "Maintenance en cours");
        // Two moments joined by a hyphen, each a word without spaces and a time: "10/03
        // 09:05-10/03 10:05" would match.
        Assert.Matches(@"^\S+ \d\d:\d\d-\S+ \d\d:\d\d$", game.TextOf("NoConnection/Time"));
        await game.Click("NoConnection/Play");
        await game.OfflineGameStarts();
        // No size was chosen in the dialog, so the preset of five applies.
        Assert.Equal(5, game.Game.Players.Count);
        await game.Restart();
        await game.Reads("NoConnection", "Jouer hors ligne");
        await game.Wait(1);
        await game.Snapshot("Maintenance");

        // The button changes when the planned 60 seconds have run out, though the operator has not
        // ended the maintenance. The attempt to return is therefore turned away, and the button
        // offers the offline game again.
        await game.Reads("NoConnection/Play", "Revenir en ligne", seconds: 90);
        await game.Click("NoConnection/Play");
        await game.Wait(2);
        await game.Reads("NoConnection/Play", "Jouer hors ligne");

        // The dialog has only its offline game left; leaving that game finds the servers open again.
        game.Backend.With((Operator desk) => desk.EndMaintenance());
        // With no retry in the dialog, the way back online leads through an offline game and out
        // of it.
        Assert.Empty(game.FindAll("NoConnection/Retry"));
        await game.Click("NoConnection/Play");
        await game.OfflineGameStarts();
        await game.Click("Table/Exit");
        await game.Click("Confirmation/Yes");
        await game.ReachesHome();
        await game.Hides(PopupName.NoConnection);
    }

    [Fact]
    public async Task A_version_without_a_catalogue_offers_the_store_and_opens_it_only_when_asked()
    {
        await using var game = await Journey.Start();
        await game.StopBackend();
        await game.Shows("StartScene/Failure");
        // Fired by hand, because without a backend no reply could bring the game to this state.
        // The outdated notice has to replace the failure already shown.
        await game.Do(() =>
            game.Get<EventController>().FireNow(this, GameLogic.Version.LoadAssetInfoCompleteEventArgs.Create(""))
        );
        await game.Reads("StartScene/Failure", "Installez la dernière version");
        await game.Snapshot("StartOutdated");
        // Showing the notice must open nothing; the one address checked below comes from the
        // click.
        Assert.Empty(game.Host.Platform.OpenedAddresses);

        await game.Click("Failure/Update");

        Assert.Equal("/store/apps/details", Assert.Single(game.Host.Platform.OpenedAddresses).AbsolutePath);
    }

    [Theory]
    [InlineData("fr-FR", "fr_FR")]
    [InlineData("en-US", "en_US")]
    public async Task The_start_failures_and_the_no_connection_and_maintenance_dialogs_speak_the_language_of_the_system(
        string culture,
        string locale
    )
    {
        // The expected texts come straight from the translation file and not through the game, so
        // a game that loaded the wrong language cannot agree with itself.
        var texts = System.Text.Json.JsonSerializer.Deserialize<Dictionary<string, string>>(
            File.ReadAllText(Path.Combine(Repository.Assets, "translations", locale + ".json"))
        )!;
        var options = new JourneyOptions { Culture = culture };

        // Each of the three parts has a game of its own, disposed before the next one starts, all
        // with the same culture.
        await using (var game = await Journey.Start(options))
        {
            await game.StopBackend();
            await game.Until(() => game.IsShown("StartScene/Failure"));
            await game.Wait(60);
            await game.Hides(PopupName.NoConnection);
            Assert.Equal(texts["START_FAILURE_UNREACHABLE"], game.TextOf("Failure/Text"));
            await game.Snapshot($"StartFailure-{locale}");

            await game.Do(() =>
                game.Get<EventController>().FireNow(this, GameLogic.Version.LoadAssetInfoCompleteEventArgs.Create(""))
            );
            await game.Until(() => game.IsShown("Failure/Update"));
            Assert.Equal(texts["START_FAILURE_OUTDATED"], game.TextOf("Failure/Text"));
            await game.Snapshot($"StartOutdated-{locale}");
        }

        // The mirror is opened outside the game and so is disposed after it, which keeps it
        // answering as long as the game runs. Its bundles stay damaged throughout, as nothing is
        // retried here.
        using (var mirror = new LocalHttpServer())
        await using (var game = await Journey.Start(options with { Arrange = DamagedBundles(mirror, () => true) }))
        {
            game.ExpectError("arrived damaged");
            await game.Until(() => game.IsShown("Failure/Retry"));
            Assert.Equal(texts["START_FAILURE_DOWNLOAD"], game.TextOf("Failure/Text"));
            Assert.Equal(texts["START_FAILURE_TITLE"], game.TextOf("Failure/Title"));
            await game.Wait(2);
            await game.Snapshot($"StartFailureDownload-{locale}");
        }

        await using (var game = await Journey.AtHome(options: options))
        {
            await game.StopBackend();
            await game.Restart();
            await game.Shows(PopupName.NoConnection, seconds: 5);
            await game.Click("NoConnection/Players/3");
            await game.Wait(0.5);
            Assert.Contains(texts["NO_CONNECTION_POPUP_NO_CONNECTION_TITLE"], game.TextOf("NoConnection"));
            await game.Snapshot($"NoConnection-{locale}");

            // Without this wait the backend could be back before the probe had missed it, and the
            // start would not be run again.
            await ProbeLosesTheServers(game);
            await game.StartBackend();
            await game.ReachesHome();
            game.Backend.With((Operator desk) => desk.BeginMaintenance(TimeSpan.FromSeconds(60)));
            // The maintenance begins at home, and the restart makes the dialog come up during the
            // start, in the language of the system.
            await game.Restart();
            await game.Shows(PopupName.NoConnection);
            await game.Wait(1);
            Assert.Contains(texts["NO_CONNECTION_POPUP_MAINTENACE_TITLE"], game.TextOf("NoConnection"));
            await game.Snapshot($"Maintenance-{locale}");
        }
    }

    [Fact]
    public async Task Escape_closes_a_message_and_cancels_one_that_asks()
    {
        await using var game = await Journey.AtHome();
        List<string> answers = [];
        // Escape gives a plain message the answer of its one button, so OnConfirm runs; for a
        // message that asks it stands for the refusal, so OnCancel runs. The list shows that
        // neither ran both.
        foreach (var asks in new[] { false, true })
        {
            var data = new PopupData
            {
                IsConfirm = asks,
                OnConfirm = () => answers.Add("accepted"),
                OnCancel = () => answers.Add("cancelled"),
            };
            await game.Do(() => game.Get<GameLogic.PopupController>().ShowPopup(PopupName.Message, data));
            await game.Wait(1);
            await game.Press(Key.Escape);
            await game.Hides(PopupName.Message);
        }

        Assert.Equal(["accepted", "cancelled"], answers);
    }

    [Fact]
    public async Task A_realtime_login_again_leaves_the_overlay_that_a_dialog_still_waits_under()
    {
        await using var game = await Journey.AtHome();
        var popups = game.Get<PopupController>();
        await game.Do(() => popups.ShowPopup(PopupName.Rename));
        await game.Shows(PopupName.Rename);
        // The overlay is held in the name of the rename dialog, and the new login must not release
        // what that dialog asked for.
        await game.Do(() => popups.ShowLoading(PopupName.Rename));
        await game.Shows(PopupName.Loading);
        var logins = 0;
        // Counted from here on, so the login that led to home is left out and a count of 1 means
        // the login after the cut.
        await game.Do(() => GlobalManager.sfManager.LoggedHandler += (_, _) => logins++);

        game.CutLink();
        await game.Until(() => logins == 1);
        // Lets the game run on after the login, so that an overlay taken down in its wake would be
        // gone by the check.
        await game.Step(5);

        Assert.True(popups.IsActive(PopupName.Loading));
        // The release has to come from the same name that asked for the overlay.
        await game.Do(() => popups.HideLoading(PopupName.Rename));
        await game.Hides(PopupName.Loading);
    }

    [Fact]
    public async Task A_kick_a_ban_and_an_old_version_each_show_their_message()
    {
        await using var game = await Journey.AtHome();
        var account = game.AccountId;
        game.Backend.With((Operator desk) => desk.Kick(account));
        await game.Reads("Confirmation", "Vous avez été déconnecté");
        await game.Click("Confirmation/Yes");
        await game.ReachesHome();

        await game.Do(() =>
            game.Get<EventController>().FireNow(this, GameLogic.Service.ServiceResponseCompleteEventArgs.Create(403))
        );
        await game.Reads("Confirmation", "Votre session a expiré");
        await game.Click("Confirmation/Yes");
        await game.ReachesHome();

        // A request that is still on its way would be refused before the ban is announced.
        await game.Wait(2);
        game.Backend.With((Operator desk) => desk.Ban(account));
        await game.Reads("Message", "suspendu");
        // The ban has to be met again at the start, where half a minute and Escape must not get
        // past it, and where no button to accept is offered.
        await game.Restart();
        await game.Reads("Message", "suspendu");
        await game.Wait(30);
        await game.Press(Key.Escape);
        await game.Wait(1);
        await game.Reads("Message", "suspendu");
        await game.Snapshot("Banned");
        Assert.False(game.CanClick("Message/Accept"));

        // Lifted before the restart, since the ban message would otherwise stand in the way of the
        // version dialog.
        game.Backend.With((Operator desk) => desk.Reinstate(account));
        // A newer active version is an offer that can be put off with Later; dropping the version
        // in use, further down, takes that choice away.
        game.Backend.With((Versions versions) => versions.Active = "2.0.0");
        await game.Restart();
        await game.Click("NewVersion/Later");
        await game.ReachesHome();
        Assert.Equal(account, game.AccountId);

        game.Backend.With((Versions versions) => versions.Dropped = "1.0.0");
        await game.Restart();
        await game.Shows(PopupName.NewVersion);
        // Escape must leave the dialog standing, as the click on Update that follows needs it.
        await game.Press(Key.Escape);
        await game.Click("NewVersion/Update");
        await game.Wait(30);
        Assert.False(game.IsOnline || game.IsShown("NewVersion/Later"));
        // Later opened no address earlier in the test, so the single one belongs to Update.
        Assert.Single(game.Host.Platform.OpenedAddresses);
    }

    [Fact]
    public async Task A_backend_that_stops_during_a_game_does_not_leave_the_player_at_a_dead_table()
    {
        await using var game = await Journey.AtHome();
        await game.SitsAt();
        await game.StopBackend();
        // Two seconds is all the player may sit at the table before being told of the loss.
        await game.Reads("Loading", "Connexion perdue", seconds: 2);
        await game.Shows(PopupName.Loading);
        // After a short outage the player is taken home and not back to the table that was lost.
        await game.StartBackend();
        await game.ReachesHome();
        await game.Shows("Home/Bets");

        await game.SitsAt();
        // This time the backend stays away, so the overlay has to give way to the dialog with its
        // offline game within two minutes.
        await game.StopBackend();
        await game.Shows(PopupName.NoConnection, seconds: 120);
        await game.Click("NoConnection/Play");
        await game.OfflineGameStarts();
        await game.Click("Table/Exit");
        await game.Click("Confirmation/Yes");
        // Leaving the offline game finds the servers still gone, so the dialog returns; a second
        // offline game must then get as far as asking the player something.
        await game.Shows(PopupName.NoConnection, seconds: 3);
        await game.Click("NoConnection/Play");
        await game.OfflineGameStarts();
        await game.PlaysUntil(() => game.Asked != Question.None);
    }

    // The dialog waits for the network, not for a timer: the chain starts again once the probe has seen the servers
    // go and then come back.
    private static async Task ProbeLosesTheServers(Journey game)
    {
        // Call it after the backend has stopped and before it is started again. The dialog must
        // still be open when the loss is noticed.
        await game.Until(() => !game.Get<GameLogic.Internet.InternetController>().HasConnection);
        Assert.True(game.IsShown("NoConnection"));
    }

    // A mirror of the backend's catalogue whose bundles arrive damaged while asked to.
    private static Action<LocalBackend> DamagedBundles(LocalHttpServer mirror, Func<bool> damaged) =>
        backend =>
        {
            using var web = new HttpClient { BaseAddress = backend.Url };
            // The delegate is synchronous, so the download is waited for; Task.Run keeps its
            // continuations off the caller's context, where the wait could deadlock.
            var manifest = Task.Run(() => web.GetByteArrayAsync("catalogue/manifest.json")).Result;
            mirror.On("catalogue/manifest.json", new HttpReply(manifest));
            foreach (var bundle in CatalogueManifest.Parse(manifest).Bundles)
            {
                var path = $"catalogue/{bundle.FileName()}";
                // The good bytes are fetched once, in advance, while the choice between them and
                // the damaged reply is made anew at each request.
                var good = new HttpReply(Task.Run(() => web.GetByteArrayAsync(path)).Result);
                mirror.On(path, _ => damaged() ? HttpReply.Text("damaged") : good);
            }
            // Comes last, when the mirror can answer for each bundle; from here on the backend
            // names the mirror as the place of the catalogue.
            backend.With((Versions versions) => versions.CatalogueLink = new(mirror.Root, "catalogue/manifest.json"));
        };
}
