/*
 * Checks the tree of nodes: the hooks of components, the listing and order of children, moves
 * between parents, and scenes. Show puts a tree on the stage and runs a frame, so the hooks up to
 * the frame's have been called when it returns. The private components at the end write each hook
 * call into the shared _calls list, whose order the tests compare.
 */
namespace Tarot.Engine.Tests.Scene;

public class NodeTests : StageTest
{
    private readonly List<string> _calls = [];

    [Fact]
    public void Hooks_run_in_their_order_and_children_are_created_first()
    {
        var parent = Show(new Probe("parent", _calls).Holding(new Probe("child", _calls)));
        // Creation and activation go node by node, a child's before its parent's. The first-frame
        // hooks then run for the whole tree before any frame hook does.
        Assert.Equal(
            "child create, child activate, parent create, parent activate, child first, parent first, child frame, parent frame",
            string.Join(", ", _calls)
        );

        _calls.Clear();
        parent.Active = false;
        // The step while hidden must leave no "frame" between "deactivate" and "activate" below.
        Host.Step();
        parent.Active = true;
        Host.Step();
        // Taken before the node is destroyed, to see that a token already handed out is cancelled.
        var token = parent.Children[0].Destroyed;
        parent.Destroy();

        // Only the child's calls are kept, and the slice drops the six characters of "child ".
        // Neither "create" nor "first" comes again on the second activation.
        Assert.Equal(
            ["deactivate", "activate", "frame", "deactivate", "teardown"],
            _calls.Where(call => call.StartsWith("child")).Select(call => call[6..])
        );
        Assert.True(token.IsCancellationRequested);
    }

    [Fact]
    public void A_hook_that_throws_is_logged_and_stops_nothing_else()
    {
        Show(new Node("", new Probe("bad", _calls) { Throws = true }, new Probe("good", _calls)));

        Assert.Contains("good frame", _calls);
        // One error for each hook run so far: create, activate, first frame and frame. RemoveAll
        // also takes them out of the log, which has to be empty when the test is disposed of.
        Assert.Equal(4, Host.Errors.RemoveAll(error => error.Contains("bad")));
        // Destroying the tree here makes the bad probe's last hooks throw now, so that their
        // errors can be cleared before the base class checks the log.
        Stage.Root.DestroyChildren();
        Host.Errors.Clear();
    }

    [Theory]
    [InlineData(false, "a Box, b Ring, d Box")]
    [InlineData(true, "a Box, b Ring, c Box, d Box")]
    public void Components_below_a_node_are_listed_in_drawing_order(bool includeInactive, string listed)
    {
        var hidden = new Node("c");
        hidden.Add(new Box());
        hidden.Active = false;
        var middle = new Node("b", hidden);
        middle.Add(new Ring());
        middle.Add(new Spy());
        var last = new Node("d");
        last.Add(new Box());
        var top = new Node("a", middle, last);
        top.Add(new Box());

        // T may be an interface that Component does not implement, so the cast to Component goes
        // through object.
        string Names<T>()
            where T : class =>
            string.Join(
                ", ",
                top.GetInTree<T>(includeInactive)
                    .Select(found => $"{((Component)(object)found).Node.Name} {found.GetType().Name}")
            );

        Assert.Equal(listed, Names<Graphic>());
        Assert.Equal(listed, Names<IFillable>());
        // The ring on b is a Graphic and fillable but no Box, so it drops out of this list.
        Assert.Equal(listed.Contains('c') ? "a Box, c Box, d Box" : "a Box, d Box", Names<Box>());
        // A component added to a node while its own are being listed would be missed or met twice.
        Assert.Throws<InvalidOperationException>(() =>
        {
            foreach (var box in top.GetInTree<Box>())
                box.Node.Add(new Box());
        });
    }

    /// <summary>
    /// Neither a Graphic nor an IFillable, so it must appear in none of the lists.
    /// </summary>
    private sealed class Spy : Component;

