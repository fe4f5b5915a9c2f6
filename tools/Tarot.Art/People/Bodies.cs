namespace Tarot.Art.People;

/// <summary>The head and torso that everything else is fitted to.</summary>
public static class Bodies
{
    public const string Fair = "#FBDCC0";
    public const string Peach = "#F2C29B";
    public const string Honey = "#E0A877";
    public const string Amber = "#C68A58";
    public const string Umber = "#9A6440";
    public const string Ebony = "#7C4F35";

    /// <summary>From the left of the neck round to its right; a neckline closes it.</summary>
    public const string Torso =
        "M-42 146C-70 168-130 172-166 200C-200 228-208 330-212 500H212C208 330 200 228 166 200C130 172 70 168 42 146";

    private const string Skull =
        "M-98-20C-98-90-56-120 0-120S98-90 98-20C98 30 92 62 66 92C48 112 24 122 0 122S-48 112-66 92C-92 62-98 30-98-20z";

    public static string[] Skins { get; } = [Peach, Fair, Honey, Amber, Umber, Ebony];

    public static Piece Plain { get; } =
        new("plain", 0, Skins, (p, fit) => Head(Built(p, fit, q => Trunk(q, fit.Colour)), fit.Colour));

    public static string Shadow(string skin) => skin.Mix("#8A3324", 0.24);

    /// <summary>Draws below the chin at the width of the gender.</summary>
    public static Picture Built(Picture picture, Fit fit, Action<Picture> draw) =>
        picture.Transformed(fit.Gender == Gender.Female ? "scale(.87 1)" : "scale(1)", draw);

    public static Picture Head(Picture picture, string skin) =>
        picture
            .Mirrored(p => p.Ellipse(99, 16, 17, 23, skin).Line("M103 6q7 8 0 20", Shadow(skin), 5))
            .Path(Skull, skin);

    public static Picture Neck(Picture picture, string skin) =>
        picture.Rect(-40, 80, 80, 130, skin).Path("M-40 80H40V128Q0 160-40 128z", Shadow(skin));

    // The vest is what a shop thumbnail shows of a figure that tries on a hat.
    private static void Trunk(Picture picture, string skin) =>
        picture
            .At(
                0,
                4,
                p =>
                    p.Path(Torso + "z", skin)
                        .Clipped(
                            Torso + "z",
                            q => q.Path("M-220 140H-92Q-92 262 0 262T92 140H220V510H-220z", "#DCE3EE")
                        ),
                0.985
            )
            .With(p => Neck(p, skin));
}
