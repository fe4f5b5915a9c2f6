using System.Numerics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Tarot.Engine;

/// <summary>
/// Leaves out what opaque pictures drawn later hide. Src-over of an opaque pixel replaces what lies under it exactly, so
/// a node drawn as plain copies, which a clip leaves as they are, is drawn only where no such picture covers it, and
/// any node that one covers wholly is not drawn at all: no pixel changes. The survey notes, in drawing order, the nodes
/// that may hide something; once the damage is known, those that touch it are told where they are opaque for certain.
/// </summary>
internal sealed partial class Painter
{
    /// <summary>Pixels along each side below which a picture hides too little to be worth a test for each node drawn.</summary>
    private const int LeastOccluder = 16;

    /// <summary>Past this many, the pictures that hide something are left aside, as in a frame drawn whole.</summary>
    private const int MostOccluders = 64;

    /// <summary>Rectangles that a node is cut into at most: a picture that would cut it into more is passed over.</summary>
    private const int MostPieces = 12;

    /// <summary>
    /// Window pixels by which a copy made through smaller copies of its picture, when it is shown at less than half its
    /// size, may spread a transparent edge inward beyond what plain filtering does.
    /// </summary>
    private const int ReducedReach = 8;

    // The nodes that a survey found may hide something, kept while they rest: those that changed since are looked at
    // again by the survey, and those that went away have their place forgotten.
    private readonly HashSet<Node> _mayHide = [];
    private readonly List<Node> _gone = [];

    // Those that touch the damage, and where the path of each from the root lies in the list of paths.
    private readonly List<Node> _touchingNodes = [];
    private readonly List<PathSpan> _touching = [];
    private Comparison<PathSpan>? _inDrawingOrder;
    private readonly List<int> _paths = [];
    private readonly List<(Node Node, SKRectI Rect)> _occluders = [];
    private readonly List<SKRectI> _pieces = [];
    private readonly SKRegion _cut = new();
    private SKMatrix _pose;

    // The occluders that come before the split, which alone may hide part of the still table.
    private int _occludersBeforeSplit;

    // While drawing, whether nodes are cut, the first occluder drawn after what is being drawn, and the end of those.
    private bool _occludes;

    // Whether the node being drawn is cut into pieces that its pictures drawn by our own blit keep to.
    private bool _inPieces;
    private int _nextOccluder;
    private int _occludersEnd;

    /// <summary>
    /// After the survey, once the damage is whole, tells which of the nodes that may hide something hide what is drawn
    /// before them, and where, for the frame's drawing: those that changed, and those that rest as the last survey that
    /// looked at them found them. Only those that touch the damage matter, taken in drawing order.
    /// </summary>
    public void FindOccluders(Stage stage, Damage damage)
    {
        _occluders.Clear();
        _occludersBeforeSplit = 0;
        _pixelsPerUnit = stage.PixelsPerUnit;
        SetScale(stage, 1);
        _touching.Clear();
        _touchingNodes.Clear();
        _paths.Clear();
        foreach (var node in _mayHide)
            if (node is { OccluderMatrix: not null, IsShown: true } && damage.Overlaps(node.Painted))
            {
                var from = _paths.Count;
                if (AddPath(stage, node))
                {
                    _touching.Add(new(from, _paths.Count - from, _touchingNodes.Count));
                    _touchingNodes.Add(node);
                }
            }
        // Of plain values, sorted by code of their own rather than code shared with references; the comparison is made
        // once, as a span's sort with a comparer makes one for each sort.
        _touching.Sort(_inDrawingOrder ??= InDrawingOrder);
        // What comes from the split on in drawing order lies past it.
        var split = new PathSpan(_paths.Count, 0, -1);
        if (_split is not null && AddPath(stage, _split))
            split = split with { Length = _paths.Count - split.From };
        foreach (var touching in _touching)
        {
            if (_occluders.Count >= MostOccluders)
                break;
            var node = _touchingNodes[touching.At];
            Pose(node.OccluderMatrix!.Value, node.Rect, 1);
            var hidden = SKRectI.Empty;
            foreach (var graphic in node.Graphics)
                if (graphic.Enabled && graphic.Hides(this) is var rect && Area(rect) > Area(hidden))
                    hidden = rect;
            if (hidden.Width < LeastOccluder || hidden.Height < LeastOccluder)
                continue;
            _occluders.Add((node, hidden));
            if (_split is null || InDrawingOrder(touching, split) < 0)
                _occludersBeforeSplit++;
        }
    }

