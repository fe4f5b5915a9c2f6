/*
 * Turns moments of play, account changes and purchases into analytics events, with one short
 * method per moment. The methods supply fixed names and pass them to shared senders such as
 * TrackEvent, SubmitAppsFlyer, TrackEverywhere, TrackCheckout and TrackPurchase, or straight to an
 * adapter. Adapters used directly here may be null, in which case that call is dropped without an
 * error. Event names are what reports group by, so renaming one separates new data from old.
 */
using Com.Ondrel.Storage;

namespace Com.Ondrel.Helper;

public sealed partial class AnalyticsHelper
{
    public void TrackEnableLocalNotification() => TrackEvent("noti", "enable");

    public void TrackDisableLocalNotification() => TrackEvent("noti", "disable");

    public void TrackActiveEvent() => FirebaseAdapter?.TrackAppOpen();

    /// <summary>
    /// Lower-casing by the invariant culture gives one label per service whatever the device's
    /// language: "Facebook" and "facebook" both become "facebook". The name must not be null. The
    /// four account methods share the category and differ in the action.
    /// </summary>
    public void TrackBindAccount(string authService) =>
        TrackEvent("bind_account", "bind", authService.ToLowerInvariant());

    public void TrackUnbindAccount(string authService) =>
        TrackEvent("bind_account", "unbind", authService.ToLowerInvariant());

    public void TrackCompleteBindAccount(string authService) =>
        TrackEvent("bind_account", "complete", authService.ToLowerInvariant());

    public void TrackCancelBindAccount(string authService) =>
        TrackEvent("bind_account", "cancel", authService.ToLowerInvariant());

    public void TrackLoginError(string authService, string reason) => TrackEvent("lg_err", reason);

    public void TrackOpenProfileScreen() => TrackEvent("profile", "open");

    /// <summary>
    /// Sent twice on purpose of two vocabularies: the game's own "tutorial" event, and Firebase's
    /// tutorial-begin call, which is skipped when there is no adapter.
    /// </summary>
    public void TrackOpenTutorialScreen()
    {
        TrackEvent("tutorial", "open");
        FirebaseAdapter?.TrackTutorialBegin();
    }

    public void TrackTutorialSelectTab(string tabName) =>
        TrackEvent("tutorial", "select_tab", tabName.ToLowerInvariant());

    /// <summary>
    /// Completion also goes to AppsFlyer, unlike the opening. Each adapter is checked separately,
    /// so a missing one does not stop the other.
    /// </summary>
    public void TrackCompleteTutorial()
    {
        TrackEvent("tutorial", "complete");
        FirebaseAdapter?.TrackTutorialComplete();
        AppsflyerAdapter?.TrackTutorialComplete();
    }

    public void TrackFriendRequestSend() => SubmitAppsFlyer("friend_request_send");

    public void TrackOpenNoMoneyScreen() => TrackEverywhere("no_money", "open");

    public void TrackClickShopButtonNoMoney() => TrackEverywhere("no_money", "select");

    public void TrackNewsOpenScreen() => TrackEvent("news", "open");

    public void TrackTableStart(string variant, string? cost, string type, int nPlayer)
    {
        // A null or empty cost sends nothing, as the cost is part of the event name: "500" gives
        // "play_game:500".
        if (!string.IsNullOrEmpty(cost))
            GameAnalyticsAdapter?.TrackEvent($"play_game:{cost}");
    }

    public void TrackReportCheat() => TrackEvent("report", "cheat");

    public void TrackGameStart(int chip)
    {
        TrackEvent("game", "start", chip);
        SubmitAppsFlyer("game_start");
    }

    public void TrackGameStart5()
    {
        // Reads the stored count without changing it, so the caller must have updated it first.
        // Exactly 5 sends the event; 4, 6 or a missing count, read as 0, does not. Calling again
        // while the count is still 5 sends it again.
        if (StorageManager.LoadInt(StorageKey.GamePlayed, 0) == 5)
            SubmitAppsFlyer("game_start_5");
    }

    public void TrackGameEnd(int chip) => TrackEvent("game", "end", chip);

    public void TrackGameQuit() => TrackEvent("game", "rage_quit");

    public void TrackChatOfferStart() => TrackEvent("chat", "offer_start");

    /// <summary>
    /// The package id goes through ProcessPackageId before it becomes the label, as it does for the
    /// limited promotion and the piggy bank purchase.
    /// </summary>
    public void TrackChatOfferComplete(string packageId) =>
        TrackEvent("chat", "offer_complete", ProcessPackageId(packageId));

    public void TrackTotemOpen() => TrackEvent("totem", "open");

