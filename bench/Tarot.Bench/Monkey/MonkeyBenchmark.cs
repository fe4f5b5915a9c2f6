using System.Diagnostics;

namespace Tarot.Bench;

/// <summary>
/// Lets monkeys loose on the whole client, one after the other, each with a seed and a data folder of its own.
/// MONKEY_SEED names the first and MONKEY_COUNT says how many: a count of 1 repeats the run of a monkey that failed,
/// action for action, and MONKEY_TRACE names a file that takes every action (and MONKEY_TRACE_SCREEN=1 adds what was
/// on the screen before each). The tally names every popup with the times it was opened, and apart those that nothing
/// opens.
/// </summary>
internal sealed class MonkeyBenchmark : ILongBenchmark
{
    private const int ActionsEach = 2500;
    private const int Monkeys = 40;

    public IEnumerable<Figure> Run() => MeasureAsync().GetAwaiter().GetResult();

    private static string Told(KeyValuePair<PopupName, int> popup) =>
        MonkeyTally.OpenedByNothing.Contains(popup.Key)
            ? $"{popup.Key}={popup.Value}(opened by nothing)"
            : $"{popup.Key}={popup.Value}";

    private static int Setting(string name, int otherwise) =>
        int.TryParse(Environment.GetEnvironmentVariable(name), out var value) ? value : otherwise;

    private static async Task<Figure[]> MeasureAsync()
    {
        var tally = new MonkeyTally();
        var running = Stopwatch.StartNew();
        foreach (var seed in Enumerable.Range(Setting("MONKEY_SEED", 1), Setting("MONKEY_COUNT", Monkeys)))
        {
            using var trace = Environment.GetEnvironmentVariable("MONKEY_TRACE") is { } path
                ? new StreamWriter(path, append: true)
                : null;
            var monkey = new Monkey(seed, tally)
            {
                Trace = trace,
                TracesScreen = Environment.GetEnvironmentVariable("MONKEY_TRACE_SCREEN") == "1",
            };
            try
            {
                await monkey.Play(ActionsEach);
            }
            catch (Exception fault)
            {
                tally.Faults++;
                Console.WriteLine($"# FAULT with MONKEY_SEED={seed} MONKEY_COUNT=1, after:");
                Console.WriteLine($"{string.Join('\n', monkey.LastActions)}\n{fault}");
            }
        }

        Console.WriteLine($"# popups opened: {string.Join(' ', tally.Popups.Select(Told))}");
        var missed = tally.Reachable.Where(popup => tally.Popups[popup] == 0);
        Console.WriteLine($"# popups not reached: {string.Join(' ', missed)}");
        return
        [
            new("monkey_actions", tally.Actions),
            new("monkey_seconds", running.Elapsed.TotalSeconds),
            new("monkey_controls_used", tally.Controls.Count),
            new(
                "monkey_popups_reached",
                tally.Reachable.Count(popup => tally.Popups[popup] > 0),
                AtLeast: tally.Reachable.Count()
            ),
            new("monkey_games_finished", tally.Games),
            new("monkey_purchases_confirmed", tally.Purchases),
            new("monkey_links_cut", tally.Cuts),
            new("monkey_strangers_seated", tally.Strangers),
            new("monkey_backend_restarts", tally.BackendRestarts),
            new("monkey_client_restarts", tally.ClientRestarts),
            new("monkey_ways_home", tally.WaysHome),
            new("monkey_unsettled_frames", tally.UnsettledFrames, AtMost: 0),
            new("monkey_faults", tally.Faults, AtMost: 0),
        ];
    }
}
