/*
 * Checks where transitions leave a node and how often they call back, and how two emphasis effects
 * play on images. The Cases table gives each transition a factory, a reader for the property it
 * changes and the expected end value, and one theory runs them all by key. The other tests cover
 * rules of single classes. Time passes only through Advance and Step on the client, and the
 * transitions act on one node of 200 by 100 placed on the stage by the constructor.
 */
using MotraGameDK.Runtime.UI;

namespace Tarot.Client.Tests.Ui;

public sealed class TransitionTests : IDisposable
{
    /// <summary>
    /// Factories rather than instances, because a transition keeps state between runs and this
    /// table is shared by all rows. End is boxed, so its type must match what Read returns: 0f, not
    /// 0. "clip" plays in reverse, so its share finishes at 0 and the rotation at 10 + 0 = 10.
    /// </summary>
    private static readonly Dictionary<
        string,
        (Func<TransitionComponent> New, Func<Node, object> Read, object End)
    > Cases = new()
    {
        ["fade"] = (() => new SimpleFadeTransition(fadeOut: true), node => node.Opacity, 0f),
        ["slide"] = (() => new SlideTransition { Destination = new(5, 6) }, node => node.Position, new Vector2(5, 6)),
        ["slide out"] = (
            () => new WindowSlideExitTransition { Origin = SlideOrigin.Top },
            node => node.Position,
            new Vector2(0, 100)
        ),
        ["slide off screen"] = (
            () => new SlideInParentTransition { Reverse = true },
            node => node.Position,
            new Vector2(-1380, 0)
        ),
        ["move"] = (
            () => new AnchorMoveTransition { EndPosition = new(9, 9) },
            node => node.Position,
            new Vector2(9, 9)
        ),
        ["size"] = (() => new SizeTransition { EndSize = new(50, 60) }, node => node.Size, new Vector2(50, 60)),
        ["exit"] = (() => new WindowExitTransition { Delay = 0.2f }, node => (node.Scale.X, node.Opacity), (0.6f, 0f)),
        ["together"] = (
            () =>
                new MultipleTransition(
                    new FadeTransition(1, 0.5f),
                    new AnchorMoveTransition { EndPosition = new(3, 0), Delay = 0.3f }
                ),
            node => (node.Opacity, node.Position.X),
            (0.5f, 3f)
        ),
        ["clip"] = (
            () =>
                new LegacyAnimationScreenTransition(
                    (node, share) => node.Rotation = 10 + share,
                    0.5f,
                    playReverse: true
                ),
            node => node.Rotation,
            10f
        ),
    };

    private readonly ClientHarness _client = new();
    private readonly Node _node;

    public TransitionTests() => _node = _client.Stage.Root.AddChild(new Node().Sized(200, 100));

    /// <summary>
    /// Only the keys go to the test runner; the delegates stay in Cases and are looked up inside
    /// the test.
    /// </summary>
    public static TheoryData<string> Kinds => [.. Cases.Keys];

    public void Dispose() => _client.Dispose();

    [Theory]
    [MemberData(nameof(Kinds))]
    public void Each_run_reaches_its_end_and_calls_back_once_even_when_cut_short(string kind)
    {
        var (create, read, end) = Cases[kind];
        var transition = create();
        List<string> calls = [];

        transition.Animate(_node, () => calls.Add("first"));
        // Short enough to cut each case before its end. "exit" is even still waiting out its delay
        // of 0.2 seconds.
        _client.Advance(0.1);
        Assert.Empty(calls);
        transition.Animate(_node, () => calls.Add("second"));
        // The first callback comes from inside the second Animate call, with no time passing, so a
        // caller waiting on the cut run is not left hanging.
        Assert.Equal(["first"], calls);
        _client.Advance(1);

        Assert.Equal(["first", "second"], calls);
        Assert.Equal(end, read(_node));
    }

    [Fact]
    public void A_move_stops_what_else_moves_its_node_and_a_slide_lands_on_whole_units()
    {
        // This move lasts 2 seconds and would still be running at the check after 1 second. An X
        // of 0 shows that the second move ended it.
        _node.MoveTo(new(100, 0), 2);
        new AnchorMoveTransition { EndPosition = new(0, 50) }.Animate(_node);
        _client.Advance(1);
        Assert.Equal(new Vector2(0, 50), _node.Position);

        // An odd width and a sample taken 0.3 seconds into a run of 1 second give fractions a
        // chance to show.
        new SlideTransition { Destination = new(0, 0), Duration = 1 }.Animate(_node.Sized(201, 100));
        _client.Advance(0.3);

        Assert.Equal(_node.Position, Vector2.Round(_node.Position));
    }

    [Fact]
    public void A_move_keeps_the_node_of_its_first_run()
    {
        var move = new AnchorMoveTransition { EndPosition = new(9, 9) };
        var other = _client.Stage.Root.AddChild(new Node());
        move.Animate(_node);
        _client.Advance(1);
        // Put back so that the second run leaves a trace. It moves this node again to (9, 9),
        // although it was given the other one, which stays at zero.
        _node.Position = Vector2.Zero;

        move.Animate(other);
        _client.Advance(1);

        Assert.Equal((new Vector2(9, 9), Vector2.Zero), (_node.Position, other.Position));
    }

    [Fact]
    public void A_run_whose_target_is_destroyed_never_calls_back()
    {
        var called = false;
        new WindowEntranceTransition().Animate(_node, () => called = true);

        // Unlike a run that is cut short by another, this one drops its callback, so cleanup that
        // must happen cannot depend on it.
        _node.Destroy();
        _client.Advance(1);

        Assert.False(called);
    }

    [Fact]
    public void A_stopped_pulse_fades_out_and_stays_out()
    {
        var image = _node.Add(new Image());
        var pulse = _node.Add(new ScaleFadeEmphasis(image, duration: 0.5f));
        pulse.Play();
        _client.Advance(1.5);
        // The pulse has to be visible first, or the zero at the end would not prove that Stop
        // faded it out.
        Assert.True(image.Color.A > 0.5f);

        pulse.Stop();
        _client.Advance(1);

        Assert.Equal(0, image.Color.A);
    }

    [Fact]
    public void The_border_runs_from_the_top_corners_to_the_bottom_ones()
    {
        Image[] corners = [new(), new(), new(), new()];
        var border = _node.Add(new BorderEmphasis(corners[0], corners[1], corners[2], corners[3]));

        border.Play();
        _client.Advance(1 + 5 / 6.0);

        // Rounding to one decimal absorbs the error of whole time steps. By now the top corners
        // stand at 0 and the bottom ones are half filled, turning in opposite directions.
        Assert.Equal([0, 0, 0.5, 0.5], corners.Select(corner => Math.Round(corner.FillAmount, 1)));
        Assert.Equal((FillMode.Clockwise, FillMode.Anticlockwise), (corners[2].FillMode, corners[3].FillMode));
    }

    [Fact]
    public void A_border_that_is_part_filled_grows_on_from_where_it_stands()
    {
        Image[] corners = [new() { FillAmount = 0.5f }, new() { FillAmount = 0.5f }, new(), new()];
        var border = _node.Add(new BorderEmphasis(corners[0], corners[1], corners[2], corners[3]));

        border.Play();
        _client.Step();

        // After a single step a border that restarted from empty would be near 0, well below the
        // 0.5 it was given.
        Assert.InRange(corners[0].FillAmount, 0.5f, 0.6f);
    }
}
