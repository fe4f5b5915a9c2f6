/*
 * Checks that Timings writes marks and frame times to its file in the order they were reported,
 * and that a reported frame is in the file once the window rests, a mark follows it or the object
 * is disposed. Each test instance owns a stage and a folder and frees both in Dispose.
 */
namespace Tarot.Desktop.Tests;

public sealed class TimingsTests : IDisposable
{
    private readonly TestStage _stage = new();
    private readonly TempFolder _folder = new();

    private string FilePath => Path.Combine(_folder.Path, "timings.txt");

    [Fact]
    public void Every_line_reaches_the_file_in_order_the_frames_by_the_time_the_window_rests()
    {
        using (var timings = new Timings(FilePath))
        {
            timings.Mark("window", "cpu");
            for (var frame = 0; frame < 3; frame++)
                timings.Drawn(_stage.Stage, TimeSpan.FromMilliseconds(4.5));
            timings.Resting();
            Assert.Equal(["window cpu", "frame 4.5", "frame 4.5", "frame 4.5"], Written());

            timings.Drawn(_stage.Stage, TimeSpan.FromMilliseconds(12.25));
            timings.Mark("popup", "Shop");
            // Skips the four lines checked above. No Resting call came between these two, and the
            // frame must still precede the mark.
            Assert.Equal(["frame 12.25", "popup Shop"], Written()[4..]);

            timings.Drawn(_stage.Stage, TimeSpan.FromMilliseconds(3));
        }
        Assert.Equal("frame 3", Written()[^1]);
    }

    public void Dispose()
    {
        _stage.Dispose();
        _folder.Dispose();
    }

    // Each line without its time, read as the benchmark reads the file while the game writes it.
    private string[] Written()
    {
        // FileShare.ReadWrite lets the open succeed while Timings still has the file open for
        // writing.
        using var file = new FileStream(FilePath, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        using var reader = new StreamReader(file);
        return
        [
            .. reader
                .ReadToEnd()
                .Split('\n', StringSplitOptions.RemoveEmptyEntries)
                .Select(line => line.Split(' ', 3))
                .Select(parts => parts.Length == 3 ? $"{parts[0]} {parts[2]}" : parts[0]),
        ];
    }
}
