/*
 * Runs the sign-in, analytics, review, advert and consent adapters against replacement services
 * and checks what reaches those services and what the game hears. Most tests call Start from the
 * rig, record an event type, drive one adapter and compare the ordered results. Where the started
 * adapter will not do, a test builds its own from a config object and the client's object factory.
 * The nested classes at the end answer at once, on the caller's stack, and some log their calls as
 * text, so a whole exchange can be compared as one list.
 */
using Com.Ondrel.Utils;
using Com.Ondrel.WebService.Version;
using GameLogic;
using GameLogic.Authentication;
using GameLogic.Plugin.Ads;
using GameLogic.Plugin.Clevertap;
using GameLogic.Plugin.Facebook;
using GameLogic.Plugin.Firebase;
using GameLogic.Plugin.GameAnalytics;
using GameLogic.Plugin.Google;
using GameLogic.Plugin.GoogleUMP;
using GameLogic.Plugin.Max;
using GameLogic.Review;
using GameLogic.UI;
using Tarot.Plugins;

namespace Tarot.Client.Tests.Features.Plugins;

public sealed class StandInTests : PluginRig
{
    private string Measurements
    {
        // Steps the client before it reads the file, so each use of this property also moves the
        // game on by one step.
        get
        {
            Client.Step();
            return File.ReadAllText(Path.Combine(Client.DataFolder, AnalyticsFile.FileName));
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_social_sign_in_says_that_it_is_not_available_and_leaves_no_overlay(bool isFacebook)
    {
        Start();
        // Both plugins have an event class of this name, so the full names are needed to tell them
        // apart. Recording begins before the sign-in so that the failure cannot be missed.
        var errors = isFacebook
            ? Client.Record((GameLogic.Plugin.Facebook.LoginFailureEventArgs e) => e.Error)
            : Client.Record((GameLogic.Plugin.Google.LoginFailureEventArgs e) => e.Error);

        if (isFacebook)
            Client.Get<FacebookAdapter>().Bind();
        else
            Client.Get<GoogleAdapter>().LogIn();
        Client.Advance(1);

        Assert.Equal([SignInResult.NotAvailable], errors);
        Assert.True(Client.Get<PopupController>().IsActive(PopupName.Message));
        Assert.False(Client.Get<PopupController>().IsActive(PopupName.Loading));
    }

    [Fact]
    public void A_network_that_signs_in_without_a_token_succeeds_with_an_empty_one_and_leaves_no_overlay()
    {
        Start();
        var successes = Client.Record(
            (GameLogic.Plugin.Facebook.LoginSuccessEventArgs e) => (e.Token, e.UserData as string)
        );
        // Replaced after Start and before Bind, so that this sign-in goes to the network that
        // reports success without a token.
        Client.Get<FacebookAdapter>().Service = new TokenlessNetwork();

        Client.Get<FacebookAdapter>().Bind();
        Client.Advance(1);

        Assert.Equal([("", LoginReason.Bind)], successes);
        Assert.False(Client.Get<PopupController>().IsActive(PopupName.Loading));
    }

    [Fact]
    public void Each_sign_in_signs_the_earlier_account_out_before_it_asks_again()
    {
        Start();
        var network = new SignedInNetwork();
        var tokens = Client.Record((GameLogic.Plugin.Facebook.LoginSuccessEventArgs e) => (e.Token, e.UserData));
        var facebook = Client.Get<FacebookAdapter>();
        facebook.Service = network;

        facebook.Bind();
        facebook.Login();

        // Bind and Login each give a sign-out followed by a sign-in with the email scope. The
        // network always says it is signed in, so there is an earlier account to leave each time.
        Assert.Equal(["out", "in email", "out", "in email"], network.Calls);
        // The user data carries the reason, which tells the listener whether an account was being
        // bound or logged in.
        Assert.Equal([("token", LoginReason.Bind), ("token", LoginReason.Login)], tokens);
    }

    [Fact]
    public void Measurements_stay_in_a_local_file_without_name_or_address()
    {
        Start();
        var engagement = Client.Get<ClevertapAdapter>();

        engagement.UpdateUserProperty(CleverTapUserProperty.Name, "Anne");
        engagement.UpdateUserProperty(CleverTapUserProperty.Email, "anne@example.org");
        engagement.TrackGameStarted("Tarot 5", "standard", 500);
        engagement.UpdateUserProperty(CleverTapUserProperty.Revenue, 1999f);
        // 0.125 has an exact binary form, so it is a true tie between 0.12 and 0.13 and tests the
        // rounding rule itself.
        engagement.UpdateUserProperty(CleverTapUserProperty.Revenue, 0.125f);
        Client.Get<GameAnalyticsAdapter>().TrackBusinessEvent("com.ondrel.tarot.credit.1.3", 4.99f, "chip", "shop");
        // With this flag on, tracking must write nothing, so the enrolment below may not bring the
        // word Arena into the file. It has to come after the calls whose records are expected.
        TestHelper.IsTest = true;
        engagement.TrackArenaEnrolled(100);

        Assert.DoesNotMatch("Anne|anne@|Arena", Measurements);
        Assert.Contains(
            """{"game_type":"tarot 5","game_mode":"standard","chips_spent":500,"game_level":"expert"}""",
            Measurements
        );
        // The price is written in hundredths, 4.99 becoming 499, and the product id is cut down to
        // its kind and last number, "credit.3".
        Assert.Contains("\"amount\":499,\"itemType\":\"chip\",\"itemId\":\"credit.3\"", Measurements);
        // Two places at most, a tie going to the even one.
        Assert.Contains("\"1999\"", Measurements);
        Assert.Contains("\"0.12\"", Measurements);
    }

    [Fact]
    public void The_first_sign_in_starts_analytics_and_fetches_the_remote_configuration_but_invents_no_push_token()
    {
        Client.Server.On("remote-config.json", HttpReply.Text("""{"totem_limit":5}"""));
        Start();
        var tokens = Client.Record<TokenReceiveCompleteEventArgs>();
        var firebase = Client.Get<FirebaseAdapter>();

        // Called before any sign-in, when analytics has not started, so it must leave no line in
        // the file.
        firebase.TrackAppOpen();
        Client.Fire(AuthenticateCompleteEventArgs.Create("token"));
        // The repeated sign-in must not fetch again: a single request for the configuration is
        // expected below.
        Client.Fire(AuthenticateCompleteEventArgs.Create("token"));
        firebase.Submit("shop_open", 1.5);

        // The pattern has no multiline option, so it is tied to the start of the file and cannot
        // pass a line break. It matches only if shop_open is on the first line, which shows that
        // the earlier app-open call wrote nothing.
        Assert.Matches("^[^\n]*shop_open.*\"value\":\"1.5\"", Measurements);
        // A served key gives its number, 5, and a key that the configuration lacks gives 0.
        Assert.Equal((5, 0), (firebase.GetRemoteConfig(RemoteConfigKey.TotemLimit), firebase.GetRemoteConfig("other")));
        Assert.Single(Client.Server.RequestsTo("remote-config.json"));
        Assert.Empty(tokens);
    }

    [Theory]
    [InlineData("https://example.org/tarot", 1)]
    [InlineData("file:///bin/sh", 0)]
    public void Without_a_review_sheet_the_store_page_opens_if_it_is_a_web_address(string url, int opened)
    {
        var versions = new VersionManager();
        // The version module is handed over before Start and asked afterwards. Its answer holds
        // the store address that the review controller opens.
        Client.WebModules = [versions];
        Client.Server.Api(
            "version",
            new
            {
                url,
                active = "1.0.0",
                dropped = "0.9.0",
            }
        );
        Start(new ReviewController(() => new NoStoreReview()));
        versions.CheckVersion();
        // The answer arrives some steps later, and the store address is unknown until Info is set.
        Client.Until(() => versions.Info is not null);

        Client.Await(Client.Get<ReviewController>().TryDisplayRatePage());

        // The https address is opened once, while the file address is turned down and nothing is
        // opened.
        Assert.Equal(opened, Client.Host.Platform.OpenedAddresses.Count);
    }

    /// <summary>
    /// A store client that logs its calls. When it does not grant a review it returns null as the
    /// flow, and the controller must then stop without launching.
    /// </summary>
    private sealed class StoreSheet(bool grants) : IStoreReview
    {
        public List<string> Calls { get; } = [];

        public Task<ReviewFlow?> RequestReviewFlowAsync(CancellationToken cancellation)
        {
            Calls.Add("request");
            return Task.FromResult(grants ? new ReviewFlow("flow") : null);
        }

        public Task<bool> LaunchReviewFlowAsync(ReviewFlow flow, CancellationToken cancellation)
        {
            Calls.Add($"launch {flow.Info}");
            return Task.FromResult(true);
        }
    }

    [Theory]
    [InlineData(true, new[] { "request", "launch flow" }, true)]
    [InlineData(false, new[] { "request" }, false)]
    public void The_review_sheet_is_asked_for_then_launched_with_what_the_store_gave_by_one_client_made_on_first_use(
        bool grants,
        string[] calls,
        bool shown
    )
    {
        var store = new StoreSheet(grants);
        var made = 0;
        // The controller gets a factory instead of a client, and the counter shows when it runs:
        // not during Start, and once over two displays.
        Start(
            new ReviewController(() =>
            {
                made++;
                return store;
            })
        );
        Assert.Equal(0, made);

        Assert.Equal(shown, Client.Await(Client.Get<ReviewController>().DisplayRatePage()));
        Assert.Equal(shown, Client.Await(Client.Get<ReviewController>().DisplayRatePage()));

        // The client is kept between displays but the flow is not: the second display sends its
        // own request, and launches again if the store grants it.
        Assert.Equal([.. calls, .. calls], store.Calls);
        Assert.Equal(1, made);
    }

    [Fact]
    public void Adapters_are_built_from_their_named_class_only_and_started_in_the_order_of_their_settings()
    {
        Start();
        var factory = Client.Get<IStaticGameObjectFactory>();

        // No TypeName is set here, so the config has no class to build and returns null.
        Assert.Null(
            new FirebaseAdapterConfig(new AnalyticsFile(), new NoPush(), new ServedRemoteConfig()).InstantiateAdapter(
                factory
            )
        );
        // A class name other than the adapter's own also gives null, even though MockAdapter is a
        // real class.
        Assert.Null(
            new MaxAdapterConfig(new PlaceholderAdverts())
            {
                TypeName = typeof(MockAdapter).FullName,
            }.InstantiateAdapter(factory)
        );
        // Given a config for each platform, the one for Max is chosen here and the browser one is
        // left alone.
        Assert.IsType<MaxAdapter>(
            new PlatformAdsConfig(
                new MaxAdapterConfig(new PlaceholderAdverts()) { TypeName = typeof(MaxAdapter).FullName },
                new WebGLAdsAdapterConfig(new NoAdPage()) { TypeName = typeof(WebGLAdsAdapter).FullName }
            ).InstantiateAdapter(factory)
        );
        Assert.Equal("MaxAdapter", Client.Get<AdsAdapter>().Name);
    }

    [Fact]
    public void The_mediation_adapter_starts_its_network_with_its_key_and_loads_and_shows_its_own_ad_units()
    {
        Start();
        // The recording network reports that it has started from within Start, so the adapter does
        // its loading before Initialize returns. It also calls each unit ready, so ShowVideo can
        // go straight to the show call.
        var network = new RecordingNetwork();
        var adapter = (MaxAdapter)
            new MaxAdapterConfig(network)
            {
                TypeName = typeof(MaxAdapter).FullName,
                Key = "sdk-key",
                InterstitialUnitAndroid = "between",
                VideoUnitAndroid = "reward",
                InterstitialUnitIOS = "ios-between",
                VideoUnitIOS = "ios-reward",
            }.InstantiateAdapter(Client.Get<IStaticGameObjectFactory>())!;

        adapter.Initialize();
        adapter.ShowVideo(AdType.Quest);

        // The order matters as well as the content: the age flag comes before the first load, and
        // consent is passed on after both loads. The Android units are used although the iOS ones
        // are filled in too.
        Assert.Equal(
            [
                "start sdk-key",
                "not age-restricted",
                "load Interstitial between",
                "load RewardedVideo reward",
                "consent True",
                "show RewardedVideo reward Quest",
            ],
            network.Calls
        );
    }

    [Theory]
    [InlineData(ConsentStatus.Required, "form")]
    [InlineData(ConsentStatus.Obtained, "settled form")]
    [InlineData(ConsentStatus.NotRequired, "settled form")]
    [InlineData(ConsentStatus.Unknown, "settled form")]
    public void Only_a_required_consent_is_left_unsettled_and_the_form_is_asked_for_whatever_the_status(
        ConsentStatus status,
        string heard
    )
    {
        Start();
        List<string> calls = [];
        // The service reports its status synchronously, so "settled" lands in the list before
        // "form" when the adapter settles the consent first.
        var consent = new FixedConsent(status, () => calls.Add("form"));
        var adapter = (GoogleUMPAdapter)
            new GoogleUMPAdapterConfig(consent) { TypeName = typeof(GoogleUMPAdapter).FullName }.InstantiateAdapter(
                Client.Get<IStaticGameObjectFactory>()
            )!;
        // Subscribed before InitializeSDK, because the event is raised during that call.
        Client.Events.Subscribe<RequestStatusCompleteEventArgs>(_ => calls.Add("settled"));

        adapter.InitializeSDK();

        Assert.Equal(heard, string.Join(' ', calls));
    }

    [Fact]
    public void The_page_of_a_browser_build_closes_an_advert_and_only_its_completion_runs_the_callback()
    {
        Start();
        var adapter = (WebGLAdsAdapter)
            new WebGLAdsAdapterConfig(new NoAdPage())
            {
                TypeName = typeof(WebGLAdsAdapter).FullName,
            }.InstantiateAdapter(Client.Get<IStaticGameObjectFactory>())!;
        var closes = Client.Record<InterstitialCloseEventArgs>();
        var completed = 0;
        adapter.SetCompleteCallback(() => completed++);

        adapter.OnInterstitialClosed();
        // Closing raises the close event but leaves the callback waiting, so a page that reports a
        // close alone does not let the game go on.
        Assert.Equal((1, 0), (closes.Count, completed));
        adapter.OnInterstitialComplete();

        Assert.Equal(1, completed);
        // EndTime is static, so it is shared by all adapters of this class. After the completed
        // advert it must lie more than four minutes ahead.
        Assert.True(WebGLAdsAdapter.EndTime > DateTimeUtils.Now.AddMinutes(4));
    }

    private sealed class FixedConsent(ConsentStatus status, Action showForm) : IConsentService
    {
        public void Start(Action<ConsentStatus> statusChanged) => statusChanged(status);

        public void ShowFormIfRequired() => showForm();
    }

    private sealed class RecordingNetwork : IAdNetwork
    {
        public List<string> Calls { get; } = [];

        /// <summary>
        /// The setter logs the value and stores nothing, so the getter still says false after
        /// consent was given.
        /// </summary>
        public bool HasUserConsent
        {
            get => false;
            set => Calls.Add($"consent {value}");
        }

        public bool IsAgeRestrictedUser
        {
            get => false;
            set => Calls.Add(value ? "age-restricted" : "not age-restricted");
        }

        /// <summary>
        /// Calls the listener back before it returns, so the adapter's reaction follows directly
        /// after the start entry in Calls.
        /// </summary>
        public void Start(string key, IAdListener listener)
        {
            Calls.Add($"start {key}");
            listener.OnStarted();
        }

        public void Load(AdsType kind, string adUnit) => Calls.Add($"load {kind} {adUnit}");

        public bool IsReady(AdsType kind, string adUnit) => true;

        public void Show(AdsType kind, string adUnit, string placement) =>
            Calls.Add($"show {kind} {adUnit} {placement}");

        public void ShowDebugger() { }
    }

    private sealed class SignedInNetwork : ISignInService
    {
        public List<string> Calls { get; } = [];

        public bool IsSignedIn => true;

        /// <summary>
        /// Logs the scopes it was asked for, joined by commas, then succeeds at once with a fixed
        /// token.
        /// </summary>
        public void SignIn(IReadOnlyList<string> scopes, Action<SignInResult> done)
        {
            Calls.Add($"in {string.Join(',', scopes)}");
            done(new("token"));
        }

        public void SignOut() => Calls.Add("out");

        public void Invite(string message, Action<SignInResult> done) => done(new());
    }

    /// <summary>
    /// Finishes each sign-in with a result built without arguments, which the Facebook adapter must
    /// treat as a success.
    /// </summary>
    private sealed class TokenlessNetwork : ISignInService
    {
        public bool IsSignedIn => true;

        public void SignIn(IReadOnlyList<string> scopes, Action<SignInResult> done) => done(new());

        public void SignOut() { }

        public void Invite(string message, Action<SignInResult> done) => done(new());
    }
}
