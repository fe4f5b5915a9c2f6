using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Tarot.Engine;

/// <summary>
/// Copies of pictures at the very size and in the quarter turn at which they are shown, so that a picture that stands
/// upright, or turned by a quarter, in the window costs a plain copy of its pixels instead of being scaled and filtered
/// again at every frame. A copy depends on nothing but the picture and the size shown, so a frame drawn in part and
/// one drawn whole use the same pixels; the picture lands on whole pixels. A large gradient that fades, such as the
/// curtain between scenes, is kept likewise, drawn once at full opacity and then only blended.
/// </summary>
/// <summary>How a picture is stretched by its middle: corners of <see cref="Border"/> of its pixels, drawn at
/// <see cref="UnitsPerPixel"/>, and with or without the middle. A border of 0 stretches it whole.</summary>
internal readonly record struct Slicing(int Border, float UnitsPerPixel, bool Hollow);

/// <summary>
/// What, besides its place, sets the pixels of a rounded rectangle: its colour, or the gradient that this colour tints,
/// the width of the line that draws its edge, or 0 to fill it, and the opacity at which it is drawn.
/// </summary>
internal readonly record struct ShapeLook(
    Color Color,
    (Color Top, Color Bottom)? Gradient,
    float Stroke,
    float Opacity
);

/// <summary>
/// Where a graphic drawn only from copies at the size shown lands on whole pixels: its picture's copy and its shadow's,
/// if it casts one. Alike in two poses, it draws the very same pixels in both.
/// </summary>
internal readonly record struct Landing(CopyPlace Picture, CopyPlace? Shadow);

/// <summary>Where a copy at the size shown lands: its first pixel and its size in whole pixels, and how it is turned.</summary>
internal readonly record struct CopyPlace(float Left, float Top, int Width, int Height, int Turn);

internal sealed class ShownCopies
{
    /// <summary>Within this, an entry of a matrix counts as none, as a quarter turn leaves in floating point.</summary>
    private const float Straight = 1e-4f;

    /// <summary>A copy that no frame has drawn for this long goes.</summary>
    private const long KeptUnused = 2000;

    /// <summary>Past this, the copies drawn least lately go at the end of the frame, however recently.</summary>
    private const long Budget = 8 << 20;

    private const long SweepEvery = 500;

    private static readonly SKSamplingOptions Plain = new(SKFilterMode.Nearest);
    private static readonly SKSamplingOptions Reduced = new(SKFilterMode.Linear, SKMipmapMode.Linear);

    /// <summary>Gradients kept apart from the pictures: one fills the window, and past this many the oldest goes.</summary>
    private const int MostGradients = 2;

    private readonly Dictionary<Key, Copy> _copies = [];

    // Rounded rectangles at rest, each drawn once over nothing where it falls within whole pixels, then only blended.
    private readonly Dictionary<ShapeKey, Copy> _shapes = [];
    private readonly List<ShapeKey> _doomedShapes = [];

    // Copies of large gradients, outside the pictures' budget, so that a deal's cards never push out the curtain's.
    private readonly Dictionary<GradientKey, Copy> _gradients = [];
    private readonly List<GradientKey> _doomedGradients = [];
    private readonly List<Key> _doomed = [];
    private readonly List<(long LastUsed, Key? Key, ShapeKey Shape)> _byAge = [];
    private readonly SKPaint _paint = new() { IsAntialias = false, IsDither = false };
    private readonly SKPaint _blend = new() { IsAntialias = false, IsDither = false };

    // The same, white, as the copies drawn by our own blit take a paint that draws a picture as it stands: only its
    // alpha weighs on a picture of colours, such as a shape's copy.
    private readonly SKPaint _asItStands = new()
    {
        IsAntialias = false,
        IsDither = false,
        Color = SKColors.White,
    };

    // Opaque pixels drawn over others replace them: copied, not blended, they come out the same.
    private readonly SKPaint _replace = new()
    {
        IsAntialias = false,
        IsDither = false,
        BlendMode = SKBlendMode.Src,
    };

    /// <summary>How far from the window's corner, in pixels, a copy that carries its clip may lie.</summary>
    private const int MostClippedReach = 8192;

    /// <summary>Pixels below which drawing a picture's opaque rows apart costs more in calls than it spares.</summary>
    private const int LeastOpaqueRows = 4096;

    private static readonly ConditionalWeakTable<SKImage, StrongBox<(int From, int To)?>> OpaqueRowsOf = [];
    private long _lastSweep;

    // Copies drawn by our own blit, one to each draw of the recording being made, used again by the next.
    private readonly List<PlacedCopy> _placed = [];
    private int _placedUsed;

    private static long _bytesLetGo;

    /// <summary>Bytes of pixels that the copies of all stages have let go so far.</summary>
    public static long BytesLetGo => Interlocked.Read(ref _bytesLetGo);

    /// <summary>How many copies have been made so far.</summary>
    public long Made { get; private set; }

    /// <summary>Bytes of pixels that the copies hold.</summary>
    public long Bytes { get; private set; }

