namespace Tarot.Views.Theme;

// A button is named after its text key or its icon until it is given a better name.
public static partial class Kit
{
    /// <summary>Gold: the one main action of a screen.</summary>
    public static ThemedButton PrimaryButton(string? key = null, string? icon = null) =>
        TextButton(Tone.Primary, key, icon);

    public static ThemedButton SecondaryButton(string? key = null, string? icon = null) =>
        TextButton(Tone.Secondary, key, icon);

    /// <summary>Green: accept, claim, buy.</summary>
    public static ThemedButton PositiveButton(string? key = null, string? icon = null) =>
        TextButton(Tone.Positive, key, icon);

    public static ThemedButton DangerButton(string? key = null, string? icon = null) =>
        TextButton(Tone.Danger, key, icon);

    /// <summary>Nothing but its words, for what few players need.</summary>
    public static ThemedButton LinkButton(string? key = null, string? icon = null) =>
        TextButton(Tone.Link, key, icon).Compact();

    /// <summary>A round button.</summary>
    public static ThemedButton IconButton(string icon, Tone tone = Tone.Glass, float size = 108)
    {
        var button = new ThemedButton(tone, Text(Fonts.Button).Hidden(), Icon(icon, size * 0.54f));
        button.Face.Node.Padded(0);
        button.Face.Radius = Box.Round;
        return button.Sized(size).Named(icon);
    }

    /// <summary>Makes anything a button that grows under the pointer.</summary>
    public static EnhancedButton Clickable(string name, Node content) =>
        new EnhancedButton { TargetGraphic = content }
            .Named(name)
            .Holding(content.Fill());

    private static ThemedButton TextButton(Tone tone, string? key, string? icon) =>
        new ThemedButton(tone, Text(Fonts.Button, key).Named(""), icon is null ? null : Icon(icon))
            .Named(key ?? "")
            .Tall(Sizes.Button)
            .AtLeast(width: 360);
}
