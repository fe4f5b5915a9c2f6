/*
 * Reads the piggy bank and its card checkout from JSON once, at construction, with absent texts
 * becoming empty. Remaining times are turned into end times at that moment, so that a later check
 * needs only the clock and no new reply.
 */
using Com.Ondrel.Utils;

namespace Com.Ondrel.WebService.PiggyBank;

/// <summary>The chips saved by playing, on sale as a whole. End times are epoch milliseconds.</summary>
public sealed class PiggyBank(JsonData json) : Domain<PiggyBank>, IProduct
{
    public int Id { get; } = json.GetInt("id");
    public int Amount { get; } = json.GetInt("amount");
    public int BoostAmount { get; } = json.GetInt("boostAmount");
    public float Price { get; } = json.GetFloat("price");
    public string PackageId { get; } = json.GetString("packageId") ?? "";
    public string Link { get; } = json.GetString("link") ?? "";
    public string Title { get; } = json.GetString("title") ?? "";
    public string Description { get; } = json.GetString("description") ?? "";
    public string Image { get; } = json.GetString("image") ?? "";
    public int AdsBoost { get; } = json.GetInt("adsBoost");
    public int AdsBoostPercent { get; } = json.GetInt("adsBoostPercent");
    public int AdsBoostSeconds { get; } = json.GetInt("adsBoostSeconds");
    public int AdsBoostCount { get; } = json.GetInt("adsBoostCount");
    public long AdsBoostRemainTime { get; } = json.GetLong("adsBoostRemainTime");
    public bool CanAdsBoost { get; } = json.GetBool("canAdsBoost");
    public long BoostEndTime { get; } = DateTimeUtils.ToEndTime(json.GetLong("boostRemainTime"));
    /// <summary>
    /// Comes from the same JSON field as AdsBoostRemainTime: the manager uses the remaining time to
    /// see whether a boost runs, and this end time to see when it is over.
    /// </summary>
    public long AdsBoostEndTime { get; } = DateTimeUtils.ToEndTime(json.GetLong("adsBoostRemainTime"));

    /// <summary>
    /// With Amount 1000 and BoostAmount 1500 this is true and Reward is 1500; with BoostAmount 0 it
    /// is false and Reward stays 1000.
    /// </summary>
    public bool IsBoosted => Amount < BoostAmount;
    public int Reward => Math.Max(Amount, BoostAmount);
}

/// <summary>A card-payment checkout for the piggy bank.</summary>
public sealed class PiggyBankStripe(JsonData json) : Domain<PiggyBankStripe>
{
    public string SessionUrl { get; } = json.GetString("sessionUrl") ?? "";
}
