using System.Numerics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Tarot.Engine;

/// <summary>
/// Walks the tree and lends each graphic a canvas on which its rectangle is <see cref="Bounds"/>, with y down.
/// Nothing here allocates once the caches are warm.
/// </summary>
/// <summary>Which side of the split a drawing covers: all of the tree, the still table before it, or what moves over it.</summary>
internal enum TreePart
{
    All,
    Still,
    Moving,
}

internal sealed partial class Painter
{
    public static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    /// <summary>A node that shows less than this is not drawn, and its changes ask for no frame.</summary>
    public const float LeastOpacity = 0.004f;

    private const int ShadowDetail = 2;

    /// <summary>Pixels to which the sides of a turned shadow's copy are rounded up.</summary>
    private const int SoftStep = 8;
    private const float Margin = 96;

    // The largest text, in pixels, drawn within the damage: Skia fills the outlines of glyphs past 256 pixels instead of
    // drawing masks, and the tests draw sizes up to this one alike under any clip.
    private const float MostMaskedText = 128;

    /// <summary>The share of the window that a gradient covers, at least, to be drawn from a copy.</summary>
    private const float LeastGradientCopied = 0.5f;

    // Rows and columns of transparent pixels around a picture that a turned copy needs no smoothed edge for.
    private const int ClearRim = 4;

    private static readonly ConditionalWeakTable<SKImage, StrongBox<bool>> ClearRims = [];
    private static readonly ConditionalWeakTable<SKImage, StrongBox<int>> OpaqueInsets = [];
    private static readonly SKColor[] NoCellColors = new SKColor[9];
    private static readonly SKLatticeRectType[] HollowCells =
    [
        .. Enumerable.Range(0, 9).Select(cell => cell == 4 ? SKLatticeRectType.Transparent : SKLatticeRectType.Default),
    ];

    private readonly SKPaint _paint = new();

    // The colour that the shared paint was last filled with, and whether its tint left it white and opaque, unfiltered.
    private SKColor _filled;
    private bool _plainTint;
    private readonly SKRoundRect _rounded = new();
    private readonly SKRegion _damageRegion = new();

    // The damaged rectangles that the node being drawn meets.
    private readonly SKRegion _met = new();
    private readonly List<SKRectI> _metRects = [];

    // The rectangles of the region to which the canvas is clipped for the node being drawn, if it is, and the depth of
    // the canvas's saves at which that clip is the last one set.
    private List<SKRectI>? _regionRects;
    private int _regionSaves;

    // Whether the canvas is clipped, for the node being drawn, to within the damage already.
    private bool _withinDamage;

    // Whether the canvas stands as the last node's place set it, so that its matrix need not be asked of Skia.
    private bool _atPose;

    // Whether the canvas's matrix is the pose last taken, or none at all, as the walk has left it.
    private bool _poseSet;
    private bool _atIdentity;
    private readonly Dictionary<SKColor, SKColorFilter> _tints = [];
    private readonly ShownCopies _copies = new();
    private bool _copiesShown;

    // Whether the node being drawn changes size from frame to frame, and the nodes that the last survey found so.
    private bool _resizing;
    private readonly List<Node> _resizingNodes = [];

    // Whether the node being drawn changed since the last frame, so that its shapes are drawn straight, not copied.
    private bool _stirring;
    private readonly Dictionary<(int Radius, int Blur), SKImage> _shadows = [];

    // Turned pictures drawn by our own blit, one to each draw of the frame being drawn, used again by the next.
    private readonly List<TurnedPicture> _turned = [];
    private int _turnedUsed;
    private readonly List<SKRectI> _damageRects = [];

    // Where the children of a reordered node kept their order: runs that rise, and the longest of them.
    private readonly List<int> _runEnds = [];
    private readonly List<int> _runBefore = [];
    private readonly List<int> _kept = [];
    private readonly List<SKRectI> _spills = [];

    /// <summary>How many times a frame drawn in part has drawn a node whole that reaches out of the damage.</summary>
    public long Spilt { get; private set; }

    // Clips with shaped edges that the tree has set: under them, a turned picture is left to Skia.
    private int _shapedClips;
    private Matrix3x2 _toPixels;
    private Matrix3x2 _matrix;
    private float _pixelsPerUnit;
    private Damage? _damage;

    // The band that a walk of the damage keeps to; empty for all of it.
    private SKRectI _rows;
    private SKRectI _window;
    private SKRectI _focusRing;

    // Whether the pixels drawn on are all opaque, as they are over an opaque backdrop.
    private bool _overOpaque;
    private HashSet<Picture> _changedPictures = [];

    // The node that splits the tree, in drawing order, into the still table and what moves over it, with its ancestors.
    private readonly List<Node> _splitPath = [];
    private Node? _split;
    private TreePart _part;

    // Whether the walk has gone past the split, or, drawing what moves, reached it.
    private bool _past;

    public SKCanvas Canvas { get; private set; } = null!;

    public SKRect Bounds { get; private set; }

    public float Opacity { get; private set; }

    /// <summary>
    /// Pixels to a local unit, for baking. It moves in coarse steps with the node's scale, so that zooming or flipping
    /// reuses one bake.
    /// </summary>
    public float BakeScale
    {
        get
        {
            var scale = Math.Max(
                new Vector2(_matrix.M11, _matrix.M12).Length(),
                new Vector2(_matrix.M21, _matrix.M22).Length()
            );
            return _pixelsPerUnit
                * scale switch
                {
                    < 0.28f => 0.28f,
                    < 0.52f => 0.52f,
                    < 1.12f => 1,
                    < 1.6f => 1.5f,
                    _ => 2.25f,
                };
        }
    }

