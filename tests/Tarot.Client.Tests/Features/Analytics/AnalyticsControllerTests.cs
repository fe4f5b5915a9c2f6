/*
 * Checks when a new account is reported to analytics. The test class acts as the sink, so an event
 * written by the adapter ends up as one line of text in _sent.
 */
using Com.Ondrel.WebService;
using Com.Ondrel.WebService.Auth;
using Com.Ondrel.WebService.Credit;
using GameLogic.Analytics;
using GameLogic.Credit;
using GameLogic.Plugin.Clevertap;
using GameLogic.Statistics;
using Tarot.Client.Tests.WebService;
using Tarot.Plugins;

namespace Tarot.Client.Tests.Features.Analytics;

public sealed class AnalyticsControllerTests : ModuleTests, IAnalyticsSink
{
    private readonly List<string> _sent = [];

    protected override GameDKController[] CreateControllers() => [new CreditController(), new AnalyticsController()];

    void IAnalyticsSink.Write(string channel, string eventName, IReadOnlyDictionary<string, object> values) =>
        _sent.Add($"{eventName} {string.Join(' ', values.Select(entry => $"{entry.Key}={entry.Value}"))}");

    void IAnalyticsSink.SetUserProperty(string channel, string name, string value) { }

    /// <summary>
    /// Only zero online time together with a credit above zero gives a report; each of the other
    /// two rows breaks one of these conditions.
    /// </summary>
    [Theory]
    [InlineData(0, 1000, "Account Registered connection_type=Guest welcome_bonus=1000")]
    [InlineData(1, 1000, null)]
    [InlineData(0, 0, null)]
    public void An_account_that_has_its_welcome_bonus_and_was_never_online_is_reported_once_as_registered(
        long onlineTime,
        int chips,
        string? reported
    )
    {
        Server.Api("credit/account", new { credit = chips });
        // Credit, login type and sink must all be in place before the event is fired, because the
        // report takes its bonus and connection type from them.
        Initialized<CreditManager>();
        Module<AuthManager>().LoginType = LoginType.Guest;
        Client.Get<ClevertapAdapter>().Sink = this;

        Client.Fire(LoadOnlineTimeEventArgs.Create(onlineTime));

        Assert.Equal(reported is null ? [] : [reported], _sent);
    }
}
