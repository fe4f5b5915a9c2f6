namespace Com.Ondrel.View.Component.Control;

/// <summary>The game's text field.</summary>
public class EnhancedInput : TextInput
{
    private const float DisabledAlpha = 0.5f;

    /// <summary>The field is being edited.</summary>
    public bool IsSelected => HasFocus;

    /// <summary>The placeholder.</summary>
    public string DefaultText
    {
        set => Placeholder.Text = value;
    }

    public bool IsEnable
    {
        get => Interactable;
        set => (Interactable, Node.Opacity) = (value, value ? 1 : DisabledAlpha);
    }
}
