/*
 * Keeps the running routines, which the stage steps twice a frame; Start takes a routine's first
 * step at once, and finished ones leave the list only in Step.
 */
using System.Collections;

namespace Tarot.Engine;

internal sealed class RoutineRunner
{
    private readonly List<Routine> _routines = [];

    public Routine Start(Component owner, IEnumerator steps)
    {
        var routine = new Routine(owner, steps);
        if (!owner.Node.IsShown)
        {
            EngineLog.Warning($"A routine cannot start on the inactive node {owner.Node}.");
            routine.Stop();
            return routine;
        }
        // Added before its first step, so that a StopAll called from within that step finds it.
        _routines.Add(routine);
        routine.Advance();
        return routine;
    }

    public void StopAll(Component owner)
    {
        foreach (var routine in _routines)
            if (routine.Owner == owner)
                routine.Stop();
    }

    public void Step(bool endOfFrame)
    {
        // The count is taken beforehand, since routines started during the pass are appended and
        // have already had their first step.
        for (int i = 0, count = _routines.Count; i < count; i++)
            if (_routines[i] is { IsDone: false } routine && routine.IsReady(endOfFrame))
                routine.Advance();
        _routines.RemoveAll(static routine => routine.IsDone);
    }
}
