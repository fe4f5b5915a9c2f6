/*
 * Creates the nodes of the piggy-bank picture and keeps each one reachable, so that the
 * transitions can fade and move them separately. The property initialisers make the pieces, and
 * the constructor then stacks them in Picture. The popup writes the percentage and switches the
 * seal.
 */
using static Com.Ondrel.View.Popup.Shop.OfferKit;

namespace Com.Ondrel.View.Popup.PiggyBank;

/// <summary>The pig among its chips and gifts, in pieces that the popup's transitions bring in one after the other.</summary>
public sealed class PiggyScene
{
    /// <summary>
    /// Each chip's colour, resting place and size; the colour completes the name of its picture.
    /// </summary>
    private static readonly (string Colour, Vector2 Place, float Size)[] ChipPlaces =
    [
        ("red", new(-280, 120), 96),
        ("blue", new(-170, 280), 80),
        ("green", new(90, 310), 88),
        ("gold", new(290, 130), 104),
    ];

    /// <summary>
    /// Property initialisers run before this body, so the pieces already exist here. Later layers
    /// lie in front: the pig covers the coins, and the sparkles come last.
    /// </summary>
    public PiggyScene(Node background)
    {
        // Not added to Picture, so hiding Picture leaves the background visible.
        Background = background;
        Picture = Layers(
            Coins,
            Pig,
            Layers([.. Gifts]),
            Layers([.. Chips.Select(chip => chip.Node)]),
            Percent = Layers(Seal = BonusSeal(PercentLabel, 200)).Pinned(Anchors.TopLeft, 110, -110),
            Sparkles.Sized(500)
        );
    }

    public Node Background { get; }

    /// <summary>Everything that stands before the background.</summary>
    public Node Picture { get; }

    public Node Pig { get; } = Illustration("shop/pig").Wide(720).At(0, 10);

    public Node Coins { get; } = Illustration("currency/pile-6").Wide(300).At(-220, -200);

    public Node[] Gifts { get; } = [Illustration("shop/gift").Wide(250).At(250, -220)];

    /// <summary>
    /// The place is only stored beside the node here; the entrance transition is what moves the
    /// chip to it.
    /// </summary>
    public (Node Node, Vector2 Place)[] Chips { get; } =
    [.. ChipPlaces.Select(chip => ((Node)Illustration($"currency/chip-{chip.Colour}").Sized(chip.Size), chip.Place))];

    public Label PercentLabel { get; } = Heading();

    public Node Percent { get; }

    /// <summary>Shown while the piggy bank is boosted.</summary>
    public Node Seal { get; }

    public ParticleEmitter Sparkles { get; } =
        new()
        {
            Picture = Art.Get("effects/sparkle"),
            Colors = [Palette.Gold, Palette.Ivory],
            ParticleSize = 56,
            Speed = 260,
            Gravity = default,
        };
}
