namespace Com.Ondrel.View.Component.Localize;

public static class LabelExtensions
{
    /// <summary>Shows the text of a key, with its [PLACEHOLDERS] filled, and follows changes of language.</summary>
    public static T Localize<T>(this T label, string key, params (string Name, object? Value)[] values)
        where T : Label
    {
        label.Node.GetOrAdd<LocalizeTextComponent>().Set(key, values);
        return label;
    }
}
