namespace Com.Ondrel.View.Tutorial;

/// <summary>One shot of the introduction: a framing of the background, and what is shown before it.</summary>
/// <param name="FadeValue">The veil's opacity once the shot is framed.</param>
/// <param name="FadeDuration">Seconds of each fade of the veil.</param>
/// <param name="ViewDuration">Seconds the shot is held.</param>
public sealed record IntroSnapshot(
    Node Subject,
    Vector2 ShotPosition,
    float FadeValue,
    float FadeDuration,
    float ViewDuration,
    float ScaleFactor
)
{
    /// <summary>Reframes the background behind the veil, then holds the shot.</summary>
    public Tween Play(Node background, Node veil) =>
        new Sequence()
            .Append(veil.FadeTo(1, FadeDuration))
            .AppendCallback(() => background.Scaled(ScaleFactor).At(ShotPosition.X, ShotPosition.Y))
            .Append(veil.FadeTo(FadeValue, FadeDuration))
            .Join(Subject.FadeTo(1, FadeDuration))
            .Join(Subject.Scaled(0.94f).ScaleTo(1, ViewDuration).Eased(Ease.OutQuad))
            .Append(Subject.FadeTo(0, FadeDuration));
}