    /// <summary>Lets go, after a survey, of the nodes that no longer may hide anything, or are gone.</summary>
    private void ForgetFormerOccluders()
    {
        _gone.Clear();
        foreach (var node in _mayHide)
            if (node.OccluderMatrix is null || !node.IsShown)
                _gone.Add(node);
        foreach (var node in _gone)
            _mayHide.Remove(node);
    }

    /// <summary>
    /// Adds the index of each node on the way from the root of the stage down to that node among its siblings; false,
    /// with nothing added, where the node is no longer on that stage.
    /// </summary>
    private bool AddPath(Stage stage, Node node)
    {
        var from = _paths.Count;
        for (var at = node; at != stage.Root; at = at.Parent)
        {
            if (at.Parent is not { } parent)
            {
                _paths.RemoveRange(from, _paths.Count - from);
                return false;
            }
            _paths.Add(parent.PlaceOf(at));
        }
        _paths.Reverse(from, _paths.Count - from);
        return true;
    }

    /// <summary>Where a node's path lies in the list of paths, and where the node lies in its own list.</summary>
    private readonly record struct PathSpan(int From, int Length, int At);

    /// <summary>The order in which the tree is drawn: a node before its children, and these one after the other.</summary>
    private int InDrawingOrder(PathSpan one, PathSpan other)
    {
        // Index by index, and a path that runs out first, an ancestor's, comes first.
        var paths = CollectionsMarshal.AsSpan(_paths);
        return paths.Slice(one.From, one.Length).SequenceCompareTo(paths.Slice(other.From, other.Length));
    }

    /// <summary>
    /// Takes out of the pieces what the opaque pictures drawn past the split cover for certain in this frame's damage:
    /// the still table's pixels there are drawn over whatever they are. A hole that would leave more pieces than are
    /// kept is passed over, and the pieces copied as they stand.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void TakeOutCoveredPastSplit(List<SKRectI> pieces)
    {
        if (_occludersBeforeSplit >= _occluders.Count || pieces.Count == 0)
            return;
        // What is taken out only ever leaves pieces within those given: an occluder that misses their bounds, as most
        // do in a band's rows, misses every piece.
        var bounds = pieces[0];
        foreach (var piece in pieces)
            bounds = SKRectI.Union(bounds, piece);
        for (var i = _occludersBeforeSplit; i < _occluders.Count && pieces.Count > 0; i++)
        {
            var hole = _occluders[i].Rect;
            if (!Meet(hole, bounds))
                continue;
            var count = pieces.Count;
            var met = false;
            foreach (var piece in pieces)
                if (Meet(piece, hole))
                {
                    met = true;
                    count += Remains(piece, hole) - 1;
                }
            if (met && count <= MostPieces)
                Damage.Subtract(pieces, hole);
        }
    }

    /// <summary>
    /// A picture's size, and how far in from its edges it is wholly opaque (<see cref="OpaqueInset"/>), as a node that
    /// shows it keeps them: both are calls into Skia or a lookup, and the occluders are looked for at every frame.
    /// </summary>
    internal readonly record struct OpaqueCore(int Inset, int Width, int Height)
    {
        public static OpaqueCore Of(SKImage pixels) => new(OpaqueInset(pixels), pixels.Width, pixels.Height);
    }

    /// <summary>Lets go of the occluders once the frame is drawn: nothing else drawn may be cut by them.</summary>
    public void ForgetOccluders() => _occluders.Clear();

    /// <summary>
    /// The window pixels that a picture, drawn now into that rectangle of the node's bounds, covers with opaque pixels
    /// for certain; empty where it is not opaque, or faded. Turned by another angle, of the turned rectangle that it
    /// covers, the largest upright one about its middle.
    /// </summary>
    /// <remarks>
    /// A copy at the size shown is filtered from the picture: a pixel of it is opaque where the two by two pixels of the
    /// picture that it blends are, which its centre lying half a picture's pixel past the opaque inset makes sure of.
    /// Its corner lands on the nearest pixel and its sides are rounded, which moves an edge by a pixel at most. The same
    /// margins hold for a picture too large to be copied, drawn filtered where it lies, with smoothed edges when turned.
    /// </remarks>
    public SKRectI OpaquePixels(OpaqueCore pixels, SKRect target)
    {
        if (Opacity < 1 || pixels.Inset is not (>= 0 and var inset))
            return SKRectI.Empty;
        if (!ShownCopies.IsStraight(_pose))
            return OpaqueTurned(pixels, target, inset);
        var shown = Map(_pose, target);
        // Turned by a quarter, the picture's width runs along the window's height.
        var turned = Math.Abs(_pose.ScaleX) < Math.Abs(_pose.SkewX);
        var (alongX, alongY) = turned ? (pixels.Height, pixels.Width) : (pixels.Width, pixels.Height);
        // Window pixels to one of the picture's, as the copy's rounded sides may make them.
        var (perX, perY) = ((shown.Width + 0.5f) / alongX, (shown.Height + 0.5f) / alongY);
        var reach = perX < 0.5f || perY < 0.5f ? ReducedReach : 0;
        var (marginX, marginY) = (perX * (inset + 0.5f) + 1 + reach, perY * (inset + 0.5f) + 1 + reach);
        var rect = SKRectI.Intersect(
            new SKRectI(
                (int)MathF.Ceiling(shown.Left + marginX),
                (int)MathF.Ceiling(shown.Top + marginY),
                (int)MathF.Floor(shown.Right - marginX),
                (int)MathF.Floor(shown.Bottom - marginY)
            ),
            _window
        );
        return rect.Width > 0 && rect.Height > 0 ? rect : SKRectI.Empty;
    }

