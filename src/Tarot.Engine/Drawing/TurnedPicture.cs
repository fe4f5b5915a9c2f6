using System.Collections.Concurrent;
using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Tarot.Engine;

/// <summary>
/// A picture drawn turned, whole or stretched by its middle, its edges left as the pixel centres cut them or smoothed
/// by the filtering of a transparent frame, as a drawable that a recording keeps live: played back on a canvas
/// over pixels of our own, it is drawn there by <see cref="TurnedBlit"/> within the canvas's clip, at a fraction of
/// the cost of Skia's filtered draw; anywhere else, such as a graphics card's canvas, a recording that is frozen or a
/// clip that is not a rectangle, Skia draws it as it would have. Its settings change only between recordings, never
/// while one plays, so that several threads may draw it at once.
/// </summary>
internal sealed class TurnedPicture : SKDrawable
{
    private static readonly SKSamplingOptions Plain = new(SKFilterMode.Nearest);
    private static readonly ConditionalWeakTable<SKImage, Source> Sources = [];
    private static readonly ConditionalWeakTable<SKImage, Source> Framed = [];

    /// <summary>Transparent pixels around a copy of a picture whose own edges would be cut sharp.</summary>
    public const int Frame = 4;

    private readonly SKPaint _paint = new() { IsAntialias = false, IsDither = false };
    private readonly List<SKRectI> _within = [];
    private readonly SKRegion _region = new();
    private SKImage? _image;
    private BlitPixels _source;
    private SKRectI _ink;
    private SKRect _target;
    private SKRect _hidden;
    private bool _nearest;
    private bool _clipsToRegion;

    // Whether the region has been made of the rectangles for this recording, which only a draw left to Skia needs.
    private bool _regionMade;
    private Slicing? _slicing;
    private (uint Low, uint High) _scales;

    public TurnedPicture()
        : base(owns: true) { }

    /// <summary>
    /// Sets what the next recording draws: the picture into the target rectangle, multiplied by the tint's colour and
    /// the opacity, except under the hidden rectangle, and, given rectangles, only within them.
    /// </summary>
    /// <param name="within">Rectangles that never overlap, or null for no clip of its own.</param>
    /// <param name="slicing">Given, the picture is stretched by its middle, as <see cref="Painter.DrawSliced"/> does.</param>
    /// <param name="framed">
    /// Drawn from a copy with a frame of transparent pixels, whose filtering smooths the picture's turned edges as
    /// Skia's smoothed draw would; otherwise its edges are cut where the pixel centres leave the target.
    /// </param>
    public void Set(
        SKImage image,
        bool framed,
        SKRect target,
        SKColorFilter? filter,
        SKColor tint,
        byte opacity,
        bool nearest,
        SKRect hidden,
        IReadOnlyList<SKRectI>? within,
        Slicing? slicing = null
    )
    {
        _slicing = slicing;
        var source = framed
            ? Framed.GetValue(image, static image => Source.Of(image, Frame))
            : Sources.GetValue(image, static image => Source.Of(image, 0));
        if (framed)
            target.Inflate(Frame * target.Width / image.Width, Frame * target.Height / image.Height);
        (_image, _source, _ink, _target, _hidden, _nearest) = (
            source.Image,
            source.Pixels,
            source.Ink,
            target,
            hidden,
            nearest
        );
        _scales = TurnedBlit.Scales(tint, opacity);
        _paint.Color = SKColors.White.WithAlpha(opacity);
        _paint.ColorFilter = filter;
        (_clipsToRegion, _regionMade) = (within is not null, false);
        _within.Clear();
        if (within is not null)
            _within.AddRange(within);
    }

    /// <summary>Lets go of the picture once the recordings that drew it are gone.</summary>
    public void Clear() => (_image, _paint.ColorFilter) = (null, null);

    protected override SKRect OnGetBounds() => _target;

