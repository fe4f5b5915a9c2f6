/*
 * Shows the promotion's levels in a horizontal list and scrolls to the current one. Show and the
 * load and reward events lead to UpdateData, which refills the list and has each cell run
 * DisplayData. The panel also keeps the link of the challenge loaded last and opens it when an
 * accept event arrives.
 */
using Com.Ondrel.WebService.Promotion;
using GameLogic.Promotion;

namespace Com.Ondrel.View.Popup.Promotion;

/// <summary>The ladder's levels side by side, centred on the one that the player has reached.</summary>
public sealed class PromotionProgressPanel : BaseView
{
    private const float Gap = 20;

    private ItemList<PromotionLevel> _list = null!;
    private string _challengeLink = "";

    [Inject]
    public PromotionController PromotionController { get; set; } = null!;

    public void Show() => UpdateData(animated: false);

    public void Hide() => _list.Show([]);

    protected override Node Build() =>
        _list = ListOf(
            PromotionProgressLevel.Width,
            () => new PromotionProgressLevel(),
            (PromotionProgressLevel cell, PromotionLevel level) => cell.DisplayData(level),
            axis: Axis.Horizontal
        );

    // It listens for as long as it lives, shown or not.
    protected override void OnInit() => AddEvent();

    protected override void OnAddEvent()
    {
        Listen<LoadProgressArgs>(() => UpdateData(animated: true));
        Listen<PromotionProgressUpdateReward>(() => UpdateData(animated: true));
        Listen<GameLogic.Challenge.LoadEventArgs>(e => _challengeLink = e.Item?.Link ?? "");
        Listen<AcceptEventArgs>(OpenChallenge);
    }

    private void UpdateData(bool animated)
    {
        var levels = PromotionController.LevelList ?? [];
        // The layout is refreshed first because the share is computed from the node's width. At a
        // width of 1000 with 4 levels the share is 1020 / 4 - 20 = 235, so four cells and three
        // gaps fill the panel exactly. The cell's own width is the lower limit, so a long ladder
        // scrolls.
        Node.UpdateLayout();
        // A short ladder spreads over the whole panel.
        var share = (Node.Size.X + Gap) / Math.Max(1, levels.Count) - Gap;
        (_list.Spacing, _list.LengthOf) = (Gap, _ => Math.Max(PromotionProgressLevel.Width, share));
        _list.Show(levels);
        // Levels count from 1 and list items from 0, so level 3 scrolls to item 2. The clamp keeps
        // a level past the end on the last item and yields 0 for an empty list.
        _list.ScrollToItem(
            Math.Clamp(PromotionController.Level - 1, 0, Math.Max(0, levels.Count - 1)),
            atOnce: !animated
        );
    }

    private void OpenChallenge()
    {
        // The link is empty until a challenge with a link has loaded, and then nothing opens.
        if (_challengeLink != "")
            Links.Open(_challengeLink);
    }
}
