namespace Com.Ondrel.View.Component.Slot;

public enum SlotLayoutState
{
    MINIMIZED,
    NORMAL,
    MAXIMIZED,
}

/// <summary>The three states of the machine's drawer: folded, open, and open with the payout table over it.</summary>
public sealed class SlotLayout(
    EnhancedButton minimizedButton,
    EnhancedButton maximizedButton,
    SlotLayoutChild[] layoutChilds
) : BaseView
{
    public event EventHandler? MinimizeHandler;

    private SlotLayoutState _slotState;

    public void SetState(SlotLayoutState state)
    {
        Array.ForEach(layoutChilds, child => child.OnStateChanged(state));
        _slotState = state;
    }

    protected override void OnInit()
    {
        SetState(SlotLayoutState.MINIMIZED);
        AddButtonEvents();
    }

    /// <summary>Lets the two buttons open and fold the drawer; a table that hides its drawer turns them off.</summary>
    public void AddButtonEvents()
    {
        RemoveButtonEvents();
        minimizedButton.ClickHandler += OnClickMinimize;
        maximizedButton.ClickHandler += OnClickMaximize;
    }

    public void RemoveButtonEvents()
    {
        minimizedButton.ClickHandler -= OnClickMinimize;
        maximizedButton.ClickHandler -= OnClickMaximize;
    }

    private void OnClickMaximize(object? sender, PointerEventDataEventArgs e)
    {
        if (_slotState != SlotLayoutState.MINIMIZED)
            SetState(_slotState == SlotLayoutState.NORMAL ? SlotLayoutState.MAXIMIZED : SlotLayoutState.NORMAL);
    }

    // Only the player folding the panel away tells the table, which stops auto-spin then.
    private void OnClickMinimize(object? sender, PointerEventDataEventArgs e)
    {
        if (_slotState == SlotLayoutState.MINIMIZED)
        {
            SetState(SlotLayoutState.NORMAL);
            return;
        }
        SetState(SlotLayoutState.MINIMIZED);
        MinimizeHandler?.Invoke(this, EventArgs.Empty);
    }
}
