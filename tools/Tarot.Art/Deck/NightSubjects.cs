/*
 * Paints the evening and night motifs and the jester in the same ground-based coordinates as the
 * day motifs, as delegates that the scene table calls once sky and land are done. Light is built
 * from glows and half-clear shapes laid behind or around the solid parts, so the order of calls
 * matters. The jester reuses a figure from the People namespace, and the camp borrows its firs
 * from the day motifs. The lantern colours and the figure are set up once and only read by the
 * drawing methods.
 */
using Tarot.Art.People;

namespace Tarot.Art.Deck;

/// <summary>What the trumps from 15 to 21 and the excuse show, each standing on the origin.</summary>
public static class NightSubjects
{
    /// <summary>
    /// Mirror-symmetric about x 0. The inner curve between -40 and 40 leaves the open arch between
    /// the feet.
    /// </summary>
    public const string TowerOutline = "M-4-232C-8-140-26-60-68 0H-40C-30-46 30-46 40 0H68C26-60 8-140 4-232z";

    /// <summary>
    /// Taken in turn by i % 4. With ten cabins the last is gold and the first red, so no two
    /// neighbours match where the circle closes.
    /// </summary>
    private static readonly string[] Lanterns = [Red, Gold, "#4CC7B0", Rose];

    public static Figure Fool { get; } =
        new(
            Gender.Male,
            Bodies.Peach,
            Faces.Winking,
            new(Hairstyles.Mane, Hairstyles.Chestnut),
            new(Clothes.Harlequin, Teal),
            new Worn(Hats.Jester, Red)
        );

    /// <summary>
    /// The figure is drawn first and the lute over it. The two hands belong to the frame of the
    /// lute, so they stay on neck and body when its turn changes. With a turn of 58 the end of the
    /// neck comes to about (101, -93), close to the side limit of 110, so a longer neck needs a
    /// smaller angle.
    /// </summary>
    public static void Jester(Picture p) =>
        p.At(0, -172, Fool.Draw, 0.43)
            .At(
                -26,
                -14,
                q =>
                    q.Rect(-7, -128, 14, 100, Brown.Darker())
                        .Rect(-11, -150, 22, 28, Brown, 5)
                        .Path("M0-66C20-60 42-20 42 4A42 40 0 0 1-42 4C-42-20-20-60 0-66z", Brown)
                        .Path("M0-60C18-54 37-18 37 4A37 35 0 0 1-37 4C-37-18-18-54 0-60z", "#F2CE8C")
                        .Circle(0, -14, 12, Brown.Darker(0.4))
                        .Line("M-12 20H12", Brown, 5)
                        .Line("M-4 20V-130M4 20V-130", Ivory, 1.2)
                        .Ellipse(6, -96, 15, 11, Bodies.Peach)
                        .Ellipse(-24, 6, 15, 12, Bodies.Peach),
                turn: 58
            );

    /// <summary>
    /// The cabins are placed by Polar rather than Around, because Around would turn them with the
    /// spokes and they must hang upright. Spokes and cabins share the count of ten, the radius 86
    /// and the hub at -134; changing one means changing the rest.
    /// </summary>
    public static void BigWheel(Picture p) =>
        p.Around(0, -134, 10, q => q.Line("M0 0V-86", Ivory.Alpha(0.8), 2))
            .Ring(0, -134, 86, Ivory, 4)
            .Ring(0, -134, 52, Gold, 2.5)
            .Line("M-46 0L0-134L46 0M-30-44H30", Ivory, 7)
            .Circle(0, -134, 11, Gold)
            .Each(
                10,
                i =>
                    p.At(
                        Shapes.Polar(86, i * 36).X,
                        Shapes.Polar(86, i * 36).Y - 134,
                        q =>
                            q.Path("M-13 4Q0-10 13 4V14q0 8-8 8H-5q-8 0-8-8z", Lanterns[i % 4])
                                .Rect(-9, 4, 18, 7, PaleGold, 2)
                    )
            );

    /// <summary>
    /// The wall stripes are 20 wide and 41 apart, so the fifth ends exactly at 92, the edge of the
    /// wall. The roof bands go from wide to narrow, since a later one covers the middle of the one
    /// before. Ten touching circles of radius 10.5 span -105 to 105 and cover the lower edge of the
    /// roof, whose half-width is 106.
    /// </summary>
    public static void Circus(Picture p) =>
        p.Rect(-92, -84, 184, 84, Ivory)
            .Each(5, i => p.Rect(-92 + i * 41, -84, 20, 84, Red))
            .Each(
                [(106, Red), (64, Ivory), (22, Red)],
                band =>
                    p.Path(
                        $"M0-184Q{band.Item1 * 0.3} -120 {band.Item1} -82H{-band.Item1}Q{band.Item1 * -0.3} -120 0-184z",
                        band.Item2
                    )
            )
            .Each(10, i => p.Circle(-94.5 + i * 21, -81, 10.5, i % 2 == 0 ? Gold : Navy))
            .Path("M0-64Q8-20 32 0H-32Q-8-20 0-64z", PaleGold)
            .Path("M-32 0H32L60 36H-60z", PaleGold.Alpha(0.3))
            .Line("M0-182v-34", Ivory, 3)
            .Path("M0-218l34 9l-34 10z", Gold);

