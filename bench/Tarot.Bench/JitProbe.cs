/*
 * Listens to the runtime's event source and pairs the start of each method's compilation with its
 * later load event by method id, queueing name, tier, thread and elapsed milliseconds. Nothing is
 * recorded until On is set.
 */
using System.Collections.Concurrent;
using System.Diagnostics.Tracing;

namespace Tarot.Bench;

/// <summary>Throwaway: how long the runtime takes to compile each method, and on which thread, over the deal.</summary>
internal sealed class JitProbe : EventListener
{
    /// <summary>
    /// Concurrent because methods can be compiled on several threads at once.
    /// </summary>
    private readonly ConcurrentDictionary<ulong, DateTime> _started = new();
    public readonly ConcurrentQueue<(string Name, int Tier, uint Thread, double Ms)> Compiled = new();
    public volatile bool On;

    /// <summary>
    /// The base constructor can call this for sources that already exist.
    /// </summary>
    protected override void OnEventSourceCreated(EventSource source)
    {
        if (source.Name == "Microsoft-Windows-DotNETRuntime")
            EnableEvents(source, EventLevel.Verbose, (EventKeywords)0x10);
    }

    protected override void OnEventWritten(EventWrittenEventArgs e)
    {
        if (!On || e.Payload is null)
            return;
        if (e.EventName == "MethodJittingStarted_V1")
            _started[(ulong)e.Payload[0]!] = e.TimeStamp;
        else if (e.EventName?.StartsWith("MethodLoadVerbose") == true)
        {
            var id = (ulong)e.Payload[0]!;
            // A load whose start was not recorded is skipped. Removing the entry lets the same id
            // be timed afresh when recompiled.
            if (!_started.TryRemove(id, out var start))
                return;
            var names = e.PayloadNames!;
            string Get(string n) => e.Payload[names.IndexOf(n)]?.ToString() ?? "";
            // A tier of -1 means that the event carried none.
            var tier = names.Contains("OptimizationTier") ? Convert.ToInt32(e.Payload[names.IndexOf("OptimizationTier")]) : -1;
            Compiled.Enqueue(($"{Get("MethodNamespace")}::{Get("MethodName")}", tier, (uint)e.OSThreadId, (e.TimeStamp - start).TotalMilliseconds));
        }
    }
}
