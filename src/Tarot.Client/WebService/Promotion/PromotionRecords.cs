namespace Com.Ondrel.WebService.Promotion;

/// <summary>The offers on sale.</summary>
public sealed class PromotionListData(JsonData json) : Domain<PromotionListData>
{
    public List<PromotionPackage> Items { get; } = json.GetList<PromotionPackage>();
}

/// <summary>The running progressive promotion; its times are epoch milliseconds.</summary>
public sealed class PromotionProgress(JsonData json) : Domain<PromotionProgress>
{
    public int Id { get; } = json.GetInt("id");
    public long FromTime { get; } = json.GetLong("fromTime");
    public long ToTime { get; } = json.GetLong("toTime");
}

/// <summary>A level of the progressive promotion: a task, done when its counter reaches its quantity, and a reward.</summary>
public sealed class PromotionLevel(JsonData json) : Domain<PromotionLevel>
{
    public string Title { get; } = json.GetString("title") ?? "";
    public string Description { get; } = json.GetString("description") ?? "";
    public int CompletionCounter { get; set; } = json.GetInt("completionCounter");
    public int ProgressId { get; } = json.GetInt("progressId");
    public int Status { get; set; } = json.GetInt("status");
    public int Level { get; } = json.GetInt("level");
    public int Type { get; } = json.GetInt("type");
    public int Quantity { get; } = json.GetInt("quantity");
    public int Reward { get; } = json.GetInt("reward");
    public int ItemId { get; } = json.GetInt("itemId");
    public string Image { get; } = json.GetString("image") ?? "";

    public bool IsRewarded => Status == ProgressLevelStatus.Rewarded;

    public void UpdateCompletionCounter(int completionCounter) => CompletionCounter = completionCounter;

    public void UpdateStatus(int status) => Status = status;
}

/// <summary>The levels, in the ladder's order.</summary>
public sealed class PromotionLevelList(JsonData json) : Domain<PromotionLevelList>
{
    public List<PromotionLevel> Items { get; } = json.GetList<PromotionLevel>();
}

/// <summary>The level that a claim applied to, and its new status.</summary>
public sealed class PromotionLevelReward(JsonData json) : Domain<PromotionLevelReward>
{
    public int Status { get; } = json.GetInt("status");
    public int Level { get; } = json.GetInt("level");
}

/// <summary>A card-payment checkout for an offer or a level.</summary>
public sealed class PromotionStripe(JsonData json) : Domain<PromotionStripe>
{
    public string SessionUrl { get; } = json.GetString("sessionUrl") ?? "";
}
