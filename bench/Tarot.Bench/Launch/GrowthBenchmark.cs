using System.Diagnostics;
using System.Runtime;
using System.Runtime.InteropServices;
using GameLogic;
using Tarot.Journeys;

namespace Tarot.Bench;

/// <summary>
/// The whole client and its backend in this process, through the journeys' harness on a stepped clock: after five games
/// and 125 popups to warm up, 20 more games and 500 more popups must leave the memory where it was.
/// </summary>
internal sealed class GrowthBenchmark : ILongBenchmark
{
    private const int Games = 20;
    private const int Popups = 500;
    private const int WarmUpGames = 5;

    // Popups that the home screen opens without data of their own.
    private static readonly PopupName[] HomePopups =
    [
        PopupName.Profile,
        PopupName.Shop,
        PopupName.Inbox,
        PopupName.League,
        PopupName.PromotionProgress,
        PopupName.DailyLogin,
        PopupName.PrivateTable,
        PopupName.Tutorial,
        PopupName.PiggyBank,
        PopupName.Arena,
        PopupName.Duplicate,
        PopupName.Quest,
        PopupName.Minigames,
        PopupName.News,
    ];

    public IEnumerable<Figure> Run() => MeasureAsync().GetAwaiter().GetResult();

    private static async Task<Figure[]> MeasureAsync()
    {
        await using var game = await Journey.AtHome(chips: 10_000_000);
        var running = Stopwatch.StartNew();
        for (var played = 0; played < WarmUpGames; played++)
        {
            await PlayGame(game);
            for (var each = 0; each < Popups / Games; each++)
                await OpenAndClose(game, HomePopups[(played * Popups / Games + each) % HomePopups.Length]);
        }
        var (residentBefore, managedBefore) = Memory();
        var compiledBefore = JitInfo.GetCompiledMethodCount();

        for (var played = 1; played <= Games; played++)
        {
            await PlayGame(game);
            for (var each = 0; each < Popups / Games; each++)
                await OpenAndClose(game, HomePopups[(played * Popups / Games + each) % HomePopups.Length]);
            if (played % 5 == 0)
            {
                var (resident, managed) = Memory();
                Console.WriteLine(
                    $"# {played} more games and {played * Popups / Games} more popups: {resident:0} MB resident, {managed:0.0} MB managed, {running.Elapsed.TotalSeconds:0} s"
                );
            }
        }
        var (residentAfter, managedAfter) = Memory();
        // Methods that run once a game or a popup reach the count at which the runtime compiles them again, optimised,
        // only after some thirty games: that code weighs on the resident memory without being a leak.
        Console.WriteLine(
            $"# the runtime compiled {JitInfo.GetCompiledMethodCount() - compiledBefore} more methods, {JitInfo.GetCompiledILBytes() / 1024:0} KB of IL in all"
        );
        return
        [
            new("growth.resident_mb_before", residentBefore),
            new("growth.resident_mb_after", residentAfter),
            new("growth.resident_percent", (residentAfter / residentBefore - 1) * 100, AtMost: 5),
            new("growth.managed_mb_before", managedBefore),
            new("growth.managed_mb_after", managedAfter),
            new("growth.managed_percent", (managedAfter / managedBefore - 1) * 100, AtMost: 5),
            new("growth.seconds", running.Elapsed.TotalSeconds),
        ];
    }

    private static async Task PlayGame(Journey game)
    {
        await game.SitsAt(betId: 301);
        await game.PlaysToTheEnd();
        await game.Click("GameEnd/Leave");
        await game.ReachesHome();
        await game.Until(() => game.FindAll("Home/Rules").Any());
    }

    private static async Task OpenAndClose(Journey game, PopupName name)
    {
        var popups = game.Get<PopupController>();
        await game.Do(() => popups.ShowPopup(name));
        await game.Until(() => popups.IsActive(name) && !popups.IsScreenTransitionInProgress);
        await game.Wait(0.5);
        await game.Do(popups.HideAll);
        await game.Until(() => !popups.HasAnyActivePopup && !popups.IsScreenTransitionInProgress);
    }

    [DllImport("libc", EntryPoint = "malloc_trim")]
    private static extern int MallocTrim(nuint pad);

    /// <summary>The resident memory of the process and the live managed heap, in megabytes, after a full collection.</summary>
    private static (double Resident, double Managed) Memory()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        var managed = GC.GetTotalMemory(forceFullCollection: true) / 1048576.0;
        // The window hands the C heap's freed blocks back between frames; without it the figure follows the heap's slack.
        if (OperatingSystem.IsLinux())
            MallocTrim(0);
        using var process = Process.GetCurrentProcess();
        return (process.WorkingSet64 / 1048576.0, managed);
    }
}
