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
        bool vector = true
    )
    {
        clip = SKRectI.Intersect(clip, new SKRectI(0, 0, target.Width, target.Height));
        if (clip.IsEmpty || source.Width <= 0 || source.Height <= 0)
            return;
        var job = new Job(source, map, hidden, scales, nearest, slices);
        var (width, height) = slices is { } sliced ? (sliced.Width, sliced.Height) : (source.Width, source.Height);
        // Filtered, the wide path reads each pair of neighbours at once, which needs two of them along each side.
        var wide = vector && Avx2.IsSupported && (nearest || source is { Width: >= 2, Height: >= 2 });
        var at = stackalloc int[Vector256<int>.Count];
        for (var y = clip.Top; y < clip.Bottom; y++)
        {
            if (Span(map, width, height, y, clip) is not var (from, to))
                continue;
            var row = (uint*)(target.Address + (nint)y * target.RowBytes);
            var x = from;
            if (wide)
                for (; x + 8 <= to; x += 8)
                    job.Eight(row, x, y, at);
            for (; x < to; x++)
                job.One(row, x, y);
        }
    }

    /// <summary>
    /// The columns of that row, within the clip, where the picture may be drawn: a pixel or two wider than where the
    /// centres fall inside it, since each pixel is tested again on its own.
    /// </summary>
    private static (int From, int To)? Span(BlitMapping map, float width, float height, int y, SKRectI clip)
    {
        var cy = y + 0.5;
        var (least, most) = ((double)clip.Left, (double)clip.Right);
        if (!Narrow(map.A, map.B * cy + map.C, width, ref least, ref most))
            return null;
        if (!Narrow(map.D, map.E * cy + map.F, height, ref least, ref most))
            return null;
        var from = Math.Max(clip.Left, (int)Math.Floor(least - 0.5) - 1);
        var to = Math.Min(clip.Right, (int)Math.Ceiling(most - 0.5) + 2);
        return from < to ? (from, to) : null;
    }

    // Narrows the centres x + 0.5 at which slope·x + offset lies within 0 and the size.
    private static bool Narrow(double slope, double offset, double size, ref double least, ref double most)
    {
        if (Math.Abs(slope) < 1e-9)
            return offset >= -1 && offset <= size + 1;
        var (one, other) = (-offset / slope, (size - offset) / slope);
        least = Math.Max(least, Math.Min(one, other));
        most = Math.Min(most, Math.Max(one, other));
        return least <= most;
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

        /// <summary>Eight pixels of a row at once, as <see cref="One"/> draws each.</summary>
        /// <param name="at">Room for eight indices, read one by one: gathering them costs more on some processors.</param>
        [MethodImpl(MethodImplOptions.AggressiveInlining | MethodImplOptions.AggressiveOptimization)]
        public void Eight(uint* row, int x, int y, int* at)
        {
            var cx = Avx.Add(
                Avx.ConvertToVector256Single(Avx2.Add(Vector256.Create(x), Vector256.Create(0, 1, 2, 3, 4, 5, 6, 7))),
                Vector256.Create(0.5f)
            );
            var cy = Vector256.Create(y + 0.5f);
            var u = Avx.Add(
                Avx.Add(Avx.Multiply(Vector256.Create(map.A), cx), Avx.Multiply(Vector256.Create(map.B), cy)),
                Vector256.Create(map.C)
            );
            var v = Avx.Add(
                Avx.Add(Avx.Multiply(Vector256.Create(map.D), cx), Avx.Multiply(Vector256.Create(map.E), cy)),
                Vector256.Create(map.F)
            );
            var (width, height) = (Vector256.Create(_width), Vector256.Create(_height));
            var zero = Vector256<float>.Zero;
            var inside = Avx.And(
                Avx.And(Avx.CompareGreaterThanOrEqual(u, zero), Avx.CompareLessThan(u, width)),
                Avx.And(Avx.CompareGreaterThanOrEqual(v, zero), Avx.CompareLessThan(v, height))
            );
            if (_hides)
                inside = Avx.AndNot(
                    Avx.And(
                        Avx.And(
                            Avx.CompareGreaterThanOrEqual(u, Vector256.Create(hidden.Left)),
                            Avx.CompareLessThan(u, Vector256.Create(hidden.Right))
                        ),
                        Avx.And(
                            Avx.CompareGreaterThanOrEqual(v, Vector256.Create(hidden.Top)),
                            Avx.CompareLessThan(v, Vector256.Create(hidden.Bottom))
                        )
                    ),
                    inside
                );
            var drawn = inside.AsUInt32();
            if (Avx.TestZ(drawn, drawn))
                return;
            if (_sliced)
            {
                u = BlitSlices.Slice(u, _border, _alongU.FromEnd, _alongU.Shift, _alongU.Stretch);
                v = BlitSlices.Slice(v, _border, _alongV.FromEnd, _alongV.Shift, _alongV.Stretch);
            }
            var (lastX, lastY) = (Vector256.Create(source.Width - 1), Vector256.Create(source.Height - 1));
            var stride = Vector256.Create(_stride);
            var pixels = _pixels;
            Vector256<uint> color;
            if (nearest)
            {
                var column = Clamp(Avx.ConvertToVector256Int32WithTruncation(u), lastX);
                var line = Clamp(Avx.ConvertToVector256Int32WithTruncation(v), lastY);
                Avx.Store(at, Avx2.Add(Avx2.MultiplyLow(line, stride), column));
                color = Vector256.Create(
                    pixels[at[0]],
                    pixels[at[1]],
                    pixels[at[2]],
                    pixels[at[3]],
                    pixels[at[4]],
                    pixels[at[5]],
                    pixels[at[6]],
                    pixels[at[7]]
                );
            }
            else
            {
                var half = Vector256.Create(0.5f);
                var (su, sv) = (Avx.Subtract(u, half), Avx.Subtract(v, half));
                var (fu, fv) = (Avx.Floor(su), Avx.Floor(sv));
                var steps = Vector256.Create(256f);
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
                // Past an edge, both neighbours are the edge pixel: read the pair that ends there, weighted wholly to it.
                var one = Vector256.Create(1);
                var (nextX, nextY) = (Avx2.Subtract(lastX, one), Avx2.Subtract(lastY, one));
                wu = Edge(wu, x0, nextX);
                wv = Edge(wv, y0, nextY);
                Avx.Store(at, Avx2.Add(Avx2.MultiplyLow(Clamp(y0, nextY), stride), Clamp(x0, nextX)));
                // Weights go to both halves of each lane, for the two channels that each half holds.
                var (weightU, weightV) = (Both(wu), Both(wv));
                var (topLeft, topRight) = Neighbours(pixels, at, 0);
                var (bottomLeft, bottomRight) = Neighbours(pixels, at, _stride);
                color = Lerp(Lerp(topLeft, topRight, weightU), Lerp(bottomLeft, bottomRight, weightU), weightV);
            }
            var here = row + x;
            // Multiplied by nothing, an opaque colour hides what is under it: it is the result as it stands.
            var opaque = Vector256.Create(0xFF000000);
            if (_plain && Avx2.And(color, opaque) == opaque)
            {
                var allDrawn = Vector256<uint>.AllBitsSet;
                Avx.Store(
                    here,
                    drawn == allDrawn
                        ? color
                        : Avx2.BlendVariable(Avx.LoadVector256(here).AsByte(), color.AsByte(), drawn.AsByte())
                            .AsUInt32()
                );
                return;
            }
            var pairs = Vector256.Create(Pairs);
            var low = Round(
                Avx2.MultiplyLow(Avx2.And(color, pairs).AsUInt16(), Vector256.Create(scales.Low).AsUInt16())
            );
            var high = Round(
                Avx2.MultiplyLow(
                    Avx2.And(Avx2.ShiftRightLogical(color, 8), pairs).AsUInt16(),
                    Vector256.Create(scales.High).AsUInt16()
                )
            );
            var rest = Avx2.Subtract(Vector256.Create(255u), Avx2.ShiftRightLogical(high, 16));
            rest = Avx2.Or(rest, Avx2.ShiftLeftLogical(rest, 16));
            var under = Avx.LoadVector256(here);
            var lowOut = Avx2.Add(
                low,
                Divide(Avx2.MultiplyLow(Avx2.And(under, pairs).AsUInt16(), rest.AsUInt16()).AsUInt32())
            );
            var highOut = Avx2.Add(
                high,
                Divide(
                    Avx2.MultiplyLow(Avx2.And(Avx2.ShiftRightLogical(under, 8), pairs).AsUInt16(), rest.AsUInt16())
                        .AsUInt32()
                )
            );
            var result = Avx2.Or(lowOut, Avx2.ShiftLeftLogical(highOut, 8));
            Avx.Store(here, Avx2.BlendVariable(under.AsByte(), result.AsByte(), drawn.AsByte()).AsUInt32());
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

        /// <summary>The pixels at eight indices, shifted by a row or none, and their neighbours to the right.</summary>
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        private static (Vector256<uint> Left, Vector256<uint> Right) Neighbours(uint* pixels, int* at, int shift)
        {
            var first = Vector256
                .Create(
                    *(ulong*)(pixels + at[0] + shift),
                    *(ulong*)(pixels + at[1] + shift),
                    *(ulong*)(pixels + at[2] + shift),
                    *(ulong*)(pixels + at[3] + shift)
                )
                .AsUInt32();
            var second = Vector256
                .Create(
                    *(ulong*)(pixels + at[4] + shift),
                    *(ulong*)(pixels + at[5] + shift),
                    *(ulong*)(pixels + at[6] + shift),
                    *(ulong*)(pixels + at[7] + shift)
                )
                .AsUInt32();
            var order = Vector256.Create(0u, 2, 4, 6, 1, 3, 5, 7);
            (first, second) = (Avx2.PermuteVar8x32(first, order), Avx2.PermuteVar8x32(second, order));
            return (Avx2.Permute2x128(first, second, 0x20), Avx2.Permute2x128(first, second, 0x31));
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

        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        private static Vector256<uint> Lerp(Vector256<uint> one, Vector256<uint> other, Vector256<ushort> weight)
        {
            var pairs = Vector256.Create(Pairs);
            var rest = Avx2.Subtract(Vector256.Create((ushort)256), weight);
            var low = Avx2.Add(
                Avx2.MultiplyLow(Avx2.And(one, pairs).AsUInt16(), rest),
                Avx2.MultiplyLow(Avx2.And(other, pairs).AsUInt16(), weight)
            );
            var high = Avx2.Add(
                Avx2.MultiplyLow(Avx2.And(Avx2.ShiftRightLogical(one, 8), pairs).AsUInt16(), rest),
                Avx2.MultiplyLow(Avx2.And(Avx2.ShiftRightLogical(other, 8), pairs).AsUInt16(), weight)
            );
            return Avx2.Or(Round(low), Avx2.ShiftLeftLogical(Round(high), 8));
        }

        // Out of 256, back to a byte in each half, rounded.
        private static uint Round(uint pairs) => (pairs + Half) >> 8 & Pairs;

        private static Vector256<uint> Round(Vector256<ushort> pairs) =>
            Avx2.And(
                Avx2.ShiftRightLogical(Avx2.Add(pairs.AsUInt32(), Vector256.Create(Half)), 8),
                Vector256.Create(Pairs)
            );

        // Out of 255, back to a byte in each half, rounded exactly.
        private static uint Divide(uint pairs)
        {
            pairs += Half;
            return (pairs + (pairs >> 8 & Pairs)) >> 8 & Pairs;
        }

        private static Vector256<uint> Divide(Vector256<uint> pairs)
        {
            var mask = Vector256.Create(Pairs);
            pairs = Avx2.Add(pairs, Vector256.Create(Half));
            return Avx2.And(
                Avx2.ShiftRightLogical(Avx2.Add(pairs, Avx2.And(Avx2.ShiftRightLogical(pairs, 8), mask)), 8),
                mask
            );
        }
    }
}
