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

    /// <summary>Where a survey also gathers what it adds while it walks the still table, before the split.</summary>
    public Damage? Before { get; set; }

    public void Add(SKRectI rect)
    {
        Before?.Add(rect);
        Join(rect);
    }

    private void Join(SKRectI rect)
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

    public bool Overlaps(SKRectI rect)
    {
        if (IsWhole)
            return true;
        foreach (var damaged in _rects)
            if (SKRectI.Intersect(damaged, rect) is { IsEmpty: false })
                return true;
        return false;
    }

    /// <summary>Whether every damaged rectangle that meets the first lies inside the second.</summary>
    public bool LiesWithin(SKRectI meeting, SKRectI inside)
    {
        if (IsWhole || inside.IsEmpty)
            return false;
        foreach (var damaged in _rects)
            if (SKRectI.Intersect(damaged, meeting) is { IsEmpty: false } && !inside.Contains(damaged))
                return false;
        return true;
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
        Join(merged);
    }
}
