using Com.Ondrel.View.InGame.Component;

namespace Tarot.Journeys.Tables;

public sealed class ClockTests : IDisposable
{
    private readonly TestStage _stage = new();
    private readonly Clock _clock = new();

    public ClockTests() => _stage.Show(new Node("", _clock.Node));

    public void Dispose() => _stage.Dispose();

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
}
