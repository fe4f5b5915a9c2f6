/*
 * Shows a window of up to five steps that moves along the prize list with the streak, and beside
 * it the jackpot, which JackpotItem keeps up to date. RegisteredPanel calls Show again at each
 * refresh, and this is how the window moves.
 */
using GameLogic.Arena;

namespace Com.Ondrel.View.Popup.Arena;

/// <summary>Five steps of the prize list that follow the player's streak, and the jackpot.</summary>
public sealed class StreakWidget : Widget
{
    private const int Steps = 5;

    private readonly StreakItem[] _streakItem = [.. Enumerable.Range(0, Steps).Select(_ => new StreakItem())];
    private readonly JackpotItem _jackpotItem = new();

    public sealed record StreakItemData(int Streak, int RequiredStreak, int Reward, int MaxStreak);

    [Inject]
    public ArenaController ArenaController { get; set; } = null!;

    /// <summary>The steps to show; the last prize is the jackpot's and never among them.</summary>
    public static IReadOnlyList<StreakItemData> RowsOf(IReadOnlyList<int> prizes, int streak) =>
        [
            .. prizes
                .Select((prize, index) => new StreakItemData(streak, index + 1, prize, prizes.Count))
                .SkipLast(1)
                .Skip(Math.Min(streak - 1, prizes.Count - Steps - 1))
                .Take(Steps),
        ];

    /// <summary>
    /// With 10 prizes, a streak of 3 skips 2 and shows steps 3 to 7. A streak of 9 skips only 4, so
    /// that steps 5 to 9 still fill the row, and a streak of 0 skips nothing.
    /// </summary>
    public override void Show()
    {
        base.Show();
        _jackpotItem.Show();
        var rows = RowsOf(ArenaController.PrizeList ?? [], ArenaController.Streak);
        foreach (var (index, item) in _streakItem.Index())
        {
            // A short list leaves items over, and these are switched off: 4 prizes give 3 steps,
            // so two items are inactive.
            item.Node.Active = index < rows.Count;
            if (rows.ElementAtOrDefault(index) is var (streak, required, reward, maxStreak))
                item.UpdateData(streak, required, reward, maxStreak);
        }
    }

    public override void Hide(bool animate)
    {
        base.Hide(animate);
        _jackpotItem.Hide(animate);
    }

    protected override Node Build() =>
        Row(
                Space.Small,
                [.. _streakItem.Select(item => item.Node.Wide(0).Growing()), _jackpotItem.Node.Wide(0).Growing(1.25f)]
            )
            .Arranged(Align.Center, Align.Stretch);

    protected override void OnInit() => _jackpotItem.Init();
}
