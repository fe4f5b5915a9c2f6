namespace Com.Ondrel.View.Component;

/// <summary>Shows how far a load has come, from 0 to 1.</summary>
public class LoadingBar(IFillable fill) : SceneComponent
{
    public virtual float Percent
    {
        get => fill.FillAmount;
        set => fill.FillAmount = value;
    }

    protected override void OnAttach() => fill.FillAmount = 0;
}

/// <summary>A loading bar that glides to each new value.</summary>
public sealed class CircleLoadingBar(IFillable fill) : LoadingBar(fill)
{
    private const float GlideSeconds = 0.5f;

    public override float Percent
    {
        get => base.Percent;
        set
        {
            Tween.KillAll(this);
            Tween.To(this, () => base.Percent, shown => base.Percent = shown, Math.Clamp(value, 0, 1), GlideSeconds);
        }
    }
}
