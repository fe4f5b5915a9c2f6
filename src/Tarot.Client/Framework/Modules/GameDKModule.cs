namespace GameDK;

/// <summary>An engine-free service that is stepped every frame.</summary>
public abstract class GameDKModule
{
    /// <summary>Higher runs earlier and shuts down later.</summary>
    public virtual int Priority => 0;

    public abstract void Update(float elapseSeconds, float realElapseSeconds);

    public abstract void Shutdown();
}
