/*
 * Hands waiting items to free agents and takes both back when the work is done. An agent is either
 * on the free stack or in the working list, and an item is either in the waiting list or held by
 * an agent. Each Update first steps the working agents, which frees those whose item is done, and
 * then starts waiting items on the free ones. Items that finish, fail or are removed go back to
 * the ReferencePool, so callers must not keep them. No lock is taken here.
 */
namespace GameDK;

/// <summary>Work items waiting by priority for a fixed set of agents.</summary>
public sealed class TaskPool<T>
    where T : TaskBase
{
    private readonly Stack<ITaskManager<T>> _freeTaskManagers = [];
    private readonly GameDKLinkedList<ITaskManager<T>> _workingTaskManagers = [];
    private readonly GameDKLinkedList<T> _waitingTasks = [];

    public bool Paused { get; set; }
    public int TotalTaskManagerCount => FreeTaskManagerCount + WorkingTaskManagerCount;
    public int FreeTaskManagerCount => _freeTaskManagers.Count;
    public int WorkingTaskManagerCount => _workingTaskManagers.Count;
    public int WaitingTaskCount => _waitingTasks.Count;

    public void AddTaskManager(ITaskManager<T> taskManager)
    {
        if (taskManager is null)
            throw new GameDKException("Task taskManager is invalid.");
        // Initialized before it joins the stack, so an agent that throws here is never offered
        // work.
        taskManager.Initialize();
        _freeTaskManagers.Push(taskManager);
    }

    /// <summary>Higher priorities go first; equal ones keep their order of arrival.</summary>
    public void AddTask(T task)
    {
        // Walks from the back past lower priorities only. With 5, 3, 3, 1 waiting, a new 3 passes
        // the 1 and lands behind the second 3; a new 9 passes them all and goes first.
        var ahead = _waitingTasks.Last;
        while (ahead is not null && ahead.Value.Priority < task.Priority)
            ahead = ahead.Previous;
        if (ahead is null)
            _waitingTasks.AddFirst(task);
        else
            _waitingTasks.AddAfter(ahead, task);
    }

    /// <summary>
    /// Looks among the waiting items first, then among the working agents, whose agent is reset and
    /// freed. False means that neither holds the number.
    /// </summary>
    public bool RemoveTask(int serialId)
    {
        if (_waitingTasks.FirstOrDefault(task => task.SerialId == serialId) is { } waiting)
            Drop(waiting);
        else if (_workingTaskManagers.FirstOrDefault(agent => agent.Task?.SerialId == serialId) is { } working)
            Finish(working);
        else
            return false;
        return true;
    }

    public void RemoveAllTasks()
    {
        // Reads the first node afresh each time, because Drop and Finish take it out of the list.
        while (_waitingTasks.First is { } waiting)
            Drop(waiting.Value);
        while (_workingTaskManagers.First is { } working)
            Finish(working.Value);
    }

    /// <summary>
    /// Working items come before waiting ones, and an agent that holds no item is left out.
    /// </summary>
    public TaskInfo[] GetAllTaskInfos() =>
        [
            .. _workingTaskManagers
                .Select(agent => agent.Task)
                .OfType<T>()
                .Select(task => InfoOf(task, task.Done ? TaskStatus.Done : TaskStatus.Doing)),
            .. _waitingTasks.Select(task => InfoOf(task, TaskStatus.Todo)),
        ];

    public void Update(float elapseSeconds, float realElapseSeconds)
    {
        if (Paused)
            return;
        // Goes first so that agents freed in this step can take waiting items in the same step.
        StepWorking(elapseSeconds, realElapseSeconds);
        StartWaiting();
    }

    public void Shutdown()
    {
        // Moves the working agents back to the stack, so that the loop below shuts down every
        // agent.
        RemoveAllTasks();
        while (_freeTaskManagers.TryPop(out var agent))
            agent.Shutdown();
    }

    private void StepWorking(float elapseSeconds, float realElapseSeconds)
    {
        for (var node = _workingTaskManagers.First; node is not null; )
        {
            var agent = node.Value;
            // An item that becomes done during this update is finished at the next one. An agent
            // without an item is freed as well.
            if (agent.Task is { Done: false })
            {
                agent.Update(elapseSeconds, realElapseSeconds);
                node = node.Next;
                continue;
            }
            // Must come before Finish, which removes the agent's node from the list.
            node = node.Next;
            Finish(agent);
        }
    }

    private void StartWaiting()
    {
        // The agent is popped last in the condition, so none is taken off the stack when no item
        // waits.
        for (var node = _waitingTasks.First; node is not null && _freeTaskManagers.TryPop(out var agent); )
        {
            var (task, next) = (node.Value, node.Next);
            // Listed as working before it starts, because Free expects to take it out of that list
            // on each outcome but CanResume.
            _workingTaskManagers.AddLast(agent);
            StartTaskStatus status;
            try
            {
                status = agent.Start(task);
            }
            catch
            {
                // An item whose start failed is dropped, so that no other agent starts it and it is released once.
                Free(agent);
                Drop(task);
                throw;
            }
            // CanResume leaves the item with its agent and only takes it off the waiting list.
            // HasToWait frees the agent and keeps the item in its place, so the next item in line
            // gets a try. Done and UnknownError free the agent and release the item.
            if (status != StartTaskStatus.CanResume)
                Free(agent);
            if (status == StartTaskStatus.CanResume)
                _waitingTasks.Remove(node);
            else if (status != StartTaskStatus.HasToWait)
                Drop(task);
            node = next;
        }
    }

    private void Drop(T waiting)
    {
        _waitingTasks.Remove(waiting);
        ReferencePool.Release(waiting);
    }

    private void Finish(ITaskManager<T> agent)
    {
        // Read before Free, since resetting the agent may make it forget its item. The release
        // comes last, so the agent is reset before the item is cleared.
        var task = agent.Task;
        Free(agent);
        if (task is not null)
            ReferencePool.Release(task);
    }

    private void Free(ITaskManager<T> agent)
    {
        agent.Reset();
        _workingTaskManagers.Remove(agent);
        _freeTaskManagers.Push(agent);
    }

    private static TaskInfo InfoOf(T task, TaskStatus status) =>
        new(task.SerialId, task.Priority, status, task.Description);
}
