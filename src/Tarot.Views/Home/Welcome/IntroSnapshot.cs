namespace Com.Ondrel.View.Tutorial;

/// <summary>One shot of the introduction: a framing of the background, and what is shown before it.</summary>
public sealed record IntroSnapshot(Node Subject, Vector2 ShotPosition, float ScaleFactor)
{
    private const float FadeValue = 0.25f;
    private const float FadeDuration = Motion.Normal;
    private const float ViewDuration = 1.6f;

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
