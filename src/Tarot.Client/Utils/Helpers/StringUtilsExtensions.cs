using Com.Ondrel.Language;

namespace Com.Ondrel.Utils;

/// <summary>The members of <see cref="StringUtils"/> that need the engine or the translations.</summary>
public static class StringUtilsExtensions
{
    extension(StringUtils)
    {
        public static string ToColor(string text, Color color) => Markup.Colored(text, color);

        public static string ToOrdinalNumber(int value) =>
            value switch
            {
                1 => Texts.Get("1ST"),
                2 => Texts.Get("2ND"),
                3 => Texts.Get("3RD"),
                _ => $"{value}{Texts.Get("TH_RANKING")}",
            };
    }
}
