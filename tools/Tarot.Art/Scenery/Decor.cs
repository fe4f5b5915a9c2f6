/*
 * Draws table cloths, their faint crests and the plain carpets from one table of colours and
 * icons. Create runs through Tables for the named cloths and crests, then takes rows 0 and 1 by
 * position for the general cloth and the two carpets, so those rows must keep their places.
 */
using Material.Icons;

namespace Tarot.Art.Scenery;

/// <summary>A cloth for each kind of table, and the faint crest printed in its middle.</summary>
public sealed class Decor : Family
{
    private const double Width = 2560;
    private const double Height = 1440;

    private static readonly (string Name, string Centre, string Edge, MaterialIconKind Crest)[] Tables =
    [
        ("default", "#1B7A66", "#072A28", MaterialIconKind.FleurDeLis),
        ("special", "#5E3F94", "#1A1236", MaterialIconKind.Crown),
        ("arena", "#8C2C3E", "#2A0C18", MaterialIconKind.SwordCross),
        ("duplicate", "#27639E", "#0A1C38", MaterialIconKind.Cards),
    ];

    public override IEnumerable<Asset> Create() =>
        [
            .. Tables.Select(table => Cloth(table.Centre, table.Edge).SaveAs($"catalogue/decor/cloth-{table.Name}")),
            .. Tables.Select(table => Crest(table.Crest).SaveAs($"catalogue/decor/logo-{table.Name}")),
            Cloth(Tables[0].Centre, Tables[0].Edge).SaveAs("art/table/cloth"),
            Carpet(Tables[0].Edge).SaveAs("catalogue/decor/carpet-normal"),
            Carpet(Tables[1].Edge).SaveAs("catalogue/decor/carpet-special"),
        ];

    // The floor under the table, in the shade of the cloth's rim; a small picture, stretched over the window.
    private static Picture Carpet(string edge) => new Picture(16, 16).Rect(0, 0, 16, 16, edge);

    private static Picture Cloth(string centre, string edge)
    {
        var picture = new Picture(Width, Height);
        // Each step draws two crossing diagonals over the full height. The start runs from x -1440
        // to 2480 in steps of 80; beginning one picture height to the left lets the slanting lines
        // reach the lower left corner.
        var weave = string.Concat(
            Enumerable.Range(-18, 50).Select(index => $"M{index * 80} 0l1440 1440m0-1440l-1440 1440")
        );
        // The gradient ends in the edge colour already laid beneath it, so the ellipse has no
        // visible rim. The second border is inset by 26 on each side and its radius is 26 smaller,
        // which keeps the lines parallel; both run off the bottom.
        return picture
            .Rect(0, 0, Width, Height, edge)
            .Ellipse(
                Width / 2,
                680,
                1750,
                1150,
                picture.Radial(centre, centre.Mix(edge, 0.22), centre.Mix(edge, 0.62), edge)
            )
            .Line(weave, Black.Alpha(0.03), 3)
            .Line(Shapes.Box(230, 150, 2100, 1400, 520), Gold.Alpha(0.3), 5)
            .Line(Shapes.Box(256, 176, 2048, 1348, 494), Gold.Alpha(0.16), 2.5);
    }

    /// <summary>
    /// Twelve suit signs at 30 degree steps show each suit three times. Their distance of 172 is
    /// midway between the rings at 140 and 204.
    /// </summary>
    private static Picture Crest(MaterialIconKind glyph) =>
        new Picture(420).Faded(
            0.16,
            p =>
                p.Ring(210, 210, 204, PaleGold, 5)
                    .Ring(210, 210, 140, PaleGold, 3)
                    .Each(
                        12,
                        index =>
                            p.At(210, 210, q => Suit.All[index % 4].Draw(q, 0, -172, 34, PaleGold), turn: index * 30)
                    )
                    .Icon(glyph, 210, 210, 190, PaleGold)
        );
}
