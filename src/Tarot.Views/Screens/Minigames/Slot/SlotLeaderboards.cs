using GameLogic.Slot;

namespace Com.Ondrel.View.Component.Slot;

/// <summary>The latest big wins of all players. A new one slides in once.</summary>
public sealed class SlotLeaderboards : BaseView
{
    private readonly HashSet<int> _hasEffectList = [];
    private ItemList<SlotLeaderboardData> _scroll = null!;

    [Inject]
    public SlotController SlotController { get; set; } = null!;

    public void Show() => _scroll.Show(SlotController.Leaderboard);

    public void Hide() => _scroll.Show([]);

    protected override Node Build() =>
        _scroll = ListOf(
            128,
            () => new SlotLeaderboardItem(),
            (SlotLeaderboardItem row, SlotLeaderboardData win) =>
                row.UpdateData(win, isNew: _hasEffectList.Add(win.Id)),
            emptyKey: "SLOT_NO_WINNER",
            emptyIcon: "trophy"
        );

    // Subscribed from initialisation: a list that is hidden holds no rows, so an update only counts them again.
    protected override void OnInit() => AddEvent();

    protected override void OnAddEvent() => Listen<LeaderboardUpdateEventArgs>(Show);
}
