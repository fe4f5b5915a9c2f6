namespace Com.Ondrel.WebService.Quest;

/// <summary>All the player's quests.</summary>
public sealed class QuestList(JsonData json) : Domain<QuestList>
{
    public IReadOnlyList<Quest> Items { get; } = json.GetList<Quest>();
}

/// <summary>A quest's claim state after a claim.</summary>
public sealed class QuestAds(JsonData json) : Domain<QuestAds>
{
    public bool HasRewarded { get; } = json.GetBool("hasRewarded");
    public int AdsBoostRate { get; } = json.GetInt("adsBoostRate");
    public int AdsBoost { get; } = json.GetInt("adsBoost");
    public int AdsBoostCount { get; } = json.GetInt("adsBoostCount");
}

/// <summary>A boost sold in the store, priced in euros.</summary>
public sealed class QuestBoostItem(JsonData json) : Domain<QuestBoostItem>, IProduct
{
    public int Id { get; } = json.GetInt("id");
    public string PackageId { get; } = json.GetString("packageId") ?? "";
    public float Price { get; } = json.GetFloat("price");
    public int ExpireSecond { get; } = json.GetInt("expireSecond");
    public string Link { get; } = json.GetString("link") ?? "";
}

/// <summary>The boosts on sale.</summary>
public sealed class QuestBoostItemList(JsonData json) : Domain<QuestBoostItemList>
{
    public IReadOnlyList<QuestBoostItem> Items { get; } = json.GetList<QuestBoostItem>();
}

/// <summary>The seconds left of the running boost.</summary>
public sealed class QuestBoostTime(JsonData json) : Domain<QuestBoostTime>
{
    public long RemainTime { get; } = json.GetLong("remainTime");
}

/// <summary>The chips earned through quests.</summary>
public sealed class QuestStatistic(JsonData json) : Domain<QuestStatistic>
{
    public int Earned { get; } = json.GetInt("earned");
}

/// <summary>A web checkout session for a boost.</summary>
public sealed class QuestStripe(JsonData json) : Domain<QuestStripe>
{
    public string SessionUrl { get; } = json.GetString("sessionUrl") ?? "";
}
