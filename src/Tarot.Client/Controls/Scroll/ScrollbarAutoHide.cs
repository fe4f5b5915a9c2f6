/*
 * Links a thumb and a scroll area in both directions. Pressing or dragging the track sets the
 * area's Progress, and at the end of each frame the thumb's size, place and opacity are derived
 * again from the area. The area's Scrolled event only records a time, from which the fade is
 * decided.
 */
using System.Runtime.CompilerServices;

namespace Com.Ondrel.View.Component.Control.Scroll;

/// <summary>A scroll bar that can be dragged, and that fades when its list rests. Its node is the track.</summary>
public sealed class ScrollbarAutoHide(ScrollArea area, Node thumb) : PointerArea
{
    private const float ShortestThumb = 80;
    private const float RestSeconds = 1;
    private const float FadeInSeconds = 0.3f;
    private const float FadeOutSeconds = 0.5f;
    private const float ShownAlpha = 0.5f;

    /// <summary>
    /// Minus infinity makes a new bar count as resting; 0 could show it during the first second.
    /// </summary>
    private double _lastUse = double.NegativeInfinity;
    private float _grip;

    /// <summary>Above 0, a resting bar still shows that there is more to see.</summary>
    public float RestAlpha { get; init; }

    private int Along => (int)area.Axis;

    private float TrackLength => Node.Size[Along];

    /// <summary>
    /// The thumb takes the view's share of the content, with a floor. On a track of 400, a tenth
    /// would be 40 and is raised to 80; on a track of 100 the floor is 50.
    /// </summary>
    private float ThumbLength =>
        Math.Max(Math.Min(ShortestThumb, TrackLength / 2), TrackLength * area.ViewLength / area.ContentLength);

    private float ThumbStart => Math.Clamp(area.Progress, 0, 1) * (TrackLength - ThumbLength);

    protected override void OnAttach()
    {
        Node.AddChild(thumb.Anchored(area.Axis == Axis.Vertical ? Anchors.Top : Anchors.Left).Faded(RestAlpha));
        area.Scrolled += () => _lastUse = Time.Elapsed;
    }

    protected override bool Covers(Vector2 world) => thumb.Active;

    protected override bool TakesDrag(Vector2 direction) => true;

    protected override void OnPointerDown(PointerEvent e)
    {
        var onThumb = PositionOf(e) - ThumbStart;
        // A press on the thumb keeps its distance from the thumb's start, so nothing jumps. A
        // press elsewhere takes the middle, which brings the thumb's centre to the pointer.
        _grip = onThumb >= 0 && onThumb <= ThumbLength ? onThumb : ThumbLength / 2;
        OnDrag(e);
    }

    protected override void OnDrag(PointerEvent e)
    {
        if (thumb.Active)
            area.Progress = (PositionOf(e) - _grip) / (TrackLength - ThumbLength);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    protected override void OnEndOfFrame()
    {
        thumb.Active = area.MaxOffset >= 1;
        if (!thumb.Active)
            return;

        if (area.Axis == Axis.Vertical)
            thumb.Tall(ThumbLength).At(0, -ThumbStart);
        else
            thumb.Wide(ThumbLength).At(ThumbStart, 0);

        var isInUse = IsHovered || IsPressed || Time.Elapsed - _lastUse < RestSeconds;
        var step = ShownAlpha * Time.Delta / (isInUse ? FadeInSeconds : -FadeOutSeconds);
        // The lower bound is capped at ShownAlpha because Math.Clamp throws when the minimum
        // exceeds the maximum, as a RestAlpha of 0.8 would make it.
        thumb.Opacity = Math.Clamp(thumb.Opacity + step, Math.Min(RestAlpha, ShownAlpha), ShownAlpha);
    }

    private float PositionOf(PointerEvent e) =>
        area.Axis == Axis.Vertical
            ? Node.Rect.Max.Y - Node.ToLocal(e.Position).Y
            : Node.ToLocal(e.Position).X - Node.Rect.Min.X;
}
