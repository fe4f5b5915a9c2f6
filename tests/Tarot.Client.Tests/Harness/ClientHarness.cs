using System.Runtime.CompilerServices;
using Com.Ondrel.Smartfox.Core;
using Com.Ondrel.WebService.Core;
using Com.Ondrel.WebService.Translation;
using Microsoft.Extensions.Time.Testing;

namespace Tarot.Testing;

/// <summary>
/// The real root on a stage without a window, with the controllers and modules that a test chooses, against a real
/// local HTTP server. While it lives the test's thread is the frame thread: write tests without <c>await</c>, and wait
/// with <see cref="Until"/> or <see cref="Await{T}"/>.
/// </summary>
public sealed class ClientHarness : IDisposable
{
    private readonly TempFolder _data = new();
    private readonly SynchronizationContext? _testContext = SynchronizationContext.Current;
    private HeadlessHost? _host;

    public ClientHarness() => Settings = new ClientSettings().WithBackend(Server.Root);

    public LocalHttpServer Server { get; } = new();
    public FakeTimeProvider Clock { get; } = new(new DateTimeOffset(2026, 3, 10, 12, 0, 0, TimeSpan.Zero));
    public ClientSettings Settings { get; set; }
    public IWSModule[] WebModules { get; set; } = [];
    public ISfsModule[] RealtimeModules { get; set; } = [];

    /// <summary>Adds to the runtime container before the first controller starts.</summary>
    public Action<IContainer>? Bindings { get; set; }

    public string DataFolder => _data.Path;

    /// <summary>The stage's host. It exists from the first use, so that preferences can be stored before the start.</summary>
    public HeadlessHost Host => _host ??= NewHost();
    public Stage Stage => Host.Stage;
    public EventController Events => Get<EventController>();

    /// <summary>Starts the bus, the configuration and web requests, then the given controllers, and runs the first frame.</summary>
    public ClientHarness Start(params GameDKController[] controllers)
    {
        new MotraContext(new Root(this)).Start(
            Stage,
            [
                new ReferencePoolController(ReferenceStrictCheckType.AlwaysEnable),
                new EventController(),
                new OndrelConfigController(),
                new WebRequestController(webRequestTaskExecutorCount: 16),
                .. controllers,
            ]
        );
        Step();
        return this;
    }

    /// <summary>Closes the program. The data folder and the server stay, so it can be started again.</summary>
    public void Stop()
    {
        _host?.Dispose();
        _host = null;
        SynchronizationContext.SetSynchronizationContext(_testContext);
    }

    public T Get<T>()
        where T : class =>
        GlobalManager.Container?.Build<T>()
        ?? throw new InvalidOperationException($"No {typeof(T).Name} is bound.\n{string.Join('\n', Host.Errors)}");

    public void Fire(GameEventArgs e) => Events.FireNow(this, e);

    /// <summary>Collects something of each such event from now on; the event itself goes back to its pool.</summary>
    public List<TValue> Record<TEvent, TValue>(Func<TEvent, TValue> read)
        where TEvent : GameEventArgs<TEvent>, new()
    {
        List<TValue> heard = [];
        Events.Subscribe<TEvent>(e => heard.Add(read(e)));
        return heard;
    }

    /// <summary>Collects the frame number of each such event from now on.</summary>
    public List<long> Record<TEvent>()
        where TEvent : GameEventArgs<TEvent>, new() => Record((TEvent _) => Time.FrameCount);

    public void Step(int frames = 1) => Host.Step(frames);

    public void Advance(double seconds) => Host.Advance(seconds);

    public void Until(
        Func<bool> condition,
        double seconds = 30,
        [CallerArgumentExpression(nameof(condition))] string what = ""
    ) => Host.Until(condition, seconds, what);

    public void Await(Task task)
    {
        Until(() => task.IsCompleted);
        task.GetAwaiter().GetResult();
    }

    public T Await<T>(Task<T> task)
    {
        Await((Task)task);
        return task.Result;
    }

    public void Dispose()
    {
        Stop();
        Server.Dispose();
        _data.Dispose();
    }

    private HeadlessHost NewHost()
    {
        var host = new HeadlessHost(DataFolder, Repository.Assets, Clock, Clock.Advance);
        SynchronizationContext.SetSynchronizationContext(host.Stage.Run(() => SynchronizationContext.Current));
        if (!host.Stage.Preferences.Has("Locale"))
            host.Stage.Preferences.Set("Locale", "fr_FR");
        return host;
    }

    private sealed class Root(ClientHarness harness) : GameRoot(harness.Settings), IWSModuleConfig, ISfsModuleConfig
    {
        IWSModule[] IWSModuleConfig.Modules => harness.WebModules;
        ISfsModule[] ISfsModuleConfig.Modules => harness.RealtimeModules;

        protected override IGeneralConfig GeneralConfig => new TarotGameConfig();
        protected override IWSModuleConfig WsConfig => this;
        protected override ISfsModuleConfig SfConfig => this;

        protected override void Bind(IContainer runtimeContainer)
        {
            // Without it the shipped texts are used, and the server sees only the requests of the test.
            runtimeContainer.Release<ITranslationService>();
            harness.Bindings?.Invoke(runtimeContainer);
        }
    }
}
