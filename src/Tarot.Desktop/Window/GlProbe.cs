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

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(3);
    private static readonly string[] SoftwareRenderers = ["llvmpipe", "softpipe", "swrast", "software rasterizer"];

    public static bool IsSoftware(string renderer) =>
        SoftwareRenderers.Any(name => renderer.Contains(name, StringComparison.OrdinalIgnoreCase));

    public static bool HasHardwareGl()
    {
        // Elsewhere the only software GL is the system's old one, which refuses the context that the game asks for.
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsFreeBSD())
            return true;
        if (
            Environment.GetEnvironmentVariable("LIBGL_ALWAYS_SOFTWARE") is "1" or "true"
            || Environment.GetEnvironmentVariable("GALLIUM_DRIVER") is { } driver && IsSoftware(driver)
        )
            return false;
        // Without a graphics device that the drivers could open, Mesa can only draw in software.
        var devices = Directory.Exists("/dev/dri") && Directory.EnumerateFiles("/dev/dri").Any();
        if (!devices && !File.Exists("/dev/nvidiactl"))
            return false;
        return RendererFromChild() is not { } renderer || !IsSoftware(renderer);
    }

    /// <summary>Asks a short-lived copy of the executable, which takes the driver's memory with it when it ends.</summary>
    private static string? RendererFromChild()
    {
        // Another host, such as the benchmark, has no such command: it draws through GL as the device suggests.
        if (Environment.ProcessPath is not { } executable || Assembly.GetEntryAssembly() != typeof(GlProbe).Assembly)
            return null;
        try
        {
            var start = new ProcessStartInfo(executable, [Command])
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
            };
            using var child = Process.Start(start)!;
            var output = child.StandardOutput.ReadToEndAsync();
            if (!child.WaitForExit(Patience))
            {
                child.Kill();
                return null;
            }
            return child.ExitCode == 0 && output.Result.Trim() is { Length: > 0 } renderer ? renderer : null;
        }
        catch (Exception failure) when (failure is System.ComponentModel.Win32Exception or IOException)
        {
            return null;
        }
    }
}
