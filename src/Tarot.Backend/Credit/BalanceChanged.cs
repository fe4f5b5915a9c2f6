namespace Tarot.Backend.Credit;

/// <summary>A line of the journal, and the signal that it was written.</summary>
public sealed record BalanceChanged(int AccountId, Currency Currency, int Change, CreditReason Reason);

/// <summary>An amount of each currency.</summary>
public sealed record Wallet(int Chips, int Rubies);

public enum Currency
{
    Chips,
    Rubies,
}
