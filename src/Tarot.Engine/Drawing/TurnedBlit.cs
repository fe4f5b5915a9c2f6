using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;
using System.Runtime.Intrinsics.X86;
using SkiaSharp;

namespace Tarot.Engine;

/// <summary>Premultiplied 32-bit pixels in rows, blue first in each: a picture to read or a canvas to draw on.</summary>
internal readonly record struct BlitPixels(nint Address, int RowBytes, int Width, int Height);

/// <summary>
/// Where each pixel of a canvas samples a picture: its centre, mapped into the picture's own pixels, as
/// <c>u = A·x + B·y + C</c> and <c>v = D·x + E·y + F</c>.
/// </summary>
internal readonly record struct BlitMapping(float A, float B, float C, float D, float E, float F)
{
    /// <summary>
    /// The mapping of a canvas whose matrix takes local units to its pixels, for a picture drawn into the target
    /// rectangle; null where the matrix flattens it to nothing, where nothing is drawn.
    /// </summary>
    public static BlitMapping? For(SKMatrix toPixels, SKRect target, float width, float height)
    {
        (double sx, double kx, double tx) = (toPixels.ScaleX, toPixels.SkewX, toPixels.TransX);
        (double ky, double sy, double ty) = (toPixels.SkewY, toPixels.ScaleY, toPixels.TransY);
        var det = sx * sy - kx * ky;
        if (Math.Abs(det) < 1e-12 || target.Width <= 0 || target.Height <= 0)
            return null;
        var (alongX, alongY) = (width / (double)target.Width, height / (double)target.Height);
        return new(
            (float)(sy / det * alongX),
            (float)(-kx / det * alongX),
            (float)(((kx * ty - sy * tx) / det - target.Left) * alongX),
            (float)(-ky / det * alongY),
            (float)(sx / det * alongY),
            (float)(((ky * tx - sx * ty) / det - target.Top) * alongY)
        );
    }

    /// <summary>The same rectangle of local units as the target, in the picture's pixels.</summary>
    public static SKRect Within(SKRect local, SKRect target, float width, float height)
    {
        var (alongX, alongY) = (width / target.Width, height / target.Height);
        return new(
            (local.Left - target.Left) * alongX,
            (local.Top - target.Top) * alongY,
            (local.Right - target.Left) * alongX,
            (local.Bottom - target.Top) * alongY
        );
    }
}

/// <summary>
/// A picture stretched by its middle: corners of <c>Border</c> of its pixels keep their size in a target that spans
/// <c>Width</c> by <c>Height</c> of them, and the rest of it is stretched over the rest.
/// </summary>
internal readonly record struct BlitSlices(float Border, float Width, float Height)
{
    /// <summary>Where a coordinate along the target, in unstretched pixels, falls in the picture.</summary>
    public static float Slice(float at, float border, float fromEnd, float shift, float stretch) =>
        at < border ? at
        : at >= fromEnd ? at - shift
        : border + (at - border) * stretch;

    public static Vector256<float> Slice(Vector256<float> at, float border, float fromEnd, float shift, float stretch)
    {
        var corner = Vector256.Create(border);
        var middle = Avx.Add(corner, Avx.Multiply(Avx.Subtract(at, corner), Vector256.Create(stretch)));
        var end = Avx.Subtract(at, Vector256.Create(shift));
        var past = Avx.BlendVariable(middle, end, Avx.CompareGreaterThanOrEqual(at, Vector256.Create(fromEnd)));
        return Avx.BlendVariable(past, at, Avx.CompareLessThan(at, corner));
    }
}

/// <summary>
/// Draws a premultiplied picture onto premultiplied pixels under any affine matrix, sampled bilinearly or at the
/// nearest pixel, multiplied by a colour and an opacity, over what is there. A pixel is drawn when its centre lies
/// inside the picture's turned rectangle, as Skia fills a rectangle without smoothing its edges, and its colour comes
/// from its own coordinates alone, so that any clip, band or damage gives every pixel it draws the same value. Sampled
/// bilinearly, its centre is read between the picture's pixel centres, clamped to its edges, as Skia does.
/// </summary>
internal static class TurnedBlit
{
    private const uint Pairs = 0x00FF00FF;
    private const uint Half = 0x00800080;

    /// <summary>
    /// Multipliers of the blue and red channels (low and high halves of <c>Low</c>), and of green and alpha, out of
    /// 256, for a tint colour and an opacity of 0 to 255.
    /// </summary>
    public static (uint Low, uint High) Scales(SKColor tint, byte alpha)
    {
        static uint Of(int channel, int alpha) => (uint)((channel * alpha * 256 + 255 * 255 / 2) / (255 * 255));
        return (
            Of(tint.Blue, alpha) | Of(tint.Red, alpha) << 16,
            Of(tint.Green, alpha) | (uint)((alpha * 256 + 127) / 255) << 16
        );
    }

