namespace Tarot.Backend.Avatars;

/// <summary>An item in the colour in which it is worn.</summary>
public sealed record WornItem(AvatarItem Item, string Color);

/// <summary>All that an avatar wears.</summary>
public sealed record Outfit(Gender Gender, IReadOnlyList<WornItem> Worn)
{
    /// <summary>The path at which the image host stacks the layers.</summary>
    public string Image
    {
        get
        {
            var backToFront = Worn.SelectMany(worn => worn.Item.Images.Where(image => image.Color == worn.Color))
                .OrderByDescending(image => image.Layer)
                .Select(image => image.Image)
                .ToList();
            var overlays = backToFront.Skip(1).Select(image => $"l_{Path.GetFileNameWithoutExtension(image)}/");
            return string.Concat(overlays) + backToFront[0];
        }
    }

    /// <summary>The same items, each in the colour that another outfit has in its category, where it comes in that colour.</summary>
    public Outfit ColoredLike(Outfit? other)
    {
        return this with { Worn = [.. Worn.Select(worn => worn with { Color = Match(worn.Item) ?? worn.Color })] };

        string? Match(AvatarItem item) =>
            other
                ?.Worn.FirstOrDefault(it => it.Item.CategoryId == item.CategoryId && item.Colors.Contains(it.Color))
                ?.Color;
    }
}
