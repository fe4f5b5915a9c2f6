/*
 * Follows a player's account through signing in, settings, renaming, signing out and deletion.
 * Journeys act on screen, then compare three places that must agree: what the game shows, what
 * StorageManager keeps on the device and what the backend holds. Restarts prove that a choice was
 * stored and not just displayed. OpenLogin, SignIn and Rename carry out the shared clicks and
 * leave it to the caller to wait for the outcome.
 */
using Com.Ondrel.Storage;
using Com.Ondrel.WebService;
using Com.Ondrel.WebService.Account;
using Com.Ondrel.WebService.Application;
using Com.Ondrel.WebService.Auth;
using GameLogic;
using GameLogic.BindAccount;
using GameLogic.Plugin.Google;
using GameLogic.Theme;
using MotraGameDK.Runtime;
using Tarot.Backend.Accounts;
using Tarot.Backend.Credit;
using Tarot.Backend.Mail;
using Tarot.Plugins;

namespace Tarot.Journeys.Shell;

public class AccountJourneys
{
    /// <summary>
    /// The address of the account made for the sign-in journey, and the contact address typed in
    /// the deletion form.
    /// </summary>
    private const string Email = "odile@example.org";

    [Fact]
    public async Task A_player_who_forgot_the_password_gets_a_new_one_and_switches_account()
    {
        await using var game = await Journey.AtHome();
        var guest = game.AccountId;
        // Made directly on the backend, so the player starts as a guest while the other account
        // already exists.
        var odile = game.Backend.With((EmailSignIn signIn) => signIn.AddAccount(Email, "petit-au-bout"));

        await game.Click("Home/Settings");
        await OpenLogin(game);
        // Five characters fail the form's own check, which answers in a banner. The longer wrong
        // password below gets past it and is refused with a message.
        await SignIn(game, "court");
        await game.Reads("Banner", "Mot de passe : au moins 6 caractères");
        await game.Wait(0.5);
        await game.Snapshot("ErrorBanner");
        await SignIn(game, "garde-contre");
        await game.Reads("Message", "mot de passe incorrect");
        await game.Click("Message/Accept");
        // A refused sign-in must leave the guest's session online and the stored login type
        // unchanged.
        Assert.Equal((guest, true), (game.AccountId, game.IsOnline));
        Assert.Equal((int)LoginType.Guest, StorageManager.LoadInt(StorageKey.LoginType));

        await OpenLogin(game);
        await game.Click("Login/Forgot");
        await game.Shows(PopupName.ForgetPassword);
        await game.Click("ForgetPassword/Recover");
        await game.Reads("Message", "C’est envoyé");
        await game.Click("Message/Accept");
        await game.Click("ForgetPassword/Close");

        await OpenLogin(game);
        // Exactly one mail is expected, and its last line that is not empty holds the new
        // password.
        var mail = Directory.GetFiles(game.Backend.With((Outbox outbox) => outbox.Folder)).Single();
        await SignIn(game, File.ReadAllLines(mail).Last(line => line != ""));
        await game.Until(() => game.AccountId == odile && game.IsOnline);
        await game.Hides(PopupName.Profile);
        // Shows that the new session was stored, and that the game does not fall back to the
        // guest.
        await game.RestartToHome();
        Assert.Equal(odile, game.AccountId);

        await game.Do(() => game.Get<PopupController>().ShowPopup(PopupName.SwitchAccount));
        await game.Shows(PopupName.SwitchAccount);
        await game.Click("SwitchAccount/Google");
        await game.Click("Message/Accept");
        // Going back to guest play must find the first guest account again and not create another.
        await game.Click("SwitchAccount/Guest");
        await game.Until(() => game.AccountId == guest && game.IsOnline);
    }

