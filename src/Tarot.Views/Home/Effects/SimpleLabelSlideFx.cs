namespace Com.Ondrel.View.Home;

/// <summary>
/// Adds the steps of a sliding label to a sequence composed elsewhere: coming into place and staying, or leaving
/// downwards, waiting above and staying away.
/// </summary>
public sealed class SimpleLabelSlideFx : SceneComponent
{
    public float DisplayDuration { get; init; } = 5;
    public float TransitionDuration { get; init; } = 0.5f;
    public Ease EaseType { get; init; } = Ease.InQuad;

    /// <summary>How far above and below its place the label is out of sight.</summary>
    public float Height { get; init; } = 48;

    /// <summary>The sequence that the steps are added to.</summary>
    public Sequence Sequence { get; set; } = new();

    /// <summary>Loops the sequence without end on the label, and holds it until it is played.</summary>
    public void Init()
    {
        Sequence.Looped().For(Node);
        Sequence.Pause();
    }

    public void InitDisplaySequence() => Sequence.Append(In()).AppendInterval(DisplayDuration);

    public void InitBackstageSequence() =>
        Sequence
            .Append(Out())
            .AppendCallback(() => Node.Position = new(Node.Position.X, Height))
            .AppendInterval(DisplayDuration);

    protected override void OnTeardown() => Tween.KillAll(Node);

    private Sequence In() =>
        new Sequence()
            .Append(Node.MoveTo(new(Node.Position.X, 0), TransitionDuration).Eased(EaseType))
            .Join(Node.FadeTo(1, TransitionDuration).Eased(EaseType));

    private Sequence Out() =>
        new Sequence()
            .Append(Node.MoveTo(new(Node.Position.X, -Height), TransitionDuration).Eased(EaseType))
            .Join(Node.FadeTo(0, TransitionDuration / 2).Eased(EaseType));
}
