/*
 * Offers the welcome bonus until an account has a row in the welcomed table, then answers null;
 * Receive writes that row and pays the chips through the ledger.
 */
using Tarot.Backend.Credit;

namespace Tarot.Backend.Bonuses;

public sealed record WelcomeOffer(int RewardLimit);

/// <summary>Pays each account one welcome bonus. The client names the amount, so it is capped here.</summary>
public sealed class WelcomeGift(Database database, Ledger ledger, Assets assets) : IFeature
{
    public WelcomeOffer Offer { get; set; } = assets.Seed<WelcomeOffer>("welcome-bonus");

    public void Declare(FeatureSetup setup)
    {
        setup.Schema("welcome-bonus", "CREATE TABLE welcomed (account_id INTEGER PRIMARY KEY)");
        setup.Get("bonus/welcome", call => IsWelcomed(call.AccountId) ? null : Offer);
        setup.Put("bonus/welcome/receive", Receive, Access.Signed);
    }

    private bool IsWelcomed(int accountId) =>
        database.First<bool>($"SELECT 1 FROM welcomed WHERE account_id = {accountId}");

    private void Receive(WebCall call)
    {
        RefusedException.ThrowUnless(!IsWelcomed(call.AccountId));
        // The primary key backs up the check above: a second row for the account would fail before
        // any chips are added.
        database.Execute($"INSERT INTO welcomed VALUES ({call.AccountId})");
        // With a limit of 500, a request for 800 pays 500 and one for 300 pays 300.
        ledger.AddChips(call.AccountId, Math.Min(call.Int("reward"), Offer.RewardLimit), CreditReason.WelcomeBonus);
    }
}
