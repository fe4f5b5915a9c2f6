using Com.Ondrel.Utils;

namespace Com.Ondrel.Helper;

/// <summary>While it lives, errors go to the remote log, and a crash is written down for the next run to send.</summary>
public sealed class LogForwarder : IDisposable
{
    private readonly ServiceLogger _logger = ServiceLogger.Instance;
    private readonly string _crashFolder = PathHelper.InDataFolder("crashes");

    public LogForwarder()
    {
        EngineLog.Received += HandleLog;
        AppDomain.CurrentDomain.UnhandledException += OnCrash;
    }

    public void SubmitCrashReport()
    {
        if (!FileUtils.ExistFolder(_crashFolder))
            return;
        foreach (var report in (FileUtils.Try(() => FileUtils.GetFiles(_crashFolder)) ?? []).Order())
        {
            // A report that cannot be read now stays for a later run.
            if (FileUtils.Try(() => _logger.LogCrashReport(File.GetLastWriteTimeUtc(report), File.ReadAllText(report))))
                FileUtils.Try(() => FileUtils.DeleteFile(report));
        }
    }

    public void Dispose()
    {
        EngineLog.Received -= HandleLog;
        AppDomain.CurrentDomain.UnhandledException -= OnCrash;
    }

    private void HandleLog(string condition, string stackTrace, LogType type)
    {
        if (type is not (LogType.Warning or LogType.Log))
            _logger.Log(condition, stackTrace, $"{type}".ToLowerInvariant());
    }

    private void OnCrash(object sender, UnhandledExceptionEventArgs crash) =>
        // The second's stamp orders the reports; the suffix keeps two crashes of one second apart.
        FileUtils.CreateFile(
            _crashFolder,
            $"{DateTimeUtils.GetEpochNow()}-{Guid.NewGuid():N}.txt",
            $"{crash.ExceptionObject}"
        );
}
