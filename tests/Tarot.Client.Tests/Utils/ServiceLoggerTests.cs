/*
 * Follows log lines from the client to the log address of the harness's server. Lines wait in a
 * queue and are posted as the client steps, so a test first sets the server's reply, then logs,
 * then steps and reads the posts. Each look at Posts asks the server again and so includes
 * requests made since the last one.
 */
using Com.Ondrel.Helper;
using Com.Ondrel.Utils;
using Tarot.Engine;

namespace Tarot.Client.Tests.Utils;

public sealed class ServiceLoggerTests : IDisposable
{
    private readonly ClientHarness _client = new ClientHarness().Start();

    private ServedRequest[] Posts => _client.Server.RequestsTo("log");

    public void Dispose() => _client.Dispose();

    [Fact]
    public void Errors_are_posted_in_order_without_the_device_id()
    {
        _client.Server.On("log", HttpReply.Text(""));
        // The first read generates the identifier and logs that as info, which is why an info line
        // comes before the exception. The warning is not posted.
        var device = DeviceIndentifier.UUID;
        EngineLog.Warning("not worth a post");
        EngineLog.Write(LogType.Exception, "broken", "here");

        _client.Step(5);

        var digest = DeviceIndentifier.Digest(device);
        Assert.Equal(["info", "exception"], Posts.Select(post => post["level"]));
        Assert.Equal(
            [$"Generate new UUID {digest}", "Message:broken\nStacktrace:\nhere"],
            Posts.Select(post => post["data"])
        );
        // The line names the system that runs this build, which a desktop is not the mobile family it signs in as.
        Assert.Equal(
            $"{digest}|-1|{(OperatingSystem.IsLinux() ? "Linux" : DeviceHelper.RunningPlatform)}|1.0.0",
            Posts[0]["message"]
        );
    }

    [Fact]
    public void A_refused_line_is_tried_four_times_and_a_flood_is_capped()
    {
        _client.Server.On("log", HttpReply.Text("", 500));
        // No step runs during the loop, so nothing drains and the queue stops at its capacity. The
        // oldest lines are the ones kept, as 0 and 1 are posted later.
        for (var line = 0; line < 2 * ServiceLogger.Capacity; line++)
            ServiceLogger.Instance.Log($"{line}");
        Assert.Equal(ServiceLogger.Capacity, ServiceLogger.Instance.Pending.Count);

        _client.Until(() => Posts.Length >= 5);

        Assert.Equal(["0", "0", "0", "0", "1"], Posts.Take(5).Select(post => post["data"]));
    }

    [Fact]
    public void The_run_log_file_tells_its_path_as_an_error_and_starts_with_the_session()
    {
        _client.Server.On("log", HttpReply.Text(""));

        TextLogger.Instance.Log("dealt");
        _client.Step(5);

        var path = Assert.Single(Posts, post => post["data"]!.Contains("log path ", StringComparison.Ordinal));
        Assert.Equal("error", path["level"]);
        // The path is the rest of the first line after the prefix; the stack trace follows on
        // later lines.
        var file = path["data"]!.Split('\n')[0]["Message:log path ".Length..];
        var text = File.ReadAllText(file);
        Assert.StartsWith("Session Start ", text, StringComparison.Ordinal);
        Assert.EndsWith("\ndealt\n", text, StringComparison.Ordinal);
    }

    [Fact]
    public void A_crash_is_reported_once_by_the_next_run()
    {
        _client.Server.On("log", HttpReply.Text(""));
        // The client is already running, so the first restart is the one that finds this report.
        // The second must find nothing left to post.
        FileUtils.WriteFile("crashes", "1.txt", "the stack");

        for (var run = 0; run < 2; run++)
        {
            _client.Stop();
            _client.Start().Step(5);
        }

        Assert.EndsWith("the stack", Assert.Single(Posts)["data"]);
    }
}
