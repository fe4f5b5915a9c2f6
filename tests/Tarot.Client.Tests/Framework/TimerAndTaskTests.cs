/*
 * Checks the timers, the countdown, the task lists and the waits that run on the client's frames.
 * Advance and Step move time, while Stall lets a long time pass in a single frame, which separates
 * code that follows the clock from code that counts frames. Callbacks raise a shared counter or
 * add to a shared list, and each test compares these at the end.
 */
using System.Collections;
using Com.Ondrel.Core.Task;
using Com.Ondrel.Utils;
using Com.Ondrel.Utils.Timer;
using Com.Ondrel.WebService;

namespace Tarot.Client.Tests.Framework;

public sealed class TimerAndTaskTests : IDisposable
{
    private readonly ClientHarness _client = new ClientHarness().Start();
    private readonly List<string> _steps = [];
    private int _calls;

    public void Dispose() => _client.Dispose();

    [Fact]
    public void A_timer_calls_back_at_its_start_and_then_as_often_as_it_may()
    {
        // The call at the start comes on top of the three allowed: 0, 1 and 2 seconds give 3 calls
        // by 2.5 seconds, and the one at 3 seconds is the fourth and last.
        var timer = new TimerManager.Timer(1, 3, () => _calls++);

        timer.StartTimer(callbackOnStart: true);
        _client.Advance(2.5);
        Assert.Equal(3, _calls);
        _client.Advance(3);

        Assert.Equal((4, false), (_calls, timer.IsAlive));
    }

    [Fact]
    public void Stopping_all_timers_spares_a_paused_one_whose_pause_counts_as_waiting()
    {
        // A limit of 0 means no limit.
        var paused = new TimerManager.Timer(1, 0, () => _calls++);
        paused.StartTimer();
        // Adds 100 a call, so a single call that slipped through could not be mistaken for the
        // paused timer's.
        new TimerManager.Timer(1, 0, () => _calls += 100).StartTimer();
        paused.PauseTimer();

        TimerManager.StopAll();
        _client.Advance(5);
        paused.ResumeTimer();
        // The five seconds of pause already cover the one-second wait, so the call comes right
        // after the resume, and once, not five times.
        _client.Advance(0.1);

        Assert.Equal(1, _calls);
    }

    [Fact]
    public void A_late_call_starts_the_next_wait_afresh()
    {
        var timer = new TimerManager.Timer(1, 0, () => _calls++);
        timer.StartTimer();
        _client.Advance(0.5);
        timer.PauseTimer();
        _client.Advance(5);
        timer.ResumeTimer();
        // The overdue call comes just after the resume and the next wait starts there: 0.7 seconds
        // is too short for a second call, 0.7 + 0.4 = 1.1 is enough.
        _client.Advance(0.7);

        Assert.Equal(1, _calls);
        _client.Advance(0.4);
        Assert.Equal(2, _calls);
    }

    [Fact]
    public void A_timer_stopped_and_started_within_one_step_is_stepped_once()
    {
        var timer = new TimerManager.Timer(0, 0, () => _calls++);
        timer.StartTimer();
        timer.StopTimer();
        timer.StartTimer();

        _client.Advance(1);

        // An interval of 0 calls at every step, about fifty in a second. A timer registered twice
        // would give about a hundred.
        Assert.InRange(_calls, 49, 51);
    }

    [Fact]
    public void A_millisecond_timer_reports_the_time_that_passed_and_outlives_a_failing_neighbour()
    {
        List<double> elapsed = [];
        // This neighbour throws throughout the run, and the slower timer must still report on
        // time.
        new TimerManagerX.TimerX(10, 0, () => throw new InvalidOperationException()).StartTimer();
        new TimerManagerX.TimerX(1000, elapsed.Add).StartTimer();

        _client.Advance(2.5);

        Assert.Equal(2, elapsed.Count);
        Assert.All(elapsed, milliseconds => Assert.InRange(milliseconds, 980, 1020));
    }

    [Fact]
    public void A_countdown_follows_the_clock_through_slow_frames_and_stalls()
    {
        List<long> ticks = [];
        var countdown = new Countdown(ticks.Add, onEnd: () => _calls++);
        countdown.Start(1000);

        // 100 frames of 0.6 seconds make 60 seconds on the clock, which leaves 939.
        for (var frame = 0; frame < 100; frame++)
            Stall(0.6);
        Assert.Equal(1000 - 61, countdown.Remaining);
        ticks.Clear();

        // 939 - 600 = 339, and the next stall passes the end and stops at 0. Each long frame gives
        // one tick, not one for each second skipped.
        Stall(600);
        Stall(600);
        _client.Advance(3);
        Assert.Equal([339, 0], ticks);
        Assert.Equal(1, _calls);
    }

