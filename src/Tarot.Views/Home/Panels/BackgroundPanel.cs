namespace Com.Ondrel.View.Home;

/// <summary>The backdrop of the home screen, which follows the season.</summary>
public sealed class BackgroundPanel : Panel
{
    protected override Node Build() => new EventScheduleBackground();
}
