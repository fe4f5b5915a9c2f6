/*
 * Paints the backdrop as a single picture, from back to front: wall, mirror with its lamps, then
 * curtains. Wall fills the canvas, Mirror draws glass, frame and bulbs, and Curtain draws one side
 * that is reflected about the middle.
 */
namespace Tarot.Art.People;

/// <summary>The lit mirror between curtains, before which an avatar is dressed.</summary>
public sealed class DressingRoom : Family
{
    private const double Width = 640;
    private const double Height = 940;
    /// <summary>
    /// A half circle of radius 274 about (320, 330) on straight sides. It ends at 960, below the
    /// canvas, so the frame's bottom edge stays out of sight.
    /// </summary>
    private const string Arch = "M46 960V330A274 274 0 0 1 594 330V960z";
    private const string Bulb = "#FFF3C9";

    public override IEnumerable<Asset> Create() =>
        [new Picture(Width, Height).With(Wall).With(Mirror).Mirrored(Curtain, Width / 2).SaveAs("art/avatar/mirror")];

    private static void Wall(Picture p) => p.Rect(0, 0, Width, Height, p.Linear(Wine.Darker(0.35), Wine.Darker(0.6)));

    private static void Mirror(Picture p) =>
        p.Path(Arch, p.Linear("#CFE6F2", "#8FB4DC", "#4C6AA6"))
            .Clipped(
                Arch,
                q =>
                    q.Glow(320, 380, 360, Ivory, 0.8)
                        .Path("M0 560L640 60V170L0 670zM0 710L640 210V240L0 740z", White.Alpha(0.14))
            )
            .Line(Arch, Gold.Darker(0.3), 36)
            .Line(Arch, Gold, 26)
            .Each(
                9,
                i =>
                {
                    // Angles run from -90 to 90 degrees, from one foot of the arc over the top to
                    // the other. The side lamps continue 107 units apart, nearly the arc's own
                    // spacing.
                    var (x, y) = Shapes.Polar(274, -90 + i * 22.5);
                    Lamp(p, 320 + x, 330 + y);
                }
            )
            .Mirrored(q => q.Each(5, i => Lamp(q, 46, 437 + i * 107)), Width / 2);

    private static void Lamp(Picture p, double x, double y) =>
        p.Glow(x, y, 48, Bulb, 0.8).Circle(x, y, 15, Bulb).Circle(x - 3, y - 3, 7, White);

    private static void Curtain(Picture p) =>
        p.Path("M0 0H210C170 70 80 130 0 160z", p.Linear(Red, Wine))
            .Line("M150 0Q100 70 0 116M84 0Q56 44 0 68", Wine.Darker(0.2), 7)
            .Line("M210 0C170 70 80 130 0 160", Gold, 7);
}