    /// <summary>
    /// The two beams start at the lamp, (0, -176), and are painted first so that the tower stands
    /// before them. The corners of the red bands follow the taper of the wall, from 29 at y -42 to
    /// 21 at y -128. The rock comes last and hides the foot of the tower.
    /// </summary>
    public static void Lighthouse(Picture p) =>
        p.Path("M0-176L-130-214V-138zM0-176L130-204V-148z", PaleGold.Alpha(0.35))
            .Path("M-32-10L-19-156H19L32-10z", Ivory)
            .Path("M-29-42L-26-72H26L29-42zM-24-100L-21-128H21L24-100z", Red)
            .Glow(0, -176, 50, PaleGold, 0.9)
            .Rect(-14, -192, 28, 34, "#FFF3C8")
            .Path("M-21-190L0-214L21-190z", Red)
            .Line("M-25-157H25", Ink, 7)
            .Rect(-7, -36, 14, 24, Navy, 6)
            .Path("M-96 36L-70 2L-44-4L-34-16H38L54 2L78 8L100 36z", Panel);

    /// <summary>
    /// The firs are passed a darker colour than their default to suit the night. Glow and logs come
    /// before the flame, so the flame rises in front of them.
    /// </summary>
    public static void Camp(Picture p) =>
        DaySubjects
            .Fir(DaySubjects.Fir(p, -98, -16, 1.4, "#143C44"), 100, -22, 1.1, "#143C44")
            .Path("M-96 0L-30-112L36 0z", Orange)
            .Path("M-30-112L36 0H-30z", "#F09448")
            .Path("M-56 0L-30-74L-4 0z", PaleGold)
            .Glow(62, -16, 70, Gold, 0.7)
            .Line("M40 14L84 2M40 2L84 14", Brown, 8)
            .Path("M62-66C68-44 86-36 84-16C82 8 42 8 40-16Q40-30 50-40Q52-30 56-30Q54-50 62-66z", "#F2742F")
            .Path("M62-32C80-12 72 1 62 1S46-12 62-32z", PaleGold);

    /// <summary>
    /// The feather marks form two rows of three: i % 3 picks the column at -22, -6 or 10, and i /
    /// 3, a whole-number division, picks the row. The eye discs reach past the middle and meet
    /// there, so the beak is drawn after both halves.
    /// </summary>
    public static void Owl(Picture p) =>
        p.Line("M-130-46Q0-66 130-44", Brown.Darker(0.25), 11)
            .Path("M-52-204L-22-188H22L52-204C68-120 60-58 0-58S-68-120-52-204z", "#9A6B45")
            .Ellipse(0, -98, 34, 38, "#EBD3AA")
            .Each(6, i => p.Line($"M{-22 + i % 3 * 16} {-108 + i / 3 * 18}q6 8 12 0", "#9A6B45", 2.5))
            .Mirrored(q =>
                q.Path("M54-140Q72-90 40-66Q28-110 54-140z", Brown)
                    .Circle(24, -158, 26, "#EBD3AA")
                    .Circle(24, -158, 17, Gold)
                    .Circle(23, -158, 10, Ink)
                    .Circle(27, -162, 3.5, White)
                    .Line("M12-62v10M21-62v10", Gold, 5)
            )
            .Path("M-8-146H8L0-126z", Orange);

    /// <summary>
    /// The gilt fill is requested from the same picture that is being painted. The inner panel is
    /// drawn over the outline, then the platforms and lattice over both.
    /// </summary>
    public static void Tower(Picture p) =>
        p.Glow(0, -100, 130, Gold, 0.3)
            .Path("M0-236L-130-270V-226z", Ivory.Alpha(0.18))
            .Path(TowerOutline, p.Gilt())
            .Path("M-15-62L-7-102H7L15-62z", Raised)
            .Line("M-42-54H42M-24-110H24M-8-222H8M0-232v-20", PaleGold, 6)
            .Line("M-10-120L8-140L-6-160L5-180L-3-200M-54-8L-32-30L-34-46M54-8L32-30L34-46", DeepGold.Darker(0.3), 2);

    /// <summary>
    /// The trail starts at a third of the burst's x and bends at half of it, so the three fan out
    /// from near the middle. These are whole-number divisions: 76 / 3 gives 25. The trail lies
    /// outside the scaled frame and so keeps its width of 2. The largest burst comes last, over the
    /// others.
    /// </summary>
    public static void Fireworks(Picture p) =>
        p.Each(
            [(-72, -112, 0.58, Rose), (76, -120, 0.52, "#6FE0CB"), (-6, -196, 1.0, PaleGold)],
            burst =>
                p.Line(
                        $"M{burst.Item1 / 3} -50Q{burst.Item1 / 2} -80 {burst.Item1} {burst.Item2}",
                        burst.Item4.Alpha(0.35),
                        2
                    )
                    .At(
                        burst.Item1,
                        burst.Item2,
                        q =>
                            q.Glow(0, 0, 84, burst.Item4, 0.45)
                                .Around(
                                    0,
                                    0,
                                    14,
                                    ray =>
                                        ray.Path("M0-14L3.5-58Q0-66-3.5-58z", burst.Item4)
                                            .Circle(0, -74, 3, White)
                                            .Circle(10, -44, 2.4, White)
                                )
                                .Sparkle(0, 0, 13, White),
                        burst.Item3
                    )
        );
}
