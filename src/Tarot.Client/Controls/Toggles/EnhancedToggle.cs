namespace Com.Ondrel.View.Component.Control.Toggle;

/// <summary>A check box. A click is only reported: the owner, or a group, sets the selection.</summary>
public sealed class EnhancedToggle : EnhancedButton
{
    private readonly ToggleCheckMark _checkMark;

    public EnhancedToggle(ToggleCheckMark checkMark) => (_checkMark, QuietSeconds) = (checkMark, 0);

    public event Action<EnhancedToggle>? ClickToggleHandler;

    public bool IsSelected
    {
        get;
        set => OnValueChange(field = value);
    }

    /// <summary>The owner's click handlers have run, so a group changes its selection after them.</summary>
    protected override void OnClicked() => ClickToggleHandler?.Invoke(this);

    /// <summary>Changes the mark alone.</summary>
    public void OnValueChange(bool isOn) => _checkMark.IsEnabled = isOn;
}
