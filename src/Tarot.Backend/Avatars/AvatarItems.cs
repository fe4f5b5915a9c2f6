using System.Text.Json;

namespace Tarot.Backend.Avatars;

/// <summary>All that avatars are made of, and the pictures of the computer players.</summary>
public sealed record AvatarItems(JsonElement Categories, AvatarItem[] Items, BotAvatar[] Bots);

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
