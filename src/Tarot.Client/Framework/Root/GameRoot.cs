using Com.Ondrel.Core.Task;
using Com.Ondrel.Helper;
using Com.Ondrel.Language;
using Com.Ondrel.Payment;
using Com.Ondrel.Smartfox.Core;
using Com.Ondrel.Utils.Timer;
using Com.Ondrel.WebService;
using GameLogic.Service;

namespace Com.Ondrel;

/// <summary>The application root: builds the containers, modules and managers, and takes them down again.</summary>
public abstract class GameRoot(ClientSettings settings) : ICompositionRoot
{
    private const int TweenCapacity = 1250;

    private Container _runtimeContainer = null!;
    private Container _gameRootContainer = null!;
    private bool _isCreated;
    private IStaticGameObjectFactory _staticGameObjectFactory = null!;
    private LogForwarder? _logForwarder;

    protected abstract IGeneralConfig? GeneralConfig { get; }
    protected abstract IWSModuleConfig? WsConfig { get; }
    protected abstract ISfsModuleConfig? SfConfig { get; }

    public void OnContextCreated(MotraContext contextHolder)
    {
        ClientSettings.Current = settings;
        var coreContainer = new Container("Core Container");
        GameDKEntry.Initialize(coreContainer);

        _runtimeContainer = new Container("Runtime Container", coreContainer);
        _staticGameObjectFactory = new StaticGameObjectFactory(
            _runtimeContainer,
            new GameObjectDirector(),
            new StaticUniqueObjectBuilder(),
            new StaticSharedObjectBuilder()
        );
        _runtimeContainer.Bind<IStaticGameObjectFactory>().AsInstance(_staticGameObjectFactory);
        _runtimeContainer
            .Bind<IClassIntanceFactory>()
            .AsInstance(
                new ClassIntanceFactory(_runtimeContainer, new ClassInstanceDirector(), new ClassInstanceBuilder())
            );
        _runtimeContainer.Bind<IRequestBuilder>().AsSingle<RequestBuilder>();
        foreach (var service in typeof(IService).Assembly.GetTypes().Where(IsService))
            _runtimeContainer.BindInterfaces(service);
        _runtimeContainer.Bind<AnalyticsHelper>().AsSingle<AnalyticsHelper>();
        Bind(_runtimeContainer);

        GameEntry.Initialize(_runtimeContainer, [.. contextHolder.Node.GetInTree<GameDKController>()]);

        GlobalManager.Container = _gameRootContainer = new Container("Game Logic Container", _runtimeContainer);
        _logForwarder = new LogForwarder();
        _isCreated = true;
    }

    public void OnContextInitialized()
    {
        // A creation that failed has been logged already; going on would only hide it behind a second failure.
        if (!_isCreated)
            return;
        if (GeneralConfig is not { } config)
        {
            EngineLog.Error("Missing General Config");
            return;
        }
        BuildManagers(config);
        var taskExecutor = _staticGameObjectFactory.BuildSharedGameObject<TaskExecutor>();
        _staticGameObjectFactory.BuildSharedGameObject<AppPurchase>();
        Tween.Reserve(TweenCapacity);
        RegisterModules();
        GameEntry.CompleteInjection(_runtimeContainer);
        GlobalManager.languageManager.Initialize();
        BuildSharedObjects(_staticGameObjectFactory);
        _staticGameObjectFactory.BuildSharedGameObject<TimerManager>();
        _staticGameObjectFactory.BuildSharedGameObject<TimerManagerX>();
        taskExecutor.Execute(BuildEndlessTasks());
        _logForwarder?.SubmitCrashReport();
    }

    public void OnContextUpdate(float elapseSeconds, float realElapseSeconds) =>
        GameDKEntry.Update(elapseSeconds, realElapseSeconds);

    public void OnContextDestroyed()
    {
        _logForwarder?.Dispose();
        GameEntry.Shutdown(ShutdownType.Quit);
        GameDKEntry.Shutdown();
        // Last, so that a controller may still send on its way out; a process can outlive its client.
        GlobalManager.sfManager?.Close();
        GlobalManager.Reset();
        ClientSettings.Current = new();
    }

    /// <summary>Adds bindings of the upper layers, before the first controller starts.</summary>
    protected virtual void Bind(IContainer runtimeContainer) { }

    /// <summary>Builds the persistent objects of the upper layers, such as the application coordinator.</summary>
    protected virtual void BuildSharedObjects(IStaticGameObjectFactory factory) { }

    private static bool IsService(Type type) => !type.IsAbstract && type.IsAssignableTo(typeof(IService));

    private void BuildManagers(IGeneralConfig config)
    {
        GlobalManager.sfManager = new SmartfoxManager(config.SFSConfig);
        GlobalManager.wsManager = new WSManager();
        GlobalManager.languageManager = new LanguageManager(config.LocalizeConfig);
        _gameRootContainer.Bind<LanguageManager>().AsInstance(_gameRootContainer.Inject(GlobalManager.languageManager));
        GlobalManager.miscConfig = config.MiscConfig;
        GlobalManager.featuresConfig = config.FeaturesConfig;
    }

    private void RegisterModules()
    {
        var realtimeModules = SfConfig?.Modules ?? [];
        GlobalManager.sfManager.InitializeModule(realtimeModules);
        InjectAll(realtimeModules);

        var webModules = WsConfig?.Modules ?? [];
        GlobalManager.wsManager.InitializeModule(webModules);
        InjectAll(webModules);
    }

    private void InjectAll(IEnumerable<object> modules)
    {
        foreach (var module in modules)
            Injection.Complete(_gameRootContainer, module);
    }

    private TaskList BuildEndlessTasks()
    {
        var tasks = new TaskList();
        tasks.Add(_gameRootContainer.Inject(new LoadImageHelper()).Process());
        tasks.Add(GlobalManager.sfManager.Process());
        tasks.Add(ServiceLogger.Process());
        return tasks;
    }
}
