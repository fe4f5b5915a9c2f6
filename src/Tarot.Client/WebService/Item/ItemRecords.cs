namespace Com.Ondrel.WebService.Item;

/// <summary>Something that the league's shop sells for rubies, once a rotation.</summary>
public sealed class Item(JsonData json) : Domain<Item>
{
    public int Id { get; } = json.GetInt("id");
    public string Title { get; } = json.GetString("title") ?? "";
    public string Image { get; } = json.GetString("image") ?? "";
    public int Ruby { get; } = json.GetInt("ruby");
    public int Quantity { get; } = json.GetInt("quantity");
    public bool HasBought { get; set; } = json.GetBool("hasBought");
}

/// <summary>The items of the current rotation.</summary>
public sealed class ItemList(JsonData json) : Domain<ItemList>
{
    public List<Item> Items { get; } = json.GetList<Item>();
}

/// <summary>The seconds until the shop rotates.</summary>
public sealed class ItemRemainTime(JsonData json) : Domain<ItemRemainTime>
{
    public int RemainTime { get; } = json.GetInt("remainTime");
}
