/*
 * Builds and plays the picture, ribbon and sparkles for one feat. The kind given at construction
 * picks the art, the text and the size, and OnCreate starts the motion as soon as the view exists.
 */
using Com.Ondrel.View.Component.Particle;

namespace Com.Ondrel.View.InGame.Tarot.Player;

public enum TarotEffect
{
    ParticlePetit,
    ParticlePoignee,
    ParticleExcuse,
    ParticleCapote,
}

/// <summary>The short flourish for a feat of a seat. It destroys itself when it is over.</summary>
public sealed class SeatEffect(TarotEffect kind) : BaseView
{
    private const float ShownSeconds = 1.3f;
    private const int Sparkles = 16;

    private Image _rays = null!;
    private ParticleEmitter _sparkles = null!;

    /// <summary>
    /// Names both the picture and the text: ParticlePetit leads to "table/effect-petit" and
    /// "TAROT_EFFECT_PETIT". A changed word here needs both to exist.
    /// </summary>
    private string Feat =>
        kind switch
        {
            TarotEffect.ParticlePetit => "petit",
            TarotEffect.ParticlePoignee => "poignee",
            TarotEffect.ParticleExcuse => "excuse",
            _ => "capote",
        };

    /// <summary>
    /// The rays and the ribbon scale with this: at 230 the rays are 322 wide and the ribbon sits at
    /// -115.
    /// </summary>
    private float Size => kind == TarotEffect.ParticleCapote ? 560 : 230;

    protected override Node Build() =>
        Layers(
            _rays = new Image(Art.Get("effects/rays")) { Color = Palette.Gold.WithAlpha(0.7f) }.Sized(Size * 1.4f),
            Illustration($"table/effect-{Feat}").Sized(Size),
            Ribbon(Strong($"TAROT_EFFECT_{Feat.ToUpperInvariant()}", Palette.Ink), Palette.Gold).At(0, -Size / 2),
            _sparkles = new ParticleEmitter
            {
                Picture = Art.Get("effects/sparkle"),
                Colors = [Palette.Gold, Palette.Ivory],
                Speed = Size * 1.6f,
                Gravity = default,
            }
        );

    protected override void OnCreate()
    {
        Node.Scale = Vector2.Zero;
        _sparkles.Burst(Sparkles);
        // Turns for exactly as long as Flourish lasts: one slow step to grow, the hold, and one
        // slow step to fade.
        _rays.Node.RotateBy(50, ShownSeconds + 2 * Motion.Slow).Eased(Ease.Linear);
        Node.Add(new ParticleAnimatorEffect(Flourish));
    }

    private static Tween Flourish(Node node) =>
        new Sequence(node)
            .Append(node.ScaleTo(1, Motion.Slow).Eased(Ease.OutBack))
            .AppendInterval(ShownSeconds)
            .Append(node.FadeTo(0, Motion.Slow));
}
