/*
 * Checks how StatisticsController turns a remote setting into the number of games to be played
 * before adverts start. FixedConfig supplies the setting as text, and the second test also serves
 * a games count through the statistics manager.
 */
using Com.Ondrel.WebService.Statistics;
using GameLogic.Plugin.Firebase;
using GameLogic.Statistics;
using Tarot.Client.Tests.WebService;
using Tarot.Plugins;

namespace Tarot.Client.Tests.Features.Statistics;

public sealed class StatisticsControllerTests : ModuleTests
{
    private sealed class FixedConfig(string? value) : IRemoteConfig
    {
        public Task FetchAsync(CancellationToken cancellation) => Task.CompletedTask;

        /// <summary>
        /// Answers for one key alone, so a controller that asked for another would get null and
        /// fail the cases with a number.
        /// </summary>
        public string? Find(string key) => key == RemoteConfigKey.FirstAdSeen ? value : null;
    }

    [Theory]
    [InlineData(null, 0)]
    [InlineData("5", 5)]
    [InlineData("4294967301", int.MaxValue)]
    [InlineData("-2", 0)]
    public void The_ads_limit_is_the_remote_number_kept_within_range(string? remote, int limit)
    {
        var statistics = new StatisticsController
        {
            FirebaseAdapter = new FirebaseAdapter { RemoteConfig = new FixedConfig(remote) },
        };

        // 4294967301 is 2 to the power of 32 plus 5. Cut down to 32 bits it would become 5, so the
        // case shows that the number is capped and not wrapped. A negative number is raised to 0.
        Assert.Equal(limit, statistics.GetAdsLimit());
        Assert.False(statistics.ReachAdsLimit);
    }

    [Theory]
    [InlineData(null, 2, false)]
    [InlineData(null, 3, true)]
    [InlineData("0", 3, true)]
    [InlineData("5", 4, false)]
    [InlineData("5", 5, true)]
    public void Adverts_start_once_the_games_played_reach_the_limit(string? remote, int games, bool reached)
    {
        Server.Api("stats", new { game = games });
        Initialized<StatisticsManager>();
        var statistics = new StatisticsController
        {
            FirebaseAdapter = new FirebaseAdapter { RemoteConfig = new FixedConfig(remote) },
        };

        // The limit is inclusive: with "5", four games are too few and five are enough. Without a
        // setting adverts start at three games, and "0" has also reached its limit there.
        Assert.Equal((games, reached), (statistics.Game, statistics.ReachAdsLimit));
    }
}
