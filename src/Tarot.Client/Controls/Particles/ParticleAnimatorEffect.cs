namespace Com.Ondrel.View.Component.Particle;

/// <summary>Plays an animation of its node once, and then destroys the node. Switching it off hides the node.</summary>
public sealed class ParticleAnimatorEffect(Func<Node, Tween> animate) : SceneComponent
{
    protected override void OnCreate() => animate(Node).OnComplete(Node.Destroy);

    protected override void OnActivate() => Node.Active = true;

    // Only the effect's own switch hides the node: a hidden parent must not leave it hidden once shown again.
    protected override void OnDeactivate()
    {
        if (!Enabled && !Node.IsDestroyed)
            Node.Active = false;
    }
}