    /// <param name="zoom">Below 1 for a small copy that is drawn from the pictures baked for the screen.</param>
    /// <param name="damage">
    /// The only pixels that must come out right: they are cleared, and every node that touches them is drawn over them.
    /// One that has none of its edges inside them, as a backdrop, is clipped to them, so that it costs only what it
    /// draws there; any other is drawn whole, without a clip, since Skia smooths the edge of a shape that a clip cuts a
    /// little differently. What the canvas holds elsewhere is left spoilt, so the caller copies only those pixels from it.
    /// </param>
    /// <param name="copies">
    /// Whether pictures are drawn from copies at the size shown (<see cref="ShownCopies"/>), as on the processor; a
    /// graphics card scales and filters them for nothing, and would only be handed new textures.
    /// </param>
    /// <param name="part">
    /// All of the tree, or only what comes before the node set by <see cref="SplitAt"/> in drawing order, or only that
    /// node and what follows it, over pixels that already hold the rest: those are not cleared.
    /// </param>
    /// <param name="rows">
    /// Given with a damage, the band to which the caller has clipped the canvas: only the nodes that meet the damage
    /// within it are walked. Such a walk leaves <see cref="SpillsInto"/> as the last walk of the whole damage told it.
    /// </param>
    public void Draw(
        Stage stage,
        SKCanvas canvas,
        float zoom = 1,
        int topLayer = int.MaxValue,
        Damage? damage = null,
        bool copies = true,
        TreePart part = TreePart.All,
        bool occludes = false,
        SKRectI rows = default
    )
    {
        Canvas = canvas;
        _rows = damage is null ? SKRectI.Empty : rows;
        if (_rows.IsEmpty)
            _spills.Clear();
        (_part, _past) = (_split is null ? TreePart.All : part, false);
        _pixelsPerUnit = stage.PixelsPerUnit;
        SetScale(stage, zoom);
        // A small copy of the window is drawn once; copies at its size would only be made to be let go.
        _copiesShown = copies && zoom == 1;
        _window = new(0, 0, stage.PixelSize.Width, stage.PixelSize.Height);
        // Every frame starts from the backdrop, over which what is drawn stays as opaque as it is.
        _overOpaque = stage.Backdrop.ToSkia().Alpha == 255;
        StartOccluding(occludes && _copiesShown && topLayer == int.MaxValue);
        // The recording that drew the last ones is gone by now.
        (_turnedUsed, _regionRects) = (0, null);
        _copies.BeginRecording();
        if (damage is { IsWhole: false })
        {
            _damage = damage;
            // They never overlap, so a turned picture drawn within each of them blends no pixel twice.
            _damageRects.Clear();
            _damageRects.AddRange(damage.Rects);
            // One call into Skia, which unites them as one union after another would.
            _damageRegion.SetRects(CollectionsMarshal.AsSpan(_damageRects));
            if (_part != TreePart.Moving)
                foreach (var rect in damage.Rects)
                {
                    canvas.Save();
                    canvas.ClipRect(rect);
                    canvas.Clear(stage.Backdrop.ToSkia());
                    canvas.Restore();
                }
        }
        else if (_part != TreePart.Moving)
            canvas.Clear(stage.Backdrop.ToSkia());
        DrawAll(stage, topLayer);
        (_damage, _part, _rows) = (null, TreePart.All, SKRectI.Empty);
        (_copiesShown, _occludes) = (false, false);
    }

    /// <summary>
    /// Splits the tree, in drawing order, before that node, for <see cref="Draw"/> to draw either side alone, and for
    /// <see cref="Survey"/> to tell the damage of what comes before it; false, and no split, where the node is not
    /// drawn on that stage.
    /// </summary>
    public bool SplitAt(Stage stage, Node? split)
    {
        ForgetSplitPath();
        _split = null;
        if (split is null || !split.Active)
            return false;
        for (var node = split; node is not null && node != stage.Root; node = node.Parent)
        {
            if (!node.Active)
            {
                ForgetSplitPath();
                return false;
            }
            _splitPath.Add(node);
            node.LeadsToSplit = true;
        }
        var top = _splitPath[^1];
        if (top.Parent != stage.Root || stage.Root.ChildList.IndexOf(top) < stage.FirstDrawn())
        {
            ForgetSplitPath();
            return false;
        }
        _split = split;
        return true;
    }

    private void ForgetSplitPath()
    {
        foreach (var node in _splitPath)
            node.LeadsToSplit = false;
        _splitPath.Clear();
    }

    /// <summary>
    /// Whether a node of the stage comes before the split in drawing order, in the still table, or is an ancestor of the
    /// split, which the still table draws too.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public bool LiesBeforeSplit(Stage stage, Node node)
    {
        if (_split is null)
            return false;
        var one = new PathSpan(_paths.Count, 0, -1);
        var before = false;
        if (AddPath(stage, node))
        {
            one = one with { Length = _paths.Count - one.From };
            var split = new PathSpan(_paths.Count, 0, -1);
            if (AddPath(stage, _split))
            {
                split = split with { Length = _paths.Count - split.From };
                before = InDrawingOrder(one, split) < 0;
            }
        }
        _paths.RemoveRange(one.From, _paths.Count - one.From);
        return before;
    }

    // Asked of each node that the survey and the drawing meet: a mark on the node, rather than a look along the path.
    private bool LeadsToSplit(Node node) => _split is not null && node.LeadsToSplit;

    /// <summary>The walk has gone past the split: what follows is drawn over the still table.</summary>
    private void Pass(Damage damage)
    {
        _past = true;
        damage.Before = null;
    }

    /// <summary>Lets go, between frames, of the copies of pictures that no frame has drawn lately.</summary>
    public void Sweep(long now) => _copies.Sweep(now);

    /// <summary>Pictures shown larger than this many pixels are drawn straight from their own.</summary>
    private long MostCopied => 4L * _window.Width * _window.Height;

    /// <summary>
    /// Rounded rectangles larger than this are drawn straight: most of such a one is a plain fill, which costs no more
    /// than a blend of its copy.
    /// </summary>
    private long MostShapeCopied => (long)_window.Width * _window.Height / 16;

    /// <summary>
    /// Rounded rectangles filled by a gradient are copied up to this size: a gradient costs several times a blend of
    /// its copy, and a node that draws only copies is drawn within the damage alone rather than whole.
    /// </summary>
    private long MostShadedShapeCopied => (long)_window.Width * _window.Height / 4;

    public void ReleaseCopies()
    {
        _copies.Clear();
        foreach (var turned in _turned)
            turned.Clear();
    }

    private void DrawAll(Stage stage, int topLayer)
    {
        Canvas.Save();
        // The canvas's matrix is told apart only at the start; the walk keeps track of it from there.
        (_atIdentity, _poseSet) = (Canvas.TotalMatrix.IsIdentity, false);
        var children = stage.Root.ChildList;
        for (var i = stage.FirstDrawn(topLayer); i < children.Count; i++)
        {
            if (children[i] is { Active: true } node && node.Layer <= topLayer)
                Draw(node, Matrix3x2.Identity, 1, stage.Root.Rect);
            PassIfLeading(children[i]);
        }
        if (_part != TreePart.Still && stage.Input is { ShowsFocus: true, Focus: { } focus })
            DrawFocus(focus.Node, stage.FocusColor);
        Canvas.Restore();
    }

    /// <summary>
    /// Before a frame, finds the pixels that it must draw again: where each node that changed, moved, came or went drew
    /// in the last frame and where it draws now. It walks the tree as <see cref="Draw"/> will, and remembers where each
    /// node draws for the next frame.
    /// </summary>
    /// <param name="before">
    /// Given, it also gathers the damage of what comes before the node that <see cref="SplitAt"/> set, in drawing order.
    /// </param>
    public void Survey(Stage stage, Damage damage, HashSet<Picture> changedPictures, Damage? before = null)
    {
        _past = false;
        damage.Before = _split is null ? null : before;
        SetScale(stage, 1);
        _window = new(0, 0, stage.PixelSize.Width, stage.PixelSize.Height);
        _changedPictures = changedPictures;
        // A node that was resizing or stirring is looked at again, though nothing else changed, to tell whether it now
        // rests.
        foreach (var node in _resizingNodes)
            for (var above = node; above is { HasDamageBelow: false }; above = above.Parent)
                above.HasDamageBelow = true;
        _resizingNodes.Clear();
        var first = stage.FirstDrawn();
        var children = stage.Root.ChildList;
        // A whole frame, or pictures that changed, may concern any node; otherwise only what changed and all below it.
        var all = damage.IsWhole || changedPictures.Count > 0;
        stage.Root.HasDamageBelow = false;
        if (stage.Root.ChildOrderChanged)
            DamageReordered(stage.Root);
        for (var i = 0; i < children.Count; i++)
        {
            if (children[i].OrderMark < 0)
                children[i].OrderMark = stage.Root.NextOrderMark++;
            if (i >= first && children[i].Active)
                Survey(children[i], Matrix3x2.Identity, 1, stage.Root.Rect, forced: false, clipped: false, all, damage);
            else
                children[i].ForgetPainted(damage);
            if (LeadsToSplit(children[i]))
                Pass(damage);
        }
        ForgetFormerOccluders();
        // A focus ring is drawn over everything.
        Pass(damage);
        var ring = stage.Input is { ShowsFocus: true, Focus: { } focus } ? FocusRing(focus.Node) : SKRectI.Empty;
        if (ring != _focusRing)
        {
            damage.Add(_focusRing);
            damage.Add(_focusRing = ring);
        }
    }

