namespace Com.Ondrel.View.InGame.Slot;

/// <summary>Turns the spin button's ornament while the button is ready, and stops it while it is not.</summary>
public sealed class SlotSpinComponent(EnhancedButton spinButton, Node ornament) : SceneComponent
{
    private const float DegreesPerSecond = 20;
    private const float FullTurn = 360;

    protected override void OnAttach() => spinButton.ActiveStateChangeHandler += Follow;

    private void Follow(bool isEnabled)
    {
        Tween.KillAll(ornament);
        if (isEnabled)
            ornament.RotateBy(-FullTurn, FullTurn / DegreesPerSecond).Eased(Ease.Linear).Looped();
    }
}
