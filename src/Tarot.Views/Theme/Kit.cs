using System.Runtime.CompilerServices;

namespace Tarot.Views.Theme;

/// <summary>The themed parts that templates are made of. Every view sees them without a prefix.</summary>
public static partial class Kit
{
    /// <summary>Side by side, centred both ways. See <see cref="Arranged"/> and <c>Growing</c> for the rest.</summary>
    public static Node Row(float gap, params ReadOnlySpan<Node?> children) =>
        new("", children) { Layout = new StackLayout(Axis.Horizontal, gap) { Justify = Align.Center } };

    /// <summary>From the top down, each child as wide as the column unless it has a width of its own.</summary>
    public static Node Column(float gap, params ReadOnlySpan<Node?> children) =>
        new("", children) { Layout = new StackLayout(Axis.Vertical, gap) { Align = Align.Stretch } };

    /// <summary>A column whose children keep their own widths, centred both ways.</summary>
    public static Node Centered(float gap, params ReadOnlySpan<Node?> children) =>
        new("", children) { Layout = new StackLayout(Axis.Vertical, gap) { Justify = Align.Center } };

    public static Node Grid(int columns, float gap, params ReadOnlySpan<Node?> children) =>
        new("", children) { Layout = new GridLayout(columns, gap) };

    /// <summary>One over the other, each placed by its anchors: centred unless it says otherwise.</summary>
    public static Node Layers(params ReadOnlySpan<Node?> children) => new("", children);

    /// <summary>Takes the room that is left in a row or column.</summary>
    public static Node Spacer() => new Node().Growing();

    public static Node Divider(Color? color = null) =>
        new Box { Color = color ?? Palette.Hairline }
            .Named("")
            .Tall(Sizes.Line)
            .Aligned(Align.Stretch);

    /// <summary>One of the white icons, tinted.</summary>
    public static Image Icon(string name, float size = Sizes.Icon, Color? color = null) =>
        new Image(Art.Get($"icons/{name}")) { Color = color ?? Palette.Ivory }
            .Named("")
            .Sized(size);

    /// <summary>A shipped picture, at its natural size unless it is given a width or a height.</summary>
    public static Image Illustration(string? key = null) => new Image(key is null ? null : Art.Get(key)).Named("");

    /// <summary>A picture that covers its parent.</summary>
    public static Image Backdrop(string? key = null) =>
        new Image(key is null ? null : Art.Get(key)) { Fit = ImageFit.Cover }.Fill();

    /// <summary>A flat colour over its parent that stops the pointer.</summary>
    public static Box Veil(Color? color = null) =>
        new Box { Color = color ?? Palette.Veil }
            .Fill()
            .With(new PointerArea());

    /// <summary>A chip and an amount.</summary>
    public static Node Chips(Label amount, string chip = "chip-red") =>
        Row(Space.Small, Illustration($"currency/{chip}").Sized(amount.Style.Size * 1.25f), amount);

    public static Node Rubies(Label amount) => Chips(amount, "ruby");

    /// <summary>A short word on a coloured pill.</summary>
    public static Node Ribbon(Label text, Color color) =>
        Row(0, text).Padded(new(Space.Medium, Space.Tiny)).OnPill(color);

    /// <summary>A gauge. The box that comes out is its filled part: set its <c>FillAmount</c>.</summary>
    public static Node Gauge(out Box fill, float height = 32, (Color, Color)? face = null) =>
        Layers(
                fill = new Box
                {
                    Gradient = face ?? Palette.GoldFace,
                    Radius = Box.Round,
                    FillAmount = 0,
                }.Fill(4)
            )
            .OnPill(Palette.Night)
            .Tall(height);

    // A surface is a box on the node itself, below its children: node.Get<Box>() restyles it.
    extension(Node node)
    {
        /// <summary>Sets where a row or column puts its children, along its direction and across it.</summary>
        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        public Node Arranged(Align along, Align? across = null)
        {
            var stack = (StackLayout)node.Layout!;
            node.Layout = stack with { Justify = along, Align = across ?? stack.Align };
            return node;
        }

        /// <summary>A sheet that floats over the scene and stops the pointer.</summary>
        public Node OnPanel() =>
            node.With(
                    new Box
                    {
                        Color = Palette.Panel,
                        Radius = Corners.Panel,
                        Border = (Palette.GoldLine, Sizes.Line),
                        Shadow = Shadows.High,
                    }
                )
                .With(new PointerArea());

        /// <summary>A raised card or list row on a panel.</summary>
        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        public Node OnTile(Color? color = null) =>
            node.With(new Box { Color = color ?? Palette.Raised, Radius = Corners.Tile });

        /// <summary>A sunken area on a panel.</summary>
        public Node OnWell() => node.OnTile(Palette.Night.WithAlpha(0.6f));

        public Node OnPill(Color? color = null) =>
            node.With(new Box { Color = color ?? Palette.Glass, Radius = Box.Round });
    }

    /// <summary>Frames a tile in gold, or takes the frame away.</summary>
    public static void Highlight(this Box tile, bool on) => tile.Border = on ? (Palette.Gold, 2 * Sizes.Line) : null;

    /// <summary>Stripes a list: rows at even positions (the flag) go bare, the others keep their tile.</summary>
    public static void Stripe(this Box tile, bool bare) => tile.Color = Palette.Raised.WithAlpha(bare ? 0 : 1);
}
