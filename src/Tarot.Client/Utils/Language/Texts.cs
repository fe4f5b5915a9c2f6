using System.Globalization;

namespace Com.Ondrel.Language;

/// <summary>The short way to a translated text: <c>Texts.Get("GIFT_SENT", ("NAME", name), ("CHIP", 1500))</c>.</summary>
public static class Texts
{
    private static readonly CultureInfo French = CultureInfo.GetCultureInfo("fr-FR");
    private static readonly CultureInfo English = CultureInfo.GetCultureInfo("en-US");

    /// <summary>How numbers and dates are written in the game's language.</summary>
    public static CultureInfo Culture => GlobalManager.languageManager?.CurrentLocaleShort == "en" ? English : French;

    public static bool Has(string? key) => GlobalManager.languageManager?.Contains(key) ?? false;

    /// <summary>The text of a key with its [PLACEHOLDERS] filled.</summary>
    public static string Get(string key, params ReadOnlySpan<(string Name, object? Value)> values) =>
        Fill(GlobalManager.languageManager?.Get(key) ?? key, values);

    /// <summary>A whole number in plain digits, "12500": the game never sets its thousands apart.</summary>
    public static string Number(long number) => number.ToString(Culture);

    /// <summary>Fills placeholders in one pass, so that a player named "[CHIP]" keeps that name.</summary>
    public static string Fill(string text, params ReadOnlySpan<(string Name, object? Value)> values)
    {
        if (values.IsEmpty)
            return text;

        var pieces = text.Split('[');
        foreach (ref var piece in pieces.AsSpan(1))
            piece = FillStart(piece, values);
        return string.Concat(pieces);
    }

    private static string FillStart(string piece, ReadOnlySpan<(string Name, object? Value)> values)
    {
        var end = piece.IndexOf(']');
        foreach (var (name, value) in values)
            if (end >= 0 && piece.AsSpan(0, end).SequenceEqual(name.AsSpan().Trim("[]")))
                return Write(value) + piece[(end + 1)..];
        return "[" + piece;
    }

    private static string? Write(object? value) =>
        value switch
        {
            int number => Number(number),
            long number => Number(number),
            _ => Convert.ToString(value, Culture),
        };
}
