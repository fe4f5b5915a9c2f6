using System.Globalization;
using System.Numerics;
using System.Text;
using System.Text.RegularExpressions;
using SkiaSharp;

namespace Tarot.Engine;

/// <summary>
/// An SVG document. Drawing one live is far too slow, so it is baked in the background for each size shown. The bakes
/// of all pictures share a budget: past it, those that have not been drawn for a while are let go, the oldest first,
/// and baked again if they are shown again.
/// </summary>
internal sealed partial class VectorPicture : Picture
{
    /// <summary>Bytes of baked pixels that are kept although nothing draws them.</summary>
    internal const long BakeBudget = 24 << 20;

    private const int KeptBakes = 4;
    private const float LongestSide = 4096;
    private const float LargestStandIn = 2;
    private const long SweepEvery = 1000;

    // Every bake that holds pixels, of all pictures. Only the stage's thread touches it.
    private static readonly List<Bake> Baked = [];
    private static long _lastSweep;

    // Parsing is not known to be safe from several threads, and one worker leaves the other cores to the frame.
    private static readonly SemaphoreSlim Oven = new(1);

    private readonly byte[] _document;
    private readonly List<Bake> _bakes = [];

    // The document's drawing made beforehand, until it turns out not to be of this document or of these libraries.
    private byte[]? _drawing;

    // The drawing that the first bake read from the document, so that a bake at another size does not read it again.
    private byte[]? _read;

    public VectorPicture(byte[] document, string name, byte[]? drawing = null)
        : base(name)
    {
        (_document, _drawing) = (document, drawing);
        var head = ViewBox().Match(Encoding.UTF8.GetString(document, 0, Math.Min(document.Length, 512)));
        Size = head.Success ? new(Number(1), Number(2)) : default;
        if (Size.X <= 0 || Size.Y <= 0)
            throw new InvalidDataException($"{name} is not an SVG document with a view box.");

        float Number(int group) => float.Parse(head.Groups[group].Value, CultureInfo.InvariantCulture);
    }

    public override Vector2 Size { get; }

    /// <summary>Whether the picture has a drawing file, and it has not been found not to fit.</summary>
    internal bool DrawsFromFile => _drawing is not null;

    /// <summary>Whether a bake has read the document, and keeps its drawing for the bakes at other sizes.</summary>
    internal bool KeepsDrawing => _read is not null;

    public override bool IsCopyOf(Picture other) =>
        other == this || other is VectorPicture vector && vector._document.AsSpan().SequenceEqual(_document);

    public override Task Prepare(Vector2 size) =>
        BakeFor(Math.Max(size.X / Size.X, size.Y / Size.Y) * Stage.Current.PixelsPerUnit).Finished;

    internal override SKImage? PixelsAt(float scale)
    {
        if (BakeFor(scale).Image is { } exact)
            return exact;
        // Until it comes, the nearest bake stands in, unless it is so much larger that it would be drawn through
        // a chain of smaller copies: the first such draw of a tinted picture costs the frame several times over, and the
        // exact bake is only a frame or two away.
        Bake? nearest = null;
        foreach (var bake in _bakes)
            if (
                bake.Image is not null
                && bake.Scale <= scale * LargestStandIn
                && !(Math.Abs(nearest?.Scale - scale ?? float.NaN) <= Math.Abs(bake.Scale - scale))
            )
                nearest = bake;
        return nearest?.Image;
    }

    internal override SKImage Render()
    {
        Oven.Wait();
        try
        {
            return Rasterise(1);
        }
        finally
        {
            Oven.Release();
        }
    }

    [GeneratedRegex("""viewBox="[-\d.]+[ ,]+[-\d.]+[ ,]+(\d+\.?\d*)[ ,]+(\d+\.?\d*)["]""")]
    private static partial Regex ViewBox();

    private Bake BakeFor(float scale)
    {
        var stage = Stage.Current;
        scale = Math.Clamp(scale, 1 / Math.Min(Size.X, Size.Y), LongestSide / Math.Max(Size.X, Size.Y));
        Bake? pending = null;
        foreach (var bake in _bakes)
        {
            // A bake that an earlier stage left unfinished will never be delivered.
            if (bake.Stage is not null && bake.Stage != stage)
                continue;
            if (bake.Scale >= scale * 0.97f && bake.Scale <= scale * 1.25f)
            {
                bake.LastUsed = Environment.TickCount64;
                return bake;
            }
            if (bake.Stage is not null && bake.Scale >= scale * 0.6f && bake.Scale <= scale * 1.6f)
                pending = bake;
        }
        // While a size is animated, one bake at a time follows it.
        return pending ?? StartBake(scale, stage);
    }

