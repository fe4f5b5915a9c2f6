/*
 * Moves two bars together along Y in an endless tween, keeping their X.
 */
namespace MotraGameDK.Runtime.UI;

/// <summary>Two side bars that travel from one height to another, again and again.</summary>
public sealed class SideBorderEmphasis(Node left, Node right, float startValue, float endValue) : EmphasisEffect
{
    private const float StartDelay = 0.25f;

    public float Seconds { get; init; } = 0.75f;

    public override void Stop()
    {
        // The tween goes first, or it could move the bars again after the reset.
        Tween.KillAll(this);
        SetHeight(startValue);
    }

    protected override Tween Animate(bool reverse)
    {
        var (from, to) = reverse ? (endValue, startValue) : (startValue, endValue);
        // Places the bars at once, so that they wait out the delay at the starting end. With
        // heights 0 and 100, reverse starts at 100.
        SetHeight(from);
        return Tween
            .To(this, () => from, SetHeight, to, Seconds)
            .Eased(reverse ? Ease.InQuad : Ease.OutQuad)
            .Delayed(StartDelay)
            .Looped();
    }

    private void SetHeight(float y)
    {
        left.LocalPosition = left.LocalPosition with { Y = y };
        right.LocalPosition = right.LocalPosition with { Y = y };
    }
}
