using Com.Ondrel.View.Component.Control;

namespace Com.Ondrel.View.Component;

/// <summary>A panel that folds out of a button. While it is open, a second button takes that one's place.</summary>
public sealed class SmallPanel(EnhancedButton openButton, EnhancedButton closeButton, Node panel) : SceneComponent
{
    public event Action<SmallPanel>? ShowHandler;

    public void Show()
    {
        if (panel.Active)
            return;
        SetOpen(true);
        ShowHandler?.Invoke(this);
    }

    public void Hide() => SetOpen(false);

    protected override void OnAttach()
    {
        openButton.OnClick(() => (panel.Active ? (Action)Hide : Show)());
        closeButton.OnClick(Hide);
        Hide();
    }

    private void SetOpen(bool isOpen)
    {
        panel.Active = closeButton.Node.Active = isOpen;
        openButton.TargetGraphic?.Active = !isOpen;
    }
}

/// <summary>Lets one of its panels be open at a time.</summary>
public sealed class SmallPanelGroup
{
    private readonly SmallPanel[] _smallPanels;

    public SmallPanelGroup(params SmallPanel[] smallPanels)
    {
        _smallPanels = smallPanels;
        foreach (var panel in smallPanels)
            panel.ShowHandler += HideOthers;
    }

    public void HideAll() => HideOthers(null);

    private void HideOthers(SmallPanel? open)
    {
        foreach (var panel in _smallPanels.Where(panel => panel != open))
            panel.Hide();
    }
}
