/*
 * Paints one city skyline in evening and winter colours, working from the sky forwards: stars,
 * moon, clouds, landmarks, then three streets from far to near. City creates the picture and a
 * seeded random generator, which it hands through Street to House. That shared generator makes the
 * order of calls part of the result: one more or one fewer draw changes everything that follows
 * it.
 */
using Tarot.Art.Deck;

namespace Tarot.Art.Scenery;

/// <summary>An evening sky over rooftops. Nothing in it needs to be seen whole, so any crop will do.</summary>
public sealed class Backdrops : Family
{
    private const int Width = 2560;
    private const int Height = 1440;
    private const string Lamplight = "#F7C96B";

    private static readonly string[] Evening = ["#111A3A", "#1E2352", "#35306E", "#6B4283", "#C8667F", "#F4A27C"];
    private static readonly string[] Winter = ["#0C1732", "#152750", "#213D74", "#3A5C98", "#7C8FC0", "#D8B6C4"];

    public override IEnumerable<Asset> Create() =>
        [
            City(Evening).SaveAs("art/home/backdrop"),
            City(Evening).SaveAs("catalogue/pictures/bg-default"),
            City(Winter, snow: true).SaveAs("catalogue/pictures/bg-winter"),
        ];

    private static Picture City(string[] sky, bool snow = false)
    {
        // The fixed seed gives the same city on each call, so both evening files match. Winter has
        // the same stars and houses too, because its snowflakes draw their random numbers last and
        // the snow on the roofs uses none.
        var random = new Random(21);
        var picture = new Picture(Width, Height);
        var haze = sky[2].Mix(sky[3], 0.45);
        // The lambdas draw on this same picture, so what comes later lies on top. Landmarks
        // precede the streets, whose houses hide their bases at y 1080; the flakes follow the dark
        // gradient at the bottom so that it does not dim them.
        return picture
            .Rect(0, 0, Width, 1180, picture.Linear(sky))
            .Each(
                130,
                _ =>
                    picture.Circle(
                        random.Next(Width),
                        random.Next(760),
                        random.Next(14, 36) / 10.0,
                        Ivory.Alpha(random.Next(25, 85) / 100.0)
                    )
            )
            .Each(
                9,
                index => picture.Sparkle(140 + index * 290, random.Next(190, 560), random.Next(8, 15), Ivory.Alpha(0.8))
            )
            .Glow(2370, 350, 230, Ivory, 0.2)
            .Path("M2362 286a64 64 0 1 0 66 94a58 58 0 0 1-66-94z", "#FFF3C8")
            .Each(
                [(230, 770), (900, 850), (1700, 800), (2380, 720)],
                at =>
                    picture.Transformed(
                        $"translate({at.Item1} {at.Item2}) scale(2.2 .8)",
                        p => Scenes.Cloud(p, 0, 0, 3, sky[4].Alpha(0.22))
                    )
            )
            .With(p => Landmarks(p, sky[2].Mix(sky[3], 0.15)))
            .With(p => Street(p, random, 1060, 0.5, haze, snow))
            .With(p => Street(p, random, 1130, 0.75, sky[2].Darker(0.15), snow))
            .With(p => Street(p, random, 1230, 1.1, "#121A33", snow))
            .Rect(0, 1200, Width, 240, picture.Linear(Night.Alpha(0), Night.Alpha(0.85)))
            .Each(
                snow ? 160 : 0,
                _ => picture.Circle(random.Next(Width), random.Next(Height), random.Next(3, 7), White.Alpha(0.5))
            );
    }

    /// <summary>
    /// Each landmark is one flat colour, so overlapping parts merge into a silhouette. The side
    /// domes reuse the central outline at 0.6 of its size, 104 to either side.
    /// </summary>
    private static void Landmarks(Picture picture, string colour) =>
        picture
            .At(
                190,
                1080,
                p =>
                    p.Path(NightSubjects.TowerOutline, colour)
                        .Line("M-40-54H40M-22-110H22M-6-222H6M0-232v-18", colour, 5)
                        .Glow(0, -228, 22, Lamplight, 0.9),
                2.3
            )
            .At(
                2370,
                1080,
                p =>
                    p.Each(
                        [(0, 1.0), (-104, 0.6), (104, 0.6)],
                        dome =>
                            p.At(
                                dome.Item1,
                                0,
                                q =>
                                    q.Path(
                                        "M-66 0V-150H-56C-62-220-26-256-10-264V-296L0-330L10-296V-264C26-256 62-220 56-150H66V0z",
                                        colour
                                    ),
                                dome.Item2
                            )
                    )
            );

    /// <summary>
    /// Starts left of the picture and goes on until a house would begin beyond the right edge, so
    /// neither side shows a gap. Roof heights vary by up to 89 units times the scale.
    /// </summary>
    private static void Street(Picture picture, Random random, double skyline, double scale, string colour, bool snow)
    {
        for (var x = -40.0; x < Width; )
        {
            var bays = random.Next(3, 6);
            picture.At(x, skyline - random.Next(90) * scale, p => House(p, random, bays, colour, scale, snow), scale);
            // A house is bays * 52 + 28 wide but the step is 2 less, so neighbours overlap
            // slightly and no sky shows between them.
            x += (bays * 52 + 26) * scale;
        }
    }

    /// <summary>
    /// Draws one house with its roof at y 0 and walls down to 600, far enough for the nearer
    /// streets to run off the picture.
    /// </summary>
    private static void House(Picture picture, Random random, int bays, string colour, double nearness, bool snow)
    {
        var width = bays * 52 + 28;
        // The chimney and its pots take 42 units and must end before the roof slopes at width -
        // 24. With 3 bays the width is 184 and the chimney starts between 34 and 103, so it ends
        // at 145 at most, short of 160.
        var chimney = random.Next(34, width - 80);
        // About one window in three is lit. Grouping by that flag lets each group be drawn as a
        // single path. The first row sits in the roof and is shorter; with 4 bays, index 5 is the
        // second window of the second row, at x 81 and y 90. Only the nearest street gets four
        // rows.
        var windows = Enumerable
            .Range(0, bays * (nearness > 1 ? 4 : 2))
            .ToLookup(
                _ => random.Next(3) == 0,
                index =>
                    $"M{29 + index % bays * 52} {(index < bays ? 24 : 22 + index / bays * 68)}h22v{(index < bays ? 26 : 38)}h-22z"
            );
        picture
            .Path($"M0 600V66L24 0H{chimney}v-28h6v-14h9v14h12v-14h9v14h6V0H{width - 24}L{width} 66V600z", colour)
            .Line($"M2 68H{width - 2}", colour.Lighter(0.07), 5)
            .Each(
                windows,
                group =>
                    picture.Path(
                        string.Concat(group),
                        group.Key ? Lamplight.Alpha(0.62 * nearness) : colour.Lighter(0.05)
                    )
            )
            .With(snow ? p => p.Line($"M22 2H{width - 22}", colour.Lighter(0.7), 10) : null);
    }
}
