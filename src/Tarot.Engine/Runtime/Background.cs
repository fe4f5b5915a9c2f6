namespace Tarot.Engine;

/// <summary>
/// Work off the frame thread. Its result arrives at the start of a frame, and a stepped clock stands still until then.
/// </summary>
public static class Background
{
    public static Task<T> Run<T>(Func<T> work) => Track(Stage.Current.Start(() => Task.FromResult(work())));

    public static Task<T> Run<T>(Func<Task<T>> work) => Track(Stage.Current.Start(work));

    public static Task Run(Action work) =>
        Track(
            Stage.Current.Start(() =>
            {
                work();
                return Task.FromResult(true);
            })
        );

    public static Task Run(Func<Task> work) =>
        Track(
            Stage.Current.Start(async () =>
            {
                await work();
                return true;
            })
        );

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
