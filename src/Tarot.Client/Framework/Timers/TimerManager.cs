using System.Collections;

namespace Com.Ondrel.Utils.Timer;

/// <summary>Steps the timers that count in seconds of game time, and runs named routines.</summary>
public sealed partial class TimerManager : Component
{
    private static TimerManager? _instance;

    private readonly TimerList<Timer> _timers = new();
    private readonly List<NamedTask> _taskQueue = [];
    private readonly Dictionary<string, List<Routine>> _taskGroups = [];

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
    public static void PushTask(string name, IEnumerator job) => Instance._taskQueue.Add(new NamedTask(name, job));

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

    public static void PushTaskToGroupThenRun(string groupName, IEnumerator job)
    {
        Instance._taskGroups.TryAdd(groupName, []);
        var routine = RunThread(job);
        Instance._taskGroups[groupName].Add(routine);
    }

    public static void StopGroupTask(string groupName)
    {
        var group = _instance?._taskGroups.GetValueOrDefault(groupName);
        group?.ForEach(routine => routine.Stop());
        group?.Clear();
    }

    protected override void OnCreate() => _instance = this;

    protected override void OnFixedStep() => _timers.Step();

    protected override void OnTeardown() => _instance = null;

    private static NamedTask? FindTask(string name) => _instance?._taskQueue.Find(task => task.Name == name);

    private static IEnumerator Delayed(Action? action, float delay)
    {
        yield return Wait.Seconds(delay);
        action?.Invoke();
    }

    private sealed record NamedTask(string Name, IEnumerator Job)
    {
        public Routine? Running { get; set; }
    }
}