    /// <param name="hidden">A rectangle of the picture's pixels whose part of it is not drawn; empty for none.</param>
    /// <param name="slices">
    /// Given, the mapping leads to the target's own pixels, unstretched, from which the picture is read stretched by
    /// its middle, and the hidden rectangle lies among those.
    /// </param>
    /// <param name="vector">Whether to use the processor's wide instructions where it has them.</param>
    /// <param name="ink">
    /// Given, a rectangle of the picture's pixels outside which every pixel is nought, as <see cref="Ink"/> finds it:
    /// a pixel of the target whose neighbours all lie out there would be drawn over as it stands, and is passed over.
    /// </param>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static unsafe void Draw(
        BlitPixels source,
        BlitPixels target,
        BlitMapping map,
        SKRectI clip,
        SKRect hidden,
        (uint Low, uint High) scales,
        bool nearest,
        BlitSlices? slices = null,
        bool vector = true,
        SKRectI? ink = null
    )
    {
        clip = SKRectI.Intersect(clip, new SKRectI(0, 0, target.Width, target.Height));
        if (clip.IsEmpty || source.Width <= 0 || source.Height <= 0)
            return;
        var job = new Job(source, map, hidden, scales, nearest, slices);
        var (width, height) = slices is { } sliced ? (sliced.Width, sliced.Height) : (source.Width, source.Height);
        // Where the picture may show: read bilinearly, a centre half a pixel or more past its ink reads only noughts,
        // which multiplied by any colour and blended over what is there leave it exactly as it was.
        var shows = new SKRect(0, 0, width, height);
        if (slices is null && ink is { } inked)
        {
            if (inked.IsEmpty)
                return;
            shows.Intersect(new SKRect(inked.Left - 0.5f, inked.Top - 0.5f, inked.Right + 0.5f, inked.Bottom + 0.5f));
        }
        // Filtered, the wide path reads each pair of neighbours at once, which needs two of them along each side.
        var wide = vector && Avx2.IsSupported && (nearest || source is { Width: >= 2, Height: >= 2 });
        if (!wide)
        {
            var columns = new Columns(map, width, height, shows, slices, clip, hidden);
            for (var y = clip.Top; y < clip.Bottom; y++)
            {
                if (!columns.Of(y, out var from, out var to, out _, out _))
                    continue;
                var row = (uint*)(target.Address + (nint)y * target.RowBytes);
                for (var x = from; x < to; x++)
                    job.One(row, x, y);
            }
            return;
        }
        PrepareWaysAhead(nearest);
        switch (slices is not null, !hidden.IsEmpty, nearest)
        {
            case (false, false, false):
                job.Rows<No, No, No>(target, clip, shows, slices);
                break;
            case (false, false, true):
                job.Rows<No, No, Yes>(target, clip, shows, slices);
                break;
            case (false, true, false):
                job.Rows<No, Yes, No>(target, clip, shows, slices);
                break;
            case (false, true, true):
                job.Rows<No, Yes, Yes>(target, clip, shows, slices);
                break;
            case (true, false, false):
                job.Rows<Yes, No, No>(target, clip, shows, slices);
                break;
            case (true, false, true):
                job.Rows<Yes, No, Yes>(target, clip, shows, slices);
                break;
            case (true, true, false):
                job.Rows<Yes, Yes, No>(target, clip, shows, slices);
                break;
            case (true, true, true):
                job.Rows<Yes, Yes, Yes>(target, clip, shows, slices);
                break;
        }
    }

    /// <summary>The smallest rectangle of a picture's pixels outside which every pixel is nought; empty where all are.</summary>
    public static unsafe SKRectI Ink(BlitPixels source)
    {
        var (left, top, right, bottom) = (source.Width, source.Height, 0, 0);
        for (var y = 0; y < source.Height; y++)
        {
            var row = new ReadOnlySpan<uint>((void*)(source.Address + (nint)y * source.RowBytes), source.Width);
            var first = row.IndexOfAnyExcept(0u);
            if (first < 0)
                continue;
            (left, right) = (Math.Min(left, first), Math.Max(right, row.LastIndexOfAnyExcept(0u) + 1));
            (top, bottom) = (Math.Min(top, y), y + 1);
        }
        return left < right ? new(left, top, right, bottom) : SKRectI.Empty;
    }

    // For plain and for nearest sampling, set once the ways of drawing with it have been handed to the pool.
    private static readonly int[] Preparing = new int[2];

    /// <summary>
    /// At the first wide draw with a sampling, compiles on the pool the other ways of drawing with it, so that none is
    /// compiled in the frame that first needs it: each is some 5 KB of code that the runtime takes some 10 ms to make,
    /// and no precompiled image holds them (see <see cref="Job.Rows"/>). The first deal's first turned shadow, for
    /// one, waited that long in a frame of its own. The other sampling, which the painter does not use, is left to
    /// its own first draw.
    /// </summary>
    private static void PrepareWaysAhead(bool nearest)
    {
        ref var preparing = ref Preparing[nearest ? 1 : 0];
        if (Volatile.Read(ref preparing) != 0 || Interlocked.Exchange(ref preparing, 1) != 0)
            return;
        ThreadPool.UnsafeQueueUserWorkItem(near => PrepareWays(near), nearest, preferLocal: false);
    }

    /// <summary>Compiles each way of drawing the rows with a sampling; one already made is left as it is.</summary>
    internal static void PrepareWays(bool nearest)
    {
        var rows = typeof(Job).GetMethod(nameof(Job.Rows))!;
        var near = nearest ? typeof(Yes) : typeof(No);
        Type[] flags = [typeof(No), typeof(Yes)];
        foreach (var sliced in flags)
        foreach (var hides in flags)
            RuntimeHelpers.PrepareMethod(rows.MakeGenericMethod(sliced, hides, near).MethodHandle);
    }

    // Type arguments that make a way of drawing, told apart where the code is made.
    private struct Yes;

    private struct No;

    /// <summary>
    /// The columns of each row, within the clip, where the picture may be drawn: a pixel or two wider than where the
    /// centres fall inside it, since each pixel is tested again on its own. Among them, those whose centres lie at least
    /// a pixel inside it, where each pixel is drawn and reads its neighbours from within it, with no edge to test.
    /// Where each bound lies on the clip's first row is worked out once, and on any other row it has moved by
    /// the same step for each row down.
    /// </summary>
    private readonly struct Columns
    {
        private readonly Axis _u;
        private readonly Axis _v;
        private readonly SKRectI _clip;
        private readonly bool _deep;
        private readonly bool _bounded;

        /// <param name="shows">Where, among the picture's bounds, it may show.</param>
        public Columns(
            BlitMapping map,
            float width,
            float height,
            SKRect shows,
            BlitSlices? slices,
            SKRectI clip,
            SKRect hidden
        )
        {
            _clip = clip;
            // Stretched by its middle, a pixel a pixel in keeps that much inside: its corners and its middle, at least
            // a pixel each, are kept in order.
            _deep =
                slices is not { Border: var border }
                || border >= 1 && width >= 2 * border + 1 && height >= 2 * border + 1;
            // Far from nought, the rounding of a single float could pass the room left.
            var reach =
                Math.Max(Math.Abs(map.A), Math.Abs(map.D)) * Math.Max(Math.Abs(clip.Left), Math.Abs(clip.Right));
            var (top, bottom) = (clip.Top + 0.5, clip.Bottom + 0.5);
            var far = Math.Max(
                Math.Max(Math.Abs(map.B * top + map.C), Math.Abs(map.B * bottom + map.C)),
                Math.Max(Math.Abs(map.E * top + map.F), Math.Abs(map.E * bottom + map.F))
            );
            _bounded = far + reach <= 1 << 16;
            _deep &= _bounded;
            // The hidden columns lie surely under the hidden rectangle, by more than any rounding of where they fall.
            const double under = 0.25;
            _u = new(
                map.A,
                map.B,
                map.C,
                top,
                (shows.Left - 1, shows.Left, shows.Right + 1, shows.Right),
                (1, 1, width - 1, width - 1),
                (hidden.Left + under, hidden.Left + under, hidden.Right - under, hidden.Right - under)
            );
            _v = new(
                map.D,
                map.E,
                map.F,
                top,
                (shows.Top - 1, shows.Top, shows.Bottom + 1, shows.Bottom),
                (1, 1, height - 1, height - 1),
                (hidden.Top + under, hidden.Top + under, hidden.Bottom - under, hidden.Bottom - under)
            );
        }

        /// <summary>Those of the row; false where none may be drawn, and an empty deep range for none so deep.</summary>
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        public bool Of(int y, out int from, out int to, out int deepFrom, out int deepTo)
        {
            (from, to, deepFrom, deepTo) = (0, 0, 0, 0);
            var rows = y - _clip.Top;
            var (atU, atV) = (_u.At(rows), _v.At(rows));
            var (least, most) = ((double)_clip.Left, (double)_clip.Right);
            if (!_u.Narrow(atU, _u.Outer, ref least, ref most) || !_v.Narrow(atV, _v.Outer, ref least, ref most))
                return false;
            from = Math.Max(_clip.Left, (int)Math.Floor(least - 0.5) - 1);
            to = Math.Min(_clip.Right, (int)Math.Ceiling(most - 0.5) + 2);
            if (from >= to)
                return false;
            (least, most) = (from, to);
            if (_deep && _u.Narrow(atU, _u.Deep, ref least, ref most) && _v.Narrow(atV, _v.Deep, ref least, ref most))
                (deepFrom, deepTo) = ((int)Math.Ceiling(least - 0.5), (int)Math.Floor(most - 0.5) + 1);
            return true;
        }

        /// <summary>
        /// The columns of the row whose centres lie surely under the hidden rectangle, by more than any rounding of
        /// where they fall; an empty range for none.
        /// </summary>
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        public (int From, int To) Hidden(int y)
        {
            var rows = y - _clip.Top;
            var (least, most) = ((double)_clip.Left, (double)_clip.Right);
            if (
                !_bounded
                || !_u.Narrow(_u.At(rows), _u.Hides, ref least, ref most)
                || !_v.Narrow(_v.At(rows), _v.Hides, ref least, ref most)
            )
                return (0, 0);
            return ((int)Math.Ceiling(least - 0.5), (int)Math.Floor(most - 0.5) + 1);
        }

        /// <summary>
        /// Where the centres x + 0.5 of the first row lie at each bound of a coordinate of the picture that runs along
        /// a row as <c>slope·x + offset</c>, first the lower of the two, and how far each moves a row down. Along a row
        /// it barely moves on, the offset itself instead, tested against the loose bounds.
        /// </summary>
        private readonly struct Axis
        {
            private readonly bool _flat;
            private readonly double _step;
            private readonly double _offset;
            public readonly (double First, double Last, double Low, double High) Outer;
            public readonly (double First, double Last, double Low, double High) Deep;
            public readonly (double First, double Last, double Low, double High) Hides;

            /// <param name="outer">The loose and the exact low bound, then the loose and the exact high one.</param>
            public Axis(
                double slope,
                double down,
                double shift,
                double top,
                (double LooseLow, double Low, double LooseHigh, double High) outer,
                (double LooseLow, double Low, double LooseHigh, double High) deep,
                (double LooseLow, double Low, double LooseHigh, double High) hides
            )
            {
                _flat = Math.Abs(slope) < 1e-9;
                _offset = down * top + shift;
                var across = 1 / slope;
                _step = _flat ? down : -down * across;
                var offset = _offset;
                (double, double, double, double) Of((double LooseLow, double Low, double LooseHigh, double High) b)
                {
                    var (one, other) = ((b.Low - offset) * across, (b.High - offset) * across);
                    return one < other ? (one, other, b.LooseLow, b.LooseHigh) : (other, one, b.LooseLow, b.LooseHigh);
                }
                (Outer, Deep, Hides) = (Of(outer), Of(deep), Of(hides));
            }

            /// <summary>How far the row's bounds have moved from the first row's, or its offset where it is flat.</summary>
            [MethodImpl(MethodImplOptions.AggressiveInlining)]
            public double At(int rows) => _flat ? _offset + _step * rows : _step * rows;

            /// <summary>Narrows the centres x + 0.5 of the row to those at which the coordinate lies within the bounds.</summary>
            [MethodImpl(MethodImplOptions.AggressiveInlining)]
            public bool Narrow(
                double at,
                (double First, double Last, double Low, double High) bounds,
                ref double least,
                ref double most
            )
            {
                if (_flat)
                    return at >= bounds.Low && at <= bounds.High;
                var (first, last) = (bounds.First + at, bounds.Last + at);
                least = first > least ? first : least;
                most = last < most ? last : most;
                return least <= most;
            }
        }
    }

    private readonly unsafe struct Job(
        BlitPixels source,
        BlitMapping map,
        SKRect hidden,
        (uint Low, uint High) scales,
        bool nearest,
        BlitSlices? slices
    )
    {
        private readonly uint* _pixels = (uint*)source.Address;

        // Where the target ends, in the units of the mapping, and how its middle is stretched.
        private readonly float _width = slices?.Width ?? source.Width;
        private readonly float _height = slices?.Height ?? source.Height;
        private readonly bool _sliced = slices is not null;
        private readonly float _border = slices?.Border ?? 0;
        private readonly (float FromEnd, float Shift, float Stretch) _alongU = Along(
            slices?.Border,
            slices?.Width,
            source.Width
        );
        private readonly (float FromEnd, float Shift, float Stretch) _alongV = Along(
            slices?.Border,
            slices?.Height,
            source.Height
        );
        private readonly int _stride = source.RowBytes / 4;
        private readonly bool _hides = !hidden.IsEmpty;

        // Neither tinted nor faded: every channel is multiplied by 256 out of 256.
        private readonly bool _plain = scales == (256u | 256u << 16, 256u | 256u << 16);

        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        public void One(uint* row, int x, int y)
        {
            var (cx, cy) = (x + 0.5f, y + 0.5f);
            var u = map.A * cx + map.B * cy + map.C;
            var v = map.D * cx + map.E * cy + map.F;
            if (!(u >= 0 && u < _width && v >= 0 && v < _height))
                return;
            if (_hides && u >= hidden.Left && u < hidden.Right && v >= hidden.Top && v < hidden.Bottom)
                return;
            if (_sliced)
            {
                u = BlitSlices.Slice(u, _border, _alongU.FromEnd, _alongU.Shift, _alongU.Stretch);
                v = BlitSlices.Slice(v, _border, _alongV.FromEnd, _alongV.Shift, _alongV.Stretch);
            }
            uint color;
            if (nearest)
                color = _pixels[Clamp((int)u, source.Width) + Clamp((int)v, source.Height) * _stride];
            else
            {
                var (su, sv) = (u - 0.5f, v - 0.5f);
                var (fu, fv) = (MathF.Floor(su), MathF.Floor(sv));
                var (wu, wv) = ((uint)(int)((su - fu) * 256f + 0.5f), (uint)(int)((sv - fv) * 256f + 0.5f));
                var (x0, y0) = ((int)fu, (int)fv);
                var (left, right) = (Clamp(x0, source.Width), Clamp(x0 + 1, source.Width));
                var (top, bottom) = (Clamp(y0, source.Height) * _stride, Clamp(y0 + 1, source.Height) * _stride);
                var upper = Lerp(_pixels[top + left], _pixels[top + right], wu);
                var lower = Lerp(_pixels[bottom + left], _pixels[bottom + right], wu);
                color = Lerp(upper, lower, wv);
            }
            var low = Round(Scale(color & Pairs, scales.Low));
            var high = Round(Scale(color >> 8 & Pairs, scales.High));
            var rest = 255 - (high >> 16);
            var under = row[x];
            row[x] = low + Divide((under & Pairs) * rest) | (high + Divide((under >> 8 & Pairs) * rest)) << 8;
        }

        /// <summary>
        /// The rows of the clip, eight pixels at once where a row has as many, each drawn as <see cref="One"/> draws
        /// it; made once for each way of reading the picture, so that each carries only what it needs. Compiled
        /// optimised at once rather than precompiled, and all of them ahead, at the first wide draw.
        /// </summary>
        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        public void Rows<TSliced, THides, TNearest>(BlitPixels target, SKRectI clip, SKRect shows, BlitSlices? slices)
        {
            var sliced = typeof(TSliced) == typeof(Yes);
            var hides = typeof(THides) == typeof(Yes);
            var near = typeof(TNearest) == typeof(Yes);
            // Copied out of the job and made wide once, so that they stay at hand over every block.
            var pixels = _pixels;
            var blocks = stackalloc Block[Chunk];
            var below = pixels + _stride;
            var (sizeU, sizeV) = (_width, _height);
            var (scaleB, scaleE) = (map.B, map.E);
            var lanes = Vector256.Create(0, 1, 2, 3, 4, 5, 6, 7);
            var half = Vector256.Create(0.5f);
            var (alongX, downX) = (Vector256.Create(map.A), Vector256.Create(map.D));
            var (shiftU, shiftV) = (Vector256.Create(map.C), Vector256.Create(map.F));
            var (width, height) = (Vector256.Create(_width), Vector256.Create(_height));
            var (lastX, lastY) = (Vector256.Create(source.Width - 1), Vector256.Create(source.Height - 1));
            var (nextX, nextY) = (Vector256.Create(source.Width - 2), Vector256.Create(source.Height - 2));
            var stride = Vector256.Create(_stride);
            var steps = Vector256.Create(256f);
            var opaque = Vector256.Create(0xFF000000);
            var plain = _plain;
            // Black and stretched by its middle, as the cards' shadows are: only the picture's opacity shows, and only it
            // is read and blended. The ways that are never stretched carry none of it.
            var shade = sliced && !near && (scales.Low | scales.High & 0xFFFF) == 0;
            var (scaleLow, scaleHigh) = (
                Vector256.Create(scales.Low).AsUInt16(),
                Vector256.Create(scales.High).AsUInt16()
            );
            var columns = new Columns(map, sizeU, sizeV, shows, slices, clip, hidden);
            var lines = default(Lines);
            var ahead = !sliced && (long)source.Height * source.RowBytes > Small && Ahead(clip, out lines);
            if (ahead)
                lines.Ask(lines.Lead);
            for (var y = clip.Top; y < clip.Bottom; y++)
            {
                if (!columns.Of(y, out var from, out var to, out var deepFrom, out var deepTo))
                    continue;
                if (ahead)
                    lines.Ask(lines.Each);
                var (hiddenFrom, hiddenTo) = hides ? columns.Hidden(y) : (0, 0);
                var row = (uint*)(target.Address + (nint)y * target.RowBytes);
                // What the next row draws over, asked for a row ahead.
                if (y + 1 < clip.Bottom)
                    CacheLines.Ask((byte*)(row + from) + target.RowBytes, (byte*)(row + to) + target.RowBytes);
                if (to - from < 8)
                {
                    for (var column = from; column < to; column++)
                        One(row, column, y);
                    continue;
                }
                var cy = y + 0.5f;
                var (rowU, rowV) = (Vector256.Create(scaleB * cy), Vector256.Create(scaleE * cy));
                var x = from;
                while (x < to)
                {
                    // First where each block reads the picture, then what it draws: each loop is short enough that the
                    // processor works on several blocks at once.
                    var count = 0;
                    for (; x < to && count < Chunk; x += 8)
                    {
                        // Under the hidden rectangle, the blocks wholly under it are passed over in one go.
                        if (hides && x >= hiddenFrom && x + 8 <= hiddenTo)
                        {
                            x = hiddenTo - 8;
                            continue;
                        }
                        // The last block ends with the row, over pixels of the one before it, which it leaves as they are.
                        var at = Math.Min(x, to - 8);
                        var done = x - at;
                        var deep = at >= deepFrom && at + 8 <= deepTo;
                        var cx = Avx.Add(Avx.ConvertToVector256Single(Avx2.Add(Vector256.Create(at), lanes)), half);
                        var u = Avx.Add(Avx.Add(Avx.Multiply(alongX, cx), rowU), shiftU);
                        var v = Avx.Add(Avx.Add(Avx.Multiply(downX, cx), rowV), shiftV);
                        var drawn = Vector256<uint>.AllBitsSet;
                        if (!deep)
                        {
                            var zero = Vector256<float>.Zero;
                            drawn = Avx.And(
                                    Avx.And(Avx.CompareGreaterThanOrEqual(u, zero), Avx.CompareLessThan(u, width)),
                                    Avx.And(Avx.CompareGreaterThanOrEqual(v, zero), Avx.CompareLessThan(v, height))
                                )
                                .AsUInt32();
                        }
                        if (hides)
                            drawn = Avx2.AndNot(
                                Avx.And(
                                        Avx.And(
                                            Avx.CompareGreaterThanOrEqual(u, Vector256.Create(hidden.Left)),
                                            Avx.CompareLessThan(u, Vector256.Create(hidden.Right))
                                        ),
                                        Avx.And(
                                            Avx.CompareGreaterThanOrEqual(v, Vector256.Create(hidden.Top)),
                                            Avx.CompareLessThan(v, Vector256.Create(hidden.Bottom))
                                        )
                                    )
                                    .AsUInt32(),
                                drawn
                            );
                        if (done > 0)
                            drawn = Avx2.And(
                                drawn,
                                Avx2.CompareGreaterThan(lanes, Vector256.Create(done - 1)).AsUInt32()
                            );
                        if ((!deep || hides || done > 0) && Avx.TestZ(drawn, drawn))
                            continue;
                        if (sliced)
                        {
                            u = BlitSlices.Slice(u, _border, _alongU.FromEnd, _alongU.Shift, _alongU.Stretch);
                            v = BlitSlices.Slice(v, _border, _alongV.FromEnd, _alongV.Shift, _alongV.Stretch);
                        }
                        if (near)
                        {
                            var column = Avx.ConvertToVector256Int32WithTruncation(u);
                            var line = Avx.ConvertToVector256Int32WithTruncation(v);
                            if (!deep)
                                (column, line) = (Clamp(column, lastX), Clamp(line, lastY));
                            blocks[count] = new(
                                at,
                                Avx2.Add(Avx2.MultiplyLow(line, stride), column),
                                default,
                                default,
                                drawn
                            );
                        }
                        else
                        {
                            var (su, sv) = (Avx.Subtract(u, half), Avx.Subtract(v, half));
                            var (fu, fv) = (Avx.Floor(su), Avx.Floor(sv));
                            var wu = Avx.ConvertToVector256Int32WithTruncation(
                                Avx.Add(Avx.Multiply(Avx.Subtract(su, fu), steps), half)
                            );
                            var wv = Avx.ConvertToVector256Int32WithTruncation(
                                Avx.Add(Avx.Multiply(Avx.Subtract(sv, fv), steps), half)
                            );
                            var (x0, y0) = (
                                Avx.ConvertToVector256Int32WithTruncation(fu),
                                Avx.ConvertToVector256Int32WithTruncation(fv)
                            );
                            // Past an edge, both neighbours are the edge pixel: read the pair that ends there, weighted
                            // wholly to it. Deep inside, each pixel has both its neighbours along each side.
                            if (!deep)
                            {
                                (wu, wv) = (Edge(wu, x0, nextX), Edge(wv, y0, nextY));
                                (x0, y0) = (Clamp(x0, nextX), Clamp(y0, nextY));
                            }
                            var index = Avx2.Add(Avx2.MultiplyLow(y0, stride), x0);
                            // Weights go to both halves of each lane, for the two channels that each half holds.
                            blocks[count] = new(at, index, Both(wu), Both(wv), drawn);
                        }
                        count++;
                    }
                    for (var i = 0; i < count; i++)
                    {
                        ref var block = ref blocks[i];
                        var (at, index, drawn) = (block.At, block.Index, block.Drawn);
                        var here = row + at;
                        var all = drawn == Vector256<uint>.AllBitsSet;
                        if (shade)
                        {
                            var lanesOf = (int*)Unsafe.AsPointer(ref block.Index);
                            var (topLeft, topRight) = Loaded(pixels, lanesOf);
                            var (bottomLeft, bottomRight) = Loaded(below, lanesOf);
                            var upper = Lerp(Upper(topLeft), Upper(topRight), block.WeightU);
                            var lower = Lerp(Upper(bottomLeft), Upper(bottomRight), block.WeightU);
                            var shaded = Shaded(Lerp(upper, lower, block.WeightV).AsUInt16(), here, scaleHigh);
                            Avx.Store(here, all ? shaded : Avx2.BlendVariable(Avx.LoadVector256(here), shaded, drawn));
                            continue;
                        }
                        Vector256<uint> color;
                        if (near)
                            color = Avx2.GatherVector256(pixels, index, 4);
                        else
                        {
                            var (weightU, weightV) = (block.WeightU, block.WeightV);
                            var lanesOf = (int*)Unsafe.AsPointer(ref block.Index);
                            var (topLeft, topRight) = Loaded(pixels, lanesOf);
                            var (bottomLeft, bottomRight) = Loaded(below, lanesOf);
                            var (upperLow, upperHigh) = Lerp(topLeft, topRight, weightU);
                            var (lowerLow, lowerHigh) = Lerp(bottomLeft, bottomRight, weightU);
                            var low = Lerp(upperLow, lowerLow, weightV);
                            var high = Lerp(upperHigh, lowerHigh, weightV);
                            color = Avx2.Or(low, Avx2.ShiftLeftLogical(high, 8)).AsUInt32();
                        }
                        // Multiplied by nothing, an opaque colour hides what is under it: it is the result as it stands.
                        if (plain && Avx2.And(color, opaque) == opaque)
                        {
                            Avx.Store(here, all ? color : Avx2.BlendVariable(Avx.LoadVector256(here), color, drawn));
                            continue;
                        }
                        var under = Avx.LoadVector256(here);
                        var result = Over(color, under, scaleLow, scaleHigh);
                        Avx.Store(here, all ? result : Avx2.BlendVariable(under, result, drawn));
                    }
                }
            }
        }

        /// <summary>
        /// The lines of the picture that the clip may read, in about the order in which its rows first read them:
        /// along its columns of lines, one after the other, where its rows run down the picture, such as one turned by
        /// about a quarter, and along its rows otherwise. False where it reads none.
        /// </summary>
        private bool Ahead(SKRectI clip, out Lines lines)
        {
            lines = default;
            // Where the picture's corners fall on the target, and within them and the clip, where it is read.
            var det = (double)map.A * map.E - (double)map.B * map.D;
            if (Math.Abs(det) < 1e-12)
                return false;
            var (a, b, c, d, e, f) = (
                (double)map.A,
                (double)map.B,
                (double)map.C,
                (double)map.D,
                (double)map.E,
                (double)map.F
            );
            var (w, h) = ((double)_width, (double)_height);
            // Where a point of the picture falls on the target is linear in its coordinates: least and most at corners.
            var (atX, alongX, downX) = ((f * b - c * e) / det, e / det, -b / det);
            var (atY, alongY, downY) = ((c * d - f * a) / det, -d / det, a / det);
            var least = atX + Math.Min(0, alongX * w) + Math.Min(0, downX * h);
            var most = atX + Math.Max(0, alongX * w) + Math.Max(0, downX * h);
            var highest = atY + Math.Min(0, alongY * w) + Math.Min(0, downY * h);
            var lowest = atY + Math.Max(0, alongY * w) + Math.Max(0, downY * h);
            (least, most) = (Math.Max(least, clip.Left), Math.Min(most, clip.Right));
            (highest, lowest) = (Math.Max(highest, clip.Top), Math.Min(lowest, clip.Bottom));
            if (least >= most || highest >= lowest)
                return false;
            // And back, the corners of that rectangle of the target bound what it reads of the picture.
            var (spanX, spanY) = (most - least, lowest - highest);
            var (atU, atV) = (a * least + b * highest + c, d * least + e * highest + f);
            var left = atU + Math.Min(0, a * spanX) + Math.Min(0, b * spanY);
            var right = atU + Math.Max(0, a * spanX) + Math.Max(0, b * spanY);
            var top = atV + Math.Min(0, d * spanX) + Math.Min(0, e * spanY);
            var bottom = atV + Math.Max(0, d * spanX) + Math.Max(0, e * spanY);
            var (first, last) = (Math.Max(0, (int)left - 1), Math.Min(source.Width - 1, (int)right + 1));
            var (from, to) = (Math.Max(0, (int)top - 1), Math.Min(source.Height - 1, (int)bottom + 1));
            if (first > last || from > to)
                return false;
            // How far down the target a step across the picture, or down it, leads.
            var (acrossDown, downDown) = (alongY, downY);
            // The lines from the one that holds a row's first pixel read to the one that holds the last's neighbour,
            // wherever the row starts within a line.
            var count = ((last - first + 2) * 4 + 62) / 64 + 1;
            lines = new Lines(
                (byte*)_pixels + first * 4,
                source.RowBytes,
                Math.Abs(acrossDown) * 16 > Math.Abs(downDown),
                acrossDown >= 0 ? (0, count, 1) : (count - 1, count, -1),
                downDown >= 0 ? (from, to - from + 1, 1) : (to, to - from + 1, -1),
                clip.Height
            );
            return true;
        }

        /// <summary>
        /// Lines of a picture asked for a few at a time, a column of them, or a row, in turn: across, the lines of each
        /// row from the one that holds its first pixel read; down, the rows. Each is reached from the one before by a
        /// fixed step of its row and of its line within the row, and by another step from the last of a column or row
        /// to the first of the next.
        /// </summary>
        private struct Lines
        {
            // The start of the row read next, and how far its line lies from the line that holds that start.
            private nint _row;
            private nint _line;
            private int _minor;
            private int _major;
            private readonly int _minorCount;
            private readonly int _majorCount;
            private readonly (nint Row, nint Line) _step;
            private readonly (nint Row, nint Line) _wrap;
            public readonly int Each;
            public readonly int Lead;

            public Lines(
                byte* pixels,
                nint rowBytes,
                bool byColumns,
                (int First, int Count, int Step) across,
                (int First, int Count, int Step) down,
                int rows
            )
            {
                (_row, _line) = ((nint)pixels + down.First * rowBytes, (nint)across.First * 64);
                var (acrossStep, downStep) = (((nint)0, (nint)across.Step * 64), (down.Step * rowBytes, (nint)0));
                var (minor, major) = byColumns ? (down, across) : (across, down);
                (_step, var next) = byColumns ? (downStep, acrossStep) : (acrossStep, downStep);
                _wrap = (next.Item1 - _step.Row * minor.Count, next.Item2 - _step.Line * minor.Count);
                (_minorCount, _majorCount) = (minor.Count, major.Count);
                // Enough at each row of the target that all are asked for by its last, from a first column or row.
                Each = (across.Count * down.Count + rows - 1) / rows + 1;
                Lead = 2 * minor.Count;
            }

            public void Ask(int count)
            {
                var (row, line, minor, major) = (_row, _line, _minor, _major);
                for (; count > 0 && major < _majorCount; count--)
                {
                    Sse.Prefetch0((byte*)((row & ~63) + line));
                    (row, line) = (row + _step.Row, line + _step.Line);
                    if (++minor == _minorCount)
                        (minor, major, row, line) = (0, major + 1, row + _wrap.Row, line + _wrap.Line);
                }
                (_row, _line, _minor, _major) = (row, line, minor, major);
            }
        }

        // Blocks of eight pixels read in one go before they are drawn.
        private const int Chunk = 16;

        // Bytes of a picture small enough to stay at hand, such as a shadow's, whose lines are not asked for ahead.
        private const int Small = 16 * 1024;

        /// <summary>Where a block of eight pixels reads the picture, how its neighbours are weighed, which it draws.</summary>
        private struct Block(
            int at,
            Vector256<int> index,
            Vector256<ushort> weightU,
            Vector256<ushort> weightV,
            Vector256<uint> drawn
        )
        {
            public Vector256<int> Index = index;
            public Vector256<ushort> WeightU = weightU;
            public Vector256<ushort> WeightV = weightV;
            public Vector256<uint> Drawn = drawn;
            public int At = at;
        }

        /// <summary>
        /// A colour multiplied by the scales of its channels, over what is under it. Each channel sits in a 16-bit
        /// half of a lane, where no product passes 16 bits: blue and red as they are, green and alpha shifted down.
        /// </summary>
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        private static Vector256<uint> Over(
            Vector256<uint> color,
            Vector256<uint> under,
            Vector256<ushort> scaleLow,
            Vector256<ushort> scaleHigh
        )
        {
            var bytes = Vector256.Create((ushort)0x00FF);
            var half = Vector256.Create((ushort)0x0080);
            var colour = color.AsUInt16();
            var low = Avx2.ShiftRightLogical(Avx2.Add(Avx2.MultiplyLow(Avx2.And(colour, bytes), scaleLow), half), 8);
            var high = Avx2.ShiftRightLogical(
                Avx2.Add(Avx2.MultiplyLow(Avx2.ShiftRightLogical(colour, 8), scaleHigh), half),
                8
            );
            var rest = Rest(high);
            var beneath = under.AsUInt16();
            var lowOut = Avx2.Add(low, Divide(Avx2.MultiplyLow(Avx2.And(beneath, bytes), rest), half));
            var highOut = Avx2.Add(high, Divide(Avx2.MultiplyLow(Avx2.ShiftRightLogical(beneath, 8), rest), half));
            return Avx2.Or(lowOut.AsUInt32(), Avx2.ShiftLeftLogical(highOut.AsUInt32(), 8));
        }

        /// <summary>
        /// Black multiplied by the scale of the alpha, over the pixels at the address, as <see cref="Over"/> gives it
        /// for any colour whose other scales are nought: from the green and alpha of the colour alone, in the upper
        /// channels' 16-bit lanes, where the green is scaled to nothing.
        /// </summary>
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        private static Vector256<uint> Shaded(Vector256<ushort> upper, uint* at, Vector256<ushort> scaleHigh)
        {
            var bytes = Vector256.Create((ushort)0x00FF);
            var half = Vector256.Create((ushort)0x0080);
            var high = Avx2.ShiftRightLogical(Avx2.Add(Avx2.MultiplyLow(upper, scaleHigh), half), 8);
            var rest = Rest(high);
            var beneath = Avx.LoadVector256(at).AsUInt16();
            var lowOut = Divide(Avx2.MultiplyLow(Avx2.And(beneath, bytes), rest), half);
            var highOut = Avx2.Add(high, Divide(Avx2.MultiplyLow(Avx2.ShiftRightLogical(beneath, 8), rest), half));
            return Avx2.Or(lowOut.AsUInt32(), Avx2.ShiftLeftLogical(highOut.AsUInt32(), 8));
        }

        // The green and alpha of each pixel, each on a 16-bit lane of its own.
        private static Vector256<short> Upper(Vector256<uint> pixels) => Avx2.ShiftRightLogical(pixels.AsInt16(), 8);

        /// <summary>What shows through, out of 255, in both 16-bit halves of each lane: 255 less the scaled alpha.</summary>
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        private static Vector256<ushort> Rest(Vector256<ushort> high)
        {
            var bytes = Vector256.Create((ushort)0x00FF);
            // The alpha, the upper half of the upper pair, in both halves.
            var alpha = Avx2.Shuffle(
                high.AsByte(),
                Vector256.Create(
                    (byte)2,
                    3,
                    2,
                    3,
                    6,
                    7,
                    6,
                    7,
                    10,
                    11,
                    10,
                    11,
                    14,
                    15,
                    14,
                    15,
                    2,
                    3,
                    2,
                    3,
                    6,
                    7,
                    6,
                    7,
                    10,
                    11,
                    10,
                    11,
                    14,
                    15,
                    14,
                    15
                )
            );
            return Avx2.Subtract(bytes, alpha.AsUInt16());
        }

        // Out of 255, back to a byte in each half, rounded exactly: neither sum passes 16 bits.
        private static Vector256<ushort> Divide(Vector256<ushort> products, Vector256<ushort> half)
        {
            var rounded = Avx2.Add(products, half);
            return Avx2.ShiftRightLogical(Avx2.Add(rounded, Avx2.ShiftRightLogical(rounded, 8)), 8);
        }

        private static int Clamp(int value, int size) => Math.Clamp(value, 0, size - 1);

        // Where the far corner starts along the target, how far it is shifted to the picture's, and how the middle
        // between them is stretched.
        private static (float, float, float) Along(float? border, float? extent, int size) =>
            border is { } corner && extent is { } span
                ? (span - corner, span - size, (size - 2 * corner) / (span - 2 * corner))
                : (0, 0, 1);

        // The weight of the second neighbour: none before the first pixel, all of it past the last but one.
        private static Vector256<int> Edge(Vector256<int> weight, Vector256<int> first, Vector256<int> lastButOne)
        {
            weight = Avx2.AndNot(Avx2.CompareGreaterThan(Vector256<int>.Zero, first), weight);
            return Avx2.BlendVariable(
                    weight.AsByte(),
                    Vector256.Create(256).AsByte(),
                    Avx2.CompareGreaterThan(first, lastButOne).AsByte()
                )
                .AsInt32();
        }

        /// <summary>
        /// The pixels at a block's eight indices and their neighbours to the right, each pair read by a load of its own
        /// from the indices that the block keeps: gathered, the pairs cost more on this processor. Pairs 0, 1, 4, 5 and
        /// 2, 3, 6, 7 go side by side, so that the first pixels of the pairs, and the second, fall in order by a shuffle
        /// within each half.
        /// </summary>
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        private static (Vector256<uint> Left, Vector256<uint> Right) Loaded(uint* pixels, int* index)
        {
            var first = Vector256
                .Create(
                    Vector128.Create(*(ulong*)(pixels + index[0]), *(ulong*)(pixels + index[1])),
                    Vector128.Create(*(ulong*)(pixels + index[4]), *(ulong*)(pixels + index[5]))
                )
                .AsSingle();
            var second = Vector256
                .Create(
                    Vector128.Create(*(ulong*)(pixels + index[2]), *(ulong*)(pixels + index[3])),
                    Vector128.Create(*(ulong*)(pixels + index[6]), *(ulong*)(pixels + index[7]))
                )
                .AsSingle();
            return (Avx.Shuffle(first, second, 0x88).AsUInt32(), Avx.Shuffle(first, second, 0xDD).AsUInt32());
        }

        // Each half by its own multiplier, as a 16-bit multiply of each half does.
        private static uint Scale(uint pairs, uint scales) =>
            (pairs & 0xFFFF) * (scales & 0xFFFF) | (pairs >> 16) * (scales >> 16) << 16;

        private static Vector256<int> Clamp(Vector256<int> value, Vector256<int> last) =>
            Avx2.Min(Avx2.Max(value, Vector256<int>.Zero), last);

        private static Vector256<ushort> Both(Vector256<int> weight) =>
            Avx2.Or(weight, Avx2.ShiftLeftLogical(weight, 16)).AsUInt16();

        // Two channels to each half of a 32-bit value: neither product passes 16 bits, so neither spills into the other.
        private static uint Lerp(uint one, uint other, uint weight)
        {
            var low = (one & Pairs) * (256 - weight) + (other & Pairs) * weight;
            var high = (one >> 8 & Pairs) * (256 - weight) + (other >> 8 & Pairs) * weight;
            return Round(low) | Round(high) << 8;
        }

        // The channels of two pixels to 16-bit lanes of their own, blue and red, then green and alpha, blended as below.
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        private static (Vector256<short> Low, Vector256<short> High) Lerp(
            Vector256<uint> one,
            Vector256<uint> other,
            Vector256<ushort> weight
        )
        {
            var bytes = Vector256.Create((short)0x00FF);
            var (a, b) = (one.AsInt16(), other.AsInt16());
            return (
                Lerp(Avx2.And(a, bytes), Avx2.And(b, bytes), weight),
                Lerp(Avx2.ShiftRightLogical(a, 8), Avx2.ShiftRightLogical(b, 8), weight)
            );
        }

        // (a·(256 − w) + b·w + 128) / 256, rounded down, as a + ((b − a)·w + 128) / 256: scaled up by 2⁷, the
        // difference multiplied by the weight and rounded by 2¹⁵ gives the second term exactly.
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        private static Vector256<short> Lerp(Vector256<short> a, Vector256<short> b, Vector256<ushort> weight) =>
            Avx2.Add(a, Avx2.MultiplyHighRoundScale(Avx2.ShiftLeftLogical(Avx2.Subtract(b, a), 7), weight.AsInt16()));

        // Out of 256, back to a byte in each half, rounded.
        private static uint Round(uint pairs) => (pairs + Half) >> 8 & Pairs;

        // Out of 255, back to a byte in each half, rounded exactly.
        private static uint Divide(uint pairs)
        {
            pairs += Half;
            return (pairs + (pairs >> 8 & Pairs)) >> 8 & Pairs;
        }
    }
}
