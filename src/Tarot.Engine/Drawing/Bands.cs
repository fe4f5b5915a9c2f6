using System.Runtime.ExceptionServices;
using SkiaSharp;

namespace Tarot.Engine;

/// <summary>
/// Shares the bands of a frame between the calling thread and a few helpers. Each band is drawn alone, clipped to its
/// own rows, so a frame comes out the same, pixel for pixel, whichever thread draws which band.
/// </summary>
internal sealed class Bands
{
    /// <summary>
    /// The fewest rows of pixels in a band. A frame is cut into one band for each thread that may draw it, no shorter
    /// than this: a frame drawn in part is drawn on one thread, band by band, and each node is drawn again in each
    /// band that it crosses, while a whole frame keeps all its threads busy.
    /// </summary>
    public const int FewestRows = 90;

    /// <summary>Past this many, threads would wait on memory more than they draw.</summary>
    private const int MostHelpers = 3;

    // The last helper's band usually ends within microseconds of the caller's: a few spins on the processor, never a
    // yield or a sleep, which cost a call into the system each, and under Wine a round trip to its server.
    private const int SpinsForLastBand = 10;

    public static readonly Bands Shared = new(Math.Clamp(Environment.ProcessorCount - 1, 0, MostHelpers));

    // A helper waits for the next frame, milliseconds away, so it blocks at once rather than spinning for nothing, and
    // is woken by one call, where a slim event would also make it take and hand back a lock.
    private readonly AutoResetEvent[] _start;
    private readonly ManualResetEventSlim _done = new(false, SpinsForLastBand);
    private readonly Lock _gate = new();
    private Action<int, int>? _work;
    private int _count;
    private int _next;
    private int _helping;
    private Exception? _failure;
    private bool _started;

    private Bands(int helpers) => _start = [.. Enumerable.Range(0, helpers).Select(_ => new AutoResetEvent(false))];

    /// <summary>Threads that may draw one frame's bands at once, the caller's among them.</summary>
    public int Threads => _start.Length + 1;

    /// <summary>
    /// Rows of pixels in each band of a frame of that height; the last band may be shorter. The same for a whole frame
    /// and a frame drawn in part, so that both draw each pixel under the same clip.
    /// </summary>
    public static int RowsFor(int height) => Math.Max(FewestRows, (height + Shared.Threads - 1) / Shared.Threads);

    public static int CountFor(int height)
    {
        var rows = RowsFor(height);
        return (height + rows - 1) / rows;
    }

    public static SKRectI RowsOf(int band, int width, int height)
    {
        var rows = RowsFor(height);
        return new(0, band * rows, width, Math.Min(height, (band + 1) * rows));
    }

    /// <summary>
    /// Calls <paramref name="work"/> with each band from 0 to <paramref name="count"/> and the number, below
    /// <see cref="Threads"/>, of the thread that draws it, and returns once all are drawn. Helpers are woken only when
    /// <paramref name="shares"/> asks, and not while another stage draws with them.
    /// </summary>
    public void Run(int count, Action<int, int> work, bool shares)
    {
        if (!shares || count < 2 || _start.Length == 0 || !_gate.TryEnter())
        {
            for (var band = 0; band < count; band++)
                work(band, 0);
            return;
        }
        try
        {
            StartHelpers();
            (_work, _count, _failure) = (work, count, null);
            var helpers = Math.Min(_start.Length, count - 1);
            _done.Reset();
            Volatile.Write(ref _helping, helpers);
            Volatile.Write(ref _next, 0);
            for (var helper = 0; helper < helpers; helper++)
                _start[helper].Set();
            Take(0);
            _done.Wait();
            _work = null;
            if (_failure is { } failure)
                ExceptionDispatchInfo.Throw(failure);
        }
        finally
        {
            _gate.Exit();
        }
    }

    private void StartHelpers()
    {
        if (_started)
            return;
        _started = true;
        for (var helper = 0; helper < _start.Length; helper++)
        {
            var thread = new Thread(Help) { IsBackground = true, Name = $"Band drawing {helper + 1}" };
            thread.Start(helper);
        }
    }

    private void Help(object? helper)
    {
        var index = (int)helper!;
        while (true)
        {
            _start[index].WaitOne();
            Take(index + 1);
            if (Interlocked.Decrement(ref _helping) == 0)
                _done.Set();
        }
    }

    private void Take(int thread)
    {
        int band;
        while ((band = Interlocked.Increment(ref _next) - 1) < _count)
            try
            {
                _work!(band, thread);
            }
            catch (Exception failure)
            {
                Interlocked.CompareExchange(ref _failure, failure, null);
            }
    }
}
