using System.Text.Json;

namespace Tarot.Backend.Operations;

/// <summary>
/// Collects the clients' error reports in a file, one JSON object to a line. Anyone may report, so reports are counted
/// by address and in all, and they are written off the loop, one after another.
/// </summary>
public sealed class ErrorLog(BackendOptions options, TimeProvider clock, Allowances allowances) : IFeature
{
    private const int LongestReport = 64 * 1024;
    private const int LargestFile = 4 * 1024 * 1024;
    private const string Everyone = "everyone";
    private const string Kind = "error report";

    private readonly SemaphoreSlim _writing = new(1, 1);

    public string FilePath { get; } = Path.Combine(options.DataFolder, "client-errors.log");

    public void Declare(FeatureSetup setup) => setup.Post("log", AppendAsync, Access.Anyone, Admits);

    /// <summary>Whether a report from the address would be taken, asked before its body is read.</summary>
    private bool Admits(string address) =>
        allowances.Recent(Kind, Caller.Address(address)) < options.Limits.ErrorReportsPerAddress
        && allowances.Recent(Kind, Everyone) < options.Limits.ErrorReportsInAll;

    private async Task<object?> AppendAsync(WebCall call)
    {
        var limits = options.Limits;
        allowances.Take(
            Kind,
            ResponseCode.ServiceUnavailable,
            (Caller.Address(call.Address), limits.ErrorReportsPerAddress),
            (Everyone, limits.ErrorReportsInAll)
        );
        var report = new
        {
            time = clock.GetUtcNow(),
            level = call.Text("level"),
            from = call.Text("message"),
            text = call.Text("data", minLength: 0, LongestReport),
        };
        await Task.Run(() => WriteAsync(report)).ConfigureAwait(false);
        return "OK";
    }

    private async Task WriteAsync(object report)
    {
        var line = JsonSerializer.Serialize(report);
        await _writing.WaitAsync().ConfigureAwait(false);
        try
        {
            if (new FileInfo(FilePath) is { Exists: true, Length: > LargestFile } full)
                full.MoveTo(FilePath + ".old", overwrite: true);
            await using var file = new StreamWriter(DataFolder.OpenFile(FilePath, FileMode.Append));
            await file.WriteLineAsync(line).ConfigureAwait(false);
        }
        finally
        {
            _writing.Release();
        }
    }
}
