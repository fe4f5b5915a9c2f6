/*
 * Builds a trump's picture in layers: sky, then stars or clouds with sun or moon, then land, then
 * the subject. The trump number serves as the hour, which sets the sky colours, the place of the
 * sun and how far the land darkens. It also picks a pair of delegates from the Day table, where
 * the index is the number and entry 0 is the excuse. Randomness is seeded by the hour, so a card
 * comes out alike on each run.
 */
namespace Tarot.Art.Deck;

/// <summary>The pictures of the trumps: one day in the country, from dawn at 1 to night at 21.</summary>
public static class Scenes
{
    public const double Width = 256;
    public const double Height = 324;

    /// <summary>
    /// From this hour stars take the place of clouds. The excuse, at hour 16, has stars as well.
    /// </summary>
    private const int FirstEvening = 15;
    /// <summary>
    /// From this hour the moon takes the place of the sun, whose path ends at 16.
    /// </summary>
    private const int FirstNight = 17;

    // The sky from top to horizon at a few hours; the hours between are blended.
    private static readonly (int Hour, string Top, string Low)[] Skies =
    [
        (1, "#EE9FA6", "#FFE6B8"),
        (3, "#A9C4EC", "#FFE9CC"),
        (6, "#5FB2EC", "#DDF3FA"),
        (10, "#4A9FE0", "#CFEDF2"),
        (12, "#7FB0DA", "#FFE2A0"),
        (13, "#EE9660", "#FFDC8E"),
        (14, "#D9697A", "#FFC277"),
        (16, "#55408F", "#F08A7C"),
        (18, "#222C66", "#6A55A0"),
        (21, "#0C1434", "#2E4288"),
    ];

    // Each subject stands on its origin, within 110 to either side and 240 above.
    private static readonly (Action<Picture, string> Land, Action<Picture> Subject)[] Day =
    [
        (Hills, NightSubjects.Jester),
        (Hills, DaySubjects.Robin),
        (Hills, DaySubjects.Windmill),
        (Sea, DaySubjects.Sailboat),
        (Hills, DaySubjects.Bicycle),
        (Peaks, DaySubjects.Chalet),
        (Hills, DaySubjects.Sunflowers),
        (Hills, DaySubjects.Kite),
        (Peaks, DaySubjects.Balloon),
        (Sea, DaySubjects.Beach),
        (Peaks, DaySubjects.Train),
        (Hills, DaySubjects.Castle),
        (Hills, DaySubjects.Grapes),
        (Hills, DaySubjects.Lavender),
        (Hills, DaySubjects.Village),
        (Town, NightSubjects.BigWheel),
        (Hills, NightSubjects.Circus),
        (Sea, NightSubjects.Lighthouse),
        (Peaks, NightSubjects.Camp),
        (Hills, NightSubjects.Owl),
        (Town, NightSubjects.Tower),
        (Town, NightSubjects.Fireworks),
    ];

    /// <summary>
    /// Takes 0 to 21. Other numbers throw while the sky is being looked up, before anything is
    /// painted.
    /// </summary>
    public static void Draw(Picture picture, int number)
    {
        // The excuse keeps no hour: it plays at dusk.
        var hour = number == 0 ? 16 : number;
        var (top, low) = Sky(hour);
        // Stays 0 up to hour 12, is 0.57 at 16 and stops at 0.92 from 19 on, so the land keeps a
        // trace of its own colour at night.
        var dusk = Math.Clamp((hour - 12) / 7.0, 0, 0.92);
        picture.Rect(0, 0, Width, Height, picture.Linear(top, top.Mix(low, 0.5), low, low));
        Heavens(picture, hour);
        // Delegates compare equal when they point to the same method, so this test gives water its
        // blue and other land its green.
        Day[number].Land(picture, (Day[number].Land == Sea ? "#2F86C4" : "#4C9F62").Mix(low, 0.1).Mix("#18224C", dusk));
        picture.At(Width / 2, 290, Day[number].Subject);
    }

    /// <summary>
    /// The base is flat, from -30 to 30 at y 10, and closes the four arcs. Returning the picture
    /// lets calls be nested.
    /// </summary>
    public static Picture Cloud(Picture picture, double x, double y, double scale, string fill) =>
        picture.At(
            x,
            y,
            p => p.Path("M-30 10a11 11 0 0 1 0-22a19 19 0 0 1 36-6a14 14 0 0 1 22 8a10 10 0 0 1 2 20z", fill),
            scale
        );

    private static (string Top, string Low) Sky(int hour)
    {
        // Relies on Skies being in rising order and covering 1 to 21. Hour 8 lies between 6 and 10
        // and gives a share of 0.5. A listed hour such as 6 finds the same entry twice.
        var (before, after) = (Skies.Last(sky => sky.Hour <= hour), Skies.First(sky => sky.Hour >= hour));
        // The lower bound of 1.0 avoids dividing 0 by 0 when both entries are the same; the share
        // is then 0.
        var share = (hour - before.Hour) / Math.Max(1.0, after.Hour - before.Hour);
        return (before.Top.Mix(after.Top, share), before.Low.Mix(after.Low, share));
    }