    /// <summary>
    /// Draws the picture into the target rectangle as a copy at the size shown, when the canvas shows it straight or
    /// turned by quarters; false when it is turned otherwise, or shown too large to be worth a copy.
    /// </summary>
    /// <param name="sharpClip">Nothing clips the canvas with smoothed edges, so each pixel is drawn wholly or not at all.</param>
    /// <param name="toPixels">The canvas's matrix, as the caller has it.</param>
    /// <param name="plain">The paint draws each pixel as it stands: white at full opacity, without a filter.</param>
    /// <param name="within">
    /// Where the canvas is clipped to a region made of rectangles that never overlap, those rectangles; null otherwise.
    /// </param>
    public bool TryDraw(
        SKCanvas canvas,
        SKMatrix toPixels,
        SKImage pixels,
        SKRect target,
        SKPaint paint,
        bool plain,
        long mostPixels,
        bool sharpClip,
        IReadOnlyList<SKRectI>? within = null
    )
    {
        if (Place(toPixels, target, mostPixels) is not var (left, top, width, height, turn))
            return false;
        // Less than half a pixel wide or tall, it shows nothing.
        if (width <= 0 || height <= 0)
            return true;
        // The tint stays in the paint: a card's tint changes over half a second, and a copy for each step of it would
        // cost more than it spares.
        var image =
            turn == 0 && pixels.Width == width && pixels.Height == height
                ? pixels
                : CopyOf(new(pixels, width, height, turn, default, null), target);
        canvas.ResetMatrix();
        if (sharpClip && TryPlace(canvas, image, left, top, paint, default, OpaqueRows(image), within))
        {
            // Drawn by our own blit.
        }
        else
            // Its opaque rows replace what lies under them: copied as they are, rather than blended. Under a clip that
            // is not a rectangle, where each strip's clip would be an operation on a region, it is drawn in one.
            DrawWithSkia(
                canvas,
                image,
                left,
                top,
                paint,
                _replace,
                sharpClip && plain && canvas.IsClipRect ? OpaqueRows(image) : null,
                hole: default
            );
        Back(canvas, toPixels);
        return true;
    }

    /// <summary>
    /// Draws the picture into the target rectangle as <see cref="TryDraw"/> does, cut by a clip of its own with smoothed
    /// edges, from a copy that carries the clip: its copy at the size shown drawn once under that clip over nothing, then
    /// only blended. The copy keeps where the clip lies in the window, so a frame drawn in part and one drawn whole
    /// blend the same pixels, and no clip is set as a frame is drawn.
    /// </summary>
    public bool TryDrawClipped(
        SKCanvas canvas,
        SKImage pixels,
        SKRect target,
        SKRect clip,
        float radius,
        SKPaint paint,
        long mostPixels,
        IReadOnlyList<SKRectI>? within = null
    )
    {
        var toPixels = canvas.TotalMatrix;
        if (Place(toPixels, target, mostPixels) is not var (left, top, width, height, turn))
            return false;
        if (width <= 0 || height <= 0)
            return true;
        // Its clip is drawn once among pixels that reach from the window's corner to it: far out, it is drawn live.
        if (left + width > MostClippedReach || top + height > MostClippedReach)
            return false;
        var shape = new ClipShape(toPixels, clip, radius, (int)left, (int)top);
        var image = CopyOf(new(pixels, width, height, turn, default, null, shape), target);
        var placed = ToWindow(canvas);
        if (!TryPlace(canvas, image, left, top, paint, default, OpaqueRows(image), within))
            canvas.DrawImage(image, left, top, Plain, paint);
        Back(canvas, placed);
        return true;
    }

    /// <summary>
    /// The longest run of the picture's rows whose pixels are all opaque, found once for each picture; null where it is
    /// too short to be worth drawing apart, or the pixels cannot be read.
    /// </summary>
    private static (int From, int To)? OpaqueRows(SKImage image) =>
        OpaqueRowsOf
            .GetValue(
                image,
                [MethodImpl(MethodImplOptions.AggressiveOptimization)]
                static (image) => new(FindOpaqueRows(image))
            )
            .Value;

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static (int From, int To)? FindOpaqueRows(SKImage image)
    {
        using var pixels = image.PeekPixels();
        if (
            pixels is not { ColorType: SKColorType.Bgra8888 or SKColorType.Rgba8888 }
            || pixels.GetPixels() == 0
            || (long)image.Width * image.Height < LeastOpaqueRows
        )
            return null;
        if (pixels.AlphaType == SKAlphaType.Opaque)
            return (0, image.Height);
        var (best, from) = ((From: 0, To: 0), -1);
        for (var y = 0; y <= image.Height; y++)
        {
            var opaque = y < image.Height && IsOpaqueRow(pixels, y);
            if (opaque && from < 0)
                from = y;
            else if (!opaque && from >= 0)
            {
                if (y - from > best.To - best.From)
                    best = (from, y);
                from = -1;
            }
        }
        return (long)(best.To - best.From) * image.Width >= LeastOpaqueRows ? best : null;
    }

