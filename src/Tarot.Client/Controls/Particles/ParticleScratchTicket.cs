using Com.Ondrel.WebService.ScratchCard;

namespace Com.Ondrel.View.Component.Particle;

/// <summary>Scratch tickets that burst out and fly to a picture of their kind; then the whole effect fades and goes.</summary>
public sealed class ParticleScratchTicket(
    ParticleEmitter pickupTicketFx,
    Image attractorImage,
    Func<ScratchTicketType, Picture?> pictureOf
) : SceneComponent
{
    private const int GoldBurst = 10;
    private const int SilverBurst = 3;
    private const float FadeSeconds = 0.5f;
    private const float ShakeSeconds = 0.2f;
    private const float ShakeStrength = 0.25f;

    private int _quantity = SilverBurst;

    public void SetSprite(ScratchTicketType type)
    {
        pickupTicketFx.Picture = attractorImage.Picture = pictureOf(type);
        _quantity = type == ScratchTicketType.TypeGold ? GoldBurst : SilverBurst;
    }

    public void SetTicketQuantity(int quantity) => _quantity = quantity;

    /// <param name="delay">Seconds until it fades.</param>
    public void Show(float delay) => Node.FadeTo(0, FadeSeconds).Delayed(delay).OnKill(Node.Destroy);

    public void OnAttracted()
    {
        Tween.KillAll(attractorImage.Node, complete: true);
        attractorImage.Node.ShakeScale(ShakeStrength, ShakeSeconds);
    }

    protected override void OnAttach()
    {
        pickupTicketFx.Attractor = attractorImage;
        pickupTicketFx.Attracted += OnAttracted;
    }

    protected override void OnFirstFrame() => pickupTicketFx.Burst(_quantity);
}
