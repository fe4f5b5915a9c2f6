namespace GameLogic.Slot;

/// <summary>A big win at the slot machine, borrowed from the pool and given back when it leaves the leaderboard.</summary>
public sealed class SlotLeaderboardData : IReference
{
    private static int _serial;

    /// <summary>A serial number for the run, which tells equal wins apart.</summary>
    public int Id { get; private set; }

    public int AccountId { get; private set; }
    public int Reward { get; private set; }
    public bool IsJackpot { get; private set; }

    public static SlotLeaderboardData Create(int accountId, int reward, bool isJackpot)
    {
        var win = ReferencePool.Acquire<SlotLeaderboardData>();
        (win.Id, win.AccountId, win.Reward, win.IsJackpot) = (++_serial, accountId, reward, isJackpot);
        return win;
    }

    public void Clear() => (Id, AccountId, Reward, IsJackpot) = (0, 0, 0, false);
}
