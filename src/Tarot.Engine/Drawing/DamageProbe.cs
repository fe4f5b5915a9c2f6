/*
 * Writes one line of text per reported frame, with its damage, timings and running sums, to the
 * path held in an environment variable, and counts the pixels that differ between successive
 * pictures. The sums are static and Frame only reads them, so they grow from line to line until
 * Reset clears them. Compare has a switch of its own and keeps the last picture itself, which
 * Reset leaves alone.
 */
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
        // Both areas count in full, overlap included: a 10 by 10 rectangle moved by 2 adds 200.
        // The casts keep the products from overflowing an int.
        long a = (long)Math.Max(0, old.Width) * Math.Max(0, old.Height) + (long)Math.Max(0, now.Width) * Math.Max(0, now.Height);
        ByNode[name] = ByNode.GetValueOrDefault(name) + a;
    }

    public static void Frame(long frame, bool whole, Damage damage, double recordUs, double playUs, double drawUs, long differing, long diffTiles)
    {
        if (!On)
            return;
        // Opened at the first frame reported, which empties a file already there.
        _out ??= new StreamWriter(Path!) { AutoFlush = false };
        var nodes = string.Join(";", ByNode.OrderByDescending(p => p.Value).Select(p => $"{p.Key}={p.Value}"));
        _out.WriteLine(
            $"F {frame} whole={(whole ? 1 : 0)} area={damage.Area} rects={damage.Rects.Count} added={AddedArea} addedn={AddedCount} pieces={PiecesArea} merges={MergeCount} mergedextra={MergedExtra} peak={PeakRects} rec={recordUs:F0} play={playUs:F0} draw={drawUs:F0} diff={differing} difftiles={diffTiles} nodes={nodes}"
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
            // With no earlier picture of as many pixels, this one only becomes the base for the
            // next call.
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
                    // Tiles are 8 by 8, rounded up at the edges: at width 20 there are 3 across,
                    // and pixel (17, 9) marks tile 1 * 3 + 2 = 5.
                    tiles[(y / 8) * tw + x / 8] = true;
                }
            row.CopyTo(last);
        }
        // The second figure is in pixels, 64 for each marked tile, even one that the edge cuts
        // short.
        return (count, tiles.Count(t => t) * 64L);
    }
}
