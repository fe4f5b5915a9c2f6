using System.Runtime.CompilerServices;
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

    // What is left to copy of each damaged rectangle under what moves, for each thread that draws a band.
    private readonly List<SKRectI>[] _uncovered =
    [
        .. Enumerable.Range(0, Bands.Shared.Threads).Select(_ => new List<SKRectI>()),
    ];
    private Action<int, int>? _drawBand;
    private BandCanvases? _target;
    private BandCanvases? _scratch;
    private SKDrawable? _playing;
    private BandCanvases? _playingOn;
    private BandCanvases? _copiesTo;
    private Damage? _copied;

    // Pixels that each band copies under what it draws: the still table, in the damage or, for a whole frame, all of it.
    private BandCanvases? _under;
    private BandCanvases? _still;
    private readonly Damage _stillDamage = new();

    // Where nodes taken out of the tree between frames drew: the still picture may hold them.
    private readonly Damage _unlinked = new();

    // Whether the still table's picture holds what the last frame drew before the split, and may be drawn over.
    private bool _holdsStill;
    private bool _splits;

    // The node before which the still picture was drawn: another split needs another picture.
    private Node? _stillSplit;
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

    /// <summary>
    /// The node from which on, in drawing order, things move over a still table. All that is drawn before it is kept as
    /// one picture of the window, which a frame drawn in part copies back under its damage instead of drawing it again,
    /// and draws again only where something in it changed. Null keeps no such picture.
    /// </summary>
    public Node? StillUnder
    {
        get;
        set
        {
            field = value;
            _holdsStill = false;
            // Away from the table, its picture would only hold memory.
            if (value is null)
            {
                _still?.Dispose();
                _still = null;
            }
        }
    }

    /// <summary>
    /// A node that comes over the whole scene at times and fades, such as the curtain between two scenes. While it is
    /// drawn it takes the place of <see cref="StillUnder"/>: all that is drawn before it is kept as one picture, so that
    /// a step of its fade draws only itself over that picture, and what changes under it only where it changed.
    /// </summary>
    public Node? Curtain
    {
        get;
        set
        {
            field = value;
            _holdsStill = false;
        }
    }

    /// <summary>Draws a frame's bands one after the other on the stage's thread, as a machine of one core would.</summary>
    public bool DrawsOnOneThread { get; set; }

    /// <summary>
    /// Whether a frame's recording keeps where each of its steps draws, for each band to play only those that reach
    /// it; without, each band plays all of them.
    /// </summary>
    internal bool KeepsStepBounds { get; set; } = true;

    /// <summary>How many frames have been drawn.</summary>
    public long RenderedFrameCount { get; private set; }

    /// <summary>How many copies of pictures at the size shown the frames have made so far.</summary>
    internal long CopiesMade => _painter.CopiesMade;

    /// <summary>How many times frames drawn in part have drawn a node whole that reaches out of their damage.</summary>
    internal long Spilt => _painter.Spilt;

    /// <summary>What the next frame must draw again.</summary>
    internal Damage Damage { get; } = new();

    /// <summary>
    /// Draws the whole tree, in one pass, on any canvas of <see cref="PixelSize"/>, such as a GL one, with pictures
    /// scaled as they are drawn rather than copied at the size shown.
    /// </summary>
    public void Draw(SKCanvas canvas)
    {
        BeginFrame(holdsLastFrame: false, occludes: false);
        _holdsStill = false;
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
        var whole = BeginFrame(holdsLastFrame, occludes: true);
        _target = BandCanvases.Over(_target, pixels);
        if (whole && _splits)
            DrawWholeOverStill(_target);
        else if (whole)
        {
            _holdsStill = false;
            Play(Record(zoom: 1, int.MaxValue, damage: null, occludes: true), _target);
        }
        else if (!Damage.IsEmpty)
            DrawDamage();
        return EndFrame();
    }

    /// <param name="occludes">The frame is drawn from copies of pictures, and left out where opaque ones hide it.</param>
    private bool BeginFrame(bool holdsLastFrame, bool occludes)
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
        var split = Curtain;
        if (!(_splits = _painter.SplitAt(this, split)))
            _splits = _painter.SplitAt(this, split = StillUnder);
        // A frame drawn whole for a reason of its own, such as a new scene or a resize, draws the still picture anew;
        // one drawn whole only because its damage is large may keep it, and draw it again where it changed.
        if (Damage.IsWhole || split != _stillSplit)
            _holdsStill = false;
        _stillSplit = split;
        // Once nothing splits the tree, as away from the table after the curtain has lifted, the picture would only
        // hold memory.
        if (split is null && _still is not null)
        {
            _still.Dispose();
            _still = null;
        }
        _stillDamage.Clear();
        foreach (var rect in _unlinked.Rects)
            _stillDamage.Add(rect);
        _unlinked.Clear();
        _painter.Survey(this, Damage, _changedPictures, _stillDamage);
        _changedPictures.Clear();
        Damage.JoinCheapPairs();
        if (Damage.Area > MostDamage * PixelSize.Width * PixelSize.Height)
            Damage.AddWhole();
        if (occludes)
            _painter.FindOccluders(this, Damage);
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
        _painter.ForgetOccluders();
        RenderedFrameCount++;
        // After the frame, so that what it has just drawn counts as shown however long the screen stood still.
        VectorPicture.ReleaseUnshown(Environment.TickCount64);
        _painter.Sweep(Environment.TickCount64);
        return whole ? null : _drawn;
    }

    /// <summary>
    /// The drawing of a frame, or of what touches its damage, to be played back band by band, at once: the turned
    /// pictures in it stay live, to be drawn on each band's own pixels.
    /// </summary>
    /// <param name="occludes">Drawing a frame in the window, with what opaque pictures hide left out.</param>
    private SKDrawable Record(
        float zoom,
        int topLayer,
        Damage? damage,
        TreePart part = TreePart.All,
        bool occludes = false
    )
    {
        Begin(zoom, topLayer, damage, part, occludes, banded: true);
        return _recorder.EndRecordingAsDrawable();
    }

    /// <summary>A drawing that may be played back later, on any canvas: each turned picture is frozen as Skia's draw.</summary>
    private SKPicture RecordFrozen(float zoom, int topLayer)
    {
        Begin(zoom, topLayer, damage: null, TreePart.All, occludes: false, banded: false);
        return _recorder.EndRecording();
    }

    /// <param name="banded">
    /// Played back band by band: the drawing keeps where each of its steps draws, so that each band plays only those
    /// that reach its rows rather than all of them.
    /// </param>
    private void Begin(float zoom, int topLayer, Damage? damage, TreePart part, bool occludes, bool banded)
    {
        var (width, height) = PixelSize;
        var canvas = _recorder.BeginRecording(
            SKRect.Create(width * zoom, height * zoom),
            useRTree: banded && KeepsStepBounds
        );
        _painter.Draw(this, canvas, zoom, topLayer, damage, part: part, occludes: occludes);
    }

    /// <summary>Plays a frame back over the whole of those pixels, each band clipped to its rows.</summary>
    private void Play(SKDrawable picture, BandCanvases on)
    {
        _playedBands.Clear();
        for (var band = 0; band < Bands.CountFor(on.Height); band++)
            _playedBands.Add(band);
        Play(picture, on, copiesTo: null);
    }

    /// <summary>
    /// Plays a picture back in the bands listed, over what lies under it in the damage given, or in whole bands, and
    /// copies what it drew in the damage to other pixels; straight on those, in a band where it drew no node whole that
    /// reaches out of the damage. Helpers draw bands only where <paramref name="helped"/> asks.
    /// </summary>
    private void Play(
        SKDrawable picture,
        BandCanvases on,
        BandCanvases? copiesTo,
        Damage? copied = null,
        BandCanvases? under = null,
        bool helped = true
    )
    {
        (_playing, _playingOn, _copiesTo, _copied, _under) = (picture, on, copiesTo, copied, under);
        try
        {
            Bands.Shared.Run(_playedBands.Count, _drawBand ??= DrawBand, !DrawsOnOneThread && helped);
        }
        finally
        {
            picture.Dispose();
            (_playing, _playingOn, _copiesTo, _copied, _under) = (null, null, null, null, null);
        }
    }

    /// <summary>
    /// Draws the nodes that touch the damage whole, in each band that it crosses as a whole frame would, on a scratch
    /// copy of the window; then copies only the damaged pixels over, since around them that copy is spoilt. Over a
    /// still table, its picture is first brought up to date where it changed and copied under the damage, and only
    /// what moves is drawn.
    /// </summary>
    private void DrawDamage()
    {
        var (width, height) = PixelSize;
        var scratch = Scratch(width, height);
        if (!_splits)
        {
            // What changes before the split now is missing from its picture.
            _holdsStill = false;
            DrawDamage(Damage, TreePart.All, scratch, _target!);
            return;
        }
        BringStillUpToDate(width, height);
        DrawDamage(Damage, TreePart.Moving, scratch, _target!, under: _still);
    }

    /// <summary>The scratch copy of the window, on which a frame drawn in part is drawn before its damage is copied.</summary>
    private BandCanvases Scratch(int width, int height)
    {
        if (_scratch is null || (_scratch.Width, _scratch.Height) != (width, height))
        {
            _scratch?.Dispose();
            _scratch = BandCanvases.Owning(width, height);
        }
        return _scratch;
    }

    /// <summary>Draws the still picture again where what lies before the split changed, or whole when it holds nothing.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void BringStillUpToDate(int width, int height)
    {
        if (!_holdsStill || _still is null || (_still.Width, _still.Height) != (width, height))
            DrawStill(width, height);
        else if (!_stillDamage.IsEmpty)
            DrawDamage(_stillDamage, TreePart.Still, Scratch(width, height), _still);
    }

    /// <summary>
    /// Draws that part of the tree where the damage lies, on the scratch copy, and copies the damage to the target. A
    /// large damage is recorded once and played band by band; a small one is drawn straight, band by band. Either is
    /// drawn on the stage's thread alone: helpers, woken, cost more processor in all than the bands that they would take,
    /// however large the damage, and the frame is still drawn well within its time.
    /// </summary>
    /// <param name="under">Pixels copied under the damage first, band by band, by whichever thread draws the band.</param>
    private void DrawDamage(
        Damage damage,
        TreePart part,
        BandCanvases scratch,
        BandCanvases target,
        BandCanvases? under = null
    )
    {
        var (width, height) = (scratch.Width, scratch.Height);
        _playedBands.Clear();
        for (var band = 0; band < Bands.CountFor(height); band++)
            if (damage.Overlaps(Bands.RowsOf(band, width, height)))
                _playedBands.Add(band);
        if (damage.Area > SharedDamage * width * height)
            Play(
                Record(zoom: 1, int.MaxValue, damage, part, occludes: true),
                scratch,
                target,
                damage,
                under,
                helped: false
            );
        else
            DrawDamageHere(scratch, target, damage, part, under);
    }

    /// <summary>
    /// Draws a whole frame as two: the still table onto its own picture, unless it holds it already, which is copied to
    /// the window, then what moves over it, as drawn over the table in the frames that follow.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void DrawWholeOverStill(BandCanvases target)
    {
        var (width, height) = PixelSize;
        BringStillUpToDate(width, height);
        _playedBands.Clear();
        for (var band = 0; band < Bands.CountFor(height); band++)
            _playedBands.Add(band);
        Play(
            Record(zoom: 1, int.MaxValue, damage: null, TreePart.Moving, occludes: true),
            target,
            copiesTo: null,
            under: _still
        );
    }

    /// <summary>Draws the still table whole onto its own picture, in bands as a whole frame is.</summary>
    private void DrawStill(int width, int height)
    {
        if (_still is null || (_still.Width, _still.Height) != (width, height))
        {
            _still?.Dispose();
            _still = BandCanvases.Owning(width, height);
        }
        Play(Record(zoom: 1, int.MaxValue, damage: null, TreePart.Still, occludes: true), _still);
        _holdsStill = true;
    }

    /// <summary>
    /// Draws a small damage straight on the scratch copy, band by band as a whole frame is clipped, on the stage's
    /// thread alone: recording it and waking helpers would cost more than drawing it. A band in which no node drawn
    /// whole reaches out of the damage is drawn on the target itself, with nothing to copy back.
    /// </summary>
    private void DrawDamageHere(
        BandCanvases scratch,
        BandCanvases target,
        Damage damage,
        TreePart part,
        BandCanvases? under
    )
    {
        var walked = false;
        foreach (var band in _playedBands)
        {
            var rows = Bands.RowsOf(band, scratch.Width, scratch.Height);
            // Each band walks the same nodes: once the first has told which reach out of the damage, a band that none
            // of them crosses is drawn straight on the target.
            var on = walked && !_painter.SpillsInto(rows) ? target : scratch;
            var canvas = on.CanvasFor(0);
            if (under is not null)
                CopyUncovered(under, on, rows, damage, _uncovered[0]);
            canvas.Save();
            canvas.ClipRect(rows);
            // The first band walks all that meets the damage, to tell what spills; the others only what meets it there.
            _painter.Draw(this, canvas, damage: damage, part: part, occludes: true, rows: walked ? rows : default);
            canvas.Restore();
            if (on == scratch)
                CopyDamage(scratch, target, rows, damage);
            walked = true;
        }
    }

    private void DrawBand(int index, int thread)
    {
        var (on, copiesTo) = (_playingOn!, _copiesTo);
        var rows = Bands.RowsOf(_playedBands[index], on.Width, on.Height);
        if (copiesTo is not null && !_painter.SpillsInto(rows))
            (on, copiesTo) = (copiesTo, null);
        var canvas = on.CanvasFor(thread);
        if (_under is { } under && _copied is null)
            under.CopyTo(on, rows);
        else if (_under is { } damaged)
            CopyUncovered(damaged, on, rows, _copied!, _uncovered[thread]);
        canvas.Save();
        canvas.ClipRect(rows);
        canvas.DrawDrawable(_playing, 0, 0);
        canvas.Restore();
        if (copiesTo is not null)
            CopyDamage(on, copiesTo, rows, _copied!);
    }

    /// <summary>Copies what was drawn in the damage within those rows.</summary>
    private static void CopyDamage(BandCanvases from, BandCanvases target, SKRectI rows, Damage damage)
    {
        for (var i = 0; i < damage.Rects.Count; i++)
            if (SKRectI.Intersect(damage.Rects[i], rows) is { Width: > 0, Height: > 0 } part)
                from.CopyTo(target, part);
    }

    /// <summary>
    /// Copies the still table's pixels under the damage within those rows, but for what opaque pictures drawn over it
    /// in this frame cover: those draw every pixel there whatever lies under it.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void CopyUncovered(
        BandCanvases from,
        BandCanvases target,
        SKRectI rows,
        Damage damage,
        List<SKRectI> pieces
    )
    {
        for (var i = 0; i < damage.Rects.Count; i++)
            if (SKRectI.Intersect(damage.Rects[i], rows) is { Width: > 0, Height: > 0 } part)
            {
                pieces.Clear();
                pieces.Add(part);
                _painter.TakeOutCoveredPastSplit(pieces);
                foreach (var piece in pieces)
                    from.CopyTo(target, piece);
            }
    }

    /// <summary>Frees the scratch copy of the window and the canvases over it, once the stage is torn down.</summary>
    private void LetGoOfPixels()
    {
        _target?.Dispose();
        _scratch?.Dispose();
        _still?.Dispose();
        (_target, _scratch, _still, _holdsStill) = (null, null, null, false);
        _painter.ReleaseCopies();
    }

    /// <summary>
    /// Hands the pixels that a node taken out of the tree and all below it drew to the next frame, and, where it lay in
    /// the still table, to the still picture, which holds them: no survey finds them there any more.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    internal void ForgetUnlinked(Node node)
    {
        Damage.Before = _painter.LiesBeforeSplit(this, node) ? _unlinked : null;
        node.ForgetPainted(Damage);
        Damage.Before = null;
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
        return new BlurredCapture(this, RecordFrozen(zoom, topLayer), info);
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
