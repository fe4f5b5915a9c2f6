/*
 * Lays out up to five levels as a row of SubLabelPanel cells. The base class calls Display and
 * then Show whenever the ladder has changed, and Display builds the row anew each time. The time
 * left takes another path: it is written by its own tick event and not by Display.
 */
using Com.Ondrel.Utils;
using Com.Ondrel.WebService.Promotion;
using GameLogic.Promotion;

namespace Com.Ondrel.View.Home;

/// <summary>The next levels of the progressive promotion in a row, under its title and its time left.</summary>
public sealed class ProgressivePromotionWidget : LadderWidget
{
    private const int MostCells = 5;

    private readonly Node _promotionPanel = Row(0);
    private readonly Label _buttonLabelTime = Text(Fonts.Tag, color: Palette.Ink);
    private readonly MessageCount _messageCount = Badge();
    /// <summary>
    /// One effect for the title and one for the time. Their height repeats that of the title box in
    /// Build, which clips both labels, so the two numbers belong together.
    /// </summary>
    private readonly VerticalLabelSlideFx[] _effect = [new() { IsFirst = true, Height = 48 }, new() { Height = 48 }];

    /// <summary>The levels on show start at the current one, and end at the last one at the latest.</summary>
    public static IEnumerable<T> Window<T>(IReadOnlyList<T> levels, int level) =>
        levels.Skip(Math.Min(level - 1, levels.Count - MostCells)).Take(MostCells);

    public override void Show()
    {
        Array.ForEach(_effect, effect => effect.Play());
        base.Show();
    }

    public override void Hide()
    {
        Array.ForEach(_effect, effect => effect.Stop());
        base.Hide();
    }

    protected override Node Build()
    {
        var title = Layers(
                Text(Fonts.Tag, "PROMOTION_PROGRESS_TITLE", Palette.Ink).With(_effect[0]),
                _buttonLabelTime.With(_effect[1])
            )
            .With(new Box { Gradient = Palette.GoldFace, Radius = Box.Round })
            .Clipped()
            .Sized(440, 48);
        var face = Layers(
                _promotionPanel.At(0, -Space.Small),
                title.Pinned(Anchors.Top),
                _messageCount.Pinned(Anchors.TopRight, -Space.Small, -Space.Tiny)
            )
            .With(EntryKit.Glass());
        return Row(0, new OpenWindowWidget(PopupName.PromotionProgress, Clickable("Button", face).Sized(704, 160)));
    }

    protected override void OnAddEvent()
    {
        // The base class listens for the events that refresh or hide the widget, so this call must
        // stay.
        base.OnAddEvent();
        Listen<PromotionProgressTimeRemainTick>(e =>
            _buttonLabelTime.Text = Texts.Get(
                "PROMOTION_PROGRESSIVE_REMAIN_TIME",
                ("VALUE", StringUtils.FormatRemainTime(e.RemainTime))
            )
        );
    }

    // The next player's ladder is not this one's.
    protected override void OnLogout()
    {
        // Hiding alone would keep the old cells in the row.
        _promotionPanel.DestroyChildren();
        Hide();
    }

    protected override void Display(PromotionManager promotion)
    {
        _messageCount.NumberCount = promotion.RemainLevel;
        // The cells below are added, not replaced, so the old row has to go first.
        _promotionPanel.DestroyChildren();
        // Of 10 levels with level 8 current, Min(7, 5) skips 5 and shows 6 to 10. Of 3 levels, the
        // count is negative, Skip passes over nothing and all 3 show.
        foreach (var (index, level) in Window(promotion.LevelList, promotion.Level).Index())
        {
            // A chevron goes before each cell but the first, so five cells have four between them.
            if (index > 0)
                _promotionPanel.AddChild(Icon("chevron-right", 20, Palette.Quiet));
            _promotionPanel.AddChild(new SubLabelPanel()).DisplayData(level, promotion);
        }
    }
}
