using System.Collections;

namespace Com.Ondrel.Utils.Timer;

/// <summary>Steps the timers that count in seconds of game time, and runs named routines.</summary>
public sealed partial class TimerManager : Component
{
    public static readonly string NAME = "TimerManager";

    private static TimerManager? _instance;

    private readonly TimerList<Timer> _timers = new();
    private readonly List<Task> _taskQueue = [];
    private readonly Dictionary<string, List<Task>> _taskGroups = [];

    private static TimerManager Instance => _instance ?? throw new GameDKException("The timer manager is not running.");

    /// <summary>Stops every timer; paused ones stay paused.</summary>
    public static void StopAll()
    {
        foreach (var timer in _instance?._timers.Timers ?? [])
            timer.StopTimer();
    }

    public static Routine RunThread(IEnumerator func) => Instance.StartRoutine(func);

    public static Routine RunDelay(Action? action, float delay) => RunThread(Delayed(action, delay));

    /// <summary>Keeps a routine under a name without starting it.</summary>
    public static void PushTask(string name, IEnumerator job) => Instance._taskQueue.Add(new Task(name, job));

    public static void RunTask(string name)
    {
        if (FindTask(name) is { } task)
            task.Running ??= RunThread(task.Job);
    }

    public static void StopTask(string name)
    {
        FindTask(name)?.Running?.Stop();
        RemoveDoneTask(name);
    }

    public static void RemoveDoneTask(string name)
    {
        if (FindTask(name) is { } task)
            Instance._taskQueue.Remove(task);
    }

    /// <summary>Starts the routine at once, under the group's name and its place in the group: "cards-0", "cards-1".</summary>
    public static void PushTaskToGroupThenRun(string groupName, IEnumerator job)
    {
        if (!Instance._taskGroups.TryGetValue(groupName, out var group))
            Instance._taskGroups[groupName] = group = [];
        group.Add(new Task(string.Format("{0}-{1}", groupName, group.Count), job) { Running = RunThread(job) });
    }

    public static void StopGroupTask(string groupName)
    {
        var group = _instance?._taskGroups.GetValueOrDefault(groupName);
        group?.ForEach(task => task.Running?.Stop());
        group?.Clear();
    }

    protected override void OnCreate() => _instance = this;

    protected override void OnFixedStep() => _timers.Step();

    protected override void OnTeardown() => _instance = null;

    private static Task? FindTask(string name) => _instance?._taskQueue.Find(task => task.Name == name);

    private static IEnumerator Delayed(Action? action, float delay)
    {
        yield return Wait.Seconds(delay);
        action?.Invoke();
    }

    /// <summary>A named routine, and its run once it has started.</summary>
    private sealed record Task(string Name, IEnumerator Job)
    {
        public Routine? Running { get; set; }
    }
}
