/*
 * Shows a ranking list with an arrow button on either side. Showing or hiding the tab is passed on
 * to the list, and an arrow asks the list to turn by its step, -1 or 1. The list's Drawn event
 * then calls UpdateButtons, so the arrows follow what was drawn and not what was clicked.
 */
namespace Com.Ondrel.View.Popup.League;

/// <summary>The division's ranking, turned from one reward band to the next.</summary>
public sealed class RankTab : TabContent
{
    private RankList _rankList = null!;
    private ThemedButton _prevButton = null!;
    private ThemedButton _nextButton = null!;

    public override void Show()
    {
        base.Show();
        _rankList.Show();
    }

    public override void Hide()
    {
        base.Hide();
        _rankList.Hide();
    }

    protected override Node Build() =>
        Layers(
            (_rankList = new()).Fill(),
            _prevButton = Arrow("chevron-left", -1)
                .Named("Previous")
                .Anchored(Anchors.TopLeft, Space.Medium, -Space.Medium),
            _nextButton = Arrow("chevron-right", 1)
                .Named("Next")
                .Anchored(Anchors.TopRight, -Space.Medium, -Space.Medium)
        );

    protected override void OnInit()
    {
        _rankList.Init();
        _rankList.Drawn += UpdateButtons;
    }

    private void UpdateButtons()
    {
        (_prevButton.IsEnable, _nextButton.IsEnable) = _rankList.Navigatable;
        // The arrows appear and vanish as a pair: at one end, (false, true) keeps both in view
        // with the left one disabled, and only (false, false) removes them.
        _prevButton.Node.Active = _nextButton.Node.Active = _prevButton.IsEnable || _nextButton.IsEnable;
    }

    private ThemedButton Arrow(string icon, int step)
    {
        var arrow = IconButton(icon).OnClick(() => _rankList.Turn(step));
        return arrow;
    }
}
