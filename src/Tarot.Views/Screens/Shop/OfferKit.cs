namespace Com.Ondrel.View.Popup.Shop;

/// <summary>The parts that everything on sale is shown with.</summary>
public static class OfferKit
{
    /// <summary>A number, crossed out.</summary>
    public static Node Struck(Label amount) =>
        Row(
                0,
                amount,
                new Box { Color = Palette.Loss, Radius = Box.Round }
                    .Docked(Anchors.Top, 5)
                    .At(0, -amount.Style.Size * 0.64f)
                    .Rotated(6)
            )
            .Padded(new(Space.Tiny, 0));

    /// <summary>A red seal for a bonus in percent, set askew.</summary>
    public static Node BonusSeal(Label percent, float size = 230) =>
        Centered(-Space.Tiny, percent, Text(Fonts.Tag, "OFFER_BONUS"))
            .With(
                new Box
                {
                    Gradient = Palette.RedFace,
                    Radius = Box.Round,
                    Border = (Palette.Gold, 3 * Sizes.Line),
                    Shadow = Shadows.Low,
                }
            )
            .Sized(size)
            .Rotated(10);

    /// <summary>A picture from the image host that covers its parent, with round corners.</summary>
    public static DownloadableImage Poster(string? fallback = null) =>
        new DownloadableImage
        {
            ImageSize = new(1024),
            DefaultImage = fallback is null ? null : Art.Get(fallback),
            RawImage = { Fit = ImageFit.Cover, Radius = Corners.Tile },
        }
            .Named("Poster")
            .Fill();

    public static Image ShippedPoster(string key)
    {
        var poster = Backdrop(key);
        poster.Radius = Corners.Tile;
        return poster;
    }

    public static string Percent(int rate) => $"{rate}%";
}
