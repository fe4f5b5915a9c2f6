using System.Diagnostics;
using SkiaSharp;

namespace Tarot.Engine;

// Throwaway probe: what each deal frame's damage holds.
internal static class DamageProbe
{
    public static readonly string? Path = Environment.GetEnvironmentVariable("TAROT_DAMAGE_PROBE");
    public static readonly bool ComparePixels = Environment.GetEnvironmentVariable("TAROT_DAMAGE_PIXELS") == "1";
    public static bool On => Path is not null;
    private static StreamWriter? _out;
    public static long AddedArea, AddedCount, MergedExtra, MergeCount, PiecesArea;
    public static int PeakRects;
    public static readonly Dictionary<string, long> ByNode = [];
    private static uint[]? _last;
    public static readonly bool Quads = Environment.GetEnvironmentVariable("TAROT_DAMAGE_QUADS") == "1";
    public static bool InNode;
    private const int W = 1280, H = 720;
    private static readonly byte[][] _masks = [new byte[W * H], new byte[W * H], new byte[W * H], new byte[W * H], new byte[W * H]];

    private static void Fill(int m, SKRectI r)
    {
        r = SKRectI.Intersect(r, new SKRectI(0, 0, W, H));
        if (r.Width <= 0 || r.Height <= 0)
            return;
        for (var y = r.Top; y < r.Bottom; y++)
            _masks[m].AsSpan(y * W + r.Left, r.Width).Fill(1);
    }

    public static void Rect(SKRectI r)
    {
        if (!Quads || InNode)
            return;
        RectAll(r);
    }

    public static void RectAll(SKRectI r)
    {
        for (var m = 0; m < 5; m++)
            Fill(m, r);
    }

    private static (float, float)? Span(System.Numerics.Vector2[] q, float y0, float y1)
    {
        var (lo, hi) = (float.MaxValue, float.MinValue);
        for (var i = 0; i < 4; i++)
        {
            var (a, b) = (q[i], q[(i + 1) % 4]);
            if (a.Y > b.Y)
                (a, b) = (b, a);
            var (t0, t1) = (Math.Max(a.Y, y0), Math.Min(b.Y, y1));
            if (t0 > t1)
                continue;
            float X(float y) => b.Y == a.Y ? a.X : a.X + (b.X - a.X) * (y - a.Y) / (b.Y - a.Y);
            if (b.Y == a.Y)
            {
                lo = Math.Min(lo, Math.Min(a.X, b.X));
                hi = Math.Max(hi, Math.Max(a.X, b.X));
                continue;
            }
            foreach (var x in new[] { X(t0), X(t1) })
                (lo, hi) = (Math.Min(lo, x), Math.Max(hi, x));
        }
        return lo <= hi ? (lo, hi) : null;
    }

    public static void Quad(System.Numerics.Matrix3x2 toPixels, Rect local, SKRectI painted)
    {
        if (!Quads)
            return;
        System.Numerics.Vector2[] q =
        [
            System.Numerics.Vector2.Transform(local.Min, toPixels),
            System.Numerics.Vector2.Transform(new(local.Max.X, local.Min.Y), toPixels),
            System.Numerics.Vector2.Transform(local.Max, toPixels),
            System.Numerics.Vector2.Transform(new(local.Min.X, local.Max.Y), toPixels),
        ];
        var (ymin, ymax) = (q.Min(v => v.Y), q.Max(v => v.Y));
        // 0: bounding rectangle; 1..3: 2, 3, 4 slabs; 4: row by row.
        Fill(0, painted);
        for (var m = 1; m <= 3; m++)
        {
            var n = m + 1;
            for (var k = 0; k < n; k++)
            {
                var (y0, y1) = (ymin + (ymax - ymin) * k / n, ymin + (ymax - ymin) * (k + 1) / n);
                if (Span(q, y0, y1) is { } sp)
                    Fill(m, SKRectI.Intersect(new SKRectI((int)MathF.Floor(sp.Item1) - 2, (int)MathF.Floor(y0) - 2, (int)MathF.Ceiling(sp.Item2) + 2, (int)MathF.Ceiling(y1) + 2), painted));
            }
        }
        for (var y = (int)MathF.Floor(ymin) - 2; y < (int)MathF.Ceiling(ymax) + 2; y++)
            if (Span(q, y - 2, y + 3) is { } sp)
                Fill(4, SKRectI.Intersect(new SKRectI((int)MathF.Floor(sp.Item1) - 2, y, (int)MathF.Ceiling(sp.Item2) + 2, y + 1), painted));
    }

