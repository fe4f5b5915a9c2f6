namespace Com.Ondrel.View.Component;

/// <summary>An animation that waits to be configured and started.</summary>
/// <param name="build">Creates the running tween.</param>
/// <param name="endStep">Writes the end value: after the animation, or in its place when it takes no time.</param>
/// <param name="isSequence">The tween is a sequence, which tells its begin and its end but not its kill.</param>
public sealed class TweenItem(
    object target,
    float time,
    Func<Tween>? build,
    Action? endStep = null,
    bool isSequence = false
)
{
    private Action<TweenItem>? _onBegin;
    private Action<TweenItem>? _onComplete;
    private Action<TweenItem>? _onKill;
    private Tween? _tween;
    private Ease _ease = Ease.OutQuad;
    private float _delay;
    private float _amplitude = Easing.DefaultAmplitude;
    private float _period;
    private bool _multi;

    public object Target => target;

    public object? ObjectUser { get; set; }

    public TweenItem SetDelay(float seconds) => With(_delay = seconds);

    public TweenItem SetEaseType(Ease ease) => With(_ease = ease);

    public TweenItem SetAmplitude(float amplitude) => With(_amplitude = amplitude);

    public TweenItem SetPeriod(float period) => With(_period = period);

    /// <summary>Lets the other animations of the target run on.</summary>
    public TweenItem SetMulti(bool multi = true) => With(_multi = multi);

    public TweenItem SetOnBegin(Action<TweenItem>? action) => With(_onBegin = action);

    public TweenItem SetOnComplete(Action<TweenItem>? action) => With(_onComplete = action);

    public TweenItem SetOnComplete(Action action) => SetOnComplete(_ => action());

    /// <summary>Runs when the animation is killed, which also follows its completion.</summary>
    public TweenItem SetOnKill(Action<TweenItem>? action) => With(_onKill = action);

    public TweenItem SetObjectUser(object? value) => With(ObjectUser = value);

    public void OnBegin() => _onBegin?.Invoke(this);

    public void OnComplete() => _onComplete?.Invoke(this);

    public void OnKill() => _onKill?.Invoke(this);

    /// <summary>The running tween; null before the start, and for an item that takes no time.</summary>
    public Tween? GetTween() => _tween;

    public void Start()
    {
        if (!_multi)
            Tween.KillAll(target);
        if (time > 0)
        {
            Animate();
            return;
        }

        OnBegin();
        endStep?.Invoke();
        OnComplete();
    }

    /// <summary>Kills every animation of the target where it stands.</summary>
    public void Stop()
    {
        endStep = null;
        Tween.KillAll(target);
    }

    private void Animate()
    {
        if (build is null)
            throw new GameDKException("tweenFunc isn't null");
        _tween = build()
            .For(target)
            .Delayed(_delay)
            .OnStart(OnBegin)
            .OnComplete(OnComplete)
            .OnComplete(() => endStep?.Invoke())
            .Eased(_ease, _amplitude, _period);
        if (!isSequence)
            _tween.OnKill(OnKill);
    }

    private TweenItem With<T>(T _) => this;
}
