using System.Diagnostics;
using Tarot.Desktop;
using Tarot.Scripted;

namespace Tarot.Bench;

/// <summary>The serve command of the published build, as a process of its own.</summary>
internal static class PublishedBackend
{
    /// <param name="openFiles">The most files it may hold open; when null, what the system allows.</param>
    /// <exception cref="WindowException">There is no published build, or this is not Linux, where prlimit lowers limits.</exception>
    public static Process Start(string dataFolder, int? openFiles, params string[] options)
    {
        var program = PublishedGame.Executable;
        if (!File.Exists(program) || !OperatingSystem.IsLinux())
            throw new WindowException(
                $"{program} is missing, or this is not Linux: run tools/publish linux-x64 first."
            );
        return ServeCommand.Start(program, dataFolder, openFiles, options);
    }

    /// <summary>Where it listens; what it reports afterwards goes to the queue.</summary>
    public static Task<Uri> ListeningAtAsync(
        Process serve,
        System.Collections.Concurrent.ConcurrentQueue<string> said
    ) => ServeCommand.ListeningAtAsync(serve, said.Enqueue);

    /// <summary>Ends it, and says what it reported if it had stopped by itself.</summary>
    public static async Task StopAsync(Process serve, IEnumerable<string> said)
    {
        if (serve.HasExited)
            foreach (var line in said.TakeLast(20))
                Console.WriteLine($"# the backend said: {line}");
        else
            serve.Kill();
        await serve.WaitForExitAsync();
    }
}
