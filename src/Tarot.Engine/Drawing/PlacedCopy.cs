using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;
using SkiaSharp;

namespace Tarot.Engine;

/// <summary>
/// A copy at the size shown, placed on whole pixels and drawn as it stands or faded, as a drawable that a recording
/// keeps live: played back on a canvas over pixels of our own, its opaque rows drawn at full opacity replace what lies
/// under them and the others are blended over it, as Skia's own blend of such a copy gives them, within the canvas's
/// clip, but for a hole in its middle if it has one, and, given rectangles, only within those. That spares Skia's clip of each strip, and under a clip that is not a rectangle, the blend of the
/// opaque rows. Anywhere else, such as a recording that is frozen, Skia draws it as it would have. Its settings change
/// only between recordings, never while one plays, so that several threads may draw it at once.
/// </summary>
internal sealed class PlacedCopy : SKDrawable
{
    private static readonly ConditionalWeakTable<SKImage, StrongBox<BlitPixels?>> Readable = [];

    private readonly SKPaint _paint = new() { IsAntialias = false, IsDither = false };

    // Opaque pixels drawn over others replace them: copied, not blended, they come out the same.
    private readonly SKPaint _replace = new()
    {
        IsAntialias = false,
        IsDither = false,
        BlendMode = SKBlendMode.Src,
    };

    private readonly List<SKRectI> _within = [];
    private SKImage? _image;
    private BlitPixels _source;
    private SKRectI _placed;
    private SKRectI _hole;
    private byte _opacity;
    private (int From, int To)? _opaqueRows;
    private bool _clipsToRects;

    // Whether Skia, drawing it instead, draws its opaque rows apart, as it did under the rectangle of the recording.
    private bool _strips;

    public PlacedCopy()
        : base(owns: true) { }

    /// <summary>
    /// The pixels of a picture that this can draw, premultiplied with blue first and readable in place, found once for
    /// each picture; null for any other, which is left to Skia.
    /// </summary>
    public static BlitPixels? PixelsOf(SKImage image) =>
        Readable
            .GetValue(image, [MethodImpl(MethodImplOptions.AggressiveOptimization)] static (image) => new(Read(image)))
            .Value;

    private static BlitPixels? Read(SKImage image)
    {
        using var pixels = image.PeekPixels();
        return
            pixels is { ColorType: SKColorType.Bgra8888, AlphaType: SKAlphaType.Premul or SKAlphaType.Opaque }
            && pixels.GetPixels() != 0
            ? new(pixels.GetPixels(), pixels.RowBytes, pixels.Width, pixels.Height)
            : null;
    }

    /// <summary>
    /// Sets what the next recording draws: the picture with its first pixel at that place, and, given rectangles of
    /// the window, only within them.
    /// </summary>
    /// <param name="pixels">The picture's pixels, as <see cref="PixelsOf"/> tells them.</param>
    /// <param name="opacity">Out of 255, as the alpha of Skia's paint.</param>
    /// <param name="hole">Pixels of the window in its middle that are left as they are; empty for none.</param>
    /// <param name="opaqueRows">Rows of the picture whose pixels are all opaque, which Skia draws apart as copied.</param>
    /// <param name="within">Rectangles that never overlap, or null for no clip of its own.</param>
    /// <param name="strips">Whether Skia, drawing it instead, draws the opaque rows apart, as under a rectangle's clip.</param>
    /// <param name="smooths">Whether Skia, drawing it instead, is asked to smooth it, as the caller's paint was.</param>
    public void Set(
        SKImage image,
        BlitPixels pixels,
        int left,
        int top,
        byte opacity,
        SKRectI hole,
        (int From, int To)? opaqueRows,
        IReadOnlyList<SKRectI>? within,
        bool strips,
        bool smooths
    )
    {
        (_image, _source, _opacity, _hole) = (image, pixels, opacity, hole);
        // Faded, an opaque row is blended too.
        (_opaqueRows, _strips) = opacity == 255 ? (opaqueRows, strips) : (null, false);
        _placed = SKRectI.Create(left, top, pixels.Width, pixels.Height);
        (_paint.IsAntialias, _replace.IsAntialias) = (smooths, smooths);
        _paint.Color = SKColors.White.WithAlpha(opacity);
        _clipsToRects = within is not null;
        _within.Clear();
        if (within is not null)
            _within.AddRange(within);
    }

    /// <summary>Lets go of the picture once the recordings that drew it are gone.</summary>
    public void Clear() => _image = null;

    protected override SKRect OnGetBounds() => _placed;

