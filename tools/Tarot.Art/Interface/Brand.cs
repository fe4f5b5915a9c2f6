/*
 * Produces the wordmark, the full logo and the window icon from two shared parts, the gilded name
 * and a fan of three cards. Both are drawn relative to a given point, so the logo and the icon can
 * place the same emblem at different scales.
 */
using Material.Icons;

namespace Tarot.Art.Interface;

/// <summary>The game's name in gold, its emblem of three cards, and the window icon.</summary>
public sealed class Brand : Family
{
    public override IEnumerable<Asset> Create() =>
        [
            new Picture(420, 96).With(p => Wordmark(p, 210, 80, 100)).SaveAs("art/brand/wordmark"),
            Logo().SaveAs("art/brand/logo"),
            Logo().SaveAs("catalogue/pictures/LoadSceneLogo"),
            new Picture(512)
                .With(p => p.Rect(12, 12, 488, 488, p.Linear("#1F8A73", "#0A3733"), 108))
                .Line(Shapes.Box(30, 30, 452, 452, 92), Gold, 6)
                .At(256, 250, Emblem, 0.92)
                .SaveAs("art/brand/app-icon"),
        ];

    /// <summary>
    /// Laid out about x 450, which is also the mirror axis: the rule from 90 to 340 returns at 560
    /// to 810. The four suits at 384, 428, 472 and 516 fill the gap.
    /// </summary>
    private static Picture Logo() =>
        new Picture(900, 620)
            .Glow(450, 200, 200, Gold, 0.4)
            .At(450, 186, Emblem, 1.02)
            .With(p => Wordmark(p, 450, 545, 190))
            .Mirrored(p => p.Line("M90 594H340", Gold, 3), 450)
            .With(p => p.Each(4, index => Suit.All[index].Draw(p, 384 + 44 * index, 594, 32, Gold)));

    /// <summary>
    /// A dark copy lies 4% of the size lower, under the gilt one, to give depth. Offsets follow the
    /// size, so 100 drops it by 4 and 190 by 7.6.
    /// </summary>
    private static void Wordmark(Picture picture, double x, double y, double size) =>
        picture
            .Text("TAROT", x, y + size * 0.04, size, DeepGold.Darker(0.55), size * 0.16)
            .Text("TAROT", x, y, size, picture.Gilt(), size * 0.16);

    /// <summary>
    /// The side cards go first, so the middle one overlaps them. Their suits sit towards the outer
    /// corners, at -42 and 42, where they remain visible.
    /// </summary>
    private static void Emblem(Picture picture) =>
        picture
            .At(-88, 14, p => Suit.Spade.Draw(Card(p), -42, -92, 66, Ink), turn: -18)
            .At(88, 14, p => Suit.Heart.Draw(Card(p), 42, -92, 66, Red), turn: 18)
            .At(
                0,
                -12,
                p =>
                    Card(p)
                        .Rect(-82, -142, 164, 284, p.Linear(Navy, Panel), 12)
                        .Line(Shapes.Box(-72, -132, 144, 264, 8), Gold, 3)
                        .Icon(MaterialIconKind.FleurDeLis, 0, 0, 136, p.Gilt())
                        .Sparkle(0, -100, 16)
                        .Sparkle(0, 100, 16)
            );

    /// <summary>
    /// The shadow comes first, 4 wider on either side and 10 lower than the card. Returning the
    /// picture lets callers draw the face straight on.
    /// </summary>
    private static Picture Card(Picture picture) =>
        picture.Rect(-96, -150, 192, 312, Black.Alpha(0.22), 24).Rect(-92, -152, 184, 304, Ivory, 20);
}
