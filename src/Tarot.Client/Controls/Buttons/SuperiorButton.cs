namespace Com.Ondrel.View.Component.Control;

/// <summary>A button that carries a number for its owner.</summary>
public sealed class SuperiorButton : EnhancedButton
{
    public int ButtonValue { get; set; }
}
