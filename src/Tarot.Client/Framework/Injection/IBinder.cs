namespace GameDK;

/// <summary>Finishes a binding by saying where the object comes from.</summary>
public interface IBinder
{
    void AsInstance<T>(T instance)
        where T : notnull;

    void AsSingle<T>()
        where T : new();

    void ToProvider(IProvider provider);
}