    [Fact]
    public async Task Settings_apply_at_once_and_are_still_there_after_a_restart()
    {
        await using var game = await Journey.AtHome();
        await game.Click("Home/Settings");
        // The music has to be heard first, or the silence checked after the click would prove
        // nothing.
        await game.Until(() => HomeMusic() > 0);
        await game.Click("MusicControlComponent");
        Assert.Equal(0, HomeMusic());
        await game.Click("SoundEffectControlComponent/Switch");
        await game.Click("BindFacebookComponent");
        await game.Click("Message/Accept");
        await game.Click("SubscriptionComponent");
        await game.Reads("Message", "Vos achats sont à jour");
        await game.Click("Message/Accept");
        await game.Wait(1);
        await game.Snapshot("Settings");
        foreach (var link in new[] { "FAQComponent", "FanpageComponent", "PrivacyComponent", "TermOfServiceComponent" })
            await game.Click(link);
        using var browser = new HttpClient();
        Assert.Equal(4, game.Host.Platform.OpenedAddresses.Count);
        // Fetches each opened page for real: a failed request throws, and a page without a heading
        // fails.
        foreach (var address in game.Host.Platform.OpenedAddresses)
            Assert.Contains("<h1", await browser.GetStringAsync(address));
        // With no browser the game shows the address and offers to copy it. The FAQ was the first
        // link clicked, so its address is the first in the list.
        game.Host.Platform.HasBrowser = false;
        await game.Click("FAQComponent");
        var faq = game.Host.Platform.OpenedAddresses[0].AbsoluteUri;
        await game.Reads("Confirmation", "Aucun navigateur n’a pu s’ouvrir");
        await game.Reads("Confirmation", faq);
        await game.Snapshot("NoBrowser");
        await game.Click("Confirmation/Yes");
        Assert.Equal(faq, game.Host.Platform.Clipboard);
        await game.Reads("Message", "Adresse copiée");
        await game.Click("Message/Accept");

        await game.Click("en_US");
        await game.Reads("SettingsTab", "Delete my account");
        await game.Snapshot("SettingsEnglish");

        await game.Click("CardsButton");
        await game.Shows("Fronts/style-night");
        // Kept so that the next showing of the tab can be seen to have destroyed this thumbnail.
        var night = game.Find("Fronts/style-night");
        await game.Click("Fronts/style-night");
        Assert.Equal("style-night", FrontStyle(game));
        await game.Wait(4);
        await game.Snapshot("CardStyles");
        // Without VIP status the style is only tried on: leaving the tab puts the normal one back.
        await game.Click("ProfileButton");
        Assert.Equal("style-normal", FrontStyle(game));

        var account = game.AccountId;
        // Granted on the backend during the session. The second that follows lets the news reach
        // the game before the tab opens again.
        game.Backend.With((Ledger ledger) => ledger.MakeVip(account));
        await game.Wait(1);
        await game.Click("CardsButton");
        // Every showing builds its thumbnails afresh.
        Assert.True(night.IsDestroyed);
        await game.Click("Fronts/style-vintage");
        await game.Shows("Fronts/style-vintage/Selected");
        await game.Click("Profile/Close");

        await game.RestartToHome();
        // Looked up after the restart, so the values are those of the new session.
        var application = WSModule.Find<ApplicationManager>()!;
        Assert.Equal(
            (false, false, "style-vintage"),
            (application.EnableMusic, application.EnableSound, FrontStyle(game))
        );
        await game.Wait(1);
        Assert.Equal(0, HomeMusic());
        await game.Click("Home/Settings");
        // Sound comes back at once, which shows that the silence was the saved setting and not a
        // missing track.
        await game.Click("MusicControlComponent");
        Assert.True(HomeMusic() > 0);
        Assert.Equal("en_US", GlobalManager.languageManager.CurrentLocale);
        // The language is kept on the account as well as on the device.
        Assert.Equal("en_US", game.Backend.With((AccountStore accounts) => accounts.Get(account).Locale));
    }

