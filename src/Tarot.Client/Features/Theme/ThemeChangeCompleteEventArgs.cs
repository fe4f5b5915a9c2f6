/*
 * Carries a feature and its chosen style; ThemeController.Set saves the value before firing this.
 */
namespace GameLogic.Theme;

/// <summary>The player chose another style for a feature.</summary>
public sealed class ThemeChangeCompleteEventArgs : GameEventArgs<ThemeChangeCompleteEventArgs>
{
    public string Feature { get; private set; } = "";
    public string Value { get; private set; } = "";

    /// <summary>
    /// Both values travel in one tuple, so the lambda captures nothing.
    /// </summary>
    public static ThemeChangeCompleteEventArgs Create(string feature, string value) =>
        Pooled((feature, value), (e, v) => (e.Feature, e.Value) = v);
}
