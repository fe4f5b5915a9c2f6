/*
 * Runs the sign-in, account, mail, version and online-count modules against scripted replies and
 * checks what they send, store and report. A test sets its replies with Server.Api before the call
 * that needs them, lets the work finish with Settle or Do, and then reads recorded requests,
 * recorded events or module state. Event recordings start before the call that should raise the
 * event, because they hold only what comes afterwards. The constructor's account reply and the
 * shared sign-in reply both use id 42, so a signed-in test finds a matching profile.
 */
using Com.Ondrel.Storage;
using Com.Ondrel.WebService;
using Com.Ondrel.WebService.Account;
using Com.Ondrel.WebService.Application;
using Com.Ondrel.WebService.Auth;
using Com.Ondrel.WebService.Mail;
using Com.Ondrel.WebService.Session;
using Com.Ondrel.WebService.Version;
using GameLogic.Account;
using GameLogic.Authentication;
using GameLogic.Report;
using GameLogic.Version;

namespace Tarot.Client.Tests.WebService.Account;

public sealed class AccountTests : ModuleTests
{
    /// <summary>
    /// The two credentials differ so that a test can tell them apart: token travels as ondrel_token
    /// on later calls, while rememberMe is what a reconnect sends as its token.
    /// </summary>
    private static readonly object SignedIn = new
    {
        token = "session-token",
        rememberMe = "remember",
        accountId = 42,
    };

    public AccountTests() => Server.Api("app/account", new { id = 42, name = "Joueur42" });

    [Fact]
    public void A_guest_signs_in_and_a_restart_reconnects_to_the_same_account()
    {
        Server.Api("auth/device", SignedIn);
        Server.Api("auth/42/reconnect", SignedIn);
        Module<AuthManager>().LoginWithGuest(checkBind: true);
        Settle();

        Restart();
        // Both values are read from storage, so the path auth/42/reconnect is reached only if the
        // guest sign-in saved account id 42 before the restart.
        Module<AuthManager>()
            .Reconnect(StorageManager.LoadInt(StorageKey.AccountId), StorageManager.Load(StorageKey.OndrelToken));
        Settle();
        Initialized<AccountManager>();

        var reconnect = Assert.Single(Server.RequestsTo("auth/42/reconnect"));
        // The names are compared in order, so a field that is added, dropped or moved in the
        // reconnect request fails here.
        Assert.Equal(["uuid", "store", "deviceOS", "platform", "token", "appId", "version"], reconnect.Fields.Keys);
        // The uuid must equal the one sent by the first sign-in, which shows that the device keeps
        // its identity across the restart.
        Assert.Equal(
            ("remember", Server.RequestsTo("auth/device")[0]["uuid"]),
            (reconnect["token"], reconnect["uuid"])
        );
        Assert.Equal(LoginType.Guest, Module<AuthManager>().LoginType);
        Assert.Equal("session-token", Server.RequestsTo("app/account")[0]["ondrel_token"]);
    }

    /// <summary>
    /// Codes 623 and 624 have a reason of their own; 404 is a code without one and falls back to
    /// Unknown.
    /// </summary>
    [Theory]
    [InlineData(623, AuthFailedReason.InvalidToken)]
    [InlineData(624, AuthFailedReason.AccountNotFound)]
    [InlineData(404, AuthFailedReason.Unknown)]
    public void A_refused_sign_in_tells_its_reason(int code, int reason)
    {
        var reasons = Client.Record((AuthenticateFailureEventArgs e) => e.Reason);
        Server.Api("auth/42/reconnect", code: code);

        Module<AuthManager>().Reconnect(42, "spoiled");
        Settle();

        Assert.Equal([reason], reasons);
    }

