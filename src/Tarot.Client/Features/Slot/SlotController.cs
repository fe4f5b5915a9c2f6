namespace GameLogic.Slot;

/// <summary>Remembers the latest big wins that the server has announced.</summary>
public sealed class SlotController : GameDKController
{
    private const int LeaderboardSize = 20;

    private int _serial;

    /// <summary>Newest first.</summary>
    public IReadOnlyList<SlotLeaderboardData> Leaderboard { get; private set; } = [];

    public override void Initialize() => Listen<HighRewardEventArgs>(OnHighReward);

    private void OnHighReward(HighRewardEventArgs e)
    {
        Leaderboard = [new(++_serial, e.AccountId, e.Reward, e.IsJackpot), .. Leaderboard.Take(LeaderboardSize - 1)];
        FireNow(LeaderboardUpdateEventArgs.Create());
    }
}
