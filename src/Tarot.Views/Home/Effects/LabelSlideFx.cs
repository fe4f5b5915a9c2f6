namespace Com.Ondrel.View.Home;

/// <summary>
/// The steps of a label that takes turns with another in one place: it comes down into place and stays, or leaves
/// downwards, waits above out of sight and stays away.
/// </summary>
public abstract class LabelSlideFx : SceneComponent
{
    /// <summary>The seconds that the label stays in place, or away, between two slides.</summary>
    public float DisplayDuration { get; init; } = 5;

    public float TransitionDuration { get; init; } = 0.5f;

    public Ease EaseType { get; init; } = Ease.InQuad;

    /// <summary>How far above and below its place the label is out of sight.</summary>
    public float Height { get; init; } = 48;

    protected void AppendDisplay(Sequence sequence) =>
        sequence
            .Append(Node.MoveTo(Node.Position with { Y = 0 }, TransitionDuration).Eased(EaseType))
            .Join(Node.FadeTo(1, TransitionDuration).Eased(EaseType))
            .AppendInterval(DisplayDuration);

    protected void AppendBackstage(Sequence sequence) =>
        sequence
            .Append(Node.MoveTo(Node.Position with { Y = -Height }, TransitionDuration).Eased(EaseType))
            .Join(Node.FadeTo(0, TransitionDuration / 2).Eased(EaseType))
            .Append(Node.MoveTo(Node.Position with { Y = Height }, 0))
            .AppendInterval(DisplayDuration);

    protected override void OnTeardown() => Tween.KillAll(Node);
}
