using Com.Ondrel.WebService.Game;

namespace Com.Ondrel.View.Popup.Waiting;

/// <summary>The sign of a bet that opens only at certain hours: a clock while it is open, a lock otherwise.</summary>
public sealed class TimeEventWidget : BaseView
{
    private readonly Image _image = Icon("clock");

    public void UpdateData(int lockType, bool playable)
    {
        Node.Active = lockType is GameBetLockStatus.TimeEvent or GameBetLockStatus.TimeVisible;
        (_image.Picture, _image.Color) = playable
            ? (Art.Get("icons/clock"), Palette.Gain)
            : (Art.Get("icons/lock"), Palette.Loss);
    }

    protected override Node Build() => _image;
}
