/*
 * Sends game events to the analytics sink and, from the first sign-in on, obtains a push token and
 * fetches the remote configuration. Initialize only subscribes; the sign-in event sets the flag
 * behind IsReporting and then starts the two services in the background. The Track and Submit
 * methods funnel into the inherited Report or ReportAsText, while the configuration getters go
 * through GetStringRemoteConfig.
 */
using System.Globalization;
using GameLogic.Authentication;
using GameLogic.Plugin.Ads;
using Tarot.Plugins;

namespace GameLogic.Plugin.Firebase;

public sealed record FirebaseAdapterConfig(IAnalyticsSink Sink, IPushService Push, IRemoteConfig RemoteConfig)
    : AnalyticsAdapterConfig<FirebaseAdapter>(Sink)
{
    protected override string DefaultTypeName => "GameLogic.FirebaseAdapter";

    protected override void Configure(FirebaseAdapter adapter) =>
        (adapter.Sink, adapter.Push, adapter.RemoteConfig) = (Sink, Push, RemoteConfig);
}

/// <summary>Analytics, the push token and the remote configuration. All three start at the first sign-in of a run.</summary>
public sealed class FirebaseAdapter() : AnalyticsAdapter("analytics")
{
    private bool _initialized;

    /// <summary>
    /// Either service may be null: without push no token event is fired, and without remote
    /// configuration every key reads as absent.
    /// </summary>
    public IPushService? Push { get; set; }
    public IRemoteConfig? RemoteConfig { get; set; }

    protected override bool IsReporting => _initialized;

    public override void Initialize()
    {
        Listen<AuthenticateCompleteEventArgs>(OnAuthenticateComplete);
        Listen<AdRevenuePayComplete>(OnAdRevenuePayComplete);
    }

    public bool HasKey(string key) => GetStringRemoteConfig(key) is not null;

    /// <summary>
    /// Gives 0 for a missing key, for text that is no whole number, such as "3.5", and for a number
    /// beyond the range of long. HasKey tells a missing key from a stored 0.
    /// </summary>
    public long GetRemoteConfig(string key) =>
        long.TryParse(GetStringRemoteConfig(key), CultureInfo.InvariantCulture, out var value) ? value : 0;

    public string? GetStringRemoteConfig(string key) => RemoteConfig?.Find(key);

    public void TrackEvent(string name) => Report(name);

    public void TrackEvent(string name, string paramName, string paramValue) =>
        Report(name, new() { [paramName] = paramValue });

    public void TrackEvent(string name, Dictionary<string, object> parameters) => ReportAsText(name, parameters);

    public void Submit(string name) => TrackEvent(name);

    public void Submit(string name, float value) => TrackEvent(name, FirebaseConstant.ParameterValue, Invariant(value));

    public void Submit(string name, double value) =>
        TrackEvent(name, FirebaseConstant.ParameterValue, Invariant(value));

    public void Submit(string name, Dictionary<string, object> parameters) => TrackEvent(name, parameters);

    public void TrackCheckout(float price, string currency) =>
        TrackEvent(
            FirebaseConstant.EventBeginCheckout,
            new() { [FirebaseConstant.ParameterValue] = price, [FirebaseConstant.ParameterCurrency] = currency }
        );

    public void TrackAppOpen() => TrackEvent(FirebaseConstant.EventAppOpen);

    public void TrackTutorialBegin() => TrackEvent(FirebaseConstant.EventTutorialBegin);

    public void TrackTutorialComplete() => TrackEvent(FirebaseConstant.EventTutorialComplete);

    public void SetUserId(string id) => SetUserProperty("user_id", id);

    public void SetUserProperty(string name, string value) => SetProperty(name, value);

    private void OnAuthenticateComplete()
    {
        if (_initialized)
            return;
        // Set before the background work starts, so that a later sign-in returns above and
        // IsReporting does not wait for the token or the fetch. Nothing sets it back.
        _initialized = true;
        InitializeFirebase().Forget();
    }

    private async Task InitializeFirebase()
    {
        // The steps run in turn: the fetch begins once the token request has returned, with or
        // without a token. Nobody awaits this task, so until the fetch ends readers get whatever
        // Find already holds.
        if (Push is not null && await Push.RequestTokenAsync(Destroyed) is { } token)
            FireNow(TokenReceiveCompleteEventArgs.Create(token));
        if (RemoteConfig is not null)
            await RemoteConfig.FetchAsync(Destroyed);
    }

    /// <summary>
    /// Calls Report rather than ReportAsText, so the revenue is handed over as the value it came
    /// as, with its currency beside it.
    /// </summary>
    private void OnAdRevenuePayComplete(AdRevenuePayComplete e) =>
        Report(
            FirebaseConstant.EventAdImpression,
            new()
            {
                [FirebaseConstant.ParameterAdPlatform] = "AppLovin",
                [FirebaseConstant.ParameterAdSource] = e.NetworkName,
                [FirebaseConstant.ParameterAdUnitName] = e.AdUnitIdentifier,
                [FirebaseConstant.ParameterAdFormat] = e.AdFormat,
                [FirebaseConstant.ParameterValue] = e.Revenue,
                [FirebaseConstant.ParameterCurrency] = Dollar,
            }
        );
}
