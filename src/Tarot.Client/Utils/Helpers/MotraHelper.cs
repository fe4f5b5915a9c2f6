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

    /// <summary>What two rectangles share, in the space of the first one's parent.</summary>
    public static Rect RelativeRectTransformBounds(Node a, Node b)
    {
        var (first, second) = (a.WorldBounds, b.WorldBounds);
        var (min, max) = (Vector2.Max(first.Min, second.Min), Vector2.Min(first.Max, second.Max));
        return Rect.Between(a.Parent?.ToLocal(min) ?? min, a.Parent?.ToLocal(max) ?? max);
    }

    /// <summary>Reads RRGGBB; a shorter text gives white.</summary>
    public static Color HexToColor(string hex) =>
        hex.Length < 6 ? Color.White : Color.FromRgb(uint.Parse(hex[..6], NumberStyles.AllowHexSpecifier));
}
