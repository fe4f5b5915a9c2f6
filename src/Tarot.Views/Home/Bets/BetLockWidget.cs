/*
 * Switches a shared play button on or off for each bet and shows a ribbon with opening hours.
 * Present reduces the bet to a lock type and a time window, UpdateData stores them, and
 * OnChangeLanguage writes the ribbon from what was stored.
 */
using Com.Ondrel.WebService.Game;

namespace Com.Ondrel.View.Home;

/// <summary>Takes the play button away from a bet that cannot be played, and tells the hours of a timed one.</summary>
public sealed class BetLockWidget(EnhancedButton button) : PresentWidget
{
    private readonly LockTimeLabel _hours = new(Text(Fonts.Tag));
    private Node _overlay = null!;
    private Node _ribbon = null!;
    /// <summary>
    /// Kept so that a language change can write the hours again without a new bet.
    /// </summary>
    private (int LockType, long From, long To) _window;

    /// <summary>
    /// Needs Build to have run, since the overlay and the ribbon are created there.
    /// </summary>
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
            _ribbon = Row(0, _hours).Padded(new(Space.Medium, Space.Tiny)).OnPill(Palette.Red).Pinned(Anchors.Top)
        );

    /// <summary>
    /// The button stays disabled until a first bet decides.
    /// </summary>
    protected override void OnInit() => button.IsEnable = false;

    protected override void Present(GameBet bet)
    {
        var isScenario = bet.Type == GameBetType.Scenario;
        // Only a scenario passes on its own lock type; any other bet counts as Visible, which
        // hides the ribbon.
        UpdateData(isScenario ? bet.LockType : GameBetLockStatus.Visible, bet.Type, bet.FromTime, bet.ToTime);
        // A scenario keeps its button whatever Playable says.
        button.Node.Active = button.IsEnable = isScenario || bet.Playable;
    }

    protected override void OnChangeLanguage()
    {
        _hours.UpdateData(_window.LockType, _window.From, _window.To);
        _ribbon.Active = _window.LockType != GameBetLockStatus.Visible;
    }
}