    [Fact]
    public async Task A_name_that_is_refused_comes_back_and_one_that_is_accepted_stays()
    {
        await using var game = await Journey.AtHome();
        var (account, oldName) = (game.AccountId, game.Get<GameLogic.Account.AccountController>().Name);
        await game.Do(() => WSModule.Find<Com.Ondrel.WebService.Avatar.AvatarManager>()!.SetDefaultAvatar(1));
        await game.Click("Home/Profile");

        // The name with markup is refused by the backend, and the field must go back to the old
        // name.
        await Rename(game, "<b>Marcel");
        await game.Reads("Banner", "n’a pas pu être enregistré");
        Assert.Equal(oldName, game.TextOf("ProfileTab/Name"));
        // An accepted name reaches the home screen and clears the banner of the earlier refusal.
        await Rename(game, "Marie-Antoinette de Montmirail");
        await game.Reads("Home/Profile", "Marie-Antoinette");
        await game.Hides("Banner");
        await game.Shows(PopupName.Profile);
        await game.Click("Profile/Close");

        await game.Do(() => game.Get<PopupController>().ShowPopup(PopupName.Rename));
        await game.Shows(PopupName.Rename);
        // Here a refusal keeps the popup open with its error, so the player can correct the name
        // in place. Enter submits just as the Update button does.
        await game.Type("Rename/Name", "<b>Odile");
        await game.Press(Key.Enter);
        await game.Shows("Rename/Error");
        await game.Type("Rename/Name", "Odile la Garde");
        await game.Click("Rename/Update");
        await game.Hides(PopupName.Rename);
        Assert.Equal("Odile la Garde", game.Backend.With((AccountStore accounts) => accounts.Get(account).Name));
    }

    /// <summary>
    /// Stands in for the sign-in network. It starts signed in and only SignOut changes that, so the
    /// flag tells whether the game called it. The other requests answer Unavailable at once.
    /// </summary>
    private sealed class SignedInNetwork : ISignInService
    {
        public bool IsSignedIn { get; private set; } = true;

        public void SignIn(IReadOnlyList<string> scopes, Action<SignInResult> done) => done(SignInResult.Unavailable);

        public void SignOut() => IsSignedIn = false;

        public void Invite(string message, Action<SignInResult> done) => done(SignInResult.Unavailable);
    }

    /// <summary>
    /// Only a session opened through the network may end the network's own session: a Google login
    /// signs out of it, a guest login leaves it alone.
    /// </summary>
    [Theory]
    [InlineData(LoginType.Google, false)]
    [InlineData(LoginType.Guest, true)]
    public async Task A_plain_sign_out_signs_out_of_the_network_of_the_session(LoginType type, bool stillSignedIn)
    {
        await using var game = await Journey.AtHome();
        // Saved before the restart so that the new session starts with this login type.
        StorageManager.Save(StorageKey.LoginType, (int)type);
        await game.RestartToHome();
        var network = new SignedInNetwork();
        // Set after the restart, on the adapter that the new session uses.
        game.Get<GoogleAdapter>().Service = network;

        await game.Do(() => WSModule.Find<AuthManager>()!.Delete());

        Assert.Equal(stillSignedIn, network.IsSignedIn);
        // The stored token goes whichever login type the session had.
        Assert.False(StorageManager.HasKey(StorageKey.OndrelToken));
    }

    [Fact]
    public async Task An_account_is_marked_as_deleted_only_once_the_request_has_arrived()
    {
        await using var game = await Journey.AtHome();
        var account = game.AccountId;
        await game.Click("Home/Settings");
        await game.Click("DeleteAccountComponent");
        await game.Type("DeleteAccount/Email", Email);
        await game.Shows(PopupName.DeleteAccount);
        // Cancelling must send nothing and must keep the typed address for the next opening.
        await game.Click("DeleteAccount/Cancel");
        await game.Hides(PopupName.DeleteAccount);
        // The settings may or may not still be on screen after the cancel, so they are opened only
        // when needed.
        if (!game.CanClick("DeleteAccountComponent"))
            await game.Click("Home/Settings");
        await game.Click("DeleteAccountComponent");
        await game.Shows(PopupName.DeleteAccount);
        Assert.Equal(Email, game.Find("DeleteAccount/Email").GetInTree<TextInput>().Single().Text);
        await game.Type("DeleteAccount/Email", Email);

        await game.Click("DeleteAccount/Delete");
        // Stopped between the form and its confirmation, so that the request itself is what fails.
        await game.StopBackend();
        await game.Click("Confirmation/Yes");
        await game.Reads("Message", "Votre compte est inchangé");
        // A mark stored here would announce a deletion that the backend never heard of.
        Assert.False(StorageManager.HasKey(StorageKey.DeletingAccountId));
        await game.StartBackend();
        await game.Click("Message/Accept");

        await game.Click("DeleteAccount/Delete");
        await game.Click("Confirmation/Yes");
        await game.Reads("Message", $"n° {account} est en cours de suppression");
        // A plain restart, because this one is not expected to reach the home screen: it reports
        // the pending deletion and an error, and stays offline.
        await game.Restart();
        await game.Reads("Message", "en cours de suppression");
        await game.Reads("Message", "Erreur");
        Assert.False(game.IsOnline);
    }

