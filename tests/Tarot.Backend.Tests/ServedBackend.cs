using System.Diagnostics;
using System.Reflection;

namespace Tarot.Backend.Tests;

/// <summary>The <c>serve</c> command of the build that these tests belong to.</summary>
internal static class ServedBackend
{
    public static readonly TimeSpan Patience = ServeCommand.Patience;

    public static Process Start(string dataFolder, int? openFiles = null)
    {
        var configuration = typeof(ServedBackend).Assembly.GetCustomAttribute<AssemblyConfigurationAttribute>()!;
        var program = Path.Combine(
            Repository.Root,
            "src/Tarot.Desktop/bin",
            configuration.Configuration,
            "net10.0",
            "tarot.dll"
        );
        return ServeCommand.Start(program, dataFolder, openFiles);
    }

    public static Task<Uri> ListeningAtAsync(Process serve) => ServeCommand.ListeningAtAsync(serve);

    /// <summary>Ends the process as a crash would: no signal to handle, nothing written on the way out.</summary>
    public static async Task KillAsync(Process serve)
    {
        if (!serve.HasExited)
            serve.Kill();
        await serve.WaitForExitAsync();
    }
}
