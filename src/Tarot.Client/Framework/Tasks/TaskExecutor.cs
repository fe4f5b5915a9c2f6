using System.Collections;

namespace Com.Ondrel.Core.Task;

/// <summary>Steps the program's long-lived tasks once a frame.</summary>
public sealed class TaskExecutor : Component
{
    private static TaskExecutor? _instance;
    private TaskList? _taskList;

    /// <summary>Starts a routine for code that is not itself a component.</summary>
    public static Routine RunCoroutine(IEnumerator task) =>
        (_instance ?? throw new GameDKException("The task executor is not running.")).StartRoutine(task);

    /// <summary>One full pass over the list.</summary>
    public static void Process(TaskList taskList)
    {
        while (!taskList.MoveNext()) { }
    }

    /// <summary>An endless task that runs the step once a frame. An iterator that throws is finished, so it catches.</summary>
    public static IEnumerator EveryFrame(Action step)
    {
        while (true)
        {
            EngineLog.Guard(step);
            yield return null;
        }
    }

    public void Execute(TaskList taskList) => _taskList = taskList;

    protected override void OnCreate() => _instance = this;

    protected override void OnFrame()
    {
        if (_taskList is not null)
            Process(_taskList);
    }

    protected override void OnTeardown() => _instance = null;
}