    [Fact]
    public async Task A_late_reply_to_another_mail_leaves_an_unconfirmed_deletion_alone()
    {
        await using var game = await Journey.AtHome();
        var replies = 0;
        // Counts replies from the mail service, so the journey can wait for the very event that
        // might be mistaken for a deletion's answer.
        await game.Do(() => game.Get<EventController>().Subscribe<GameLogic.Report.SendEventArgs>(_ => replies++));
        await game.Click("Home/Settings");
        await game.Click("DeleteAccountComponent");
        await game.Type("DeleteAccount/Email", Email);

        // A support report sent earlier answers now, while the player only looks at the form.
        await game.Do(() =>
            WSModule
                .Find<Com.Ondrel.WebService.Mail.MailManager>()!
                .Send("report", "text", Email, LoginType.Guest, GlobalManager.PublishStore)
        );
        await game.Until(() => replies == 1);
        // A few more steps give a wrong reaction to the reply time to appear before the checks.
        await game.Step(5);

        Assert.False(StorageManager.HasKey(StorageKey.DeletingAccountId));
        Assert.True(game.IsOnline);
        Assert.True(game.Get<PopupController>().IsActive(PopupName.DeleteAccount));
    }

    [Fact]
    public async Task A_deletion_without_the_mail_service_says_so_and_frees_the_screen()
    {
        await using var game = await Journey.AtHome();
        await game.Click("Home/Settings");
        await game.Click("DeleteAccountComponent");
        await game.Type("DeleteAccount/Email", Email);
        await game.Click("DeleteAccount/Delete");
        await game.Shows(PopupName.Confirmation);
        // The yes answer lands while no mail service is registered, as between two sessions.
        await game.Do(() =>
        {
            // The swap, the click and the return happen in one call on the stage, so the rest of
            // the game never runs with the reduced set of modules. The temporary manager holds the
            // sign-in module but no mail module.
            var modules = GlobalManager.wsManager;
            GlobalManager.wsManager = new WSManager();
            GlobalManager.wsManager.InitializeModule([modules.GetModule<AuthManager>()!]);
            game.Find("Confirmation/Yes").Get<Com.Ondrel.View.Component.Control.EnhancedButton>()!.Click();
            GlobalManager.wsManager = modules;
        });
        await game.Reads("Message", "Votre compte est inchangé");
        // A loading popup left open would block the player, who must still be able to close the
        // form.
        Assert.False(game.Get<PopupController>().IsActive(PopupName.Loading));
        Assert.True(game.IsOnline);
        await game.Click("Message/Accept");
        await game.Click("DeleteAccount/Cancel");
        await game.Hides(PopupName.DeleteAccount);
    }

    [Fact]
    public async Task A_form_checks_its_fields_even_with_no_banner_to_speak()
    {
        await using var game = await Journey.AtHome();
        // As before the shell has built its banner.
        await game.Do(() =>
            typeof(Com.Ondrel.View.ErrorMessage)
                .GetField(
                    "_instance",
                    System.Reflection.BindingFlags.NonPublic | System.Reflection.BindingFlags.Static
                )!
                .SetValue(null, null)
        );
        await game.Click("Home/Settings");
        await game.Click("DeleteAccountComponent");
        await game.Type("DeleteAccount/Email", Email);

        // The address is valid, so the check has to pass and lead to the confirmation although
        // there is no banner.
        await game.Click("DeleteAccount/Delete");

        await game.Shows(PopupName.Confirmation);
    }