    /// <summary>The shared paint, reset to a plain fill of that colour at the present opacity.</summary>
    public SKPaint Fill(Color color)
    {
        _paint.Reset();
        _paint.IsAntialias = true;
        _paint.Color = _filled = color.ToSkia(Opacity);
        return _paint;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public SKPaint Stroke(Color color, float width)
    {
        var paint = Fill(color);
        (paint.IsStroke, paint.StrokeWidth) = (true, width);
        return paint;
    }

    /// <summary>The shared paint, set to multiply a picture or a gradient by a colour.</summary>
    public SKPaint Tint(Color color)
    {
        var paint = Fill(Color.White.WithAlpha(color.A));
        var tint = color.WithAlpha(1).ToSkia();
        _plainTint = tint == SKColors.White && _filled == SKColors.White;
        if (tint == SKColors.White)
            return paint;
        if (!_tints.TryGetValue(tint, out var filter))
        {
            if (_tints.Count > 1024)
                _tints.Clear();
            _tints[tint] = filter = SKColorFilter.CreateBlendMode(tint, SKBlendMode.Modulate);
        }
        paint.ColorFilter = filter;
        return paint;
    }

    public SKRoundRect Rounded(SKRect rect, float radius)
    {
        radius = Fit(radius, rect);
        _rounded.SetRect(rect, radius, radius);
        return _rounded;
    }

    /// <summary>Smooths only what needs it: without a graphics card, edges and filtering are much of a frame's time.</summary>
    /// <param name="shaped">The caller has clipped it to a shape of its own.</param>
    public void DrawImage(SKImage pixels, SKRect target, Color tint, bool shaped = false)
    {
        var paint = Tint(tint);
        var toPixels = Canvas.TotalMatrix;
        // Straight or turned by quarters, a picture is drawn from a copy at the size shown, which only blends; not while
        // that size changes, when each copy would serve one frame.
        if (
            _copiesShown
            && !_resizing
            && _copies.TryDraw(
                Canvas,
                toPixels,
                pixels,
                target,
                paint,
                _plainTint,
                MostCopied,
                sharpClip: !shaped && _shapedClips == 0,
                within: RegionRects
            )
        )
            return;
        var isUpright = toPixels is { SkewX: 0, SkewY: 0 };
        // A turned picture's edges are smoothed, unless nothing shows there: smoothing a turned edge costs twice the draw.
        paint.IsAntialias =
            !isUpright && Math.Abs(toPixels.ScaleX) + Math.Abs(toPixels.ScaleY) > 1e-4f && !HasClearRim(pixels);
        var sampling =
            isUpright && toPixels.MapRect(target) == SKRect.Create(pixels.Width, pixels.Height)
                ? new(SKFilterMode.Nearest)
            : pixels.Width > 2 * target.Width * BakeScale ? new(SKFilterMode.Linear, SKMipmapMode.Linear)
            : Smooth;
        // Turned, or changing size, and filtered plainly, it is drawn by our own blit, which costs a fraction; where its
        // edges would be smoothed, from a copy with a clear frame, which filtering smooths alike. Each pixel comes out
        // alike however the blit is clipped, so a partial frame draws it only over the damage.
        if (
            _copiesShown
            && (!isUpright || _resizing)
            && !shaped
            && sampling.Equals(Smooth)
            && DrawsTurned(
                pixels,
                target,
                paint,
                tint.WithAlpha(1).ToSkia(),
                nearest: false,
                withinDamage: true,
                framed: paint.IsAntialias
            )
        )
            return;
        Canvas.DrawImage(pixels, target, sampling, paint);
    }

    /// <summary>
    /// Whether a picture cut by a clip of its own, drawn now in that colour, comes from a copy that carries the clip:
    /// shown straight or by quarters, neither tinted nor faded, and while its node rests (<see cref="Node.IsStirring"/>),
    /// so that a step of a tween makes no copy. Faded, Skia blends the copy under the clip a level or two apart from the
    /// copy alone, all over it.
    /// </summary>
    public bool DrawsClippedCopies(Color tint) =>
        DrawsCopies && !_stirring && Opacity >= 1 && tint.ToSkia() == SKColors.White;

    /// <summary>
    /// Draws a picture cut by a rounded clip of that rectangle and radius from a copy that carries the clip, where
    /// <see cref="DrawsClippedCopies"/> tells so; its pixels then come out alike under any clip of the damage.
    /// </summary>
    public bool TryDrawClipped(SKImage pixels, SKRect target, SKRect clip, float radius, Color tint) =>
        DrawsClippedCopies(tint)
        && _copies.TryDrawClipped(Canvas, pixels, target, clip, Fit(radius, clip), Tint(tint), MostCopied, RegionRects);

    /// <summary>
    /// Records a picture drawn turned by our own blit, within the damage and less the hidden rectangle given; false
    /// where the tree clips it to a shape, which Skia cuts with smoothed edges.
    /// </summary>
    private bool DrawsTurned(
        SKImage pixels,
        SKRect target,
        SKPaint paint,
        SKColor tint,
        bool nearest,
        SKRect hidden = default,
        bool withinDamage = false,
        bool framed = false,
        Slicing? slicing = null
    )
    {
        if (_shapedClips > 0)
            return false;
        if (_turnedUsed == _turned.Count)
            _turned.Add(new());
        var turned = _turned[_turnedUsed++];
        // Within the pieces of a node that opaque pictures drawn later partly hide, it draws only there.
        var within = withinDamage && (_inPieces || _damage is not null);
        turned.Set(
            pixels,
            framed,
            target,
            paint.ColorFilter,
            tint,
            paint.Color.Alpha,
            nearest,
            hidden,
            within ? (_inPieces ? _pieces : _damageRects) : null,
            slicing
        );
        Canvas.DrawDrawable(turned, 0, 0);
        return true;
    }

    /// <summary>
    /// Whether the outer rows and columns of a picture are wholly transparent, so deep that a filtered and turned copy
    /// of it, down to half its size, shows nothing at its edges either. Told once for each picture.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static bool HasClearRim(SKImage image) =>
        ClearRims
            .GetValue(
                image,
                [MethodImpl(MethodImplOptions.AggressiveOptimization)]
                static (image) => new(IsRimClear(image))
            )
            .Value;

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static unsafe bool IsRimClear(SKImage image)
    {
        var (width, height) = (image.Width, image.Height);
        if (width <= 2 * ClearRim || height <= 2 * ClearRim || image.AlphaType == SKAlphaType.Opaque)
            return false;
        using var pixels = image.PeekPixels();
        if (pixels?.BytesPerPixel != 4)
            return false;
        // Premultiplied: a transparent pixel is all zeros, whatever the order of its channels.
        for (var y = 0; y < height; y++)
        {
            var row = new ReadOnlySpan<uint>((byte*)pixels.GetPixels() + y * pixels.RowBytes, width);
            var clear =
                y < ClearRim || y >= height - ClearRim
                    ? !row.ContainsAnyExcept(0u)
                    : !row[..ClearRim].ContainsAnyExcept(0u) && !row[^ClearRim..].ContainsAnyExcept(0u);
            if (!clear)
                return false;
        }
        return true;
    }

    /// <summary>
    /// How far in from its edges, in its own pixels, a picture is wholly opaque: under that much of it nothing shows,
    /// not even a shadow. Told once for each picture; -1 where it is not opaque even in its middle.
    /// </summary>
    public static int OpaqueInset(SKImage image) =>
        OpaqueInsets.GetValue(image, static image => new(FindOpaqueInset(image))).Value;

    private static unsafe int FindOpaqueInset(SKImage image)
    {
        var (width, height) = (image.Width, image.Height);
        if (image.AlphaType == SKAlphaType.Opaque)
            return 0;
        using var pixels = image.PeekPixels();
        if (pixels?.BytesPerPixel != 4 || width < 4 || height < 4)
            return -1;
        // A pixel that is not opaque needs the inset to pass it: past its distance from the nearest edge.
        var most = Math.Min(width, height) / 4;
        var inset = 0;
        for (var y = 0; y < height; y++)
        {
            var fromEdge = Math.Min(y, height - 1 - y);
            if (fromEdge < inset)
                continue;
            var row = new ReadOnlySpan<uint>((byte*)pixels.GetPixels() + y * pixels.RowBytes, width);
            // Premultiplied, whatever the order of the colours: the alpha is the top byte of each pixel, so an opaque
            // pixel is one of the top range of values, and the next that is not is found many pixels at a time.
            for (var x = inset; x < width - inset; x++)
            {
                var next = row[x..(width - inset)].IndexOfAnyExceptInRange(0xFF000000u, uint.MaxValue);
                if (next < 0)
                    break;
                x += next;
                inset = Math.Max(inset, Math.Min(fromEdge, Math.Min(x, width - 1 - x)) + 1);
            }
            if (inset > most)
                return -1;
        }
        return inset;
    }

    /// <param name="hidden">What covers the shadow wholly, such as the opaque picture that casts it: it is not drawn there.</param>
    public void DrawShadow(SKRect rect, float radius, Shadow shadow, SKRect hidden = default)
    {
        var key = ShadowKey(ref rect, radius, shadow);
        if (!_shadows.TryGetValue(key, out var image))
            _shadows[key] = image = BakeShadow(key.Radius, key.Blur);
        var paint = Tint(shadow.Color);
        // Turned, or changing size, our own blit stretches it by its middle straight from its baked pixels, with no copy
        // at the size shown to make again as the size changes, and keeps to the damage itself. A hollow one leaves
        // undrawn the middle that its corners do not reach, as its copies at rest do.
        var slicing = new Slicing(image.Width / 2, ShadowDetail, shadow.IsHollow);
        var corner = slicing.Border * slicing.UnitsPerPixel;
        if (
            _copiesShown
            && (!shadow.IsHollow || hidden.IsEmpty)
            && rect.Width > 2 * corner
            && rect.Height > 2 * corner
            && (_resizing || !ShownCopies.IsStraight(Canvas.TotalMatrix))
            && DrawsTurned(
                image,
                rect,
                paint,
                shadow.Color.WithAlpha(1).ToSkia(),
                nearest: false,
                shadow.IsHollow ? SKRect.Inflate(rect, -corner, -corner) : hidden,
                withinDamage: true,
                slicing: slicing
            )
        )
            return;
        // A picture's pixels come out alike however it is clipped, so a partial frame spreads the blur only over the
        // damage, even where the shape above it must be drawn whole; where the canvas keeps to the damage already, the
        // same clip set again would only cost an operation on regions in each band.
        var clipsToDamage = _damage is not null && !_withinDamage;
        if (clipsToDamage)
        {
            Canvas.Save();
            Canvas.ClipRegion(_damageRegion);
        }
        if (!hidden.IsEmpty)
        {
            Canvas.Save();
            Canvas.ClipRect(hidden, SKClipOperation.Difference, antialias: false);
        }
        DrawSliced(image, image.Width / 2, ShadowDetail, rect, paint, shadow.IsHollow, soft: true);
        if (!hidden.IsEmpty)
            Canvas.Restore();
        if (clipsToDamage)
            Canvas.Restore();
    }

    /// <summary>Which baked shadow a rectangle casts, and the rectangle that its blur then covers.</summary>
    private static (int Radius, int Blur) ShadowKey(ref SKRect rect, float radius, Shadow shadow)
    {
        var key = (
            Radius: (int)(Fit(radius, rect) / ShadowDetail),
            Blur: Math.Max(1, (int)(shadow.Blur / ShadowDetail))
        );
        rect.Offset(shadow.Offset.X, -shadow.Offset.Y);
        rect.Inflate(key.Blur * ShadowDetail, key.Blur * ShadowDetail);
        return key;
    }

    /// <summary>
    /// Where a picture drawn into the target in the pose taken lands on whole pixels as a copy at the size shown, as
    /// <see cref="DrawImage"/> draws it at rest; null where it is not drawn as one.
    /// </summary>
    public CopyPlace? CopyLands(SKRect target) => ShownCopies.Place(_pose, target, MostCopied);

    /// <summary>Where a shadow drawn in the pose taken lands on whole pixels as a copy, as at rest; null where it is not one.</summary>
    public CopyPlace? ShadowLands(SKRect rect, float radius, Shadow shadow)
    {
        ShadowKey(ref rect, radius, shadow);
        return ShownCopies.Place(_pose, rect, MostCopied);
    }

    /// <summary>Stretches the middle of an image and keeps its corners, of <paramref name="border"/> pixels.</summary>
    public void DrawSliced(
        SKImage image,
        int border,
        float unitsPerPixel,
        SKRect rect,
        SKPaint paint,
        bool hollow = false,
        bool soft = false
    )
    {
        var slicing = new Slicing(border, unitsPerPixel, hollow);
        if (
            _copiesShown
            && !_resizing
            && _copies.TryDrawSliced(Canvas, slicing, image, rect, paint, MostCopied, RegionRects)
        )
            return;
        // Turned, a full one is drawn from one upright copy; a hollow one keeps its middle undrawn. Changing size, only
        // a soft one, whose copy's sides are rounded up, keeps its copy over a few frames.
        if (
            _copiesShown
            && !hollow
            && (soft || !_resizing)
            && _copies.Upright(
                Canvas.TotalMatrix,
                image,
                slicing,
                rect,
                paint.ColorFilter,
                soft ? SoftStep : 1,
                MostCopied
            )
                is { } upright
        )
            DrawTurned(upright, rect, paint, soft);
        else
            DrawSliced(Canvas, image, slicing, rect, paint);
    }

    /// <summary>
    /// Draws an upright copy where the canvas turns it, its tint already in it. A soft one, such as a shadow, shows no
    /// difference between its neighbouring pixels that filtering would smooth, and is drawn without it.
    /// </summary>
    private void DrawTurned(SKImage upright, SKRect target, SKPaint paint, bool soft)
    {
        var tint = paint.ColorFilter;
        paint.ColorFilter = null;
        paint.IsAntialias = !soft && !HasClearRim(upright);
        // A soft one comes here only under the clips of a shadow that the blit could not carry: Skia draws it.
        if (
            !(
                _copiesShown
                && !soft
                && !paint.IsAntialias
                && DrawsTurned(upright, target, paint, SKColors.White, false, withinDamage: true)
            )
        )
            Canvas.DrawImage(upright, target, soft ? new(SKFilterMode.Nearest) : Smooth, paint);
        paint.ColorFilter = tint;
    }

    /// <summary>Stretches the middle of an image on that canvas, as it is.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void DrawSliced(SKCanvas canvas, SKImage image, Slicing slicing, SKRect rect, SKPaint paint)
    {
        var (border, unitsPerPixel) = (slicing.Border, slicing.UnitsPerPixel);
        canvas.Save();
        canvas.Scale(unitsPerPixel);
        var target = SKRect.Create(
            rect.Left / unitsPerPixel,
            rect.Top / unitsPerPixel,
            rect.Width / unitsPerPixel,
            rect.Height / unitsPerPixel
        );
        if (slicing.Hollow)
        {
            var frame = new SKLattice
            {
                XDivs = [border, image.Width - border],
                YDivs = [border, image.Height - border],
                RectTypes = HollowCells,
                Colors = NoCellColors,
            };
            canvas.DrawImageLattice(image, frame, target, SKFilterMode.Linear, paint);
        }
        else
            canvas.DrawImageNinePatch(
                image,
                new(border, border, image.Width - border, image.Height - border),
                target,
                SKFilterMode.Linear,
                paint
            );
        canvas.Restore();
    }

    /// <summary>Clips to the part of a rectangle that a linear fill shows.</summary>
    public void ClipFill(SKRect rect, FillMode mode, float amount)
    {
        var (width, height) = (rect.Width * amount, rect.Height * amount);
        Canvas.ClipRect(
            mode switch
            {
                FillMode.FromRight => rect with { Left = rect.Right - width },
                FillMode.FromTop => rect with { Bottom = rect.Top + height },
                FillMode.FromBottom => rect with { Top = rect.Bottom - height },
                _ => rect with { Right = rect.Left + width },
            }
        );
    }

    private static float Fit(float radius, SKRect rect) =>
        Math.Max(0, Math.Min(radius, Math.Min(rect.Width, rect.Height) / 2));

    private static SKImage BakeShadow(int radius, int blur)
    {
        var side = 2 * (radius + 2 * blur) + 1;
        using var surface = SKSurface.Create(new SKImageInfo(side, side));
        using var filter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur / 2.5f);
        using var paint = new SKPaint { Color = SKColors.White, MaskFilter = filter };
        surface.Canvas.DrawRoundRect(new SKRect(blur, blur, side - blur, side - blur), radius, radius, paint);
        return surface.Snapshot();
    }

