/*
 * Builds the events of the engagement channel and hands them to the base class, which writes them
 * to the sink only while IsReporting holds. Profile changes go out one property at a time as text,
 * in a "profile" event. Game events share TrackGame and shop events share Product, so the steps of
 * one flow carry the same property names and can be compared. Reports are dropped until the config
 * record has set the sink.
 */
using System.Globalization;
using Tarot.Plugins;

namespace GameLogic.Plugin.Clevertap;

public sealed record ClevertapAdapterConfig(IAnalyticsSink Sink) : AnalyticsAdapterConfig<ClevertapAdapter>(Sink)
{
    public string AccountId { get; init; } = "";
    public string AccountToken { get; init; } = "";

    protected override void Configure(ClevertapAdapter adapter)
    {
        // Sets the sink, without which nothing would be reported.
        base.Configure(adapter);
        adapter.SetConfig(AccountId, AccountToken);
    }
}

/// <summary>Reports the player's profile and key moments for customer engagement, except against the test servers.</summary>
public sealed class ClevertapAdapter() : AnalyticsAdapter("engagement")
{
    private const string Spent = "chips_spent";
    private const string Earned = "chips_earned";

    private string _accountId = "";
    private string _accountToken = "";

    /// <summary>
    /// The base class reads this on each report, so it silences the whole adapter without any check
    /// in the Track methods.
    /// </summary>
    protected override bool IsReporting => !TestHelper.IsTest;

    public void SetConfig(string accountId, string accountToken) =>
        (_accountId, _accountToken) = (accountId, accountToken);

    // The sink is a local file: there is no service to launch.
    public override void Initialize() { }

    /// <summary>
    /// The arms are tried from the top, so the highest bound must come first: 2500 stops at
    /// "elite", 1000 gives "pro", 999 "expert" and 499 "relax". Zero has no level and gives an
    /// empty string, which TrackGame leaves out. A negative bet would fall through to "relax".
    /// </summary>
    public static string GetGameLevel(int bet) =>
        bet switch
        {
            0 => "",
            >= 2000 => "elite",
            >= 1000 => "pro",
            >= 500 => "expert",
            _ => "relax",
        };

    public void TrackEvent(string eventName, Dictionary<string, object> properties) => Report(eventName, properties);

    /// <summary>
    /// The other overloads convert their value and end here, so the profile holds only text. A null
    /// is sent as an empty string, not skipped.
    /// </summary>
    public void UpdateUserProperty(string name, string? value) => Report("profile", new() { [name] = value ?? "" });

    /// <summary>
    /// Whole numbers, int included, bind to this overload rather than the float one, and so are
    /// never rounded.
    /// </summary>
    public void UpdateUserProperty(string name, long value) => UpdateUserProperty(name, Invariant(value));

    /// <summary>
    /// Sent as "True" or "False", with a capital.
    /// </summary>
    public void UpdateUserProperty(string name, bool value) => UpdateUserProperty(name, Invariant(value));

    public void UpdateUserProperty(string name, float value) => UpdateUserProperty(name, TwoDecimals(value));

    public void TrackAccountRegistered(string connectionType, int welcomeBonus) =>
        Report("Account Registered", new() { ["connection_type"] = connectionType, ["welcome_bonus"] = welcomeBonus });

    public void TrackGameStarted(string type, string mode, int spent) => TrackGame("Game Started", type, mode, spent);

    public void TrackGameLeft(string type, string mode, int spent) => TrackGame("Game Left", type, mode, spent);

    /// <summary>
    /// The result goes in as extra pairs, which started and left games do not have.
    /// </summary>
    public void TrackGameEnded(string type, string mode, int spent, int earned, bool isWinner) =>
        TrackGame("Game Ended", type, mode, spent, (Earned, earned), ("is_winner", isWinner));

    public void TrackArenaEnrolled(int spent) => Report("Arena Enrolled", new() { [Spent] = spent });

    public void TrackArenaEnded(int spent, int earned, int level) =>
        Report(
            "Arena Ended",
            new()
            {
                [Spent] = spent,
                [Earned] = earned,
                ["level_reached"] = level,
            }
        );

    public void TrackDuplicateEnrolled(int spent) => Report("Duplicate Enrolled", new() { [Spent] = spent });

    // The service's reports know the property under this spelling.
    public void TrackDuplicateEnded(int spent, bool finishTournament) =>
        Report("Duplicate Ended", new() { [Spent] = spent, ["poidum_reached"] = finishTournament });

    public void TrackAvatarPurchased(int spent, int itemCount) =>
        Report("Avatar Purchased", new() { [Spent] = spent, ["item_count"] = itemCount });

    public void TrackProductInitiatedCheckout(
        float price,
        string packageId,
        int earned = 0,
        bool isPromotion = false,
        int percentage = 0
    ) => Report("Product Initiated Checkout", Product(price, packageId, earned, isPromotion, percentage));

    public void TrackProductProceededToPayment(
        float price,
        string packageId,
        int earned = 0,
        bool isPromotion = false,
        int percentage = 0
    ) => Report("Product Proceeded To Payment", Product(price, packageId, earned, isPromotion, percentage));

    /// <summary>
    /// The three shop steps differ only in event name; their properties all come from Product.
    /// </summary>
    public void TrackProductPurchased(
        float price,
        string packageId,
        int earned = 0,
        bool isPromotion = false,
        int percentage = 0
    ) => Report("Product Purchased", Product(price, packageId, earned, isPromotion, percentage));

    public void TrackProgressivePromotionCollected(int level, string? type, int earned)
    {
        // Without a promotion type the whole event is dropped, not just the property.
        if (!string.IsNullOrEmpty(type))
            Report(
                "Progressive Promotion Collected",
                new()
                {
                    ["pp_level"] = level,
                    ["pp_type"] = type,
                    [Earned] = earned,
                }
            );
    }

    private void TrackGame(
        string eventName,
        string type,
        string mode,
        int spent,
        params (string Name, object Value)[] result
    )
    {
        // A game without a type is not reported at all, whichever of the three events it is.
        if (string.IsNullOrEmpty(type))
            return;
        Dictionary<string, object> properties = new()
        {
            ["game_type"] = type.ToLowerInvariant(),
            ["game_mode"] = mode,
            [Spent] = spent,
        };
        // Added after the common properties, so a pair with the same name would replace one of
        // them.
        foreach (var (name, value) in result)
            properties[name] = value;
        // The level follows from the chips spent: 500 adds "expert", while a free game, with 0
        // spent, has no game_level property.
        if (GetGameLevel(spent) is not "" and var level)
            properties["game_level"] = level;
        Report(eventName, properties);
    }

    private static Dictionary<string, object> Product(
        float price,
        string packageId,
        int earned,
        bool isPromotion,
        int percentage
    )
    {
        Dictionary<string, object> properties = new()
        {
            ["product_price"] = TwoDecimals(price),
            ["currency_displayed"] = "eur",
            ["product_id"] = packageId,
        };
        // Zero is the default for a product whose chips are not given, so the property is left out
        // instead of sent as 0.
        if (earned > 0)
            properties[Earned] = earned;
        properties["is_promotion"] = isPromotion;
        // The flag is always sent, the percentage only with a promotion: 20 with the flag set adds
        // promotion_percentage 20, and without it the 20 is ignored.
        if (isPromotion)
            properties["promotion_percentage"] = percentage;
        return properties;
    }

    // Rounded to two places, a tie to the even one, and written without a trailing zero: 4.5 is "4.5".
    private static string TwoDecimals(float value) =>
        MathF.Round(value, 2, MidpointRounding.ToEven).ToString(CultureInfo.InvariantCulture);
}
