namespace Com.Ondrel.View.Component.Control;

/// <summary>An icon that turns and grows at one click of a button, and goes back at the next.</summary>
public sealed class RotateIcon(EnhancedButton button, Node icon, float angle) : SceneComponent
{
    private const float ActiveScale = 0.8f;
    private const float RestingScale = 0.6f;
    private const float TurnSeconds = 0.2f;

    private bool _isActive;

    protected override void OnAttach()
    {
        icon.Scaled(RestingScale);
        button.OnClick(Flip);
    }

    private void Flip()
    {
        _isActive = !_isActive;
        TweenView.RotationTo(icon, _isActive ? angle : 0, TurnSeconds).Start();
        TweenView.ScaleTo(icon, _isActive ? ActiveScale : RestingScale, TurnSeconds).SetMulti().Start();
    }
}