    private void SetScale(Stage stage, float zoom)
    {
        var scale = stage.PixelsPerUnit * zoom;
        _toPixels = new(scale, 0, 0, -scale, stage.PixelSize.Width * zoom / 2, stage.PixelSize.Height * zoom / 2);
    }

    /// <param name="clipped">An ancestor clips what is drawn below it, whose edges no node's interior can tell.</param>
    private void Survey(
        Node node,
        Matrix3x2 parent,
        float opacity,
        Rect visible,
        bool forced,
        bool clipped,
        bool all,
        Damage damage
    )
    {
        if (node == _split)
            Pass(damage);
        if (!all && !forced && !node.HasDamageBelow && !node.IsTreeDamaged)
            return;
        (node.HasDamageBelow, node.IsClippedOut) = (false, false);
        forced |= node.IsTreeDamaged;
        node.IsTreeDamaged = false;
        opacity *= node.Opacity;
        if (opacity < LeastOpacity || node.Scale.X == 0 || node.Scale.Y == 0)
        {
            node.ForgetPainted(damage);
            return;
        }
        var matrix = node.LocalMatrix * parent;
        var clips = node.ClipRadius is not null;
        var painted = SKRectI.Empty;
        var interior = SKRectI.Empty;
        (Matrix3x2, Rect, float) pose = default;
        if (node.Graphics.Length > 0 || clips)
        {
            var rect = node.Rect;
            var bounds = rect.Transformed(matrix);
            if (clips && !bounds.Overlaps(visible))
            {
                node.ForgetPainted(damage);
                node.IsClippedOut = true;
                return;
            }
            if (bounds.Inflated(Margin).Overlaps(visible) && LocalExtent(node, rect) is { } local)
            {
                painted = ToPixels(local, matrix, visible);
                pose = (matrix, local, opacity);
                if (!clipped && matrix is { M12: 0, M21: 0 } && Interior(node, rect) is { } inside)
                    interior = ToInnerPixels(inside.Transformed(matrix));
            }
            if (clips)
            {
                visible = Rect.Between(Vector2.Max(visible.Min, bounds.Min), Vector2.Min(visible.Max, bounds.Max));
                clipped = true;
            }
        }
        // Shown at another size or turn than the last frame, it is drawn straight; at rest again, from copies.
        var last = node.PaintedPose;
        var resizing =
            pose != default
            && last != default
            && (
                (pose.Item1.M11, pose.Item1.M12, pose.Item1.M21, pose.Item1.M22)
                    != (last.Matrix.M11, last.Matrix.M12, last.Matrix.M21, last.Matrix.M22)
                || pose.Item2.Size != last.Extent.Size
            );
        var changed =
            forced
            || node.IsDamaged
            || painted != node.Painted
            || pose != node.PaintedPose
            || resizing != node.IsResizing;
        // A picture that it shows has new pixels.
        var repainted = false;
        if (_changedPictures.Count > 0)
            foreach (var graphic in node.Graphics)
                repainted |= graphic.Enabled && ShowsAny(graphic);
        changed |= repainted;
        // Shapes copied at rest are drawn straight while the node changes, and once more from their copies when it
        // comes to rest; one that has just come is at rest already.
        var stirring = changed && last != default && CopiesAtRest(node);
        if (resizing || stirring)
            _resizingNodes.Add(node);
        changed |= stirring != node.IsStirring;
        // Where this node moved or changed, all below it may have too.
        all |= changed;
        // Moved by less than its copies need to land elsewhere, it shows the very same pixels.
        if (
            changed
            && !forced
            && !clipped
            && !clips
            && !node.IsDamaged
            && !repainted
            && !resizing
            && !node.IsResizing
            && !stirring
            && !node.IsStirring
            && last != default
            && pose != default
            && (last.Extent, last.Opacity) == (pose.Item2, pose.Item3)
            && LandsAlike(node, last.Matrix, matrix, opacity)
        )
            changed = false;
        if (changed)
        {
            damage.Add(node.Painted);
            damage.Add(painted);
        }
        (node.Painted, node.Interior, node.PaintedPose, node.IsDamaged) = (painted, interior, pose, false);
        (node.IsResizing, node.IsStirring) = (resizing, stirring);
        // A picture under no clip, at full opacity, may hide what was drawn before it, in this frame and in those that
        // follow while it rests.
        var mayHide = false;
        if (!clipped && opacity >= 1 && painted.Width >= LeastOccluder && painted.Height >= LeastOccluder)
            foreach (var graphic in node.Graphics)
                mayHide |= graphic.Enabled && graphic.MayHide;
        node.OccluderMatrix = mayHide ? matrix : null;
        if (mayHide)
            _mayHide.Add(node);
        var paintedTree = painted;
        if (node.ChildOrderChanged)
            DamageReordered(node);
        foreach (var child in node.ChildList)
        {
            if (child.OrderMark < 0)
                child.OrderMark = node.NextOrderMark++;
            if (child.Active)
                Survey(child, matrix, opacity, visible, forced, clipped, all, damage);
            else
                child.ForgetPainted(damage);
            if (LeadsToSplit(child))
                Pass(damage);
            paintedTree = Union(paintedTree, child.PaintedTree);
        }
        node.PaintedTree = paintedTree;
    }

