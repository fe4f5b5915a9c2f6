/*
 * Turns each announced high reward into a pooled row at the front of a capped list, then fires an
 * update event.
 */
namespace GameLogic.Slot;

/// <summary>Remembers the latest big wins that the server has announced.</summary>
public sealed class SlotController : GameDKController
{
    private const int LeaderboardSize = 20;

    /// <summary>Newest first.</summary>
    public List<SlotLeaderboardData> Leaderboard { get; } = [];

    public override void Initialize() => Listen<HighRewardEventArgs>(OnHighReward);

    private void OnHighReward(HighRewardEventArgs e)
    {
        // Makes room before the insert: at 20 rows the last, oldest one returns to the pool,
        // leaving 19.
        while (Leaderboard.Count >= LeaderboardSize)
        {
            ReferencePool.Release(Leaderboard[^1]);
            Leaderboard.RemoveAt(Leaderboard.Count - 1);
        }
        Leaderboard.Insert(0, SlotLeaderboardData.Create(e.AccountId, e.Reward, e.IsJackpot));
        FireNow(LeaderboardUpdateEventArgs.Create());
    }
}
