/*
 * Paints the daytime motifs as chains of drawing calls on the picture passed in, in coordinates
 * where x 0 is the middle, y 0 the ground and negative y is up. Later calls paint over earlier
 * ones, so the order of a chain is its depth, from back to front. The scene table holds these
 * methods as delegates and runs one of them after sky and land are painted. Private helpers draw
 * the trees, houses and turrets that several motifs share, and Fir is open to the night motifs
 * too. Nothing is stored between calls.
 */
namespace Tarot.Art.Deck;

/// <summary>What the trumps from 1 to 14 show, each standing on the origin.</summary>
public static class DaySubjects
{
    private const string Stone = "#F3E4C6";
    private const string Leaf = "#2C7A4B";
    private const string Slate = "#3D5486";

    /// <summary>
    /// The twig ends near (88, -96), where the first of the four blossoms sits, so the two must
    /// move together. The legs come before the body, which hides their tops. The last three calls
    /// make a pair of notes: the stems rise from (88, -196) and (102, -202), and the round heads
    /// overlap their lower ends.
    /// </summary>
    public static void Robin(Picture p) =>
        p.Line("M-130-34Q-20-62 110-52M50-54Q76-70 88-96", Brown, 9)
            .Each(
                [(88, -100), (108, -54), (-84, -46), (66, -46)],
                at => p.Around(at.Item1, at.Item2, 5, q => q.Circle(0, -8, 6.5, "#FFEFF2").Circle(0, 0, 4, Rose))
            )
            .Line("M-12-80V-56M8-80V-57", Ink, 4)
            .Path("M-40-112L-102-138L-94-104L-36-90z", Brown.Darker())
            .Path("M-58-116C-30-130-24-196 20-196C74-196 66-130 44-98C20-62-50-70-58-116z", "#94623C")
            .Path("M54-170C68-140 52-104 40-93C26-78 0-74-20-80C20-100-6-176 54-170z", "#EE6B34")
            .Path("M-62-116Q-20-156 0-128Q0-92-62-116z", Brown.Darker(0.1))
            .Path("M54-172L80-166L57-156z", Gold)
            .Circle(34, -166, 5.5, Ink)
            .Circle(36, -168, 1.8, White)
            .Line("M88-196v-24l14-4v22", Ink.Alpha(0.7), 3)
            .Circle(84, -195, 5, Ink.Alpha(0.8))
            .Circle(98, -200, 5, Ink.Alpha(0.8));

    /// <summary>
    /// The sails are drawn round their own hub, then set at (0, -136) and turned by 32 so that they
    /// do not form an upright cross. A spar is 100 long, so at any turn the sails stay within 236
    /// of the ground. The last circle covers the point where the spars meet.
    /// </summary>
    public static void Windmill(Picture p) =>
        p.Path("M-44 0L-28-130H28L44 0z", Stone)
            .Path("M16 0L12-130H28L44 0z", Stone.Darker(0.12))
            .Path("M-36-126Q0-196 36-126z", Red)
            .Path("M-12 0v-24a12 12 0 0 1 24 0V0z", Brown)
            .At(
                0,
                -136,
                q =>
                    q.Around(
                        0,
                        0,
                        4,
                        sail =>
                            sail.Rect(0, -98, 26, 74, Ivory).Line("M0 0V-100M0-98H26V-24H0M0-74H26M0-49H26", Brown, 3)
                    ),
                turn: 32
            )
            .Circle(0, -136, 8, Brown);

    /// <summary>
    /// The red band on the large sail is a separate shape whose right edge, x 75 to 80, is fitted
    /// to the curve of the sail; reshaping one means refitting the other. The wave is six arcs of
    /// 28, running from -84 to 84, and comes last so that it crosses the foot of the hull.
    /// </summary>
    public static void Sailboat(Picture p) =>
        p.Line("M0-30V-214", Brown, 5)
            .Path("M6-200Q76-130 84-46H6z", Ivory)
            .Path("M6-96H75L80-74H6z", Red)
            .Path("M-6-180Q-40-110-80-46H-6z", Gold)
            .Path("M0-216l30 8l-30 9z", Red)
            .Path("M-88-36H92Q76 2 50 2H-54Q-76-8-88-36z", Wine)
            .Line("M-80-27H84", Ivory, 4)
            .Line("M-84 4q14-8 28 0t28 0t28 0t28 0t28 0t28 0", White, 4);

