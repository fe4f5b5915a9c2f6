using System.Collections;

namespace Com.Ondrel.Core.Task;

/// <summary>Resumable tasks that take turns. A task that yields another adds it to the list and does not wait for it.</summary>
public sealed class TaskList : IEnumerator, IEnumerable
{
    private readonly List<IEnumerator> _tasks = [];
    private int _index;

    public object? Current => _index < _tasks.Count ? _tasks[_index].Current : null;

    public void Add(params ReadOnlySpan<IEnumerator> tasks) => _tasks.AddRange(tasks);

    /// <summary>Steps one task.</summary>
    /// <returns>True once the pass has reached the end of the list.</returns>
    public bool MoveNext()
    {
        if (_index >= _tasks.Count)
        {
            _index = 0;
            return true;
        }
        var task = _tasks[_index];
        if (!task.MoveNext())
        {
            _tasks.RemoveAt(_index);
            return false;
        }
        // Read once: each read is an interface call on a task of another kind, once a frame for every task.
        var yielded = task.Current;
        if (yielded is null or IEnumerator)
        {
            if (yielded is IEnumerator spawned)
                _tasks.Add(spawned);
            _index++;
        }
        return false;
    }

    /// <summary>Does nothing: a pass always runs on from the task it stopped at.</summary>
    public void Reset() { }

    /// <summary>Walks the tasks still pending, as they stand now: stepping the list meanwhile does not disturb the walk.</summary>
    public IEnumerator GetEnumerator() => _tasks.ToArray().GetEnumerator();
}