    protected override void OnDraw(SKCanvas canvas)
    {
        if (_image is null)
            return;
        if (
            !PixelCanvases.TryGet(canvas, out var pixels)
            || !canvas.TotalMatrix.IsIdentity
            || !(canvas.IsClipRect || _clipsToRects && !canvas.IsClipEmpty)
        )
        {
            DrawWithSkia(canvas);
            return;
        }
        // Under a clip that is not a rectangle, the rectangles given are what it is made of, within the band's.
        var clip = SKRectI.Intersect(canvas.DeviceClipBounds, _placed);
        clip = SKRectI.Intersect(clip, SKRectI.Create(pixels.Width, pixels.Height));
        if (clip.IsEmpty)
            return;
        if (!_clipsToRects)
            DrawAround(pixels, clip);
        else
            foreach (var rect in _within)
                if (SKRectI.Intersect(rect, clip) is { Width: > 0, Height: > 0 } part)
                    DrawAround(pixels, part);
    }

    /// <summary>Draws it within the clip given, but for the hole: what of the clip lies above, below and beside it.</summary>
    private void DrawAround(BlitPixels pixels, SKRectI clip)
    {
        if (_hole.IsEmpty || !clip.IntersectsWith(_hole))
        {
            Draw(_source, pixels, _placed, clip, _opacity, _opaqueRows);
            return;
        }
        var hole = SKRectI.Intersect(_hole, clip);
        Span<SKRectI> around =
        [
            new(clip.Left, clip.Top, clip.Right, hole.Top),
            new(clip.Left, hole.Bottom, clip.Right, clip.Bottom),
            new(clip.Left, hole.Top, hole.Left, hole.Bottom),
            new(hole.Right, hole.Top, clip.Right, hole.Bottom),
        ];
        foreach (var part in around)
            if (part is { Width: > 0, Height: > 0 })
                Draw(_source, pixels, _placed, part, _opacity, _opaqueRows);
    }

    /// <summary>
    /// Draws it as the copies did before it was drawn here: a hollow one strip by strip around its hole, opaque rows
    /// replaced under a rectangle's clip.
    /// </summary>
    private void DrawWithSkia(SKCanvas canvas) =>
        ShownCopies.DrawWithSkia(
            canvas,
            _image!,
            _placed.Left,
            _placed.Top,
            _paint,
            _replace,
            _strips ? _opaqueRows : null,
            _hole
        );

