using Com.Ondrel.WebService.Promotion;

namespace Com.Ondrel.View.Home;

/// <summary>One level of the progressive promotion: its title, its picture and its reward. The level in play shakes.</summary>
public sealed class SubLabelPanel : BaseView
{
    private const float DisableAlpha = 0.4f;
    private readonly DownloadableImage _downloadableImage = WebPicture(48, 48);
    private readonly Label _levelLabel = Text(Fonts.Tag).Named("Level");
    private readonly Label _chipLabel = Text(Fonts.Tag, color: Palette.Gold).Named("Reward");
    private readonly Image _icon = Icon("lock", 28);
    private readonly ShakeEffect _shakeEffect = new();

    public void DisplayData(PromotionLevel level, PromotionManager promotion)
    {
        var reward = level.Type == PromotionLevelType.Promotion ? promotion.GetItem(level.ItemId)?.Total : level.Reward;
        var isInPlay = level.Level == promotion.Level && !level.IsRewarded;
        _downloadableImage.DownloadImage(level.Image);
        _levelLabel.Text = level.Title;
        _chipLabel.Text = $"{reward}";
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
                _levelLabel,
                _downloadableImage.With(_shakeEffect).Holding(_icon.Pinned(Anchors.BottomRight, 0, Space.Small)),
                _chipLabel
            )
            .AtLeast(width: 108);
}
