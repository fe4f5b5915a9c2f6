/*
 * Reports the processor time of the process's threads, and the code map entries added, between
 * Begin and End. Begin keeps a snapshot in the static fields and End subtracts it from a new one,
 * so Begin has to run first. TAROT_PROBE both switches the probe on and names the file that End
 * writes; without it both return at once.
 */
namespace Tarot.Bench;

/// <summary>Throwaway: each thread's processor time and the code map's length at the deal's start and end.</summary>
internal static class DealProbe
{
    private static Dictionary<string, (string Name, long Ticks)> before = [];
    private static long mapAt;

    private static string Map => $"/tmp/perf-{Environment.ProcessId}.map";

    private static Dictionary<string, (string, long)> Threads()
    {
        var result = new Dictionary<string, (string, long)>();
        foreach (var task in Directory.GetDirectories("/proc/self/task"))
        {
            try
            {
                var stat = File.ReadAllText(task + "/stat");
                var open = stat.IndexOf('(');
                // The last bracket, because a thread's name may itself hold brackets or spaces,
                // which would shift the fields counted after it.
                var close = stat.LastIndexOf(')');
                var name = stat[(open + 1)..close];
                var fields = stat[(close + 2)..].Split(' ');
                // Counted from the state, which follows the name, fields 11 and 12 are the user
                // and the system time in clock ticks.
                result[Path.GetFileName(task)] = (name, long.Parse(fields[11]) + long.Parse(fields[12]));
            }
            catch (IOException) { }
        }
        return result;
    }

    public static void Begin()
    {
        if (Environment.GetEnvironmentVariable("TAROT_PROBE") is null)
            return;
        before = Threads();
        mapAt = File.Exists(Map) ? new FileInfo(Map).Length : 0;
    }

    public static void End(int frames)
    {
        var output = Environment.GetEnvironmentVariable("TAROT_PROBE");
        if (output is null)
            return;
        var after = Threads();
        var lines = new List<string> { $"frames {frames}" };
        var spent = new Dictionary<string, long>();
        foreach (var (id, (name, ticks)) in after)
        {
            // Numbered threads are summed under one name: "worker 1" and "worker 12" both become
            // "worker".
            var key = System.Text.RegularExpressions.Regex.Replace(name, @"\d+$", "").Trim();
            // A thread started since Begin has no earlier entry and counts from zero; one that
            // ended before End is left out.
            spent[key] = spent.GetValueOrDefault(key) + ticks - (before.TryGetValue(id, out var b) ? b.Ticks : 0);
        }
        // Reckons with 100 ticks a second, so 25 ticks are written as 250 ms.
        foreach (var (name, ticks) in spent.OrderByDescending(pair => pair.Value))
            if (ticks > 0)
                lines.Add($"thread {name}: {ticks * 10} ms");
        if (File.Exists(Map))
        {
            using var file = File.OpenRead(Map);
            // Skips what the map already held at Begin, leaving the code added during the deal.
            file.Seek(mapAt, SeekOrigin.Begin);
            using var reader = new StreamReader(file);
            lines.Add("--- compiled");
            lines.Add(reader.ReadToEnd());
        }
        File.WriteAllLines(output, lines);
    }
}