    /// <summary>
    /// The nested Poplar calls run from the inside out, so the tree at 84 is painted first and all
    /// three stand behind the bicycle. One wheel is drawn at x 58 and mirrored to -58; the frame
    /// starts and ends at those two hubs. The basket comes last to hide the lower part of the
    /// flower and the loaf.
    /// </summary>
    public static void Bicycle(Picture p) =>
        Poplar(Poplar(Poplar(p, 84, -44, 1.25), 44, -46, 0.8), -92, -48, 0.7)
            .Mirrored(q =>
                q.Around(58, -34, 6, spoke => spoke.Line("M0-36V36", Ivory.Alpha(0.7), 1)).Ring(58, -34, 38, Ink, 6)
            )
            .Line("M-58-34L-26-92H38L-6-34zM-6-34L-30-104M58-34L32-114H14", Red, 6)
            .Line("M-44-108H-18", Ink, 9)
            .Circle(-6, -34, 8, Ink)
            .Line("M56-108L72-146", "#E2A85C", 11)
            .Circle(48, -118, 8, Rose)
            .Path("M40-114H80L74-86H48z", Brown);

    /// <summary>
    /// The house is centred on x 12, not 0, so the window is mirrored about 12: the pane from 22 to
    /// 42 gives another from -18 to 2. The chimney is drawn before the roof line, whose thick
    /// stroke covers its foot.
    /// </summary>
    public static void Chalet(Picture p) =>
        Fir(Fir(p, -84, 0, 1.35), 96, 4, 0.95)
            .Path("M-42 0V-62L12-104L66-62V0z", "#B5763F")
            .Rect(-42, -26, 108, 26, Stone)
            .Rect(38, -110, 13, 30, Stone)
            .Line("M-54-56L12-108L78-56", Wine, 11)
            .Rect(2, -28, 20, 28, Brown)
            .Mirrored(q => q.Rect(22, -62, 20, 20, PaleGold, 2), 12)
            .Line("M-40-36H64", Brown, 5);

    /// <summary>
    /// The origin of a flower is the centre of its head, with the stem hanging 200 below. At scale
    /// 0.7 and height -86 the stem ends at 54 below the ground line, which the scene puts at 290 of
    /// 324, so it runs off the bottom edge and needs no foot. The tallest flower comes last to
    /// stand in front.
    /// </summary>
    public static void Sunflowers(Picture p) =>
        p.Each(
            [(-70, -86, 0.7), (72, -68, 0.62), (4, -150, 1.1)],
            flower =>
                p.At(
                    flower.Item1,
                    flower.Item2,
                    q =>
                        q.Line("M0 0Q-8 90 0 200", Leaf.Darker(0.15), 8)
                            .Path("M-3 104Q10 60 52 66Q44 106-3 104zM-4 130Q-16 88-56 94Q-48 132-4 130z", Leaf)
                            .Around(0, 0, 14, petal => petal.Path("M0-20Q17-40 0-60Q-17-40 0-20z", "#FBC531"))
                            .Circle(0, 0, 26, Brown.Darker())
                            .Around(0, 0, 8, seed => seed.Circle(0, -15, 2.5, DeepGold)),
                    flower.Item3
                )
        );

    /// <summary>
    /// The tail starts at (-10, -110) because the lower tip of the kite, 78 below its centre at
    /// (18, -180), lands near (-11, -108) once turned by 22. Changing the turn or the centre
    /// detaches the tail. The string starts beneath the kite and ends at the hand of the small
    /// figure, near (-70, -23).
    /// </summary>
    public static void Kite(Picture p) =>
        p.Line("M14-160Q-10-70-70-22", Ivory, 1.5)
            .Line("M-10-110C-20-70 50-90 40-56S80-30 92-50", Ink, 2)
            .Each(
                [(6, -83), (40, -60), (70, -39)],
                bow => p.At(bow.Item1, bow.Item2, q => q.Path("M-10-7L10 7V-7L-10 7z", Red), turn: 50)
            )
            .At(
                18,
                -180,
                q =>
                    q.Path("M0-56L50 0H0z", Red)
                        .Path("M0-56L-50 0H0z", Gold)
                        .Path("M0 78L50 0H0z", Ivory)
                        .Path("M0 78L-50 0H0z", Navy),
                turn: 22
            )
            .Line("M-88 14V0M-78 14V0M-82-16L-70-24", People.Bodies.Peach, 4)
            .Path("M-83-28L-69 4H-97z", Red)
            .Circle(-83, -33, 9, Brown);

    /// <summary>
    /// One outline, 72 wide to either side, is squeezed sideways into four stripes: a width of 50
    /// gives a scale of 0.694 with the height unchanged. The widest goes first, since a narrower
    /// one covers the middle of the one before. The divisor is 72.0 because whole-number division
    /// would turn 50 / 72 into 0. The crown of the curve reaches 240, the full height a subject may
    /// take.
    /// </summary>
    public static void Balloon(Picture p) =>
        p.Line("M-20-86L-14-56M20-86L14-56", Brown, 2.5)
            .Path("M-18-60H18L14-34H-14z", Brown)
            .Each(
                [(72, Red), (50, Ivory), (28, Red), (9, Gold)],
                gore =>
                    p.Transformed(
                        $"scale({gore.Item1 / 72.0} 1)",
                        q =>
                            q.Path(
                                "M-22-88C-40-116-72-136-72-174C-72-262 72-262 72-174C72-136 40-116 22-88z",
                                gore.Item2
                            )
                    )
            )
            .Line("M-22-88H22", Navy, 7);

