using Com.Ondrel.Utils;
using Com.Ondrel.WebService.Game;

namespace Com.Ondrel.View.Home;

/// <summary>Takes the play button away from a bet that cannot be played, and tells the hours of a timed one.</summary>
public sealed class BetLockWidget(EnhancedButton button) : PresentWidget
{
    private readonly Label _label = Text(Fonts.Tag);
    private Node _overlay = null!;
    private Node _ribbon = null!;
    private (int LockType, long From, long To) _window;

    public void UpdateData(int lockType, int type, long fromTime, long toTime)
    {
        _window = (lockType, fromTime, toTime);
        _overlay.Active = type != GameBetType.Scenario && lockType == GameBetLockStatus.TimeEvent;
        OnChangeLanguage();
    }

    protected override Node Build() =>
        Layers(
            _overlay = Layers(Icon("clock", 144))
                .With(new Box { Color = Palette.Veil, Radius = Corners.Panel })
                .Fill()
                .Hidden(),
            _ribbon = Ribbon(_label, Palette.Red).Pinned(Anchors.Top)
        );

    protected override void OnInit() => button.IsEnable = false;

    protected override void Present(GameBet bet)
    {
        var isScenario = bet.Type == GameBetType.Scenario;
        UpdateData(isScenario ? bet.LockType : GameBetLockStatus.Visible, bet.Type, bet.FromTime, bet.ToTime);
        button.Node.Active = button.IsEnable = isScenario || bet.Playable;
    }

    protected override void OnChangeLanguage()
    {
        _label.Text = _window.LockType switch
        {
            GameBetLockStatus.TimeEvent or GameBetLockStatus.TimeVisible =>
                $"{Hour(_window.From)} - {Hour(_window.To)}",
            GameBetLockStatus.Hidden => Texts.Get("INTRO_PLAY_COMING_SOON"),
            _ => "",
        };
        _ribbon.Active = _label.Text != "";
    }

    private static string Hour(long stamp)
    {
        var time = DateTimeUtils.JavaTimeStampToDateTime(stamp);
        return $"{time.Hour}{Texts.Get("INTRO_HOUR")}{(time.Minute > 0 ? $"{time.Minute:D2}" : "")}";
    }
}
