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
}
