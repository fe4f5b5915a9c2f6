namespace GameDK;

/// <summary>An agent's answer when it is asked to start an item.</summary>
public enum StartTaskStatus : byte
{
    Done,
    CanResume,
    HasToWait,
    UnknownError,
}

/// <summary>An agent that runs one item of a task pool at a time.</summary>
public interface ITaskManager<T>
    where T : TaskBase
{
    T? Task { get; }

    void Initialize();

    void Update(float elapseSeconds, float realElapseSeconds);

    void Shutdown();

    StartTaskStatus Start(T task);

    void Reset();
}
