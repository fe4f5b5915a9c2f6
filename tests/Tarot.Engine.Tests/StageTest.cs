namespace Tarot.Engine.Tests;

/// <summary>Gives each test a fresh stage, and fails it when something was logged as an error unexpectedly.</summary>
public abstract class StageTest : IDisposable
{
    private readonly TestStage _stage = new();

    protected HeadlessHost Host => _stage.Host;

    protected Stage Stage => _stage.Stage;

    public void Dispose()
    {
        _stage.Dispose();
        Assert.Empty(Host.Errors);
        GC.SuppressFinalize(this);
    }

    protected static void AssertNear(Vector2 expected, Vector2 actual) =>
        Assert.True(Vector2.Distance(expected, actual) < 0.01f, $"Expected {expected}, found {actual}.");

    protected Node Show(Node node) => _stage.Show(node);
}
