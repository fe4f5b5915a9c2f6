namespace Com.Ondrel.View.Home;

/// <summary>A light that runs along a row of lamps, round and round: each lamp lights up one step after the one before.</summary>
public sealed class LedAnimation(IReadOnlyList<Node> lights) : SceneComponent
{
    private const float DimAlpha = 0.5f;

    public float Duration { get; init; } = 0.2f;
    public Ease Ease { get; init; } = Ease.OutQuad;

    /// <summary>Builds the chase and starts it; one loop lasts a step more than there are lamps.</summary>
    public void Play()
    {
        Tween.KillAll(Node);
        var chase = new Sequence(Node);
        foreach (var (index, light) in lights.Index())
            chase.Insert(
                Duration * index,
                new Sequence()
                    .Append(light.FadeTo(1, Duration).Eased(Ease))
                    .Append(light.FadeTo(DimAlpha, Duration).Eased(Ease))
            );
        chase.Looped().Kept().AsOrnament();
    }

    protected override void OnFirstFrame() => Play();

    protected override void OnTeardown() => Tween.KillAll(Node);
}
