using SkiaSharp;

namespace Tarot.Engine;

/// <summary>
/// The pixels that a frame must draw again: the old and new places of what changed, kept as a few rectangles, or the
/// whole window.
/// </summary>
internal sealed class Damage
{
    private const int MostRects = 8;

    private readonly List<SKRectI> _rects = [];

    /// <summary>The whole window, as at the first frame, after a resize or a change of scene.</summary>
    public bool IsWhole { get; private set; } = true;

    public IReadOnlyList<SKRectI> Rects => _rects;

    public bool IsEmpty => !IsWhole && _rects.Count == 0;

    public long Area
    {
        get
        {
            long area = 0;
            foreach (var rect in _rects)
                area += (long)rect.Width * rect.Height;
            return area;
        }
    }

    public void AddWhole() => IsWhole = true;

    public void Add(SKRectI rect)
    {
        if (IsWhole || rect.IsEmpty)
            return;
        // Rectangles that touch become one, so that no pixel is drawn twice in a frame.
        for (var i = 0; i < _rects.Count; i++)
            if (Touch(_rects[i], rect))
            {
                rect = SKRectI.Union(_rects[i], rect);
                _rects.RemoveAt(i);
                i = -1;
            }
        _rects.Add(rect);
        if (_rects.Count > MostRects)
            MergeCheapestPair();
    }

    public bool Touches(SKRectI rect)
    {
        if (IsWhole)
            return true;
        foreach (var damaged in _rects)
            if (Touch(damaged, rect))
                return true;
        return false;
    }

    private const int EdgeBand = 6;
    private const int CornerBand = 72;

    /// <summary>
    /// Whether an edge of the damage runs through that rectangle, or, with the window given, through the band along the
    /// rectangle's edges and corners that lie inside the window, where a shape smooths its outline.
    /// </summary>
    public bool Cuts(SKRectI rect, SKRectI? window = null)
    {
        foreach (var damaged in _rects)
            if (SKRectI.Intersect(damaged, rect) is { IsEmpty: false } common && common != rect)
            {
                if (window is not { } bounds)
                    return true;
                if (TouchesOutline(common, rect, bounds))
                    return true;
            }
        return false;
    }

    private static bool TouchesOutline(SKRectI part, SKRectI rect, SKRectI window)
    {
        var (left, top) = (rect.Left > window.Left, rect.Top > window.Top);
        var (right, bottom) = (rect.Right < window.Right, rect.Bottom < window.Bottom);
        if (
            (left && part.Left < rect.Left + EdgeBand)
            || (top && part.Top < rect.Top + EdgeBand)
            || (right && part.Right > rect.Right - EdgeBand)
            || (bottom && part.Bottom > rect.Bottom - EdgeBand)
        )
            return true;
        // A rounded corner smooths its curve further in; a corner is inside the window when either of its edges is.
        var nearLeft = part.Left < rect.Left + CornerBand;
        var nearRight = part.Right > rect.Right - CornerBand;
        var nearTop = part.Top < rect.Top + CornerBand;
        var nearBottom = part.Bottom > rect.Bottom - CornerBand;
        return (nearLeft && nearTop && (left || top))
            || (nearRight && nearTop && (right || top))
            || (nearLeft && nearBottom && (left || bottom))
            || (nearRight && nearBottom && (right || bottom));
    }

    public void Clear()
    {
        _rects.Clear();
        IsWhole = false;
    }

    private static bool Touch(SKRectI one, SKRectI other) =>
        one.Left <= other.Right && other.Left <= one.Right && one.Top <= other.Bottom && other.Top <= one.Bottom;

    private static long AreaOf(SKRectI rect) => (long)rect.Width * rect.Height;

    private void MergeCheapestPair()
    {
        var (best, bestI, bestJ) = (long.MaxValue, 0, 1);
        for (var i = 0; i < _rects.Count; i++)
        for (var j = i + 1; j < _rects.Count; j++)
        {
            var cost = AreaOf(SKRectI.Union(_rects[i], _rects[j])) - AreaOf(_rects[i]) - AreaOf(_rects[j]);
            if (cost < best)
                (best, bestI, bestJ) = (cost, i, j);
        }
        var merged = SKRectI.Union(_rects[bestI], _rects[bestJ]);
        _rects.RemoveAt(bestJ);
        _rects.RemoveAt(bestI);
        Add(merged);
    }
}
