namespace Com.Ondrel.WebService.Surprise;

/// <summary>A small gift sent at the table, priced in chips per recipient.</summary>
public sealed class Surprise(JsonData json) : Domain<Surprise>
{
    public int Id { get; } = json.GetInt("id");
    public int Price { get; } = json.GetInt("price");
    public string Image { get; } = json.GetString("image") ?? "";
}

/// <summary>The surprises of a category.</summary>
public sealed class SurpriseItemList(JsonData json) : Domain<SurpriseItemList>
{
    public IReadOnlyList<Surprise> Surprises { get; } = json.GetList<Surprise>();
}
