/*
 * Checks the life of the client's root: controllers start, are injected and shut down, the game
 * restarts, views listen and stop, and settings, module lists and text helpers give their expected
 * values. Most tests start a harness with small controllers that write to one shared list, then
 * compare that list with the expected order. The harness is created unstarted, so a test can
 * change its settings or check the state before Start.
 */
using Com.Ondrel.Helper;
using Com.Ondrel.View;

namespace Tarot.Client.Tests.Framework;

public sealed class RootTests : IDisposable
{
    private readonly ClientHarness _client = new();
    private readonly List<string> _log = [];

    public void Dispose() => _client.Dispose();

    [Fact]
    public void Controllers_start_in_order_and_shut_down_in_reverse_leaving_nothing_behind()
    {
        var early = new Early(_log);
        AssertRootNotRunning();
        _client.Start(early, new Late(_log));
        // Late was still null in Early's Initialize, as the first log entry shows, but is filled
        // by the time Start returns.
        Assert.NotNull(early.Late);
        // Nothing binds Badge, so the missing injection is a warning that names the property and
        // does not stop the start.
        Assert.Contains(_client.Host.Warnings, warning => warning.Contains("Early.Unbound"));
        _client.Fire(Ping.Create());

        _client.Stop();

        // Early fires another Ping while shutting down. It leaves no second "ping", because Late
        // goes first and its listener is gone by then.
        Assert.Equal(["early sees nobody", "late starts", "ping", "late stops", "early stops"], _log);
        Assert.Null(GlobalManager.Container);
        // An empty pool shows that shutdown also cleared the pooled references.
        Assert.Equal(0, ReferencePool.Count);
        AssertRootNotRunning();
    }

    private static void AssertRootNotRunning() =>
        Assert.Equal(
            "The root is not running.",
            Assert.Throws<GameDKException>(() => AnalyticsHelper.Instance).Message
        );

    [Fact]
    public void A_restart_shuts_the_controllers_down_and_loads_the_empty_first_scene_without_quitting()
    {
        _client.Start(new Early(_log), new Late(_log));
        var scene = _client.Stage.ChangeScene(new Node().Named("Home"));

        // The restart takes effect by the end of the step that follows; the harness itself is not
        // stopped.
        _client.Stage.Run(() => GameEntry.Shutdown(ShutdownType.Restart));
        _client.Step();

        Assert.Equal(["early sees nobody", "late starts", "late stops", "early stops"], _log);
        Assert.True(scene.IsDestroyed);
        Assert.NotNull(_client.Stage.Root.Find($"Scene {GameEntry.GameDKSceneId}"));
        Assert.False(_client.Stage.IsQuitting);
    }

    /// <summary>
    /// An empty name means no helper and no error. The other names fail at different points: the
    /// first type cannot be found, the second is found but cannot be created.
    /// </summary>
    [Theory]
    [InlineData("", null)]
    [InlineData("MotraGameDK.Runtime.Nowhere", "Can not find log helper type 'MotraGameDK.Runtime.Nowhere'.")]
    [InlineData("GameDK.GameDKLog", "Can not create log helper instance 'GameDK.GameDKLog'.")]
    public void The_bootstrap_installs_the_named_log_helper_or_says_why_it_cannot(string name, string? error)
    {
        _client.Start(new BootstrapController { LogHelperTypeName = name });

        // Without an expected text, an error that mentions a log helper at all would fail the
        // case.
        Assert.Equal(error is null ? 0 : 1, _client.Host.Errors.Count(text => text.Contains(error ?? "log helper")));
    }

    [Fact]
    public void Shared_builds_share_one_persistent_node_and_a_build_by_name_is_bound_for_the_game()
    {
        _client.Start();
        var factory = _client.Get<IStaticGameObjectFactory>();

        // Both builds ask for the shared object, so the two components must land on the same node.
        var (ping, pong) = _client.Stage.Run(() =>
            (factory.BuildSharedGameObject<Chime>(), factory.BuildSharedGameObject<Gong>())
        );
        var unknown = _client.Stage.Run(() => factory.BuildUniqueGameObject<Chime>("Nowhere.Chime"));
        // FullName of a nested type joins the names with a plus sign, and the factory has to
        // resolve that form too.
        var named = _client.Stage.Run(() => factory.BuildUniqueGameObject<Chime>(typeof(Chime).FullName));

        Assert.Equal(("SharedGameObject", true), (ping.Node.Name, ping.Node == pong.Node && ping.Node.Persistent));
        Assert.Null(unknown);
        // Building from the global container returns the same component, which proves that the
        // factory bound it.
        Assert.Same(named, GlobalManager.Container.Build<Chime>());
        Assert.NotSame(ping.Node, named!.Node);
    }

