namespace Tarot.Views.Theme;

public static partial class Kit
{
    public const float EmblemSize = 220;

    /// <summary>The body of a small dialog: a picture over a text over a row of buttons.</summary>
    public static Node Notice(Node picture, Label text, params ReadOnlySpan<Node?> buttons) =>
        Column(
            Space.Large,
            Row(0, picture),
            text.Named("Text"),
            Row(Space.Large, buttons).Padded(new(0, Space.Small, 0, 0))
        );

    /// <summary>A large gold icon on a round plate: the picture of a dialog that has no illustration.</summary>
    public static Node Emblem(string icon, float size = EmblemSize) => Emblem(out _, icon, size);

    public static Node Emblem(out Image image, string icon, float size = EmblemSize) =>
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
