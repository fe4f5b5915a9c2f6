using System.Numerics;
using SkiaSharp;

namespace Tarot.Engine;

/// <summary>
/// Decoded pixels. Shown at less than half their size, they would be sampled through a chain of smaller copies at
/// every frame, which costs the processor many times a plain draw: a copy at the size shown is made once in the
/// background, and drawn from then on.
/// </summary>
internal sealed class RasterPicture(SKImage image, string name) : Picture(name)
{
    /// <summary>Below this many pixels drawn to one of the picture's, a draw would go through the chain.</summary>
    private const float LeastDirectScale = 0.5f;

    private const int KeptCopies = 2;
    private const int MostCopies = 4;
    private const long UnusedCopy = 1000;

    private static readonly SKSamplingOptions Reduced = new(SKFilterMode.Linear, SKMipmapMode.Linear);

    private readonly List<Copy> _copies = [];

    public override Vector2 Size { get; } = new(image.Width, image.Height);

    public override Task Prepare(Vector2 size) =>
        size is { X: > 0, Y: > 0 }
            ? CopyFor(Math.Max(size.X / Size.X, size.Y / Size.Y) * Stage.Current.PixelsPerUnit)?.Made
                ?? Task.CompletedTask
            : Task.CompletedTask;

    /// <summary>The copy at that scale once it is made, and the whole picture until then or where none is needed.</summary>
    internal override SKImage PixelsAt(float scale) => CopyFor(scale)?.Image ?? image;

    internal override SKImage Render() => image;

    private Copy? CopyFor(float scale)
    {
        if (scale >= LeastDirectScale || Stage.CurrentOrNull is not { } stage)
            return null;
        scale = Math.Max(scale, 1f / Math.Min(image.Width, image.Height));
        var now = Environment.TickCount64;
        foreach (var copy in _copies)
            // Drawn from at most a little over its size, a copy still needs no chain, and keeps its sharpness.
            if (copy.Stage == stage && copy.Scale >= scale * 0.97f && copy.Scale <= scale * 1.6f)
            {
                copy.LastUsed = now;
                return copy;
            }
        // Copies that an earlier stage left, or that have not been drawn lately, make room; shown at more sizes than
        // that at once, the picture is drawn whole rather than copied again and again.
        _copies.RemoveAll(copy => copy.Stage != stage && Release(copy));
        while (
            _copies.Count >= KeptCopies
            && _copies.MinBy(copy => copy.LastUsed) is { } oldest
            && now - oldest.LastUsed > UnusedCopy
        )
        {
            _copies.Remove(oldest);
            Release(oldest);
        }
        if (_copies.Count >= MostCopies)
            return null;
        var made = new Copy(stage, scale) { LastUsed = now };
        _copies.Add(made);
        made.Made = stage.Run(() => Make(made));
        return made;
    }

    // Frames draw each picture as soon as they have it, so a copy let go between two calls is drawn no more.
    private static bool Release(Copy copy)
    {
        copy.Image?.Dispose();
        copy.Image = null;
        return true;
    }

    private async Task Make(Copy copy)
    {
        try
        {
            var reduced = await Background.Run(() => Reduce(copy.Scale));
            // One let go while it was being made is not kept.
            if (_copies.Contains(copy))
                copy.Image = reduced;
            else
                reduced.Dispose();
        }
        catch (Exception exception)
        {
            EngineLog.Error($"The picture {Name} cannot be reduced: {exception.Message}");
            _copies.Remove(copy);
        }
        copy.Stage.Repaint(this);
    }

    private SKImage Reduce(float scale)
    {
        var info = new SKImageInfo(
            Math.Max(1, (int)MathF.Round(image.Width * scale)),
            Math.Max(1, (int)MathF.Round(image.Height * scale))
        );
        using var surface = SKSurface.Create(info);
        surface.Canvas.Clear(SKColors.Transparent);
        surface.Canvas.DrawImage(image, info.Rect, Reduced);
        return surface.Snapshot();
    }

    private sealed class Copy(Stage stage, float scale)
    {
        public Stage Stage => stage;

        public float Scale => scale;

        public SKImage? Image { get; set; }

        public long LastUsed { get; set; }

        public Task Made { get; set; } = Task.CompletedTask;
    }
}
