using System.Collections.Concurrent;

namespace Tarot.Backend;

/// <summary>
/// The one thread on which all features run. Each piece of work is a transaction: if it throws, what it wrote is undone
/// and what it pushed is never sent.
/// </summary>
public sealed class Loop : IDisposable
{
    private static readonly TimeSpan LongestSleep = TimeSpan.FromDays(1);

    private readonly BlockingCollection<Action> _inbox = [];
    private readonly PriorityQueue<Alarm, (DateTimeOffset Due, long Order)> _alarms = new();
    private readonly List<Action> _afterCommit = [];
    private readonly Database _database;
    private readonly BackendOptions _options;
    private readonly ITimer _timer;
    private readonly Thread _thread;
    private DateTimeOffset? _wakesAt;
    private long _alarmCount;

    public Loop(Database database, BackendOptions options)
    {
        (_database, _options) = (database, options);
        _timer = options.Clock.CreateTimer(
            _ => Enqueue(() => _wakesAt = null),
            state: null,
            Timeout.InfiniteTimeSpan,
            Timeout.InfiniteTimeSpan
        );
        _thread = new(Turn) { Name = "Backend loop", IsBackground = true };
        _thread.Start();
    }

    private DateTimeOffset Now => _options.Clock.GetUtcNow();

    public Alarm After(TimeSpan delay, Action work) => At(Now + delay, work);

    public Alarm At(DateTimeOffset due, Action work)
    {
        var alarm = new Alarm(work);
        _alarms.Enqueue(alarm, (due, _alarmCount++));
        return alarm;
    }

    /// <summary>Holds an effect on the outside world back until the present work is safely stored.</summary>
    public void AfterCommit(Action effect) => _afterCommit.Add(effect);

    /// <summary>Hands work to the loop from any thread. Once the loop has stopped, the task is cancelled.</summary>
    public Task<T> RunAsync<T>(Func<T> work)
    {
        var outcome = new TaskCompletionSource<T>(TaskCreationOptions.RunContinuationsAsynchronously);
        if (!Enqueue(Run))
            outcome.SetCanceled();
        return outcome.Task;

        void Run()
        {
            try
            {
                T result = default!;
                Transact(() => result = work());
                outcome.SetResult(result);
            }
            catch (Exception error)
            {
                outcome.SetException(error);
            }
        }
    }

    public Task RunAsync(Action work) =>
        RunAsync(() =>
        {
            work();
            return true;
        });

    public void Dispose()
    {
        lock (_inbox)
            _inbox.CompleteAdding();
        _thread.Join();
        _timer.Dispose();
    }

    /// <summary>Hands over work whose outcome nobody awaits.</summary>
    internal void Post(Action work) => Enqueue(() => TransactOrReport(work));

    /// <summary>Due alarms ring before any work, so finishing an empty piece of work proves that none is left.</summary>
    internal Task SettleAsync() => RunAsync(() => { });

    /// <summary>Runs a part of the present work whose failure undoes only that part.</summary>
    internal void Isolate(Action part)
    {
        var effects = _afterCommit.Count;
        try
        {
            _database.Nested(part);
        }
        catch (Exception error)
        {
            _afterCommit.RemoveRange(effects, _afterCommit.Count - effects);
            _options.OnError(error);
        }
    }

    private bool Enqueue(Action job)
    {
        lock (_inbox)
            return !_inbox.IsAddingCompleted && _inbox.TryAdd(job);
    }

    private void Turn()
    {
        foreach (var job in _inbox.GetConsumingEnumerable())
        {
            RingDueAlarms();
            job();
            do
            {
                RingDueAlarms();
                SetTimer();
            } while (_wakesAt <= Now);
        }
    }

    private void RingDueAlarms()
    {
        while (_alarms.TryPeek(out var alarm, out var when) && when.Due <= Now)
        {
            _alarms.Dequeue();
            if (alarm.Work is { } work)
                TransactOrReport(work);
        }
    }

    private void SetTimer()
    {
        DateTimeOffset? next = _alarms.TryPeek(out _, out var when) ? when.Due : null;
        if (next == _wakesAt)
            return;

        _wakesAt = next;
        if (next - Now is { } sleep)
        {
            var milliseconds = Math.Clamp(Math.Ceiling(sleep.TotalMilliseconds), 1, LongestSleep.TotalMilliseconds);
            _timer.Change(TimeSpan.FromMilliseconds(milliseconds), Timeout.InfiniteTimeSpan);
        }
    }

    private void TransactOrReport(Action work)
    {
        try
        {
            Transact(work);
        }
        catch (Exception error)
        {
            _options.OnError(error);
        }
    }

    private void Transact(Action work)
    {
        try
        {
            work();
            _database.Commit();
            _afterCommit.ForEach(effect => effect());
        }
        finally
        {
            _afterCommit.Clear();
            _database.RollBack();
        }
    }
}
