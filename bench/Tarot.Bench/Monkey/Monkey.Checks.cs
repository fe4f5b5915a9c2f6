namespace Tarot.Bench;

// What must hold whatever it has done. The journey itself fails on an exception or an error in the log.
internal sealed partial class Monkey
{
    private const int StepsToGetHome = 400;

    private static readonly TimeSpan LongestOverlay = TimeSpan.FromSeconds(90);

    private static readonly HashSet<string> WaysOut =
    [
        "Close",
        "Back",
        "Leave",
        "Exit",
        "Yes",
        "Ok",
        "Proceed",
        "Continue",
        "Skip",
        "Cancel",
        "Retry",
    ];

    private DateTimeOffset? _freeAt;

    private bool IsCovered =>
        Popups.IsActive(PopupName.Loading)
        || Popups.IsScreenTransitionInProgress
        || _game.IsShown("StartScene")
        || _game.IsShown("LoadScene/Curtain");

    private bool IsAtHome =>
        _game.IsOnline
        && !IsAtTable
        && !Popups.HasAnyActivePopup
        && (_game.CanClick("Home/Settings") || _game.CanClick("Bets/Play") || _game.CanClick("Welcome/Play"));

    private void CheckOverlay()
    {
        var now = _game.Clock.GetUtcNow();
        if (_freeAt is null || _outageEnd is not null || !IsCovered)
            _freeAt = now;
        else if (now - _freeAt > LongestOverlay)
            _game.Fail("An overlay stays though the backend is up.");
    }

    /// <summary>Takes whatever looks like a way out until it is at home, signed in, with nothing in its way.</summary>
    private async Task GoHome()
    {
        if (_outageEnd is not null)
            await EndOutage();
        Note("sets off home");
        for (var step = 0; !IsAtHome; step++)
        {
            if (step == StepsToGetHome)
                _game.Fail("There is no way home.");
            if (Popups.IsActive(PopupName.DeleteAccount) || OneIn(4))
                Press(Key.Escape);
            else
                Click(Aim(area => WaysOut.Contains(area.Node.Name) ? 1000 : 1));
            await Pass(LongFrame, frames: 4);
        }
        tally.WaysHome++;
        await OpenUnseen();
    }
}
