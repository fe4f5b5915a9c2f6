/*
 * Shows the streak's prizes beside the play button while a run is being played.
 */
using Com.Ondrel.WebService.Arena;

namespace Com.Ondrel.View.Popup.Arena;

/// <summary>The prizes ahead of a run, and the way to its next match.</summary>
public sealed class RegisteredPanel() : StatusPanel(ArenaAccountStatus.PLAYING)
{
    private StreakWidget _streakWidget = null!;

    public override void Hide(bool animate)
    {
        base.Hide(animate);
        // The streak widget has a life of its own: hiding it also hides the jackpot, whose ticker
        // would otherwise go on.
        _streakWidget.Hide(animate);
    }

    protected override Node Build() =>
        Row(
                Space.Large,
                (_streakWidget = new()).Growing(),
                Actions(PrimaryButton("ARENA_PLAY", "swords").Named("Play").OnClick(() => ArenaController.FindMatch()))
            )
            .Arranged(Align.Center, Align.Stretch);

    protected override void OnInit() => _streakWidget.Init();

    /// <summary>
    /// Runs on show and after a status update, so the steps follow the streak.
    /// </summary>
    protected override void Refresh() => _streakWidget.Show();
}
