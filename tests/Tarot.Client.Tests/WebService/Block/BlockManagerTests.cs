/*
 * Checks that blocked accounts are kept in storage across sessions, expire after a day and survive
 * unreadable stored text.
 */
using Com.Ondrel.Storage;
using Com.Ondrel.WebService.Block;

namespace Tarot.Client.Tests.WebService.Block;

public sealed class BlockManagerTests : ModuleTests
{
    [Fact]
    public void A_block_outlasts_the_session_for_one_day()
    {
        var blocks = Initialized<BlockManager>();
        blocks.Add(5);
        Client.Clock.Advance(TimeSpan.FromHours(20));
        blocks.Dispose();
        blocks.Add(6);
        Assert.True(blocks.HasBlocked(5));

        // Block 5 is now 25 hours old and block 6 only 5, so just the first has expired.
        Client.Clock.Advance(TimeSpan.FromHours(5));
        blocks.Dispose();
        blocks.Initialize();

        Assert.Equal((false, true), (blocks.HasBlocked(5), blocks.HasBlocked(6)));
        // The expired entry must be gone from storage too, not merely hidden from HasBlocked.
        Assert.Matches("""^{"array":\[{"Time":\d+,"Id":6}]}$""", StorageManager.Load(StorageKey.BlockAccount, ""));
    }

    [Fact]
    public void A_damaged_list_counts_as_empty()
    {
        var blocks = Initialized<BlockManager>();
        blocks.Dispose();
        StorageManager.Save(StorageKey.BlockAccount, "{oops");

        blocks.Initialize();

        // Initialize does not throw on the damaged text; it replaces it with an empty list.
        Assert.Equal("""{"array":[]}""", StorageManager.Load(StorageKey.BlockAccount, ""));
    }
}
