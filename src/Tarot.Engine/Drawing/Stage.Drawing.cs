using SkiaSharp;

namespace Tarot.Engine;

public sealed partial class Stage
{
    private const float BlurredWidth = 256;

    /// <summary>Past this share of the window, drawing all of it costs no more than drawing the parts.</summary>
    private const double MostDamage = 0.5;

    private const int MostChangedPictures = 256;

    private readonly Painter _painter = new();
    private readonly List<Node> _covers = [];
    private readonly HashSet<Picture> _changedPictures = [];
    private readonly List<SKRectI> _drawn = [];
    private static readonly SKSamplingOptions Exact = new(SKFilterMode.Nearest);
    private readonly SKPaint _copy = new() { BlendMode = SKBlendMode.Src };
    private SKBitmap? _scratch;
    private (int Width, int Height) _drawnSize;
    private int _drawnFrom;

    /// <summary>What shows where no node draws.</summary>
    public Color Backdrop { get; set; } = Color.Black;

    /// <summary>The ring around the control that the Tab key has reached.</summary>
    public Color FocusColor { get; set; } = Color.White;

    public InlinePictures InlinePictures { get; } = new();

    /// <summary>How many frames have been drawn.</summary>
    public long RenderedFrameCount { get; private set; }

    /// <summary>What the next frame must draw again.</summary>
    internal Damage Damage { get; } = new();

    /// <summary>Draws the whole tree on a canvas of <see cref="PixelSize"/>.</summary>
    public void Draw(SKCanvas canvas) => Draw(canvas, holdsLastFrame: false);

    /// <summary>
    /// Draws the tree on a canvas of <see cref="PixelSize"/>. On a canvas that still holds the last frame, only what
    /// changed is drawn, over it.
    /// </summary>
    /// <returns>The rectangles of pixels that were drawn, for the host to show; null when it drew the whole canvas.</returns>
    public IReadOnlyList<SKRectI>? Draw(SKCanvas canvas, bool holdsLastFrame)
    {
        Root.UpdateLayout();
        (NeedsDrawing, DrewOrnamentsOnly, _livelyFrame) = (false, !_livelyFrame, false);
        var from = FirstDrawn();
        if (!holdsLastFrame || PixelSize != _drawnSize || from != _drawnFrom)
            Damage.AddWhole();
        (_drawnSize, _drawnFrom) = (PixelSize, from);
        _painter.Survey(this, Damage, _changedPictures);
        _changedPictures.Clear();
        if (Damage.Area > MostDamage * PixelSize.Width * PixelSize.Height)
            Damage.AddWhole();
        var whole = Damage.IsWhole;
        if (whole)
            _painter.Draw(this, canvas);
        else if (!Damage.IsEmpty)
            DrawDamage(canvas);
        _drawn.Clear();
        _drawn.AddRange(Damage.Rects);
        Damage.Clear();
        RenderedFrameCount++;
        // After the frame, so that what it has just drawn counts as shown however long the screen stood still.
        VectorPicture.ReleaseUnshown(Environment.TickCount64);
        return whole ? null : _drawn;
    }

    /// <summary>Draws the damage on a scratch canvas of the window's size, and copies only its rectangles over.</summary>
    private void DrawDamage(SKCanvas canvas)
    {
        var (width, height) = PixelSize;
        if (_scratch is null || (_scratch.Width, _scratch.Height) != (width, height))
        {
            _scratch?.Dispose();
            _scratch = new(width, height, SKColorType.Bgra8888, SKAlphaType.Premul);
        }
        using (var scratch = new SKCanvas(_scratch))
            _painter.Draw(this, scratch, damage: Damage);
        using var pixels = SKImage.FromPixels(_scratch.PeekPixels());
        canvas.Save();
        canvas.ResetMatrix();
        foreach (var rect in Damage.Rects)
            canvas.DrawImage(pixels, rect, rect, Exact, _copy);
        canvas.Restore();
    }

    /// <summary>Draws again whatever shows that picture, whose pixels have changed.</summary>
    internal void Repaint(Picture picture)
    {
        // A host that draws seldom or never gets one whole frame instead of a list that grows.
        if (_changedPictures.Count >= MostChangedPictures)
        {
            _changedPictures.Clear();
            Invalidate();
        }
        else if (!Damage.IsWhole)
            _changedPictures.Add(picture);
        RequestFrame();
    }

    /// <summary>The screen as it is now.</summary>
    public Picture Capture() => new RasterPicture(Snapshot(1), "capture");

    /// <summary>The screen as it is now, out of focus. It is small, and meant to be stretched over the window.</summary>
    /// <param name="topLayer">The layers above it are left out.</param>
    public Picture CaptureBlurred(int topLayer = int.MaxValue)
    {
        using var sharp = Snapshot(BlurredWidth / PixelSize.Width, topLayer);
        using var surface = SKSurface.Create(sharp.Info);
        using var blur = SKImageFilter.CreateBlur(
            2,
            2,
            SKShaderTileMode.Clamp,
            null,
            SKRect.Create(sharp.Width, sharp.Height)
        );
        using var paint = new SKPaint { ImageFilter = blur };
        surface.Canvas.DrawImage(sharp, 0, 0, Painter.Smooth, paint);
        return new RasterPicture(surface.Snapshot(), "blurred capture");
    }

    /// <summary>The child of the root from which on the stage is drawn: the topmost one that covers the window, if any.</summary>
    internal int FirstDrawn(int topLayer = int.MaxValue)
    {
        var first = 0;
        for (var i = _covers.Count - 1; i >= 0; i--)
        {
            var cover = _covers[i];
            if (cover.IsDestroyed)
                _covers.RemoveAt(i);
            else if (cover.IsShown && cover.WorldOpacity >= 1 && OnRoot(cover) is { } top && top.Layer <= topLayer)
                first = Math.Max(first, Root.ChildList.IndexOf(top));
        }
        return first;
    }

    internal bool IsCovered(Node node) => _covers.Count > 0 && Root.ChildList.IndexOf(OnRoot(node)) < FirstDrawn();

    internal void FollowCover(Node node, bool covers)
    {
        _covers.Remove(node);
        if (covers)
            _covers.Add(node);
    }

    private Node OnRoot(Node node)
    {
        while (node.Parent is { } parent && parent != Root)
            node = parent;
        return node;
    }

    internal SKImage Snapshot(float zoom, int topLayer = int.MaxValue)
    {
        Root.UpdateLayout();
        var (width, height) = PixelSize;
        using var surface = SKSurface.Create(
            new SKImageInfo((int)(width * zoom + 0.01f), Math.Max(1, (int)(height * zoom + 0.01f)))
        );
        _painter.Draw(this, surface.Canvas, zoom, topLayer);
        return surface.Snapshot();
    }
}
