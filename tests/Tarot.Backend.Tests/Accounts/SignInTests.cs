/*
 * Exercises the ways into an account, by device, e-mail, mailed password and reconnection, and the
 * profile and settings behind them. Most tests go through HTTP with a fresh WebSession for each
 * caller and compare response codes. Where no request fits, Backend.With reaches a service inside
 * the running backend, for instance to bind an address to a guest. Mail is checked by reading the
 * newest file in the outbox.
 */
using System.Text;
using Tarot.Backend.Accounts;
using Tarot.Backend.Content;
using Tarot.Backend.Mail;

namespace Tarot.Backend.Tests.Accounts;

public sealed class SignInTests : BackendTest
{
    private const string Email = "camille@example.org";
    private const string Password = "petit-au-bout";

    [Fact]
    public async Task A_device_keeps_its_guest_and_only_its_own_text_reconnects_an_account()
    {
        var (web, other) = (Stranger(), Stranger());
        var token = (await web.SignInAsGuestAsync("phone")).Text("rememberMe");
        // Gives the other caller a real account, so the refusal below is about a text that belongs
        // to someone else and not about an unknown id.
        await other.SignInAsGuestAsync("tablet");

        // A different session naming the same device lands in the same account.
        Assert.Equal(web.AccountId, (await Stranger().SignInAsGuestAsync("phone")).Int("accountId"));
        Assert.Equal(
            web.AccountId,
            (await web.PostAsync($"auth/{web.AccountId}/reconnect", new { token })).Int("accountId")
        );
        Assert.Equal(
            ResponseCode.InvalidToken,
            (await web.PostAsync($"auth/{other.AccountId}/reconnect", new { token })).Code
        );
        Assert.Equal(ResponseCode.AccountNotExist, (await web.PostAsync("auth/google", new { token })).Code);
    }

    [Fact]
    public async Task An_added_account_signs_in_with_its_password_alone_and_no_secret_is_stored()
    {
        var accountId = await LocalBackend.AddAccountAsync(Options, Email, Password);
        var web = Stranger();

        Assert.Equal(ResponseCode.WrongPassword, (await web.SignInByEmailAsync(Email, "wrong")).Code);
        Assert.Equal(ResponseCode.AccountNotExist, (await web.SignInByEmailAsync("x@example.org", Password)).Code);
        // The account was added in lower case, so signing in must ignore the case of the address.
        var signIn = await web.SignInByEmailAsync(Email.ToUpperInvariant(), Password);
        Assert.Equal(accountId, web.AccountId);
        await Assert.ThrowsAsync<BackendException>(() => LocalBackend.AddAccountAsync(Options, Email, Password));

        // The file is read while the backend is stopped, so nothing is writing to it. Latin-1
        // turns each byte into one character, which lets a binary file be searched for plain ASCII
        // text.
        await RestartAsync(async () =>
        {
            var stored = await File.ReadAllTextAsync(
                Path.Combine(Options.DataFolder, Database.FileName),
                Encoding.Latin1
            );
            // Finding the address proves that the search works on this file; without it the checks
            // for absent secrets could pass for the wrong reason.
            Assert.Contains(Email, stored);
            Assert.All(
                [Password, web.Token, signIn.Text("rememberMe")],
                secret => Assert.DoesNotContain(secret, stored)
            );
        });
    }

    [Fact]
    public async Task A_mailed_password_replaces_the_old_one_only_once_it_is_used()
    {
        await LocalBackend.AddAccountAsync(Options, Email, Password);
        var web = Stranger();

        await web.PutAsync("password/generate", new { email = Email });
        // The first mail has gone out by now, yet the old password still opens the account. It
        // fails only after the sign-in with the password from the second mail.
        Assert.Equal(ResponseCode.Ok, (await web.SignInByEmailAsync(Email, Password)).Code);
        await web.PutAsync("password/generate", new { email = Email });

        Assert.Equal(ResponseCode.Ok, (await web.SignInByEmailAsync(Email, LastMail()[^1])).Code);
        Assert.Equal(ResponseCode.WrongPassword, (await web.SignInByEmailAsync(Email, Password)).Code);
    }

