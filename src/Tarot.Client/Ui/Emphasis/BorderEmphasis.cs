namespace MotraGameDK.Runtime.UI;

/// <summary>A border, made of four corner images, that draws itself from the top down; in reverse, from the bottom up.</summary>
public sealed class BorderEmphasis(Image topLeft, Image topRight, Image bottomLeft, Image bottomRight) : EmphasisEffect
{
    private const int Steps = 3;

    public float Seconds { get; init; } = 1;
    public Ease InEase { get; init; } = Ease.Linear;
    public Ease OutEase { get; init; } = Ease.Linear;

    /// <summary>The direction that <see cref="Animate()"/> takes.</summary>
    public bool Reverse { get; init; }

    public void Animate()
    {
        if (Reverse)
            PlayReverse();
        else
            Play();
    }

    public override void Stop()
    {
        Tween.KillAll(this);
        bottomLeft.FillAmount = bottomRight.FillAmount = topLeft.FillAmount = topRight.FillAmount = 0;
    }

    protected override Tween Animate(bool reverse)
    {
        // Each pair is named with the corner first that fills anticlockwise while the border grows.
        var (first, second) = reverse
            ? ((bottomRight, bottomLeft), (topRight, topLeft))
            : ((topLeft, topRight), (bottomLeft, bottomRight));
        return new Sequence()
            .Append(Fill(first, growing: true, InEase))
            .Append(Fill(first, growing: false, OutEase))
            .Join(Fill(second, growing: true, OutEase))
            .Append(Fill(second, growing: false, InEase))
            .Looped();
    }

    private Tween Fill((Image, Image) corners, bool growing, Ease ease)
    {
        var (one, other) = corners;
        var (anticlockwise, clockwise) = growing ? (one, other) : (other, one);
        var (target, fromOne, fromOther) = (growing ? 1f : 0f, 0f, 0f);
        // Each fill runs from where the corner stands, so that a border that is part filled does not jump.
        return Tween
            .Over(
                null,
                Seconds / Steps,
                share =>
                    (one.FillAmount, other.FillAmount) = (
                        fromOne + (target - fromOne) * share,
                        fromOther + (target - fromOther) * share
                    )
            )
            .Eased(ease)
            .OnStart(() =>
            {
                (fromOne, fromOther) = (one.FillAmount, other.FillAmount);
                (anticlockwise.FillMode, clockwise.FillMode) = (FillMode.Anticlockwise, FillMode.Clockwise);
            });
    }
}
