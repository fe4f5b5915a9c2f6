using System.Globalization;

namespace Tarot.Backend;

/// <summary>The most files that this process may hold open, sockets among them.</summary>
internal static class OpenFiles
{
    /// <summary>What a system that does not tell is taken to allow: the usual limit of a small machine.</summary>
    private const int Assumed = 1024;

    private const string LimitsFile = "/proc/self/limits";
    private const string LimitName = "Max open files";

    /// <summary>The soft limit, which the runtime has raised at start to the most that the system allows.</summary>
    public static int Limit()
    {
        try
        {
            if (!OperatingSystem.IsLinux() || !File.Exists(LimitsFile))
                return Assumed;
            var line = File.ReadLines(LimitsFile)
                .FirstOrDefault(line => line.StartsWith(LimitName, StringComparison.Ordinal));
            var soft = line?[LimitName.Length..].Split(' ', StringSplitOptions.RemoveEmptyEntries).FirstOrDefault();
            return soft == "unlimited" ? int.MaxValue
                : int.TryParse(soft, NumberStyles.None, CultureInfo.InvariantCulture, out var limit) ? limit
                : Assumed;
        }
        catch (IOException)
        {
            return Assumed;
        }
    }
}
