/*
 * Covers the cache built on ReferencePool, the pool's strict checks, and the scheduling of
 * TaskPool. The scheduling tests use Job as an empty task and Agent as the one worker, which
 * records the order of starts and finishes a job on its next update. One agent means one job at a
 * time, so that record is the order the pool chose.
 */
using GameDK;

namespace Tarot.Common.Tests.Pooling;

public sealed class PoolTests
{
    [Fact]
    public void A_cache_miss_leaves_an_empty_entry_and_removal_clears_it_for_reuse()
    {
        var cache = new CacheManager<int, string>();

        // A miss returns false but still creates the entry, so the second call returns true
        // although no data has been set.
        Assert.False(cache.GetOrAdd(5, out var entry));
        Assert.True(cache.GetOrAdd(5, out _));
        entry.UpdateData("arena");
        cache.Remove(5);
        cache.GetOrAdd(6, out var next);

        // Remove gave the entry back to the pool, so key 6 receives the same object. Its data must
        // be gone by then.
        Assert.Same(entry, next);
        Assert.Null(next.Data);
    }

    [Fact]
    public void Strict_checks_refuse_a_second_release_and_a_reference_that_is_no_class()
    {
        // The switch is static and applies to the whole process, so the test turns it off again at
        // the end.
        ReferencePool.EnableStrictCheck = true;
        var entry = ReferencePool.Acquire<CacheData<Guid>>();
        ReferencePool.Release(entry);

        Assert.Equal(
            "The reference has been released.",
            Assert.Throws<GameDKException>(() => ReferencePool.Release(entry)).Message
        );
        Assert.Equal(
            "Reference type is not a non-abstract class type.",
            Assert.Throws<GameDKException>(() => ReferencePool.Release(new Token())).Message
        );
        ReferencePool.EnableStrictCheck = false;
    }

    [Fact]
    public void Tasks_start_by_priority_then_by_arrival_and_a_removed_one_frees_its_agent()
    {
        var (pool, agent) = (new TaskPool<Job>(), new Agent());
        pool.AddTaskManager(agent);
        // Serial numbers are the positions 0 to 4, so by priority and then arrival the order is 1,
        // 3, 4, 0, 2.
        foreach (var (serial, priority) in new[] { 0, 5, 0, 5, 1 }.Index())
        {
            var job = new Job();
            job.Initialize(serial, priority);
            pool.AddTask(job);
        }

        pool.Update(0, 0);
        // Job 1 is running and job 4 still waiting; both can be removed, while an unknown serial
        // gives false. Freeing the agent lets job 3 start next.
        Assert.True(pool.RemoveTask(1) && pool.RemoveTask(4) && !pool.RemoveTask(99));
        for (var i = 0; i < 10; i++)
            pool.Update(0, 0);

        Assert.Equal([1, 3, 0, 2], agent.Started);
        Assert.Empty(pool.GetAllTaskInfos());
    }

    [Fact]
    public void An_item_whose_start_throws_is_dropped_once_and_the_agent_goes_back_to_work()
    {
        var (pool, agent) = (new TaskPool<Job>(), new Agent { FailFirst = true });
        pool.AddTaskManager(agent);
        var jobs = new[] { new Job(), new Job() };
        foreach (var (serial, job) in jobs.Index())
        {
            job.Initialize(serial + 1, 0);
            pool.AddTask(job);
        }

        Assert.Throws<InvalidOperationException>(() => pool.Update(0, 0));
        // The exception leaves Update, yet the failed job is gone, the agent is free again and
        // only job 2 waits.
        Assert.Equal((1, 0, 1), (pool.FreeTaskManagerCount, pool.WorkingTaskManagerCount, pool.WaitingTaskCount));
        pool.Update(0, 0);

        Assert.Equal([1, 2], agent.Started);
        Assert.Equal([new TaskInfo(2, 0, GameDK.TaskStatus.Doing, null)], pool.GetAllTaskInfos());
    }

    private sealed class Job : TaskBase;

    /// <summary>
    /// A struct can implement IReference but gets boxed when passed on, and the strict check
    /// refuses it.
    /// </summary>
    private struct Token : IReference
    {
        public readonly void Clear() { }
    }

    private sealed class Agent : ITaskManager<Job>
    {
        public List<int> Started { get; } = [];
        public Job? Task { get; private set; }
        public bool FailFirst { get; set; }

        public void Initialize() => Reset();

        public void Update(float elapseSeconds, float realElapseSeconds) => Task!.Done = true;

        public void Shutdown() => Reset();

        public void Reset() => Task = null;

        public StartTaskStatus Start(Job task)
        {
            // The serial is recorded before the throw, so a retried job would appear twice in
            // Started.
            Started.Add((Task = task).SerialId);
            if (FailFirst && Started.Count == 1)
                throw new InvalidOperationException("start event failed");
            return StartTaskStatus.CanResume;
        }
    }
}
