/*
 * Appends analytics events and player properties to a local file, one JSON object per line. Write
 * and SetUserProperty drop personal keys, queue the entry and start a background flush, so the
 * caller does not wait for the disk. Each flush empties the whole queue under a lock, which keeps
 * the lines in queue order.
 */
using System.Collections.Concurrent;
using System.Text.Json;
using System.Text.Json.Serialization;
using GameLogic.Plugin.Clevertap;

namespace Tarot.Plugins;

/// <summary>Keeps measurements as JSON lines in the data folder, without name or e-mail. Nothing is sent.</summary>
public sealed class AnalyticsFile : IAnalyticsSink
{
    public const string FileName = "analytics.jsonl";

    // A full file takes the place of the one before it, so that two are the most there is.
    private const long MaxBytes = 1 << 20;

    /// <summary>
    /// Without this, a NaN or infinite value would make the serializer throw.
    /// </summary>
    private static readonly JsonSerializerOptions Json = new()
    {
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
    };

    private readonly ConcurrentQueue<object> _pending = new();
    private readonly Lock _writing = new();

    public void Write(string channel, string eventName, IReadOnlyDictionary<string, object> values)
    {
        // The copy also detaches the entry from the caller's dictionary, which may change before
        // the background flush serializes it.
        var kept = values.Where(entry => !IsPersonal(entry.Key)).ToDictionary();
        Enqueue(
            new
            {
                time = Time.UtcNow,
                channel,
                name = eventName,
                values = kept,
            }
        );
    }

    public void SetUserProperty(string channel, string name, string value)
    {
        if (!IsPersonal(name))
            Enqueue(
                new
                {
                    time = Time.UtcNow,
                    channel,
                    property = name,
                    value,
                }
            );
    }

    private static bool IsPersonal(string key) => key is CleverTapUserProperty.Name or CleverTapUserProperty.Email;

    private void Enqueue(object line)
    {
        _pending.Enqueue(line);
        var path = Path.Combine(Stage.Current.DataFolder, FileName);
        Background.Run(() => Flush(path)).Forget();
    }

    private void Flush(string path)
    {
        // One flush at a time drains and writes. A flush that waited here may find its entry
        // already written by the one before, and then leaves on the empty list.
        using var scope = _writing.EnterScope();
        List<string> lines = [];
        while (_pending.TryDequeue(out var line))
            lines.Add(JsonSerializer.Serialize(line, Json));
        if (lines.Count == 0)
            return;

        try
        {
            // The size is checked before the append, so a file can pass 1,048,576 bytes by its
            // last batch; the next flush then moves it aside, over any earlier ".old" file.
            if (new FileInfo(path) is { Exists: true, Length: > MaxBytes })
                File.Move(path, path + ".old", overwrite: true);
            File.AppendAllLines(path, lines);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // A measurement is not worth troubling the player for.
        }
    }
}