    /// <summary>
    /// Draws the source placed there on the target within the clip, which lies within both, at that opacity: its
    /// opaque rows copied, the others blended over what is there.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    internal static unsafe void Draw(
        BlitPixels source,
        BlitPixels target,
        SKRectI placed,
        SKRectI clip,
        byte opacity,
        (int From, int To)? opaqueRows
    )
    {
        var (from, to) = opaqueRows ?? (0, 0);
        var width = clip.Width;
        for (var y = clip.Top; y < clip.Bottom; y++)
        {
            var row = y - placed.Top;
            var src = (uint*)(source.Address + (nint)row * source.RowBytes) + (clip.Left - placed.Left);
            var dst = (uint*)(target.Address + (nint)y * target.RowBytes) + clip.Left;
            if (opacity < 255)
                Over(src, dst, width, opacity);
            else if (row >= from && row < to)
                Buffer.MemoryCopy(src, dst, width * 4L, width * 4L);
            else
                Over(src, dst, width);
        }
    }

    /// <summary>
    /// Premultiplied pixels faded to that opacity over others, as Skia blends a copy drawn with a paint of that alpha:
    /// the pixel over scaled by the opacity plus one, what lies under by the share of 65535 that the first leaves, each
    /// channel's two products added and shifted down by 8.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    internal static unsafe void Over(uint* src, uint* dst, int count, byte opacity)
    {
        var srcScale = (uint)opacity + 1;
        var i = 0;
        if (Vector256.IsHardwareAccelerated)
            for (; i <= count - Vector256<uint>.Count; i += Vector256<uint>.Count)
                Vector256.Store(Over(Vector256.Load(src + i), Vector256.Load(dst + i), srcScale), dst + i);
        if (Vector128.IsHardwareAccelerated)
            for (; i <= count - Vector128<uint>.Count; i += Vector128<uint>.Count)
                Vector128.Store(Over(Vector128.Load(src + i), Vector128.Load(dst + i), srcScale), dst + i);
        for (; i < count; i++)
            dst[i] = Over(src[i], dst[i], srcScale);
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector256<uint> Over(Vector256<uint> src, Vector256<uint> dst, uint srcScale)
    {
        var pairs = Vector256.Create(0x00FF00FFu);
        var left = Vector256.Create(0xFFFFu) - Vector256.ShiftRightLogical(src, 24) * srcScale;
        var dstScale = Vector256.ShiftRightLogical(left + Vector256.ShiftRightLogical(left, 8), 8);
        var scales = Vector256.Create(srcScale | srcScale << 16).AsUInt16();
        var under = (dstScale | Vector256.ShiftLeft(dstScale, 16)).AsUInt16();
        var blueRed = Vector256.ShiftRightLogical(
            (src & pairs).AsUInt16() * scales + (dst & pairs).AsUInt16() * under,
            8
        );
        var greenAlpha =
            Vector256.ShiftRightLogical(src.AsUInt16(), 8) * scales
            + Vector256.ShiftRightLogical(dst.AsUInt16(), 8) * under;
        return blueRed.AsUInt32() & pairs | Vector256.AndNot(greenAlpha.AsUInt32(), pairs);
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector128<uint> Over(Vector128<uint> src, Vector128<uint> dst, uint srcScale)
    {
        var pairs = Vector128.Create(0x00FF00FFu);
        var left = Vector128.Create(0xFFFFu) - Vector128.ShiftRightLogical(src, 24) * srcScale;
        var dstScale = Vector128.ShiftRightLogical(left + Vector128.ShiftRightLogical(left, 8), 8);
        var scales = Vector128.Create(srcScale | srcScale << 16).AsUInt16();
        var under = (dstScale | Vector128.ShiftLeft(dstScale, 16)).AsUInt16();
        var blueRed = Vector128.ShiftRightLogical(
            (src & pairs).AsUInt16() * scales + (dst & pairs).AsUInt16() * under,
            8
        );
        var greenAlpha =
            Vector128.ShiftRightLogical(src.AsUInt16(), 8) * scales
            + Vector128.ShiftRightLogical(dst.AsUInt16(), 8) * under;
        return blueRed.AsUInt32() & pairs | Vector128.AndNot(greenAlpha.AsUInt32(), pairs);
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static uint Over(uint src, uint dst, uint srcScale)
    {
        var left = 0xFFFF - (src >> 24) * srcScale;
        var dstScale = left + (left >> 8) >> 8;
        var blueRed = (src & 0x00FF00FF) * srcScale + (dst & 0x00FF00FF) * dstScale >> 8 & 0x00FF00FF;
        var greenAlpha = (src >> 8 & 0x00FF00FF) * srcScale + (dst >> 8 & 0x00FF00FF) * dstScale & 0xFF00FF00;
        return blueRed | greenAlpha;
    }

    /// <summary>
    /// Premultiplied pixels over others, as Skia blends a copy drawn as it stands: each channel of what lies under
    /// scaled by 256 less the alpha over it, shifted down by 8, then added to the one over it.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    internal static unsafe void Over(uint* src, uint* dst, int count)
    {
        var i = 0;
        if (Vector256.IsHardwareAccelerated)
            for (; i <= count - Vector256<uint>.Count; i += Vector256<uint>.Count)
                Vector256.Store(Over(Vector256.Load(src + i), Vector256.Load(dst + i)), dst + i);
        if (Vector128.IsHardwareAccelerated)
            for (; i <= count - Vector128<uint>.Count; i += Vector128<uint>.Count)
                Vector128.Store(Over(Vector128.Load(src + i), Vector128.Load(dst + i)), dst + i);
        for (; i < count; i++)
            dst[i] = Over(src[i], dst[i]);
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector256<uint> Over(Vector256<uint> src, Vector256<uint> dst)
    {
        var pairs = Vector256.Create(0x00FF00FFu);
        var scale = Vector256.Create(256u) - Vector256.ShiftRightLogical(src, 24);
        var scales = (scale | Vector256.ShiftLeft(scale, 16)).AsUInt16();
        var blueRed = Vector256.ShiftRightLogical((dst & pairs).AsUInt16() * scales, 8).AsUInt32();
        var greenAlpha = Vector256.AndNot((Vector256.ShiftRightLogical(dst.AsUInt16(), 8) * scales).AsUInt32(), pairs);
        return (src.AsByte() + (blueRed | greenAlpha).AsByte()).AsUInt32();
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector128<uint> Over(Vector128<uint> src, Vector128<uint> dst)
    {
        var pairs = Vector128.Create(0x00FF00FFu);
        var scale = Vector128.Create(256u) - Vector128.ShiftRightLogical(src, 24);
        var scales = (scale | Vector128.ShiftLeft(scale, 16)).AsUInt16();
        var blueRed = Vector128.ShiftRightLogical((dst & pairs).AsUInt16() * scales, 8).AsUInt32();
        var greenAlpha = Vector128.AndNot((Vector128.ShiftRightLogical(dst.AsUInt16(), 8) * scales).AsUInt32(), pairs);
        return (src.AsByte() + (blueRed | greenAlpha).AsByte()).AsUInt32();
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static uint Over(uint src, uint dst)
    {
        var scale = 256 - (src >> 24);
        var blueRed = (dst & 0x00FF00FF) * scale >> 8 & 0x00FF00FF;
        var greenAlpha = (dst >> 8 & 0x00FF00FF) * scale & 0xFF00FF00;
        // Channel by channel, as the vectors add bytes.
        return (src & 0x00FF00FF) + blueRed & 0x00FF00FF | (src & 0xFF00FF00) + greenAlpha & 0xFF00FF00;
    }
}