    /// <remarks>
    /// Turned, a picture is drawn filtered where it lies, by our own blit or by Skia: a pixel is opaque where its centre
    /// falls half a picture's pixel inside the opaque inset, so that the two by two pixels that it blends are. A pixel
    /// more is left all round for the rounding of where the centres fall.
    /// </remarks>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private SKRectI OpaqueTurned(OpaqueCore pixels, SKRect target, int inset)
    {
        // The target's sides in the window, which a skew would leave at other than a right angle.
        var (alongX, alongY) = (new Vector2(_pose.ScaleX, _pose.SkewY), new Vector2(_pose.SkewX, _pose.ScaleY));
        var (unitX, unitY) = (alongX.Length(), alongY.Length());
        if (unitX <= 0 || unitY <= 0 || Math.Abs(Vector2.Dot(alongX, alongY)) > 1e-3f * unitX * unitY)
            return SKRectI.Empty;
        var (perX, perY) = (unitX * target.Width / pixels.Width, unitY * target.Height / pixels.Height);
        var reach = perX < 0.5f || perY < 0.5f ? ReducedReach : 0;
        // Half the sides of the opaque part, in window pixels.
        var halfX = unitX * target.Width / 2 - perX * (inset + 0.5f) - 1 - reach;
        var halfY = unitY * target.Height / 2 - perY * (inset + 0.5f) - 1 - reach;
        if (halfX <= 0 || halfY <= 0)
            return SKRectI.Empty;
        var (cos, sin) = (Math.Abs(alongX.X) / unitX, Math.Abs(alongX.Y) / unitX);
        var (x, y) = Inscribed(halfX, halfY, cos, sin);
        var middle = _pose.MapPoint(target.MidX, target.MidY);
        // The pixels whose centres lie inside.
        var rect = SKRectI.Intersect(
            new SKRectI(
                (int)MathF.Ceiling(middle.X - x - 0.5f),
                (int)MathF.Ceiling(middle.Y - y - 0.5f),
                (int)MathF.Floor(middle.X + x - 0.5f) + 1,
                (int)MathF.Floor(middle.Y + y - 0.5f) + 1
            ),
            _window
        );
        return rect.Width > 0 && rect.Height > 0 ? rect : SKRectI.Empty;
    }

    /// <summary>
    /// Half the sides of the largest upright rectangle about the middle of one of half sides a and b, turned so that
    /// its first side runs at (cos, sin): each corner (±x, ±y) keeps within both, x·cos + y·sin ≤ a and
    /// x·sin + y·cos ≤ b. The largest lies where both hold as equalities, or where one does, at half of it each way.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    internal static (float X, float Y) Inscribed(float a, float b, float cos, float sin)
    {
        var best = (X: 0f, Y: 0f);
        void Keep(float x, float y)
        {
            const float slack = 1e-4f;
            if (
                x > 0
                && y > 0
                && x * cos + y * sin <= a * (1 + slack)
                && x * sin + y * cos <= b * (1 + slack)
                && x * y > best.X * best.Y
            )
                best = (x, y);
        }
        var determinant = cos * cos - sin * sin;
        if (Math.Abs(determinant) > 1e-6f)
            Keep((a * cos - b * sin) / determinant, (b * cos - a * sin) / determinant);
        if (cos > 1e-6f && sin > 1e-6f)
        {
            Keep(a / (2 * cos), a / (2 * sin));
            Keep(b / (2 * sin), b / (2 * cos));
        }
        // Within a hair of its bounds, each side is shortened as much.
        return (best.X * (1 - 1e-4f), best.Y * (1 - 1e-4f));
    }

