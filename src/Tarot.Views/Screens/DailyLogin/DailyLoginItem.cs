/*
 * Draws one day of the login calendar, either as a small tile or as the large one for the last
 * day. The owner calls UpdateData with a zero-based index, and Refresh then reads the reward and
 * the claim progress from the controller. Load events run Refresh again, while a claim event plays
 * the stamp on the tile whose index it carries. Dispose empties the tile until the next
 * UpdateData.
 */
using Com.Ondrel.View.Popup.Shop;
using GameLogic.Audio;
using GameLogic.DailyLogin;

namespace Com.Ondrel.View.Popup.DailyLogin;

/// <summary>A day of the calendar: lit when it is the next, stamped once it is claimed.</summary>
public sealed class DailyLoginItem(bool isSpecial = false) : BaseView
{
    private const int Cleared = -1;
    private const float StampScale = 8;
    private const float StampSeconds = 0.5f;

    private static readonly Color NextDay = Color.FromRgb(0x2AABE2);
    private static readonly Color OtherDay = Color.Black.WithAlpha(52 / 255f);
    private static readonly Color Spent = Color.FromRgb(0x745C2E);

    private readonly Box _background = new() { Radius = Corners.Tile };
    private readonly Label _nameLabel = (isSpecial ? Heading() : Strong()).Shadowed();
    private readonly Label _rewardLabel = (isSpecial ? Display() : Heading()).Shadowed();
    private readonly Image _picture = Illustration().Tall(isSpecial ? 380 : 200);
    private readonly Node _light = Illustration("effects/rays").Sized(isSpecial ? 520 : 350).Faded(0.7f);
    private readonly Node _stamp = Illustration("quests/stamp").Named("Stamp").Sized(isSpecial ? 260 : 170).Rotated(10);
    private Node _detail = null!;
    /// <summary>
    /// Holds Cleared until UpdateData and again after Dispose, which makes Refresh ignore load
    /// events that reach a tile with no day.
    /// </summary>
    private int _index = Cleared;

    [Inject]
    public DailyLoginController DailyLoginController { get; set; } = null!;

    [Inject]
    public AudioController AudioController { get; set; } = null!;

    public void UpdateData(int index)
    {
        _index = index;
        Refresh();
    }

    public void Dispose() => (_index, _nameLabel.Text, _rewardLabel.Text) = (Cleared, "", "");

    protected override Node Build() =>
        Layers(
                isSpecial ? OfferKit.ShippedPoster("shop/sunburst").Node : null,
                _background.Fill(),
                _light,
                Centered(isSpecial ? Space.Large : 0, _nameLabel, _picture, _detail = Chips(_rewardLabel)).Fill(),
                _stamp
            )
            .OnTile();

    protected override void OnInit() => AddEvent();

    protected override void OnAddEvent()
    {
        Listen<ClaimEventArgs>(Stamp);
        Listen<LoadEventArgs>(Refresh);
    }

    private void Refresh()
    {
        if (_index == Cleared)
            return;
        var lastReceived = DailyLoginController.RewardIndex;
        // With a last received index of 2, days 0 to 2 are stamped, day 3 is lit as the next, and
        // day 4 onwards stays dark.
        var (isReceived, isNext) = (_index <= lastReceived, _index == lastReceived + 1);
        _nameLabel.Text = CalendarParts.DayName(_index + 1);
        _rewardLabel.Text = $"{DailyLoginController.GetReward(_index)}";
        (_picture.Picture, _picture.Color) = (
            CalendarParts.PictureOf(_index, isSpecial),
            isReceived ? Spent : Color.White
        );
        (_stamp.Active, _detail.Opacity) = (isReceived, isReceived ? 0 : 1);
        (_background.Color, _light.Active) = (isNext ? NextDay : OtherDay, isNext);
    }

    /// <summary>
    /// Only animates the claim. The spent picture colour, the hidden reward and the background wait
    /// for the next Refresh.
    /// </summary>
    private void Stamp(ClaimEventArgs e)
    {
        if (e.Index != _index)
            return;
        AudioController.PlaySound(SoundId.Stamp);
        _stamp.Active = true;
        // The stamp drops from eight times its size to normal, and fades in over half that time so
        // that it is solid before it lands.
        _stamp.Scaled(StampScale).ScaleTo(1, StampSeconds).Eased(Ease.OutQuint);
        _stamp.Faded(0).FadeTo(1, StampSeconds / 2).Eased(Ease.OutQuint);
    }
}
