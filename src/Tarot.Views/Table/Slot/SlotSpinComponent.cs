namespace Com.Ondrel.View.InGame.Slot;

/// <summary>Turns the spin button's ornament for a while whenever the button becomes ready again.</summary>
public sealed class SlotSpinComponent(EnhancedButton spinButton, Node ornament) : SceneComponent
{
    private const float DegreesPerSecond = 20;

    // Then it rests, so that an idle machine draws no frames.
    private const float TurningSeconds = 4.5f;

    protected override void OnAttach() => spinButton.ActiveStateChangeHandler += Follow;

    private void Follow(bool isEnabled)
    {
        Tween.KillAll(ornament);
        if (isEnabled)
            ornament.RotateBy(-DegreesPerSecond * TurningSeconds, TurningSeconds).Eased(Ease.Linear);
    }
}
