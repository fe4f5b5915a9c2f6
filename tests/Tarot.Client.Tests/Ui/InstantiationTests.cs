/*
 * Checks what happens between the moment a loaded instance is attached to its parent and the
 * moment its caller receives it. The constructor starts the client with one template that is
 * active and one that is not, and puts a shared parent on the stage. Both tests start a load and
 * run the client until the child appears, because that gap is where they look or cancel.
 */
namespace Tarot.Client.Tests.Ui;

public sealed class InstantiationTests : IDisposable
{
    private readonly ClientHarness _client = new();
    private readonly Node _parent = new();
    private readonly Dictionary<string, Func<Node>> _templates = new()
    {
        ["Panel"] = () => new Node().Named("Built"),
        ["Hidden"] = () => new Node { Active = false },
    };

    public InstantiationTests()
    {
        _client.Start(new AssetController(new() { Templates = _templates }));
        _client.Stage.Root.AddChild(_parent);
    }

    private AssetController Assets => _client.Get<AssetController>();

    public void Dispose() => _client.Dispose();

    // Drawn and clickable before its caller has it, a view would take a click before anything is injected into it.
    [Theory]
    [InlineData("Panel", true)]
    [InlineData("Hidden", false)]
    public void An_instance_waits_below_its_parent_switched_off_until_it_is_handed_over(string key, bool active)
    {
        var load = Assets.InstantiateAsync(key, _parent);
        _client.Until(() => _parent.Children.Count > 0);
        var instance = _parent.Children.Single();
        // The load must still be pending here, or the check below would look at an instance
        // already handed over.
        Assert.False(load.IsCompleted);
        Assert.False(instance.IsShown);

        Assert.Same(instance, _client.Await(load).instance);
        // Hand-over brings back the template's own Active value: "Hidden" was built inactive and
        // stays so.
        Assert.Equal((active, active), (instance.Active, instance.IsShown));
    }

    [Fact]
    public void An_instance_whose_wait_is_cancelled_stays_below_its_parent_as_it_was_built()
    {
        using var cancel = new CancellationTokenSource();
        var load = Assets.InstantiateAsync("Panel", _parent, cancel.Token);
        _client.Until(() => _parent.Children.Count > 0);
        cancel.Cancel();

        // Cancelling ends the load with a (true, null) result rather than an exception, so Await
        // returns normally.
        Assert.Equal((true, null), _client.Await(load));
        Assert.True(_parent.Children.Single().IsShown);
    }
}
