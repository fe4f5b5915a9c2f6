/*
 * Subscribes three handlers to one event id, then times a million immediate fires and a million
 * queued ones, reporting bytes and nanoseconds per event.
 */
using System.Diagnostics;
using GameDK.Event;
using MotraGameDK.Runtime;

namespace Tarot.Bench;

/// <summary>What it costs to borrow, fire and deliver an event to three handlers.</summary>
internal sealed class EventBusBenchmark : IBenchmark
{
    private const int Events = 1_000_000;

    public IEnumerable<Figure> Run()
    {
        var bus = new EventManager();
        var total = 0f;
        // Each handler captures its own weight, and the delegates are allocated here, outside the
        // measured passes.
        foreach (var weight in new[] { 1, 2, 3 })
            bus.Subscribe(
                AssetLoadProgressUpdateEventArgs.EventId,
                (_, e) => total += weight * ((AssetLoadProgressUpdateEventArgs)e).Complete
            );

        return
        [
            .. Measure("event_fire_now", () => bus.FireNow(this, AssetLoadProgressUpdateEventArgs.Create(2, 1))),
            .. Measure(
                "event_fire_queued",
                () =>
                {
                    bus.Fire(this, AssetLoadProgressUpdateEventArgs.Create(2, 1));
                    // Pumping after each fire keeps the queue from growing to a million waiting
                    // events.
                    bus.Update(0, 0);
                }
            ),
        ];
    }

    private static Figure[] Measure(string name, Action fire)
    {
        // An unmeasured pass takes the one-time costs, such as compilation and first allocations,
        // which would otherwise count against the budget of zero bytes.
        Repeat(fire);
        // The byte counter covers this thread only.
        var (allocated, started) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());
        Repeat(fire);
        var (bytes, elapsed) = (GC.GetAllocatedBytesForCurrentThread() - allocated, Stopwatch.GetElapsedTime(started));
        return
        [
            new($"{name}_bytes", (double)bytes / Events, AtMost: 0),
            new($"{name}_ns", elapsed.TotalNanoseconds / Events),
        ];
    }

    private static void Repeat(Action fire)
    {
        for (var i = 0; i < Events; i++)
            fire();
    }
}
