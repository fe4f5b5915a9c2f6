using Com.Ondrel.View.Component.Effect;
using Tarot.Client;

namespace Com.Ondrel.View.Component;

/// <summary>Turns its node clockwise, by so many degrees a second.</summary>
public sealed class ObjectRotation(float speed = 20) : SceneComponent
{
    protected override void OnFrame() => Node.Rotation = (Node.Rotation - speed * Time.Delta) % 360;
}

/// <summary>A picture that is there at first and then fades away.</summary>
public sealed class SplashImage(FadeEffect effect) : SceneComponent
{
    private const float FadeSeconds = 0.5f;

    protected override void OnAttach() => effect.FadeIn(0);

    protected override void OnFirstFrame() => effect.FadeOut(FadeSeconds);
}

/// <summary>The first snow of a run begins with a clear sky; any later one is already falling.</summary>
public sealed class SnowParticle(params ParticleEmitter[] emitters) : SceneComponent
{
    private static readonly PerStage<SnowParticle> First = new();

    protected override void OnFirstFrame()
    {
        Node.UpdateLayout();
        if ((First.Value ??= this) == this)
            return;
        foreach (var emitter in emitters)
            emitter.Prewarm();
    }
}
