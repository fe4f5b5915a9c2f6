namespace MotraGameDK.Runtime;

public enum ShutdownType
{
    None = 0,
    Restart = 1,
    Quit = 2,
}

/// <summary>The registry of controllers: starts them in order and shuts them down in reverse.</summary>
public static class GameEntry
{
    /// <summary>The scene that a restart loads: the empty stage that the root starts on.</summary>
    public const int GameDKSceneId = 0;

    private const string _logHelperTypeName = "MotraGameDK.Runtime.DefaultLogHelper";

    private static readonly GameDKLinkedList<GameDKController> _controllers = [];

    public static void Initialize(IContainer container, IEnumerable<GameDKController?> controllers)
    {
        InitLogHelper();
        foreach (var controller in controllers)
        {
            if (controller is not { IsDestroyed: false })
                continue;
            RegisterController(container, controller);
            container.Inject(controller).Initialize();
        }
    }

    /// <summary>Fills the properties that name something bound later, and reports those that nothing fills.</summary>
    public static void CompleteInjection(IContainer container)
    {
        foreach (var controller in _controllers)
            Injection.Complete(container, controller);
    }

    public static void Shutdown(ShutdownType shutdownType)
    {
        for (var node = _controllers.Last; node is not null; node = node.Previous)
        {
            // One failing controller must not keep the others from saving what they hold.
            EngineLog.Guard(node.Value.Shutdown);
            node.Value.StopListening();
        }
        _controllers.Clear();

        if (shutdownType == ShutdownType.Quit)
            Stage.Current.Quit();
        else if (shutdownType == ShutdownType.Restart)
            Stage.Current.ChangeScene(new Node().Named($"Scene {GameDKSceneId}"));
    }

    /// <summary>Makes the named class the framework log's helper.</summary>
    internal static void InstallLogHelper(string typeName, string missing, string uncreatable)
    {
        var type = Utility.Assembly.GetType(typeName) ?? throw new GameDKException(string.Format(missing, typeName));
        GameDKLog.ILogHelper helper;
        try
        {
            helper = Activator.CreateInstance(type) as GameDKLog.ILogHelper ?? throw new InvalidCastException();
        }
        catch (Exception exception) when (exception is not GameDKException)
        {
            throw new GameDKException(string.Format(uncreatable, typeName), exception);
        }
        GameDKLog.SetLogHelper(helper);
    }

    private static void InitLogHelper() =>
        InstallLogHelper(
            _logHelperTypeName,
            "Cannot find log helper type '{0}'.",
            "Cannot create log helper instance '{0}'."
        );

    private static void RegisterController(IContainer container, GameDKController controller)
    {
        if (Exist(controller))
            throw new GameDKException($"A second '{controller.GetType().FullName}' is under the root.");
        container.Bind(controller.GetType()).AsInstance(controller);
        _controllers.AddLast(controller);
    }

    private static bool Exist(GameDKController controller) =>
        _controllers.Any(known => known.GetType() == controller.GetType());
}
