using System.Numerics;
using System.Runtime.CompilerServices;

namespace Tarot.Engine;

/// <summary>An animation. It starts by itself, and ends when it completes, is killed, or its target is destroyed.</summary>
public abstract class Tween
{
    public const int Forever = -1;

    private TaskCompletionSource? _done;
    private Action? _onStart;
    private Action? _onUpdate;
    private Action? _onComplete;
    private Action? _onKill;
    private float _amplitude = Easing.DefaultAmplitude;
    private float _period;
    private Ease _ease;
    private int _loops = 1;
    private int _loop;
    private bool _yoyo;
    private bool _kept;
    private bool _prepared;
    private bool _started;
    private double _elapsed;

    private protected Tween(object? target, float seconds, Ease ease)
    {
        (Target, Seconds, _ease) = (target, Math.Max(0, seconds), ease);
        Stage.Current.Tweens.Add(this);
    }

    /// <summary>What the tween is found by, and what it dies with if that is a node or a component.</summary>
    public object? Target { get; set; }

    /// <summary>The length of one loop.</summary>
    public float Seconds { get; private protected set; }

    public float Delay { get; private set; }

    public bool IsAlive { get; private set; } = true;

    public bool IsComplete { get; private set; }

    public bool IsPlaying => IsAlive && !IsComplete && !IsPaused;

    /// <summary>Ends when the tween completes or is killed.</summary>
    public Task Done => IsAlive && !IsComplete ? (_done ??= new()).Task : Task.CompletedTask;

    internal bool IsPaused { get; private set; }

    /// <summary>A sequence has taken it over from the stage.</summary>
    internal bool IsNested { get; set; }

    /// <summary>It loops by itself to adorn a screen at rest; see <see cref="AsOrnament"/>.</summary>
    internal bool IsOrnament { get; private set; }

    internal float TotalSeconds => Delay + Seconds * Math.Max(1, _loops);

    /// <summary>Nothing that it writes can show for now, such as the turn of a node that a clip hides: it is no motion.</summary>
    internal virtual bool ShowsNothing => false;

    public static Tween To(object? target, Func<float> get, Action<float> set, float end, float seconds) =>
        new ValueTween<float>(target, seconds, get, (start, share) => float.Lerp(start, end, share), set);

    public static Tween To(object? target, Func<Vector2> get, Action<Vector2> set, Vector2 end, float seconds) =>
        new ValueTween<Vector2>(target, seconds, get, (start, share) => Vector2.Lerp(start, end, share), set);

    public static Tween To(object? target, Func<Color> get, Action<Color> set, Color end, float seconds) =>
        new ValueTween<Color>(target, seconds, get, (start, share) => Color.Lerp(start, end, share), set);

    /// <summary>Calls back with the eased share of the time, from 0 to 1.</summary>
    public static Tween Over(object? target, float seconds, Action<float> apply) =>
        To(target, [MethodImpl(MethodImplOptions.AggressiveOptimization)] static () => 0, apply, 1, seconds);

    public static Tween After(object? target, float seconds, Action action) =>
        new Sequence(target).AppendInterval(seconds).OnComplete(action);

    public static void KillAll(object? target, bool complete = false)
    {
        foreach (var tween in Of(target))
            tween.Kill(complete);
    }

    public static void CompleteAll(object? target)
    {
        foreach (var tween in Of(target))
            tween.Complete();
    }

    public static bool IsAnimating(object? target) => Of(target).Any(tween => !tween.IsComplete);

    /// <summary>The live tweens of a target, oldest first.</summary>
    public static IReadOnlyList<Tween> Of(object? target) =>
        target is null ? [] : Stage.CurrentOrNull?.Tweens.Of(target) ?? [];

    /// <summary>Makes room ahead of time. It is never a limit.</summary>
    public static void Reserve(int capacity) => Stage.Current.Tweens.Reserve(capacity);

    public Tween Eased(Ease ease, float amplitude = Easing.DefaultAmplitude, float period = 0) =>
        Chain((_ease, _amplitude, _period) = (ease, amplitude, period));

    public Tween Delayed(float seconds) => Chain(Delay = Math.Max(0, seconds));

