/*
 * Keeps a chain of waiting tasks in an array with the running one on top; copies would share that
 * array but not the count.
 */
using System.Collections;

namespace Com.Ondrel.Core.Task;

/// <summary>A root task and the nested tasks that it waits for; a value, changed in place in its collection.</summary>
public struct StructFriendlyStack(int stackSize)
{
    private const int DoublesBelow = 100;
    private const double SlowGrowth = 1.2;

    private IEnumerator?[] _stack = new IEnumerator?[stackSize];

    public int count { get; private set; }

    /// <summary>
    /// False for a default value, whose constructor never ran and left no array.
    /// </summary>
    public readonly bool IsValid() => _stack is not null;

    public readonly IEnumerator Peek() =>
        count > 0 ? _stack[count - 1]! : throw new InvalidOperationException("The task stack is empty.");

    public void Push(IEnumerator task)
    {
        // Doubling gives 0, 1, 2, 4 up to 128 slots; from there 128 grows to 153.
        if (count == _stack.Length)
            Array.Resize(ref _stack, count < DoublesBelow ? Math.Max(1, count * 2) : (int)(count * SlowGrowth));
        _stack[count++] = task;
    }

    public IEnumerator Pop()
    {
        var top = Peek();
        // Emptying the slot lets the finished task be collected.
        _stack[--count] = null;
        return top;
    }

    public void Clear()
    {
        Array.Clear(_stack);
        count = 0;
    }
}
