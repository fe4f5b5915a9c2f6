/*
 * Builds event names by joining category, action and label with underscores, and sends them to
 * Firebase through the TrackEvent overloads. AppsFlyer is reached by separate calls, so an event
 * meant for both goes through TrackEverywhere or one of the checkout and purchase helpers. User
 * properties take their own path through SetUserProperty, which depends on Id having been set. An
 * adapter that is null is skipped silently, so a missing one loses its events without an error.
 */
using System.Globalization;
using Com.Ondrel.Storage;
using GameLogic.Plugin.Appsflyer;
using GameLogic.Plugin.Firebase;
using GameLogic.Plugin.GameAnalytics;

namespace Com.Ondrel.Helper;

/// <summary>Turns the moments of the game into named events and hands them to the analytics adapters.</summary>
public sealed partial class AnalyticsHelper
{
    private const string Currency = "EUR";
    private const string SoldPackagesParameter = "sp";
    private const string WatchingPlayersParameter = "wp";

    /// <summary>
    /// Negative means no account yet; SetUserProperty tests for this, and 0 already counts as an
    /// account.
    /// </summary>
    private int _id = -1;

    public static AnalyticsHelper Instance =>
        GlobalManager.Container?.Build<AnalyticsHelper>() ?? throw new GameDKException("The root is not running.");

    [Inject]
    public FirebaseAdapter? FirebaseAdapter { get; set; }

    [Inject]
    public AppsflyerAdapter? AppsflyerAdapter { get; set; }

    [Inject]
    public GameAnalyticsAdapter? GameAnalyticsAdapter { get; set; }

    /// <summary>The signed-in account. The user properties are dropped until it is set.</summary>
    public int Id
    {
        get => _id;
        set
        {
            _id = value;
            FirebaseAdapter?.SetUserId(Digits(value));
            AppsflyerAdapter?.SetCustomerUserID(value);
        }
    }

    /// <summary>
    /// A value set before Id is not kept for later, so it must be set again after sign-in.
    /// </summary>
    public long OnlineTime
    {
        set => SetUserProperty("online_time", value);
    }

    public int Chip
    {
        set => SetUserProperty("chip", value);
    }

    public int PurchasePerGame
    {
        set => SetUserProperty("purchase_per_game", value);
    }

    public int NumOfFriends
    {
        set => SetUserProperty("num_of_friend", value);
    }

    /// <summary>The label of a store product: the last character of its id.</summary>
    public static string ProcessPackageId(string? packageId) => packageId is [_, .., var last] ? $"{last}" : "";

    /// <summary>Does nothing at a disconnection: the user id stays set for the next session's events.</summary>
    public void Reset() { }

    public void TrackEvent(string category, string action) => FirebaseAdapter?.Submit($"{category}_{action}");

    /// <summary>
    /// The label is folded into the action: "shop", "buy", "3" is submitted as "shop_buy_3".
    /// </summary>
    public void TrackEvent(string category, string action, string label) => TrackEvent(category, $"{action}_{label}");

    public void TrackEvent(string category, string action, float value) =>
        FirebaseAdapter?.Submit($"{category}_{action}", value);

    public void TrackEvent(string category, string action, string label, float value) =>
        TrackEvent(category, $"{action}_{label}", value);

    /// <summary>
    /// Sends nothing in a test run, whereas TrackEvent has no such check.
    /// </summary>
    public void SubmitAppsFlyer(string name)
    {
        if (!TestHelper.IsTest)
            AppsflyerAdapter?.TrackRichEvent(name);
    }

    public void TrackPurchaseCompleteAppsflyer(string packageId, float price)
    {
        if (!TestHelper.IsTest)
            AppsflyerAdapter?.TrackPurchaseEvent(packageId, price);
    }

    public void TrackFirstOpen()
    {
        if (StorageManager.HasKey(StorageKey.FirstOpen))
            return;
        // The presence of the key is the mark, so the stored false is never read here. It is saved
        // before the events go out, so a failure in sending does not make them repeat.
        StorageManager.Save(StorageKey.FirstOpen, false);
        TrackEverywhere("app", "first_open");
    }

    private void TrackEverywhere(string category, string action)
    {
        TrackEvent(category, action);
        SubmitAppsFlyer($"{category}_{action}");
    }

    /// <summary>
    /// An id such as "pack3" gives the label "3"; one shorter than two characters gives an empty
    /// label.
    /// </summary>
    private void TrackCheckout(string category, string action, string packageId, float price)
    {
        TrackEvent(category, action, ProcessPackageId(packageId));
        TrackCheckout(packageId, price);
    }

    private void TrackCheckout(string packageId, float price)
    {
        FirebaseAdapter?.TrackCheckout(price, Currency);
        AppsflyerAdapter?.TrackInitCheckoutEvent(ProcessPackageId(packageId), price);
    }

    private void TrackPurchase(string category, string action, string packageId, float price)
    {
        TrackEvent(category, action, ProcessPackageId(packageId));
        // The id is shortened here because the method called passes on whatever it is given.
        TrackPurchaseCompleteAppsflyer(ProcessPackageId(packageId), price);
    }

    private void SetUserProperty(string name, long value)
    {
        if (_id >= 0)
            FirebaseAdapter?.SetUserProperty(name, Digits(value));
    }

    /// <summary>
    /// The invariant culture keeps the minus sign the same on every machine.
    /// </summary>
    private static string Digits(long value) => value.ToString(CultureInfo.InvariantCulture);
}