    /// <summary>
    /// Marks, among the children of a node whose order changed, those that changed places, for the survey to draw them
    /// again whole: the longest run of children that kept their order among themselves stays, since two of them are
    /// drawn one over the other as before, and each pair that swapped has one child outside it, whose pixels hold all
    /// that the two share. A child that no survey of this parent has placed yet is drawn again too.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void DamageReordered(Node node)
    {
        node.ChildOrderChanged = false;
        var children = node.ChildList;
        // Patience sorting: the smallest last mark of a rising run of each length, with where it lies and what came
        // before it in that run.
        _runEnds.Clear();
        _runBefore.Clear();
        for (var i = 0; i < children.Count; i++)
        {
            _runBefore.Add(-1);
            var mark = children[i].OrderMark;
            if (mark < 0)
                continue;
            var (low, high) = (0, _runEnds.Count);
            while (low < high)
            {
                var middle = (low + high) / 2;
                if (children[_runEnds[middle]].OrderMark < mark)
                    low = middle + 1;
                else
                    high = middle;
            }
            if (low > 0)
                _runBefore[i] = _runEnds[low - 1];
            if (low == _runEnds.Count)
                _runEnds.Add(i);
            else
                _runEnds[low] = i;
        }
        _kept.Clear();
        for (var at = _runEnds.Count > 0 ? _runEnds[^1] : -1; at >= 0; at = _runBefore[at])
            _kept.Add(at);
        var next = _kept.Count - 1;
        for (var i = 0; i < children.Count; i++)
        {
            if (next >= 0 && _kept[next] == i)
                next--;
            else
                children[i].IsTreeDamaged = true;
            children[i].OrderMark = i;
        }
        node.NextOrderMark = children.Count;
    }

