namespace Com.Ondrel.WebService.Avatar;

/// <summary>An item offered in the avatar shop.</summary>
public sealed class AvatarItem : BaseAvatarItem
{
    public AvatarItem(JsonData json)
        : base(json)
    {
        Price = json.GetInt("price");
        TotalSale = json.GetInt("totalSale");
        LimitSale = json.GetInt("limitSale");
        IsNew = json.GetBool("isNew");
        OutOfStock = LimitSale > 0 && TotalSale >= LimitSale;
    }

    public int Price { get; }
    public int TotalSale { get; set; }

    /// <summary>The most units that will ever be sold; 0 or less for no limit.</summary>
    public int LimitSale { get; }
    public bool IsNew { get; }
    public bool OutOfStock { get; set; }

    public void SetOutOfStock(bool outOfStock)
    {
        if (LimitSale > 0)
            (TotalSale, OutOfStock) = (LimitSale, outOfStock);
    }
}
