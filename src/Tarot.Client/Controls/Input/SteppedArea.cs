namespace Com.Ondrel.View.Component.Control;

/// <summary>An area that the wheel and the arrow keys move a step at a time.</summary>
public abstract class SteppedArea : PointerArea
{
    protected override bool TakesWheel => IsUsable;

    /// <param name="step">-1 or 1.</param>
    protected abstract void OnStep(int step);

    protected override void OnWheel(PointerEvent e) => TryStep(e.WheelStep);

    protected override bool OnKey(KeyEvent e) => TryStep(e.Step);

    private bool TryStep(int step)
    {
        if (step != 0)
            OnStep(step);
        return step != 0;
    }
}
