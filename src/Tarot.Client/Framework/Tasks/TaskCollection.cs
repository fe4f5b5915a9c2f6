using System.Collections;
using System.Runtime.InteropServices;

namespace Com.Ondrel.Core.Task;

/// <summary>A batch of resumable tasks that is itself one. Its stacks are kept from batch to batch.</summary>
public abstract class TaskCollection : IEnumerator, IDisposable
{
    private const int _INITIAL_STACK_SIZE = 1;

    private readonly List<StructFriendlyStack> _listOfStacks;
    private string? _name;
    private int _stackIndex;

    /// <summary>Named after its class, with that many empty stacks made ahead.</summary>
    protected TaskCollection(int initialStackCount)
        : this(null, initialStackCount) { }

    /// <summary>With that many empty stacks made ahead, so that the first batches allocate none.</summary>
    protected TaskCollection(string? name, int initialSize)
    {
        _name = name;
        _listOfStacks = new(initialSize);
        for (var i = 0; i < initialSize; i++)
            _listOfStacks.Add(new StructFriendlyStack(_INITIAL_STACK_SIZE));
    }

    public event Action? onComplete;

    /// <summary>Hears of a task's error before it is rethrown; answering false keeps <see cref="isRunning"/> set.</summary>
    public event Func<Exception, bool>? onException;

    protected enum TaskState
    {
        doneIt,
        continueIt,
        yieldIt,
    }

    public bool isRunning { get; private set; }
    public object? Current => _stackIndex < stackCount ? rawListOfStacks[_stackIndex].Peek() : null;

    protected int stackCount { get; private set; }
    protected Span<StructFriendlyStack> rawListOfStacks => CollectionsMarshal.AsSpan(_listOfStacks)[..stackCount];

    public void Add(IEnumerator task)
    {
        if (stackCount++ == _listOfStacks.Count)
            _listOfStacks.Add(new StructFriendlyStack(_INITIAL_STACK_SIZE));
        rawListOfStacks[^1].Push(task);
    }

    public bool MoveNext()
    {
        isRunning = true;
        try
        {
            if (!RunTasks())
                return true;
            onComplete?.Invoke();
            return isRunning = false;
        }
        catch (Exception exception)
        {
            isRunning = onException?.Invoke(exception) == false;
            throw;
        }
    }

    public virtual void Reset()
    {
        foreach (ref var stack in rawListOfStacks)
        {
            while (stack.count > 1)
                stack.Pop();
            stack.Peek().Reset();
        }
        (isRunning, _stackIndex) = (false, 0);
    }

    public virtual void Clear()
    {
        foreach (ref var stack in rawListOfStacks)
            stack.Clear();
        (isRunning, stackCount, _stackIndex) = (false, 0, 0);
    }

    /// <summary>Holds nothing that needs letting go.</summary>
    public void Dispose() { }

    public override string ToString() => _name ??= GetType().ToString();

    /// <summary>One pass over the stacks; true once every root task has ended.</summary>
    protected abstract bool RunTasks();

    protected TaskState Process(int stackIndex)
    {
        _stackIndex = stackIndex;
        var task = rawListOfStacks[stackIndex].Peek();
        if (!task.MoveNext())
            return TaskState.doneIt;
        if (task.Current is IEnumerator nested)
            rawListOfStacks[stackIndex].Push(nested);
        return task.Current is null ? TaskState.yieldIt : TaskState.continueIt;
    }
}
