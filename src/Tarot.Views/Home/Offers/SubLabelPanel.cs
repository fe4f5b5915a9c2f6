using Com.Ondrel.WebService.Promotion;

namespace Com.Ondrel.View.Home;

/// <summary>
/// One level of the progressive promotion: its picture, then its title and its reward taking turns under it. The level in
/// play shakes.
/// </summary>
public sealed class SubLabelPanel : BaseView
{
    private const float DisableAlpha = 0.4f;
    private const float SlotWidth = 120;
    private const float SlotHeight = 40;

    // Units a second at which a title or a reward too long for the cell runs through it.
    private const float RunSpeed = 60;

    private readonly DownloadableImage _downloadableImage = WebPicture(48, 48);
    private readonly Label _levelLabel = Text(Fonts.Tag).Named("Level");
    private readonly Label _chipLabel = Text(Fonts.Tag, color: Palette.Gold).Named("Reward");
    private readonly Image _icon = Icon("lock", 28);
    private readonly ShakeEffect _shakeEffect = new();

    private readonly VerticalLabelSlideFx[] _effect =
    [
        new() { Height = SlotHeight },
        new() { IsFirst = true, Height = SlotHeight },
    ];

    public void DisplayData(PromotionLevel level, PromotionManager promotion)
    {
        // Every cell of the row starts its turns together, so that all show their titles, then all their rewards.
        Array.ForEach(_effect, effect => effect.Play());
        var reward = level.Type == PromotionLevelType.Promotion ? promotion.GetItem(level.ItemId)?.Total : level.Reward;
        var isInPlay = level.Level == promotion.Level && !level.IsRewarded;
        _downloadableImage.DownloadImage(level.Image);
        _levelLabel.Text = level.Title;
        _chipLabel.Text = $"{reward}";
        RunThroughWhenLong(_levelLabel);
        RunThroughWhenLong(_chipLabel);
        _icon.Node.Active = level.Level > promotion.Level;
        Node.Group.Alpha = isInPlay ? 1 : DisableAlpha;
        if (isInPlay)
            _shakeEffect.Show();
        else
            _shakeEffect.Hide();
    }

    protected override Node Build() =>
        Centered(
                0,
                _downloadableImage.With(_shakeEffect).Holding(_icon.Pinned(Anchors.BottomRight, 0, Space.Small)),
                Layers(Line(_levelLabel, _effect[0]), Line(_chipLabel, _effect[1]))
                    .Clipped()
                    .Sized(SlotWidth, SlotHeight)
            )
            .AtLeast(width: 108);

    private static Node Line(Label label, VerticalLabelSlideFx effect) =>
        Layers(label).With(effect).Sized(SlotWidth, SlotHeight);

    // A text wider than the cell is not shrunk or cut: it comes in from the right and leaves on the left, round and round.
    private static void RunThroughWhenLong(Label label)
    {
        var width = label.PreferredSize().X;
        if (width <= SlotWidth)
            return;
        var end = (SlotWidth + width) / 2;
        label.Node.Wide(width).Add(new PromotionProgressLabel(RunSpeed, end, -end));
    }
}
