namespace Com.Ondrel.View.InGame.Card;

/// <summary>One change of a card's tint; each of its callbacks runs at most once.</summary>
internal sealed class CardTint(Image image, Color color, float time, float delay, Action? began, Action? completed)
{
    private Tween? _tween;
    private bool _hasBegun;
    private bool _isDone;

    /// <summary>A registered tint is brought to its end by a later one that would overlap it.</summary>
    public bool IsRegistered { get; init; }

    public float FullTime => time + delay;

    /// <summary>Told once the tint is over, however it ended.</summary>
    public Action<CardTint>? Removed { get; init; }

    public void Start()
    {
        if (time <= 0)
            Complete();
        else
            _tween = image.ColorTo(color, time).Delayed(delay).OnStart(OnBegin).OnComplete(OnComplete);
    }

    /// <summary>Takes the tint at once, and runs the callbacks that have not run.</summary>
    public void Complete()
    {
        Kill();
        image.Color = color;
        OnBegin();
        OnComplete();
    }

    public void Kill() => _tween?.Kill();

    public void OnBegin()
    {
        if (_hasBegun)
            return;
        _hasBegun = true;
        began?.Invoke();
    }

    public void OnComplete()
    {
        if (_isDone)
            return;
        _isDone = true;
        Removed?.Invoke(this);
        completed?.Invoke();
    }
}
