namespace Com.Ondrel.View.Component.Control.Toggle;

/// <summary>A check box. A click is only reported: the owner, or a group, sets the selection.</summary>
public sealed class EnhancedToggle : EnhancedButton
{
    private readonly ToggleCheckMark _checkMark;

    public EnhancedToggle(ToggleCheckMark checkMark)
    {
        (_checkMark, QuietSeconds) = (checkMark, 0);
        ClickHandler += (_, _) => ClickToggleHandler?.Invoke(this);
    }

    public event Action<EnhancedToggle>? ClickToggleHandler;

    public bool IsSelected
    {
        get;
        set => OnValueChange(field = value);
    }

    /// <summary>Changes the mark alone.</summary>
    public void OnValueChange(bool isOn) => _checkMark.IsEnabled = isOn;
}