    [Theory]
    [InlineData(0, "b a c d")]
    [InlineData(1, "a b c d")]
    [InlineData(2, "a c b d")]
    [InlineData(3, "a c d b")]
    [InlineData(9, "a c d b")]
    [InlineData(-4, "b a c d")]
    public void A_node_moved_among_its_siblings_tells_its_new_place_and_theirs(int place, string order)
    {
        var nodes = "a b c d".Split(' ').Select(name => new Node(name)).ToArray();
        var parent = new Node("parent", nodes);
        var loose = new Node("loose");

        // The place is counted with the node already taken out: b put at 2 in "a c d" gives "a c b
        // d". Places outside the range are brought to the nearest end, as 9 and -4 show.
        nodes[1].SiblingIndex = place;

        Assert.Equal(order, string.Join(' ', parent.Children.Select(child => child.Name)));
        Assert.Equal(order.Split(' ').Select((_, i) => i), parent.Children.Select(child => child.SiblingIndex));
        // A node without a parent says 0 like a first child; PlaceOf tells them apart with -1 for
        // a node that is no child.
        Assert.Equal((0, -1), (loose.SiblingIndex, parent.PlaceOf(loose)));
    }

    [Fact]
    public void Moving_to_another_parent_can_keep_the_place_on_screen()
    {
        var card = new Node().Sized(300, 520).At(40, 10).Rotated(10);
        Show(new Node("hand", card).At(200, -300).Scaled(0.5f));
        var pile = Show(new Node("pile").Sized(100).Anchored(Anchors.TopRight).Rotated(90).Scaled(2));
        // A corner is followed because, unlike the centre, it also moves when the rotation or the
        // scale is not carried over.
        var corner = card.ToWorld(card.Rect.Max);

        card.SetParent(pile, keepWorldPosition: true);

        AssertNear(corner, card.ToWorld(card.Rect.Max));
    }

    [Fact]
    public void A_new_scene_replaces_the_old_one_below_what_persists()
    {
        var popups = Stage.AddPersistent(new("popups"), layer: 10);
        var home = Stage.ChangeScene(new("home"));
        var table = Stage.ChangeScene(new("table"));

        Assert.True(home.IsDestroyed);
        // The table was added after the popups, yet comes before them: the order follows the
        // layer.
        Assert.Equal([table, popups], Stage.Root.Children);
    }

    [Fact]
    public void A_component_is_called_for_the_hooks_that_it_or_a_base_overrides_and_only_those()
    {
        Show(
            new Node(
                "",
                new LateOnly(_calls),
                new FromGenericBase<int>(_calls),
                new FrameOverInherited(_calls),
                new Silent(_calls)
            )
        );

        // Hooks go phase by phase over all components, and within a phase in the order of the
        // components: "generic end" comes before "inherited end". Silent overrides nothing and
        // leaves no line.
        Assert.Equal(["inherited first", "inherited frame", "late late", "generic end", "inherited end"], _calls);
    }

    private sealed class Probe(string name, List<string> calls) : Component
    {
        public bool Throws { get; init; }

        protected override void OnCreate() => Note("create");

        protected override void OnActivate() => Note("activate");

        protected internal override void OnFirstFrame() => Note("first");

        protected internal override void OnFrame() => Note("frame");

        protected override void OnDeactivate() => Note("deactivate");

        protected override void OnTeardown() => Note("teardown");

        /// <summary>
        /// The throw happens while the argument is worked out, so a throwing probe adds nothing to
        /// the list and its name reaches the log through the exception's message.
        /// </summary>
        private void Note(string hook) =>
            calls.Add(Throws ? throw new InvalidOperationException(name) : $"{name} {hook}");
    }

    private abstract class Noted(string name, List<string> calls) : Component
    {
        protected void Note(string hook) => calls.Add($"{name} {hook}");
    }

    private sealed class LateOnly(List<string> calls) : Noted("late", calls)
    {
        protected internal override void OnLateFrame() => Note("late");
    }

    /// <summary>
    /// Generic, so that the override has to be found on a constructed type, both directly and as a
    /// base of FirstFrameBase.
    /// </summary>
    private class FromGenericBase<T>(List<string> calls, string name = "generic") : Noted(name, calls)
    {
        protected internal override void OnEndOfFrame() => Note("end");
    }

    // Its end-of-frame hook is its base's, and its first frame is one that it does not declare itself either.
    private sealed class FrameOverInherited(List<string> calls) : FirstFrameBase(calls)
    {
        protected internal override void OnFrame() => Note("frame");
    }

    private class FirstFrameBase(List<string> calls) : FromGenericBase<string>(calls, "inherited")
    {
        protected internal override void OnFirstFrame() => Note("first");
    }

    private sealed class Silent(List<string> calls) : Noted("silent", calls);
}
