using System.Runtime.CompilerServices;

namespace Com.Ondrel.View.Component.ScratchCard;

/// <summary>A picture that a round brush rubs away, in a copy that is made at the first touch.</summary>
/// <param name="scratchSize">The radius of the brush, in pixels of the picture.</param>
public class ScratchCover(float scratchSize) : Image
{
    // The brush fades out over this many pixels, which keeps the edge of a stroke smooth.
    private const float Feather = 2;

    // Rendering a vector picture takes most of a frame, so it is done once, and before the player starts to scratch.
    private static readonly ConditionalWeakTable<Picture, PixelPicture> Rendered = [];

    private PixelPicture? _whole;
    private PixelPicture? _copy;

    /// <summary>How much of each pixel is left, from 1 to 0.</summary>
    private float[] _left = [];
    private int _cleared;

    /// <summary>The share of the picture that is gone.</summary>
    public float Cleared => _copy is null ? 0 : (float)_cleared / _left.Length;

    /// <summary>Lays a whole cover.</summary>
    public void Reset(Picture? picture)
    {
        (Picture, _copy, _cleared) = (picture, null, 0);
        _whole = picture is null ? null : Rendered.GetOrAdd(picture, PixelPicture.CopyOf);
    }

    /// <summary>Rubs along the whole line between two world points, however far apart. True when something came off.</summary>
    public bool Erase(Vector2 from, Vector2 to)
    {
        if (Picture is not { Size: var size })
            return false;
        (from, to) = (ToPixels(from, size), ToPixels(to, size));
        var min = Vector2.Max(Vector2.Min(from, to) - new Vector2(scratchSize), Vector2.Zero);
        var max = Vector2.Min(Vector2.Max(from, to) + new Vector2(scratchSize), size);
        var (stroke, before) = (to - from, _cleared);
        var step = stroke / Math.Max(stroke.LengthSquared(), 1e-6f);
        var reach = scratchSize * scratchSize;

        for (var y = (int)min.Y; y < max.Y; y++)
        {
            if (Reach(from, stroke, y) is not var (left, right))
                continue;
            for (var x = Math.Max((int)left, (int)min.X); x < Math.Min(right, max.X); x++)
            {
                var offset = new Vector2(x, y) - from;
                // Most of the box around a slanted stroke is out of the brush's reach: tell so before any square root.
                var distanceSquared = (offset - stroke * Math.Clamp(Vector2.Dot(offset, step), 0, 1)).LengthSquared();
                if (distanceSquared < reach)
                    Wear(x, y, Math.Max(0, 1 - (scratchSize - MathF.Sqrt(distanceSquared)) / Feather));
            }
        }
        if (_cleared == before)
            return false;
        _copy!.Apply();
        return true;
    }

    /// <summary>
    /// The columns of row y that the brush can reach along the stroke: a point within its radius of the stroke is as
    /// near in height to some point of it, and as near in width to that same point.
    /// </summary>
    private (float Left, float Right)? Reach(Vector2 from, Vector2 stroke, int y)
    {
        var (first, last) = (0f, 1f);
        if (stroke.Y != 0)
        {
            var (a, b) = ((y - scratchSize - from.Y) / stroke.Y, (y + scratchSize - from.Y) / stroke.Y);
            (first, last) = (Math.Max(Math.Min(a, b), 0), Math.Min(Math.Max(a, b), 1));
        }
        else if (Math.Abs(y - from.Y) > scratchSize)
            return null;
        if (first > last)
            return null;
        var (start, end) = (from.X + stroke.X * first, from.X + stroke.X * last);
        return (Math.Min(start, end) - scratchSize, Math.Max(start, end) + scratchSize);
    }

    private Vector2 ToPixels(Vector2 world, Vector2 size) => (Node.ToLocal(world) - Node.Rect.Min) * size / Node.Size;

    private void Wear(int x, int y, float left)
    {
        var copy = _copy ?? Copy();
        ref var pixel = ref _left[y * copy.Width + x];
        if (left >= pixel)
            return;
        copy.Fade(x, y, left);
        _cleared += pixel == 1 ? 1 : 0;
        pixel = left;
    }

    private PixelPicture Copy()
    {
        Picture = _copy = PixelPicture.CopyOf(_whole!);
        Array.Resize(ref _left, _copy.Width * _copy.Height);
        Array.Fill(_left, 1);
        return _copy;
    }
}
