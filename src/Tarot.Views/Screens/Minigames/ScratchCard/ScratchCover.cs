using System.Runtime.CompilerServices;

namespace Com.Ondrel.View.Component.ScratchCard;

/// <summary>A picture that a round brush rubs away, in a copy that is made at the first touch.</summary>
/// <param name="scratchSize">The radius of the brush, in pixels of the picture.</param>
public class ScratchCover(int scratchSize) : Image
{
    // Rendering a vector picture takes most of a frame, so it is done once, and before the player starts to scratch.
    private static readonly ConditionalWeakTable<Picture, PixelPicture> Rendered = [];

    private PixelPicture? _whole;
    private PixelPicture? _copy;
    private int _diffPixels;

    /// <summary>The share of the picture's pixels that differ from the whole cover; those that were clear never count.</summary>
    public float Cleared => _copy is null ? 0 : (float)_diffPixels / (_copy.Width * _copy.Height);

    /// <summary>Lays a whole cover.</summary>
    public void Reset(Picture? picture)
    {
        (Picture, _copy, _diffPixels) = (picture, null, 0);
        _whole = picture is null ? null : Rendered.GetOrAdd(picture, PixelPicture.CopyOf);
    }

    /// <summary>Clears the disc of the brush around a world point. True when something came off.</summary>
    public bool Erase(Vector2 world)
    {
        if (Picture is not { Size: var size } || scratchSize <= 0)
            return false;
        // The brush works only on the cover under the pointer: a point beside it must not rub its edge.
        var point = Node.ToLocal(world);
        if (!Node.Rect.Contains(point))
            return false;
        var local = (point - Node.Rect.Min) * size / Node.Size;
        var (px, py) = (Math.Max(0, (int)local.X), Math.Max(0, (int)local.Y));
        var (width, height) = ((int)size.X, (int)size.Y);
        var before = _diffPixels;
        for (var x = Math.Max(0, px - scratchSize); x < Math.Min(width, px + scratchSize); x++)
        for (var y = Math.Max(0, py - scratchSize); y < Math.Min(height, py + scratchSize); y++)
            if ((px - x) * (px - x) + (py - y) * (py - y) < scratchSize * scratchSize)
                Clear(x, y);
        if (_diffPixels == before)
            return false;
        _copy!.Apply();
        return true;
    }

    private void Clear(int x, int y)
    {
        var copy = _copy ?? Copy();
        if (copy[x, y].A == 0)
            return;
        copy.Fade(x, y, 0);
        _diffPixels++;
    }

    private PixelPicture Copy() => (PixelPicture)(Picture = _copy = PixelPicture.CopyOf(_whole!));
}
