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
    private const float ShakeStrength = 1;
    private const int ShakeVibrato = 10;

    private int _quantity = SilverBurst;
    private bool _started;

    public Color GoldTrailColor { get; init; } = Color.FromRgb(0xF2C94C);

    public Color SilverTrailColor { get; init; } = Color.FromRgb(0xD5DCE6);

    /// <summary>
    /// Gold and silver tickets set the picture flown to, the trail and the burst; any other only the flying picture.
    /// </summary>
    public void SetSprite(ScratchTicketType type)
    {
        pickupTicketFx.Picture = pictureOf(type);
        if (type is ScratchTicketType.TypeGold or ScratchTicketType.TypeSilver)
        {
            var isGold = type == ScratchTicketType.TypeGold;
            attractorImage.Picture = pictureOf(type);
            pickupTicketFx.TrailColor = isGold ? GoldTrailColor : SilverTrailColor;
            _quantity = isGold ? GoldBurst : SilverBurst;
        }
        // Once the tickets have flown out, they fly out again in their new look.
        if (_started)
            Burst();
    }

    public void SetTicketQuantity(int quantity) => _quantity = quantity;

    /// <param name="delay">Seconds until it fades.</param>
    public void Show(float delay) => Node.FadeTo(0, FadeSeconds).Delayed(delay).OnKill(Node.Destroy);

    public void OnAttracted()
    {
        // The picture goes back to how it was before the last ticket shook it, then shakes for this one.
        foreach (var running in Tween.Of(attractorImage.Node).ToList())
            running.Rewind().Kill();
        attractorImage.Node.ShakeScale(ShakeStrength, ShakeSeconds, ShakeVibrato);
    }

    protected override void OnAttach()
    {
        pickupTicketFx.Attractor = attractorImage;
        pickupTicketFx.Attracted += OnAttracted;
    }

    protected override void OnFirstFrame()
    {
        _started = true;
        Burst();
    }

    private void Burst()
    {
        pickupTicketFx.Clear();
        pickupTicketFx.Burst(_quantity);
    }
}
