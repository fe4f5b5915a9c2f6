/*
 * Writes the season's remaining time on a ribbon, formatted anew at each
 * UpdateRemainTimeEventArgs.
 */
using Com.Ondrel.Utils;
using GameLogic.League;

namespace Com.Ondrel.View.Home;

/// <summary>The time left in the league's season.</summary>
public sealed class LeagueStatsWidget : BaseView
{
    private readonly Label _label = Text(Fonts.Tag);

    protected override Node Build() => Ribbon(_label, Palette.Raised);

    [Inject]
    public LeagueController LeagueController { get; set; } = null!;

    protected override void OnInit()
    {
        // Clears the label only while the league is not initialized; otherwise its text stands
        // until the next time event.
        if (!LeagueController.Initialized)
            _label.Text = "";
        Listen<UpdateRemainTimeEventArgs>(e =>
            _label.Text = Texts.Get("LEAGUE_DURATION", ("DURATION", StringUtils.FormatRemainTime(e.RemainTime)))
        );
    }
}
