using System.Runtime.CompilerServices;

namespace Tarot.Bench;

/// <summary>Probe: each thread's run time from /proc, grouped by the thread's name.</summary>
internal static class ThreadTimes
{
    public static Dictionary<int, (string Name, double Ms)> Read()
    {
        var result = new Dictionary<int, (string, double)>();
        foreach (var dir in Directory.GetDirectories("/proc/self/task"))
        {
            try
            {
                var tid = int.Parse(Path.GetFileName(dir));
                var name = File.ReadAllText(Path.Combine(dir, "comm")).Trim();
                var ns = long.Parse(File.ReadAllText(Path.Combine(dir, "schedstat")).Split(' ')[0]);
                result[tid] = (name, ns / 1e6);
            }
            catch (IOException) { }
        }
        return result;
    }

    public static void Print(
        Dictionary<int, (string Name, double Ms)> before,
        Dictionary<int, (string Name, double Ms)> after
    )
    {
        var groups = new SortedDictionary<string, double>();
        foreach (var (tid, (name, ms)) in after)
        {
            var was = before.TryGetValue(tid, out var b) ? b.Ms : 0;
            groups[name] = groups.GetValueOrDefault(name) + ms - was;
        }
        foreach (var (name, ms) in groups)
            if (ms > 0.05)
                Console.Error.WriteLine($"probe.thread[{name}]={ms:F1}");
    }

    [MethodImpl(MethodImplOptions.NoInlining | MethodImplOptions.AggressiveOptimization)]
    public static int DealStartsHere(int x) => x + 1;

    [MethodImpl(MethodImplOptions.NoInlining | MethodImplOptions.AggressiveOptimization)]
    public static int DealEndsHere(int x) => x + 2;
}
