using System.Net.Mail;
using System.Security.Cryptography;
using Tarot.Backend.Content;
using Tarot.Backend.Mail;

namespace Tarot.Backend.Accounts;

/// <summary>Accounts with an address and a password. Requests hash off the loop, so that no table waits for them.</summary>
public sealed class EmailSignIn(
    Database database,
    Loop loop,
    AccountStore accounts,
    SignIn signIn,
    Outbox outbox,
    Translations translations,
    Credentials credentials,
    KeyStretching stretching,
    Allowances allowances,
    Players players,
    BackendOptions options
) : IFeature
{
    public const int ShortestPassword = 6;

    private const int MailedPasswordLength = 12;
    private const string UnmistakableLetters = "abcdefghjkmnpqrstuvwxyz23456789";
    private const string FailedLogin = "failed login";

    public void Declare(FeatureSetup setup)
    {
        // Anyone can ask for a new password, so the mailed one replaces the present one only once it is used.
        setup.Schema(
            "passwords",
            "CREATE TABLE passwords (account_id INTEGER PRIMARY KEY, present TEXT NOT NULL, mailed TEXT)"
        );
        setup.Post("auth/login", LogInAsync, Access.Anyone);
        setup.Put("password/generate", MailNewPasswordAsync, Access.Anyone);
    }

    public int AddAccount(string email, string password)
    {
        var accountId = accounts.Create();
        Bind(accountId, email, password);
        return accountId;
    }

    /// <summary>Gives an account, a guest's for one, an address and a password to sign in with.</summary>
    public void Bind(int accountId, string email, string password)
    {
        if (!MailAddress.TryCreate(email, out var address) || address.Address != email)
            throw new BackendException($"\"{email}\" is not an e-mail address.");
        if (accounts.FindByEmail(email) is { } holder && holder.Id != accountId)
            throw new BackendException($"An account with the address {email} already exists.");
        if (password.Length < ShortestPassword)
            throw new BackendException($"The password must have at least {ShortestPassword} characters.");

        accounts.SetEmail(accountId, email);
        SetPassword(accountId, PasswordHash.Create(password));
    }

    private void SetPassword(int accountId, string hash) =>
        database.Execute($"REPLACE INTO passwords VALUES ({accountId}, {hash}, NULL)");

    /// <summary>
    /// Each try counts as failed until its password is found right, so that tries in parallel meet the limit too. Over
    /// the limit, a try is answered as a wrong password at once, without hashing. The account's limit holds only for
    /// the addresses that have failed on it lately, so that strangers with a few addresses cannot lock its owner out;
    /// every other address gets a single try.
    /// </summary>
    private async Task<object?> LogInAsync(WebCall call)
    {
        var password = call.Text("password");
        var account =
            accounts.FindByEmail(call.Text("email")) ?? throw new RefusedException(ResponseCode.AccountNotExist);
        var (address, owner) = (Caller.Address(call.Address), Caller.Account(account.Id));
        string[] keys = [address, owner, $"{owner} from {address}"];
        var hasFailedHere = allowances.Recent(FailedLogin, keys[2]) > 0;
        allowances.Take(
            FailedLogin,
            ResponseCode.WrongPassword,
            (keys[0], options.Limits.FailedLoginsPerAddress),
            (keys[1], hasFailedHere ? options.Limits.FailedLoginsPerAccount : int.MaxValue),
            (keys[2], int.MaxValue)
        );
        var (present, mailed) = database.First<(string, string?)>(
            $"SELECT present, mailed FROM passwords WHERE account_id = {account.Id}"
        );
        var used =
            await stretching.RunAsync(() =>
                new[] { present, mailed }.FirstOrDefault(hash => PasswordHash.Matches(password, hash))
            ) ?? throw new RefusedException(ResponseCode.WrongPassword);
        return await loop.RunAsync(() =>
        {
            allowances.GiveBack(FailedLogin, keys);
            // A mailed password that is used is a reset: whoever held the account's earlier tokens loses them, and
            // the realtime session that one of them opened.
            if (used == mailed)
            {
                credentials.RevokeTokens(account.Id);
                players.Dismiss(account.Id, ModeratorMessage.Kick);
            }
            SetPassword(account.Id, used);
            return signIn.Open(account.Id);
        });
    }

    private async Task<object?> MailNewPasswordAsync(WebCall call)
    {
        if (accounts.FindByEmail(call.Text("email")) is not { Email: { } address } account)
            return null;

        allowances.Take(
            "password mail",
            ResponseCode.BadRequest,
            (Caller.Address(call.Address), options.Limits.PasswordMailsPerAddress),
            (Caller.Account(account.Id), options.Limits.PasswordMailsPerAccount)
        );
        var password = RandomNumberGenerator.GetString(UnmistakableLetters, MailedPasswordLength);
        var hash = await stretching.RunAsync(() => PasswordHash.Create(password));
        return await loop.RunAsync(() =>
        {
            database.Execute($"UPDATE passwords SET mailed = {hash} WHERE account_id = {account.Id}");
            outbox.Send(
                address,
                translations.Text(account.Locale, "MAIL_NEW_PASSWORD_SUBJECT"),
                $"{translations.Text(account.Locale, "MAIL_NEW_PASSWORD_BODY")}\n\n{password}"
            );
            return "OK";
        });
    }
}
