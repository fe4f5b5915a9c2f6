/*
 * Holds colours as text constants and blends or fades them through their hex digits; Mix returns
 * six digits, so Alpha has to come last in a chain.
 */
namespace Tarot.Art.Kit;

/// <summary>The game's colours, as "#RRGGBB" or "#RRGGBBAA", and ways to shade them.</summary>
public static class Palette
{
    public const string Night = "#0D1626";
    public const string Panel = "#16233B";
    public const string Raised = "#22345A";
    public const string Ivory = "#FBF6E9";
    public const string Ink = "#1B2233";
    public const string Quiet = "#A9B7D0";
    public const string Gold = "#E9B949";
    public const string PaleGold = "#F9DF8B";
    public const string DeepGold = "#C98F24";
    public const string Red = "#C4303C";
    public const string Wine = "#7E1F33";
    public const string Green = "#2FA872";
    public const string Teal = "#1F726B";
    public const string Blue = "#2B6CB8";
    public const string Navy = "#27467F";
    public const string Orange = "#DD6B2A";
    public const string Plum = "#74398A";
    public const string Rose = "#E8799B";
    public const string Brown = "#7A4A2B";
    public const string Steel = "#A7B3C7";
    public const string White = "#FFFFFF";
    public const string Black = "#000000";

    /// <summary>
    /// Keeps the first seven characters, so an opacity already present is replaced. Opacity must
    /// lie in 0 to 1: 0.25 gives 63.75, rounded to 64 and written as 40.
    /// </summary>
    public static string Alpha(this string colour, double opacity) =>
        $"{colour[..7]}{(int)Math.Round(opacity * 255):X2}";

    /// <summary>
    /// Moves each channel towards the other colour by share and drops any opacity: black mixed with
    /// white at 0.2 gives 51 per channel, or 33 in hex.
    /// </summary>
    public static string Mix(this string colour, string other, double share)
    {
        var (from, to) = (Convert.FromHexString(colour[1..7]), Convert.FromHexString(other[1..7]));
        return "#" + Convert.ToHexString([.. from.Zip(to, (a, b) => (byte)Math.Round(a + (b - a) * share))]);
    }

    /// <summary>Shades towards a deep violet, which keeps shadows warmer than black would.</summary>
    public static string Darker(this string colour, double share = 0.2) => colour.Mix("#1A0A22", share);

    public static string Lighter(this string colour, double share = 0.2) => colour.Mix(White, share);
}
