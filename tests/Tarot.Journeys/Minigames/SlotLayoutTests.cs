/*
 * Checks how the fold and enlarge buttons move a slot drawer between its three states, and when
 * folding raises an event. The constructor folds the layout before connecting the buttons, so the
 * recorder's first entry is that initial MINIMIZED.
 */
using Com.Ondrel.View.Component.Control;
using Com.Ondrel.View.Component.Slot;

namespace Tarot.Journeys.Minigames;

public sealed class SlotLayoutTests : IDisposable
{
    private readonly TestStage _stage = new();
    private readonly EnhancedButton _minimize = new();
    private readonly EnhancedButton _maximize = new();
    private readonly Recorder _states = new();
    private readonly SlotLayout _layout;
    private int _minimized;

    public SlotLayoutTests()
    {
        _layout = new(_minimize, _maximize, [_states]);
        _layout.MinimizeHandler += (_, _) => _minimized++;
        _stage.Show(new Node("", _minimize, _maximize, _layout));
        _layout.SetState(SlotLayoutState.MINIMIZED);
        _layout.AddButtonEvents();
    }

    public void Dispose() => _stage.Dispose();

    [Fact]
    public void Only_the_minimise_button_folding_an_open_drawer_raises_the_minimise_event()
    {
        _maximize.Click();
        _minimize.Click();
        _maximize.Click();
        _layout.SetState(SlotLayoutState.MINIMIZED);
        Assert.Equal(0, _minimized);

        _minimize.Click();
        _maximize.Click();
        _minimize.Click();
        _minimize.Click();

        Assert.Equal(1, _minimized);
        // The first maximise click leaves no entry because the drawer is folded. The next two give
        // NORMAL and MAXIMIZED, and SetState folds it silently. The second round ends with a fold
        // by button, which raises the event, and a last click that reopens it.
        Assert.Equal(
            "MINIMIZED NORMAL MAXIMIZED MINIMIZED NORMAL MAXIMIZED MINIMIZED NORMAL",
            string.Join(" ", _states.Seen)
        );
    }

    private sealed class Recorder : SlotLayoutChild
    {
        public List<SlotLayoutState> Seen { get; } = [];

        public override void OnStateChanged(SlotLayoutState state) => Seen.Add(state);
    }
}
