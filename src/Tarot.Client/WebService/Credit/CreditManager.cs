/*
 * Holds the balances and VIP status, and tells the rest of the client about changes through
 * events. Initialising requests the chips and VIP status together, while rubies are fetched only
 * when LoadRuby is called and a flag says they are stale. Later chip changes go through
 * UpdateCredit, which also works out the gain and reports it to analytics by source.
 */
using Com.Ondrel.Helper;
using GameLogic.Credit;
using GameLogic.Plugin.Clevertap;
using GameLogic.Plugin.GameAnalytics;
using GameLogic.Service;

namespace Com.Ondrel.WebService.Credit;

/// <summary>The client's only copy of the player's chips, rubies and VIP status: loaded once, then pushed by the realtime server.</summary>
public sealed class CreditManager : WSModule
{
    /// <summary>
    /// True while the rubies need fetching. It starts true so that the first LoadRuby sends a
    /// request.
    /// </summary>
    private bool _isRubyUpdated = true;

    [Inject]
    public ICreditService Service { get; set; } = null!;

    [Inject]
    public ClevertapAdapter ClevertapAdapter { get; set; } = null!;

    [Inject]
    public GameAnalyticsAdapter GameAnalyticsAdapter { get; set; } = null!;

    public AccountCredit? AccountCredit { get; private set; }
    public int Chip { get; private set; }
    public int Ruby { get; private set; }
    public bool IsVip { get; private set; }

    /// <summary>
    /// Relies on the enum's numbers: 40 to 48 inclusive count, so a message type numbered outside
    /// that range would not.
    /// </summary>
    public static bool IsAdminMessageType(CreditEarnType type) =>
        type is >= CreditEarnType.MessagePromotion and <= CreditEarnType.MessageBonus;

    public void LoadChip() => Service.GetCredit(OnLoadCredit);

    /// <summary>
    /// Passes through UpdateCredit, so listeners get an update event instead of the load event;
    /// AccountCredit and IsVip stay as they were.
    /// </summary>
    public void ReloadCredit() =>
        Service.GetCredit(response =>
        {
            if (response.Data is AccountCredit credit)
                UpdateCredit(credit.Credit, CreditEarnType.None);
        });

    public void UpdateCredit(int newChip, CreditEarnType type)
    {
        // Must be worked out before Chip is overwritten. Going from 500 to 800 gives 300, and from
        // 800 to 500 gives 0, as a loss is no gain.
        var gain = Math.Max(0, newChip - Chip);
        Chip = newChip;
        if (type == CreditEarnType.Gift)
            Raise(AcceptEventArgs.Create(gain));
        // The pattern fails on null, so types without a reported source are skipped.
        if (ReportedSource(type) is var (itemType, itemId))
            GameAnalyticsAdapter.TrackResourceSource("chip", gain, itemType, itemId);
        Raise(UpdateCreditEventArgs.Create(newChip, gain, type));
    }

    /// <summary>Fetches the rubies, unless they have not changed since the last time.</summary>
    public void LoadRuby()
    {
        if (!_isRubyUpdated)
            return;
        // Cleared before sending, so that a second call during the request sends nothing;
        // OnLoadRuby sets it again if no balance comes.
        _isRubyUpdated = false;
        Service.GetRuby(OnLoadRuby);
    }

    public void RubyUpdated()
    {
        // Only marks the balance as stale and announces it; the new figure arrives with the next
        // LoadRuby.
        _isRubyUpdated = true;
        Raise(ChangeRubyEventArgs.Create());
    }

    public void ChangeStatus(bool isVip)
    {
        // An unchanged status raises no event here, whereas UpdateVipStatus announces the status
        // every time.
        if (isVip == IsVip)
            return;
        IsVip = isVip;
        Raise(ChangeStatusEventArgs.Create());
        ClevertapAdapter.UpdateUserProperty(CleverTapUserProperty.VipStatus, isVip);
    }

    public void UpdateVipStatus(bool isVip)
    {
        IsVip = isVip;
        Raise(LoadStatusEventArgs.Create(isVip));
        ClevertapAdapter.UpdateUserProperty(CleverTapUserProperty.VipStatus, isVip);
    }

    public void DisposeChip() => Chip = 0;

    /// <summary>
    /// The flag returns to true so that the next account's first LoadRuby is not skipped.
    /// </summary>
    public void DisposeRuby() => (Ruby, _isRubyUpdated) = (0, true);

    protected override void OnInitialize() => LoadChip();

    // The VIP flag goes with the rest: the account that signs in next on this computer would otherwise wear this one's
    // badge and its VIP card styles, and see no advertisement, until its own balance arrives.
    protected override void OnDispose()
    {
        AccountCredit = null;
        IsVip = false;
        DisposeChip();
        DisposeRuby();
    }

    private void OnLoadCredit(Response response)
    {
        if (response.Data is AccountCredit credit)
        {
            AccountCredit = credit;
            // Set before UpdateVipStatus raises its event, so its listeners already see the new
            // chips.
            Chip = credit.Credit;
            AnalyticsHelper.Instance.Chip = Chip;
            ClevertapAdapter.UpdateUserProperty(CleverTapUserProperty.ChipCount, Chip);
            UpdateVipStatus(credit.IsVip);
        }
        // Raised even when the reply held no balance; the former values then still stand.
        Raise(LoadCreditEventArgs.Create());
    }

    private void OnLoadRuby(Response response)
    {
        if (response.Data is AccountRuby balance)
        {
            Ruby = balance.Ruby;
            ClevertapAdapter.UpdateUserProperty(CleverTapUserProperty.RubyCount, Ruby);
        }
        else
            _isRubyUpdated = true;
        // Carries the previous figure when the reply held no balance.
        Raise(UpdateRubyEventArgs.Create(Ruby));
    }

    /// <summary>
    /// Names the analytics category and item of a gain. MessageQuest (46) reaches the range check
    /// and gives "admin-msg"; GameLose matches nothing and gives null.
    /// </summary>
    private static (string ItemType, string ItemId)? ReportedSource(CreditEarnType type) =>
        type switch
        {
            CreditEarnType.GameWin => ("game-play", "game-reward"),
            CreditEarnType.ArenaWin => ("game-play", "arena-reward"),
            CreditEarnType.SlotSpin => ("game-play", "slot-reward"),
            CreditEarnType.Subscription => ("monetization", "subscription"),
            CreditEarnType.Totem => ("monetization", "ads-totem"),
            CreditEarnType.CreditExchange => ("bonus", "league-item"),
            CreditEarnType.QuestReceive => ("bonus", "quest"),
            CreditEarnType.DailyLogin => ("bonus", "daily-login"),
            CreditEarnType.Gift => ("bonus", "friend-gift"),
            CreditEarnType.LuckyGift => ("bonus", "lucky-gift"),
            CreditEarnType.PromotionProgressReward or CreditEarnType.PromotionProgressiveAds => (
                "bonus",
                "progress-bonus"
            ),
            _ when IsAdminMessageType(type) => ("bonus", "admin-msg"),
            _ => null,
        };
}
