/*
 * Checks that claiming a reward and joining the next arena run in that order and do not double up
 * when called twice.
 */
using Com.Ondrel.WebService.Arena;
using GameLogic;
using GameLogic.Arena;
using Tarot.Client.Tests.WebService;

namespace Tarot.Client.Tests.Features.Arena;

public sealed class ArenaControllerTests : ModuleTests
{
    private readonly ArenaController _arena = new();

    protected override GameDKController[] CreateControllers() =>
        [new AssetController(), new SceneController(), new PopupController(), _arena];

    [Theory]
    [InlineData(200, 1)]
    [InlineData(400, 0)]
    public void A_new_entry_is_paid_once_and_only_after_the_reward_was(int claimCode, int entries)
    {
        Server.Api("arena/item", new[] { new { id = 3, prizes = "100" } });
        Server.Api("arena/3/reward", code: claimCode);
        Server.Api("arena/3/join", code: 666);
        Initialized<ArenaManager>();

        _arena.ClaimAndRegister();
        // This call overlaps the one above, yet a successful claim leads to a single join. The
        // pair makes one reward request and the later ClaimReward makes the second.
        Do(_arena.ClaimAndRegister);
        Do(_arena.ClaimReward);

        Assert.Equal(2, Server.RequestsTo("arena/3/reward").Length);
        Assert.Equal(entries, Server.RequestsTo("arena/3/join").Length);
    }
}
