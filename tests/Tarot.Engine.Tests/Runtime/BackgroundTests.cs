namespace Tarot.Engine.Tests.Runtime;

public class BackgroundTests
{
    [Fact]
    public void The_clock_stands_still_while_work_runs_and_closing_waits_for_the_work_that_was_started()
    {
        using var stage = new TestStage();
        var started = stage.Clock.GetUtcNow();
        DateTimeOffset? answeredAt = null;
        stage.Stage.Run(() => Background.Run(async () => answeredAt = await Later(stage.Clock.GetUtcNow)));
        stage.Host.Step();
        Assert.Equal(started, answeredAt);

        var written = false;
        stage.Stage.Run(() => Background.Run(async () => written = await Later(() => true)));
        stage.Host.Dispose();
        Assert.True(written);
        Assert.Empty(stage.Host.Errors);
    }

    // Work that takes real time, as a download or a write does.
    private static async Task<T> Later<T>(Func<T> result)
    {
        await Task.Delay(50);
        return result();
    }
}
