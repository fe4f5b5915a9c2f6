using Com.Ondrel.Utils;
using Com.Ondrel.WebService;
using Com.Ondrel.WebService.Arena;
using GameLogic.Arena;

namespace Com.Ondrel.View.Popup.Arena;

/// <summary>A part of the control panel that follows the player's run.</summary>
public interface IStatusPanel
{
    void OnStatusChanged(ArenaAccountStatus status);
}

/// <summary>Shows for some states of a run, and counts the arena's time down while it does.</summary>
public abstract class StatusPanel : Widget, IStatusPanel
{
    private readonly ArenaAccountStatus[] _statuses;
    private readonly Ticker _timer;

    protected StatusPanel(params ArenaAccountStatus[] statuses) =>
        (_statuses, _timer) = (statuses, Ticker.EverySecond(UpdateCountDown));

    [Inject]
    public ArenaController ArenaController { get; set; } = null!;

    protected Label CountDownLabel { get; } = Caption().Named("CountDown");

    public void OnStatusChanged(ArenaAccountStatus status)
    {
        if (_statuses.Contains(status))
            Show();
        else
            Hide(animate: false);
    }

    public override void Show()
    {
        base.Show();
        AddEvent();
        // The countdown is first written by the first tick, a second after the panel shows.
        _timer.Start();
        Refresh();
    }

    public override void Hide(bool animate)
    {
        base.Hide(animate);
        RemoveEvent();
    }

    protected abstract void Refresh();

    protected override void OnAddEvent() => Listen<UpdateAccountStatusCompleteEventArgs>(Refresh);

    protected override void OnRemoveEvent() => _timer.Stop();

    /// <summary>The panel's buttons, over the countdown.</summary>
    protected Node Actions(Node buttons) => Centered(Space.Medium, buttons, CountDownLabel);

    /// <summary>The time left as the label says it; the register panel gives the bare time.</summary>
    protected virtual string CountDownText(string time) => Texts.Get("ARENA_PLAY_TIME_COUNTDOWN", ("TIME", time));

    private void UpdateCountDown()
    {
        if (ArenaController.Item is not { } arena)
            return;
        var left = arena.EndTime - DateTimeUtils.Now;
        CountDownLabel.Text =
            arena.RemainTime <= 0
                ? "-"
                : CountDownText(StringUtils.FormatRemainTime(left > TimeSpan.Zero ? left : TimeSpan.Zero));
    }
}
