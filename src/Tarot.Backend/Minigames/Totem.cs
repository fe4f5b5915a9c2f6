/*
 * Pays for watched adverts up to a daily limit, and beyond it only tops up players who are short
 * of chips. RewardOf decides the amount from today's adverts and the balance, and serves both the
 * description and the payout, so the two follow the same rule.
 */
using Tarot.Backend.Bets;
using Tarot.Backend.Credit;

namespace Tarot.Backend.Minigames;

/// <summary>
/// Pays chips for an advert a few times a day, and always to a player who cannot afford the cheapest table.
/// </summary>
public sealed class Totem(AdvertLog adverts, Ledger ledger, BetCatalogue bets, Assets assets, TimeProvider clock)
    : IFeature
{
    private const string Placement = "Totem";

    private readonly Terms _terms = assets.Seed<Terms>("totem");

    /// <summary>
    /// Min throws on an empty sequence, so the catalogue must hold at least one normal bet.
    /// </summary>
    private int CheapestStake => bets.All.Where(bet => bet.Type == BetType.Normal).Min(bet => bet.Cost);

    public void Declare(FeatureSetup setup)
    {
        setup.Get("totem", call => Describe(call.AccountId));
        setup.Put("totem/receive", call => Receive(call.AccountId), Access.Signed);
    }

    /// <summary>
    /// With a limit of 3 and a cheapest stake of 100, the first 3 adverts pay the fixed reward;
    /// after that a player with 99 chips gets 100, and one with 100 gets nothing.
    /// </summary>
    private int RewardOf(int accountId) =>
        adverts.Today(accountId, Placement) < _terms.DailyLimit ? _terms.Reward
        : ledger.Chips(accountId) < CheapestStake ? CheapestStake
        : 0;

    private object Describe(int accountId) =>
        new
        {
            value = RewardOf(accountId),
            cooldown = _terms.CooldownSeconds,
            limitCount = _terms.DailyLimit,
            count = adverts.Today(accountId, Placement),
            remainTime = (long)(clock.StartOfDay().AddDays(1) - clock.GetUtcNow()).TotalSeconds,
        };

    private object Receive(int accountId)
    {
        // Worked out before the advert is recorded, since recording the last one within the limit
        // would already switch to the rule for poor players.
        var reward = RewardOf(accountId);
        // The reward is tested first, so no advert is recorded when nothing is due.
        RefusedException.ThrowUnless(
            reward > 0 && adverts.TryAdd(accountId, Placement, TimeSpan.FromSeconds(_terms.CooldownSeconds))
        );
        ledger.AddChips(accountId, reward, CreditReason.Totem);
        return Describe(accountId);
    }

    private sealed record Terms(int Reward, int DailyLimit, int CooldownSeconds);
}
