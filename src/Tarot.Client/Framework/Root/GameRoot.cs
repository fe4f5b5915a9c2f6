/*
 * Drives the client's life through four calls: OnContextCreated builds the containers and modules,
 * OnContextInitialized builds managers and shared objects on top, OnContextUpdate steps the
 * modules, and OnContextDestroyed takes everything down. The containers form a chain, core, then
 * runtime, then game logic, and a lookup in an inner one can be answered by an outer one. They are
 * static and the managers are also published through GlobalManager, so the process has room for
 * one root at a time.
 */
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

    private static Container _gameRootContainer = null!;
    private static Container _coreContainer = null!;
    private static Container _runtimeContainer = null!;

    private IStaticGameObjectFactory _staticGameObjectFactory = null!;
    private TaskExecutor _taskExecutor = null!;
    private SmartfoxManager _sfManager = null!;
    private WSManager _wsManager = null!;
    private LanguageManager _lgManager = null!;
    /// <summary>
    /// Set as the last step of OnContextCreated, so an exception anywhere in it leaves this false.
    /// </summary>
    private bool _isCreated;
    private LogForwarder? _logForwarder;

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
        // Comes before the rest because the module registration, the translations and the endless
        // tasks use the managers made here.
        BuildManagers(config);
        _taskExecutor = _staticGameObjectFactory.BuildSharedGameObject<TaskExecutor>();
        _staticGameObjectFactory.BuildSharedGameObject<AppPurchase>();
        BuildCoordinator(_staticGameObjectFactory);
        _staticGameObjectFactory.BuildSharedGameObject<TimerManager>();
        _staticGameObjectFactory.BuildSharedGameObject<TimerManagerX>();
        Tween.Reserve(TweenCapacity);
        RegisterModules();
        GameEntry.CompleteInjection(_runtimeContainer);
        _lgManager.Initialize();
        BuildSharedObjects(_staticGameObjectFactory);
        // Started near the end, when the managers whose loops it runs have been built and given
        // their modules.
        _taskExecutor.Execute(BuildEndlessTasks());
        _logForwarder?.SubmitCrashReport();
    }

    public void OnContextDestroyed()
    {
        // Null when creation stopped early, as is the manager closed below, hence the conditional
        // calls.
        _logForwarder?.Dispose();
        // The game layer stops before the modules, while their list and the reference pools are
        // still filled.
        GameEntry.Shutdown(ShutdownType.Quit);
        GameDKEntry.Shutdown();
        // Last, so that a controller may still send on its way out; a process can outlive its client.
        GlobalManager.sfManager?.Close();
        GlobalManager.Reset();
        // Puts default settings back, so that this root's settings do not outlive it.
        ClientSettings.Current = new();
    }

    public void OnContextUpdate(float elapseSeconds, float realElapseSeconds) =>
        GameDKEntry.Update(elapseSeconds, realElapseSeconds);

    public void OnContextCreated(MotraContext contextHolder)
    {
        // Comes first, so that whatever is built below can already read the settings.
        ClientSettings.Current = settings;
        // The client's few random figures come from the screen's chance, so that a seeded run replays alike.
        Com.Ondrel.Utils.NumberUtils.Generator = () => Time.Chance;
        _coreContainer = new Container("Core Container");
        GameDKEntry.Initialize(_coreContainer);

        _runtimeContainer = new Container("Runtime Container", _coreContainer);
        var staticGameObjectFactory = new StaticGameObjectFactory(
            _runtimeContainer,
            new GameObjectDirector(),
            new StaticUniqueObjectBuilder(),
            new StaticSharedObjectBuilder()
        );
        _runtimeContainer.Bind<IStaticGameObjectFactory>().AsInstance(staticGameObjectFactory);
        _runtimeContainer
            .Bind<IClassIntanceFactory>()
            .AsInstance(
                new ClassIntanceFactory(_runtimeContainer, new ClassInstanceDirector(), new ClassInstanceBuilder())
            );
        _runtimeContainer.Bind<IRequestBuilder>().AsSingle<RequestBuilder>();
        // Searches only the assembly that declares IService; a service defined elsewhere has to be
        // bound in Bind.
        foreach (var service in typeof(IService).Assembly.GetTypes().Where(IsService))
            _runtimeContainer.BindInterfaces(service);
        _runtimeContainer.Bind<AnalyticsHelper>().AsSingle<AnalyticsHelper>();
        Bind(_runtimeContainer);

        // The controllers are collected into a list now, so one that joins the tree later is not
        // in it.
        GameEntry.Initialize(_runtimeContainer, [.. contextHolder.Node.GetInTree<GameDKController>()]);

        _gameRootContainer = new Container("Game Logic Container", _runtimeContainer);
        // Bound in the runtime container and found from here through the parent.
        _staticGameObjectFactory = _gameRootContainer.Build<IStaticGameObjectFactory>()!;
        GlobalManager.Container = _gameRootContainer;
        _logForwarder = new LogForwarder();
        _isCreated = true;
    }

    protected abstract IGeneralConfig? GeneralConfig { get; }
    protected abstract IWSModuleConfig? WsConfig { get; }
    protected abstract ISfsModuleConfig? SfConfig { get; }

    /// <summary>Adds bindings of the upper layers, before the first controller starts.</summary>
    protected virtual void Bind(IContainer runtimeContainer) { }

    /// <summary>Builds the application coordinator, between the purchases and the timers; it starts on its first frame.</summary>
    protected virtual void BuildCoordinator(IStaticGameObjectFactory factory) { }

    /// <summary>Builds the other persistent objects of the upper layers, once the modules and translations are in.</summary>
    protected virtual void BuildSharedObjects(IStaticGameObjectFactory factory) { }

    /// <summary>
    /// Reflection counts interfaces as abstract, so this leaves out IService itself along with
    /// abstract base classes.
    /// </summary>
    private static bool IsService(Type type) => !type.IsAbstract && type.IsAssignableTo(typeof(IService));

    private void BuildManagers(IGeneralConfig config)
    {
        GlobalManager.sfManager = _sfManager = new SmartfoxManager(config.SFSConfig);
        GlobalManager.wsManager = _wsManager = new WSManager();
        GlobalManager.languageManager = _lgManager = new LanguageManager(config.LocalizeConfig);
        // Injected first, then bound in the innermost container, so modules injected from there
        // can ask for it.
        _gameRootContainer.Bind<LanguageManager>().AsInstance(_gameRootContainer.Inject(_lgManager));
        GlobalManager.miscConfig = config.MiscConfig;
        GlobalManager.featuresConfig = config.FeaturesConfig;
    }

    private void RegisterModules()
    {
        // A missing config or a null module list counts as no modules, and both steps below then
        // do nothing for it.
        var realtimeModules = SfConfig?.Modules ?? [];
        // The manager receives the modules before their dependencies are injected, so its
        // initialization cannot count on injected members.
        _sfManager.InitializeModule(realtimeModules);
        InjectAll(realtimeModules);

        var webModules = WsConfig?.Modules ?? [];
        _wsManager.InitializeModule(webModules);
        InjectAll(webModules);
    }

    private void InjectAll(IEnumerable<object> modules)
    {
        foreach (var module in modules)
            Injection.Complete(_gameRootContainer, module);
    }

    private TaskList BuildEndlessTasks()
    {
        // Each entry is a process for the task executor: image loading, the realtime connection
        // and the service log.
        var tasks = new TaskList();
        tasks.Add(_gameRootContainer.Inject(new LoadImageHelper()).Process());
        tasks.Add(_sfManager.Process());
        tasks.Add(ServiceLogger.Process());
        return tasks;
    }
}
