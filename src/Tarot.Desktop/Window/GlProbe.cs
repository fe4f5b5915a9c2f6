using System.Diagnostics;
using System.Reflection;

namespace Tarot.Desktop;

/// <summary>
/// Tells, without loading a GL driver into this process, whether the machine's GL is drawn by a graphics card. A
/// software GL is a poor way to draw a card table, and once loaded its libraries stay in memory for good.
/// </summary>
internal static class GlProbe
{
    /// <summary>The hidden command that makes the executable print its GL renderer and end.</summary>
    public const string Command = "probe-gl";

    /// <summary>The probe's exit code where no GL context of the kind the game asks for opens.</summary>
    public const int NoContext = 3;

    // A copy started under an emulation layer, or on a busy machine, may take seconds before it draws anything.
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(6);

    // Mesa's, Windows' own and its basic display driver's, the one browsers ship, and Apple's.
    private static readonly string[] SoftwareRenderers =
    [
        "llvmpipe",
        "softpipe",
        "swrast",
        "lavapipe",
        "software rasterizer",
        "GDI Generic",
        "Basic Render Driver",
        "SwiftShader",
        "Apple Software Renderer",
    ];

    public static bool IsSoftware(string renderer) =>
        SoftwareRenderers.Any(name => renderer.Contains(name, StringComparison.OrdinalIgnoreCase));

    public static string Reason(string renderer) =>
        IsSoftware(renderer)
            ? $"since GL's renderer is \"{renderer}\", a software one"
            : $"since GL's renderer is \"{renderer}\"";

    /// <summary>Whether to try GL for the path asked, and why, in words for the log.</summary>
    public static (bool TriesGl, string Reason) Decide(DrawingPath drawing) =>
        drawing switch
        {
            DrawingPath.Gl => (true, "as asked"),
            DrawingPath.Cpu => (false, "as asked"),
            _ => Probe(),
        };

    private static (bool, string) Probe()
    {
        if (OperatingSystem.IsLinux() || OperatingSystem.IsFreeBSD())
        {
            if (Environment.GetEnvironmentVariable("LIBGL_ALWAYS_SOFTWARE") is "1" or "true")
                return (false, "since LIBGL_ALWAYS_SOFTWARE asks for a software GL");
            if (Environment.GetEnvironmentVariable("GALLIUM_DRIVER") is { } driver && IsSoftware(driver))
                return (false, $"since GALLIUM_DRIVER asks for {driver}, a software GL");
            // Without a graphics device that the drivers could open, Mesa can only draw in software.
            var devices = Directory.Exists("/dev/dri") && Directory.EnumerateFiles("/dev/dri").Any();
            if (!devices && !File.Exists("/dev/nvidiactl"))
                return (false, "since there is no graphics device");
        }
        return RendererFromChild() switch
        {
            { Renderer: { } renderer } => (!IsSoftware(renderer), Reason(renderer)),
            { NoContext: true } => (false, "since no GL context opens"),
            _ => (true, "since the GL probe gave no answer"),
        };
    }

    /// <summary>Asks a short-lived copy of the executable, which takes the driver's memory with it when it ends.</summary>
    private static (string? Renderer, bool NoContext) RendererFromChild()
    {
        // Another host, such as the benchmark, has no such command: it draws through GL as the device suggests.
        if (Environment.ProcessPath is not { } executable || Assembly.GetEntryAssembly() != typeof(GlProbe).Assembly)
            return (null, false);
        try
        {
            var start = new ProcessStartInfo(executable, [Command])
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
            };
            using var child = Process.Start(start)!;
            var output = child.StandardOutput.ReadToEndAsync();
            _ = child.StandardError.ReadToEndAsync();
            if (!child.WaitForExit(Patience))
            {
                child.Kill();
                return (null, false);
            }
            return child.ExitCode switch
            {
                0 when output.Result.Trim() is { Length: > 0 } renderer => (renderer, false),
                NoContext => (null, true),
                _ => (null, false),
            };
        }
        catch (Exception failure) when (failure is System.ComponentModel.Win32Exception or IOException)
        {
            return (null, false);
        }
    }
}
