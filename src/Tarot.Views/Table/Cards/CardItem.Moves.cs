using System.Runtime.CompilerServices;

namespace Com.Ondrel.View.InGame.Card;

public partial class CardItem
{
    public const float MoveTime = 0.5f;

    private readonly List<CardTween> _cardTweens = [];

    /// <summary>The card is moving, or is about to.</summary>
    public bool HasTween => _cardTweens.Count > 0;

    /// <summary>The registered moves: those that a later one snaps to their ends.</summary>
    public int TweenCount => _cardTweens.Count(tween => tween.IsRegistered);

    /// <summary>The move that began last, which alone places the card.</summary>
    internal CardTween? Leading { get; private set; }

    /// <param name="forceComplete">Registers the move, and first snaps the registered ones that it would overlap.</param>
    /// <param name="worldPosition">The target's position is a point of the window, not of its parent.</param>
    public void Move(
        CardPose target,
        float time = MoveTime,
        float delay = 0,
        Action? onBegin = null,
        Action? onComplete = null,
        bool forceComplete = true,
        CardFlight flight = CardFlight.Flat,
        bool worldPosition = false
    )
    {
        if (
            forceComplete
            && _cardTweens.Exists(
                [MethodImpl(MethodImplOptions.AggressiveOptimization)]
                (earlier) => earlier.IsRegistered && earlier.FullTime > delay
            )
        )
            ForceKill();
        var tween = new CardTween(this, target, time, delay)
        {
            Flight = flight,
            IsWorldPosition = worldPosition,
            IsRegistered = forceComplete,
            Began = onBegin,
            Completed = onComplete,
        };

        _cardTweens.Add(tween);
        tween.Start();
    }

    /// <summary>Moves the card as the last one of a trick: it reaches its place in half the time, then settles.</summary>
    /// <param name="zoomEffect">Swells the card over its place before it drops there.</param>
    public void MoveLastCard(
        CardPose target,
        float time = MoveTime,
        float delay = 0,
        Action? onBegin = null,
        Action? onComplete = null,
        bool forceComplete = true,
        bool zoomEffect = false,
        bool worldPosition = false
    ) =>
        Move(
            target,
            time,
            delay,
            onBegin,
            onComplete,
            forceComplete,
            zoomEffect ? CardFlight.Landing : CardFlight.Last,
            worldPosition
        );

    /// <summary>Leaves the card where it is, tint and turn too. Unless forced, the callbacks of its moves still run.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void KillTween(bool force = false)
    {
        var tints = StopTintAndFlip();
        var moves = StopMoves();
        if (force)
            return;
        foreach (var tween in moves)
        {
            tween.OnBegin();
            tween.OnComplete();
        }
        foreach (var tint in tints)
        {
            tint.OnBegin();
            tint.OnComplete();
        }
    }

    /// <summary>Snaps the registered moves to their ends, and drops the others.</summary>
    public void ForceKill() => StopMoves().ForEach(tween => tween.Complete());

    /// <summary>Brings every move and flip to its end, in order.</summary>
    public void Settle()
    {
        _flip?.Complete();
        while (_cardTweens is [var oldest, ..])
            oldest.Complete();
    }

    // When the game runs ahead of its animations, an older move that is still waiting must not undo a newer one;
    // it gives way, but what its callers wait for from it still happens, in its order, before the newer one sets off.
    internal void HandOverTo(CardTween tween)
    {
        foreach (
            var stale in _cardTweens
                .Take(_cardTweens.IndexOf(tween))
                .Where([MethodImpl(MethodImplOptions.AggressiveOptimization)] static (older) => !older.HasBegun)
                .ToList()
        )
            stale.GiveWay();
        Leading = tween;
    }

    internal void Forget(CardTween tween) => _cardTweens.Remove(tween);

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private List<CardTween> StopMoves()
    {
        _cardTweens.ForEach(tween => tween.Kill());
        var registered = _cardTweens.FindAll(tween => tween.IsRegistered);
        _cardTweens.Clear();
        return registered;
    }
}
