namespace GameDK;

public enum TaskStatus : byte
{
    Todo,
    Doing,
    Done,
}

/// <summary>One item of a task pool, for diagnostics.</summary>
public readonly record struct TaskInfo(int SerialId, int Priority, TaskStatus Status, string? Description);
