using SkiaSharp;

namespace Tarot.Engine;

public sealed partial class Stage
{
    private const float BlurredWidth = 256;

    /// <summary>Past this share of the window, drawing all of it costs no more than drawing the parts.</summary>
    private const double MostDamage = 0.5;

    /// <summary>Below this share of the window, a frame is drawn straight on the stage's thread: recording costs more.</summary>
    private const double SharedDamage = 0.125;

    private const int MostChangedPictures = 256;

    private readonly Painter _painter = new();
    private readonly SKPictureRecorder _recorder = new();
    private readonly List<Node> _covers = [];
    private readonly HashSet<Picture> _changedPictures = [];
    private readonly List<SKRectI> _drawn = [];
    private readonly List<int> _playedBands = [];
    private Action<int, int>? _drawBand;
    private BandCanvases? _target;
    private BandCanvases? _scratch;
    private SKPicture? _playing;
    private BandCanvases? _playingOn;
    private BandCanvases? _copiesTo;
    private (int Width, int Height) _drawnSize;

    // What changed since a still pointer was last looked under: anything but an ornament, or the pixels drawn since.
    private bool _changedForPointer = true;
    private SKRectI _drawnForPointer;
    private int _drawnFrom;

    /// <summary>What shows where no node draws.</summary>
    public Color Backdrop { get; set; } = Color.Black;

    /// <summary>The ring around the control that the Tab key has reached.</summary>
    public Color FocusColor { get; set; } = Color.White;

    public InlinePictures InlinePictures { get; } = new();

    /// <summary>Draws a frame's bands one after the other on the stage's thread, as a machine of one core would.</summary>
    public bool DrawsOnOneThread { get; set; }

    /// <summary>How many frames have been drawn.</summary>
    public long RenderedFrameCount { get; private set; }

    /// <summary>What the next frame must draw again.</summary>
    internal Damage Damage { get; } = new();

    /// <summary>
    /// Draws the whole tree, in one pass, on any canvas of <see cref="PixelSize"/>, such as a GL one, with pictures
    /// scaled as they are drawn rather than copied at the size shown.
    /// </summary>
    public void Draw(SKCanvas canvas)
    {
        BeginFrame(holdsLastFrame: false);
        _painter.Draw(this, canvas, copies: false);
        EndFrame();
    }

    /// <summary>
    /// Draws the tree on pixels of <see cref="PixelSize"/>, in bands shared between threads. Where the pixels still hold
    /// the last frame, only what changed is drawn, over it.
    /// </summary>
    /// <returns>The rectangles of pixels that were drawn, for the host to show; null when it drew them all.</returns>
    public IReadOnlyList<SKRectI>? Draw(SKPixmap pixels, bool holdsLastFrame)
    {
        var whole = BeginFrame(holdsLastFrame);
        _target = BandCanvases.Over(_target, pixels);
        if (whole)
            Play(Record(zoom: 1, int.MaxValue, damage: null), _target);
        else if (!Damage.IsEmpty)
            DrawDamage();
        return EndFrame();
    }

    private bool BeginFrame(bool holdsLastFrame)
    {
        Root.UpdateLayout();
        // A change that a tween or the step before continues is motion, which the full frame rate shows.
        KeepsRestingPace =
            !_livelyFrame || !Tweens.HasLivelyTween && _lastLivelyStep < FrameCount - 1 && !Damage.IsWhole;
        if (_livelyFrame)
            _lastLivelyStep = FrameCount;
        (NeedsDrawing, _livelyFrame) = (false, false);
        var from = FirstDrawn();
        if (!holdsLastFrame || PixelSize != _drawnSize || from != _drawnFrom)
            Damage.AddWhole();
        (_drawnSize, _drawnFrom) = (PixelSize, from);
        _painter.Survey(this, Damage, _changedPictures);
        _changedPictures.Clear();
        if (Damage.Area > MostDamage * PixelSize.Width * PixelSize.Height)
            Damage.AddWhole();
        return Damage.IsWhole;
    }

    private List<SKRectI>? EndFrame()
    {
        var whole = Damage.IsWhole;
        _drawn.Clear();
        _drawn.AddRange(Damage.Rects);
        _changedForPointer |= whole;
        foreach (var rect in _drawn)
            _drawnForPointer = _drawnForPointer.IsEmpty ? rect : SKRectI.Union(_drawnForPointer, rect);
        Damage.Clear();
        RenderedFrameCount++;
        // After the frame, so that what it has just drawn counts as shown however long the screen stood still.
        VectorPicture.ReleaseUnshown(Environment.TickCount64);
        _painter.Sweep(Environment.TickCount64);
        return whole ? null : _drawn;
    }

    /// <summary>The drawing of a frame, or of what touches its damage, to be played back band by band.</summary>
    private SKPicture Record(float zoom, int topLayer, Damage? damage)
    {
        var (width, height) = PixelSize;
        var canvas = _recorder.BeginRecording(SKRect.Create(width * zoom, height * zoom));
        _painter.Draw(this, canvas, zoom, topLayer, damage);
        return _recorder.EndRecording();
    }

    /// <summary>Plays a frame back over the whole of those pixels, each band clipped to its rows.</summary>
    private void Play(SKPicture picture, BandCanvases on)
    {
        _playedBands.Clear();
        for (var band = 0; band < Bands.CountFor(on.Height); band++)
            _playedBands.Add(band);
        Play(picture, on, copiesTo: null);
    }