    public sealed class Chime : Component;

    public sealed class Gong : Component;

    [Fact]
    public void The_module_lists_hold_the_familys_modules_then_the_tarot_ones_and_the_features_keep_their_values()
    {
        var (realtime, web) = (new TarotSfsModuleConfig(), new TarotWSModuleConfig());
        // Read through the base type, so a value that the Tarot type only hid would show up as the
        // base's. The last assertion gives that base value for AllowDenyConsentExplicit: false,
        // against true here.
        var features = (Com.Ondrel.GameConfig.BaseFeaturesConfig)new TarotGameConfig().FeaturesConfig;

        Assert.Equal((30, 39), (realtime.Modules.Length, web.Modules.Length));
        Assert.Equal("TarotGameHistoryManager", realtime.Modules[26].GetType().Name);
        Assert.Equal("Com.Ondrel.Tarot.WebService.Game.TarotGameManager", web.Modules[^1].GetType().FullName);
        // Reads the property twice: the second read must give equal modules in the same order.
        Assert.Equal(web.Modules, web.Modules);
        Assert.Equal(
            (false, true, "€"),
            (features.AllowInviteAlly, features.AllowDenyConsentExplicit, features.CurrencySymbol)
        );
        Assert.False(new Com.Ondrel.GameConfig.BaseFeaturesConfig().AllowDenyConsentExplicit);
    }

    [Fact]
    public void A_creation_that_fails_is_reported_once_and_nothing_is_initialised_over_it()
    {
        _client.Start(new Broken());
        // Two more frames give a repeated start or a follow-up error the chance to show.
        _client.Step(2);

        Assert.Contains("broken", Assert.Single(_client.Host.Errors));
    }

    private sealed class Broken : GameDKController
    {
        public override void Initialize() => throw new InvalidOperationException("broken");
    }

    [Fact]
    public void A_view_is_built_and_initialised_once_and_stops_listening_when_destroyed()
    {
        var view = _client.Start().Stage.Root.AddChild(new Badge(_log));
        // The second Init must do nothing, so "init" is logged once.
        view.Init();
        view.Init();
        _client.Fire(Ping.Create());
        // The size is read only after a frame has been stepped.
        _client.Step();
        Assert.Equal(new Vector2(40), view.Node.Size);

        view.Node.Destroy();
        // Fired after the view is destroyed, so a listener left behind would add a second "ping".
        _client.Fire(Ping.Create());

        Assert.Equal(["init", "ping", "removed"], _log);
    }

    [Fact]
    public void A_view_initialised_while_hidden_stops_listening_when_destroyed_unseen()
    {
        // The view's parent is hidden from the start, so the clean-up may not depend on the view
        // ever having been shown.
        var hidden = _client.Start().Stage.Root.AddChild(new Node().Hidden());
        var view = hidden.AddChild(new Badge(_log));
        view.Init();

        hidden.Destroy();
        _client.Fire(Ping.Create());

        Assert.Equal(["init", "removed"], _log);
    }

    [Fact]
    public void The_stored_test_flag_switches_every_server()
    {
        _client.Settings = _client.Settings with { Test = ServerSettings.At(new("https://test.example:8000")) };
        _client.Start();
        // The fractions are cut off and not rounded: 120.9 becomes 120.
        Assert.Equal(_client.Server.Url("images/w_120,h_80/a/b.png"), ImageHelper.GetUrl("a/b.png", 120.9f, 80.2f));

        // The flag is set while the client runs and read back after a stop and a new start, so it
        // has to survive both.
        TestHelper.IsTest = true;
        _client.Stop();
        _client.Start();

        Assert.Equal("https://test.example:8000", _client.Get<OndrelConfigController>().Host);
        // The test address uses port 8000, and this port comes out as 8001.
        Assert.Equal(8001, new TarotGameConfig().SFSConfig.Port);
    }

    [Fact]
    public void The_shipped_settings_point_at_the_local_backend_and_a_misspelt_key_is_named()
    {
        Assert.Equal(new ServerSettings(), ClientSettings.Load(Repository.Assets).Production);
        Directory.CreateDirectory(Path.Combine(_client.DataFolder, "settings"));
        File.WriteAllText(
            Path.Combine(_client.DataFolder, "settings", "client.json"),
            """{ "production": { "apiHots": "x" } }"""
        );

        Assert.Contains(
            "apiHots",
            Assert.Throws<InvalidDataException>(() => ClientSettings.Load(_client.DataFolder)).Message
        );
    }

