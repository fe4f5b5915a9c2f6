namespace Com.Ondrel.View.Component.Particle;

/// <summary>
/// The hook through which a scene would play its pickup particles. Nothing plays them yet: a live manager only listens,
/// so that raising the event always finds a listener.
/// </summary>
public sealed class ParticleManager : SceneComponent
{
    private static Action? _playPickupParticleFx;

    public static event Action? PlayPickupParticleFx
    {
        add => _playPickupParticleFx += value;
        remove => _playPickupParticleFx -= value;
    }

    protected override void OnActivate() => PlayPickupParticleFx += OnPlayPickupParticleFx;

    // A manager switched off stops listening, so that switching it on again does not add a second listener.
    protected override void OnDeactivate() => PlayPickupParticleFx -= OnPlayPickupParticleFx;

    private void OnPlayPickupParticleFx() { }
}
