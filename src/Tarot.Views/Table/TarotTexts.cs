using System.Globalization;
using Tarot.Protocol;

namespace Com.Ondrel.View.InGame.Tarot;

/// <summary>The translation keys of what is said at a tarot table.</summary>
public static class TarotTexts
{
    private static readonly string[] Contracts = ["TOMA", "GUARD", "GUARD_WITHOUT", "GUARD_AGAINST"];

    /// <summary>A contract's name; none for a value that is no contract.</summary>
    public static string? ContractKey(TarotBidContract contract) => KeyOf("TAROT_CONTRACT_", contract);

    /// <summary>What a player says to bid it.</summary>
    public static string? AnnouncementKey(TarotBidContract contract) => KeyOf("TAROT_ANNOUCE_CONTRACT_", contract);

    public static string PartnerCardKey(string card) => $"TAROT_ANNOUCE_PARTNER_CARD_{card}";

    /// <summary>A whole number as the table writes it: plain digits, with no thousands apart.</summary>
    public static string Plain(long number) => number.ToString(CultureInfo.InvariantCulture);

    private static string? KeyOf(string prefix, TarotBidContract contract) =>
        contract is >= TarotBidContract.Toma and <= TarotBidContract.CapoteGuardAgainst
            ? prefix
                + (contract >= TarotBidContract.CapoteToma ? "CAPOTE_" : "")
                + Contracts[(int)contract % Contracts.Length]
            : null;
}