    /// <summary>
    /// Whether every graphic of the node is drawn from copies alone in both poses, and lands on the same whole pixels in
    /// both; false for a node without graphics.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private bool LandsAlike(Node node, Matrix3x2 was, Matrix3x2 now, float opacity)
    {
        var any = false;
        foreach (var graphic in node.Graphics)
        {
            if (!graphic.Enabled)
                continue;
            Pose(was, node.Rect, opacity);
            var before = graphic.Lands(this);
            Pose(now, node.Rect, opacity);
            if (before is null || graphic.Lands(this) != before)
                return false;
            any = true;
        }
        return any;
    }

    private static bool CopiesAtRest(Node node)
    {
        foreach (var graphic in node.Graphics)
            if (graphic.Enabled && graphic.CopiedAtRest)
                return true;
        return false;
    }

    private static SKRectI Union(SKRectI one, SKRectI other) =>
        one.IsEmpty ? other
        : other.IsEmpty ? one
        : SKRectI.Union(one, other);

    private bool ShowsAny(Graphic graphic)
    {
        foreach (var picture in _changedPictures)
            if (graphic.Shows(picture))
                return true;
        return false;
    }

    /// <summary>Where the node's graphics may draw, in its local space; null when none is enabled.</summary>
    private static Rect? LocalExtent(Node node, Rect rect)
    {
        Rect? extent = null;
        foreach (var graphic in node.Graphics)
            if (graphic.Enabled)
            {
                var own = graphic.Extent(rect);
                extent = extent is { } sum
                    ? Rect.Between(Vector2.Min(sum.Min, own.Min), Vector2.Max(sum.Max, own.Max))
                    : own;
            }
        return extent;
    }

    /// <summary>Where all the node's enabled graphics have no edge, in its local space; null where that is nowhere.</summary>
    private static Rect? Interior(Node node, Rect rect)
    {
        Rect? interior = null;
        foreach (var graphic in node.Graphics)
            if (graphic.Enabled)
            {
                if (graphic.Interior(rect) is not { Size: { X: > 0, Y: > 0 } } own)
                    return null;
                interior = interior is { } sum
                    ? Rect.Between(Vector2.Max(sum.Min, own.Min), Vector2.Min(sum.Max, own.Max))
                    : own;
            }
        return interior is { Size: { X: > 0, Y: > 0 } } ? interior : null;
    }

    /// <summary>The whole window pixels that lie inside a world rectangle, less one all round for smoothed edges.</summary>
    private SKRectI ToInnerPixels(Rect world)
    {
        var (a, b) = (Vector2.Transform(world.Min, _toPixels), Vector2.Transform(world.Max, _toPixels));
        var (least, most) = (Vector2.Min(a, b), Vector2.Max(a, b));
        var rect = SKRectI.Intersect(
            new SKRectI(
                (int)MathF.Ceiling(least.X) + 1,
                (int)MathF.Ceiling(least.Y) + 1,
                (int)MathF.Floor(most.X) - 1,
                (int)MathF.Floor(most.Y) - 1
            ),
            _window
        );
        return rect.Width > 0 && rect.Height > 0 ? rect : SKRectI.Empty;
    }

    /// <summary>The window pixels that a local rectangle may touch, within what the ancestors' clips let show.</summary>
    private SKRectI ToPixels(Rect local, Matrix3x2 matrix, Rect visible)
    {
        var world = local.Transformed(matrix);
        world = Rect.Between(Vector2.Max(world.Min, visible.Min), Vector2.Min(world.Max, visible.Max));
        return world.Size is { X: > 0, Y: > 0 } ? ToPixels(world) : SKRectI.Empty;
    }

    /// <summary>The pixels that a world rectangle touches, with one more all round for smoothed edges.</summary>
    private SKRectI ToPixels(Rect world)
    {
        var (a, b) = (Vector2.Transform(world.Min, _toPixels), Vector2.Transform(world.Max, _toPixels));
        var (least, most) = (Vector2.Min(a, b), Vector2.Max(a, b));
        var rect = new SKRectI(
            (int)MathF.Floor(least.X) - 2,
            (int)MathF.Floor(least.Y) - 2,
            (int)MathF.Ceiling(most.X) + 2,
            (int)MathF.Ceiling(most.Y) + 2
        );
        return SKRectI.Intersect(rect, _window);
    }

    private SKRectI FocusRing(Node node) => ToPixels(node.Rect.Inflated(12).Transformed(node.WorldMatrix));

    private void Draw(Node node, Matrix3x2 parent, float opacity, Rect visible)
    {
        // Whatever of the node and all below it is not drawn, what it hides no longer lies ahead.
        if (!DrawTree(node, parent, opacity, visible) && _occludes)
            PassOccludersIn(node);
    }

