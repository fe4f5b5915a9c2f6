using Microsoft.Extensions.Time.Testing;
using Tarot.Engine;

namespace Tarot.Testing;

/// <summary>A headless stage on a fake clock, with a data folder of its own.</summary>
internal sealed class TestStage : IDisposable
{
    private readonly TempFolder _data = new();

    public TestStage() => Host = new(_data.Path, Repository.Assets, Clock, Clock.Advance);

    public FakeTimeProvider Clock { get; } = new(new DateTimeOffset(2026, 3, 10, 12, 0, 0, TimeSpan.Zero));

    public HeadlessHost Host { get; }

    public Stage Stage => Host.Stage;

    /// <summary>Puts a node in the middle of the stage and runs its first frame.</summary>
    public Node Show(Node node)
    {
        Stage.Run(() => Stage.Root.AddChild(node));
        Host.Step();
        return node;
    }

    public void Dispose()
    {
        Host.Dispose();
        _data.Dispose();
    }
}