    private static void Heavens(Picture picture, int hour)
    {
        // The draws are consumed in order, so an added or moved call to Next shifts the stars or
        // clouds that follow it.
        var random = new Random(hour);
        // The number of stars grows from 8 at hour 15 to 32 at 21. By day the clouds sit on the
        // right before hour 8 and on the left after, away from the sun as it crosses.
        if (hour >= FirstEvening)
            picture.Each(
                (hour - 13) * 4,
                _ => picture.Circle(random.Next(256), random.Next(170), random.Next(8, 18) / 10.0, Ivory.Alpha(0.85))
            );
        else
            Cloud(
                Cloud(picture, hour < 8 ? 212 : 44, random.Next(36, 80), 0.9, White.Alpha(0.8)),
                hour < 8 ? 236 : 16,
                random.Next(110, 150),
                0.6,
                White.Alpha(0.6)
            );

        if (hour >= FirstNight)
        {
            picture.Glow(214, 42, 50, Ivory, 0.3).Path("M214 22a20 20 0 1 0 19 27a17 17 0 0 1-19-27z", "#FFF3C8");
            // Leaving here is needed: past hour 16 the sine below turns negative and its root
            // would not be a number.
            return;
        }

        // The sun goes from (30, 196) at hour 1 to (226, 196) at 16 and peaks at y 32 midway. Land
        // is painted later and can hide it when low.
        var (x, y) = (
            128 - 98 * double.CosPi((hour - 1) / 15.0),
            196 - 164 * Math.Sqrt(double.SinPi((hour - 1) / 15.0))
        );
        picture.Glow(x, y, 70, "#FFF3C8", 0.8).Circle(x, y, 21, "#FFF6D2");
    }

    /// <summary>
    /// Three ridges from far to near, the farthest half clear so that the sky tints it. The nearest
    /// crests at about 277 in the middle, so a subject set at 290 stands on it.
    /// </summary>
    private static void Hills(Picture picture, string ground) =>
        picture
            .Path("M0 226Q50 196 120 228T256 208V324H0z", ground.Alpha(0.45))
            .Path("M0 262Q70 228 150 252T256 244V324H0z", ground.Lighter(0.1))
            .Path("M0 292Q120 262 256 290V324H0z", ground.Darker(0.14));

    /// <summary>
    /// The snow caps share the summits (52, 140) and (190, 116) with the mountain outline, so they
    /// move together.
    /// </summary>
    private static void Peaks(Picture picture, string ground) =>
        picture
            .Path("M-10 230L52 140L104 206L190 116L270 216V324H-10z", ground.Mix("#7C8CC8", 0.7))
            .Path(
                "M52 140L74 168L60 164L50 174L44 164L33 168zM190 116L218 151L200 146L188 160L178 146L160 148z",
                White.Alpha(0.85)
            )
            .Path("M0 256Q60 230 140 254T256 240V324H0z", ground)
            .Path("M0 290Q120 268 256 288V324H0z", ground.Darker(0.16));

    /// <summary>
    /// The remainder scatters the wave marks without randomness: x runs 0, 97, 194, 61, 158 and so
    /// on, one mark for each 11 of depth.
    /// </summary>
    private static void Sea(Picture picture, string water) =>
        picture
            .Rect(0, 214, Width, 110, picture.Linear(water.Lighter(0.25), water.Darker(0.15)))
            .Each(
                9,
                index => picture.Line($"M{index * 97 % 230} {226 + index * 11}q7-5 14 0t14 0", White.Alpha(0.45), 2)
            );

    /// <summary>
    /// Roof heights vary by index * 17 % 30, giving 0, 17, 4, 21 and so on. Houses 34 wide stand 33
    /// apart to leave no gap, and the closing strip hides their feet. Windows fill two columns and
    /// two rows, with a dim one wherever index + window divides by 3.
    /// </summary>
    private static void Town(Picture picture, string ground) =>
        picture
            .Each(
                8,
                index =>
                    picture.At(
                        index * 33 - 4,
                        226 + index * 17 % 30,
                        p =>
                            p.Path("M0 90V8L6-4H28L34 8V90zM22-12h5v10h-5z", ground.Mix(Raised, 0.6))
                                .Each(
                                    4,
                                    window =>
                                        p.Rect(
                                            7 + window % 2 * 13,
                                            14 + window / 2 * 16,
                                            6,
                                            9,
                                            Gold.Alpha((index + window) % 3 == 0 ? 0.2 : 0.85)
                                        )
                                )
                    )
            )
            .Rect(0, 288, Width, 36, Panel);
}
