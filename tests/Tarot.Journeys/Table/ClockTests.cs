/*
 * Checks that a clock counts down in figures and ring, comes to rest when stopped, and asks for
 * frames only when its picture changes. The stage's host drives the time, so the tests advance it
 * in steps and read the clock or the stage in between.
 */
using Com.Ondrel.View.InGame.Component;

namespace Tarot.Journeys.Tables;

public sealed class ClockTests : IDisposable
{
    private readonly TestStage _stage = new();
    private readonly Clock _clock = new();

    public ClockTests() => _stage.Show(new Node("", _clock.Node));

    public void Dispose() => _stage.Dispose();

    /// <summary>
    /// After 4 of 10 seconds the clock reads 6 and its ring is about 0.6 full. A plain stop refills
    /// the ring over half a second, so it is not yet full after one step, while a forced stop has
    /// no such wait.
    /// </summary>
    [Theory]
    [InlineData(false, 0.5f)]
    [InlineData(true, 0f)]
    public void A_stopped_clock_fills_its_ring_again_and_reads_zero(bool isForce, float refill)
    {
        Assert.Equal(1, _clock.Reading.Fill);
        _clock.StartTime(10);
        _stage.Host.Advance(4);
        Assert.Equal("6", _clock.Reading.Seconds);
        Assert.InRange(_clock.Reading.Fill, 0.55f, 0.65f);

        _clock.StopTime(isForce);
        _stage.Host.Step();
        if (refill > 0)
            Assert.True(_clock.Reading.Fill < 1);
        _stage.Host.Advance(refill + 0.1f);
        Assert.Equal((1f, "0"), _clock.Reading);
        Assert.False(_clock.IsCounting);
    }

    [Fact]
    public void A_counting_clock_tells_when_what_it_shows_next_changes_and_asks_for_no_frame_before()
    {
        var (stage, host) = (_stage.Stage, _stage.Host);
        _clock.Node.Sized(240);
        using var canvas = new SkiaSharp.SKNoDrawCanvas(1280, 720);
        _clock.StartTime(20);
        host.Step();
        stage.Draw(canvas);

        var frames = 0;
        while (_clock.IsCounting)
        {
            // Read before the step, since stepping sets a new due time. NeedsDrawing is likewise
            // read before Draw, which answers the request.
            var due = stage.StepDue;
            Assert.NotNull(due);
            host.Step();
            var asked = stage.NeedsDrawing;
            stage.Draw(canvas);
            frames += asked ? 1 : 0;
            // The step is asked for a hair after the change itself.
            if (due > host.FrameTime + TimeSpan.FromMilliseconds(3))
                Assert.False(asked, $"A frame {due} before the step that was asked for.");
            else if (due <= host.FrameTime)
                Assert.True(asked, $"No frame {host.FrameTime - due} after the step that was asked for.");
        }
        // The ring empties by a pixel at a time, and the seconds and the colour change among those steps.
        Assert.InRange(frames, 300, 500);
    }
}
