/*
 * Draws the game's host with one hand raised, pointing, and with both arms up. Create gives Pose a
 * face and an arm routine; Pose copies Portraits.Host with that face, draws the copy on a new
 * picture and then runs the routine, so the arms lie over the body. Arm builds the sleeve and
 * calls Open or Pointing for the hand, and both of those start from Palm.
 */
namespace Tarot.Art.People;

/// <summary>The host who teaches the game, from the waist up, in three poses.</summary>
public sealed class Guide : Family
{
    public override IEnumerable<Asset> Create() =>
        [
            Pose("welcome", Faces.Merry, p => Arm(p, 20, Open)),
            Pose("explain", Faces.Kind, p => Arm(p, 24, Pointing)),
            Pose(
                "cheer",
                Faces.Laughing,
                p => p.Mirrored(q => Arm(q, 20, Open).Sparkle(220, -70, 26).Sparkle(286, -4, 15))
            ),
        ];

    private static Asset Pose(string name, Piece face, Action<Picture> arms) =>
        new Picture(800, 760)
            .At(400, 210, p => p.With((Portraits.Host with { Face = face }).Draw).With(arms), 1.1)
            .SaveAs($"art/home/guide-{name}");

    /// <summary>
    /// The hand is drawn first because the sleeve must overlap it: the palm ends at y -188 (-232 +
    /// 44), while the cuff starts at -196 and hides that edge.
    /// </summary>
    private static Picture Arm(Picture picture, double turn, Action<Picture, string> hand) =>
        picture.At(
            170,
            450,
            p =>
                p.At(0, -232, q => hand(q, Portraits.Host.Skin))
                    .Path("M-44 0L-36-180H36L44 0a44 44 0 0 1-88 0z", Ivory)
                    .Line("M-44 0L-36-180", Ivory.Darker(0.18), 4)
                    .Rect(-40, -196, 80, 34, Ivory.Darker(0.1), 8)
                    .Circle(18, -179, 6, Gold),
            turn: turn
        );

    private static void Open(Picture picture, string skin) =>
        Palm(picture, skin).Line("M-26-10L-36-68M-9-14L-11-82M9-14L14-78M26-8L37-56M-24 20L-62-6", skin, 19);

    private static void Pointing(Picture picture, string skin) =>
        Palm(picture, skin)
            .Line("M-25-10L-28-88M-6-14V-28M11-14V-26M27-10V-20", skin, 20)
            .Line("M-14-26V-6M3-26V-6M19-24V-6M-32 6L0 12", Bodies.Shadow(skin), 3.5);

    private static Picture Palm(Picture picture, string skin) => picture.Rect(-36, -26, 73, 70, skin, 26);
}
