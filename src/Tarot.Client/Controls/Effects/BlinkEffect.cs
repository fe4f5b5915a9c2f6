namespace Com.Ondrel.View.Component.Effect;

/// <summary>Fades a graphic out and in for as long as it is shown.</summary>
public sealed class BlinkEffect(Graphic image) : SceneComponent
{
    private const float FadeSeconds = 0.5f;

    protected override void OnActivate()
    {
        image.Color = Color.White;
        image.FadeTo(0, FadeSeconds).Looped(yoyo: true);
    }

    protected override void OnDeactivate() => Tween.KillAll(image);
}