    [Fact]
    public async Task A_guest_bound_to_an_address_is_no_longer_opened_by_the_device()
    {
        var web = Stranger();
        await web.SignInAsGuestAsync("phone");
        // Binds through the service directly, which turns the guest into an account with an
        // address while the device stays known.
        Backend.With((EmailSignIn email) => email.Bind(web.AccountId, Email, Password));

        Assert.Equal(ResponseCode.AccountBindingExists, (await Stranger().SignInAsGuestAsync("phone")).Code);
        // With the check for a binding switched off, the device gets a different account instead
        // of a refusal.
        Assert.NotEqual(
            web.AccountId,
            (await Stranger().SignInAsGuestAsync("phone", checkBind: false)).Int("accountId")
        );
    }

    [Fact]
    public async Task Mail_reaches_the_outbox_and_a_request_for_deletion_closes_the_account()
    {
        var web = Stranger();
        await web.SignInAsGuestAsync("phone");
        // The subject is what marks a mail as a request for deletion, so it is taken from the
        // translations rather than written out here. The mail titled "Bug" shows that another
        // subject leaves the account open.
        var subject = Backend.With((Translations texts) => texts.Text("en_US", "REQUEST_DELETE_ACCOUNT_EMAIL_TITLE"));

        await web.PostAsync(
            "mail/send/admin",
            new
            {
                subject = "Bug",
                message = "Bonjour",
                email = Email,
            }
        );
        Assert.Equal("Bonjour", LastMail()[^1]);
        Assert.Equal(ResponseCode.Ok, (await web.SignInAsGuestAsync("phone")).Code);

        await web.PostAsync(
            "mail/send/admin",
            new
            {
                subject,
                message = "Adieu",
                email = Email,
            }
        );
        Assert.Equal(ResponseCode.AccountDeleting, (await web.SignInAsGuestAsync("phone")).Code);
    }

    [Fact]
    public async Task The_name_language_and_switches_are_kept()
    {
        var web = (await PlayerAsync()).Web;

        await web.PutAsync("account", new { firstname = "Zoé", lastname = "d'Arc" });
        await web.PutAsync("account/locale", new { locale = "en_US" });
        await web.PutAsync("setting", new { music = 0 });

        var (profile, settings) = (await web.GetAsync("app/account"), await web.GetAsync("setting"));
        Assert.Equal(("Zoé d'Arc", "en_US"), (profile.Text("name"), profile.Text("locale")));
        // Only music was sent, so sound still has its initial value of 1.
        Assert.Equal((1, 0), (settings.Int("sound"), settings.Int("music")));
    }

    /// <summary>
    /// Two accents on a letter pass and three fail. The U+1D167 rows show that marks are counted by
    /// code point: two of them fill four UTF-16 units and are still accepted. Marks with no letter
    /// to carry them are refused even when there are two. The other refused rows hold direction
    /// controls, invisible characters, unusual separators or markup.
    /// </summary>
    [Theory]
    [InlineData("Zoé", true)]
    [InlineData("Nguyễn Thị", true)]
    [InlineData("e\u0301\u0302", true)]
    [InlineData("Zoe\u0301\u0302\u0303", false)]
    [InlineData("\u202EcrA'd eoZ", false)]
    [InlineData("Zoé\u2067", false)]
    [InlineData("Zoé\u200F", false)]
    [InlineData("<b>Zoé</b>", false)]
    [InlineData("e\U0001D167\U0001D167", true)]
    [InlineData("Zoe\U0001D167\U0001D167\U0001D167", false)]
    [InlineData("Zo\u200Bé", false)]
    [InlineData("\u3164", false)]
    [InlineData("\u0301\u0301", false)]
    [InlineData("Zoé\U000E0041\U000E007F", false)]
    [InlineData("Zo\u2028é", false)]
    [InlineData("Zo\u2003é", false)]
    [InlineData("Zoé\u061C", false)]
    [InlineData("Zoé\u200E", false)]
    [InlineData("Zoé\u202A", false)]
    [InlineData("Zoé\u202E", false)]
    [InlineData("Zoé\u2066", false)]
    [InlineData("Zoé\u2069", false)]
    public async Task A_name_that_turns_its_writing_around_hides_or_stacks_accents_is_refused(string name, bool isFit)
    {
        var web = (await PlayerAsync()).Web;

        var reply = await web.PutAsync("account", new { firstname = name, lastname = "" });

        Assert.Equal(isFit ? ResponseCode.Ok : ResponseCode.BadRequest, reply.Code);
        // A refused name must also leave the stored one unchanged, and an accepted one must come
        // back exactly, with no space added for the empty last name.
        Assert.Equal(isFit, (await web.GetAsync("app/account")).Text("name") == name);
    }

