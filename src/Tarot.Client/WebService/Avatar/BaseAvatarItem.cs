namespace Com.Ondrel.WebService.Avatar;

/// <summary>A piece of an avatar: a set of picture layers for each of its colours, one of which is current.</summary>
public abstract class BaseAvatarItem
{
    private readonly ILookup<string, AvatarItemImage> _layersByColor;

    protected BaseAvatarItem(JsonData json)
    {
        Id = json.GetInt("id");
        CategoryId = json.GetInt("categoryId");
        _layersByColor = (json.GetList<AvatarItemImage>("images") ?? []).ToLookup(layer => layer.Color);
        Colors = [.. _layersByColor.Select(group => group.Key).Order(StringComparer.OrdinalIgnoreCase)];
        CurrentColor = DefaultColor;
    }

    protected BaseAvatarItem(BaseAvatarItem source)
    {
        Id = source.Id;
        CategoryId = source.CategoryId;
        _layersByColor = source._layersByColor;
        Colors = source.Colors;
        CurrentColor = source.CurrentColor;
    }

    public int Id { get; }
    public int CategoryId { get; }

    /// <summary>Six hexadecimal digits each; an item without a choice of colour has only the empty text.</summary>
    public IReadOnlyList<string> Colors { get; }
    public string DefaultColor => Colors is [var first, ..] ? first : "";

    /// <summary>A colour that the item does not have selects the default one.</summary>
    public string CurrentColor
    {
        get;
        set => field = _layersByColor.Contains(value) ? value : DefaultColor;
    }

    public void SetColor(string color) => CurrentColor = color;

    /// <summary>A new list of the layers in the current colour.</summary>
    public List<AvatarItemImage> GetImages() => [.. _layersByColor[CurrentColor]];
}
