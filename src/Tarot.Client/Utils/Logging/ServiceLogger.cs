using System.Collections;
using System.Collections.Concurrent;
using Com.Ondrel.Core.Task;
using Com.Ondrel.Storage;
using GameLogic.Service;
using Tarot.Client;

namespace Com.Ondrel.Helper;

/// <summary>Posts log lines to the log collector, one at a time and in order. Logging never blocks or fails.</summary>
public sealed class ServiceLogger
{
    public const int Capacity = 200;
    private const int MAX_RETRY = 3;

    private static readonly TimeSpan TIME_OUT = TimeSpan.FromSeconds(10);
    private static readonly string[] BlockList = ["setRelativeAudibility", "Loading FSB failed for audio clip"];
    private static readonly PerStage<ServiceLogger> Single = new();

    private readonly ConcurrentQueue<LogEntry> _entries = [];

    // Chosen once, when the logger is made: a test run and a real one each keep their own collector.
    private readonly Uri? _collector = HttpFetch.WebAddress(ClientSettings.Servers.LogUrl);
    private Task _sending = Task.CompletedTask;

    public static ServiceLogger Instance => Single.Value ??= new();

    /// <summary>The entries that wait to be sent, oldest first.</summary>
    public IReadOnlyCollection<LogEntry> Pending => _entries;

    /// <summary>The endless task that sends the entries.</summary>
    public static IEnumerator Process() => TaskExecutor.EveryFrame(Instance.Update);

    /// <summary>False for known noise.</summary>
    public static bool CheckValidEntry(string message) => !BlockList.Any(message.Contains);

    public void Log(string message) => Log(message, "", "info");

    /// <summary>A full queue drops the newest lines: the first errors of a flood are those that explain it.</summary>
    public void Log(string message, string? stackTrace, string type)
    {
        if (_entries.Count < Capacity)
            _entries.Enqueue(ReferencePool.Acquire<LogEntry>().Initialize(message, stackTrace ?? "", type));
    }

    public void Error(string message, string? stackTrace = null) => Log(message, stackTrace, "error");

    public void Debug(string message, string? stackTrace) => Log(message, stackTrace, "debug");

    public void LogCrashReport(DateTime date, string text) => Error($"Crash at {date:s}", text);

    private void Update()
    {
        if (_sending.IsCompleted && _entries.TryDequeue(out var entry))
            _sending = Send(_collector, entry);
    }

    // Nobody observes this task: reporting a failure to log would be one more line to log.
    private static async Task Send(Uri? collector, LogEntry entry)
    {
        try
        {
            for (var attempt = 0; collector is not null && attempt <= MAX_RETRY; attempt++)
                if (await Post(collector, entry) is not null)
                    return;
        }
        finally
        {
            ReferencePool.Release(entry);
        }
    }

    private static async Task<byte[]?> Post(Uri collector, LogEntry entry)
    {
        var form = ReferencePool.Acquire<RequestData>();
        try
        {
            form.AddField("level", entry.Level);
            form.AddField("message", Sender());
            form.AddField("data", entry.Data);
            return await Background.Run(() => HttpFetch.TrySend(collector, TIME_OUT, form.GetForm()));
        }
        finally
        {
            ReferencePool.Release(form);
        }
    }

    private static string Sender()
    {
        var device = DeviceIndentifier.TryGetUUID(out var uuid) ? DeviceIndentifier.Digest(uuid) : "NA";
        var account = StorageManager.LoadInt(StorageKey.AccountId, -1);
        var version = ClientSettings.Current.AppVersion;
        return FormattableString.Invariant($"{device}|{account}|{DeviceHelper.RunningPlatform}|{version}");
    }

    /// <summary>One line waiting to be sent. Pooled: it goes back once sent or given up.</summary>
    public sealed class LogEntry : IReference
    {
        public string? Message { get; private set; }
        public string? StackTrace { get; private set; }
        public string? Level { get; private set; }

        public string Data =>
            string.IsNullOrEmpty(StackTrace) ? $"{Message}" : $"Message:{Message}\nStacktrace:\n{StackTrace}";

        public LogEntry Initialize(string message, string stackTrace, string level)
        {
            (Message, StackTrace, Level) = (message, stackTrace, level);
            return this;
        }

        public void Clear() => (Message, StackTrace, Level) = (null, null, null);
    }
}
