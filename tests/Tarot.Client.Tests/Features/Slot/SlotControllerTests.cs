/*
 * Checks that SlotController keeps twenty big wins, newest first, and reuses the entry it drops.
 */
using GameLogic.Slot;

namespace Tarot.Client.Tests.Features.Slot;

public sealed class SlotControllerTests
{
    [Fact]
    public void The_twenty_latest_big_wins_are_kept_newest_first()
    {
        var slot = new SlotController();
        using var client = new ClientHarness().Start(slot);

        for (var accountId = 1; accountId <= 20; accountId++)
            client.Fire(HighRewardEventArgs.Create(accountId, 5000, isJackpot: false));
        // The last entry is the oldest, account 1. It is held here because the next win pushes it
        // out.
        var oldest = slot.Leaderboard[^1];
        client.Fire(HighRewardEventArgs.Create(21, 5000, isJackpot: false));

        Assert.Equal(Enumerable.Range(2, 20).Reverse(), slot.Leaderboard.Select(win => win.AccountId));
        // The reused entry must take a new Id, or two of the twenty could share one.
        Assert.Equal(20, slot.Leaderboard.Select(win => win.Id).Distinct().Count());
        // The dropped win went back to the pool, and came out again for the newest one.
        Assert.Same(oldest, slot.Leaderboard[0]);
    }
}
