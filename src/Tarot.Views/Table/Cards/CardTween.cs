namespace Com.Ondrel.View.InGame.Card;

/// <summary>Where a card lies: under which anchor, and how from there.</summary>
public readonly record struct CardPose(Node Parent, Vector2 Position = default, float Scale = 1, float Rotation = 0);

public enum CardFlight
{
    Flat,

    /// <summary>The card swells half-way, as if it were thrown.</summary>
    Zoom,

    /// <summary>The card hangs over its place, then drops on it.</summary>
    Landing,

    /// <summary>The card reaches its place in half the time, then settles there.</summary>
    Last,
}

/// <summary>One move of a card. It sets off from wherever the card is when its delay ends.</summary>
public sealed class CardTween(CardItem card, CardPose target, float time, float delay)
{
    private const float ZoomScale = 1.35f;
    private const float LandingScale = 1.45f;
    private const float LandingRise = 5 / 6f;

    private Tween? _tween;
    private CardPose _start;
    private Vector2 _position = target.Position;

    private bool _isComplete;
    private bool _hasCalledBegan;

    public CardFlight Flight { get; init; }

    /// <summary>The target's position is a point of the window, found in the parent when the move begins.</summary>
    public bool IsWorldPosition { get; init; }

    /// <summary>A registered move is snapped to its end by one that would overlap it; the others just give way.</summary>
    public bool IsRegistered { get; init; }

    public Action? Began { get; init; }

    public Action? Completed { get; init; }

    public bool HasBegun { get; private set; }

    public float FullTime => time + delay;

    public void Start()
    {
        if (time <= 0)
            Complete();
        else
            _tween = Tween
                .Over(card.Node, time, Apply)
                .Eased(Ease.Linear)
                .Delayed(delay)
                .OnStart(OnBegin)
                .OnComplete(OnComplete);
    }

    /// <summary>Puts the card on its target at once, and runs the callbacks that have not run.</summary>
    public void Complete()
    {
        Kill();
        SetOff();
        Apply(1);
        OnBegin();
        OnComplete();
    }

    public void Kill() => _tween?.Kill();

    /// <summary>Stops a move that has not set off, and runs its callbacks without moving the card.</summary>
    public void GiveWay()
    {
        Kill();
        HasBegun = true;
        if (!_hasCalledBegan)
        {
            _hasCalledBegan = true;
            Began?.Invoke();
        }
        OnComplete();
    }

    public void OnBegin()
    {
        SetOff();
        if (_hasCalledBegan)
            return;
        _hasCalledBegan = true;
        Began?.Invoke();
    }

    // Takes the card under its new parent once, from wherever it is then.
    private void SetOff()
    {
        if (HasBegun)
            return;
        HasBegun = true;
        card.HandOverTo(this);
        var node = card.Node;
        node.SetParent(target.Parent, keepWorldPosition: true);
        var shortestTurn = MathF.IEEERemainder(target.Rotation - node.Rotation, 360);
        _start = new(target.Parent, node.Position, node.Scale.Y, target.Rotation - shortestTurn);
        _position = IsWorldPosition ? target.Parent.ToLocal(target.Position) : target.Position;
    }

    public void OnComplete()
    {
        if (_isComplete)
            return;
        _isComplete = true;
        card.Forget(this);
        Completed?.Invoke();
    }

    private void Apply(float share)
    {
        if (card.Leading != this)
            return;
        var isLanding = Flight == CardFlight.Landing;
        var turned = (isLanding ? Ease.InOutCubic : Ease.OutQuad).At(share);
        var isHalfTime = (Flight is CardFlight.Landing or CardFlight.Last) && !IsWorldPosition;
        card.Node.Position = Vector2.Lerp(_start.Position, _position, Ease.OutQuad.At(isHalfTime ? 2 * share : share));
        card.Node.Rotation = float.Lerp(_start.Rotation, target.Rotation, turned);
        card.Scale = Flight switch
        {
            CardFlight.Zoom => Swell(share, ZoomScale, 0.5f, Ease.OutQuad, Ease.OutQuad),
            CardFlight.Landing => Swell(share, LandingScale, LandingRise, Ease.InOutCubic, Ease.OutBack),
            _ => float.Lerp(_start.Scale, target.Scale, turned),
        };
    }

    private float Swell(float share, float peak, float peakAt, Ease rise, Ease fall) =>
        share < peakAt
            ? float.Lerp(_start.Scale, target.Scale * peak, rise.At(share / peakAt))
            : float.Lerp(target.Scale * peak, target.Scale, fall.At((share - peakAt) / (1 - peakAt)));
}