    /// <summary>
    /// A missing file or section gives the default host. Comments and other letter case in the keys
    /// are accepted. A value of the wrong type or a text that breaks off gives null, and then there
    /// is no full load to compare with.
    /// </summary>
    [Theory]
    [InlineData(null, "http://127.0.0.1:9932")]
    [InlineData("""{ "test": {} }""", "http://127.0.0.1:9932")]
    [InlineData("""{ /* real */ "Production": { "APIHOST": "https://api.example.org" } }""", "https://api.example.org")]
    [InlineData("""{ "production": { "apiHost": 3 } }""", null)]
    [InlineData("{ \"production\": ", null)]
    public void The_production_api_host_is_read_alone_as_the_whole_file_would_give_it(string? file, string? host)
    {
        Directory.CreateDirectory(Path.Combine(_client.DataFolder, "settings"));
        var path = Path.Combine(_client.DataFolder, "settings", "client.json");
        // Delete accepts a file that does not exist, and the null case needs it to be absent.
        File.Delete(path);
        if (file is not null)
            File.WriteAllText(path, file);

        Assert.Equal(host, ClientSettings.ProductionApiHost(_client.DataFolder));
        if (host is not null)
            Assert.Equal(host, ClientSettings.Load(_client.DataFolder).Production.ApiHost);
    }

    /// <summary>
    /// 1023 / 1024 is 0.999, which rounds to 1 at no places and so moves up to KB. Negative counts
    /// keep their sign: -1536 / 1024 = -1.50.
    /// </summary>
    [Theory]
    [InlineData(0, 1, "0.0 bytes")]
    [InlineData(500, 0, "500 bytes")]
    [InlineData(1023, 0, "1 KB")]
    [InlineData(-1536, 2, "-1.50 KB")]
    public void Byte_counts_read_in_the_nearest_unit(long bytes, int places, string text) =>
        Assert.Equal(text, Utility.Text.SizeSuffix(bytes, places));

    [Fact]
    public void A_single_null_value_is_formatted_and_a_missing_format_or_array_is_refused()
    {
        // The cast makes null a single value, which formats as nothing. Cast to an array further
        // down, null is a missing argument list and is refused.
        Assert.Equal("[]", Utility.Text.Format("[{0}]", (object?)null));
        Assert.Equal("a-b-c", Utility.Text.Format("{0}-{1}-{2}", "a", "b", "c"));
        Assert.Equal("1,2,3", Utility.Text.Join([1, 2, 3], ','));
        Assert.Equal("Format is invalid.", Assert.Throws<GameDKException>(() => Utility.Text.Format(null!, 1)).Message);
        Assert.Equal(
            "Args is invalid.",
            Assert.Throws<GameDKException>(() => Utility.Text.Format("{0}", (object?[])null!)).Message
        );
    }

    private sealed class Ping : SignalEventArgs<Ping>;

    private sealed class Early(List<string> log) : GameDKController
    {
        [Inject]
        public Late? Late { get; set; }

        /// <summary>
        /// Left without a binding on purpose, to bring out the warning.
        /// </summary>
        [Inject]
        public Badge Unbound { get; set; } = null!;

        public override void Initialize() => log.Add(Late is null ? "early sees nobody" : "early sees late");

        public override void Shutdown()
        {
            // Delivered at once, in the middle of the shutdown, to see who still listens.
            FireNow(Ping.Create());
            log.Add("early stops");
        }
    }

    private sealed class Late(List<string> log) : GameDKController
    {
        public override void Initialize()
        {
            log.Add("late starts");
            Listen<Ping>(() => log.Add("ping"));
        }

        public override void Shutdown() => log.Add("late stops");
    }

    private sealed class Badge(List<string> log) : BaseView
    {
        protected override Node Build() => new Node().AtLeast(40, 40);

        protected override void OnInit()
        {
            log.Add("init");
            // Called twice to show that the view subscribes only once; otherwise each Ping would
            // be logged twice.
            AddEvent();
            AddEvent();
        }

        protected override void OnAddEvent() => Listen<Ping>(() => log.Add("ping"));

        protected override void OnRemoveEvent() => log.Add("removed");
    }
}
