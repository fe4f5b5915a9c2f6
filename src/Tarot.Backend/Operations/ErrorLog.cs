using System.Text.Json;

namespace Tarot.Backend.Operations;

/// <summary>Collects the clients' error reports in a file, one JSON object to a line.</summary>
public sealed class ErrorLog(BackendOptions options, TimeProvider clock) : IFeature
{
    private const int LongestReport = 64 * 1024;
    private const int LargestFile = 4 * 1024 * 1024;

    public string FilePath { get; } = Path.Combine(options.DataFolder, "client-errors.log");

    public void Declare(FeatureSetup setup) => setup.Post("log", Append, Access.Anyone);

    private void Append(WebCall call)
    {
        var line = JsonSerializer.Serialize(
            new
            {
                time = clock.GetUtcNow(),
                level = call.Text("level"),
                from = call.Text("message"),
                text = call.Text("data", minLength: 0, LongestReport),
            }
        );
        if (new FileInfo(FilePath) is { Exists: true, Length: > LargestFile } full)
            full.MoveTo(FilePath + ".old", overwrite: true);
        using var file = new StreamWriter(DataFolder.OpenFile(FilePath, FileMode.Append));
        file.WriteLine(line);
    }
}