    /// <summary>Where a matrix that turns by quarters at most puts a rectangle, without a call into Skia.</summary>
    private static SKRect Map(SKMatrix m, SKRect rect)
    {
        var (x0, y0) = (
            m.ScaleX * rect.Left + m.SkewX * rect.Top + m.TransX,
            m.SkewY * rect.Left + m.ScaleY * rect.Top + m.TransY
        );
        var (x1, y1) = (
            m.ScaleX * rect.Right + m.SkewX * rect.Bottom + m.TransX,
            m.SkewY * rect.Right + m.ScaleY * rect.Bottom + m.TransY
        );
        return new(Math.Min(x0, x1), Math.Min(y0, y1), Math.Max(x0, x1), Math.Max(y0, y1));
    }

    private static long Area(SKRectI rect) => rect.IsEmpty ? 0 : (long)rect.Width * rect.Height;

    private void StartOccluding(bool occludes)
    {
        _occludes = occludes && _occluders.Count > 0;
        _nextOccluder = 0;
        // The still table is drawn to be kept, under whatever moves over it later.
        _occludersEnd = _part == TreePart.Still ? _occludersBeforeSplit : _occluders.Count;
    }

    /// <summary>The node is reached: what it hides itself lies over it, not after it.</summary>
    private void PassOwnOccluder(Node node)
    {
        if (_nextOccluder < _occludersEnd && _occluders[_nextOccluder].Node == node)
            _nextOccluder++;
    }

    /// <summary>Passes the occluders of a node and of all below it, which are not drawn.</summary>
    private void PassOccludersIn(Node node)
    {
        while (_nextOccluder < _occludersEnd && IsWithin(_occluders[_nextOccluder].Node, node))
            _nextOccluder++;
    }

    private static bool IsWithin(Node node, Node ancestor)
    {
        for (var at = node; at is not null; at = at.Parent)
            if (at == ancestor)
                return true;
        return false;
    }

    /// <summary>
    /// Cuts the pixels that the node must draw, in the damage or all of them, by the occluders drawn after it, into
    /// <see cref="_pieces"/>; false where none of them covers any, and the pieces are not made.
    /// </summary>
    private bool Cut(Node node)
    {
        var painted = node.Painted;
        var first = _nextOccluder;
        while (first < _occludersEnd && !Meet(_occluders[first].Rect, painted))
            first++;
        if (first == _occludersEnd)
            return false;
        _pieces.Clear();
        if (_damage is null)
            _pieces.Add(painted);
        else
            foreach (var rect in _damage.Rects)
                if (SKRectI.Intersect(rect, painted) is { Width: > 0, Height: > 0 } part)
                    _pieces.Add(part);
        var cut = false;
        // The pieces lie within what the node paints: an occluder that misses that misses them all.
        for (var i = first; i < _occludersEnd && _pieces.Count > 0; i++)
            if (Meet(_occluders[i].Rect, painted))
                cut |= Subtract(_occluders[i].Rect);
        return cut;
    }

    private static bool Meet(SKRectI one, SKRectI other) =>
        one.Left < other.Right && other.Left < one.Right && one.Top < other.Bottom && other.Top < one.Bottom;

    /// <summary>Takes a rectangle out of the pieces, unless that would leave more of them than are kept.</summary>
    private bool Subtract(SKRectI hole)
    {
        var count = _pieces.Count;
        var met = false;
        foreach (var piece in _pieces)
            if (Meet(piece, hole))
            {
                met = true;
                count += Remains(piece, hole) - 1;
            }
        if (!met || count > MostPieces)
            return false;
        Damage.Subtract(_pieces, hole);
        return true;
    }

    /// <summary>How many rectangles are left of a piece once a rectangle that meets it is taken out.</summary>
    private static int Remains(SKRectI piece, SKRectI hole) =>
        (piece.Top < hole.Top ? 1 : 0)
        + (hole.Bottom < piece.Bottom ? 1 : 0)
        + (piece.Left < hole.Left ? 1 : 0)
        + (hole.Right < piece.Right ? 1 : 0);

    /// <summary>Draws the node's graphics, all of them copies, only within the pieces that are left of it.</summary>
    private void DrawGraphicsInPieces(Node node)
    {
        if (_pieces.Count == 1)
            ClipToPixels(_pieces[0]);
        else
        {
            UnitePieces();
            ClipToRegion(_cut, _pieces);
        }
        // The pieces lie within the damage, where there is one.
        DrawGraphicsWithinDamage(node);
        RestoreClip();
    }

    /// <summary>Makes <see cref="_cut"/> the region of the pieces, which never overlap.</summary>
    private void UnitePieces()
    {
        // One call into Skia, which unites them as one union after another would.
        _cut.SetRects(CollectionsMarshal.AsSpan(_pieces));
    }
}