    /// <summary>
    /// The rim of the parasol is five scallops of 36, with joints at 90, 54, 18, -18, -54 and -90.
    /// The ivory panel spans 54 to 18 and is mirrored, which leaves red, ivory, red, ivory, red; a
    /// new scallop width has to be carried into both paths. Pole and canopy share one turned frame,
    /// so they lean together.
    /// </summary>
    public static void Beach(Picture p) =>
        p.Path("M-130-30Q0-56 130-20V40H-130z", "#F4DCA0")
            .Path("M-30-2H66L86 20H-20z", Blue)
            .Line("M-24 9H74", Ivory, 4)
            .At(
                -32,
                0,
                q =>
                    q.Line("M0 0V-186", Brown, 5)
                        .Path(
                            "M-90-124C-80-198 80-198 90-124q-18-10-36 0q-18-10-36 0q-18-10-36 0q-18-10-36 0q-18-10-36 0z",
                            Red
                        )
                        .Mirrored(r => r.Path("M0-180Q46-166 54-124q-18-10-36 0Q16-160 0-180z", Ivory)),
                turn: 12
            )
            .Circle(-80, 0, 17, Ivory)
            .Path("M-80-17a17 17 0 0 1 0 34q12-17 0-34z", Red)
            .Path("M-80-17a17 17 0 0 0 0 34q-12-17 0-34z", Blue);

    /// <summary>
    /// The arches are 57 wide but set 56 apart, so neighbours overlap by 1 and show no seam. The
    /// row runs from -140 to 141, past both sides of the picture. Wheels of radius 11 centred at
    /// -73 rest on the rail at -62. The puffs go left and up as they grow, from radius 10 at x 56
    /// to 19 at x -22.
    /// </summary>
    public static void Train(Picture p) =>
        p.Each(5, i => p.At(-140 + i * 56, 0, q => q.Path("M0 40V-62H57V40H47V-22a19 19 0 0 0-38 0V40z", "#DDBE92")))
            .Line("M-130-62H130", Brown, 5)
            .Each(4, i => p.Circle(56 - i * 26, -156 - i * 11, 10 + i * 3, White.Alpha(0.92)))
            .Rect(-118, -114, 80, 40, Wine, 5)
            .Each(3, i => p.Rect(-110 + i * 24, -106, 16, 15, PaleGold, 2))
            .Rect(0, -110, 82, 36, Teal, 14)
            .Rect(-30, -126, 38, 52, Teal.Darker(), 3)
            .Rect(-21, -117, 20, 17, PaleGold, 2)
            .Line("M-34-127H12", Ink, 6)
            .Path("M56-108L51-140H73L68-108zM76-80L96-64H70z", Ink)
            .Line("M26-109V-76M46-109V-76", Gold, 3)
            .Each([-102, -54, -14, 22, 56], x => p.Circle(x, -73, 11, Ink).Circle(x, -73, 5, Red));

    /// <summary>
    /// The side turret is drawn once at x 72 and mirrored along with its window. The taller middle
    /// turret comes after the walls but before the gate, so the gate lies over its foot.
    /// </summary>
    public static void Castle(Picture p) =>
        p.Rect(-70, -84, 140, 84, Stone.Darker(0.08))
            .Path("M-70-84L-56-112H56L70-84z", Slate)
            .Mirrored(q => Turret(q, 72, 106).Rect(32, -64, 12, 22, Slate, 6))
            .With(q => Turret(q, 0, 150))
            .Path("M-14 0v-26a14 14 0 0 1 28 0V0z", Brown)
            .Path("M-14 0H14L34 36H-34z", Stone);

