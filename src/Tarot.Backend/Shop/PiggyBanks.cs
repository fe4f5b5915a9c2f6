/*
 * Keeps a growing sum of chips for each player, which is paid out when they buy it. Finished
 * public games add to the sum through Save, and adverts add a temporary percentage through Boost.
 * Both read the state with Of, which also drops a boost that has run out, and write it back with
 * Store. PayOut, called by the till, credits what the bank is worth and deletes the row, and with
 * that the next bank begins.
 */
using Tarot.Backend.Content;
using Tarot.Backend.Credit;
using Tarot.Backend.Tables;

namespace Tarot.Backend.Shop;

/// <param name="Start">What a new piggy bank holds.</param>
/// <param name="Boosts">How many adverts may add their percentage before the boost runs out.</param>
public sealed record PiggyBankTerms(
    int Id,
    string PackageId,
    decimal Price,
    string Image,
    int Start,
    int PerGame,
    int PerWin,
    int Capacity,
    int Boosts,
    int BoostPercent,
    TimeSpan BoostTime
);

/// <summary>The house puts chips aside for each public game; adverts swell them for a while, and a purchase pays them out.</summary>
public sealed class PiggyBanks(
    Database database,
    Till till,
    Ledger ledger,
    Players players,
    Loop loop,
    PlayerTexts texts,
    Assets assets,
    TimeProvider clock
) : IFeature
{
    // The client forgets its piggy bank on hearing that it is paid, so the next one is announced after that.
    private static readonly TimeSpan NextOneAfter = TimeSpan.FromSeconds(3);

    public PiggyBankTerms Terms { get; } = assets.Seed<PiggyBankTerms>("piggy-bank");

    public void Declare(FeatureSetup setup)
    {
        setup.Schema(
            "piggy_banks",
            """
            CREATE TABLE piggy_banks (
                account_id INTEGER PRIMARY KEY,
                amount INTEGER NOT NULL,
                boosts INTEGER NOT NULL,
                boost_ends_at INTEGER NOT NULL
            )
            """
        );
        setup.Get("piggybank", call => Describe(call.AccountId));
        setup.Put("piggybank/ads", Boost, Access.Signed);
        setup.Post(
            "piggybank/buy",
            call => till.Sell(call, Terms.PackageId, Terms.Price, () => PayOut(call.AccountId))
        );
        setup.When<GameEnded>(Save);
    }

    private Savings Of(int accountId)
    {
        // A player without a row has a new bank. Nothing is written until their first public game
        // or advert. The epoch as the end of the boost lies in the past and so means no boost.
        var stored =
            database.First<Savings>(
                $"SELECT amount, boosts, boost_ends_at FROM piggy_banks WHERE account_id = {accountId}"
            ) ?? new(Terms.Start, Boosts: 0, DateTimeOffset.UnixEpoch);
        // An expired boost is cancelled on reading, so no timer is needed. The row keeps the old
        // count until the next Store.
        return stored.BoostEndsAt > clock.GetUtcNow() ? stored : stored with { Boosts = 0 };
    }

    /// <summary>
    /// The percentages add up and do not compound: 1000 chips with 2 boosts of 25 percent are worth
    /// 1000 * 150 / 100 = 1500.
    /// </summary>
    private int Worth(Savings savings) => savings.Amount * (100 + savings.Boosts * Terms.BoostPercent) / 100;

    private object Describe(int accountId)
    {
        var savings = Of(accountId);
        // Rounded up, so that a boost with 0.2 seconds left shows 1 and not 0 while it still
        // counts. For an ended boost the difference is negative and becomes 0.
        var boostSeconds = Math.Max(0, (long)Math.Ceiling((savings.BoostEndsAt - clock.GetUtcNow()).TotalSeconds));
        return new
        {
            Terms.Id,
            Terms.PackageId,
            Terms.Price,
            Terms.Image,
            Title = texts.For(accountId, "PIGGY_BANK_TITLE"),
            Description = texts.For(
                accountId,
                savings.Amount < Terms.Capacity ? "PIGGY_BANK_FILLING" : "PIGGY_BANK_FULL"
            ),
            savings.Amount,
            BoostAmount = Worth(savings),
            BoostRemainTime = boostSeconds,
            CanAdsBoost = savings.Boosts < Terms.Boosts,
            AdsBoost = Terms.Boosts,
            AdsBoostCount = savings.Boosts,
            AdsBoostPercent = Terms.BoostPercent,
            AdsBoostSeconds = (int)Terms.BoostTime.TotalSeconds,
            AdsBoostRemainTime = boostSeconds,
        };
    }

    // One advert too many changes nothing: a refusal would make the client drop the piggy bank.
    private object Boost(WebCall call)
    {
        var savings = Of(call.AccountId);
        // Each advert restarts the time for all boosts together, so the earlier ones last as long
        // as the newest. The amount itself does not change.
        if (savings.Boosts < Terms.Boosts)
            Store(call.AccountId, new(savings.Amount, savings.Boosts + 1, clock.GetUtcNow() + Terms.BoostTime));
        return Describe(call.AccountId);
    }

    private void Save(GameEnded game)
    {
        if (game.Table.Kind is not PublicTable)
            return;
        var savings = Of(game.Result.AccountId);
        // A win adds PerWin instead of PerGame, not on top of it. The sum is then cut at the
        // capacity: with 980 saved, 50 added and a capacity of 1000, it becomes 1000.
        var amount = savings.Amount + (game.Result.Won ? Terms.PerWin : Terms.PerGame);
        Store(game.Result.AccountId, savings with { Amount = Math.Min(amount, Terms.Capacity) });
    }

    private void PayOut(int accountId)
    {
        // The worth must be read before the row is deleted, or a new bank's starting amount would
        // be paid. It is computed at delivery, so a boost counts only if it is still running then.
        ledger.AddChips(accountId, Worth(Of(accountId)), CreditReason.Purchase);
        database.Execute($"DELETE FROM piggy_banks WHERE account_id = {accountId}");
        loop.After(NextOneAfter, () => players.Push(accountId, ModulePrefix.PiggyBank, PiggyBankCommand.Updated));
    }

    private void Store(int accountId, Savings it) =>
        database.Execute($"REPLACE INTO piggy_banks VALUES ({accountId}, {it.Amount}, {it.Boosts}, {it.BoostEndsAt})");

    private sealed record Savings(int Amount, int Boosts, DateTimeOffset BoostEndsAt);
}
