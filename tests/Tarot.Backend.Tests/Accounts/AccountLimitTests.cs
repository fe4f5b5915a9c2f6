/*
 * Checks how the backend caps failed logins, new guest accounts and mails, and how long sign-in
 * tokens last. The constructor swaps in small limits before the base class starts the backend, so
 * a handful of requests reaches each cap. Callers come from different loopback addresses, which
 * lets a test tell a cap on the address from a cap on the account. Time moves on the fake clock
 * through AdvanceAsync, and mailed passwords are read back from the outbox folder.
 */
using Tarot.Backend.Mail;

namespace Tarot.Backend.Tests.Accounts;

public sealed class AccountLimitTests : BackendTest
{
    private const string Email = "camille@example.org";
    private const string Password = "petit-au-bout";

    /// <summary>
    /// Runs after the base constructor has filled Options and before InitializeAsync starts the
    /// backend with them; set any later, these limits would not reach it. The account limits differ
    /// from the address limits so that a refusal can be traced to one of them.
    /// </summary>
    public AccountLimitTests() =>
        Options = Options with
        {
            Limits = new()
            {
                FailedLoginsPerAddress = 4,
                FailedLoginsPerAccount = 6,
                MailsPerAccount = 2,
                MailsPerAddress = 3,
                PasswordMailsPerAccount = 2,
                PasswordMailsPerAddress = 3,
                NewAccountsPerAddress = 3,
            },
        };

    [Fact]
    public async Task Failed_logins_are_limited_by_address_and_by_account_yet_an_address_that_never_failed_gets_a_try()
    {
        await LocalBackend.AddAccountAsync(Options, Email, Password);
        var (usual, neighbour) = (Stranger(), Owned(new WebSession(Backend.Url, Loopback.Neighbour)));

        // Eight tries run at once, twice the address limit of four, so the count must also hold
        // for parallel requests. A refusal by the limit reads the same as a wrong password, so it
        // shows only when the right password fails next.
        var tries = await Task.WhenAll(Enumerable.Range(0, 8).Select(_ => usual.SignInByEmailAsync(Email, "wrong")));
        Assert.All(tries, reply => Assert.Equal(ResponseCode.WrongPassword, reply.Code));
        Assert.Equal(ResponseCode.WrongPassword, (await usual.SignInByEmailAsync(Email, Password)).Code);

        Assert.Equal(ResponseCode.Ok, (await neighbour.SignInByEmailAsync(Email, Password)).Code);
        // With the four failures from the first address, these two bring the account to its limit
        // of six. The neighbour's own address has failed just twice, below four, so the refusal
        // that follows comes from the account's limit.
        await neighbour.SignInByEmailAsync(Email, "wrong");
        await neighbour.SignInByEmailAsync(Email, "wrong");
        Assert.Equal(ResponseCode.WrongPassword, (await neighbour.SignInByEmailAsync(Email, Password)).Code);

        // Past the account's limit, an address that has not failed still gets a try, so the owner is not locked out.
        var (owner, guesser) = (FromAddress("127.0.0.3"), FromAddress("127.0.0.4"));
        Assert.Equal(ResponseCode.Ok, (await owner.SignInByEmailAsync(Email, Password)).Code);
        Assert.Equal(ResponseCode.WrongPassword, (await guesser.SignInByEmailAsync(Email, "wrong")).Code);
        Assert.Equal(ResponseCode.WrongPassword, (await guesser.SignInByEmailAsync(Email, Password)).Code);

        await AdvanceAsync(Options.Limits.Window);
        Assert.Equal(ResponseCode.Ok, (await usual.SignInByEmailAsync(Email, Password)).Code);
    }

    [Fact]
    public async Task Logins_with_the_right_password_never_count_against_the_limit()
    {
        await LocalBackend.AddAccountAsync(Options, Email, Password);
        var web = Stranger();

        // Twelve good logins exceed both limits, four and six. If they counted, the right password
        // would be refused after the one wrong try below.
        for (var login = 0; login < 2 * Options.Limits.FailedLoginsPerAccount; login++)
            Assert.Equal(ResponseCode.Ok, (await web.SignInByEmailAsync(Email, Password)).Code);
        await web.SignInByEmailAsync(Email, "wrong");
        Assert.Equal(ResponseCode.Ok, (await web.SignInByEmailAsync(Email, Password)).Code);
    }

