/*
 * Runs tweens and sequences on a simulated stage whose time moves on when the host is told to
 * advance or step. Callbacks leave their names in a shared list, so a test can compare their order
 * as one string. The last test checks instead what running ornaments tell the stage about their
 * next change.
 */
namespace Tarot.Engine.Tests.Tweening;

public class TweenTests : StageTest
{
    /// <summary>
    /// Starts empty in each test, because xUnit creates a new instance of the class for each one.
    /// </summary>
    private readonly List<string> _calls = [];

    [Fact]
    public void Every_ease_leaves_from_the_start_and_arrives_at_the_end_without_a_jump() =>
        Assert.All(
            Enum.GetValues<Ease>(),
            ease =>
            {
                // Samples just inside the ends, so an ease that is right at exactly 0 and 1 but
                // jumps beside them still fails.
                Assert.Equal(0, ease.At(1e-5f), 0.01f);
                Assert.Equal(1, ease.At(1 - 1e-5f), 0.01f);
            }
        );

    [Fact]
    public void A_delayed_tween_starts_from_where_its_node_is_by_then()
    {
        var node = Show(new());
        // The start value is read after OnStart has moved the node: half a second into the move
        // from 100 to 200 gives 150, where a start read at creation would give 100.
        node.MoveTo(new(200, 0), 1).Eased(Ease.Linear).Delayed(1).OnStart(() => node.At(100, 0));

        Host.Advance(1.5);

        Assert.Equal(150, node.Position.X, 2f);
    }

    [Theory]
    [InlineData(false, "kill", 0)]
    [InlineData(true, "start complete kill", 100)]
    public void Killing_by_target_can_complete_first_and_spares_the_fade(bool complete, string calls, float x)
    {
        var node = Show(new());
        node.MoveTo(new(100, 0), 1).Delayed(1).OnStart(Note("start")).OnComplete(Note("complete")).OnKill(Note("kill"));
        node.FadeTo(0, 1);

        // The move is still in its delay here. Completing it therefore has to start it first,
        // which gives "start complete kill" and x at 100, while a plain kill leaves x at 0.
        Tween.KillAll(node, complete);
        Host.Advance(3);

        Assert.Equal((calls, x, 0f), (string.Join(' ', _calls), node.Position.X, node.Opacity));
    }

    [Fact]
    public void A_sequence_keeps_its_order_through_loops_a_restart_and_long_frames()
    {
        var node = Show(new());
        // With the scaling running beside the last move, one pass takes 0.1 + 0.1 + 0.2 = 0.4
        // seconds, and both loops 0.8.
        var sequence = new Sequence(node)
            .Append(node.MoveTo(new(100, 0), 0.1f))
            .AppendCallback(() => _calls.Add($"{node.Position.X}"))
            .AppendInterval(0.1f)
            .Append(node.MoveTo(new(300, 0), 0.1f))
            .Join(node.ScaleTo(2, 0.2f))
            .Looped(2)
            .Kept()
            .OnComplete(Note("end"));
        // One frame spans the first move, the callback and the interval, yet the callback must
        // still see x at exactly 100 and not a later value.
        Host.FrameTime = TimeSpan.FromSeconds(0.25);

        Host.Advance(1);
        Assert.Equal((300f, 2f), (node.Position.X, node.Scale.X));
        sequence.Restart();
        Assert.Equal((0f, 1f), (node.Position.X, node.Scale.X));
        Host.Advance(1);

        Assert.Equal("100 100 end 100 100 end", string.Join(' ', _calls));
    }

    [Fact]
    public void Tweens_die_with_their_node_and_one_that_throws_stops_no_other()
    {
        Node gone = Show(new()),
            kept = Show(new());
        gone.MoveTo(Vector2.One, 1).OnComplete(Note("complete"));
        // Throws when it is updated; the single error counted at the end shows that it is not run
        // again after the first.
        Tween.Over(null, 1, _ => throw new InvalidOperationException());
        Tween.Reserve(1);
        kept.PunchScale(Vector2.One, 1);
        kept.RotateTo(350, 1);

        gone.Destroy();
        Host.Advance(0.5);
        // The turn from 0 to 350 goes the short way, backwards through 360, so halfway it is near
        // 355 and not 175.
        Assert.InRange(kept.Rotation, 350, 360);
        Host.Advance(1);

        Assert.Empty(_calls);
        AssertNear(Vector2.One, kept.Scale);
        Assert.Equal(1, Host.Errors.RemoveAll(_ => true));
    }

    private Action Note(string call) => () => _calls.Add(call);

    /// <summary>
    /// Two timed ornaments ask for 80 and 50 milliseconds, and the smaller wins. One ornament that
    /// asks for nothing makes the first value false, even beside timed ones, and with no ornament
    /// at all it is true.
    /// </summary>
    [Theory]
    [InlineData(true, false, true, 50.0)]
    [InlineData(true, true, false, 50.0)]
    [InlineData(false, true, false, null)]
    [InlineData(false, false, true, null)]
    public void Ornaments_that_tell_when_they_next_change_let_the_host_rest_until_the_soonest(
        bool timed,
        bool untimed,
        bool tellTheirSteps,
        double? dueMilliseconds
    )
    {
        var node = Show(new Box().Sized(100));
        if (timed)
        {
            Tween.Over(node, 10, _ => Stage.StepDueIn(TimeSpan.FromMilliseconds(80))).AsOrnament();
            Tween.Over(node, 10, _ => Stage.StepDueIn(TimeSpan.FromMilliseconds(50))).AsOrnament();
        }
        if (untimed)
            node.RotateBy(360, 10).AsOrnament();

        Host.Step(3);
        Assert.Equal(
            (tellTheirSteps, dueMilliseconds),
            (Stage.OrnamentsTellTheirSteps, Stage.StepDue?.TotalMilliseconds)
        );
        // What a step asks for holds until the next one, which asks anew.
        Tween.KillAll(node);
        Host.Step();
        Assert.Equal((true, null), (Stage.OrnamentsTellTheirSteps, Stage.StepDue));
    }
}
