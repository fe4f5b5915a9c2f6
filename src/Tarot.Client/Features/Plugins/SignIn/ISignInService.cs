namespace Tarot.Plugins;

/// <summary>The credential that a sign-in gave, or the reason why it gave none.</summary>
public sealed record SignInResult(string Token = "", string Error = "")
{
    /// <summary>The error of a service that does not exist here; the adapter has already told the player.</summary>
    public const string NotAvailable = "NotAvailable";

    public static SignInResult Unavailable { get; } = new(Error: NotAvailable);
    public static SignInResult Cancelled { get; } = new(Error: "Cancelled");

    // The token stays out of logs.
    public override string ToString() => Error is "" ? "Success" : Error;
}

/// <summary>A social network. Results arrive on the frame thread.</summary>
public interface ISignInService
{
    bool IsSignedIn { get; }

    void SignIn(IReadOnlyList<string> scopes, Action<SignInResult> done);

    void SignOut();

    /// <summary>Invites the player's friends on the network to the game.</summary>
    void Invite(string message, Action<SignInResult> done);
}
