using Com.Ondrel.Language;

namespace Com.Ondrel.View.Component.Localize;

/// <summary>Keeps the label of its node in the current language, until other code gives that label a text.</summary>
public sealed class LocalizeTextComponent : BaseView
{
    private (string Name, object? Value)[] _values = [];
    private string _key = "";
    private bool _hasKey;
    private string? _shown;

    public string Key
    {
        get => _key;
        set => Set(value);
    }

    private Label? Label => AttachedNode?.Get<Label>();

    /// <summary>Shows the text of a key with its [PLACEHOLDERS] filled.</summary>
    public void Set(string key, params (string Name, object? Value)[] values)
    {
        (_key, _values, _hasKey) = (key, values, true);
        Show();
    }

    protected override void OnAttach() => Show();

    protected override void OnChangeLanguage()
    {
        if (_shown is null || Label?.Text == _shown)
            Show();
    }

    // Attached before its key is given, it has nothing to show yet.
    private void Show()
    {
        if (_hasKey)
            Label?.Text = _shown = Texts.Get(_key, _values);
    }
}