    [Fact]
    public async Task A_guest_is_named_by_its_number_and_its_profile_tells_no_address_and_no_facebook()
    {
        var web = (await PlayerAsync()).Web;
        var other = (await PlayerAsync()).Web;

        var profile = await web.GetAsync("app/account");
        Assert.Equal(
            ($"Joueur{web.AccountId}", "", false),
            (profile.Text("name"), profile.Text("email"), profile.Bool("hasFacebookAccount"))
        );
        var seen = await web.GetAsync($"app/account/{other.AccountId}");
        Assert.Equal((other.AccountId, $"Joueur{other.AccountId}"), (seen.Int("id"), seen.Text("name")));
        // An unknown account id is answered with empty content.
        Assert.Null((await web.GetAsync("app/account/999999")).Content);

        Backend.With((EmailSignIn email) => email.Bind(web.AccountId, Email, Password));
        Assert.Equal(Email, (await web.GetAsync("app/account")).Text("email"));
    }

    [Fact]
    public async Task Social_sign_ins_and_links_are_refused_as_unavailable_and_the_facebook_account_is_none()
    {
        var web = (await PlayerAsync()).Web;
        // Sign-ins are refused with a different code from the links below, so the two groups of
        // paths can't be merged into one loop.
        foreach (var path in new[] { "auth/facebook", "auth/google", "auth/apple", "auth/apple/new" })
            Assert.Equal(ResponseCode.AccountNotExist, (await web.PostAsync(path, new { token = "x" })).Code);
        foreach (var path in new[] { "facebook/account", "apple/account/new" })
            Assert.Equal(ResponseCode.BadRequest, (await web.PutAsync(path, new { token = "x" })).Code);
        Assert.Equal(ResponseCode.NothingFound, (await web.GetAsync("facebook/account")).Code);
        Assert.Equal(ResponseCode.NothingFound, (await web.DeleteAsync("facebook/account")).Code);
    }

    [Fact]
    public async Task A_reconnection_keeps_its_remember_me_text_and_each_sign_in_is_told()
    {
        List<int> signedIn = [];
        // Has to be registered before the first sign-in, or that one would be missing from the
        // list. The guest sign-in and the reconnection each add one entry.
        Backend.With((FeatureSetup setup) => setup.When<SignedIn>(it => signedIn.Add(it.AccountId)));
        var web = Stranger();
        var token = (await web.SignInAsGuestAsync("phone")).Text("rememberMe");

        var again = await web.PostAsync($"auth/{web.AccountId}/reconnect", new { token });

        Assert.Equal(token, again.Text("rememberMe"));
        Assert.Equal([web.AccountId, web.AccountId], signedIn);
    }

