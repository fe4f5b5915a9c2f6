using Com.Ondrel.View.Tutorial;

namespace Com.Ondrel.View.Home;

/// <summary>The entry of the league. Under the pointer it tells when the season ends.</summary>
public sealed class LeagueWidget() : FeatureEntry(PopupName.League, Face(), FeatureKeys.Locked)
{
    private static Node Face()
    {
        var stats = new LeagueStatsWidget().Faded(0);
        var button = EntryKit.BarButton("trophy", "HOME_LEAGUE", ribbon: stats);
        button.StateChanged += _ => TweenView.AlphaTo(stats.Node, button.IsHovered ? 1 : 0, Motion.Quick).Start();
        return new OpenWindowWidget(PopupName.League, button);
    }
}