    /// <summary>
    /// Draws a rectangle filled by a gradient, as the paint given fills it at full opacity, from a copy of the pixels
    /// it covers, blended at that opacity; false when the canvas does not show it upright. A copy depends only on the
    /// paint's colours and where the rectangle falls within whole pixels, so a frame drawn in part and one drawn whole
    /// blend the same pixels.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public bool TryDrawGradient(
        SKCanvas canvas,
        SKRect target,
        SKPaint paint,
        (Color Top, Color Bottom, Color Tint) colours,
        float opacity,
        bool overOpaque,
        bool onlyHeld = false
    )
    {
        var toPixels = canvas.TotalMatrix;
        if (Orientation(toPixels) is not 0)
            return false;
        var shown = toPixels.MapRect(target);
        var (left, top) = (MathF.Floor(shown.Left), MathF.Floor(shown.Top));
        var (width, height) = ((int)MathF.Ceiling(shown.Right - left), (int)MathF.Ceiling(shown.Bottom - top));
        if (width <= 0 || height <= 0)
            return true;
        var key = new GradientKey(
            colours,
            toPixels with
            {
                TransX = toPixels.TransX - left,
                TransY = toPixels.TransY - top,
            },
            target,
            width,
            height,
            overOpaque
        );
        var now = Environment.TickCount64;
        if (!_gradients.TryGetValue(key, out var copy))
        {
            if (onlyHeld)
                return false;
            if (_gradients.Count >= MostGradients)
                ReleaseGradient(_gradients.MinBy(pair => pair.Value.LastUsed).Key);
            _gradients[key] = copy = new(MakeGradient(key, paint));
            Made++;
        }
        // At full opacity an opaque copy replaces what lies under it, as the gradient drawn live does, pixel for pixel;
        // one with smoothed edges would be blended, within a unit of the live ones, and is left to the live gradient.
        if (onlyHeld && copy.Image.AlphaType != SKAlphaType.Opaque)
            return false;
        copy.LastUsed = now;
        paint.Shader = null;
        paint.ColorFilter = null;
        paint.Color = SKColors.White.WithAlpha((byte)(Math.Clamp(opacity, 0, 1) * 255 + 0.5f));
        var placed = ToWindow(canvas);
        canvas.DrawImage(copy.Image, left, top, Plain, paint);
        Back(canvas, placed);
        return true;
    }

    /// <summary>
    /// Draws a rounded rectangle, as the paint given draws it, from a copy of the pixels that it covers, drawn once over
    /// nothing and then only blended; false when the canvas does not show it upright. The copy keeps where the shape
    /// falls within whole pixels, so that its pixels are those of the shape drawn straight and unclipped, within a unit
    /// of blending, and the same under any clip: a frame drawn in part and one drawn whole blend the same ones.
    /// </summary>
    /// <param name="within">As <see cref="TryDraw"/> takes it.</param>
    public bool TryDrawShape(
        SKCanvas canvas,
        SKRect rect,
        float radius,
        SKPaint paint,
        ShapeLook look,
        IReadOnlyList<SKRectI>? within = null
    )
    {
        var toPixels = canvas.TotalMatrix;
        if (Orientation(toPixels) is not 0)
            return false;
        var edge = paint.IsStroke ? paint.StrokeWidth / 2 : 0;
        // A pixel more all round than the shape touches, for its smoothed edge.
        var shown = toPixels.MapRect(SKRect.Inflate(rect, edge, edge));
        var (left, top) = (MathF.Floor(shown.Left) - 1, MathF.Floor(shown.Top) - 1);
        var (width, height) = (
            (int)(MathF.Ceiling(shown.Right) + 1 - left),
            (int)(MathF.Ceiling(shown.Bottom) + 1 - top)
        );
        if (width <= 0 || height <= 0)
            return true;
        var key = new ShapeKey(
            look,
            toPixels with
            {
                TransX = toPixels.TransX - left,
                TransY = toPixels.TransY - top,
            },
            rect,
            radius,
            width,
            height
        );
        var now = Environment.TickCount64;
        if (!_shapes.TryGetValue(key, out var copy))
        {
            _shapes[key] = copy = new(MakeShape(key, paint));
            Made++;
            Bytes += (long)width * height * 4;
        }
        copy.LastUsed = now;
        var placed = ToWindow(canvas);
        if (!TryPlace(canvas, copy.Image, left, top, _asItStands, default, OpaqueRows(copy.Image), within))
            canvas.DrawImage(copy.Image, left, top, Plain, _blend);
        Back(canvas, placed);
        return true;
    }

    private static SKImage MakeShape(ShapeKey key, SKPaint paint)
    {
        using var surface = SKSurface.Create(
            new SKImageInfo(key.Width, key.Height, SKColorType.Bgra8888, SKAlphaType.Premul)
        );
        using var shape = new SKRoundRect(key.Rect, key.Radius, key.Radius);
        var canvas = surface.Canvas;
        canvas.Clear(SKColors.Transparent);
        canvas.SetMatrix(key.ToPixels);
        canvas.DrawRoundRect(shape, paint);
        return surface.Snapshot();
    }

    /// <summary>Columns of a gradient drawn by Skia, from which a copy whose rows are each of one colour is filled.</summary>
    private const int GradientSample = 64;

    internal static SKImage MakeGradient(GradientKey key, SKPaint paint) =>
        MakeGradientByRows(key, paint) ?? MakeGradientWhole(key, paint);

    /// <summary>
    /// The copy of a gradient that runs from top to bottom over whole columns: each row is of one colour, so Skia draws
    /// only its first columns and each row is filled from them, for a twentieth of the cost of a window's. Null when the
    /// rectangle's sides fall between pixels, the canvas is skewed, or a row of the columns drawn is not of one colour.
    /// </summary>
    internal static unsafe SKImage? MakeGradientByRows(GradientKey key, SKPaint paint)
    {
        var m = key.ToPixels;
        if (m.SkewX != 0 || m.SkewY != 0 || m.Persp0 != 0 || m.Persp1 != 0 || m.Persp2 != 1)
            return null;
        var shown = m.MapRect(key.Target);
        if (shown.Left != 0 || shown.Right != key.Width || key.Width <= GradientSample)
            return null;
        using var sample = SKSurface.Create(
            new SKImageInfo(GradientSample, key.Height, SKColorType.Bgra8888, SKAlphaType.Premul)
        );
        var canvas = sample.Canvas;
        canvas.Clear(SKColors.Transparent);
        canvas.SetMatrix(m);
        canvas.DrawRect(key.Target, paint);
        using var drawn = sample.PeekPixels();
        var opaque = true;
        for (var y = 0; y < key.Height; y++)
        {
            var row = Row(drawn, y);
            if (row.ContainsAnyExcept(row[0]))
                return null;
            opaque &= key.OverOpaque && row[0] >> 24 == 0xFF;
        }
        // Told opaque only where a copy drawn whole would be.
        using var surface = SKSurface.Create(
            new SKImageInfo(
                key.Width,
                key.Height,
                SKColorType.Bgra8888,
                opaque ? SKAlphaType.Opaque : SKAlphaType.Premul
            )
        );
        using var pixels = surface.PeekPixels();
        for (var y = 0; y < key.Height; y++)
            new Span<uint>((byte*)pixels.GetPixels() + (nint)y * pixels.RowBytes, key.Width).Fill(Row(drawn, y)[0]);
        return surface.Snapshot();
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static unsafe ReadOnlySpan<uint> Row(SKPixmap pixels, int y) =>
        new((byte*)pixels.GetPixels() + (nint)y * pixels.RowBytes, pixels.Width);

    internal static SKImage MakeGradientWhole(GradientKey key, SKPaint paint)
    {
        using var surface = SKSurface.Create(
            new SKImageInfo(key.Width, key.Height, SKColorType.Bgra8888, SKAlphaType.Premul)
        );
        var canvas = surface.Canvas;
        canvas.Clear(SKColors.Transparent);
        canvas.SetMatrix(key.ToPixels);
        canvas.DrawRect(key.Target, paint);
        // Blended over opaque pixels, a copy told opaque gives the very pixels of one that is not, at two thirds of the
        // cost; it is told so only where each of its pixels is, as a gradient's smoothed edge may not be.
        if (!key.OverOpaque)
            return surface.Snapshot();
        using var pixels = surface.PeekPixels();
        return IsOpaque(pixels) ? SKImage.FromPixelCopy(pixels.WithAlphaType(SKAlphaType.Opaque)) : surface.Snapshot();
    }

    private static bool IsOpaque(SKPixmap pixels)
    {
        for (var y = 0; y < pixels.Height; y++)
            if (!IsOpaqueRow(pixels, y))
                return false;
        return true;
    }

    private static unsafe bool IsOpaqueRow(SKPixmap pixels, int y)
    {
        var row = new ReadOnlySpan<uint>((byte*)pixels.GetPixels() + (nint)y * pixels.RowBytes, pixels.Width);
        // Premultiplied, whatever the order of the colours: the alpha is the top byte of each pixel.
        foreach (var pixel in row)
            if (pixel >> 24 != 0xFF)
                return false;
        return true;
    }

    private void ReleaseGradient(GradientKey key)
    {
        if (!_gradients.Remove(key, out var copy))
            return;
        Interlocked.Add(ref _bytesLetGo, (long)key.Width * key.Height * 4);
        copy.Image.Dispose();
    }

    /// <summary>
    /// Draws a picture stretched by its middle, as <see cref="Painter.DrawSliced"/> does, from a copy at the size shown;
    /// false where the canvas turns it otherwise than by quarters. A hollow one copies only its rim.
    /// </summary>
    /// <param name="within">As <see cref="TryDraw"/> takes it.</param>
    public bool TryDrawSliced(
        SKCanvas canvas,
        Slicing slicing,
        SKImage pixels,
        SKRect target,
        SKPaint paint,
        long mostPixels,
        IReadOnlyList<SKRectI>? within = null
    )
    {
        if (Place(canvas, target, mostPixels) is not var (left, top, width, height, turn))
            return false;
        // Less than half a pixel wide or tall, it shows nothing.
        if (width <= 0 || height <= 0)
            return true;
        // A shadow keeps its colour: it goes into the copy, which is then only blended with the opacity.
        var tint = paint.ColorFilter;
        var image = CopyOf(new(pixels, width, height, turn, slicing, tint), target);
        paint.ColorFilter = null;
        var placed = ToWindow(canvas);
        var (rimX, rimY) = slicing.Hollow ? Rim(slicing, target, width, height, turn) : (0, 0);
        var hole =
            rimX > 0 && rimY > 0
                ? new SKRectI((int)left + rimX, (int)top + rimY, (int)left + width - rimX, (int)top + height - rimY)
                : default;
        if (TryPlace(canvas, image, left, top, paint, hole, opaqueRows: null, within))
        {
            // Drawn by our own blit.
        }
        else
            // Strip by strip around its hole: a plain copy of pixels costs a fraction of a draw through a lattice.
            DrawWithSkia(canvas, image, left, top, paint, _replace, opaqueRows: null, hole);
        Back(canvas, placed);
        paint.ColorFilter = tint;
        return true;
    }

    /// <summary>
    /// Records a copy placed on whole pixels at the canvas's own pixels, to be drawn by our own blit as the paint draws
    /// it, but for the hole given: false, for Skia to draw it, unless the paint draws it as it stands or only faded,
    /// under a clip of whole pixels that is a rectangle or the region of the rectangles given.
    /// </summary>
    private bool TryPlace(
        SKCanvas canvas,
        SKImage image,
        float left,
        float top,
        SKPaint paint,
        SKRectI hole,
        (int From, int To)? opaqueRows,
        IReadOnlyList<SKRectI>? within
    )
    {
        if (
            paint
                is not {
                    ColorFilter: null,
                    Shader: null,
                    MaskFilter: null,
                    ImageFilter: null,
                    BlendMode: SKBlendMode.SrcOver
                }
            || paint.Color.WithAlpha(255) != SKColors.White
            || left != MathF.Floor(left)
            || top != MathF.Floor(top)
        )
            return false;
        var underRect = canvas.IsClipRect;
        if (!underRect && within is null || PlacedCopy.PixelsOf(image) is not { } readable)
            return false;
        if (_placedUsed == _placed.Count)
            _placed.Add(new());
        var placed = _placed[_placedUsed++];
        placed.Set(
            image,
            readable,
            (int)left,
            (int)top,
            paint.Color.Alpha,
            hole,
            opaqueRows,
            underRect ? null : within,
            strips: underRect,
            smooths: paint.IsAntialias
        );
        canvas.DrawDrawable(placed, 0, 0);
        return true;
    }

    /// <summary>
    /// Sets the canvas to the window's own pixels, where a copy is drawn, and tells the matrix that <see cref="Back"/>
    /// sets again. A save and restore would do the same, but would have Skia keep the state of the clip once more, in
    /// the recording and in each band that plays it, for a clip that stays as it is.
    /// </summary>
    private static SKMatrix ToWindow(SKCanvas canvas)
    {
        var shown = canvas.TotalMatrix;
        canvas.ResetMatrix();
        return shown;
    }

    private static void Back(SKCanvas canvas, SKMatrix shown) => canvas.SetMatrix(shown);

    /// <summary>
    /// Draws a copy placed at that pixel with Skia: a hollow one strip by strip around its hole, one whose opaque rows
    /// are given with those rows apart, replacing what lies under them, and the rest blended; otherwise in one draw.
    /// </summary>
    internal static void DrawWithSkia(
        SKCanvas canvas,
        SKImage image,
        float left,
        float top,
        SKPaint paint,
        SKPaint replace,
        (int From, int To)? opaqueRows,
        SKRectI hole
    )
    {
        var (right, bottom) = (left + image.Width, top + image.Height);
        if (!hole.IsEmpty)
        {
            DrawWithin(canvas, image, left, top, new(left, top, right, hole.Top), paint);
            DrawWithin(canvas, image, left, top, new(left, hole.Bottom, right, bottom), paint);
            DrawWithin(canvas, image, left, top, new(left, hole.Top, hole.Left, hole.Bottom), paint);
            DrawWithin(canvas, image, left, top, new(hole.Right, hole.Top, right, hole.Bottom), paint);
        }
        else if (opaqueRows is var (from, to))
        {
            DrawWithin(canvas, image, left, top, new(left, top + from, right, top + to), replace);
            if (from > 0)
                DrawWithin(canvas, image, left, top, new(left, top, right, top + from), paint);
            if (top + to < bottom)
                DrawWithin(canvas, image, left, top, new(left, top + to, right, bottom), paint);
        }
        else
            canvas.DrawImage(image, left, top, Plain, paint);
    }

    private static void DrawWithin(SKCanvas canvas, SKImage image, float left, float top, SKRect strip, SKPaint paint)
    {
        canvas.Save();
        canvas.ClipRect(strip);
        canvas.DrawImage(image, left, top, Plain, paint);
        canvas.Restore();
    }

    /// <summary>
    /// An upright copy of the picture, tint and all, at the scale at which the canvas shows it turned, to be drawn
    /// turned in one draw instead of its nine parts, each with its own smoothed edges. Its sides are rounded up to
    /// <paramref name="step"/> pixels, so that one that grows or shrinks a little each frame keeps its copy for a
    /// while. Null where it would be too large.
    /// </summary>
    public SKImage? Upright(
        SKMatrix toPixels,
        SKImage pixels,
        Slicing slicing,
        SKRect target,
        SKColorFilter? tint,
        int step,
        long mostPixels
    )
    {
        var (alongX, alongY) = (
            new System.Numerics.Vector2(toPixels.ScaleX, toPixels.SkewY).Length(),
            new System.Numerics.Vector2(toPixels.SkewX, toPixels.ScaleY).Length()
        );
        var (width, height) = (
            (int)MathF.Ceiling(target.Width * alongX / step) * step,
            (int)MathF.Ceiling(target.Height * alongY / step) * step
        );
        if (width <= 0 || height <= 0 || (long)width * height > mostPixels)
            return null;
        return CopyOf(new(pixels, width, height, 0, slicing, tint), target);
    }

    /// <summary>Where the target lands on whole pixels, and how it is turned; null if not straight or by quarters.</summary>
    private static CopyPlace? Place(SKCanvas canvas, SKRect target, long mostPixels) =>
        Place(canvas.TotalMatrix, target, mostPixels);

    /// <summary>
    /// Where a copy of a picture drawn into the target through that matrix lands on whole pixels, and how it is turned;
    /// null where it would be drawn otherwise than as a copy. Two poses that land alike draw the very same pixels.
    /// </summary>
    public static CopyPlace? Place(SKMatrix toPixels, SKRect target, long mostPixels)
    {
        if (Orientation(toPixels) is not { } turn)
            return null;
        var shown = toPixels.MapRect(target);
        var (width, height) = ((int)MathF.Round(shown.Width), (int)MathF.Round(shown.Height));
        if ((long)width * height > mostPixels)
            return null;
        return new CopyPlace(MathF.Round(shown.Left), MathF.Round(shown.Top), width, height, turn);
    }

    /// <summary>
    /// The columns and rows along the edges of a hollow copy outside of which it holds nothing: its corners, rounded
    /// up to whole pixels; none where they meet.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static (int X, int Y) Rim(Slicing slicing, SKRect target, int width, int height, int turn)
    {
        var corner = slicing.Border * slicing.UnitsPerPixel;
        var swaps = (turn & 1) != 0;
        var (alongX, alongY) = swaps ? (target.Height, target.Width) : (target.Width, target.Height);
        var (x, y) = ((int)MathF.Ceiling(corner * width / alongX), (int)MathF.Ceiling(corner * height / alongY));
        return 2 * x < width && 2 * y < height ? (x, y) : (0, 0);
    }

    /// <summary>Lets go of the copies that have not been drawn lately, or the least lately drawn past the budget.</summary>
    public void Sweep(long now)
    {
        if (now - _lastSweep < SweepEvery && Bytes <= Budget || _copies.Count + _gradients.Count + _shapes.Count == 0)
            return;
        _lastSweep = now;
        _doomedGradients.Clear();
        foreach (var (key, copy) in _gradients)
            if (now - copy.LastUsed > KeptUnused)
                _doomedGradients.Add(key);
        foreach (var key in _doomedGradients)
            ReleaseGradient(key);
        _doomed.Clear();
        foreach (var (key, copy) in _copies)
            if (now - copy.LastUsed > KeptUnused || key.Source.Handle == 0)
                _doomed.Add(key);
        foreach (var key in _doomed)
            Release(key);
        _doomedShapes.Clear();
        foreach (var (key, copy) in _shapes)
            if (now - copy.LastUsed > KeptUnused)
                _doomedShapes.Add(key);
        foreach (var key in _doomedShapes)
            Release(key);
        if (Bytes <= Budget)
            return;
        // Sorted by the time of their last draw, read once each: a deal goes past the budget at every frame.
        _byAge.Clear();
        foreach (var (key, copy) in _copies)
            _byAge.Add((copy.LastUsed, key, default));
        foreach (var (key, copy) in _shapes)
            _byAge.Add((copy.LastUsed, null, key));
        _byAge.Sort(static (one, other) => one.LastUsed.CompareTo(other.LastUsed));
        foreach (var (_, key, shape) in _byAge)
        {
            if (Bytes <= Budget)
                break;
            if (key is { } picture)
                Release(picture);
            else
                Release(shape);
        }
        _byAge.Clear();
    }

    /// <summary>A new recording begins: the one that drew the copies placed last is gone by now.</summary>
    public void BeginRecording() => _placedUsed = 0;

    public void Clear()
    {
        foreach (var placed in _placed)
            placed.Clear();
        foreach (var copy in _copies.Values)
            copy.Image.Dispose();
        _copies.Clear();
        foreach (var copy in _shapes.Values)
            copy.Image.Dispose();
        _shapes.Clear();
        Bytes = 0;
        foreach (var copy in _gradients.Values)
            copy.Image.Dispose();
        _gradients.Clear();
    }

    /// <summary>
    /// How the canvas turns what it draws, when it draws it straight or by quarters: bit 0 for a quarter turn, which
    /// swaps the axes, bits 1 and 2 for the flips of x and y; null for any other turn or skew.
    /// </summary>
    public static bool IsStraight(SKMatrix matrix) => Orientation(matrix) is not null;

    /// <summary>Whether the canvas draws straight, neither turned nor flipped.</summary>
    public static bool IsUpright(SKMatrix matrix) => Orientation(matrix) is 0;

    private static int? Orientation(SKMatrix m)
    {
        if (m.Persp0 != 0 || m.Persp1 != 0 || m.Persp2 != 1)
            return null;
        var (x, y) = (Math.Abs(m.ScaleX) + Math.Abs(m.SkewX), Math.Abs(m.SkewY) + Math.Abs(m.ScaleY));
        if (x <= 0 || y <= 0)
            return null;
        if (Math.Abs(m.SkewX) <= Straight * x && Math.Abs(m.SkewY) <= Straight * y)
            return (m.ScaleX < 0 ? 2 : 0) | (m.ScaleY < 0 ? 4 : 0);
        if (Math.Abs(m.ScaleX) <= Straight * x && Math.Abs(m.ScaleY) <= Straight * y)
            return 1 | (m.SkewX < 0 ? 2 : 0) | (m.SkewY < 0 ? 4 : 0);
        return null;
    }

    private SKImage CopyOf(Key key, SKRect target)
    {
        var now = Environment.TickCount64;
        if (_copies.TryGetValue(key, out var kept))
        {
            kept.LastUsed = now;
            return kept.Image;
        }
        var image = Make(key, target);
        Made++;
        _copies[key] = new(image) { LastUsed = now };
        Bytes += (long)key.Width * key.Height * 4;
        return image;
    }

    /// <summary>The picture drawn onto pixels of that size, its target on them exactly, turned and flipped as shown.</summary>
    private SKImage Make(Key key, SKRect target)
    {
        if (key.Clip is { } clip)
            return MakeClipped(key with { Clip = null }, clip, target);
        var (pixels, width, height, turn) = (key.Source, key.Width, key.Height, key.Turn);
        var swaps = (turn & 1) != 0;
        var (flipsX, flipsY) = ((turn & 2) != 0, (turn & 4) != 0);
        // Along x of the copy lies the target's width, or its height once turned by a quarter, and likewise for y.
        var (alongX, alongY) = swaps ? (target.Height, target.Width) : (target.Width, target.Height);
        var (kx, ky) = ((flipsX ? -width : width) / alongX, (flipsY ? -height : height) / alongY);
        var (fromX, fromY) = swaps
            ? (flipsX ? target.Bottom : target.Top, flipsY ? target.Right : target.Left)
            : (flipsX ? target.Right : target.Left, flipsY ? target.Bottom : target.Top);
        var matrix = swaps
            ? new SKMatrix(0, kx, -kx * fromX, ky, 0, -ky * fromY, 0, 0, 1)
            : new SKMatrix(kx, 0, -kx * fromX, 0, ky, -ky * fromY, 0, 0, 1);
        var opaque = pixels.AlphaType == SKAlphaType.Opaque;
        var info = new SKImageInfo(
            width,
            height,
            SKColorType.Bgra8888,
            opaque ? SKAlphaType.Opaque : SKAlphaType.Premul
        );
        using var surface = SKSurface.Create(info);
        var canvas = surface.Canvas;
        _paint.ColorFilter = key.Tint;
        canvas.Clear(SKColors.Transparent);
        canvas.SetMatrix(matrix);
        if (key.Slicing is { Border: > 0 } slicing)
            Painter.DrawSliced(canvas, pixels, slicing, target, _paint);
        else
        {
            var shrink = pixels.Width / (swaps ? (float)height : width);
            canvas.DrawImage(pixels, target, shrink > 2 ? Reduced : Painter.Smooth, _paint);
        }
        _paint.ColorFilter = null;
        return surface.Snapshot();
    }

    /// <summary>
    /// The copy of the picture at the size shown, drawn under the clip as it is drawn live, over nothing: where the clip
    /// covers a pixel wholly the pixel is the copy's, and along its edge the copy's times the clip's coverage.
    /// </summary>
    private SKImage MakeClipped(Key whole, ClipShape clip, SKRect target)
    {
        var (pixels, width, height) = (whole.Source, whole.Width, whole.Height);
        var copy = whole.Turn == 0 && pixels.Width == width && pixels.Height == height ? pixels : CopyOf(whole, target);
        // Skia smooths a clip's edge a little differently where it lies elsewhere among the pixels, or where their own
        // edges cut it: the clip is drawn at the very pixels where it is shown, whole, and only the copy's are kept.
        var (left, top) = (clip.Left, clip.Top);
        var (shiftX, shiftY) = (Math.Max(0, 1 - left), Math.Max(0, 1 - top));
        var edge = SKRectI.Ceiling(clip.ToPixels.MapRect(clip.Rect), outwards: true);
        using var surface = SKSurface.Create(
            new SKImageInfo(
                Math.Max(edge.Right, left + width) + 1 + shiftX,
                Math.Max(edge.Bottom, top + height) + 1 + shiftY,
                SKColorType.Bgra8888,
                SKAlphaType.Premul
            )
        );
        var kept = SKRectI.Create(left + shiftX, top + shiftY, width, height);
        using var shape = new SKRoundRect(clip.Rect, clip.Radius, clip.Radius);
        var canvas = surface.Canvas;
        canvas.Save();
        canvas.ClipRect(kept);
        canvas.Clear(SKColors.Transparent);
        canvas.Restore();
        canvas.SetMatrix(SKMatrix.Concat(SKMatrix.CreateTranslation(shiftX, shiftY), clip.ToPixels));
        canvas.ClipRoundRect(shape, antialias: clip.Radius > 0);
        canvas.ResetMatrix();
        canvas.DrawImage(copy, kept.Left, kept.Top, Plain, _blend);
        return surface.Snapshot(kept);
    }

    private void Release(Key key)
    {
        if (!_copies.Remove(key, out var copy))
            return;
        Bytes -= (long)key.Width * key.Height * 4;
        Interlocked.Add(ref _bytesLetGo, (long)key.Width * key.Height * 4);
        copy.Image.Dispose();
    }

    private void Release(ShapeKey key)
    {
        if (!_shapes.Remove(key, out var copy))
            return;
        Bytes -= (long)key.Width * key.Height * 4;
        Interlocked.Add(ref _bytesLetGo, (long)key.Width * key.Height * 4);
        copy.Image.Dispose();
    }

    /// <param name="ToPixels">The canvas's matrix, moved so that the copy's first pixel is the origin.</param>
    private readonly record struct ShapeKey(
        ShapeLook Look,
        SKMatrix ToPixels,
        SKRect Rect,
        float Radius,
        int Width,
        int Height
    );

    /// <summary>
    /// A rounded clip that a copy carries: its rectangle and radius, placed in the window by the canvas's matrix, and
    /// the window pixel where the copy lands.
    /// </summary>
    private readonly record struct ClipShape(SKMatrix ToPixels, SKRect Rect, float Radius, int Left, int Top);

    /// <param name="Tint">The colour that multiplies the picture, one filter to each colour.</param>
    /// <param name="Clip">The clip that the copy carries, if any.</param>
    private readonly record struct Key(
        SKImage Source,
        int Width,
        int Height,
        int Turn,
        Slicing Slicing,
        SKColorFilter? Tint,
        ClipShape? Clip = null
    )
    {
        public bool Equals(Key other) =>
            ReferenceEquals(Source, other.Source)
            && ReferenceEquals(Tint, other.Tint)
            && (Width, Height, Turn, Slicing, Clip)
                == (other.Width, other.Height, other.Turn, other.Slicing, other.Clip);

        public override int GetHashCode() =>
            HashCode.Combine(
                RuntimeHelpers.GetHashCode(Source),
                Tint is null ? 0 : RuntimeHelpers.GetHashCode(Tint),
                Width,
                Height,
                Turn,
                Slicing,
                Clip
            );
    }

    /// <param name="ToPixels">The canvas's matrix, moved so that the copy's first pixel is the origin.</param>
    /// <param name="OverOpaque">It is only ever blended over opaque pixels.</param>
    internal readonly record struct GradientKey(
        (Color Top, Color Bottom, Color Tint) Colours,
        SKMatrix ToPixels,
        SKRect Target,
        int Width,
        int Height,
        bool OverOpaque
    )
    {
        // Written out, field by field as the record would compare them, so that a table's first frames, which look
        // up the curtain's gradient in each, compile no comparer of the colours' tuple.
        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        public bool Equals(GradientKey other) =>
            Colours.Top.Equals(other.Colours.Top)
            && Colours.Bottom.Equals(other.Colours.Bottom)
            && Colours.Tint.Equals(other.Colours.Tint)
            && ToPixels.Equals(other.ToPixels)
            && Target.Equals(other.Target)
            && Width == other.Width
            && Height == other.Height
            && OverOpaque == other.OverOpaque;

        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        public override int GetHashCode()
        {
            var hash = Colours.Top.GetHashCode();
            hash = hash * 31 + Colours.Bottom.GetHashCode();
            hash = hash * 31 + Colours.Tint.GetHashCode();
            hash = hash * 31 + ToPixels.GetHashCode();
            hash = hash * 31 + Target.GetHashCode();
            hash = hash * 31 + Width;
            hash = hash * 31 + Height;
            return hash * 2 + (OverOpaque ? 1 : 0);
        }
    }

    private sealed class Copy(SKImage image)
    {
        public SKImage Image => image;

        public long LastUsed { get; set; }
    }
}
