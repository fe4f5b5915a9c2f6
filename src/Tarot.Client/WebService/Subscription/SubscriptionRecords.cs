namespace Com.Ondrel.WebService.Subscription;

/// <summary>The subscription on sale, which pays a share of chips at regular intervals.</summary>
public sealed class SubscriptionItem(JsonData json) : Domain<SubscriptionItem>, IProduct
{
    public int Id { get; } = json.GetInt("id");
    public string PackageId { get; } = json.GetString("packageId") ?? "";
    public float Price { get; } = json.GetFloat("price");
    public int CycleChip { get; } = json.GetInt("cycleChip");
    public string Title { get; } = json.GetString("title") ?? "";
}

/// <summary>The shares of a running subscription. The two start times are epoch milliseconds, the other "times" are counts.</summary>
public sealed class SubscriptionReward(JsonData json) : Domain<SubscriptionReward>
{
    public int MaxReceivableTime { get; } = json.GetInt("maxReceivableTime");
    public int ReceivableTime { get; } = json.GetInt("receivableTime");
    public int ReceivableChip { get; } = json.GetInt("receivableChip");
    public int ReceivedChip { get; } = json.GetInt("receivedChip");
    public int TotalChip { get; } = json.GetInt("totalChip");
    public long StartTime { get; } = json.GetLong("startTime");
    public long NextStartTime { get; } = json.GetLong("nextStartTime");
}

/// <summary>A card-payment checkout for the subscription.</summary>
public sealed class SubscriptionStripe(JsonData json) : Domain<SubscriptionStripe>
{
    public string SessionUrl { get; } = json.GetString("sessionUrl") ?? "";
}

/// <summary>The page where a subscription paid by card is managed.</summary>
public sealed class SubscriptionStripePortal(JsonData json) : Domain<SubscriptionStripePortal>
{
    public string PortalUrl { get; } = json.GetString("portalUrl") ?? "";
}
