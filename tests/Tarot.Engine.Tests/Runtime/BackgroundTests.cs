/*
 * Checks how work started with Background comes back to the frames of a stage. The work takes real
 * time on the pool, while the stage's own clock moves only with its host; a step waits for the
 * work and delivers its result in that same frame. Each test makes its own TestStage and starts
 * the work inside Stage.Run.
 */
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
        // The work took 50 real milliseconds, yet the stage's clock has not moved.
        Assert.Equal(started, answeredAt);

        var written = false;
        stage.Stage.Run(() => Background.Run(async () => written = await Later(() => true)));
        // No step comes before this, so only the closing itself can wait for the work and deliver
        // its result.
        stage.Host.Dispose();
        Assert.True(written);
        Assert.Empty(stage.Host.Errors);
    }

    [Fact]
    public void Results_reach_the_same_frame_however_long_their_work_takes()
    {
        using var stage = new TestStage();
        long? quick = null,
            slow = null;
        stage.Stage.Run(() =>
        {
            Background.Run(() => Task.Delay(1)).ContinueWith(_ => quick = Time.FrameCount, OnDelivery);
            Background.Run(() => Task.Delay(80)).ContinueWith(_ => slow = Time.FrameCount, OnDelivery);
        });
        stage.Host.Step();
        // Without this check, two results that never arrived would both be null and pass as equal.
        Assert.NotNull(quick);
        Assert.Equal(quick, slow);
    }

    [Fact]
    public void Work_in_turn_runs_one_piece_after_another_in_the_order_it_was_started()
    {
        using var stage = new TestStage();
        var (gate, running, mostAtOnce) = (new Lock(), 0, 0);
        List<int> order = [];
        stage.Stage.Run(() =>
        {
            // The first piece is the slowest: run side by side, they would end as 2, 3, 1 and
            // mostAtOnce would pass 1.
            foreach (var (piece, delay) in new[] { (1, 60), (2, 1), (3, 20) })
                Background.RunInTurn(async () =>
                {
                    lock (gate)
                        mostAtOnce = Math.Max(mostAtOnce, ++running);
                    await Task.Delay(delay);
                    lock (gate)
                    {
                        running--;
                        order.Add(piece);
                    }
                    return piece;
                });
        });
        stage.Host.Step();
        Assert.Equal([1, 2, 3], order);
        Assert.Equal(1, mostAtOnce);
    }

    /// <summary>
    /// Runs the continuation on the thread that completes the task, during the delivery, so that
    /// Time.FrameCount is read in that frame and not later on the pool.
    /// </summary>
    private const TaskContinuationOptions OnDelivery = TaskContinuationOptions.ExecuteSynchronously;

    // Work that takes real time, as a download or a write does.
    private static async Task<T> Later<T>(Func<T> result)
    {
        await Task.Delay(50);
        return result();
    }
}
