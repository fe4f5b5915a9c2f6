using System.Diagnostics;

namespace Tarot.Scripted;

/// <summary>The built executable's <c>serve</c> command, as a process of its own, with as few open files as asked.</summary>
public static class ServeCommand
{
    public static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    /// <param name="program">The built tarot.dll, or a published executable.</param>
    /// <param name="openFiles">The most files the process may hold open, sockets among them; its own choice when null.</param>
    /// <param name="options">More options of the serve command.</param>
    public static Process Start(string program, string dataFolder, int? openFiles = null, params string[] options)
    {
        var dotnet = Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet";
        string[] command = program.EndsWith(".dll", StringComparison.Ordinal) ? [dotnet, program] : [program];
        var start = new ProcessStartInfo(openFiles is null ? command[0] : "prlimit")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        // The runtime raises its soft limit to the hard one, so both are lowered.
        string[] limit = openFiles is { } most ? [$"--nofile={most}:{most}", .. command] : command[1..];
        foreach (var argument in (string[])[.. limit, "serve", "--data", dataFolder, "--port", "0", .. options])
            start.ArgumentList.Add(argument);
        return Process.Start(start)!;
    }

    /// <summary>Where it listens, once it says so; what it reports afterwards goes to the handler.</summary>
    /// <exception cref="InvalidOperationException">It stopped, or said something else.</exception>
    public static async Task<Uri> ListeningAtAsync(Process serve, Action<string>? reported = null)
    {
        using var patience = new CancellationTokenSource(Patience);
        var line = await serve.StandardOutput.ReadLineAsync(patience.Token).ConfigureAwait(false);
        if (line?.StartsWith("listening on ", StringComparison.Ordinal) != true)
            throw new InvalidOperationException(
                $"{line}\n{await serve.StandardError.ReadToEndAsync(patience.Token).ConfigureAwait(false)}"
            );
        // What it reports is read away, so that a full pipe never stops it.
        serve.ErrorDataReceived += (_, report) => reported?.Invoke(report.Data ?? "");
        serve.BeginErrorReadLine();
        return new Uri(line["listening on ".Length..]);
    }
}
