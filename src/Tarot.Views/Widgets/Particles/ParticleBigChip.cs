/*
 * Plays a short effect for a gain of chips: the card fades in with a burst, the balance counts up,
 * and after a rest the card fades out and its node is destroyed. Show stores the amounts in _shown
 * and starts the sequence, which calls EffectAugmentChip to do the counting. A further Show on the
 * same effect restarts it with new amounts.
 */
using GameLogic.Account;

namespace Com.Ondrel.View.Component.Particle;

/// <summary>Shows a gain of chips beside the player's portrait for a few seconds, then destroys itself.</summary>
public sealed class ParticleBigChip : BaseView
{
    private const float FadeSeconds = 0.5f;
    private const float CountSeconds = 0.5f;
    private const float RestSeconds = 3;
    /// <summary>
    /// Falls within the rest: the fade in ends at 0.5 seconds, the count runs from 1.2 to 1.7, and
    /// the fade out starts at 3.5.
    /// </summary>
    private const float CountAt = 1.2f;
    private const int Confetti = 18;

    private PlayerAvatar _avatar = null!;
    private ParticleEmitter _chips = null!;
    private Label _changeChipText = null!;
    private Label _chipText = null!;
    private (int Change, int Current)? _shown;

    /// <summary>The effects that were shown and are not gone yet.</summary>
    public static int InstanceCount { get; private set; }

    [Inject]
    public AccountController AccountController { get; set; } = null!;

    /// <param name="currentChip">The balance before the gain.</param>
    public void Show(int changeChip, int currentChip)
    {
        Init();
        // Only the first Show adds to the count and registers the matching decrease, so a
        // restarted effect still counts as one.
        if (_shown is null)
        {
            InstanceCount++;
            Destroyed.Register(() => InstanceCount--);
        }
        _shown = (changeChip, currentChip);
        _avatar.UpdateData(AccountController.AccountId);
        (_changeChipText.Text, _chipText.Text) = ($"{changeChip}", $"{currentChip}");
        _chips.Burst(Confetti);

        // The sequence of an earlier Show would otherwise run on and destroy the node in the
        // middle of the new one.
        Tween.KillAll(Node);
        new Sequence(Node)
            .Append(Node.FadeTo(1, FadeSeconds))
            .AppendInterval(RestSeconds)
            .Append(Node.FadeTo(0, FadeSeconds))
            .InsertCallback(CountAt, EffectAugmentChip)
            .OnComplete(Node.Destroy);
    }

    /// <summary>Counts the gain into the balance.</summary>
    public void EffectAugmentChip()
    {
        var (change, current) = _shown ?? default;
        // A gain of 500 on 1000 reads 1250 at a share of 0.5. The sum is taken as long, so a
        // balance near the largest int does not wrap.
        Tween.Over(_chipText, CountSeconds, share => _chipText.Text = $"{current + (long)(change * (double)share)}");
    }

    /// <summary>
    /// The node starts transparent for Show to fade in, and does not block the pointer.
    /// </summary>
    protected override Node Build()
    {
        (Node.Opacity, Node.Group.BlocksPointer) = (0, false);
        _chips = new ParticleEmitter
        {
            Picture = Art.Get("currency/chip-gold"),
            ParticleSize = 64,
            Speed = 900,
        };
        var amounts = Centered(0, _changeChipText = Display(), Chips(_chipText = Heading()));
        var card = Row(
            Space.Large,
            _avatar = Portrait(180, Palette.Gold),
            amounts,
            Illustration("currency/pile-3").Tall(180)
        );
        return Layers(_chips, card.Padded(new(Space.Huge, Space.Large)).OnPanel().Fill());
    }
}