    public static string MaskAreas()
    {
        if (!Quads)
            return "";
        var parts = new long[5];
        for (var m = 0; m < 5; m++)
        {
            long c = 0;
            foreach (var b in _masks[m])
                c += b;
            parts[m] = c;
            Array.Clear(_masks[m]);
        }
        return $" qbox={parts[0]} q2={parts[1]} q3={parts[2]} q4={parts[3]} qrow={parts[4]}";
    }

    public static void Reset()
    {
        (AddedArea, AddedCount, MergedExtra, MergeCount, PiecesArea, PeakRects) = (0, 0, 0, 0, 0, 0);
        ByNode.Clear();
    }

    public static void Added(Node node, SKRectI old, SKRectI now)
    {
        if (!On)
            return;
        var name = node.Name + "<" + (node.Parent?.Name ?? "") + "<" + (node.Parent?.Parent?.Name ?? "");
        long a = (long)Math.Max(0, old.Width) * Math.Max(0, old.Height) + (long)Math.Max(0, now.Width) * Math.Max(0, now.Height);
        ByNode[name] = ByNode.GetValueOrDefault(name) + a;
    }

    public static void Frame(long frame, bool whole, Damage damage, double recordUs, double playUs, double drawUs, long differing, long diffTiles)
    {
        if (!On)
            return;
        _out ??= new StreamWriter(Path!) { AutoFlush = false };
        var nodes = string.Join(";", ByNode.OrderByDescending(p => p.Value).Select(p => $"{p.Key}={p.Value}"));
        _out.WriteLine(
            $"F {frame} whole={(whole ? 1 : 0)} area={damage.Area} rects={damage.Rects.Count} added={AddedArea} addedn={AddedCount} pieces={PiecesArea} merges={MergeCount} mergedextra={MergedExtra} peak={PeakRects} rec={recordUs:F0} play={playUs:F0} draw={drawUs:F0} diff={differing} difftiles={diffTiles}{MaskAreas()} nodes={nodes}"
        );
        _out.Flush();
    }

    public static unsafe (long Count, long Tiles) Compare(SKPixmap pixels)
    {
        if (!ComparePixels)
            return (-1, -1);
        var (w, h) = (pixels.Width, pixels.Height);
        var n = w * h;
        if (_last is null || _last.Length != n)
        {
            _last = new uint[n];
            for (var y = 0; y < h; y++)
                new ReadOnlySpan<uint>((void*)(pixels.GetPixels() + y * pixels.RowBytes), w).CopyTo(_last.AsSpan(y * w, w));
            return (-1, -1);
        }
        long count = 0;
        var tw = (w + 7) / 8;
        var tiles = new bool[tw * ((h + 7) / 8)];
        for (var y = 0; y < h; y++)
        {
            var row = new ReadOnlySpan<uint>((void*)(pixels.GetPixels() + y * pixels.RowBytes), w);
            var last = _last.AsSpan(y * w, w);
            if (row.SequenceEqual(last))
                continue;
            for (var x = 0; x < w; x++)
                if (row[x] != last[x])
                {
                    count++;
                    tiles[(y / 8) * tw + x / 8] = true;
                }
            row.CopyTo(last);
        }
        return (count, tiles.Count(t => t) * 64L);
    }
}