    /// <summary>
    /// The rows are listed from the lowest grape up, so that an upper row overlaps the one below.
    /// Half steps centre a row: four grapes fall at -46.5, -15.5, 15.5 and 46.5, which is why the
    /// division is by 2.0. For the two leaves, x serves both as place and as angle, tilting them to
    /// opposite sides.
    /// </summary>
    public static void Grapes(Picture p) =>
        p.Line("M-130-214Q-50-236 0-206T130-200M0-206V-170", Brown, 8)
            .Line("M60-196q26 26 6 34t-2-16", Leaf, 3)
            .Each(
                [-44, 48],
                x =>
                    p.At(
                        x,
                        -200,
                        q =>
                            q.Path(Shapes.Star(0, 0, 40, 5, 0.68), x < 0 ? Leaf : Green)
                                .Line("M0 22V-26M0 6L-24-10M0 6L24-10", PaleGold.Alpha(0.6), 2),
                        turn: x
                    )
            )
            .Each(
                [(count: 1, row: 4), (count: 2, row: 3), (count: 3, row: 2), (count: 4, row: 1), (count: 3, row: 0)],
                line =>
                    p.Each(
                        line.count,
                        i =>
                            p.At(
                                (i - (line.count - 1) / 2.0) * 31,
                                -156 + line.row * 27,
                                q =>
                                    q.Circle(0, 0, 18, Plum.Darker(0.3))
                                        .Circle(-1, -1, 16, Plum)
                                        .Circle(-6, -6, 4, White.Alpha(0.45))
                            )
                    )
            );

    /// <summary>
    /// The nine rows widen from 18 at the horizon to 44 at the front, and their spacing grows from
    /// 30 to 66, which gives the perspective. The middle row goes from -9..9 to -22..22, while the
    /// outer ones run off the sides. House returns nothing, so it is wrapped in With to keep the
    /// chain going.
    /// </summary>
    public static void Lavender(Picture p) =>
        p.Rect(-130, -58, 260, 100, "#5B4496")
            .Each(9, i => p.Path($"M{(i - 4) * 30 - 9} -58h18L{(i - 4) * 66 + 22} 40h-44z", "#9E7FDA"))
            .With(q => House(q, -14, -56, 1.25))
            .With(q => Poplar(Poplar(q, 56, -54, 1.05), -78, -54, 0.7));

    /// <summary>
    /// The church is painted first and the houses follow in order of rising y, so a nearer house
    /// covers what is behind it. A new house belongs at its place in that order.
    /// </summary>
    public static void Village(Picture p) =>
        p.Rect(-20, -140, 40, 130, Stone)
            .Rect(8, -140, 12, 130, Stone.Darker(0.12))
            .Path("M-26-138L0-216L26-138z", Slate)
            .Line("M0-216v-16M-6-226H6", Ink, 2.5)
            .Circle(0, -114, 12, White)
            .Line("M0-122v8l5 4", Ink, 2)
            .Rect(-6, -88, 12, 24, Slate, 6)
            .Each(
                [(-74, -18, 0.95), (72, -16, 1.0), (-32, 8, 0.9), (38, 14, 0.8)],
                house => House(p, house.Item1, house.Item2, house.Item3)
            );

    /// <summary>
    /// The point (x, y) is the foot of the trunk, so scaling keeps the tree on the ground. It hands
    /// back the picture, which lets calls be nested; the colour can be replaced for darker scenes.
    /// </summary>
    public static Picture Fir(Picture p, double x, double y, double scale, string colour = "#1E6448") =>
        p.At(
            x,
            y,
            q =>
                q.Rect(-4, -16, 8, 16, Brown).Path("M0-116L20-78H10L28-46H16L34-14H-34L-16-46H-28L-10-78H-20z", colour),
            scale
        );

    /// <summary>
    /// Stands on (x, y) as Fir does. The dark half repeats the right-hand curve of the full crown,
    /// so both paths must change together.
    /// </summary>
    private static Picture Poplar(Picture p, double x, double y, double scale) =>
        p.At(
            x,
            y,
            q =>
                q.Rect(-3, -14, 6, 14, Brown)
                    .Path("M0-130C22-90 26-10 0-10S-22-90 0-130z", Leaf)
                    .Path("M0-130C22-90 26-10 0-10z", Leaf.Darker()),
            scale
        );

    private static void House(Picture p, double x, double y, double scale) =>
        p.At(
            x,
            y,
            q =>
                q.Rect(-34, -42, 68, 42, "#FBEFD6")
                    .Path("M-41-40L-28-66H28L41-40z", "#C4563A")
                    .Rect(-7, -25, 14, 25, Brown)
                    .Mirrored(r => r.Rect(14, -31, 12, 14, Blue, 1)),
            scale
        );

    /// <summary>
    /// The origin is the top of the wall, at -height, and the wall drops by the same height, so its
    /// foot meets the ground whatever the height. Roof, flag and window keep their size: a height
    /// of 150 puts the top of the flagpole at 224.
    /// </summary>
    private static Picture Turret(Picture p, double x, double height) =>
        p.At(
            x,
            -height,
            q =>
                q.Rect(-22, 0, 44, height, Stone)
                    .Path("M-28 2L0-56L28 2z", Slate)
                    .Line("M0-56v-18", Ink, 2)
                    .Path("M0-76l22 6l-22 7z", Red)
                    .Rect(-6, 20, 12, 24, Slate, 6)
        );
}
