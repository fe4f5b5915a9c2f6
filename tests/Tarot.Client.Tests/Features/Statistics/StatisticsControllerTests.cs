using GameLogic.Plugin.Firebase;
using GameLogic.Statistics;
using Tarot.Plugins;

namespace Tarot.Client.Tests.Features.Statistics;

public sealed class StatisticsControllerTests
{
    private sealed class FixedConfig(string? value) : IRemoteConfig
    {
        public Task FetchAsync(CancellationToken cancellation) => Task.CompletedTask;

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

        Assert.Equal(limit, statistics.GetAdsLimit());
        Assert.False(statistics.ReachAdsLimit);
    }
}
