using GameLogic.Slot;

namespace Tarot.Client.Tests.Features.Slot;

public sealed class SlotControllerTests
{
    [Fact]
    public void The_twenty_latest_big_wins_are_kept_newest_first()
    {
        var slot = new SlotController();
        using var client = new ClientHarness().Start(slot);

        for (var accountId = 1; accountId <= 21; accountId++)
            client.Fire(HighRewardEventArgs.Create(accountId, 5000, isJackpot: false));

        Assert.Equal(Enumerable.Range(2, 20).Reverse(), slot.Leaderboard.Select(win => win.AccountId));
    }
}