    /// <summary>Plays a picture back in the bands listed, and copies what it drew in the damage to other pixels.</summary>
    private void Play(SKPicture picture, BandCanvases on, BandCanvases? copiesTo)
    {
        (_playing, _playingOn, _copiesTo) = (picture, on, copiesTo);
        try
        {
            Bands.Shared.Run(_playedBands.Count, _drawBand ??= DrawBand, !DrawsOnOneThread);
        }
        finally
        {
            picture.Dispose();
            (_playing, _playingOn, _copiesTo) = (null, null, null);
        }
    }

    /// <summary>
    /// Draws the nodes that touch the damage whole, in each band that it crosses as a whole frame would, on a scratch
    /// copy of the window; then copies only the damaged pixels over, since around them that copy is spoilt. A large
    /// damage is recorded once and shared between threads; a small one is drawn straight, band by band.
    /// </summary>
    private void DrawDamage()
    {
        var (width, height) = PixelSize;
        if (_scratch is null || (_scratch.Width, _scratch.Height) != (width, height))
        {
            _scratch?.Dispose();
            _scratch = BandCanvases.Owning(width, height);
        }
        _playedBands.Clear();
        for (var band = 0; band < Bands.CountFor(height); band++)
            if (Damage.Overlaps(Bands.RowsOf(band, width, height)))
                _playedBands.Add(band);
        if (Damage.Area > SharedDamage * width * height)
            Play(Record(zoom: 1, int.MaxValue, Damage), _scratch, copiesTo: _target);
        else
            DrawDamageHere(_scratch, _target!);
    }

    /// <summary>
    /// Draws a small damage straight on the scratch copy, band by band as a whole frame is clipped, on the stage's
    /// thread alone: recording it and waking helpers would cost more than drawing it.
    /// </summary>
    private void DrawDamageHere(BandCanvases scratch, BandCanvases target)
    {
        var canvas = scratch.CanvasFor(0);
        foreach (var band in _playedBands)
        {
            var rows = Bands.RowsOf(band, scratch.Width, scratch.Height);
            canvas.Save();
            canvas.ClipRect(rows);
            _painter.Draw(this, canvas, damage: Damage);
            canvas.Restore();
            CopyDamage(scratch, target, rows);
        }
    }

    private void DrawBand(int index, int thread)
    {
        var on = _playingOn!;
        var rows = Bands.RowsOf(_playedBands[index], on.Width, on.Height);
        var canvas = on.CanvasFor(thread);
        canvas.Save();
        canvas.ClipRect(rows);
        canvas.DrawPicture(_playing);
        canvas.Restore();
        if (_copiesTo is { } target)
            CopyDamage(on, target, rows);
    }

    /// <summary>Copies what was drawn in the damage within those rows.</summary>
    private void CopyDamage(BandCanvases from, BandCanvases target, SKRectI rows)
    {
        for (var i = 0; i < Damage.Rects.Count; i++)
            if (SKRectI.Intersect(Damage.Rects[i], rows) is { IsEmpty: false } part)
                from.CopyTo(target, part);
    }

    /// <summary>Frees the scratch copy of the window and the canvases over it, once the stage is torn down.</summary>
    private void LetGoOfPixels()
    {
        _target?.Dispose();
        _scratch?.Dispose();
        (_target, _scratch) = (null, null);
        _painter.ReleaseCopies();
    }

    /// <summary>A node changed: unless an ornament moved it, what lies under the pointer may have changed too.</summary>
    internal void NoteChange() => _changedForPointer |= !Tweens.IsSteppingOrnament;

    /// <summary>
    /// Whether what lies under a still pointer may have changed since the last call: something besides the ornaments
    /// changed, or they drew where the pointer is.
    /// </summary>
    internal bool TakeChangeUnder(System.Numerics.Vector2 world)
    {
        var (x, y) = (
            (int)MathF.Floor(world.X * PixelsPerUnit + PixelSize.Width / 2f),
            (int)MathF.Floor(PixelSize.Height / 2f - world.Y * PixelsPerUnit)
        );
        var changed = _changedForPointer || _drawnForPointer.Contains(x, y);
        (_changedForPointer, _drawnForPointer) = (false, SKRectI.Empty);
        return changed;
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
        // One frame shows the new pixels; nothing moves, so the window may keep to its resting pace.
        NeedsDrawing = true;
    }

    /// <summary>The screen as it is now.</summary>
    public Picture Capture() => new RasterPicture(Snapshot(1), "capture");

    /// <summary>
    /// The screen as it is now, out of focus. It is small, and meant to be stretched over the window; its pixels are
    /// made in the background and come a frame or so later.
    /// </summary>
    /// <param name="topLayer">The layers above it are left out.</param>
    public Picture CaptureBlurred(int topLayer = int.MaxValue)
    {
        Root.UpdateLayout();
        var (width, height) = PixelSize;
        var zoom = BlurredWidth / width;
        var info = new SKImageInfo(
            (int)(width * zoom + 0.01f),
            Math.Max(1, (int)(height * zoom + 0.01f)),
            SKColorType.Bgra8888,
            SKAlphaType.Premul
        );
        return new BlurredCapture(this, Record(zoom, topLayer, damage: null), info);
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

    /// <summary>The stage drawn whole on pixels of its own, in bands as a frame in the window is.</summary>
    internal SKImage Snapshot(float zoom, int topLayer = int.MaxValue)
    {
        Root.UpdateLayout();
        var (width, height) = PixelSize;
        using var pixels = BandCanvases.Owning((int)(width * zoom + 0.01f), Math.Max(1, (int)(height * zoom + 0.01f)));
        Play(Record(zoom, topLayer, damage: null), pixels);
        return pixels.Snapshot();
    }
}
