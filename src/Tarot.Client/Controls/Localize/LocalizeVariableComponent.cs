using Com.Ondrel.Language;

namespace Com.Ondrel.View.Component.Localize;

/// <summary>Makes the label of its node show the text whose key another component puts into a variable.</summary>
public sealed class LocalizeVariableComponent(string localizeVariable, string defaultKey = "") : BaseView
{
    protected override void OnActivate()
    {
        base.OnActivate();
        GlobalManager.languageManager?.ChangeLocalizeVariableHandler += OnChangeVariable;
    }

    protected override void OnDeactivate()
    {
        base.OnDeactivate();
        GlobalManager.languageManager?.ChangeLocalizeVariableHandler -= OnChangeVariable;
    }

    protected override void OnChangeLanguage()
    {
        var key = GlobalManager.languageManager?.GetLocalizeVariable(localizeVariable);
        Node.Get<Label>()?.Text = Texts.Get(string.IsNullOrEmpty(key) ? defaultKey : key);
    }

    private void OnChangeVariable(object? sender, ChangeLocalizeVariableArgs e)
    {
        if (e.Variable == localizeVariable)
            OnChangeLanguage();
    }
}