    /// <returns>Whether the node was reached, and each of its children in turn; false where all below it was left out.</returns>
    private bool DrawTree(Node node, Matrix3x2 parent, float opacity, Rect visible)
    {
        if (_part == TreePart.Still && (_past || node == _split))
        {
            _past = true;
            return false;
        }
        if (_part == TreePart.Moving && !_past)
        {
            if (node == _split)
                _past = true;
            // What comes before the split is in the still table; its ancestors only place and clip it.
            else if (!LeadsToSplit(node))
                return false;
        }
        opacity *= node.Opacity;
        if (opacity < LeastOpacity || node.Scale.X == 0 || node.Scale.Y == 0)
            return false;
        // In a frame that draws only what changed, a node that lies elsewhere costs nothing, nor does all below it.
        if (_damage is not null && !MeetsDamage(node.PaintedTree))
            return false;
        var matrix = node.LocalMatrix * parent;
        var clips = node.ClipRadius is not null;
        if (node.Graphics.Length > 0 || clips)
        {
            var rect = node.Rect;
            var bounds = rect.Transformed(matrix);
            if (clips && !bounds.Overlaps(visible))
                return false;
            // What the node itself hides lies over its own graphics, not under them.
            if (_occludes)
                PassOwnOccluder(node);
            var draws = bounds.Inflated(Margin).Overlaps(visible) && (_damage is null || MeetsDamage(node.Painted));
            // An ancestor of the split, drawing what moves, lends it only its place and its clip.
            draws &= _part != TreePart.Moving || _past;
            // The canvas is given the node's place only once something is drawn there, or clipped.
            if (draws || clips)
            {
                Pose(matrix, rect, opacity);
                _poseSet = false;
            }
            if (draws)
            {
                (_resizing, _stirring) = (node.IsResizing, node.IsStirring);
                DrawGraphicsWithin(node);
                (_resizing, _stirring) = (false, false);
            }
            if (clips)
            {
                visible = Rect.Between(Vector2.Max(visible.Min, bounds.Min), Vector2.Min(visible.Max, bounds.Max));
                SetPose();
                Canvas.Save();
                Canvas.ClipRoundRect(Rounded(Bounds, node.ClipRadius!.Value), antialias: node.ClipRadius > 0);
                _shapedClips++;
            }
        }
        foreach (var child in node.ChildList)
        {
            if (child.Active)
                Draw(child, matrix, opacity, visible);
            PassIfLeading(child);
        }
        if (clips)
        {
            // Back at this node's place, which is no longer the pose last taken.
            Canvas.Restore();
            (_poseSet, _atIdentity) = (false, false);
            _shapedClips--;
        }
        return true;
    }

    // Past an ancestor of the split, or the split itself, whether or not it was drawn, all that follows comes after it.
    private void PassIfLeading(Node node)
    {
        if (_part != TreePart.All && LeadsToSplit(node))
            _past = true;
    }

    /// <summary>Whether those pixels meet the damage, within the band that the walk keeps to, if any.</summary>
    private bool MeetsDamage(SKRectI pixels)
    {
        if (_rows.IsEmpty)
            return _damage!.Overlaps(pixels);
        return SKRectI.Intersect(pixels, _rows) is { Width: > 0, Height: > 0 } within && _damage!.Overlaps(within);
    }

    /// <summary>Draws the node's graphics only within the damage where none of their edges falls inside it.</summary>
    private void DrawGraphicsWithin(Node node)
    {
        // Where opaque pictures drawn later cover the node, it is left out: wholly, or, drawn as copies, there alone.
        var isCut = _occludes && Cut(node);
        if (isCut && _pieces.Count == 0)
            return;
        // Only a frame drawn in part, or a node cut, asks.
        var copies = (isCut || _damage is not null) && DrawsOnlyCopies(node);
        if (isCut)
        {
            if (copies)
            {
                DrawGraphicsInPieces(node);
                return;
            }
            // Otherwise what our own blit draws, whose pixels come out alike however it is clipped, keeps to the
            // pieces, and the rest is drawn as where nothing hides it.
            _inPieces = true;
        }
        DrawGraphicsAsShown(node, copies);
        _inPieces = false;
    }

    /// <summary>Draws the node's graphics as where nothing drawn later hides them: whole, or within the damage.</summary>
    private void DrawGraphicsAsShown(Node node, bool copies)
    {
        if (_damage is null || !(copies || _damage.LiesWithin(node.Painted, node.Interior)))
        {
            if (_damage is not null && _rows.IsEmpty && !_damage.Covers(node.Painted))
            {
                _spills.Add(node.Painted);
                Spilt++;
            }
            SetPose();
            DrawGraphics(node);
            return;
        }
        if (copies)
        {
            DrawCopiesWithin(node);
            return;
        }
        foreach (var rect in _damage.Rects)
            if (SKRectI.Intersect(rect, node.Painted) is { Width: > 0, Height: > 0 })
            {
                ClipToPixels(rect);
                DrawGraphicsWithinDamage(node);
                Canvas.Restore();
            }
    }

    /// <summary>
    /// Draws a node whose graphics are all copies once, within all the damaged rectangles that it meets: they never
    /// overlap, and a copy comes out alike under any clip, so its pixels are those that one draw within each would give.
    /// </summary>
    private void DrawCopiesWithin(Node node)
    {
        var (met, only) = (0, SKRectI.Empty);
        foreach (var rect in _damage!.Rects)
            if (Meet(rect, node.Painted))
                (met, only) = (met + 1, rect);
        if (met == 0)
            return;
        // Wholly within the damage, as a card that moved is, its copies keep to it with no clip of their own.
        if (_damage.Covers(node.Painted))
        {
            SetPose();
            DrawGraphicsWithinDamage(node);
            return;
        }
        if (met == 1)
            ClipToPixels(only);
        else
        {
            _metRects.Clear();
            foreach (var rect in _damage.Rects)
                if (Meet(rect, node.Painted))
                    _metRects.Add(rect);
            _met.SetRects(CollectionsMarshal.AsSpan(_metRects));
            ClipToRegion(_met, _metRects);
        }
        DrawGraphicsWithinDamage(node);
        RestoreClip();
    }

    /// <summary>Draws the node's graphics on a canvas that the caller has clipped to within the damage.</summary>
    private void DrawGraphicsWithinDamage(Node node)
    {
        _withinDamage = true;
        DrawGraphics(node);
        _withinDamage = false;
    }

    /// <summary>
    /// Whether the last drawing of a damage drew a node whole, without a clip, that reaches out of the damage within
    /// those rows: the pixels there around the damage are spoilt, and must not be drawn on pixels that are shown.
    /// </summary>
    public bool SpillsInto(SKRectI rows)
    {
        foreach (var spilt in _spills)
            if (spilt.Top < rows.Bottom && rows.Top < spilt.Bottom)
                return true;
        return false;
    }

    /// <summary>
    /// Whether text of that size, drawn now, is drawn from masks of its glyphs made whatever the clip: shown upright,
    /// neither turned nor flipped, under no clip with smoothed edges, and small enough in pixels that Skia keeps its
    /// glyphs as masks rather than filling their outlines within the clip.
    /// </summary>
    public bool DrawsGlyphMasks(float size)
    {
        var shown = Shown;
        return _shapedClips == 0
            && shown is { SkewX: 0, SkewY: 0, Persp0: 0, Persp1: 0, Persp2: 1, ScaleX: > 0, ScaleY: > 0 }
            && size * Math.Max(shown.ScaleX, shown.ScaleY) <= MostMaskedText;
    }

