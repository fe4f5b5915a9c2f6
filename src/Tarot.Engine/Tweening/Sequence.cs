/*
 * Plays other tweens from its own clock: Insert takes a tween from the stage's runner, and Apply
 * then seeks it to its local time. Completed members stay alive until the sequence is killed, so
 * that each loop can undo, reset and replay them.
 */
using System.Runtime.CompilerServices;

namespace Tarot.Engine;

/// <summary>Tweens and callbacks on one timeline. Its members are killed with it and no longer found by their targets.</summary>
public sealed class Sequence(object? target = null) : Tween(target, 0, Ease.Linear)
{
    private readonly List<(float At, Tween Tween)> _members = [];
    private float _lastStart;

    /// <summary>After everything so far.</summary>
    public Sequence Append(Tween tween) => Insert(_lastStart = Seconds, tween);

    /// <summary>Together with the tween appended last.</summary>
    public Sequence Join(Tween tween) => Insert(_lastStart, tween);

    public Sequence Insert(float at, Tween tween)
    {
        tween.IsNested = true;
        // Keeps the list sorted by start time, with ties in the order of insertion.
        _members.Insert(_members.FindLastIndex(member => member.At <= at) + 1, (at, tween));
        // The length is read now: a delay or loops given to the member later do not extend the
        // sequence.
        Seconds = Math.Max(Seconds, at + tween.TotalSeconds);
        return this;
    }

    public Sequence AppendInterval(float seconds)
    {
        // A Join after an interval starts with the interval, not after it.
        _lastStart = Seconds;
        Seconds += seconds;
        return this;
    }

    public Sequence AppendCallback(Action action) => InsertCallback(_lastStart = Seconds, action);

    public Sequence InsertCallback(float at, Action action) => Insert(at, new Sequence().OnComplete(action));

    internal override void Reset()
    {
        base.Reset();
        ResetMembers();
    }

    private protected override void Apply(float share, bool backwards)
    {
        if (backwards)
            UndoMembers();
        if (backwards && share == 0)
            return;
        for (var i = 0; i < _members.Count && IsAlive; i++)
        {
            var (at, tween) = _members[i];
            // Seeks past the end, so that rounding cannot leave a member unfinished.
            if (share >= 1)
                tween.Seek(tween.TotalSeconds + 1);
            else if (share * Seconds >= at)
                tween.Seek(share * Seconds - at);
        }
    }

    private protected override void OnNextLoop(bool yoyo)
    {
        // Members cut short by the frame reach their end before they are undone.
        Apply(1, backwards: false);
        UndoMembers();
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private protected override void OnKilled()
    {
        foreach (var (_, tween) in _members)
            tween.Kill();
    }

    private void UndoMembers()
    {
        // Last to first, so that where two members write the same property, the earliest start
        // value stands. Undo skips tweens that have not started, so it must come before the reset.
        for (var i = _members.Count - 1; i >= 0; i--)
            _members[i].Tween.Undo();
        ResetMembers();
    }

    private void ResetMembers()
    {
        foreach (var (_, tween) in _members)
            tween.Reset();
    }
}
