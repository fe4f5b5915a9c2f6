namespace MotraGameDK.Runtime;

public enum ShutdownType
{
    None,
    Quit,
}

/// <summary>The registry of controllers: starts them in order and shuts them down in reverse.</summary>
public static class GameEntry
{
    private static readonly GameDKLinkedList<GameDKController> _controllers = [];

    public static void Initialize(IContainer container, IEnumerable<GameDKController?> controllers)
    {
        GameDKLog.SetLogHelper(new DefaultLogHelper());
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
    }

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
