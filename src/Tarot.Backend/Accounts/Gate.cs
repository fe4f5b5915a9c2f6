namespace Tarot.Backend.Accounts;

/// <summary>Decides who is let in, on either port.</summary>
public sealed class Gate(AccountStore accounts, Credentials credentials)
{
    /// <summary>Only testers are let in.</summary>
    public bool IsClosedForMaintenance { get; internal set; }

    /// <summary>Refuses a sign-in with the code that tells the player why.</summary>
    public void AdmitSignIn(Account account)
    {
        RefusedException.ThrowUnless(account.Standing != Standing.Banned, ResponseCode.AccountBanned);
        RefusedException.ThrowUnless(account.Standing != Standing.Deleting, ResponseCode.AccountDeleting);
        RefuseDuringMaintenance(account);
    }

    public Account AdmitSession(string token)
    {
        var account = AccountOf(token) ?? throw new RefusedException(ResponseCode.SessionExpired);
        RefusedException.ThrowUnless(account.Standing == Standing.Good, ResponseCode.Forbidden);
        RefuseDuringMaintenance(account);
        return account;
    }

    public Account? AccountOf(string sessionToken) =>
        credentials.OwnerOf(CredentialKind.Session, sessionToken) is { } id ? accounts.Find(id) : null;

    public bool KeepsOut(Account account) => IsClosedForMaintenance && !account.IsTester;

    private void RefuseDuringMaintenance(Account account) =>
        RefusedException.ThrowUnless(!KeepsOut(account), ResponseCode.SystemMaintenance);
}