    [Fact]
    public async Task Only_the_last_twenty_sessions_of_an_account_stay_open()
    {
        var first = Stranger();
        await first.SignInAsGuestAsync("phone");
        var second = Stranger();
        await second.SignInAsGuestAsync("phone");
        // With the first two this makes 21 sessions on one account, as they all name the same
        // device. The oldest is pushed out and the second is just inside the last twenty.
        for (var more = 0; more < 19; more++)
            await Stranger().SignInAsGuestAsync("phone");

        Assert.Equal(ResponseCode.SessionExpired, (await first.GetAsync("role")).Code);
        Assert.Equal(ResponseCode.Ok, (await second.GetAsync("role")).Code);
    }

    /// <summary>
    /// The password tried is five characters long in each row, so the first two rows also show that
    /// a bad address is reported ahead of a short password. A display name around a valid address
    /// counts as a bad address.
    /// </summary>
    [Theory]
    [InlineData("not an address", "not an e-mail address")]
    [InlineData("Camille <camille@example.org>", "not an e-mail address")]
    [InlineData("camille@example.org", "at least 6")]
    public void An_address_must_be_bare_and_a_password_long_enough(string email, string fault)
    {
        var accountId = Backend.With((AccountStore accounts) => accounts.Create());
        var refusal = Assert.Throws<BackendException>(() =>
            Backend.With((EmailSignIn sign) => sign.Bind(accountId, email, "12345"))
        );
        Assert.Contains(fault, refusal.Message);
        // Six characters is the shortest password accepted. The account now holds the address, so
        // binding it to another account fails with a message that names it.
        Backend.With((EmailSignIn sign) => sign.Bind(accountId, Email, "123456"));
        var otherId = Backend.With((AccountStore accounts) => accounts.Create());
        Assert.Contains(
            Email,
            Assert
                .Throws<BackendException>(() => Backend.With((EmailSignIn sign) => sign.Bind(otherId, Email, Password)))
                .Message
        );
    }

    [Fact]
    public async Task A_mailed_password_comes_with_the_words_of_the_players_language()
    {
        await LocalBackend.AddAccountAsync(Options, Email, Password);
        var reply = await Stranger().PutAsync("password/generate", new { email = Email });

        Assert.Equal("OK", reply.Data.GetValue<string>());
        // The lines are joined so that the subject and the body are found wherever they stand in
        // the mail. The account has set no language, so the default one applies.
        var mail = string.Join('\n', LastMail());
        var texts = Backend.With((Translations translations) => translations);
        Assert.Contains(texts.Text(AccountStore.DefaultLocale, "MAIL_NEW_PASSWORD_SUBJECT"), mail);
        Assert.Contains(texts.Text(AccountStore.DefaultLocale, "MAIL_NEW_PASSWORD_BODY"), mail);
    }

    /// <summary>
    /// The last name is empty, so the length given is that of the whole name: 30 is the longest
    /// accepted, and an empty name is refused.
    /// </summary>
    [Theory]
    [InlineData(30, true)]
    [InlineData(31, false)]
    [InlineData(0, false)]
    public async Task A_name_has_one_to_thirty_letters(int length, bool accepted)
    {
        var web = (await PlayerAsync()).Web;
        var reply = await web.PutAsync("account", new { firstname = new string('a', length), lastname = "" });
        Assert.Equal(accepted ? ResponseCode.Ok : ResponseCode.BadRequest, reply.Code);
    }

    [Fact]
    public async Task A_switch_that_is_not_sent_keeps_its_value()
    {
        var web = (await PlayerAsync()).Web;
        await web.PutAsync("setting", new { sound = 0 });
        var settings = await web.GetAsync("setting");

        Assert.Equal((0, 1), (settings.Int("sound"), settings.Int("music")));
        // A request that names no known switch is refused instead of being ignored.
        Assert.Equal(ResponseCode.BadRequest, (await web.PutAsync("setting", new { other = 1 })).Code);
    }

    /// <summary>
    /// Reads the mail whose file name sorts highest, which is the newest as long as names sort in
    /// sending order. It fails when nothing has been sent.
    /// </summary>
    private string[] LastMail() =>
        File.ReadAllLines(Directory.GetFiles(Backend.With((Outbox outbox) => outbox.Folder)).Max()!);
}
