using Tarot.Backend.Bets;
using Tarot.Backend.Credit;

namespace Tarot.Backend.Minigames;

/// <summary>
/// Pays chips for an advert a few times a day, and always to a player who cannot afford the cheapest table.
/// </summary>
public sealed class Totem(Database database, Ledger ledger, BetCatalogue bets, Assets assets, TimeProvider clock)
    : IFeature
{
    // No advert is that short, so a claim that comes sooner is the last one sent again.
    private static readonly TimeSpan RepeatWindow = TimeSpan.FromSeconds(3);

    private readonly Terms _terms = assets.Seed<Terms>("totem");

    private int CheapestStake => bets.All.Where(bet => bet.Type == BetType.Normal).Min(bet => bet.Cost);

    public void Declare(FeatureSetup setup)
    {
        setup.Schema(
            "totem",
            """
            CREATE TABLE totem_claims (account_id INTEGER NOT NULL, made_at INTEGER NOT NULL);
            CREATE INDEX totem_claims_by_account ON totem_claims (account_id, made_at);
            """
        );
        setup.Get("totem", call => Describe(call.AccountId));
        setup.Put("totem/receive", call => Receive(call.AccountId), Access.Signed);
    }

    private int ClaimsSince(int accountId, DateTimeOffset start) =>
        database.First<int>($"SELECT COUNT(*) FROM totem_claims WHERE account_id = {accountId} AND made_at >= {start}");

    private int RewardOf(int accountId) =>
        ClaimsSince(accountId, clock.StartOfDay()) < _terms.DailyLimit ? _terms.Reward
        : ledger.Chips(accountId) < CheapestStake ? CheapestStake
        : 0;

    private object Describe(int accountId) =>
        new
        {
            value = RewardOf(accountId),
            cooldown = _terms.CooldownSeconds,
            limitCount = _terms.DailyLimit,
            count = ClaimsSince(accountId, clock.StartOfDay()),
            remainTime = (long)(clock.StartOfDay().AddDays(1) - clock.GetUtcNow()).TotalSeconds,
        };

    private object Receive(int accountId)
    {
        var (reward, now) = (RewardOf(accountId), clock.GetUtcNow());
        RefusedException.ThrowUnless(reward > 0 && ClaimsSince(accountId, now - RepeatWindow) == 0);
        database.Execute($"INSERT INTO totem_claims VALUES ({accountId}, {now})");
        ledger.AddChips(accountId, reward, CreditReason.Totem);
        return Describe(accountId);
    }

    private sealed record Terms(int Reward, int DailyLimit, int CooldownSeconds);
}
