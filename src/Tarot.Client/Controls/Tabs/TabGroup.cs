using Com.Ondrel.View.Component.Control;

namespace Com.Ondrel.View.Component.Tab;

/// <summary>A bar of tabs that shows the page of the selected one. It selects none until <see cref="Index"/> is set.</summary>
public class TabGroup : PointerArea
{
    private const int None = -1;

    private readonly List<TabElement> _tabs = [];
    private readonly List<TabContent?> _contents = [];
    private bool _initialized;
    private int _index = None;

    public event EventHandler? ChangeHandler;

    public IReadOnlyList<TabElement> Tabs => _tabs;

    /// <summary>In the order of the tabs; it may be shorter, and have gaps.</summary>
    public IReadOnlyList<TabContent?> TabContents => _contents;

    public int Index
    {
        get => _index;
        set
        {
            Init();
            if (value < 0 || value >= _tabs.Count || value == _index)
                return;
            CurrentTab?.IsActive = false;
            CurrentContent?.Hide();
            _index = value;
            CurrentTab?.IsActive = true;
            CurrentContent?.Show();
            OnChangeHandler();
        }
    }

    public object? IndexValue => CurrentTab?.Value;

    public string? CurrentLabel => CurrentTab?.Label;

    public TabContent? CurrentContent => _contents.ElementAtOrDefault(_index);

    private TabElement? CurrentTab => _tabs.ElementAtOrDefault(_index);

    /// <summary>Initialises and hides the pages, once.</summary>
    public virtual void Init()
    {
        if (_initialized)
            return;
        _initialized = true;
        _contents.ForEach(Prepare);
    }

    /// <summary>Appends a tab, to the group's own node unless it already has a place.</summary>
    public void AddTab(TabElement tab)
    {
        if (tab.Node.Parent is null)
            Node.AddChild(tab);
        tab.Index = _tabs.Count;
        tab.Init();
        tab.ActiveHandler += OnActiveTab;
        _tabs.Add(tab);
    }

    public void AddContent(TabContent? page)
    {
        _contents.Add(page);
        if (_initialized)
            Prepare(page);
    }

    public void ActiveTab(int index) => _tabs.ElementAtOrDefault(index)?.Visibility = true;

    public void DeactiveTab(int index) => _tabs.ElementAtOrDefault(index)?.Visibility = false;

    /// <summary>Selects nothing, and resets and hides every page, without raising the change.</summary>
    public void Reset()
    {
        Init();
        _index = None;
        _tabs.ForEach(tab => tab.IsActive = false);
        foreach (var page in Enumerable.Reverse(_contents))
        {
            page?.Reset();
            page?.Hide();
        }
    }

    public void RemoveAll()
    {
        foreach (var tab in _tabs)
        {
            tab.ActiveHandler -= OnActiveTab;
            if (!tab.DoNotDispose)
                tab.Dispose();
        }
        _contents.ForEach(page => page?.Dispose());
        _tabs.Clear();
        _contents.Clear();
        _index = None;
    }

    /// <summary>Forgets the selection and leaves the tabs and pages as they are.</summary>
    public void OnHideContent() => _index = None;

    protected virtual void OnChangeHandler() => ChangeHandler?.Invoke(this, EventArgs.Empty);

    protected override void OnFirstFrame() => Init();

    protected override bool OnKey(KeyEvent e)
    {
        if (e.Step == 0)
            return false;
        var usable = _tabs.Where(tab => tab.Visibility && tab.IsUsable);
        var next =
            e.Step > 0
                ? usable.FirstOrDefault(tab => tab.Index > _index)
                : usable.LastOrDefault(tab => tab.Index < _index);
        next?.Click();
        return true;
    }

    private static void Prepare(TabContent? page)
    {
        page?.Init();
        page?.Hide();
    }

    private void OnActiveTab(object? sender, EventArgs e) => Index = ((TabElement)sender!).Index;
}
