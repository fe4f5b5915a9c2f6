/*
 * Composes expressions from small helpers for eyes, brows and mouths. Face wraps each one with
 * blush and nose and offers it in the skin colours, so the colour in the fit is the wearer's skin.
 * The eye and brow helpers draw one side, and callers mirror them or place each side separately.
 */
namespace Tarot.Art.People;

/// <summary>Expressions. They come in the skin colours, which tint the lips and eyelids.</summary>
public static class Faces
{
    private const string Pupil = "#2A1B22";
    private const string Throat = "#6E1F2E";

    public static Piece Kind { get; } = Face("kind", 0, (p, f) => Smile(Eyes(p, f), f));
    public static Piece Merry { get; } = Face("merry", 0, (p, f) => Grin(Eyes(p, f, "#3C7A57")));
    public static Piece Laughing { get; } = Face("laughing", 400, (p, _) => Grin(p.Mirrored(Shut).Mirrored(Brow)));
    /// <summary>
    /// One open eye is drawn, then brows on both sides. The shut eye is moved by -80, twice the
    /// eye's centre of 40, which lands it on the other side.
    /// </summary>
    public static Piece Winking { get; } =
        Face("winking", 600, (p, f) => Grin(Eye(p, f, "#3A6FB0").Mirrored(Brow).At(-80, 0, Shut)));
    /// <summary>
    /// Freckles are mixed from the skin colour, so they change with it.
    /// </summary>
    public static Piece Freckled { get; } =
        Face(
            "freckled",
            600,
            (p, f) =>
                Smile(Eyes(p, f, "#3C7A57"), f)
                    .Mirrored(q =>
                        q.Each(
                            [(44, 40), (58, 36), (68, 46), (54, 50), (32, 34)],
                            dot => q.Circle(dot.Item1, dot.Item2, 2.8, f.Colour.Mix("#6A2A12", 0.55))
                        )
                    )
        );
    /// <summary>
    /// A skin-coloured rectangle hides the upper part of the eye as a lowered lid, so it must
    /// follow the eye, and the lash line then marks its edge at y 3. Brows and mouth are uneven and
    /// stay outside the mirroring.
    /// </summary>
    public static Piece Sly { get; } =
        Face(
            "sly",
            900,
            (p, f) =>
                p.Mirrored(q => Eye(q, f, Brown).Rect(18, -12, 48, 15, f.Colour).Line("M23 3H59", Pupil, 5))
                    .Line("M-58-16L-24-12M24-22Q42-38 60-26", Pupil.Alpha(0.75), 7)
                    .Line("M-22 76Q10 86 32 64", Lips(f), 7)
        );
    public static Piece Serene { get; } =
        Face("serene", 900, (p, f) => Smile(p.Mirrored(q => q.Line("M24 6Q40 22 57 6", Pupil, 6).With(Brow)), f));
    /// <summary>
    /// Uses a heavier slanted stroke in place of the shared brow.
    /// </summary>
    public static Piece Bold { get; } =
        Face(
            "bold",
            1200,
            (p, f) => Smile(p.Mirrored(q => Eye(q, f, "#3A6FB0").Line("M21-15L60-28", Pupil.Alpha(0.8), 9)), f)
        );
    /// <summary>
    /// The brows are lifted by 9, and the tongue is painted over the open mouth.
    /// </summary>
    public static Piece Amazed { get; } =
        Face(
            "amazed",
            1200,
            (p, f) =>
                p.Mirrored(q => Eye(q, f, Brown).At(0, -9, Brow))
                    .Ellipse(0, 80, 14, 17, Throat)
                    .Ellipse(0, 89, 9, 6, Rose)
        );

    /// <summary>
    /// New expressions go at the end, since item ids come from these positions.
    /// </summary>
    public static IReadOnlyList<Piece> All { get; } =
    [Kind, Merry, Laughing, Winking, Freckled, Sly, Serene, Bold, Amazed];

    /// <summary>
    /// Blush and nose come first, so features may cover them. Using the Skins array itself also
    /// makes the shelf count as part of the body in Avatars.
    /// </summary>
    private static Piece Face(string name, int price, Action<Picture, Fit> features) =>
        new(
            name,
            price,
            Bodies.Skins,
            (p, fit) =>
                p.Mirrored(q => q.Ellipse(60, 46, 20, 14, "#EE5F5F".Alpha(fit.Gender == Gender.Female ? 0.3 : 0.2)))
                    .Line("M-11 42Q0 53 11 42", "#5A1C10".Alpha(0.4), 6)
                    .With(q => features(q, fit))
        );

    private static Picture Eyes(Picture picture, Fit fit, string iris = Brown) =>
        picture.Mirrored(p => Eye(p, fit, iris).With(Brow));

    /// <summary>
    /// Paints from back to front: white, iris, pupil, glint, then the lash line, which is thicker
    /// and has an outer flick for women. Changing the order would bury the smaller shapes.
    /// </summary>
    private static Picture Eye(Picture picture, Fit fit, string iris) =>
        picture
            .Ellipse(40, 8, 17, 15, White)
            .Circle(39, 8, 12, iris)
            .Circle(39, 8, 7.5, Pupil)
            .Circle(43, 3, 3.6, White)
            .Line(
                fit.Gender == Gender.Female ? "M23 6C27-10 50-11 57 3L65-2" : "M23 5C28-10 52-10 57 5",
                Pupil,
                fit.Gender == Gender.Female ? 5 : 4
            );

    private static void Shut(Picture picture) => picture.Line("M24 12Q40-8 57 12", Pupil, 6);

    private static void Brow(Picture picture) => picture.Line("M24-23Q41-33 59-22", Pupil.Alpha(0.7), 6);

    private static string Lips(Fit fit) => fit.Colour.Mix(fit.Gender == Gender.Female ? "#B81C36" : "#6E1F22", 0.78);

    /// <summary>
    /// Women get filled lips with teeth between them, others a single curved stroke. Both take
    /// their tint from the skin.
    /// </summary>
    private static Picture Smile(Picture picture, Fit fit) =>
        fit.Gender == Gender.Female
            ? picture
                .Path("M-29 69Q-10 67 0 71Q10 67 29 69Q18 91 0 91T-29 69z", Lips(fit))
                .Path("M-21 73Q0 77 21 73Q0 86-21 73z", White)
            : picture.Line("M-27 71Q0 94 27 71", Lips(fit), 7);

    /// <summary>
    /// Teeth and tongue are laid over the dark mouth. It takes no fit, so it looks the same on each
    /// gender and skin.
    /// </summary>
    private static Picture Grin(Picture picture) =>
        picture
            .Path("M-33 66Q0 72 33 66Q28 100 0 100T-33 66z", Throat)
            .Path("M-29 69Q0 74 29 69L26 79Q0 84-26 79z", White)
            .Path("M-15 95Q0 84 15 95Q0 103-15 95z", Rose);
}
