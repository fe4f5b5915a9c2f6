namespace Tarot.Backend.Accounts;

/// <summary>A player, as stored.</summary>
public sealed record Account(
    int Id,
    string Name,
    string Locale,
    string? Email,
    DateTimeOffset CreatedAt,
    bool IsModerator,
    bool IsTester,
    Standing Standing
);

/// <summary>Whether an account may still sign in.</summary>
public enum Standing
{
    Good,
    Banned,
    Deleting,
}

/// <summary>An account was made, and features give it what a new player starts with.</summary>
public sealed record AccountCreated(int AccountId);

/// <summary>A player signed in to the web API. The realtime connection comes later: see PlayerConnected.</summary>
public sealed record SignedIn(int AccountId);
