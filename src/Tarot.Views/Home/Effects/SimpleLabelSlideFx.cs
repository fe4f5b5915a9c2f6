namespace Com.Ondrel.View.Home;

/// <summary>Adds to a sequence the moves of a label that drops into its place, rests, and drops out of it.</summary>
public class SimpleLabelSlideFx : SceneComponent
{
    public float DisplayDuration { get; init; } = 5;
    public float TransitionDuration { get; init; } = 0.5f;
    public Ease EaseType { get; init; } = Ease.InQuad;

    /// <summary>How far above and below its place the label is out of sight.</summary>
    public float Height { get; init; } = 48;

    public Sequence Sequence
    {
        get => field ??= new();
        set;
    }

    public void Init() => Sequence.Looped().For(Node).Pause();

    public void InitDisplaySequence() => Slide(0, alpha: 1, TransitionDuration).AppendInterval(DisplayDuration);

    public void InitBackstageSequence() =>
        Slide(-Height, alpha: 0, TransitionDuration / 2)
            .Append(Node.MoveTo(new(0, Height), 0))
            .AppendInterval(DisplayDuration);

    private Sequence Slide(float y, float alpha, float fadeSeconds) =>
        Sequence
            .Append(Node.MoveTo(new(0, y), TransitionDuration).Eased(EaseType))
            .Join(Node.FadeTo(alpha, fadeSeconds).Eased(EaseType));
}
