namespace MotraGameDK.Runtime;

/// <summary>The life of the program, as its <see cref="MotraContext"/> reports it.</summary>
public interface ICompositionRoot
{
    /// <summary>Once, at the end of the first frame.</summary>
    void OnContextInitialized();

    void OnContextDestroyed();

    void OnContextUpdate(float elapseSeconds, float realElapseSeconds);

    void OnContextCreated(MotraContext contextHolder);
}
