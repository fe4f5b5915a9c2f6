/*
 * Named text styles that the kit's labels, buttons and fields draw on, so that a size changed here
 * changes wherever that style is used. Tag already stands at Smallest, so it has no room to
 * shrink.
 */
namespace Tarot.Views.Theme;

public static class Fonts
{
    /// <summary>No text is smaller, even when it shrinks to fit.</summary>
    public const float Smallest = 32;

    public static readonly TextStyle Display = new(96, FontWeight.Black, 1.15f);
    public static readonly TextStyle Title = new(68, FontWeight.Bold, 1.2f);
    public static readonly TextStyle Heading = new(52, FontWeight.Bold);
    public static readonly TextStyle Button = new(46, FontWeight.Bold);
    public static readonly TextStyle Strong = new(42, FontWeight.Bold);
    public static readonly TextStyle Body = new(42, FontWeight.Regular, 1.35f);
    public static readonly TextStyle Caption = new(36);
    public static readonly TextStyle Tag = new(Smallest, FontWeight.Bold);
}
