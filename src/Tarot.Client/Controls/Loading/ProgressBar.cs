namespace Com.Ondrel.View.Component;

/// <summary>Shows a share, from 0 to 1, as the length of a bar.</summary>
public sealed class ProgressBar(IFillable indicator) : SceneComponent
{
    private const float GrowSeconds = 0.5f;
    private const float DelaySeconds = 0.2f;

    public void Progress(float progress, bool hasEffect = false)
    {
        // A share of nothing, 0 out of 0, is an empty bar.
        var share = float.IsNaN(progress) ? 0 : Math.Clamp(progress, 0, 1);
        Tween.KillAll(indicator);
        if (hasEffect)
            indicator.FillTo(share, GrowSeconds).Eased(Ease.Linear).Delayed(DelaySeconds);
        else
            indicator.FillAmount = share;
    }

    public void Reset() => Progress(0);
}
