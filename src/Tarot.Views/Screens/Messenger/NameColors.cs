namespace Com.Ondrel.View.Popup.Messenger;

/// <summary>A name takes the colour of its avatar's gender. Red is kept for the moderators.</summary>
internal static class NameColors
{
    private const int Female = 0;
    private const int Male = 1;

    public static Color Admin => Palette.Red;

    public static Color OnLight(int gender) =>
        Color.FromRgb(
            gender switch
            {
                Male => 0x2B6CB8,
                Female => 0x9A3A96,
                _ => 0x5C6880,
            }
        );

    public static Color OnDark(int gender) =>
        gender switch
        {
            Male => Color.FromRgb(0x9DC0EE),
            Female => Color.FromRgb(0xF2B8E0),
            _ => Palette.Ivory,
        };
}
