using System.Runtime.CompilerServices;

namespace Tarot.Views.Theme;

// Given a translation key, a text follows the language and its node is named after the key. Without, code fills it.
public static partial class Kit
{
    /// <summary>A prize or a verdict.</summary>
    public static Label Display(string? key = null, Color? color = null) =>
        Text(Fonts.Display, key, color ?? Palette.Gold);

    public static Label Title(string? key = null, Color? color = null) => Text(Fonts.Title, key, color ?? Palette.Gold);

    public static Label Heading(string? key = null, Color? color = null) => Text(Fonts.Heading, key, color);

    public static Label Strong(string? key = null, Color? color = null) => Text(Fonts.Strong, key, color);

    public static Label Body(string? key = null, Color? color = null) => Text(Fonts.Body, key, color);

    public static Label Paragraph(string? key = null, Color? color = null) => Body(key, color).Wrapping();

    public static Label Caption(string? key = null, Color? color = null) =>
        Text(Fonts.Caption, key, color ?? Palette.Quiet);

    /// <summary>For what a player typed, such as a name: it shows literally, and ends in an ellipsis when too long.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static Label PlayerText(TextStyle? style = null, Color? color = null)
    {
        var label = Text(style ?? Fonts.Strong, null, color);
        (label.UsesMarkup, label.MayBeCut) = (false, true);
        return label;
    }

    public static Label Text(TextStyle style, string? key = null, Color? color = null)
    {
        var label = new Label
        {
            Style = style,
            Color = color ?? Palette.Ivory,
            SmallestSize = Fonts.Smallest,
        }.Named(key ?? "");
        return key is null ? label : label.Localize(key);
    }

    extension(Label label)
    {
        /// <summary>Gives a text that is no translation, such as a number.</summary>
        public Label Saying(string? text) => Also(label, label.Text = text);

        public Label Wrapping() => Also(label, label.Wraps = true);

        public Label Left() => Also(label, label.Align = Align.Start);

        public Label Right() => Also(label, label.Align = Align.End);

        /// <summary>Keeps the text readable over a picture.</summary>
        public Label Shadowed() => Also(label, label.ShadowColor = Palette.Night.WithAlpha(0.6f));
    }

    private static T Also<T, TIgnored>(T result, TIgnored _) => result;
}
