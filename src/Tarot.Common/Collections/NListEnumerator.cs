using System.Collections;

namespace Com.Ondrel.DataStructures;

/// <summary>Walks the buffer and the count that a list had when the walk began.</summary>
public struct NListEnumerator<T>(T[] buffer, int size) : IEnumerator<T>
{
    private int _counter;

    public T Current { get; private set; } = default!;

    readonly object? IEnumerator.Current => Current;

    public bool MoveNext()
    {
        var hasNext = _counter < size;
        Current = hasNext ? buffer[_counter++] : default!;
        return hasNext;
    }

    public void Reset() => _counter = 0;

    public void Dispose() => (buffer, size) = ([], 0);
}
