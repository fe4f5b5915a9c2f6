/*
 * Produces the art of the scratch tickets: a small ticket, a large paper and a foil for each
 * metal, then plain covers in six widths. Create builds the pictures one by one and names the
 * files after the metal or the length. Ticket, Paper and Foil take their colours from the Metal
 * they are given. Posters also draws with Ticket and both metals, so a change to them shows there
 * too.
 */
using Tarot.Art.Interface;

namespace Tarot.Art.Minigames;

/// <summary>The scratch tickets: their small likeness, their paper, and the foil over their cells.</summary>
public sealed class Tickets : Family
{
    private const int LongestValue = 6;

    public static Metal Silver { get; } = new("silver", "#EEF2F8", Steel, "#7684A0", Navy);

    public static Metal Golden { get; } = new("gold", PaleGold, Gold, DeepGold, Wine);

    public override IEnumerable<Asset> Create()
    {
        foreach (var metal in new[] { Silver, Golden })
        {
            // Scaled by 1.1 and turned by 8 degrees, the ticket needs about 356 by 253, which fits
            // into 400 by 280.
            yield return new Picture(400, 280)
                .Glow(200, 140, 140, metal.Light, 0.3)
                .At(200, 140, p => Ticket(p, metal), 1.1, -8)
                .Sparkle(364, 36, 20)
                .Sparkle(30, 250, 14)
                .SaveAs($"art/scratch/ticket-{metal.Name}");
            yield return Paper(metal).SaveAs($"art/scratch/paper-{metal.Name}");
            yield return Foil(metal).SaveAs($"art/scratch/foil-{metal.Name}");
        }
        for (var length = 1; length <= LongestValue; length++)
        {
            // Each step in length adds 34, so the widths run from 144 to 314.
            var width = 110 + 34 * length;
            yield return new Picture(width, 110)
                .Rect(0, 0, width, 110, "#8D8F9C", 24)
                .SaveAs($"art/scratch/cover-{length}");
        }
    }

    /// <summary>A ticket of 300 by 190 about the origin, with one cell scratched.</summary>
    public static void Ticket(Picture picture, Metal metal) =>
        picture
            .Rect(-148, -87, 300, 190, Black.Alpha(0.25), 18)
            .Rect(-150, -95, 300, 190, picture.Linear(metal.Light, metal.Middle, metal.Dark), 18)
            .Rect(-141, -86, 282, 172, picture.Linear(metal.Paper.Lighter(0.12), metal.Paper.Darker(0.3)), 12)
            .Each(5, index => picture.Path(Shapes.Star(36 * index - 72, -62, index == 2 ? 17 : 11), metal.Light))
            .Each(
                6,
                cell =>
                    picture.At(
                        cell % 3 * 88 - 88,
                        cell / 3 * 58 - 10,
                        p =>
                        {
                            // The origin is the centre of the cell: columns lie at x = -88, 0 and
                            // 88, rows at y = -10 and 48. Cell 4, for one, is at (0, 48).
                            p.Rect(-39, -24, 78, 48, p.Linear(metal.Light, metal.Middle), 9);
                            // The top middle cell is the scratched one; its white zigzag is drawn
                            // as Chip's argument and so comes before the chip. Cells 0, 2, 3, 4
                            // and 5 show spade, club, diamond, spade and heart.
                            if (cell == 1)
                                Currency.Chip(
                                    p.Line("M-28 12L-16-13L-10 13L4-13L9 13L21-13L28 8", White, 15),
                                    0,
                                    0,
                                    36,
                                    Red
                                );
                            else
                                Suit.All[cell % 4].Draw(p, 0, 0, 26, metal.Dark);
                        }
                    )
            );

    private static Picture Paper(Metal metal)
    {
        var picture = new Picture(1360, 960);
        // The rays are 1100 long, enough to pass the farthest corners of the inner sheet, about
        // 1069 away. Mirrored at x = 680, half the width, the clover at 170 appears again at 1190
        // with its turn reversed.
        return picture
            .Rect(0, 0, 1360, 960, picture.Linear(metal.Light, metal.Middle, metal.Dark), 44)
            .Rect(14, 14, 1332, 932, picture.Linear(metal.Paper.Lighter(0.1), metal.Paper.Darker(0.45)), 32)
            .Clipped(
                Shapes.Box(14, 14, 1332, 932, 32),
                p =>
                    p.Around(680, 110, 28, ray => ray.Path("M0 0L-62-1100H62z", White.Alpha(0.05)))
                        .Glow(680, 90, 420, metal.Light, 0.22)
            )
            .Line(Shapes.Box(32, 32, 1296, 896, 20), metal.Middle.Alpha(0.5), 2)
            .Mirrored(
                p =>
                    p.At(170, 118, SlotSymbols.Clover, 1.15, -12)
                        .Sparkle(280, 80, 22, metal.Light)
                        .Sparkle(312, 140, 13, metal.Light)
                        .Sparkle(76, 76, 13, metal.Light),
                680
            );
    }

    private static Picture Foil(Metal metal)
    {
        var picture = new Picture(380, 240);
        // Suits stand in five rows of eight, odd rows shifted by 27, half a column. Adding index /
        // 8 starts each row one suit later; without it a column would repeat one suit, as eight is
        // a multiple of four. Index 13 is column 5 of row 1, at (285, 68), with suit 14 % 4 = 2,
        // the club.
        return picture.Clipped(
            Shapes.Box(0, 0, 380, 240, 24),
            p =>
                p.Rect(0, 0, 380, 240, p.Linear(metal.Light, metal.Middle, metal.Middle.Mix(metal.Dark, 0.6)))
                    .Each(
                        40,
                        index =>
                            Suit.All[(index + index / 8) % 4]
                                .Draw(
                                    p,
                                    index % 8 * 54 + index / 8 % 2 * 27 - 12,
                                    index / 8 * 52 + 16,
                                    22,
                                    metal.Dark.Alpha(0.3)
                                )
                    )
                    .Path("M90 0h70L60 240h-70zM180 0h22L102 240H80z", White.Alpha(0.2))
                    .Circle(190, 123, 62, metal.Dark)
                    .Circle(190, 120, 60, p.Linear(metal.Light, metal.Middle))
                    .Ring(190, 120, 51, metal.Dark.Alpha(0.7), 3)
                    .Text("?", 190, 148, 80, metal.Dark.Darker(0.15))
        );
    }

    /// <summary>
    /// Name ends up in file names. The colours need six hex digits after the sign, because Mix and
    /// Alpha slice them by position.
    /// </summary>
    public sealed record Metal(string Name, string Light, string Middle, string Dark, string Paper);
}
