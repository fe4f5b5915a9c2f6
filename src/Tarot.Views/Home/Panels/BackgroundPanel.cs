using Com.Ondrel.Utils;
using Com.Ondrel.Utils.Timer;

namespace Com.Ondrel.View.Home;

/// <summary>The backdrop of the home screen. Once a minute it looks whether the season has changed.</summary>
public sealed class BackgroundPanel : Panel
{
    private const int SeasonCheckMilliseconds = 60_000;

    private readonly EventScheduleBackground _eventScheduleBackground = new();

    protected override Node Build() => _eventScheduleBackground;

    protected override void OnInit()
    {
        base.OnInit();
        var seasonTimer = new TimerManagerX.TimerX(
            SeasonCheckMilliseconds,
            repeat: 0,
            () => _eventScheduleBackground.LoadEventBackground(DateTimeUtils.Now, hasEffect: true)
        );
        seasonTimer.StartTimer();
        Destroyed.Register(seasonTimer.StopTimer);
    }
}