    [Fact]
    public async Task Tokens_expire_and_using_a_mailed_password_revokes_those_issued_before()
    {
        await LocalBackend.AddAccountAsync(Options, Email, Password);
        var (old, fresh) = (Stranger(), Stranger());
        var oldRememberMe = (await old.SignInByEmailAsync(Email, Password)).Text("rememberMe");
        // Built after the sign-in because that is what gives the session its account id.
        var reconnect = $"auth/{old.AccountId}/reconnect";

        await old.PutAsync("password/generate", new { email = Email });
        // Asking for a new password revokes nothing; the old session ends when the mailed password
        // is used, and its remember-me text with it.
        Assert.Equal(ResponseCode.Ok, (await old.GetAsync("role")).Code);
        var rememberMe = (await fresh.SignInByEmailAsync(Email, MailedPassword())).Text("rememberMe");
        Assert.Equal(ResponseCode.SessionExpired, (await old.GetAsync("role")).Code);
        Assert.Equal(ResponseCode.InvalidToken, (await old.PostAsync(reconnect, new { token = oldRememberMe })).Code);

        await AdvanceAsync(Options.Limits.SessionLifetime);
        Assert.Equal(ResponseCode.SessionExpired, (await fresh.GetAsync("role")).Code);
        Assert.Equal(ResponseCode.Ok, (await fresh.PostAsync(reconnect, new { token = rememberMe })).Code);
        // Together with the first advance this adds up to the whole remember-me lifetime since the
        // text was issued. The reconnection in between therefore did not extend it.
        await AdvanceAsync(Options.Limits.RememberMeLifetime - Options.Limits.SessionLifetime);
        Assert.Equal(ResponseCode.InvalidToken, (await fresh.PostAsync(reconnect, new { token = rememberMe })).Code);
    }

    [Fact]
    public async Task Using_a_mailed_password_ends_the_realtime_session_of_whoever_held_the_account()
    {
        await LocalBackend.AddAccountAsync(Options, Email, Password);
        var thief = Owned(new ScriptedPlayer(Backend.Url));
        await thief.Web.SignInByEmailAsync(Email, Password);
        await thief.ConnectAsync();
        var owner = Stranger();

        await owner.PutAsync("password/generate", new { email = Email });
        await owner.SignInByEmailAsync(Email, MailedPassword());

        List<SessionMessage> heard = [];
        // The loop ends when the link gives null, so the test finishes only if the thief's session
        // is really closed; the moderator message has to come before that.
        while (await thief.Link.ReadAsync() is { } message)
            heard.Add(message);
        Assert.Contains(heard, message => message is ModeratorMessage);
    }

    [Fact]
    public async Task New_device_accounts_and_mails_are_limited_by_address_and_by_account()
    {
        await LocalBackend.AddAccountAsync(Options, Email, Password);
        var (usual, second) = (Stranger(), Stranger());
        var neighbour = Owned(new WebSession(Backend.Url, Loopback.Neighbour));
        // Three new devices use up the address's allowance. A fourth is refused from the same
        // address, while a known device still signs in because it needs no new account.
        for (var device = 0; device < 3; device++)
            Assert.Equal(ResponseCode.Ok, (await second.SignInAsGuestAsync($"phone {device}")).Code);
        Assert.Equal(ResponseCode.ServiceUnavailable, (await usual.SignInAsGuestAsync("phone 3")).Code);
        Assert.Equal(ResponseCode.Ok, (await usual.SignInAsGuestAsync("phone 0")).Code);
        Assert.Equal(ResponseCode.Ok, (await neighbour.SignInAsGuestAsync("phone 3")).Code);

        List<ResponseCode> contacts = [];
        // The first caller's third mail exceeds the account limit of two. The second caller's
        // first mail is the third sent from the shared address, so its next one is refused by
        // address. The refused mail was not counted, or that first one would have failed too.
        foreach (var web in new[] { usual, usual, usual, second, second, neighbour })
            contacts.Add(await ContactAsync(web));
        List<ResponseCode> recoveries = [];
        for (var recovery = 0; recovery < 3; recovery++)
            recoveries.Add((await neighbour.PutAsync("password/generate", new { email = Email })).Code);

        ResponseCode[] ok = [ResponseCode.Ok, ResponseCode.Ok];
        Assert.Equal(
            [.. ok, ResponseCode.BadRequest, ResponseCode.Ok, ResponseCode.BadRequest, ResponseCode.Ok],
            contacts
        );
        Assert.Equal([.. ok, ResponseCode.BadRequest], recoveries);
        // Four contact mails and two recoveries were accepted, and a refused mail leaves no file.
        Assert.Equal(4 + 2, Directory.GetFiles(Backend.With((Outbox outbox) => outbox.Folder)).Length);
    }

    private static async Task<ResponseCode> ContactAsync(WebSession web) =>
        (
            await web.PostAsync(
                "mail/send/admin",
                new
                {
                    subject = "Bug",
                    message = new string('x', 10_000),
                    email = Email,
                }
            )
        ).Code;

    /// <summary>
    /// Takes the last line of the mail whose file name sorts highest, so it relies on names that
    /// sort in sending order. With an empty outbox Max gives null and the read throws.
    /// </summary>
    private string MailedPassword() =>
        File.ReadAllLines(Directory.GetFiles(Backend.With((Outbox outbox) => outbox.Folder)).Max()!)[^1];

    private WebSession FromAddress(string address) =>
        Owned(new WebSession(Backend.Url, System.Net.IPAddress.Parse(address)));
}
