namespace Com.Ondrel.View.Component.Control.Toggle;

/// <summary>Keeps at most one of the toggles below it selected. A second click on that one selects none.</summary>
public sealed class EnhancedToggleGroup : SceneComponent
{
    private const int None = -1;

    private EnhancedToggle[] _toggles = [];

    public event Action<int>? SelectIndexHandler;

    /// <summary>-1 for none. Setting it raises nothing, and hiding the group clears it.</summary>
    public int SelectedIndex
    {
        get;
        set
        {
            field = value;
            for (var i = 0; i < _toggles.Length; i++)
                _toggles[i].IsSelected = i == value;
        }
    } = None;

    public void OnSelectIndex(int index) => SelectIndexHandler?.Invoke(index);

    protected override void OnCreate()
    {
        _toggles = [.. Node.GetInTree<EnhancedToggle>()];
        foreach (var toggle in _toggles)
            toggle.ClickToggleHandler += OnClickToggle;
        SelectedIndex = SelectedIndex;
    }

    protected override void OnDeactivate() => SelectedIndex = None;

    private void OnClickToggle(EnhancedToggle toggle)
    {
        var index = Array.IndexOf(_toggles, toggle);
        OnSelectIndex(SelectedIndex = index == SelectedIndex ? None : index);
    }
}
