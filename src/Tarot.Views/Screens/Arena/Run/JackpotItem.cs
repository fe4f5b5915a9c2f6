/*
 * Wraps a StreakItem to show the jackpot, redrawn when shown, every fifteen seconds and when new
 * statistics arrive. Show starts the ticker and OnRemoveEvent stops it.
 */
using Com.Ondrel.WebService;
using GameLogic.Arena;

namespace Com.Ondrel.View.Popup.Arena;

/// <summary>The last step of the prize list, whose amount grows while it is watched.</summary>
public sealed class JackpotItem : Widget
{
    private static readonly TimeSpan RefreshPeriod = TimeSpan.FromSeconds(15);

    private readonly StreakItem _streakItem = new();
    private readonly Ticker _timer;

    public JackpotItem() => _timer = new(RefreshPeriod, Refresh);

    [Inject]
    public ArenaController ArenaController { get; set; } = null!;

    public override void Show()
    {
        base.Show();
        AddEvent();
        _timer.Start();
        Refresh();
    }

    public override void Hide(bool animate)
    {
        base.Hide(animate);
        RemoveEvent();
    }

    protected override Node Build() => _streakItem;

    protected override void OnAddEvent() => Listen<LoadStatsCompleteEventArgs>(Refresh);

    protected override void OnRemoveEvent() => _timer.Stop();

    private void Refresh()
    {
        // If the prize list or the statistics are missing, the pattern fails and the old figures
        // stay. The count serves as both required and longest streak, which makes StreakItem treat
        // this step as the jackpot.
        if (ArenaController is { PrizeList.Count: var count, ArenaStatistics.Jackpot: var jackpot })
            _streakItem.UpdateData(ArenaController.Streak, count, jackpot, count);
    }
}
