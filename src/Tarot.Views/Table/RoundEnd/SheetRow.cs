/*
 * Defines the lines of the score sheet as a chain in which each starts where the one before it
 * ends. Next takes the new top from Bottom, so changing a height or inserting a line moves all
 * that follow. Titles, stripes and cells are placed by the same rows, which keeps them level as
 * long as their parents start at the same height.
 */
using System.Runtime.CompilerServices;

namespace Com.Ondrel.View.InGame.Tarot.RoundEndPopup;

/// <summary>A line of the score sheet, on which its title and the cells of every column lie.</summary>
internal sealed record SheetRow(string Name, string TitleKey, float Top, float Height)
{
    /// <summary>
    /// Room above the first line, which the player columns fill with portrait and name.
    /// </summary>
    public const float HeadHeight = 268;

    private const float Detail = 58;
    private const float Result = 96;

    /// <summary>
    /// Static fields are initialised in the order they are written, so each row must stand below
    /// the one it follows, which would otherwise still be null.
    /// </summary>
    public static readonly SheetRow Point = new(nameof(Point), "TAROT_ROUND_END_TRICKS", HeadHeight, Detail);
    /// <summary>
    /// Starts at 268 + 58 = 326.
    /// </summary>
    public static readonly SheetRow Dog = Point.Next(nameof(Dog), "TAROT_ROUND_END_DOG");
    public static readonly SheetRow Bout = Dog.Next(nameof(Bout), "TAROT_ROUND_END_BOUTS");
    public static readonly SheetRow Gain = Bout.Next(nameof(Gain), "TAROT_ROUND_END_GAIN");
    public static readonly SheetRow Contract = Gain.Next(nameof(Contract), "TAROT_ROUND_END_CONTRACT");
    public static readonly SheetRow Encher = Contract.Next(nameof(Encher), "TAROT_ROUND_END_MULTIPLIER");
    public static readonly SheetRow Chelem = Encher.Next(nameof(Chelem), "TAROT_ROUND_END_CHELEM");
    public static readonly SheetRow Petit = Chelem.Next(nameof(Petit), "TAROT_ROUND_END_PETIT");
    public static readonly SheetRow Poignee = Petit.Next(nameof(Poignee), "TAROT_ROUND_END_POIGNEE");
    /// <summary>
    /// Nine lines of 58 end at 268 + 522 = 790, so this taller line runs from 790 to 886.
    /// </summary>
    public static readonly SheetRow EndRound = Poignee.Next(nameof(EndRound), "TAROT_ROUND_END_ROUND", Result);
    /// <summary>
    /// Runs from 886 to 982; the popup takes the height of its columns from this bottom.
    /// </summary>
    public static readonly SheetRow Total = EndRound.Next(nameof(Total), "TAROT_ROUND_END_TOTAL", Result);

    /// <summary>
    /// The two result lines are left out because the popup styles them apart. The order matters
    /// too, since the popup shades every second entry.
    /// </summary>
    public static IReadOnlyList<SheetRow> Details { get; } =
    [Point, Dog, Bout, Gain, Contract, Encher, Chelem, Petit, Poignee];

    public float Bottom => Top + Height;

    /// <summary>Lays a node on this line, as wide as its parent.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public Node Place(Node node) => node.Docked(Anchors.Top, Height).At(0, -Top);

    /// <summary>A cell on this line; a missing figure is a faint dash.</summary>
    public Node Cell(string? text, TextStyle? style = null, Color? color = null) =>
        Place(
            Text(style ?? Fonts.Strong, null, text is null or Points.None ? Palette.Hairline : color)
                .Saying(text ?? Points.None)
                .Named(Name)
        );

    private SheetRow Next(string name, string titleKey, float height = Detail) => new(name, titleKey, Bottom, height);
}
