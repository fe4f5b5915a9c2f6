using Com.Ondrel.View.Tutorial;

namespace Com.Ondrel.View.Home;

/// <summary>The entry of the league, which tells when the season ends.</summary>
public sealed class LeagueWidget() : FeatureEntry(PopupName.League, Face(), FeatureKeys.Locked)
{
    private static Node Face() =>
        new OpenWindowWidget(
            PopupName.League,
            EntryKit.BarButton("trophy", "HOME_LEAGUE", ribbon: new LeagueStatsWidget().Node)
        );
}
