namespace Tarot.Views.Theme;

public static partial class Kit
{
    /// <summary>A medal or a prize before golden rays.</summary>
    public static Node Radiant(Node subject, float size) =>
        Layers(
                new Image(Art.Get("effects/rays")) { Color = Palette.Gold.WithAlpha(0.45f) }.Sized(size * 1.35f),
                subject
            )
            .Sized(size);

    /// <summary>A line of a table of figures: what it is on the left, and its value on the right.</summary>
    public static Node Figure(string key, Node value) => Row(Space.Small, Caption(key).Left().Growing(), value);

    /// <summary>A card in the colour of a competition, which fades into the night.</summary>
    public static Node OnBanner(this Node node, Color color) =>
        node.With(
            new Box
            {
                Gradient = (color, Palette.Night),
                Radius = Corners.Tile,
                Border = (Palette.GoldLine, Sizes.Line),
            }
        );
}
