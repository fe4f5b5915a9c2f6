namespace Com.Ondrel.View.Component.Tab;

/// <summary>Puts the title key of the selected tab into a variable, for a label elsewhere to show.</summary>
public sealed class TabTitleLocalize(TabGroup group, string localizeVariable, string[] keys, string defaultKey = "")
    : SceneComponent
{
    protected override void OnActivate()
    {
        group.ChangeHandler += Apply;
        Apply(this, EventArgs.Empty);
    }

    protected override void OnDeactivate() => group.ChangeHandler -= Apply;

    private void Apply(object? sender, EventArgs e)
    {
        if (group.Index >= 0)
            GlobalManager.languageManager.SetLocalizeVariable(
                localizeVariable,
                keys.ElementAtOrDefault(group.Index) ?? defaultKey
            );
    }
}