    /// <summary>
    /// Neither body yields a token: 5 is not an object and {} has no fields. No error code is set,
    /// so the failure has to come from reading the content.
    /// </summary>
    [Theory]
    [InlineData("5")]
    [InlineData("{}")]
    public void A_sign_in_answered_without_a_token_fails_and_keeps_the_stored_one(string data)
    {
        var reasons = Client.Record((AuthenticateFailureEventArgs e) => e.Reason);
        // Stored beforehand so that the last assertion can tell an untouched token from one that
        // was cleared or overwritten.
        StorageManager.Save(StorageKey.OndrelToken, "kept");
        Server.Api("auth/42/reconnect", System.Text.Json.JsonElement.Parse(data));

        Do(() => Module<AuthManager>().Reconnect(42, "kept"));

        Assert.Equal([AuthFailedReason.Unknown], reasons);
        Assert.Equal("kept", StorageManager.Load(StorageKey.OndrelToken));
    }

    [Fact]
    public void A_link_that_the_server_never_answers_ends_as_an_error()
    {
        var errors = Client.Record<GameLogic.BindAccount.BindErrorEventArgs>();

        // No reply is scripted for the link, so the test waits for the error event itself with
        // Until instead of Settle.
        Module<BindAccountManager>().AcceptForceBindFacebook("token");

        Client.Until(() => errors.Count == 1);
    }

    /// <summary>
    /// The typed text is trimmed and split at its first space. In the second row "Jean" is followed
    /// by a last name cut to the 24 characters of "de La Fontaine et toutes", and "ses fables" is
    /// dropped.
    /// </summary>
    [Theory]
    [InlineData(" Anne ", "Anne", "")]
    [InlineData("Jean de La Fontaine et toutes ses fables", "Jean", "de La Fontaine et toutes")]
    public void A_rename_shows_the_name_that_was_sent(string typed, string first, string last)
    {
        var names = Client.Record((NameUpdateCompleteEventArgs e) => e.Name);
        Server.Api("account");

        Initialized<AccountManager>().UpdateName(typed);
        Settle();

        var sent = Assert.Single(Server.RequestsTo("account"));
        Assert.Equal((first, last), (sent["firstname"], sent["lastname"]));
        // The event and the profile must show the name rebuilt from the parts that were sent, not
        // the typed text. Trim removes the space left behind when there is no last name.
        Assert.Equal([$"{first} {last}".Trim()], names);
        Assert.Equal(names[0], Module<AccountManager>().Profile?.Name);
    }

    [Fact]
    public void A_refused_rename_is_told_and_the_profile_ends_with_the_session()
    {
        var refusals = Client.Record<NameUpdateFailureEventArgs>();
        Server.Api("account", code: 400);
        var account = Initialized<AccountManager>();

        account.UpdateName("Anne");
        Settle();
        Assert.Single(refusals);
        // The loaded profile is named Joueur42, yet HasName is false, so that name does not count
        // as a chosen one. The assertion also fails on null, so a profile must still exist after
        // the refusal.
        Assert.False(account.Profile?.HasName);

        GlobalManager.wsManager.Dispose();
        Assert.Null(account.Profile);
    }

    /// <summary>
    /// The rows lie one second on either side of the 86,400 seconds that the application settings
    /// give as the delay.
    /// </summary>
    [Theory]
    [InlineData(86_399, false)]
    [InlineData(86_401, true)]
    public void A_snoozed_bind_reminder_returns_after_its_delay(int seconds, bool returns)
    {
        Server.Api("app", new { bindSuggestTime = 86_400 });
        Initialized<ApplicationManager>();
        var account = Initialized<AccountManager>();
        Assert.True(account.IsRemind);

        account.SnoozeReminder();
        Client.Clock.Advance(TimeSpan.FromSeconds(seconds));
        // The binding status is updated once the clock has moved, and only then is IsRemind read.
        account.UpdateBindingStatus();

        Assert.Equal(returns, account.IsRemind);
    }

