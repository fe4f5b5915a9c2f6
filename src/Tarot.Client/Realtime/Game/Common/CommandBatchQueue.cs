using System.Globalization;

namespace Com.Ondrel.Smartfox.Game.Common;

/// <summary>One command of a batch, with its times in milliseconds.</summary>
internal readonly record struct BatchEntry(int Command, DataObject Data, int Wait, int ActionTime, bool ResetTime);

/// <summary>The commands that the server has sent and the table has not shown yet.</summary>
internal sealed class CommandBatchQueue
{
    private readonly List<BatchEntry> _entries = [];

    // The few command texts of a game are parsed once each, for the module's lifetime.
    private readonly Dictionary<string, int> _commandOfText = [];

    public bool IsEmpty => _entries.Count == 0;

    /// <summary>When the last batch's commands end on the server's clock ("e", epoch milliseconds); kept, not used.</summary>
    public long EndTime { get; private set; }

    /// <summary>Appends a batch. Whatever was still waiting is out of date and loses its pauses.</summary>
    /// <param name="batch">Parallel arrays; an element that one of them lacks reads as nothing.</param>
    /// <param name="catchUp">Only the last entry keeps its times.</param>
    public void Append(DataObject batch, bool catchUp)
    {
        var stale = _entries.Count;
        EndTime = batch.GetLong("e");
        var actionTimes = batch.GetIntArray("t") ?? [];
        var waits = batch.GetIntArray("a") ?? actionTimes;
        var resets = batch.GetBoolArray("rt") ?? [];
        var payloads = batch.GetArray("d") ?? [];
        foreach (var (i, text) in (batch.GetStringArray("c") ?? []).Index())
        {
            var command = CommandOf(text);
            var data = payloads.ElementAtOrDefault(i).Content as DataObject ?? new();
            _entries.Add(
                new(
                    command,
                    data,
                    waits.ElementAtOrDefault(i),
                    actionTimes.ElementAtOrDefault(i),
                    resets.ElementAtOrDefault(i)
                )
            );
        }

        var hurried = catchUp ? Math.Max(stale, _entries.Count - 1) : stale;
        for (var i = 0; i < hurried; i++)
            _entries[i] = _entries[i] with { Wait = 0, ActionTime = 0 };
    }

    public BatchEntry Dequeue()
    {
        var head = _entries[0];
        _entries.RemoveAt(0);
        return head;
    }

    public void Clear() => _entries.Clear();

    private int CommandOf(string? text)
    {
        if (text is null)
            return GameCommand.None;
        if (!_commandOfText.TryGetValue(text, out var command))
            _commandOfText[text] = command = int.TryParse(text, CultureInfo.InvariantCulture, out var number)
                ? number
                : GameCommand.None;
        return command;
    }
}
