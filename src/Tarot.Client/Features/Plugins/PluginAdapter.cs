namespace GameLogic.Plugin;

/// <summary>The game's one way to an outside service.</summary>
public abstract class PluginAdapter : BusComponent
{
    public string Name => GetType().Name;

    /// <summary>Starts the service and subscribes; called once every adapter is built and bound.</summary>
    public abstract void Initialize();

    public virtual void Shutdown() => StopListening();
}
