namespace Com.Ondrel.WebService.Avatar;

/// <summary>An item that the player owns, and perhaps wears.</summary>
public sealed class AvatarBoughtItem : BaseAvatarItem
{
    public AvatarBoughtItem(JsonData json)
        : base(json)
    {
        CurrentColor = SelectedColor = json.GetString("selectedColor") ?? "";
        IsSelected = SelectedColor.Length > 0;
    }

    /// <summary>A copy that is not worn.</summary>
    public AvatarBoughtItem(BaseAvatarItem item)
        : base(item) { }

    /// <summary>A copy that is worn in the given colour.</summary>
    public AvatarBoughtItem(BaseAvatarItem item, string selectedColor)
        : base(item)
    {
        CurrentColor = SelectedColor = selectedColor;
        IsSelected = true;
    }

    public string SelectedColor { get; } = "";
    public bool IsSelected { get; }
}