    [Fact]
    public void In_a_list_a_yielded_task_runs_alongside_and_an_endless_one_survives_its_errors()
    {
        var tasks = new TaskList();
        tasks.Add(
            Steps("a", Steps("child", [null]), null),
            TaskExecutor.EveryFrame(() => throw new InvalidOperationException()),
            Steps("b", "again", null)
        );

        TaskExecutor.Process(tasks);
        TaskExecutor.Process(tasks);

        Assert.Equal(["a", "b", "b", "child", "a"], _steps);
        // One error for each pass: the throwing task stays in the list.
        Assert.Equal(2, _client.Host.Errors.Count);
        // A walk sees the tasks still pending, the yielded one among them, and leaves the list as it was.
        Assert.Equal(2, tasks.Cast<IEnumerator>().Count());
    }

    [Fact]
    public void In_a_collection_a_task_waits_for_the_one_it_yields_and_the_batch_completes_once()
    {
        var batch = new ParallelTaskCollection(
            "batch",
            Steps("a"),
            Steps("b", Steps("child", [null]), null),
            Steps("c", [null])
        );
        batch.onComplete += () => _steps.Add("done");

        while (batch.MoveNext())
            _steps.Add("|");

        // The last task is stepped first, and "child" runs in the same step as the b that yields
        // it. The second "b" has to wait for the next step, when the child has ended. Task a
        // yields nothing and so logs nothing.
        Assert.Equal(["c", "b", "child", "|", "b", "|", "done"], _steps);
    }

    [Fact]
    public void Waits_for_something_that_never_ends_time_out_on_the_frame_clock()
    {
        var never = new TaskCompletionSource().Task;
        var wait = new YieldInstructionEnumerator(never, timeOut: 2000);
        Assert.True(wait.MoveNext());

        // Waiting for this timeout steps the frames, and that time also runs out the first wait,
        // which is then asked again.
        Assert.False(_client.Await(TaskUtil.WhenAllOrTimeout(never)));

        Assert.Equal((false, "Time Out"), (wait.MoveNext(), wait.Error));
    }

    [Fact]
    public void A_wait_sees_its_operation_end_at_the_next_frame_whatever_the_outcome()
    {
        var operation = new TaskCompletionSource();
        var wait = new YieldInstructionEnumerator(operation.Task, timeOut: 2000);
        operation.SetException(new IOException("lost"));
        // The operation has failed already, but the wait notices only once a frame has passed.
        Assert.True(wait.MoveNext());

        _client.Step();

        // Error stays null, since it tells of a timeout and not of the operation's own failure.
        Assert.Equal((false, null), (wait.MoveNext(), wait.Error));
        Assert.Empty(_client.Host.Errors);
    }

    [Fact]
    public void A_progress_wait_reports_every_frame_and_ends_on_a_failure_that_the_caller_then_reads()
    {
        var operation = new TaskCompletionSource<string?>();
        List<float> reported = [];
        // The progress is the number of earlier reports divided by ten, so 0, 0.1 and 0.2 prove
        // three reports, none lost or doubled.
        var wait = _client.Stage.Run(() => TaskUtil.Task(operation.Task, () => reported.Count / 10f, reported.Add));
        _client.Step(2);
        operation.SetException(new IOException("lost"));
        _client.Await(wait);

        Assert.Equal([0f, 0.1f, 0.2f], reported);
        Assert.False(TaskUtil.IsCompleteAndSucceeded(operation.Task));
        Assert.Equal("Status Faulted/IsDone True/HasResult False", TaskUtil.DebugInfo(operation.Task));
        // A task that ended with a null result does not count as succeeded, while 0 is a result
        // like any other.
        Assert.False(TaskUtil.IsCompleteAndSucceeded(Task.FromResult<string?>(null)));
        Assert.True(TaskUtil.IsCompleteAndSucceeded(Task.FromResult(0)));
    }

    [Fact]
    public void A_delay_counts_real_time_and_a_wait_object_is_asked_until_it_lets_go()
    {
        var asked = 0;
        // The condition holds for the first two questions and lets go at the third; the count
        // stays at 3 because it is not asked again.
        var (delay, waiting) = _client.Stage.Run(() => (TaskUtil.Delay(1000), TaskUtil.Task(() => ++asked < 3)));
        Stall(2);

        Assert.True(delay.IsCompleted);
        _client.Step(2);
        Assert.Equal((true, 3), (waiting.IsCompleted, asked));
        Assert.True(TaskUtil.Task(keepWaiting: null).IsCompleted);
    }

    private void Stall(double seconds)
    {
        // The clock moves before the step, so that one frame sees the whole gap.
        _client.Clock.Advance(TimeSpan.FromSeconds(seconds));
        _client.Step();
    }

    /// <summary>
    /// Logs its name before each yield, so the list shows when each step ran. A lone null must be
    /// written [null], because a bare null would be taken for the whole array and the loop would
    /// fail.
    /// </summary>
    private IEnumerator Steps(string name, params object?[] yields)
    {
        foreach (var value in yields)
        {
            _steps.Add(name);
            yield return value;
        }
    }
}