    public void TrackTotemUnavailable() => TrackEvent("totem", "unavailable");

    public void TrackTotemComplete(int chip) => TrackEvent("totem", "complete", chip);

    public void TrackOpenLeagueBoost() => TrackEvent("league_boost", "open");

    public void TrackHomeSlotStart(int chip) => SubmitAppsFlyer("hslot_start");

    public void TrackHomeSlotComplete(int chip) => SubmitAppsFlyer("hslot_complete");

    public void TrackSlotStart(int chip) => SubmitAppsFlyer("slot_start");

    public void TrackSlotComplete(int chip) => SubmitAppsFlyer("slot_complete");

    public void TrackShopScreenOpen() => TrackEverywhere("shop", "open");

    /// <summary>
    /// Choosing an item goes through TrackCheckout and a finished purchase through TrackPurchase.
    /// Subscriptions, promotions and quests follow the same pairing, so a new kind of sale needs
    /// both calls.
    /// </summary>
    public void TrackShopSelectItem(string packageId, float price) =>
        TrackCheckout("shop", "select_item", packageId, price);

    public void TrackShopComplete(string packageId, float price) => TrackPurchase("shop", "complete", packageId, price);

    public void TrackSubscriptionSelectItem(string packageId, float price) =>
        TrackCheckout("subscription", "select_item", packageId, price);

    public void TrackSubscriptionPurchaseComplete(string packageId, float price) =>
        TrackPurchase("subscription", "complete", packageId, price);

    public void TrackAvatarAddItem() => SubmitAppsFlyer("avatar_add_item");

    public void TrackAvatarPayment(int chip) => SubmitAppsFlyer("avatar_payment");

    public void TrackArenaEnroll(int chip) => SubmitAppsFlyer("arena_enroll");

    public void TrackPromotionOpenScreen() => TrackEverywhere("promotion", "open");

    public void TrackPromotionCheckoutStart(string packageId, float price) =>
        TrackCheckout("promotion", "checkout_start", packageId, price);

    public void TrackPromotionCheckoutComplete(string packageId, float price) =>
        TrackPurchase("promotion", "checkout_complete", packageId, price);

    /// <summary>
    /// The processed package id is part of the event name, so packages with different processed ids
    /// are counted as separate events, while the two counts travel as parameters. Without a
    /// Firebase adapter neither the name nor the dictionary is built.
    /// </summary>
    public void TrackLimitedPromotion(string packageId, int soldPackage, int watchingPlayer) =>
        FirebaseAdapter?.Submit(
            $"promotion_limited_purchased_{ProcessPackageId(packageId)}",
            new Dictionary<string, object>
            {
                [SoldPackagesParameter] = Digits(soldPackage),
                [WatchingPlayersParameter] = Digits(watchingPlayer),
            }
        );

    public void TrackSpecialPromotionOpen() => SubmitAppsFlyer("special_promotion_open");

    public void TrackPiggyBankOpen() => TrackEvent("pgybnk", "open");

    /// <summary>
    /// Uses the form of TrackCheckout that takes no category or action, unlike the shop and the
    /// promotions.
    /// </summary>
    public void TrackCheckoutStartPiggyBank(string packageId, float price) => TrackCheckout(packageId, price);

    /// <summary>
    /// Calls the AppsFlyer purchase sender directly, so the id has to be processed here first.
    /// </summary>
    public void TrackBuyCompletePiggyBank(string packageId, float price) =>
        TrackPurchaseCompleteAppsflyer(ProcessPackageId(packageId), price);

    public void TrackChallengeAccept() => SubmitAppsFlyer("challenge_accept");

    public void TrackChallengeReward() => SubmitAppsFlyer("challenge_reward");

    public void TrackQuestCheckoutStart(string packageId, float price) =>
        TrackCheckout("quest", "checkout_start", packageId, price);

    /// <summary>
    /// Shares the "quest" category with the checkout start, under an action of its own.
    /// </summary>
    public void TrackBuyCompletePremium(int id, string packageId, float price) =>
        TrackPurchase("quest", "prm_complete", packageId, price);

    public void TrackDailyQuestComplete(int itemId, int chip) => SubmitAppsFlyer("quest_dly_complete");

    public void TrackGameOffline(int gameCount)
    {
        // Zero or fewer games send nothing; three games send one event with the value 3, not three
        // events.
        if (gameCount > 0)
            TrackEvent("offline_game", "start", gameCount);
    }

    public void TrackFacebookInvitationSend() => AppsflyerAdapter?.TrackInvite();

    public void TrackSelectAvatarAccept() => TrackEvent("info_update", "accept");

    public void TrackSelectAvatarCancel() => TrackEvent("info_update", "cancel");
}
