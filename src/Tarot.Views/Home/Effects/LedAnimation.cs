namespace Com.Ondrel.View.Home;

/// <summary>A light that runs along a row of lamps: once at first, then on every beat of ambient motion.</summary>
public sealed class LedAnimation(IReadOnlyList<Node> lights) : SceneComponent
{
    private const float DimAlpha = 0.5f;

    public float Duration { get; init; } = 0.2f;
    public Ease Ease { get; init; } = Ease.OutQuad;

    public void Play()
    {
        Tween.KillAll(Node);
        Chase();
        Tween.After(Node, Motion.UntilBeat(Duration * (lights.Count + 1)), Play);
    }

    protected override void OnFirstFrame() => Play();

    private void Chase()
    {
        var chase = new Sequence(Node);
        foreach (var (index, light) in lights.Index())
            chase.Insert(
                Duration * index,
                new Sequence()
                    .Append(light.FadeTo(1, Duration).Eased(Ease))
                    .Append(light.FadeTo(DimAlpha, Duration).Eased(Ease))
            );
    }
}
