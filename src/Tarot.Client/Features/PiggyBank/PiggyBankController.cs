/*
 * Forwards each read to the piggy bank that the web service's manager holds at that moment, so two
 * reads in a row may see different states. Nothing is stored here, and a missing manager reads the
 * same as a missing piggy bank.
 */
using Com.Ondrel.WebService;
using Com.Ondrel.WebService.PiggyBank;
using Piggy = Com.Ondrel.WebService.PiggyBank.PiggyBank;

namespace GameLogic.PiggyBank;

/// <summary>The piggy bank as the screens read it, with neutral values when there is none. Times are epoch milliseconds.</summary>
public sealed class PiggyBankController : GameDKController
{
    /// <summary>
    /// Tells a missing piggy bank from an empty one, since Amount is 0 for both.
    /// </summary>
    public bool HasPiggyBank => Current is not null;
    public int Amount => Current?.Amount ?? 0;
    public int BoostAmount => Current?.BoostAmount ?? 0;
    public int Reward => Current?.Reward ?? 0;
    public bool IsBoosted => Current?.IsBoosted ?? false;
    public long BoostEndTime => Current?.BoostEndTime ?? 0;
    public bool CanAdsBoost => Current?.CanAdsBoost ?? false;
    public int AdsBoostPercent => Current?.AdsBoostPercent ?? 0;
    public int AdsBoost => Current?.AdsBoost ?? 0;
    public int AdsBoostCount => Current?.AdsBoostCount ?? 0;
    /// <summary>
    /// With AdsBoost 5 and AdsBoostCount 2 this gives 3; without a piggy bank it is 0 - 0 = 0.
    /// </summary>
    public int AdsBoostRemain => AdsBoost - AdsBoostCount;
    public long AdsBoostEndTime => Current?.AdsBoostEndTime ?? 0;
    public string Title => Current?.Title ?? "";
    public string Description => Current?.Description ?? "";
    public string Image => Current?.Image ?? "";

    private static PiggyBankManager? Service => WSModule.Find<PiggyBankManager>();
    private static Piggy? Current => Service?.Piggy;

    /// <summary>Records a watched advert.</summary>
    public void Boost() => Service?.Boost();
}
