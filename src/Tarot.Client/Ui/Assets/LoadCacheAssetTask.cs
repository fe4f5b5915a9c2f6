namespace MotraGameDK.Runtime;

/// <summary>A running load and what its caller wants to remember with it.</summary>
public abstract class LoadAssetTask(Task task)
{
    public object? UserData { get; private set; }

    protected Task Task { get; } = task;

    public void SetUserData(object? userData) => UserData = userData;
}

/// <summary>A load whose result can be asked for any number of times.</summary>
public sealed class LoadCacheAssetTask(Task task) : LoadAssetTask(task)
{
    /// <summary>The result, or the default when the task gives no <typeparamref name="T"/>.</summary>
    public async Task<T?> Load<T>()
    {
        await Task;
        return Task is Task<T> typed ? typed.Result : default;
    }
}
