/*
 * Checks how waiting code is resumed by the frames of a stage: awaited tasks, routines made of
 * iterators, and waits on conditions. The tests start the wait inside Stage.Run or on a node's
 * group, move time with Host.Step or Host.Advance, and then look at what has run.
 */
using System.Collections;

namespace Tarot.Engine.Tests.Runtime;

public class WaitTests : StageTest
{
    [Fact]
    public void Awaits_resume_on_the_frame_thread_and_end_with_their_node()
    {
        var node = Show(new());
        List<(int Thread, double Time)> resumed = [];
        Stage.Run(() => Live().Forget());

        Host.Advance(1.5);
        node.Destroy();
        // Two more seconds would let the loop come round again if the node's end had not cancelled
        // its wait.
        Host.Advance(2);

        Assert.Equal(2, resumed.Count);
        Assert.All(resumed, step => Assert.Equal(Environment.CurrentManagedThreadId, step.Thread));
        Assert.Equal(1, resumed[1].Time - resumed[0].Time, 0.02);

        async Task Live()
        {
            await Background.Run(() => 1);
            while (true)
            {
                resumed.Add((Environment.CurrentManagedThreadId, Time.Elapsed));
                await Wait.Seconds(1, node.Destroyed);
            }
        }
    }

    [Fact]
    public void A_routine_runs_nested_steps_and_stops_when_its_node_is_hidden()
    {
        var owner = Show(new()).Group;
        var count = 0;
        var routine = owner.StartRoutine(Outer());
        // A routine runs up to its first yield as soon as it is started, before any frame.
        Assert.Equal(1, count);

        Host.Step(3);
        owner.Node.Active = false;
        owner.Node.Active = true;
        Host.Step(3);

        // Each of the three steps ends one Inner and starts the next within the same frame, so 1 +
        // 3 = 4. Hiding the node ends the routine for good: showing it again and stepping adds
        // nothing.
        Assert.Equal((4, true), (count, routine.IsDone));

        IEnumerator Outer()
        {
            while (true)
                yield return Inner();
        }

        IEnumerator Inner()
        {
            count++;
            yield return null;
        }
    }

    [Fact]
    public void A_stalled_frame_counts_in_full_for_real_time_and_capped_for_animations()
    {
        Task real = null!,
            framed = null!;
        Stage.Run(() => (real, framed) = (Wait.ForReal(TimeSpan.FromSeconds(1)), Wait.For(TimeSpan.FromSeconds(1))));
        Host.FrameTime = TimeSpan.FromSeconds(2);
        Host.Step();

        Assert.Equal((2f, 0.25f), Stage.Run(() => (Time.RealDelta, Time.Delta)));
        // The frame lasted 2 seconds, which is past the real wait of 1, but it counts for only
        // 0.25 of the other.
        Assert.Equal((true, false), (real.IsCompleted, framed.IsCompleted));
    }

    [Fact]
    public void A_condition_that_fails_at_once_faults_the_wait_instead_of_throwing()
    {
        Task wait = null!;
        Stage.Run(() => wait = Wait.Until(() => throw new InvalidOperationException("broken")));

        // No frame has run, so the condition must have been tried within the call. GetResult
        // rethrows the exception itself, where Task.Wait would wrap it in an AggregateException.
        Assert.Equal("broken", Assert.Throws<InvalidOperationException>(() => wait.GetAwaiter().GetResult()).Message);
    }
}
