/*
 * Redeems promotion codes from a seeded list: Redeem finds the code, checks its end, records its
 * use and only then adds the chips.
 */
using Tarot.Backend.Credit;

namespace Tarot.Backend.Promotions;

public sealed record PromoCode(string Code, int Chips, DateTimeOffset? Until = null);

/// <summary>Pays each code once to each player, however it is capitalised. A used code is refused as an expired one is.</summary>
public sealed class PromoCodes(Database database, Ledger ledger, Assets assets, TimeProvider clock) : IFeature
{
    private readonly Dictionary<string, PromoCode> _codes = assets
        .Seed<PromoCode[]>("promo-codes")
        .ToDictionary(code => code.Code, StringComparer.OrdinalIgnoreCase);

    public void Declare(FeatureSetup setup)
    {
        setup.Schema(
            "promo_codes",
            "CREATE TABLE redeemed_codes (account_id INTEGER NOT NULL, code TEXT NOT NULL, PRIMARY KEY (account_id, code))"
        );
        setup.Post("promotion/code/{code}", Redeem, Access.Signed);
    }

    private void Redeem(WebCall call)
    {
        var code = _codes.GetValueOrDefault(call.Text("code").Trim()) ?? throw RefusedException.NotFound();
        // A code without an end does not expire; one with an end is refused from that very moment
        // on.
        RefusedException.ThrowUnless(code.Until is not { } until || clock.GetUtcNow() < until);
        // The insert changes no row when the account already has this code, so a count of zero
        // means a repeat. The seeded spelling is stored, not the typed one; otherwise "abc" and
        // "ABC" would be two keys.
        var isFirstUse =
            database.Execute($"INSERT OR IGNORE INTO redeemed_codes VALUES ({call.AccountId}, {code.Code})") > 0;
        RefusedException.ThrowUnless(isFirstUse);
        ledger.AddChips(call.AccountId, code.Chips, CreditReason.Promotion);
    }
}