    protected override void OnDraw(SKCanvas canvas)
    {
        if (_image is null)
            return;
        var toPixels = canvas.TotalMatrix;
        if (
            !PixelCanvases.TryGet(canvas, out var pixels)
            || toPixels is not { Persp0: 0, Persp1: 0, Persp2: 1 }
            || !canvas.IsClipRect
        )
        {
            DrawWithSkia(canvas);
            return;
        }
        var (width, height) = _slicing is { } slicing
            ? (_target.Width / slicing.UnitsPerPixel, _target.Height / slicing.UnitsPerPixel)
            : (_source.Width, _source.Height);
        BlitSlices? slices = _slicing is { } sliced ? new(sliced.Border, width, height) : null;
        if (BlitMapping.For(toPixels, _target, width, height) is not { } map)
            return;
        var clip = SKRectI.Intersect(canvas.DeviceClipBounds, SKRectI.Ceiling(toPixels.MapRect(_target)));
        if (clip.IsEmpty)
            return;
        var hidden = _hidden.IsEmpty ? SKRect.Empty : BlitMapping.Within(_hidden, _target, width, height);
        if (!_clipsToRegion)
            TurnedBlit.Draw(_source, pixels, map, clip, hidden, _scales, _nearest, slices, ink: _ink);
        else
            foreach (var rect in _within)
                if (SKRectI.Intersect(rect, clip) is { Width: > 0, Height: > 0 } part)
                    TurnedBlit.Draw(_source, pixels, map, part, hidden, _scales, _nearest, slices, ink: _ink);
    }

    /// <summary>The region of the rectangles that it keeps to, made at the first draw that needs it, on any band's thread.</summary>
    private SKRegion Region()
    {
        lock (_region)
        {
            if (!_regionMade)
            {
                _region.SetEmpty();
                foreach (var rect in _within)
                    _region.Op(rect, SKRegionOperation.Union);
                _regionMade = true;
            }
            return _region;
        }
    }

    /// <summary>Draws it as the painter would have without it: clipped to the region, less the hidden rectangle.</summary>
    private void DrawWithSkia(SKCanvas canvas)
    {
        canvas.Save();
        if (_clipsToRegion)
            canvas.ClipRegion(Region());
        if (!_hidden.IsEmpty)
            canvas.ClipRect(_hidden, SKClipOperation.Difference, antialias: false);
        if (_slicing is { } slicing)
            Painter.DrawSliced(canvas, _image!, slicing, _target, _paint);
        else
            canvas.DrawImage(_image, _target, _nearest ? Plain : Painter.Smooth, _paint);
        canvas.Restore();
    }

    /// <summary>
    /// A picture's pixels, premultiplied with blue first, copied once where they are not so already or need a frame.
    /// The copy is kept as long as the picture it was made from.
    /// </summary>
    private sealed class Source(SKImage image, BlitPixels pixels)
    {
        public SKImage Image => image;

        public BlitPixels Pixels => pixels;

        // Found once, as the copy is made, for the blit to pass over what would show nothing.
        public SKRectI Ink { get; } = TurnedBlit.Ink(pixels);

        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        public static unsafe Source Of(SKImage image, int frame)
        {
            using (var own = image.PeekPixels())
                if (
                    frame == 0
                    && own is { ColorType: SKColorType.Bgra8888, AlphaType: SKAlphaType.Premul or SKAlphaType.Opaque }
                    && own.GetPixels() != 0
                )
                    return new(image, new(own.GetPixels(), own.RowBytes, own.Width, own.Height));
            var info = new SKImageInfo(
                image.Width + 2 * frame,
                image.Height + 2 * frame,
                SKColorType.Bgra8888,
                SKAlphaType.Premul
            );
            using var bitmap = new SKBitmap(info);
            new Span<byte>((void*)bitmap.GetPixels(), bitmap.RowBytes * info.Height).Clear();
            image.ReadPixels(
                info with
                {
                    Width = image.Width,
                    Height = image.Height,
                },
                bitmap.GetPixels() + frame * bitmap.RowBytes + frame * 4,
                bitmap.RowBytes,
                0,
                0
            );
            bitmap.SetImmutable();
            var copy = SKImage.FromBitmap(bitmap);
            using var pixels = copy.PeekPixels();
            return new(copy, new(pixels.GetPixels(), pixels.RowBytes, pixels.Width, pixels.Height));
        }
    }
}

/// <summary>The canvases over pixels of our own, premultiplied with blue first, that a turned picture may draw on.</summary>
internal static class PixelCanvases
{
    private static readonly ConcurrentDictionary<nint, BlitPixels> Known = new();

    public static void Add(SKCanvas canvas, BlitPixels pixels) => Known[canvas.Handle] = pixels;

    public static void Remove(SKCanvas canvas) => Known.TryRemove(canvas.Handle, out _);

    public static bool TryGet(SKCanvas canvas, out BlitPixels pixels) => Known.TryGetValue(canvas.Handle, out pixels);
}
