/*
 * Writes the remaining time from each update event into a label, subscribing in OnInit, so its
 * owner has to call Init.
 */
using Com.Ondrel.Utils;
using GameLogic.League;

namespace Com.Ondrel.View.Popup.League;

/// <summary>The time left in the league's cycle.</summary>
public sealed class LeagueCountdown : BaseView
{
    private Label _label = null!;

    protected override Node Build() => _label = Heading();

    protected override void OnInit() => AddEvent();

    protected override void OnAddEvent() =>
        Listen<UpdateRemainTimeEventArgs>(e => _label.Text = StringUtils.FormatRemainTime(e.RemainTime));
}
