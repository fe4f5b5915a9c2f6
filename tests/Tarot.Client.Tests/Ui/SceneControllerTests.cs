/*
 * Checks how the scene controller replaces the scene on the stage, and what it announces on
 * success and failure. The constructor offers only the NewHome template, fires the initialize
 * event and steps twice, so each test starts with NewHome shown. A test then adds a Table template
 * or leaves it out, asks for a switch and compares the stage with CurrentScene and the recorded
 * events.
 */
namespace Tarot.Client.Tests.Ui;

public sealed class SceneControllerTests : IDisposable
{
    private readonly ClientHarness _client = new();
    private readonly Dictionary<string, Func<Node>> _templates = new() { ["NewHome"] = () => new Node() };
    private readonly SceneController _scenes = new();

    public SceneControllerTests()
    {
        _client.Start(new AssetController(new() { Templates = _templates }), _scenes);
        _client.Fire(InitializeSuccessEventArgs.Create());
        _client.Step(2);
    }

    /// <summary>
    /// Single throws if two scenes stand side by side or none is left, so each read also checks
    /// that the swap was complete.
    /// </summary>
    private string ShownScene => _client.Stage.Root.Children.Single(node => !node.Persistent).Name;

    public void Dispose() => _client.Dispose();

    [Fact]
    public void A_switch_is_announced_waits_for_the_cover_and_ignores_a_repeated_request()
    {
        _templates["Table"] = () => new Node();
        var (started, completed) = (_client.Record<SceneLoadStartArgs>(), _client.Record<SceneLoadCompleteArgs>());
        Assert.False(_scenes.HasInEffect);

        _scenes.LoadScene(SceneIds.Table);
        _scenes.LoadScene(SceneIds.Table);
        _client.Advance(0.35);
        // CurrentScene names the target as soon as the switch is under way, while the old scene
        // stays on the stage until the cover is closed. At 0.35 seconds the two differ; by 0.5
        // they agree.
        Assert.Equal(("NewHome", "Table"), (ShownScene, _scenes.CurrentScene));
        _client.Advance(0.15);

        Assert.Equal(("Table", 1, 1), (ShownScene, started.Count, completed.Count));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_scene_that_is_missing_or_fails_to_build_leaves_the_old_one_and_can_be_asked_for_again(bool exists)
    {
        if (exists)
            _templates["Table"] = () => throw new InvalidOperationException("broken");
        var (failed, completed) = (_client.Record<SceneLoadFailArgs>(), _client.Record<SceneLoadCompleteArgs>());

        _client.Await(_scenes.LoadSceneAsync(SceneIds.Table));
        // After a failure CurrentScene is back at NewHome, and the second request for Table is
        // carried out instead of being ignored as a repeat.
        Assert.Equal(("NewHome", "NewHome", 1, 0), (ShownScene, _scenes.CurrentScene, failed.Count, completed.Count));
        Assert.Single(_client.Host.Errors);

        _templates["Table"] = () => new Node();
        _client.Await(_scenes.LoadSceneAsync(SceneIds.Table));
        Assert.Equal("Table", ShownScene);
    }

    [Theory]
    [InlineData("Table", "Table")]
    [InlineData("Nowhere", "NewHome")]
    public void The_stepped_scene_load_shows_the_scene_once_built_and_ends_without_one_that_is_missing(
        string name,
        string shown
    )
    {
        _templates["Table"] = () => new Node();
        var routine = _client.Stage.Run(() => _scenes.StartRoutine(_client.Get<AssetController>().LoadScene(name)));
        // Starting the routine swaps nothing yet; the scene appears during the steps that follow.
        // For a missing scene the routine must still finish, or whoever waits on it would hang.
        Assert.Equal("NewHome", ShownScene);

        _client.Step(3);

        Assert.Equal((shown, true), (ShownScene, routine.IsDone));
    }
}