    private Bake StartBake(float scale, Stage stage)
    {
        var now = Environment.TickCount64;
        while (
            _bakes.Count >= KeptBakes
            && _bakes.MinBy(bake => bake.LastUsed) is { } oldest
            && now - oldest.LastUsed > 1000
        )
            Release(oldest);
        var bake = new Bake(this, scale) { Stage = stage, LastUsed = now };
        _bakes.Add(bake);
        bake.Finished = stage.Run(() => Finish(bake));
        return bake;
    }

    private async Task Finish(Bake bake)
    {
        try
        {
            bake.Image = await Background.Run(async () =>
            {
                await Oven.WaitAsync();
                try
                {
                    return Rasterise(bake.Scale);
                }
                finally
                {
                    Oven.Release();
                }
            });
        }
        catch (Exception exception)
        {
            EngineLog.Error($"The picture {Name} cannot be drawn: {exception.Message}");
        }
        bake.Stage?.Repaint(this);
        bake.Stage = null;
        if (bake.Image is not { } image)
            return;
        if (_bakes.Contains(bake))
        {
            Baked.Add(bake);
            BakedBytes += bake.Bytes;
        }
        else
        {
            // It was let go while it was being made.
            bake.Image = null;
            image.Dispose();
        }
    }

    /// <summary>Bytes of pixels that all pictures hold now.</summary>
    internal static long BakedBytes { get; private set; }

    /// <summary>Bytes of pixels let go so far, to tell the platform when there is memory to give back.</summary>
    internal static long BytesLetGo { get; private set; }

    /// <summary>
    /// Past the budget, lets go of the bakes that have not been drawn lately, least lately drawn first. It looks once a
    /// second at most, between frames.
    /// </summary>
    internal static void ReleaseUnshown(long now, long budget = BakeBudget)
    {
        if (now - _lastSweep < SweepEvery || BakedBytes <= budget)
            return;
        _lastSweep = now;
        Baked.Sort((one, other) => one.LastUsed.CompareTo(other.LastUsed));
        while (
            Baked is [var oldest, ..] && BakedBytes > budget && now - oldest.LastUsed > KeptUnshown.TotalMilliseconds
        )
            oldest.Owner.Release(oldest);
    }

    private void Release(Bake bake)
    {
        _bakes.Remove(bake);
        if (bake.Image is not { } image || !Baked.Remove(bake))
            return;
        BakedBytes -= bake.Bytes;
        BytesLetGo += bake.Bytes;
        bake.Image = null;
        image.Dispose();
    }

    private SKImage Rasterise(float scale)
    {
        using var made = _drawing is { } file ? VectorDrawing.FromFile(_document, file) : null;
        if (made is not null)
            return Rasterise(made, scale);
        _drawing = null;
        using var kept = _read is { } read ? SKPicture.Deserialize(read) : null;
        if (kept is not null)
            return Rasterise(kept, scale);
        return VectorDrawing.Read(
            _document,
            drawing =>
            {
                using (var data = drawing.Serialize())
                    _read = data.ToArray();
                return Rasterise(drawing, scale);
            }
        );
    }

    private SKImage Rasterise(SKPicture drawing, float scale)
    {
        var info = new SKImageInfo(
            Math.Max(1, (int)MathF.Round(Size.X * scale)),
            Math.Max(1, (int)MathF.Round(Size.Y * scale))
        );
        using var surface = SKSurface.Create(info);
        surface.Canvas.Scale(info.Width / drawing.CullRect.Width, info.Height / drawing.CullRect.Height);
        surface.Canvas.DrawPicture(drawing);
        // A backdrop that is known to be opaque is drawn without blending.
        using var pixels = surface.PeekPixels();
        using var marked = pixels.WithAlphaType(pixels.ComputeIsOpaque() ? SKAlphaType.Opaque : SKAlphaType.Premul);
        return SKImage.FromPixelCopy(marked);
    }

    private sealed class Bake(VectorPicture owner, float scale)
    {
        public VectorPicture Owner => owner;

        public float Scale => scale;

        public long Bytes => Image is { } image ? (long)image.Width * image.Height * 4 : 0;

        public SKImage? Image { get; set; }

        /// <summary>The stage that waits for the pixels; none once they have come.</summary>
        public Stage? Stage { get; set; }

        public long LastUsed { get; set; }

        public Task Finished { get; set; } = Task.CompletedTask;
    }
}
