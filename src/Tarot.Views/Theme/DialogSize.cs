namespace Tarot.Views.Theme;

/// <summary>Without a height, a dialog is as tall as its content; with one, its body takes the room under the title.</summary>
public readonly record struct DialogSize(float Width, float? Height = null)
{
    public static DialogSize Small => new(1200);

    public static DialogSize Medium => new(1600);

    public static DialogSize Large => new(2000, 1260);

    public static DialogSize Full => new(2400, 1320);
}
