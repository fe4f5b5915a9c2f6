/*
 * Checks how a UI frame opens, queues and closes windows, places panels on layers and reports
 * misuse. The constructor builds the frame from UISettings, which receives NewFrame and a factory
 * for each screen; the name given to a screen's node is the id used to open it. Most steps go
 * through After, which runs an action, plays it out and returns the visible screens as one string.
 * Checks on a transition in progress call the frame directly instead.
 */
using MotraGameDK.Runtime.UI;

namespace Tarot.Client.Tests.Ui;

public sealed class UIFrameTests : IDisposable
{
    private readonly ClientHarness _client = new();
    private readonly Node _veil = new("Veil");
    private readonly Node _tutorialLayer = new();
    private readonly UIFrame _frame;

    public UIFrameTests() =>
        _frame = _client.Stage.Run(() =>
            new UISettings(
                NewFrame,
                [
                    () => Window("Home", new()),
                    () => Window("Shop", new()),
                    () => Window("Reward", new(WindowPriority.Enqueue, hideOnForegroundLost: true)),
                    () => Window("Alert", WindowProperties.Overlay),
                    () =>
                        new PanelController { Properties = new() { Priority = PanelPriority.Tutorial } }.Named("Hint"),
                ]
            ).CreateUIInstance()
        );

    public void Dispose() => _client.Dispose();

    [Fact]
    public void A_closed_window_gives_way_to_the_queue_and_then_to_the_history()
    {
        Assert.Equal("Home", After(() => _frame.OpenWindow("Home")));
        Assert.Equal("Shop", After(() => _frame.OpenWindow("Shop")));
        // Reward has Enqueue priority, so it waits while Shop is open. When Shop closes, the queue
        // is served before the history, which is why Home returns only after Reward.
        Assert.Equal("Shop", After(() => _frame.OpenWindow("Reward")));
        Assert.Equal("Reward", After(_frame.CloseCurrentWindow));
        Assert.Equal("Home", After(_frame.CloseCurrentWindow));
        // An overlay leaves Home visible, and the veil is drawn between the two.
        Assert.Equal("Home Veil Alert", After(() => _frame.ShowScreen("Alert")));
        Assert.Equal("Home", After(_frame.Node.Find("Alert")!.Get<WindowController>()!.UI_Close));
        Assert.Empty(_client.Host.Errors);
    }

    [Fact]
    public void Input_is_off_while_a_window_moves_and_a_panel_goes_to_the_layer_of_its_priority()
    {
        _frame.OpenWindow("Home");
        // Read straight after opening, while the window is still fading in. The same flag is true
        // again once After has played the step out.
        Assert.False(_frame.Node.Group.BlocksPointer);

        After(() => _frame.ShowScreen("Hint"));

        Assert.True(_frame.Node.Group.BlocksPointer && _frame.IsPanelOpen("Hint"));
        Assert.Equal("Hint", Assert.Single(_tutorialLayer.Children).Name);
    }

    [Fact]
    public void Misuse_is_logged_and_changes_nothing()
    {
        _frame.OpenWindow("Home");
        // Shop stays known to the frame while its node is gone, which makes the request to show it
        // below one of the misuses.
        _frame.Node.Find("Shop")!.Destroy();

        _frame.CloseWindow("Reward");
        _frame.ShowScreen("Shop");
        _frame.RegisterWindow("Home", new WindowController());

        Assert.Equal("Home", After(() => _frame.HidePanel("Nothing")));
        // One error for each of the four misuses: closing a window that is not open, showing a
        // destroyed one, registering an id twice and hiding an unknown panel.
        Assert.Equal(4, _client.Host.Errors.Count);
    }

    [Fact]
    public void A_layer_used_before_its_frame_starts_is_started_afresh_by_it()
    {
        var frame = _client.Stage.Run(() =>
        {
            var layer = new WindowUILayer(new WindowParaLayer(new Node()));
            // Registered before any frame holds the layer. Initialize below starts the layer again
            // and drops this entry, so the same id can be registered later without the error that
            // a duplicate would log.
            layer.RegisterScreen("Early", new WindowController());
            var late = new UIFrame(initializeOnAwake: false).Holding(
                layer,
                new PanelUILayer(new Dictionary<PanelPriority, Node>())
            );
            _client.Stage.Root.AddChild(late.Node);
            late.Initialize();
            return late;
        });

        frame.RegisterWindow("Early", new WindowController());
        Assert.True(frame.IsScreenRegistered("Early"));
        Assert.Empty(_client.Host.Errors);
    }

    /// <summary>
    /// Both fades take time, which gives the input check a transition to look into.
    /// </summary>
    private static Node Window(string name, WindowProperties properties) =>
        new WindowController
        {
            Properties = properties,
            AnimIn = new SimpleFadeTransition(),
            AnimOut = new SimpleFadeTransition(fadeOut: true),
        }.Named(name);

    private UIFrame NewFrame()
    {
        var popups = new WindowParaLayer(_veil);
        var panels = new PanelUILayer(
            new Dictionary<PanelPriority, Node> { [PanelPriority.Tutorial] = _tutorialLayer }
        );
        // The same popups layer goes to the window layer and to the frame, so both work on one
        // veil.
        return new UIFrame().Holding(new WindowUILayer(popups), popups, panels, _tutorialLayer);
    }

    /// <summary>The screens that are shown once the step has played out, from back to front.</summary>
    private string After(Action step)
    {
        step();
        _client.Advance(1);
        // Tree passes over hidden nodes, unlike Find, so registered but closed windows are left
        // out. The veil is no screen and is matched by reference.
        return string.Join(
            ' ',
            _frame
                .Node.Tree()
                .Where(node => node == _veil || node.Get<IUIScreenController>() is not null)
                .Select(node => node.Name)
        );
    }
}
