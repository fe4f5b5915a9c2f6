/*
 * Draws the pictures for quests and challenges, partly from its own shapes and partly from the
 * chest, screen, trophy, card fans and piles of ShopProps. Create picks a canvas for each and
 * moves the origin to the place the subject is drawn about. The parchment is built in layers:
 * Parchment tilts a Sheet and sets a pile of chips before it, and Sheet adds two Rolls and three
 * Goals.
 */
using static Tarot.Art.Interface.ShopProps;

namespace Tarot.Art.Interface;

/// <summary>The quests' parchment, the calendar's stamp and chest, and the pictures of the challenges.</summary>
public sealed class QuestPictures : Family
{
    private const string Paper = "#F4E4BC";
    /// <summary>
    /// Shared by Goal and Stamp. Its box runs from -12 to 14 across and from -12 to 10 down, so its
    /// middle is at (1, -1), not at the origin.
    /// </summary>
    private const string Tick = "M-12 0l9 10 17-22";

    public override IEnumerable<Asset> Create() =>
        [
            new Picture(480, 520).Glow(240, 260, 240, Gold, 0.3).At(240, 240, Parchment).SaveAs("art/quests/parchment"),
            new Picture(200).At(100, 100, Stamp).SaveAs("art/quests/stamp"),
            Prop(Chest).SaveAs("art/quests/chest"),
            Prop(Screen).SaveAs("art/quests/video"),
            new Picture(880, 640).At(440, 320, KingsCup, 1.7).SaveAs("images/challenges/kings"),
        ];

    /// <summary>A cup before the four kings.</summary>
    public static void KingsCup(Picture picture) =>
        picture
            .At(-110, -10, p => Fan(p, "RS", "RH"), 0.72, -14)
            .At(110, -10, p => Fan(p, "RD", "RC"), 0.72, 14)
            .At(0, 44, Trophy, 0.8);

    /// <summary>
    /// The same canvas as ShopPictures.Cutout, but without the glow and sparkles.
    /// </summary>
    private static Picture Prop(Action<Picture> subject) => new Picture(440, 360).At(220, 180, subject);

    private static void Parchment(Picture picture) =>
        picture
            .At(0, 0, Sheet, 1, -5)
            .At(128, 186, p => Pile(p, 3), 0.52)
            .Sparkle(-206, -120, 18)
            .Sparkle(208, -60, 13);

    /// <summary>
    /// The first rectangle, shifted by 6 and 8, is the shadow. The rolls come after the paper to
    /// cover its top and bottom edges. Goals stand at y -92, -4 and 84, and the first two are
    /// ticked.
    /// </summary>
    private static void Sheet(Picture picture) =>
        picture
            .Rect(-144, -172, 300, 370, Black.Alpha(0.25), 12)
            .Rect(-150, -180, 300, 360, picture.Linear(Ivory, Paper, Paper.Darker(0.12)))
            .Each([-186, 180], y => Roll(picture, y))
            .Each(3, line => picture.At(-96, -92 + line * 88, p => Goal(p, isDone: line < 2)));

    /// <summary>
    /// The rod is 384 wide and the paper roll over it 336, so 24 units of gilt show at each end.
    /// </summary>
    private static void Roll(Picture picture, double y) =>
        picture
            .Rect(-192, y - 11, 384, 22, picture.Gilt(), 11)
            .Rect(-168, y - 25, 336, 50, picture.Linear(Ivory, Paper, Paper.Darker(0.3)), 20);

    private static void Goal(Picture picture, bool isDone)
    {
        picture.Rect(42, -19, 172, 14, Brown.Alpha(0.6), 7).Rect(42, 7, 112, 12, Brown.Alpha(0.3), 6);
        if (isDone)
            picture.Circle(0, 0, 27, Green).Line(Tick, Ivory, 7);
        else
            picture.Ring(0, 0, 24, Brown.Alpha(0.6), 5);
    }

    /// <summary>
    /// Scaled by 2.9, the tick's middle would lie near (2.9, -2.9); the shift of (-3, 3) brings it
    /// back to the centre.
    /// </summary>
    private static void Stamp(Picture picture) =>
        picture
            .Path(Shapes.Star(0, 0, 98, 18, 0.88), picture.Linear(Green.Lighter(0.15), Green.Darker(0.3)))
            .Ring(0, 0, 70, Ivory.Alpha(0.8), 4)
            .At(-3, 3, p => p.Line(Tick, Ivory, 6), 2.9);
}
