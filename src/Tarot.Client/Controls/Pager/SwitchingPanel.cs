namespace Com.Ondrel.View.Component.Control;

/// <summary>Shows one of a ring of panels, each of which can ask for the next or the previous.</summary>
public sealed class SwitchingPanel(params SwitchingPanelItem[] switchingItems) : BaseView
{
    /// <summary>Setting it moves nothing.</summary>
    public int CurrentIndex { get; set; }

    public void Show() => switchingItems.ElementAtOrDefault(CurrentIndex)?.Show();

    public void ShowItem(int index)
    {
        CurrentIndex = index;
        Show();
        foreach (var other in switchingItems.Where((_, i) => i != index))
            other.Hide();
    }

    public void ShowNextItem() => Step(1);

    public void ShowBackItem() => Step(-1);

    public void HideAllItems(bool isForce)
    {
        Array.ForEach(switchingItems, item => item.Hide(isForce));
        CurrentIndex = 0;
    }

    protected override void OnInit()
    {
        foreach (var item in switchingItems)
        {
            item.OnGoNextHandler += (_, _) => ShowNextItem();
            item.OnGoBackHandler += (_, _) => ShowBackItem();
            item.Init();
        }
    }

    private void Step(int step)
    {
        if (switchingItems.Length > 0)
            ShowItem((CurrentIndex + step + switchingItems.Length) % switchingItems.Length);
    }
}
