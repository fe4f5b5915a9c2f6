namespace Tarot.Engine;

/// <summary>
/// Work off the frame thread. Its result arrives at the start of a frame, and a stepped clock stands still until then.
/// </summary>
public static class Background
{
    public static Task<T> Run<T>(Func<T> work) => Track(Task.Run(work));

    public static Task<T> Run<T>(Func<Task<T>> work) => Track(Task.Run(work));

    /// <summary>
    /// Work that must not overtake the work started in turn before it, such as requests to one server: without a window
    /// it runs after that work has ended, so that the server meets them in the order they were made.
    /// </summary>
    public static Task<T> RunInTurn<T>(Func<Task<T>> work) => Track(Stage.Current.StartInTurn(work));

    public static Task Run(Action work) => Track(Task.Run(work));

    public static Task Run(Func<Task> work) => Track(Task.Run(work));

    private static Task<T> Track<T>(Task<T> work)
    {
        var delivered = new TaskCompletionSource<T>();
        Stage.Current.Track(work, () => delivered.SetFromTask(work));
        return delivered.Task;
    }

    private static Task Track(Task work)
    {
        var delivered = new TaskCompletionSource();
        Stage.Current.Track(work, () => delivered.SetFromTask(work));
        return delivered.Task;
    }
}
