namespace MotraGameDK.Runtime.UI;

/// <summary>A graphic that pulses; <paramref name="duration"/> is the time of each half of a pulse.</summary>
public sealed class ScaleFadeEmphasis(Graphic imageTarget, float duration) : EmphasisEffect
{
    private bool _stop;

    /// <summary>Lets the pulse under way fade out.</summary>
    public override void Stop() => _stop = true;

    protected override Tween Animate(bool reverse)
    {
        _stop = false;
        return new Sequence()
            .Append(imageTarget.FadeTo(1, duration))
            .Append(imageTarget.FadeTo(0, duration))
            .Eased(Ease.InOutSine)
            .OnComplete(OnComplete);
    }

    private void OnComplete()
    {
        if (!_stop)
            Play();
    }
}
