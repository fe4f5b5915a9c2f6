/*
 * Shows three neighbouring rungs of the arena's prize list, with the jackpot tile and a ribbon for
 * a finished run. OnGameEnd places the rungs around the given streak, and later account and
 * statistics events fill in amounts that weren't known then. The middle item stands for the streak
 * just reached, so a streak of n puts prize n - 1 there.
 */
using Com.Ondrel.View.Popup.Arena;
using Com.Ondrel.WebService.Arena;
using GameLogic.Arena;

namespace Com.Ondrel.View.InGame.EndGame;

/// <summary>The prizes of the previous, the present and the next streak, beside the jackpot.</summary>
public sealed class ArenaLadder : BaseView
{
    private const int Present = 1;
    private const int Next = 2;

    private readonly ArenaRewardItem[] _rewardItems = [new(), new(), new()];
    private readonly ArenaJackpotComponent _jackpot = new();
    private Node _eliminated = null!;

    [Inject]
    public ArenaController ArenaController { get; set; } = null!;

    /// <summary>
    /// A prize list that hasn't loaded counts as zero prizes.
    /// </summary>
    private int PrizeCount => ArenaController.PrizeList?.Count ?? 0;

    public void OnGameEnd(int streak)
    {
        UpdateRewardsList(streak);
        _jackpot.IsWon = streak == PrizeCount;
        _jackpot.Refresh();
    }

    public void Reset() => _eliminated.Active = false;

    public void UpdateRewardsList(int streak)
    {
        if (ArenaController.PrizeList is not { } prizes)
            return;
        foreach (var (place, item) in _rewardItems.Index())
        {
            // With streak 2 the three places get indexes 0, 1 and 2.
            var index = streak + place - Next;
            // The last index takes the jackpot instead of its listed prize. With five prizes,
            // streak 4 puts the jackpot in the third place, and streak 5 puts the account's own
            // reward in the middle.
            var amount =
                index < 0 ? 0
                : index < prizes.Count - 1 ? prizes[index]
                : streak == prizes.Count ? ArenaController.Account?.Reward
                : ArenaController.ArenaStatistics?.Jackpot;
            item.UpdateData(index, amount ?? 0);
            // Index -1 is the start before any win and shows 0. At streak 0 the first place, index
            // -2, is hidden; at a full streak the third is.
            item.Node.Active = index >= -1 && index < prizes.Count;
        }
    }

    protected override Node Build()
    {
        _rewardItems[Present].IsReached = true;
        return Row(
            Space.Medium,
            [
                _eliminated = Ribbon(Strong("END_GAME_RUN_OVER"), Palette.Red).Hidden(),
                .. _rewardItems.Select(item => item.Node),
                _jackpot.Named("Jackpot"),
            ]
        );
    }

    protected override void OnInit()
    {
        // The jackpot listens to its own events only once it is initialised, so it is done here
        // with the ladder.
        _jackpot.Init();
        AddEvent();
    }

    protected override void OnAddEvent()
    {
        Listen<UpdateAccountCompleteEventArgs>(OnAccountUpdated);
        Listen<LoadStatsCompleteEventArgs>(OnStatisticsLoaded);
    }

    private void OnAccountUpdated()
    {
        var account = ArenaController.Account;
        if (account?.Streak == PrizeCount)
            _rewardItems[Present].UpdateData(PrizeCount - 1, account.Reward);
        // Only a missing account or a REWARDED one goes on to the ribbon; a missing one puts the
        // rungs back at streak 0.
        if (account is { Status: not ArenaAccountStatus.REWARDED })
            return;
        _eliminated.Active = true;
        UpdateRewardsList(account?.Streak ?? 0);
    }

    // The last rung is the jackpot, which may only be known now.
    private void OnStatisticsLoaded()
    {
        var streak = TableModules.Game.ArenaStreak;
        if (ArenaController.ArenaStatistics is { } statistics && streak == PrizeCount)
            _rewardItems[Next].UpdateData(streak - 1, statistics.Jackpot);
    }
}
