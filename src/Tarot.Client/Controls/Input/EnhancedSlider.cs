/*
 * Presses, drags, wheel steps and arrow keys all end in MoveTo, which sets Value and then raises
 * DragHandler, even if the value stayed the same. Setting Value directly redraws the fill and
 * handle but raises nothing.
 */
namespace Com.Ondrel.View.Component.Control;

/// <summary>Picks a number along a track. The handle's parent is the track.</summary>
public sealed class EnhancedSlider(IFillable fill, Node handle) : SteppedArea
{
    private const int StepsPerRange = 20;

    /// <summary>The player moved the value, by any means.</summary>
    public event EventHandler? DragHandler;

    public float MinValue { get; init; }

    public float MaxValue { get; init; } = 1;

    public bool WholeNumbers { get; init; }

    public float Value
    {
        get;
        set
        {
            field = Math.Clamp(WholeNumbers ? MathF.Round(value) : value, MinValue, MaxValue);
            // An empty range gives 0 instead of dividing by zero. The handle is placed from this
            // fill, so it must be set first.
            fill.FillAmount = MaxValue > MinValue ? (field - MinValue) / (MaxValue - MinValue) : 0;
            handle.Pinned(new(fill.FillAmount, 0.5f));
        }
    }

    protected override bool TakesFocus => true;

    /// <summary>
    /// Assigning Value to itself clamps it to the finished bounds and draws it.
    /// </summary>
    protected override void OnAttach() => (Cursor, Value) = (PointerCursor.Hand, Value);

    protected override bool TakesDrag(Vector2 direction) => IsUsable;

    protected override void OnPointerDown(PointerEvent e) => OnDrag(e);

    protected override void OnDrag(PointerEvent e)
    {
        var track = handle.Parent ?? Node;
        if (IsUsable)
            MoveTo(float.Lerp(MinValue, MaxValue, (track.ToLocal(e.Position).X - track.Rect.Min.X) / track.Size.X));
    }

    /// <summary>
    /// Whole numbers over 0 to 10 would step by 0.5, which rounding can swallow, so they move at
    /// least 1.
    /// </summary>
    protected override void OnStep(int step) =>
        MoveTo(Value + step * Math.Max(WholeNumbers ? 1 : 0, (MaxValue - MinValue) / StepsPerRange));

    private void MoveTo(float value)
    {
        Value = value;
        DragHandler?.Invoke(this, EventArgs.Empty);
    }
}
