/*
 * Produces the round seat badges, the effect pictures, the loose light sprites and two catalogue
 * emblems as a list of named assets. Seat, Effect and Emblem set up a canvas, move the origin to
 * its centre, run a drawing there and save under a path made from the name. The drawings thus work
 * round (0, 0) and can be reused at other sizes, as the disc is in the private table emblem. One
 * card painter is shared by all pictures that show cards.
 */
using Material.Icons;
using Tarot.Art.Deck;

namespace Tarot.Art.Interface;

/// <summary>The marks of a seat, the pictures of its four effects, and the lights that effects are made of.</summary>
public sealed class Badges : Family
{
    private static readonly CardPainter Painter = new(CardStyle.Normal);

    /// <summary>
    /// The names passed here become part of the saved paths, so renaming one moves its asset. The
    /// fan of five cards turns about (0, 210), below the middle, at -26, -13, 0, 13 and 26, with
    /// the cards held 110 above that pivot.
    /// </summary>
    public override IEnumerable<Asset> Create() =>
        [
            Seat("taker", Gold, Ink, MaterialIconKind.Crown),
            Seat("partner", Green, Ivory, MaterialIconKind.Handshake),
            Seat("dealer", Ivory, Ink, MaterialIconKind.Cards),
            Seat("defender", Blue, Ivory, MaterialIconKind.Shield),
            Seat("robot", Steel, Ink, MaterialIconKind.Robot),
            Seat("away", Red, Ivory, MaterialIconKind.WifiOff),
            Effect("petit", p => Painter.Held(p, "1T", 0, 146, 0.56, -6)),
            Effect("excuse", p => Painter.Held(p, "0T", 0, 146, 0.56, 6)),
            Effect(
                "poignee",
                p =>
                    p.Each(
                        5,
                        index =>
                            p.At(0, 210, q => Painter.Held(q, $"{17 + index}T", 0, -110, 0.44), turn: (index - 2) * 13)
                    )
            ),
            Effect("capote", p => p.Mirrored(Laurel).At(0, 120, Crown, 0.95)),
            Burst(new Picture(480), White).SaveAs("art/effects/rays"),
            new Picture(256).Glow(128, 128, 128, White, 1).SaveAs("art/effects/glow"),
            new Picture(64).Sparkle(32, 32, 32, White).SaveAs("art/effects/sparkle"),
            Emblem("SubscriptionIcon", p => p.At(0, 90, Crown).Text("VIP", 0, 150, 120, p.Gilt(), 8)),
            Emblem(
                "PrivateTableIcon",
                p =>
                    Painter
                        .Held(Painter.Held(p, "RH", -20, 130, 0.5, -14), "DS", 20, 130, 0.5, 14)
                        .At(0, 110, q => Disc(q, Gold, Ink, MaterialIconKind.Lock), 1.5)
            ),
        ];

    private static Asset Seat(string name, string colour, string ink, MaterialIconKind glyph) =>
        new Picture(96).At(48, 48, p => Disc(p, colour, ink, glyph)).SaveAs($"art/table/{name}");

    /// <summary>
    /// The radius of 48 exactly fills the 96 canvas of a seat. The coloured disc of 43 leaves a
    /// dark rim of 5.
    /// </summary>
    private static void Disc(Picture picture, string colour, string ink, MaterialIconKind glyph) =>
        picture
            .Circle(0, 0, 48, Night)
            .Circle(0, 0, 43, picture.Linear(colour.Lighter(0.25), colour.Darker(0.08)))
            .Icon(glyph, 0, 0, 56, ink);

    /// <summary>
    /// The drawing gets its origin at the centre, while the three sparkles use canvas coordinates
    /// and lie on top of it.
    /// </summary>
    private static Asset Effect(string name, Action<Picture> draw) =>
        Burst(new Picture(480), PaleGold)
            .At(240, 240, draw)
            .Sparkle(84, 96, 22)
            .Sparkle(402, 76, 16)
            .Sparkle(410, 384, 20)
            .SaveAs($"art/table/effect-{name}");

    private static Asset Emblem(string key, Action<Picture> draw) =>
        new Picture(400).Glow(200, 200, 200, Gold, 0.35).At(200, 200, draw).SaveAs($"catalogue/pictures/{key}");

    /// <summary>
    /// Expects a canvas of 480, since centre and radius are fixed at 240.
    /// </summary>
    private static Picture Burst(Picture picture, string colour)
    {
        // Goes from clear to 0.8, so the rays are strongest at the centre and fade towards their
        // wide outer end. One fill serves all 16.
        var ray = picture.Linear(colour.Alpha(0), colour.Alpha(0.8));
        return picture.Glow(240, 240, 240, colour, 0.5).Around(240, 240, 16, p => p.Path("M0 0L-22-238H22z", ray));
    }

    /// <summary>
    /// Borrows the front layer of the hat worn by figures. Callers shift it down, by 90 or 120, to
    /// bring it into the middle.
    /// </summary>
    private static void Crown(Picture picture) =>
        People.Hats.Crown.Front(picture, new People.Fit(Red, People.Gender.Male));

    /// <summary>
    /// Draws one side only, and the caller mirrors it. Seven pairs of leaves climb from a turn of
    /// 176, near the bottom, to 80, just above the side, leaving the wreath open at the top.
    /// </summary>
    private static void Laurel(Picture picture) =>
        picture.Each(
            7,
            index =>
                picture.At(
                    0,
                    0,
                    p =>
                        p.Path("M0-164Q-8-204-52-200Q-40-166 0-164z", Gold)
                            .Path("M0-164Q-20-130-54-142Q-34-168 0-164z", DeepGold),
                    turn: 176 - index * 16
                )
        );
}
