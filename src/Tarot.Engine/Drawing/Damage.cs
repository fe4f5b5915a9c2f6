using System.Runtime.InteropServices;
using SkiaSharp;

namespace Tarot.Engine;

/// <summary>
/// The pixels that a frame must draw again: the old and new places of what changed, kept as a few rectangles that
/// never overlap, or the whole window.
/// </summary>
internal sealed class Damage
{
    /// <summary>
    /// Past this many rectangles, the two whose bounding rectangle covers the fewest pixels besides become it: each
    /// rectangle costs a clip, a copy, a draw of each turned picture in it and a rectangle shown to the window.
    /// </summary>
    internal const int MostRects = 8;

    /// <summary>
    /// Two rectangles whose bounding rectangle covers fewer pixels than this besides become it at the end of a survey,
    /// however few are kept: a rectangle's own cost, its clips, its copies and a draw of each turned picture in it, is
    /// about that of drawing so many pixels more.
    /// </summary>
    internal const long CheapMerge = 4000;

    private readonly List<SKRectI> _rects = [];
    private readonly List<SKRectI> _pieces = [];

    /// <summary>The whole window, as at the first frame, after a resize or a change of scene.</summary>
    public bool IsWhole { get; private set; } = true;

    /// <summary>Rectangles that never overlap, so that no pixel is drawn or copied twice in a frame.</summary>
    public RectList Rects => new(_rects);

    public bool IsEmpty => !IsWhole && _rects.Count == 0;

