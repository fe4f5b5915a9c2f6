namespace Com.Ondrel.View.Component.Particle;

/// <summary>Plays an animation of its node once, and then destroys the node.</summary>
public sealed class ParticleAnimatorEffect(Func<Node, Tween> animate) : SceneComponent
{
    protected override void OnCreate() => animate(Node).OnComplete(Node.Destroy);
}