    [Fact]
    public async Task A_date_in_the_login_field_dresses_the_home_screen_for_that_season()
    {
        await using var game = await Journey.AtHome();
        await game.Click("Home/Settings");
        await OpenLogin(game);
        // A season is dated in the present year, so the date is taken in it.
        var date = $"{game.Clock.GetUtcNow().Year}-01-03";
        // A date instead of an address, sent with Enter, sets the event date. The third of January
        // falls in the season whose background is bg-winter.
        await game.Type("Login/Email", date);
        await game.Press(Key.Enter);
        await game.Reads("Message", $"Set event date complete {date}");
        await game.Reads("Message", "Erreur");

        await game.RestartToHome();
        var winter = game.Host.Stage.Run(() =>
            game.Get<MotraGameDK.Runtime.AssetController>().LoadAsset<Picture>("bg-winter")
        );
        // Until keeps the game running while the picture loads, so the await below only collects a
        // finished result.
        await game.Until(() => winter.IsCompleted);
        var picture = (await winter).asset;
        // Compares with the loaded picture itself, which shows which background is drawn and not
        // merely that there is one.
        await game.Until(() => game.Find("EventScheduleBackground").GetInTree<Image>().Single().Picture == picture);
    }

    /// <summary>
    /// The volume of the home music, or null when the track or its source does not exist. Null is
    /// neither above zero nor equal to it, so a missing track passes neither for playing nor for
    /// muted.
    /// </summary>
    private static float? HomeMusic() =>
        Com.Ondrel.Sound.SoundManager.Instance.TryGetSoundItem(GameLogic.Audio.SoundId.HomeSound, out var music)
            ? music.Source?.Volume
            : null;

    /// <summary>
    /// Falls back to the normal style when none has been chosen.
    /// </summary>
    private static string FrontStyle(Journey game) => game.Get<ThemeController>().Get("FrontCard", "style-normal");

    /// <summary>
    /// Needs the settings on screen. Switching account asks for confirmation before the login popup
    /// appears.
    /// </summary>
    private static async Task OpenLogin(Journey game)
    {
        await game.Click("SwitchOndrelComponent");
        await game.Shows(PopupName.Confirmation);
        await game.Click("Confirmation/Yes");
        await game.Shows(PopupName.Login);
    }

    /// <summary>
    /// Needs the login popup open. It returns right after the click, since callers expect different
    /// outcomes: a banner, a message or a new session.
    /// </summary>
    private static async Task SignIn(Journey game, string password)
    {
        await game.Type("Login/Email", Email);
        await game.Type("Login/Password", password);
        await game.Click("Login/SignIn");
    }

    /// <summary>
    /// Needs the profile tab on screen. It returns before the backend has answered, so callers wait
    /// for the new name or for the refusal.
    /// </summary>
    private static async Task Rename(Journey game, string name)
    {
        await game.Click("Name/Edit");
        await game.Type("ProfileTab/Name", name);
        await game.Click("Name/Save");
    }

    [Fact]
    public async Task Declining_to_move_a_social_login_here_ends_as_a_cancelled_unlink_does()
    {
        await using var game = await Journey.AtHome();
        var events = game.Get<EventController>();
        List<int> unlinks = [];
        // Gathers the status of each completed unlink, in order, for both halves of the journey.
        await game.Do(() => events.Subscribe((UnbindCompleteEventArgs e) => unlinks.Add(e.Status)));

        // Fired by hand in place of the answer that says this social login belongs to another
        // account, which brings up the confirmation.
        await game.Do(() => events.FireNow(this, ForceBindFacebookEventArgs.Create("token")));
        await game.Click("Confirmation/No");
        await game.Hides(PopupName.Confirmation);
        Assert.Equal([BindStatus.Cancel], unlinks);

        await game.Do(() => events.FireNow(this, UnbindEventArgs.Create()));
        await game.Click("Confirmation/No");
        // The list still holds the first status, so the second refusal must add exactly one more,
        // equal to it.
        Assert.Equal([BindStatus.Cancel, BindStatus.Cancel], unlinks);
    }
}
