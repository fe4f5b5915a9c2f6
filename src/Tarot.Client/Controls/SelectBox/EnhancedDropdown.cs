namespace Com.Ondrel.View.Component.Control;

/// <summary>Shows one value and drops a list of the others. The open list floats over everything on the stage.</summary>
public sealed class EnhancedDropdown : EnhancedButton
{
    private const int OverlayLayer = 900;
    private const float Gap = 8;

    private readonly Label _title;
    private readonly Node _dropObject;
    private readonly Func<DropDownItem> _makeItem;
    private readonly List<DropDownItem> _items = [];
    private Overlay? _overlay;

    /// <param name="dropObject">The list's panel: a column that is on no other node.</param>
    public EnhancedDropdown(Label title, Node dropObject, Func<DropDownItem> makeItem)
    {
        (_title, _dropObject, _makeItem, QuietSeconds) = (title, dropObject, makeItem, 0);
        ClickHandler += (_, _) => Show();
    }

    public event Action<DropdownValue>? OnSelectHandler;

    /// <summary>The list opened or closed.</summary>
    public event EventHandler? ShowDropdownHandler;

    public DropdownValue ValueSelect { get; private set; }

    public bool IsShowDropDown => _overlay is not null;

    private int SelectedIndex =>
        _items.FindIndex(item => ValueSelect != default && Equals(item.Value.Key, ValueSelect.Key));

    /// <summary>Replaces the values. A selected key that is among them stays selected, under its new label.</summary>
    public void UpdateValue(IReadOnlyList<DropdownValue> values)
    {
        while (_items.Count < values.Count)
            _items.Add(NewItem());
        _items[values.Count..].ForEach(item => item.Node.Destroy());
        _items.RemoveRange(values.Count, _items.Count - values.Count);

        foreach (var (index, item) in _items.Index())
            item.UpdateData(values[index], index, isLast: index == values.Count - 1);
        Display(_items.ElementAtOrDefault(SelectedIndex)?.Value ?? ValueSelect);
    }

    /// <summary>Opens the list, or closes it when it is open.</summary>
    public void Show()
    {
        if (IsShowDropDown)
            Close();
        else
            Open();
    }

    /// <summary>Selects as if the player had, and reports the list closed twice, as the list's owners expect.</summary>
    public void SetDefault(int index)
    {
        if (_items.ElementAtOrDefault(index) is not { } item)
            return;
        Display(item.Value);
        if (!Close())
            RaiseShowDropdown();
        OnSelectHandler?.Invoke(item.Value);
        RaiseShowDropdown();
    }

    /// <summary>Selects, in order, every value of that key, each as if the player had chosen it from the list.</summary>
    public void SetKey(object? key)
    {
        foreach (var item in _items.Where(item => Equals(item.Value.Key, key)).ToList())
        {
            Display(item.Value);
            if (!Close())
                RaiseShowDropdown();
            OnSelectHandler?.Invoke(item.Value);
        }
    }

    protected override void OnDeactivate() => Close();

    protected override void OnTeardown() => _dropObject.Destroy();

    protected override bool OnKey(KeyEvent e) =>
        (HasFocus && Select(SelectedIndex + e.Step, e.Step != 0)) || base.OnKey(e);

    private DropDownItem NewItem()
    {
        var item = _dropObject.AddChild(_makeItem());
        return item.OnClick(() =>
        {
            Close();
            Select(_items.IndexOf(item));
        });
    }

    private bool Select(int index, bool wanted = true)
    {
        if (!wanted || _items.ElementAtOrDefault(index) is not { } item)
            return false;
        Display(item.Value);
        OnSelectHandler?.Invoke(item.Value);
        return true;
    }

    private void Display(DropdownValue value)
    {
        ValueSelect = value;
        if (value != default)
            _title.Text = value.Label;
        _items.ForEach(item => item.UpdateSelected(item.Value == value));
    }

    private void Open()
    {
        var field = Node.WorldBounds;
        var height = _dropObject.Wide(field.Width).Measure().Y;
        var top = Math.Max(field.Min.Y - Gap, Stage.Current.Root.Rect.Min.Y + Gap + height);
        _overlay = new Overlay(this).Named("DropdownList").Holding(_dropObject.At(field.Center.X, top - height / 2));
        Stage.Current.AddPersistent(_overlay, OverlayLayer);
        _overlay.Focus();
        RaiseShowDropdown();
    }

    private bool Close()
    {
        if (_overlay is not { } overlay)
            return false;
        _overlay = null;
        _dropObject.SetParent(null);
        if (overlay.HasFocus && IsRunning)
            Focus();
        overlay.Node.Destroy();
        RaiseShowDropdown();
        return true;
    }

    private void RaiseShowDropdown() => ShowDropdownHandler?.Invoke(this, EventArgs.Empty);

    public readonly record struct DropdownValue(object? Key, string Label);

    /// <summary>Lies under the open list: a click beside it closes it, and the keys come here.</summary>
    private sealed class Overlay(EnhancedDropdown dropdown) : PointerArea
    {
        protected override void OnPointerClick(PointerEvent e) => dropdown.Close();

        protected override bool OnKey(KeyEvent e)
        {
            if (e.Key is Key.Escape or Key.Enter or Key.Space or Key.Tab)
                dropdown.Close();
            else
                dropdown.Select(dropdown.SelectedIndex + e.Step, e.Step != 0);
            return true;
        }
    }
}
