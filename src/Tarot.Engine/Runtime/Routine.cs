/*
 * Runs an enumerator step by step, with nested enumerators on a stack whose top one runs.
 * RoutineRunner asks IsReady before it resumes a routine with Advance, which goes on until a step
 * yields something to wait for. Stop only sets IsDone; the runner drops the routine later.
 */
using System.Collections;

namespace Tarot.Engine;

/// <summary>Steps that run a frame at a time. See <see cref="Component.StartRoutine"/>.</summary>
public sealed class Routine
{
    private readonly Stack<IEnumerator> _steps = [];
    private object? _awaited;
    private long _lastFrame;

    internal Routine(Component owner, IEnumerator steps)
    {
        Owner = owner;
        _steps.Push(steps);
    }

    public bool IsDone { get; private set; }

    internal Component Owner { get; }

    public void Stop() => IsDone = true;

    /// <summary>
    /// After yielding anything but a task or a routine, the steps resume in the first pass of a
    /// later frame, not in the same frame.
    /// </summary>
    internal bool IsReady(bool endOfFrame) =>
        _awaited switch
        {
            Task task => task.IsCompleted,
            Routine routine => routine.IsDone,
            _ => !endOfFrame && Time.FrameCount > _lastFrame,
        };

    internal void Advance()
    {
        _lastFrame = Time.FrameCount;
        try
        {
            // Rethrows the task's error so that the catch below logs it; a cancelled task ends the
            // routine without a log.
            if (_awaited is Task { IsFaulted: true } failed)
                failed.GetAwaiter().GetResult();
            IsDone |= _awaited is Task { IsCanceled: true };
            while (!IsDone)
            {
                var steps = _steps.Peek();
                if (!steps.MoveNext())
                {
                    // The outer steps go on at once, within the same frame.
                    _steps.Pop();
                    IsDone |= _steps.Count == 0;
                }
                else if (steps.Current is IEnumerator nested)
                {
                    _steps.Push(nested);
                }
                else
                {
                    _awaited = steps.Current;
                    return;
                }
            }
        }
        catch (Exception exception)
        {
            IsDone = true;
            EngineLog.Exception(exception);
        }
    }
}
