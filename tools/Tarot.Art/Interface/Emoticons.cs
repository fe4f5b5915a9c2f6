/*
 * Draws the chat emoticons from a table of small drawing functions, one for each code. Create
 * takes them in order and numbers the files from the position in the table. Most entries start
 * with Face, which paints a Ball with cheeks, then add eyes, mouth and extras about the origin;
 * the last three use Sign, a ball with a glyph. The helpers return the picture they were given, so
 * they can be nested and chained.
 */
using Material.Icons;

namespace Tarot.Art.Interface;

/// <summary>The sixteen chat emoticons, in the order of their codes "(emo1)" to "(emo16)".</summary>
public sealed class Emoticons : Family
{
    private const string Feature = "#5A2E14";
    private const string Yellow = "#FBC93D";
    private const string Tear = "#5BB8F0";
    /// <summary>
    /// The control point at 56 lies below the ends at 22, and y grows downwards, so the curve sags
    /// to 39 in the middle; Frown has its control point above its ends and bends the other way.
    /// </summary>
    private const string Smile = "M-32 22Q0 56 32 22";
    private const string Frown = "M-26 44Q0 18 26 44";
    /// <summary>
    /// A closed, laughing eye on the right side only; Mirrored supplies the left one. It can be
    /// joined to Smile in one string because each begins with its own M.
    /// </summary>
    private const string Arc = "M14-10Q27-28 40-10";

    /// <summary>
    /// The position is the code: index 0 becomes emo1, so a new mood belongs at the end, or the
    /// later codes change their faces. The functions are actions, so what they return is dropped
    /// and only what they draw on the given picture counts.
    /// </summary>
    private static readonly Action<Picture>[] Moods =
    [
        p => Eyes(Face(p)).Line(Smile, Feature, 7),
        p => Laugh(Face(p)).Mirrored(q => Drop(q.Line(Arc, Feature, 7), 62, 6)),
        p =>
            Face(p)
                .Ellipse(-26, -14, 8, 12, Feature)
                .Line(Arc + Smile, Feature, 7)
                .Path("M0 41L24 33C36 62 4 70 0 41z", Rose.Darker(0.05)),
        p => Laugh(Face(p)).Mirrored(q => Suit.Heart.Draw(q, 30, -18, 42, Red, 10)),
        p =>
            Face(p)
                .Mirrored(q => q.Path("M-1-30H64C64 20 10 18 7-16H-1z", Ink).Line("M24-20l-5 12", White.Alpha(0.6), 4))
                .Line("M-22 36Q12 50 34 26", Feature, 7),
        p =>
            Face(p)
                .Mirrored(q =>
                    q.Circle(27, -14, 17, White).Circle(27, -14, 8, Feature).Line("M14-44Q28-54 42-42", Feature, 5)
                )
                .Ellipse(0, 38, 15, 20, Feature),
        p =>
            Eyes(Face(p))
                .Line("M-40-36H-14M14-40Q28-52 42-40M-20 36L22 28", Feature, 6)
                .Circle(58, -58, 27, Blue)
                .Text("?", 58, -43, 42, Ivory),
        p =>
            Drop(Worried(Face(p)), 58, -34)
                .Rect(-34, 22, 68, 26, Feature, 13)
                .Rect(-30, 26, 60, 18, White, 9)
                .Line("M-14 26v18M0 26v18M14 26v18", Feature, 2),
        p => Worried(Face(p)).Line(Frown, Feature, 7),
        p =>
            Face(p)
                .Mirrored(q => q.Path("M24-10H44V60L24 70z", Tear).Line("M16-14Q32-4 48-14M14-40L42-30", Feature, 6))
                .Path("M-18 50C-22 8 22 8 18 50z", Feature),
        p => Eyes(Face(p, "#EE6444")).Mirrored(q => q.Line("M10-22L46-40", Feature, 8)).Line(Frown, Feature, 7),
        p =>
            Face(p)
                .Mirrored(q => q.Line("M14-6Q27 8 40-6", Feature, 6))
                .Ellipse(0, 38, 10, 12, Feature)
                .Text("Z", 62, -46, 46, Tear)
                .Text("z", 32, -38, 34, Tear),
        p =>
            p.At(-12, 6, q => Laugh(Eyes(Face(q))), 0.86)
                .Circle(52, -38, 35, Blue)
                .Icon(MaterialIconKind.HandWave, 52, -38, 48, Ivory),
        p => Sign(p, Green, MaterialIconKind.ThumbUp),
        p => Sign(p, Red, MaterialIconKind.ThumbDown),
        p => Sign(p, Plum, MaterialIconKind.HandClap),
    ];

    /// <summary>
    /// The origin moves to the middle of a box of 180, and at a scale of 1.04 a ball of radius 76
    /// takes up about 79 of the 90 units to each side.
    /// </summary>
    public override IEnumerable<Asset> Create() =>
        Moods.Select((mood, index) => new Picture(180).At(90, 90, mood, 1.04).SaveAs($"art/emoticons/emo{index + 1}"));

    /// <summary>
    /// The upper disc is 3 smaller and 2 higher than the dark one, which leaves a rim of 1 at the
    /// top and 5 at the bottom, like a shadow.
    /// </summary>
    private static Picture Ball(Picture picture, string colour) =>
        picture
            .Circle(0, 0, 76, colour.Mix("#8A3A10", 0.3))
            .Circle(0, -2, 73, picture.Linear(colour.Lighter(0.3), colour));

    private static Picture Face(Picture picture, string colour = Yellow) =>
        Ball(picture, colour).Mirrored(p => p.Ellipse(48, 16, 13, 9, "#F2704F".Alpha(0.35)));

    private static Picture Sign(Picture picture, string colour, MaterialIconKind glyph) =>
        Ball(picture, colour).Icon(glyph, 0, -2, 92, Ivory);

    private static Picture Eyes(Picture picture) => picture.Mirrored(p => p.Ellipse(26, -14, 8, 12, Feature));

    /// <summary>
    /// The brows start at -44 near the nose and drop to -32 outside, which gives the anxious look.
    /// </summary>
    private static Picture Worried(Picture picture) =>
        Eyes(picture).Mirrored(p => p.Line("M14-44Q26-32 44-32", Feature, 5));

    /// <summary>
    /// Mouth, teeth and tongue are painted in that order, each over the last. The eyes are left to
    /// the caller, since the moods that laugh have different ones.
    /// </summary>
    private static Picture Laugh(Picture picture) =>
        picture
            .Path("M-40 14H40C38 70-38 70-40 14z", Feature)
            .Path("M-35 18H35L32 28H-32z", White)
            .Path("M-20 49Q0 34 20 49Q0 62-20 49z", Rose);

    /// <summary>
    /// The point (x, y) is inside the drop, not its tip: it runs from y - 16 down to y + 20.
    /// </summary>
    private static Picture Drop(Picture picture, double x, double y) =>
        picture.Path($"M{x} {y - 16}c22 26 10 36 0 36s-22-10 0-36z", Tear);
}