    /// <summary>The pixels in the rectangles, each counted once.</summary>
    public long Area
    {
        get
        {
            long area = 0;
            foreach (var rect in _rects)
                area += AreaOf(rect);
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

    /// <summary>
    /// Adds only what of the rectangle lies outside those kept: each that it meets leaves at most four pieces of it,
    /// and each that lies inside it goes.
    /// </summary>
    private void Join(SKRectI rect)
    {
        // Skia tells a rectangle empty only where all its sides are naught.
        if (IsWhole || rect.Width <= 0 || rect.Height <= 0)
            return;
        _pieces.Clear();
        _pieces.Add(rect);
        for (var i = _rects.Count - 1; i >= 0; i--)
        {
            var kept = _rects[i];
            if (!Meet(kept, rect))
                continue;
            // Those kept never overlap: one that holds the new rectangle is the only one that meets it.
            if (kept.Contains(rect))
                return;
            if (rect.Contains(kept))
                _rects.RemoveAt(i);
            else
                Subtract(_pieces, kept);
        }
        foreach (var piece in _pieces)
            Keep(piece);
        while (_rects.Count > MostRects)
            MergeCheapestPair();
    }

    /// <summary>
    /// Makes each pair of rectangles whose bounding one covers fewer than <see cref="CheapMerge"/> pixels besides into
    /// it, once all is added: such as the slivers that a card's new place, a few pixels off its old one, leaves.
    /// </summary>
    public void JoinCheapPairs()
    {
        while (!IsWhole && _rects.Count > 1 && MergeCheapestPair(CheapMerge)) { }
    }

    /// <summary>Keeps a rectangle that meets none of those kept, as one with any that it prolongs along a whole side.</summary>
    private void Keep(SKRectI rect)
    {
        for (var i = 0; i < _rects.Count; i++)
        {
            var kept = _rects[i];
            var prolongs =
                kept.Top == rect.Top
                    && kept.Bottom == rect.Bottom
                    && (kept.Right == rect.Left || rect.Right == kept.Left)
                || kept.Left == rect.Left
                    && kept.Right == rect.Right
                    && (kept.Bottom == rect.Top || rect.Bottom == kept.Top);
            if (!prolongs)
                continue;
            rect = SKRectI.Union(kept, rect);
            _rects.RemoveAt(i);
            i = -1;
        }
        _rects.Add(rect);
    }

    public bool Overlaps(SKRectI rect)
    {
        if (IsWhole)
            return true;
        foreach (var damaged in _rects)
            if (Meet(damaged, rect))
                return true;
        return false;
    }

    /// <summary>Whether every damaged rectangle that meets the first lies inside the second.</summary>
    public bool LiesWithin(SKRectI meeting, SKRectI inside)
    {
        if (IsWhole || inside.IsEmpty)
            return false;
        foreach (var damaged in _rects)
            if (Meet(damaged, meeting) && !inside.Contains(damaged))
                return false;
        return true;
    }

    /// <summary>Whether the rectangle lies wholly within the damage, across one rectangle or several.</summary>
    public bool Covers(SKRectI rect)
    {
        if (IsWhole)
            return true;
        // The rectangles never overlap: the parts of it that they hold add up to it only where they cover it all.
        var covered = 0L;
        foreach (var damaged in _rects)
            if (SKRectI.Intersect(damaged, rect) is { Width: > 0, Height: > 0 } part)
                covered += AreaOf(part);
        return covered == AreaOf(rect);
    }

    public void Clear()
    {
        _rects.Clear();
        IsWhole = false;
    }

    /// <summary>
    /// Whether two rectangles share a pixel. Skia's intersection of two that only touch is a rectangle without pixels
    /// that it does not tell empty.
    /// </summary>
    private static bool Meet(SKRectI one, SKRectI other) =>
        one.Left < other.Right && other.Left < one.Right && one.Top < other.Bottom && other.Top < one.Bottom;

    private static long AreaOf(SKRectI rect) => (long)rect.Width * rect.Height;

    /// <summary>Takes a rectangle out of the pieces, each that it meets leaving at most four.</summary>
    internal static void Subtract(List<SKRectI> pieces, SKRectI hole)
    {
        for (var i = pieces.Count - 1; i >= 0; i--)
        {
            var piece = pieces[i];
            if (!Meet(piece, hole))
                continue;
            pieces.RemoveAt(i);
            var (top, bottom) = (Math.Max(piece.Top, hole.Top), Math.Min(piece.Bottom, hole.Bottom));
            if (piece.Top < top)
                pieces.Add(piece with { Bottom = top });
            if (bottom < piece.Bottom)
                pieces.Add(piece with { Top = bottom });
            if (piece.Left < hole.Left)
                pieces.Add(new(piece.Left, top, hole.Left, bottom));
            if (hole.Right < piece.Right)
                pieces.Add(new(hole.Right, top, piece.Right, bottom));
        }
    }

    /// <summary>
    /// Makes the two rectangles whose bounding one covers the fewest pixels that no rectangle holds into it; it takes in
    /// those that it then meets, which leaves fewer rectangles than before.
    /// </summary>
    /// <param name="fewerThan">
    /// Merges only a pair that adds fewer pixels than this, and whose bounding rectangle holds wholly each other that it
    /// meets, so that taking those in adds no more; any pair, the cheapest, where there is no such bound.
    /// </param>
    /// <returns>Whether a pair was merged.</returns>
    private bool MergeCheapestPair(long fewerThan = long.MaxValue)
    {
        var bounded = fewerThan != long.MaxValue;
        var (best, bestI, bestJ) = (long.MaxValue, 0, 1);
        var rects = CollectionsMarshal.AsSpan(_rects);
        var area = Area;
        for (var i = 0; i < rects.Length; i++)
        for (var j = i + 1; j < rects.Length; j++)
        {
            var (one, other) = (rects[i], rects[j]);
            var (left, top) = (Math.Min(one.Left, other.Left), Math.Min(one.Top, other.Top));
            var (right, bottom) = (Math.Max(one.Right, other.Right), Math.Max(one.Bottom, other.Bottom));
            var bounds = (long)(right - left) * (bottom - top);
            // The others, which never overlap, hold at most all their pixels of it: a pair that costs at least the
            // best so far, or the bound, even then is passed without a look at them.
            if (bounds - area >= Math.Min(best, fewerThan))
                continue;
            // The pair lies wholly in its bounding rectangle; of the others, only the part that they hold counts.
            var cost = bounds - AreaOf(one) - AreaOf(other);
            var grows = false;
            for (var k = 0; k < rects.Length; k++)
            {
                var rect = rects[k];
                if (
                    k != i
                    && k != j
                    && rect.Left < right
                    && left < rect.Right
                    && rect.Top < bottom
                    && top < rect.Bottom
                )
                {
                    cost -=
                        (long)(Math.Min(right, rect.Right) - Math.Max(left, rect.Left))
                        * (Math.Min(bottom, rect.Bottom) - Math.Max(top, rect.Top));
                    grows |= rect.Left < left || rect.Top < top || right < rect.Right || bottom < rect.Bottom;
                }
            }
            if (cost < best && !(bounded && grows))
                (best, bestI, bestJ) = (cost, i, j);
        }
        if (best >= fewerThan)
            return false;
        var merged = SKRectI.Union(_rects[bestI], _rects[bestJ]);
        _rects.RemoveAt(bestJ);
        _rects.RemoveAt(bestI);
        for (var i = 0; i < _rects.Count; i++)
            if (Meet(_rects[i], merged))
            {
                merged = SKRectI.Union(_rects[i], merged);
                _rects.RemoveAt(i);
                i = -1;
            }
        Keep(merged);
        return true;
    }
}