    /// <summary>Plays that many times, or <see cref="Forever"/>; a yoyo plays every second loop backwards.</summary>
    public Tween Looped(int loops = Forever, bool yoyo = false) => Chain((_loops, _yoyo) = (loops, yoyo));

    /// <summary>Stays alive after completing, so that it can be restarted.</summary>
    public Tween Kept() => Chain(_kept = true);

    public Tween For(object? target) => Chain(Target = target);

    /// <summary>
    /// Marks an animation that loops by itself to adorn a screen at rest. The frames that only ornaments ask for keep
    /// the window at its resting pace, which is slower; anything else that moves brings back the full frame rate.
    /// </summary>
    public Tween AsOrnament() => Chain(IsOrnament = true);

    /// <summary>When the delay ends, just before the start value is read.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public Tween OnStart(Action? action) => Chain(_onStart += action);

    public Tween OnUpdate(Action? action) => Chain(_onUpdate += action);

    public Tween OnComplete(Action? action) => Chain(_onComplete += action);

    /// <summary>When the tween is killed, which also follows its completion.</summary>
    public Tween OnKill(Action? action) => Chain(_onKill += action);

    public Tween Pause() => Chain(IsPaused = true);

    public Tween Play() => Chain(IsPaused = false);

    /// <summary>Goes back to the start values and pauses.</summary>
    public Tween Rewind()
    {
        if (IsAlive && _started)
            Apply(0, backwards: true);
        Reset();
        return Pause();
    }

    public Tween Restart() => Rewind().Play();

    /// <summary>Jumps to the end and runs the callbacks. An endless tween has no end, and goes on.</summary>
    public void Complete()
    {
        if (_loops != Forever)
            Seek(double.MaxValue);
    }

    public void Kill(bool complete = false)
    {
        if (complete)
            Complete();
        if (!IsAlive)
            return;
        IsAlive = false;
        OnKilled();
        EngineLog.Guard(_onKill);
        _done?.TrySetResult();
    }

    internal void Step(float delta)
    {
        if (!IsPaused || TargetIsGone)
            Seek(_elapsed + delta);
    }

    internal void Seek(double time)
    {
        if (IsAlive && TargetIsGone)
            Kill();
        if (!IsAlive || IsComplete)
            return;
        _elapsed = time;
        if (time < Delay)
            return;
        try
        {
            Show(time - Delay);
        }
        catch (Exception exception)
        {
            EngineLog.Exception(exception);
            Kill();
        }
    }

    /// <summary>Lets the tween play again from the start values that it has already read.</summary>
    internal virtual void Reset() =>
        (_elapsed, _loop, _started, IsComplete, _done) = (0, 0, false, false, IsComplete ? null : _done);

    internal void Undo()
    {
        if (IsAlive && _started && !TargetIsGone)
            Apply(0, backwards: true);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private protected virtual void Prepare() { }

    private protected abstract void Apply(float share, bool backwards);

    private protected virtual void OnNextLoop(bool yoyo) { }

    private protected virtual void OnKilled() { }

    private bool TargetIsGone => Target is Node { IsDestroyed: true } or Component { IsDestroyed: true };

    private void Show(double time)
    {
        if (!_started && !Begin())
            return;
        var ended = _loops != Forever && time >= Seconds * _loops - 1e-5;
        var loop = ended ? _loops - 1 : (int)(time / Math.Max(Seconds, 1e-3));
        var share = ended || Seconds == 0 ? 1 : (float)(time / Seconds - loop);
        if (loop != _loop)
            OnNextLoop(_yoyo);
        _loop = loop;
        var backwards = _yoyo && loop % 2 == 1;
        Apply(_ease.At(backwards ? 1 - share : share, _amplitude, _period), backwards);
        _onUpdate?.Invoke();
        if (!ended || !IsAlive || IsComplete)
            return;

        IsComplete = true;
        EngineLog.Guard(_onComplete);
        // The callback may have restarted the tween.
        if (!IsComplete)
            return;
        if (!_kept && !IsNested)
            Kill();
        _done?.TrySetResult();
    }

    private bool Begin()
    {
        _started = true;
        _onStart?.Invoke();
        if (!IsAlive || IsComplete)
            return false;
        if (!_prepared)
            Prepare();
        return _prepared = true;
    }

    private Tween Chain<T>(T _) => this;
}
