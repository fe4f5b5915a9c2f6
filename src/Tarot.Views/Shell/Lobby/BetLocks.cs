/*
 * Three small views that turn the lock type of a bet into what the lobby shows of it. Each is fed
 * through UpdateData, and they share TimeEventLock.IsTimed as the one test for a bet with opening
 * hours.
 */
using System.Globalization;
using Com.Ondrel.Utils;
using Com.Ondrel.WebService.Game;

namespace Com.Ondrel.View;

/// <summary>Switches a bet between its play button, its locked look and its search for players.</summary>
public sealed class BetLockBar(Node playButton, Node loadingObject, Node findMatchObject) : BaseView
{
    public void UpdateData(int lockType, bool playable)
    {
        // A visible bet can be played whatever the flag says, a timed one only while playable; for
        // other types the locked look takes its place.
        playButton.Active = lockType == GameBetLockStatus.Visible || (playable && TimeEventLock.IsTimed(lockType));
        loadingObject.Active = !playButton.Active;
    }

    public void StartFindMatch() =>
        (loadingObject.Active, playButton.Active, findMatchObject.Active) = (false, false, true);

    /// <summary>
    /// Leaves the other two nodes off, as StartFindMatch set them; the next UpdateData brings one
    /// of them back.
    /// </summary>
    public void StopFindMatch() => findMatchObject.Active = false;
}

/// <summary>Shows its node while a bet that has opening hours is open.</summary>
public sealed class TimeEventLock : BaseView
{
    public static bool IsTimed(int lockType) =>
        lockType is GameBetLockStatus.TimeEvent or GameBetLockStatus.TimeVisible;

    public void UpdateData(int lockType, bool playable) => Node.Active = playable && IsTimed(lockType);
}

/// <summary>The opening hours of a bet, or that it is coming soon.</summary>
public sealed class LockTimeLabel(Label? label = null) : BaseView
{
    private readonly Label _label = label ?? Caption();
    private int _lockType;

    /// <summary>
    /// Hidden bets read as coming soon, timed ones show their hours, and other types clear the
    /// label.
    /// </summary>
    public void UpdateData(int lockType, long fromTime, long toTime)
    {
        _lockType = lockType;
        if (lockType == GameBetLockStatus.Hidden)
            _label.Localize("INTRO_PLAY_COMING_SOON");
        else
            UpdateData(TimeEventLock.IsTimed(lockType) ? $"{Hour(fromTime)} - {Hour(toTime)}" : "");
    }

    public void UpdateData(string text) => _label.Text = text;

    protected override Node Build() => _label;

    /// <summary>
    /// Drops the minutes on the full hour: with "h" as the hour text, 14:00 gives "14h" and 14:30
    /// gives "14h30".
    /// </summary>
    private static string Hour(long time)
    {
        var local = DateTimeUtils.JavaTimeStampToDateTime(time);
        var hour = Texts.Get("INTRO_HOUR");
        return local.Minute == 0
            ? string.Format(CultureInfo.InvariantCulture, "{0}{1}", local.Hour, hour)
            : string.Format(CultureInfo.InvariantCulture, "{0}{1}{2}", local.Hour, hour, local.Minute);
    }
}