    [Theory]
    [InlineData(200, true)]
    [InlineData(400, false)]
    public void A_mail_carries_the_session_and_reports_whether_it_went_out(int code, bool sent)
    {
        var outcomes = Client.Record((SendEventArgs e) => e.Success);
        Server.Api("auth/device", SignedIn);
        Server.Api("mail/send/admin", code: code);
        Module<AuthManager>().LoginWithGuest(checkBind: false);
        // The sign-in has to finish before the mail is sent, or there would be no session token
        // for the request to carry.
        Settle();

        Module<MailManager>().Send("subject", "message", "a@example.org", LoginType.Guest, Store.Google);
        Settle();

        // The request goes out in both rows; only the Success of the event follows the reply code.
        Assert.Equal("session-token", Assert.Single(Server.RequestsTo("mail/send/admin"))["ondrel_token"]);
        Assert.Equal([sent], outcomes);
    }

    /// <summary>
    /// The rows fit a build of 1.0. An active 1.1 means an update exists, an active 0.9.9 makes the
    /// build a beta, and a dropped version equal to the build (1.0.0) already counts as dropped.
    /// </summary>
    [Theory]
    [InlineData("1.1", "0.9", false, true, false)]
    [InlineData("1.1", "1.0.0", true, true, false)]
    [InlineData("1.0", "", false, false, false)]
    [InlineData("0.9.9", "0.1", false, false, true)]
    public void The_build_is_placed_against_the_server_versions(
        string active,
        string dropped,
        bool isDropped,
        bool isUpdated,
        bool isBeta
    )
    {
        var verdicts = Client.Record((LoadCompleteEventArgs e) => (e.IsDropped, e.IsUpdated));
        Server.Api("version", new { active, dropped });

        Assert.Equal(isBeta, Initialized<VersionManager>().IsBeta);
        Assert.Equal([(isDropped, isUpdated)], verdicts);
    }

    /// <summary>
    /// One unreadable half is enough to reject the whole reply, even when the other half reads
    /// well.
    /// </summary>
    [Theory]
    [InlineData("x", "0.1")]
    [InlineData("0.9.9", "x")]
    public void A_version_that_cannot_be_compared_leaves_the_last_one_in_place(string active, string dropped)
    {
        var verdicts = Client.Record((LoadCompleteEventArgs e) => (e.IsDropped, e.IsUpdated));
        Server.Api("version", new { active = "0.9.9", dropped = "0.1" });
        var version = Initialized<VersionManager>();
        var first = version.Info;

        Server.Api("version", new { active, dropped });
        version.CheckVersion();
        Settle();

        Assert.Equal((first, true), (version.Info, version.IsBeta));
        // The second check raises the event too and repeats the last good verdict, so a listener
        // still gets an answer when the reply cannot be used.
        Assert.Equal([(false, false), (false, false)], verdicts);
    }

    [Fact]
    public void The_online_count_is_asked_for_again_when_it_is_stale_but_not_after_a_failure()
    {
        Server.Api("session/online", new { ccu = 12 });
        var session = Initialized<SessionManager>();
        Assert.Equal(12, session.CCU);

        Client.Clock.Advance(TimeSpan.FromSeconds(301));
        Server.Api("session/online", code: 400);
        // This read returns the old 12 at once and starts a refresh in the background, which the
        // 400 then refuses.
        Assert.Equal(12, session.CCU);
        Settle();
        Client.Clock.Advance(TimeSpan.FromSeconds(301));
        Assert.Equal(12, session.CCU);
        Settle();

        // The two requests are the first load and the refused refresh. The read after a further
        // 301 seconds sends nothing, so one failure stops the asking.
        Assert.Equal(2, Server.RequestsTo("session/online").Length);
    }

    /// <summary>
    /// The profile comes from the constructor's reply, and the reminders are compared in order.
    /// </summary>
    [Fact]
    public void A_loaded_profile_asks_for_the_three_inactivity_reminders() =>
        Assert.Equal(
            ["inactive-3-days", "inactive-7-days", "inactive-15-days"],
            RemindersOf(() => Initialized<AccountManager>())
        );
}
