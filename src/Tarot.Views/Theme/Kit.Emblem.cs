namespace Tarot.Views.Theme;

public static partial class Kit
{
    /// <summary>A large gold icon on a round plate: the picture of a dialog that has no illustration.</summary>
    public static Node Emblem(string icon, float size = 220) => Emblem(out _, icon, size);

    public static Node Emblem(out Image image, string icon, float size = 220) =>
        Layers(image = Icon(icon, size * 0.56f, Palette.Gold))
            .With(
                new Box
                {
                    Gradient = Palette.BlueFace,
                    Radius = Box.Round,
                    Border = (Palette.GoldLine, 2 * Sizes.Line),
                }
            )
            .Sized(size);
}
