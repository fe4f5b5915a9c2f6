/*
 * Starts a client whose plugin controller holds a Firebase and an Appsflyer adapter, both writing
 * into this class as their sink. Sink calls land in one list in call order, events as bare names
 * and user properties as name=value, so a test can compare the exact sequence. The constructor
 * signs in and then clears the list, so start-up traffic never reaches an assertion.
 */
using Com.Ondrel;
using Com.Ondrel.Helper;
using GameLogic.Authentication;
using GameLogic.Plugin;
using GameLogic.Plugin.Appsflyer;
using GameLogic.Plugin.Firebase;
using Tarot.Plugins;

namespace Tarot.Client.Tests.Utils;

public sealed class AnalyticsHelperTests : IDisposable, IAnalyticsSink
{
    private readonly ClientHarness _client = new();
    private readonly List<string> _sent = [];
    private readonly AnalyticsHelper _analytics;

    public AnalyticsHelperTests()
    {
        _client.Start(
            new PluginController(
                new FirebaseAdapterConfig(this, new NoPush(), new ServedRemoteConfig())
                {
                    TypeName = typeof(FirebaseAdapter).FullName,
                },
                new AppsflyerAdapterConfig(this) { TypeName = typeof(AppsflyerAdapter).FullName }
            )
        );
        _client.Fire(AuthenticateCompleteEventArgs.Create(""));
        _sent.Clear();
        _analytics = AnalyticsHelper.Instance;
    }

    public void Dispose() => _client.Dispose();

    void IAnalyticsSink.Write(string channel, string eventName, IReadOnlyDictionary<string, object> values) =>
        _sent.Add(eventName);

    void IAnalyticsSink.SetUserProperty(string channel, string name, string value) => _sent.Add($"{name}={value}");

    [Fact]
    public void A_first_opening_counts_once_and_properties_wait_for_an_account()
    {
        _analytics.Chip = 5;
        _analytics.TrackFirstOpen();
        _analytics.TrackFirstOpen();

        // The sink drops the channel, so one event reaching two channels shows as the same name
        // twice. Nothing like chip=5 appears, because no Id had been set.
        Assert.Equal(["app_first_open", "app_first_open"], _sent);
    }

    [Fact]
    public void Once_the_account_is_known_its_properties_are_set_on_the_player_and_not_reported_as_events()
    {
        _analytics.Id = 7;
        _analytics.Chip = 5;

        Assert.Equal(["user_id=7", "customer", "chip=5"], _sent);
    }

    [Fact]
    public void A_purchase_against_the_test_servers_is_not_attributed()
    {
        // Must be set before the shop calls, which run under this flag. The expected list then
        // ends at shop_complete_7, with no attribution event after it.
        TestHelper.IsTest = true;

        _analytics.TrackShopSelectItem("pack7", 4.99f);
        _analytics.TrackShopComplete("pack7", 4.99f);

        Assert.Equal(["shop_select_item_7", "begin_checkout", "af_initiated_checkout", "shop_complete_7"], _sent);
    }
}
