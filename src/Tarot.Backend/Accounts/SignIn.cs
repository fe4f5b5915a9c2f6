using Tarot.Backend.Content;

namespace Tarot.Backend.Accounts;

/// <summary>Signing in as a device's guest, and again with what an earlier sign-in left.</summary>
public sealed class SignIn(
    AccountStore accounts,
    Credentials credentials,
    Gate gate,
    Translations translations,
    Signals signals,
    Allowances allowances,
    BackendOptions options
) : IFeature
{
    private static readonly string[] SocialSignIns = ["auth/facebook", "auth/google", "auth/apple", "auth/apple/new"];
    private static readonly string[] SocialLinks = ["facebook/account", "apple/account/new"];

    public void Declare(FeatureSetup setup)
    {
        setup.Schema("accounts", AccountStore.Tables, Credentials.Tables, Credentials.IssueTimes);
        setup.Post("auth/device", AsGuest, Access.Anyone);
        setup.Post("auth/{id}/reconnect", Reconnect, Access.Anyone);

        // Nobody here can vouch for a social token.
        foreach (var path in SocialSignIns)
            setup.Post(path, object? (_) => throw new RefusedException(ResponseCode.AccountNotExist), Access.Anyone);
        foreach (var path in SocialLinks)
            setup.Put(path, object? (_) => throw new RefusedException(ResponseCode.BadRequest));
        setup.Get("facebook/account", _ => null);
        setup.Delete("facebook/account", object? (_) => null);
    }

    /// <summary>Opens a session for a player who has proved who they are.</summary>
    internal object Open(int accountId, string? rememberMe = null)
    {
        gate.AdmitSignIn(accounts.Get(accountId));
        signals.Raise(new SignedIn(accountId));
        return new
        {
            token = credentials.Issue(CredentialKind.Session, accountId),
            rememberMe = rememberMe ?? credentials.Issue(CredentialKind.RememberMe, accountId),
            accountId,
        };
    }

    private object AsGuest(WebCall call)
    {
        var device = call.Text("uuid");
        if (credentials.OwnerOf(CredentialKind.Device, device) is { } known)
        {
            if (accounts.Get(known).Email is null)
                return Open(known);

            // An account with a password is no longer opened by the device alone.
            RefusedException.ThrowUnless(!call.Bool("checkBind"), ResponseCode.AccountBindingExists);
        }

        // Each account takes room on the disk; a stranger who makes them by the thousand is told to wait.
        allowances.Take(
            "new account",
            ResponseCode.ServiceUnavailable,
            (Caller.Address(call.Address), options.Limits.NewAccountsPerAddress)
        );
        var guest = accounts.Create(translations.Nearest(call.Text("locale", minLength: 0)));
        credentials.Assign(CredentialKind.Device, device, guest);
        return Open(guest);
    }

    private object Reconnect(WebCall call)
    {
        var (accountId, token) = (call.Int("id"), call.Text("token"));
        RefusedException.ThrowUnless(
            credentials.OwnerOf(CredentialKind.RememberMe, token) == accountId,
            ResponseCode.InvalidToken
        );
        return Open(accountId, token);
    }
}
