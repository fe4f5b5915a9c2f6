namespace GameDK;

/// <summary>Told after each injection pass over the object.</summary>
public interface IInitialize
{
    void OnDependenciesInjected();
}
