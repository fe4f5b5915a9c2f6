/*
 * Builds what a ticket page looks like: paper, title, grid of cells, notice for an empty pile,
 * footer and particle effects, with one pointer area over the whole ticket. The footer holds a
 * running ticker and, in the same place, the result text with its two buttons; the other half of
 * the class decides which of them is seen. ZoomIn plays the landing of a ticket and is called when
 * the page is shown or its content is reset.
 */
using Com.Ondrel.Utils.Fx;
using GameLogic.ScratchCard;

namespace Com.Ondrel.View.Component.ScratchCard;

public sealed partial class ScratchCardTicketTabContent
{
    private const int ConfettiCount = 70;
    private const int DustCount = 2;
    private const float ZoomFrom = 1.5f;
    private const float ZoomSeconds = 1;

    /// <summary>
    /// The grid has three columns with gaps of 32: 3 × 380 + 2 × 32 gives its width of 1204, and 2
    /// × 240 + 32 its height of 512, which is room for six cells. A change to the cell size or to
    /// SlotsPerTicket needs new grid measures.
    /// </summary>
    private readonly ScratchCardSlot[] _cardSlots =
    [
        .. Enumerable
            .Range(0, ScratchCardController.SlotsPerTicket)
            .Select(_ => new ScratchCardSlot(ticketType).Sized(380, 240)),
    ];
    /// <summary>
    /// One area for the whole ticket instead of one per cell, so a single stroke can run across
    /// several cells.
    /// </summary>
    private readonly PointerArea _coin = new();
    private readonly ParticleEmitter _dust = new()
    {
        Colors = [ticketType.Shine, Palette.Quiet],
        ParticleSize = 16,
        Speed = 320,
        Lifetime = 0.6f,
    };
    private readonly ParticleEmitter _confetti = new()
    {
        Colors = [Palette.Gold, Palette.Gain, Palette.Loss, Palette.Ivory],
        ParticleSize = 32,
        Speed = 1000,
        Direction = (90, 140),
        Lifetime = 1.8f,
    };
    /// <summary>
    /// Without gravity the sparkles drift where they appear instead of falling.
    /// </summary>
    private readonly ParticleEmitter _landingEffect = new()
    {
        Picture = Art.Get("effects/sparkle"),
        Colors = [ticketType.Shine],
        ParticleSize = 56,
        Speed = 120,
        Gravity = Vector2.Zero,
        Lifetime = 0.7f,
    };
    private LabelFxController _ticker = null!;
    private Label _resultLabel = null!;
    private Node _ticket = null!;
    private Node _emptyNotice = null!;
    private Node _claimRewardButton = null!;
    private Node _continueButton = null!;

    /// <summary>The number of tickets held, for the page's tab to wear.</summary>
    public MessageCount Counter { get; } = Badge(largest: 99);

    protected override Node Build() =>
        _ticket = Layers(
                Illustration($"scratch/paper-{ticketType.Metal}").Fill(),
                Display(ticketType.IsGold ? "SCRATCH_GOLD_TICKET" : "SCRATCH_SILVER_TICKET", ticketType.Shine)
                    .Shadowed()
                    .Pinned(Anchors.Top, 0, -118),
                Grid(3, 32, [.. _cardSlots]).Sized(1204, 512).Anchored(Anchors.Top, 0, -208),
                _emptyNotice = Row(Space.Small, Icon("ticket", color: Palette.Gold), Strong("SCRATCH_EMPTY"))
                    .Padded(new(Space.Huge, 32))
                    .OnPill(Palette.Night)
                    .At(0, 16),
                Footer().Sized(1204, 176).Anchored(Anchors.Bottom, 0, Space.Large),
                _landingEffect.Fill(),
                _confetti.Sized(900, 0),
                _dust.Sized(Space.Huge)
            )
            .Named("Ticket")
            .With(_coin);

    /// <summary>
    /// Both buttons lead to Claim, since a losing ticket must be handed in too before the next one
    /// comes; they differ in caption and look, and ShowResult activates one of them. The result
    /// label starts from width 0 and grows into the space the buttons leave.
    /// </summary>
    private Node Footer()
    {
        // The same two lines go into the layers and to the controller that animates them; exactly
        // one is marked as the first.
        EnhancedVerticalLabelSlideFx[] lines = [TickerLine(isFirst: true), TickerLine(isFirst: false)];
        return Layers(
            Layers([.. lines]).With(_ticker = new(lines)).Fill().Clipped(),
            Row(
                    Space.Large,
                    _resultLabel = Heading().Wrapping().Left().Named("Result").Wide(0).Growing(),
                    _claimRewardButton = PrimaryButton("SCRATCH_CLAIM").Named("Claim").OnClick(Claim),
                    _continueButton = SecondaryButton("SCRATCH_CONTINUE").Named("Continue").OnClick(Claim)
                )
                .Fill()
        );
    }

    private static EnhancedVerticalLabelSlideFx TickerLine(bool isFirst)
    {
        var label = Strong().Wrapping().Fill();
        return label.Node.Add(new EnhancedVerticalLabelSlideFx(label, isFirst, Space.Huge));
    }

    private void ZoomIn()
    {
        // Stops a zoom that is still running, as a reset and a Show may follow closely and two
        // tweens would fight over the scale.
        Tween.KillAll(_ticket);
        // The ticket starts at 1.5 times its size and settles at 1 within a second; the sparkles
        // burst halfway, after 0.5 seconds.
        new Sequence(_ticket)
            .Append(_ticket.Scaled(ZoomFrom).ScaleTo(1, ZoomSeconds).Eased(Ease.OutBounce))
            .InsertCallback(ZoomSeconds / 2, () => _landingEffect.Burst(16));
    }
}
