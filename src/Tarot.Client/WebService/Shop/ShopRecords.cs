/*
 * Parses the chip packages and the card-payment session from the server's JSON. ShopManager finds
 * a package by Id, while the store knows it by PackageId.
 */
namespace Com.Ondrel.WebService.Shop;

/// <summary>A package of chips.</summary>
public sealed class ShopItemData(JsonData json) : Domain<ShopItemData>, IProduct
{
    public int Id { get; } = json.GetInt("id");
    public int Chip { get; } = json.GetInt("credit");
    public float Price { get; } = json.GetFloat("price");
    public string Link { get; } = json.GetString("link") ?? "";
    public string PackageId { get; } = json.GetString("packageId") ?? "";
    public string Image { get; } = json.GetString("thumbnail", fallbackKey: "image");
    /// <summary>
    /// The server's flag wins when it is present. Without it the chip count decides: a credit of
    /// 2200 gives true, 1000 gives false.
    /// </summary>
    public bool BestSeller { get; } =
        json.TryGetBool("isBestseller", out var bestSeller)
            ? bestSeller
            : json.GetInt("credit") == DefaultBestSellerChips;

    private const int DefaultBestSellerChips = 2200;
}

/// <summary>The packages on sale.</summary>
public sealed class ShopItemList(JsonData json) : Domain<ShopItemList>
{
    public List<ShopItemData> Items { get; } = json.GetList<ShopItemData>();
}

/// <summary>A card-payment checkout for a package.</summary>
public sealed class ShopStripe(JsonData json) : Domain<ShopStripe>
{
    public string SessionUrl { get; } = json.GetString("sessionUrl") ?? "";
}