    /// <summary>Whether the canvas, as it stands, shows pictures straight, so that they are drawn from copies.</summary>
    public bool DrawsCopies => _copiesShown && !_resizing && ShownCopies.IsStraight(Shown);

    /// <summary>How the canvas shows what is drawn now: the node's place, while no graphic has drawn on it.</summary>
    private SKMatrix Shown => _atPose ? _pose : Canvas.TotalMatrix;

    /// <summary>
    /// Whether the node being drawn is shown at another size or turn than the frame before, where it would otherwise be
    /// drawn from copies.
    /// </summary>
    public bool IsResizing => _copiesShown && _resizing;

    /// <summary>
    /// Whether a rectangle filled by a gradient, drawn now, comes from a copy of its pixels: while it fades, shown
    /// upright over at least half of the window, as a curtain does, and not changing size. Drawn straight, a gradient
    /// over the window costs many times a blend of its copy.
    /// </summary>
    public bool DrawsGradientCopy(SKRect rect) => Opacity < 1 && ShowsGradientCopy(rect);

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private bool ShowsGradientCopy(SKRect rect)
    {
        if (!_copiesShown || _resizing)
            return false;
        var shown = Shown;
        if (!ShownCopies.IsUpright(shown))
            return false;
        var area = shown.MapRect(rect);
        return area.Width * area.Height >= LeastGradientCopied * _window.Width * _window.Height;
    }

    /// <summary>
    /// Draws a gradient's rectangle from its copy where <see cref="DrawsGradientCopy"/> tells so, and at full opacity
    /// from the copy that its fade left, if that is still held and opaque: the same pixels as the gradient drawn live,
    /// at the cost of a copy, as a curtain that has come is drawn whole over the scenes that it hides.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public bool TryDrawGradient(SKRect rect, SKShader shader, (Color Top, Color Bottom) gradient, Color tint)
    {
        if (!ShowsGradientCopy(rect))
            return false;
        var held = Opacity >= 1;
        // The copy holds the gradient at full opacity; the opacity only blends it.
        var opacity = Opacity;
        Opacity = 1;
        var paint = Tint(tint);
        Opacity = opacity;
        paint.Shader = shader;
        return _copies.TryDrawGradient(
            Canvas,
            rect,
            paint,
            (gradient.Top, gradient.Bottom, tint),
            opacity,
            _overOpaque,
            onlyHeld: held
        );
    }

    /// <summary>
    /// Whether a rounded rectangle drawn now within that rectangle of the node's comes from a copy of its pixels: shown
    /// upright, small enough, and while the node rests (<see cref="Node.IsStirring"/>).
    /// </summary>
    /// <param name="shaded">It belongs to a box filled by a gradient, which may be copied larger.</param>
    public bool DrawsShapeCopies(SKRect rect, bool shaded)
    {
        if (!_copiesShown || _resizing || _stirring)
            return false;
        var shown = Shown;
        if (!ShownCopies.IsUpright(shown))
            return false;
        var area = shown.MapRect(rect);
        return area.Width * area.Height <= (shaded ? MostShadedShapeCopied : MostShapeCopied);
    }

    /// <summary>
    /// Draws a rounded rectangle from its copy where <see cref="DrawsShapeCopies"/> tells so; the look gives all that
    /// sets the paint, but for the opacity, which the painter adds.
    /// </summary>
    public bool TryDrawShape(SKRect rect, float radius, SKPaint paint, ShapeLook look, bool shaded) =>
        DrawsShapeCopies(rect, shaded)
        && _copies.TryDrawShape(Canvas, rect, Fit(radius, rect), paint, look with { Opacity = Opacity }, RegionRects);

    /// <summary>How many copies of pictures at the size shown have been made so far.</summary>
    public long CopiesMade => _copies.Made;

    private bool DrawsOnlyCopies(Node node)
    {
        // Asked before any graphic draws, the canvas stands as the node's place set it.
        _atPose = true;
        try
        {
            foreach (var graphic in node.Graphics)
                if (graphic.Enabled && !graphic.ClipsAlike(this))
                    return false;
            return true;
        }
        finally
        {
            _atPose = false;
        }
    }

    private void DrawGraphics(Node node)
    {
        foreach (var graphic in node.Graphics)
            if (graphic.Enabled)
                graphic.Draw(this);
    }

    private void DrawFocus(Node node, Color color)
    {
        // The ring is drawn whole over each frame.
        if (_damage is not null && _rows.IsEmpty)
            _spills.Add(_window);
        Enter(node.WorldMatrix, node.Rect.Inflated(8), node.WorldOpacity);
        var radius = node.GetInTree<Box>().FirstOrDefault()?.Radius ?? 16;
        Canvas.DrawRoundRect(Rounded(Bounds, radius + 8), Stroke(color, 4));
    }

    private void Enter(Matrix3x2 matrix, Rect rect, float opacity)
    {
        Pose(matrix, rect, opacity);
        _poseSet = false;
        SetPose();
    }

    /// <summary>Sets the pose taken on the canvas, unless it stands so already.</summary>
    private void SetPose()
    {
        if (_poseSet)
            return;
        Canvas.SetMatrix(_pose);
        (_poseSet, _atIdentity) = (true, false);
    }

    /// <summary>
    /// Saves the canvas and clips it to those window pixels, then sets the pose taken; the restore that ends it leaves
    /// the canvas as it stood before.
    /// </summary>
    private void ClipToPixels(SKRectI rect)
    {
        Canvas.Save();
        if (!_atIdentity)
            Canvas.ResetMatrix();
        Canvas.ClipRect(rect);
        Canvas.SetMatrix(_pose);
    }

    /// <summary>
    /// Saves the canvas and clips it to a region of those rectangles, which stands in window pixels whatever the matrix,
    /// in the pose taken, until <see cref="RestoreClip"/>.
    /// </summary>
    private void ClipToRegion(SKRegion region, List<SKRectI> rects)
    {
        Canvas.Save();
        Canvas.ClipRegion(region);
        (_regionRects, _regionSaves) = (rects, Canvas.SaveCount);
        if (!_poseSet)
            Canvas.SetMatrix(_pose);
    }

    /// <summary>Restores the canvas from a clip to pixels or to a region, and forgets the region's rectangles.</summary>
    private void RestoreClip()
    {
        Canvas.Restore();
        _regionRects = null;
    }

    /// <summary>
    /// The rectangles of the region that the canvas keeps to, where that is all that clips it within the node: no
    /// clip of a shape, and none set since, which a graphic sets after a save of its own.
    /// </summary>
    private List<SKRectI>? RegionRects =>
        _regionRects is not null && _shapedClips == 0 && Canvas.SaveCount == _regionSaves ? _regionRects : null;

    /// <summary>Takes a node's place, as <see cref="Enter"/> does, without a canvas to set it on.</summary>
    private void Pose(Matrix3x2 matrix, Rect rect, float opacity)
    {
        (_matrix, Opacity, Bounds) = (matrix, opacity, new(0, 0, rect.Width, rect.Height));
        var m = new Matrix3x2(1, 0, 0, -1, rect.Min.X, rect.Max.Y) * matrix * _toPixels;
        _pose = new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1);
    }
}
