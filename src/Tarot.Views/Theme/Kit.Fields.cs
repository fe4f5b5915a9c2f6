/*
 * Builds text inputs for one line, passwords and longer text. TextField does the whole assembly,
 * and the other two call it and then override only what differs, so a change there reaches all
 * three.
 */
namespace Tarot.Views.Theme;

public static partial class Kit
{
    private const float FieldInset = 32;

    /// <summary>One line of text, named after its placeholder. <c>Submitted</c> is its Enter key.</summary>
    public static EnhancedInput TextField(string? placeholder = null, int maxLength = 100, string? icon = null)
    {
        var face = FieldFace();
        var input = new EnhancedInput
        {
            Style = Fonts.Body,
            TextColor = Palette.Ivory,
            CaretColor = Palette.Gold,
            MaxLength = maxLength,
        };
        input.Named(placeholder ?? "TextField").With(face).Tall(FieldHeight).AtLeast(width: 400);
        // With an icon the text starts at 104: the icon covers 32 to 32 + 48 = 80, which leaves a
        // gap of 24.
        input.Padding = new(icon is null ? FieldInset : FieldHeight, 0, FieldInset, 0);
        (input.Placeholder.Style, input.Placeholder.Color) = (Fonts.Body, Palette.Quiet.WithAlpha(0.7f));
        if (placeholder is not null)
            input.Placeholder.Localize(placeholder);
        if (icon is not null)
            input.Holding(Icon(icon, 48, Palette.Quiet).Anchored(Anchors.Left, FieldInset));

        input.FocusChanged += _ => Refresh();
        input.Entered += _ => Refresh();
        input.Exited += _ => Refresh();
        return input;

        // Focus plays the part of an open dropdown, and an unusable field does not react to the
        // pointer.
        void Refresh() => Outline(face, input.HasFocus, input is { IsHovered: true, IsUsable: true });
    }

    public static EnhancedInput PasswordField(string? placeholder = null, int maxLength = 100)
    {
        var input = TextField(placeholder, maxLength, "lock");
        input.IsPassword = true;
        return input;
    }

    public static EnhancedInput TextArea(string? placeholder = null, int maxLength = 500, float height = 300)
    {
        // Sets the padding afresh to add room above and below, and the later Tall replaces the
        // single-line height set by TextField.
        var input = TextField(placeholder, maxLength);
        (input.IsMultiline, input.Padding) = (true, new(FieldInset, Space.Medium));
        return input.Tall(height);
    }
}
