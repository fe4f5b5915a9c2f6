/*
 * Appends time-stamped texts to one file per instance in the log folder; the first use of Instance
 * starts the file and reports its path through EngineLog.
 */
using System.Globalization;
using Com.Ondrel.Utils;
using Tarot.Client;

namespace Com.Ondrel.Helper;

/// <summary>A text file for one run, for diagnosis on the spot. It is made on first use.</summary>
public sealed class TextLogger
{
    private static readonly PerStage<TextLogger> Single = new();

    private readonly string _path;

    private TextLogger()
    {
        var folder = PathHelper.InDataFolder("log");
        var file = FormattableString.Invariant($"{DateTimeUtils.Now:yyyyMMddHHmmss}.log");
        _path = PathHelper.Combine(folder, file);
        EngineLog.Error($"log path {_path}");
        FileUtils.CreateFile(folder, file, $"Session Start {Stamp}\n");
    }

    public static TextLogger Instance => Single.Value ??= new();

    private static string Stamp => DateTimeUtils.UtcNow.ToString("s", CultureInfo.InvariantCulture);

    /// <summary>
    /// An IOException or refused access ends as a warning in FileUtils.Try, so the caller goes on
    /// without that text.
    /// </summary>
    public void Log(string text) => FileUtils.Try(() => File.AppendAllText(_path, $"\n\n{Stamp}\n{text}\n"));
}
