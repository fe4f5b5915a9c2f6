using System.Collections;

namespace Com.Ondrel.Core.Task;

/// <summary>Runs its tasks side by side; a task that yields another waits for it.</summary>
public sealed class ParallelTaskCollection : TaskCollection
{
    // The finished stacks, gathered at the end of the live ones.
    private int _stackOffset;

    private const int _INITIAL_STACK_COUNT = 3;

    public ParallelTaskCollection()
        : base(_INITIAL_STACK_COUNT) { }

    public ParallelTaskCollection(string? name)
        : base(name, _INITIAL_STACK_COUNT) { }

    public ParallelTaskCollection(string? name, int initialSize)
        : base(name, initialSize) { }

    /// <summary>One stack made ahead for each task, then each task added in order.</summary>
    public ParallelTaskCollection(string? name, params IEnumerator[] tasks)
        : base(name, tasks.Length)
    {
        foreach (var task in tasks)
            Add(task);
    }

    private int Remaining => stackCount - _stackOffset;

    public override void Reset()
    {
        base.Reset();
        _stackOffset = 0;
    }

    public override void Clear()
    {
        base.Clear();
        _stackOffset = 0;
    }

    protected override bool RunTasks()
    {
        for (var i = 0; i < Remaining; )
        {
            switch (Process(i))
            {
                case TaskState.yieldIt:
                    i++;
                    break;
                case TaskState.doneIt when rawListOfStacks[i].count > 1:
                    rawListOfStacks[i].Pop();
                    break;
                case TaskState.doneIt:
                    SwapStack(i, Remaining - 1);
                    _stackOffset++;
                    break;
            }
        }
        if (Remaining > 0)
            return false;
        _stackOffset = 0;
        return true;
    }

    private void SwapStack(int a, int b)
    {
        var stacks = rawListOfStacks;
        (stacks[a], stacks[b]) = (stacks[b], stacks[a]);
    }
}
