namespace Com.Ondrel.View.Component.Control.Toggle;

/// <summary>The mark of a toggle: it shows when it is on, and starts invisible.</summary>
public class ToggleCheckMark : SceneComponent
{
    public bool IsEnabled
    {
        get;
        set => OnValueChange(field = value);
    }

    protected virtual void OnValueChange(bool isOn) => Node.Opacity = isOn ? 1 : 0;

    protected override void OnAttach() => Node.Opacity = 0;
}

/// <summary>A mark that is only dimmed when it is off.</summary>
public sealed class AlphaToggleCheckMark(float onAlpha = 1, float offAlpha = 0.5f) : ToggleCheckMark
{
    protected override void OnValueChange(bool isOn) => Node.Opacity = isOn ? onAlpha : offAlpha;
}
