/*
 * Shows the panel at the current index and hides the others, wrapping round at both ends. An
 * item's request for the next or previous panel passes through ShowNextItem or ShowBackItem to
 * ShowItem. OnInit stores the ring's length; until then it is 0 and stepping does nothing.
 */
namespace Com.Ondrel.View.Component.Control;

/// <summary>Shows one of a ring of panels, each of which can ask for the next or the previous.</summary>
public sealed class SwitchingPanel(params SwitchingPanelItem[] switchingItems) : BaseView
{
    private int _length;

    /// <summary>Setting it moves nothing.</summary>
    public int CurrentIndex { get; set; }

    public void Show() => switchingItems.ElementAtOrDefault(CurrentIndex)?.Show();

    public void ShowItem(int index)
    {
        // The index is stored unchecked: one outside the ring shows nothing, while every panel is
        // told to hide.
        CurrentIndex = index;
        Show();
        foreach (var other in switchingItems.Where((_, i) => i != index))
            other.Hide();
    }

    public void ShowNextItem()
    {
        if (_length > 0)
            ShowItem((CurrentIndex + 1) % _length);
    }

    public void ShowBackItem()
    {
        // With three panels, going back from 0 gives 2, as going next from 2 gives 3 % 3 = 0.
        if (_length > 0)
            ShowItem(CurrentIndex == 0 ? _length - 1 : CurrentIndex - 1);
    }

    public void HideAllItems(bool isForce)
    {
        Array.ForEach(switchingItems, item => item.Hide(isForce));
        CurrentIndex = 0;
    }

    protected override void OnInit()
    {
        _length = switchingItems.Length;
        AddEvent();
        Array.ForEach(switchingItems, item => item.Init());
    }

    protected override void OnAddEvent()
    {
        foreach (var item in switchingItems)
        {
            item.OnGoBackHandler += OnGoBack;
            item.OnGoNextHandler += OnGoNext;
        }
    }

    protected override void OnRemoveEvent()
    {
        foreach (var item in switchingItems)
        {
            item.OnGoBackHandler -= OnGoBack;
            item.OnGoNextHandler -= OnGoNext;
        }
    }

    private void OnGoBack(object? sender, EventArgs e) => ShowBackItem();

    private void OnGoNext(object? sender, EventArgs e) => ShowNextItem();
}
