using Com.Ondrel.Utils;

namespace Com.Ondrel.WebService.Promotion;

/// <summary>A chip package at a better rate, for a limited time. Durations are seconds.</summary>
public sealed class PromotionPackage(JsonData json) : Domain<PromotionPackage>, IProduct
{
    public int Id { get; } = json.GetInt("id");
    public int Rate { get; } = json.GetInt("rate");
    public string Title { get; } = json.GetString("title") ?? "";
    public string Description { get; } = json.GetString("description") ?? "";
    public int DisplayType { get; } = json.GetInt("displayType");
    public string Link { get; } = json.GetString("link") ?? "";
    public int Credit { get; } = json.GetInt("credit");
    public int Total { get; } = json.GetInt("total");
    public float Price { get; } = json.GetFloat("price");

    /// <summary>The store's product; null when the server names none.</summary>
    public string? PackageId { get; } = json.GetStringOrNull("packageId");

    /// <summary>The store's name for it, empty when the server names none, which no store sells.</summary>
    public string StoreId => PackageId ?? "";

    string IProduct.PackageId => StoreId;
    public int ExpectedPackage { get; } = json.GetInt("expectedPackage");
    public long TotalTime { get; } = json.GetLong("totalTime");

    /// <summary>Null when the offer has no picture.</summary>
    public string? Image { get; } = json.GetStringOrNull("extraImage", fallbackKey: "image");
    public long RemainTime { get; private set; } = json.GetLong("remainTime");

    /// <summary>In epoch milliseconds.</summary>
    public long EndTime { get; } = DateTimeUtils.ToEndTime(json.GetLong("remainTime"));
    public bool HasShowed { get; private set; }
    public int WatchingPlayer { get; private set; }

    /// <summary>The figure shown on a limited offer, which shrinks as time runs out; -1 when it is not limited.</summary>
    public int SoldPackage =>
        ExpectedPackage <= 0 || TotalTime <= 0
            ? -1
            : (int)Math.Ceiling(ExpectedPackage * (double)((float)RemainTime / TotalTime));

    public bool Limited => SoldPackage >= 0;

    /// <summary>Says that a third to a fifth of the players online are looking at the offer.</summary>
    public void SetWatchingPlayer(int ccu) =>
        WatchingPlayer = (int)Math.Ceiling((double)ccu / NumberUtils.Random(3, 6));

    public void UpdateRemainTime(int secondsPassed) => RemainTime -= secondsPassed;

    public void SetHasShowed(bool hasShowed) => HasShowed = hasShowed;
}
