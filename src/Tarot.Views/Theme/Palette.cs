namespace Tarot.Views.Theme;

/// <summary>An evening card room: night blue, deep felt, a little gold.</summary>
public static class Palette
{
    public static readonly Color Night = Color.FromRgb(0x0D1626);
    public static readonly Color Panel = Color.FromRgb(0x16233B);
    public static readonly Color Raised = Color.FromRgb(0x22345A);
    public static readonly Color Felt = Color.FromRgb(0x1B7A66);
    public static readonly Color FeltShade = Color.FromRgb(0x072A28);

    /// <summary>Ink on dark surfaces, and the surface of cards and bubbles.</summary>
    public static readonly Color Ivory = Color.FromRgb(0xFBF6E9);

    /// <summary>Ink on light surfaces.</summary>
    public static readonly Color Ink = Color.FromRgb(0x1B2233);
    public static readonly Color Quiet = Color.FromRgb(0xA9B7D0);

    public static readonly Color Gold = Color.FromRgb(0xE9B949);
    public static readonly Color Red = Color.FromRgb(0xC4303C);
    public static readonly Color Green = Color.FromRgb(0x2FA872);
    public static readonly Color Gain = Color.FromRgb(0x5FD39C);
    public static readonly Color Loss = Color.FromRgb(0xF2838B);

    public static readonly Color Hairline = Quiet.WithAlpha(0.28f);
    public static readonly Color GoldLine = Gold.WithAlpha(0.4f);

    /// <summary>Behind controls that float over a picture or the table.</summary>
    public static readonly Color Glass = Night.WithAlpha(0.85f);

    /// <summary>Over whatever lies behind a popup.</summary>
    public static readonly Color Veil = Color.FromRgb(0x050912, 0.66f);

    public static readonly (Color, Color) GoldFace = (Color.FromRgb(0xF7D578), Color.FromRgb(0xDDA132));
    public static readonly (Color, Color) BlueFace = (Color.FromRgb(0x364C7E), Color.FromRgb(0x22345A));
    public static readonly (Color, Color) GreenFace = (Color.FromRgb(0x3BB981), Color.FromRgb(0x238A5C));
    public static readonly (Color, Color) RedFace = (Color.FromRgb(0xD6444F), Color.FromRgb(0xA92530));

    private static readonly Color[] Pastels =
    [
        Color.FromRgb(0xF3C9A0),
        Color.FromRgb(0xCBB7E8),
        Color.FromRgb(0x9CD3C8),
        Color.FromRgb(0x9DC0EE),
        Color.FromRgb(0xF2B8C0),
    ];

    /// <summary>The same person always stands before the same colour.</summary>
    public static Color BehindPortrait(int id) => Pastels[Math.Abs(id % Pastels.Length)];

    /// <summary>The colour of a score or of a change of chips.</summary>
    public static Color OfChange(double change) =>
        change > 0 ? Gain
        : change < 0 ? Loss
        : Quiet;
}
