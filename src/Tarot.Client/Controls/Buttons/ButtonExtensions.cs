namespace Com.Ondrel.View.Component.Control;

public static class ButtonExtensions
{
    /// <summary>Runs an action at every accepted click, for as long as the button lives.</summary>
    public static T OnClick<T>(this T button, Action action)
        where T : EnhancedButton
    {
        button.ClickHandler += (_, _) => action();
        return button;
    }

    /// <summary>Runs an action at every click of the switch, for as long as it lives.</summary>
    public static EnhancedSwitchButton OnClick(this EnhancedSwitchButton button, Action action)
    {
        button.ClickHandler += action;
        return button;
    }
}
