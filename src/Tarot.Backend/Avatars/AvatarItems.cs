namespace Tarot.Backend.Avatars;

/// <summary>All that avatars are made of, and the pictures of the computer players.</summary>
public sealed record AvatarItems(AvatarCategory[] Categories, AvatarItem[] Items, BotAvatar[] Bots);

/// <summary>A tab of the shop, or a shelf within one. An avatar wears one item of each required shelf.</summary>
public sealed record AvatarCategory(
    int Id,
    string Name,
    string Image,
    int PosX,
    int PosY,
    bool IsBody,
    bool IsShown,
    bool IsRequired,
    AvatarCategory[] SubCategories
);

/// <summary>Something to wear. Everyone owns the starter items, and each required category has some.</summary>
public sealed record AvatarItem(
    int Id,
    int CategoryId,
    Gender Gender,
    string Name,
    int Price,
    bool Starter,
    bool IsNew,
    int LimitSale,
    AvatarLayer[] Images
)
{
    public string[] Colors => [.. Images.Select(image => image.Color).Distinct()];
}

/// <summary>One picture of an item in one colour. The higher the layer, the further back it is drawn.</summary>
public sealed record AvatarLayer(int Id, string Color, int Layer, string Image);

public sealed record BotAvatar(int Id, int Type, string Image);

public enum Gender
{
    Female,
    Male,
}
