namespace Com.Ondrel.View.Component.Effect;

/// <summary>A fading node that can also scale and turn, over and over.</summary>
public sealed class MiniLoopEffect : FadeEffect
{
    public float? ToScale { get; init; }

    public float TimeScale { get; init; } = 0.5f;

    public float? ToRotate { get; init; }

    public float TimeRotate { get; init; } = 0.5f;

    public void Play()
    {
        Tween.KillAll(Node);
        if (ToScale is { } scale)
            Node.ScaleTo(scale, TimeScale).Looped();
        if (ToRotate is { } degrees)
            Node.RotateTo(degrees, TimeRotate).Looped();
    }
}
