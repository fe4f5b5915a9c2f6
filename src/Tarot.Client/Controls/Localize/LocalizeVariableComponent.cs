/*
 * Reads the variable's value from the language manager, takes it as a text key and puts that text
 * into the node's label. Activation subscribes to the manager if there is one; otherwise each
 * frame looks for it, and once it exists subscribes and refreshes the label. Deactivation removes
 * the handlers.
 */
using Com.Ondrel.Language;

namespace Com.Ondrel.View.Component.Localize;

/// <summary>Makes the label of its node show the text whose key another component puts into a variable.</summary>
public sealed class LocalizeVariableComponent(string localizeVariable, string defaultKey = "") : BaseView
{
    private LanguageManager? _manager;

    // Shown before the translations exist, it hears the language itself once they come.
    private bool _followsLanguage;

    protected override void OnActivate()
    {
        base.OnActivate();
        Subscribe(GlobalManager.languageManager, followsLanguage: false);
    }

    protected override void OnFrame()
    {
        if (_manager is null && GlobalManager.languageManager is { } manager)
        {
            Subscribe(manager, followsLanguage: true);
            OnChangeLanguage();
        }
    }

    protected override void OnDeactivate()
    {
        base.OnDeactivate();
        // Uses the stored manager, not the global one, so that the handlers come off the object
        // they were added to.
        _manager?.ChangeLocalizeVariableHandler -= OnChangeVariable;
        if (_followsLanguage)
            _manager?.ChangeLanguageHandler -= OnLanguage;
        (_manager, _followsLanguage) = (null, false);
    }

    protected override void OnChangeLanguage()
    {
        var key = GlobalManager.languageManager?.GetLocalizeVariable(localizeVariable);
        // A null or empty value, or no manager yet, gives the default key.
        Node.Get<Label>()?.Text = Texts.Get(string.IsNullOrEmpty(key) ? defaultKey : key);
    }

    private void Subscribe(LanguageManager? manager, bool followsLanguage)
    {
        (_manager, _followsLanguage) = (manager, manager is not null && followsLanguage);
        manager?.ChangeLocalizeVariableHandler += OnChangeVariable;
        if (_followsLanguage)
            manager?.ChangeLanguageHandler += OnLanguage;
    }

    private void OnLanguage(object? sender, EventArgs e) => EngineLog.Guard(OnChangeLanguage);

    private void OnChangeVariable(object? sender, ChangeLocalizeVariableArgs e)
    {
        // The event only signals the change; the new key is read back from the manager.
        if (e.Variable == localizeVariable)
            OnChangeLanguage();
    }
}
