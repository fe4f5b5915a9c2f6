using System.Diagnostics;
using System.Reflection;

namespace Tarot.Backend.Tests;

/// <summary>The built executable's <c>serve</c> command, as a process of its own, with as few open files as asked.</summary>
internal static class ServedBackend
{
    public static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    /// <param name="openFiles">The most files the process may hold open, sockets among them; its own choice when null.</param>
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
        var dotnet = Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet";
        var start = new ProcessStartInfo(openFiles is null ? dotnet : "prlimit")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        // The runtime raises its soft limit to the hard one, so both are lowered.
        if (openFiles is { } most)
            foreach (var argument in new[] { $"--nofile={most}:{most}", dotnet })
                start.ArgumentList.Add(argument);
        foreach (var argument in new[] { program, "serve", "--data", dataFolder, "--port", "0" })
            start.ArgumentList.Add(argument);
        return Process.Start(start)!;
    }

    public static async Task<Uri> ListeningAtAsync(Process serve)
    {
        using var patience = new CancellationTokenSource(Patience);
        var line = await serve.StandardOutput.ReadLineAsync(patience.Token);
        if (line?.StartsWith("listening on ") != true)
            Assert.Fail($"{line}\n{await serve.StandardError.ReadToEndAsync(patience.Token)}");
        // What it reports is read away, so that a full pipe never stops it.
        serve.BeginErrorReadLine();
        return new Uri(line["listening on ".Length..]);
    }

    /// <summary>Ends the process as a crash would: no signal to handle, nothing written on the way out.</summary>
    public static async Task KillAsync(Process serve)
    {
        if (!serve.HasExited)
            serve.Kill();
        await serve.WaitForExitAsync();
    }
}
