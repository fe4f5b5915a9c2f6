namespace Tarot.Protocol;

/// <summary>The contracts in rising order, then the same with a slam announced; travels as a signed byte.</summary>
public enum TarotBidContract
{
    None = -1,
    Toma = 0,
    Guard = 1,
    GuardWithout = 2,
    GuardAgainst = 3,
    CapoteToma = 4,
    CapoteGuard = 5,
    CapoteGuardWithout = 6,
    CapoteGuardAgainst = 7,
    Count = 8,
}
