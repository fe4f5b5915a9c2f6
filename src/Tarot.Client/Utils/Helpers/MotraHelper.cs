using System.Globalization;

namespace Com.Ondrel.Helper;

/// <summary>Places of rectangles in one another's space, and colours.</summary>
public static partial class MotraHelper
{
    /// <summary>The world position of a rectangle's centre, wherever its pivot is.</summary>
    public static Vector2 GetWidgetWorldPoint(Node rect) =>
        (rect.LocalPosition + rect.Rect.Center) is var centre && rect.Parent is { } parent
            ? parent.ToWorld(centre)
            : centre;

    public static Vector2 GetWorldPointInWidget(Node rect, Vector2 worldPoint) => rect.ToLocal(worldPoint);

    public static Vector2 GetPositionItemInRect(Node view, Node item) => view.ToLocal(GetWidgetWorldPoint(item));

    /// <summary>A pointer's position in a rectangle's local space.</summary>
    public static Vector2 GetPositionInRect(Node rect, Vector2 pointerPosition) => rect.ToLocal(pointerPosition);

    /// <summary>Escape, the back key, went down in this frame while no text field has the keyboard.</summary>
    public static bool IsBackKey() => Stage.Current.Input is { EscapeWentDown: true, WantsText: false };

    /// <summary>Where the pointer is, in world space.</summary>
    public static Vector2 GetMousePosition() => Stage.Current.Input.Position;

    /// <summary>
    /// What two rectangles share, from their local positions and sizes, each reaching half its size around its
    /// position; a child's rectangle is moved by its parent's position.
    /// </summary>
    public static Rect RelativeRectTransformBounds(Node a, Node b)
    {
        var (first, second) = (a.LocalPosition, b.LocalPosition);
        if (b.Parent == a)
            second += first;
        else if (a.Parent == b)
            first += second;
        var (min, max) = (
            Vector2.Max(first - a.Size / 2, second - b.Size / 2),
            Vector2.Min(first + a.Size / 2, second + b.Size / 2)
        );
        return new Rect(min, max - min);
    }

    /// <summary>Reads RRGGBB; a shorter or damaged text gives white.</summary>
    public static Color HexToColor(string hex) =>
        hex.Length >= 6 && uint.TryParse(hex.AsSpan(0, 6), NumberStyles.AllowHexSpecifier, null, out var rgb)
            ? Color.FromRgb(rgb)
            // The colours come from the server: a damaged one shows white rather than breaking the view.
            : Color.White;
}
