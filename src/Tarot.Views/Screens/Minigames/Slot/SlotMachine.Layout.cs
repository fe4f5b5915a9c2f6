/*
 * Builds the machine's node tree in one of two shapes: a bare column for the compact look, or a
 * lacquered cabinet with bulbs for the full one. Both wrap the same reels in a SlotCredit, which
 * is created here and kept in a field that the rest of the class uses, so Build has to run before
 * OnInit. The sound control and the chip shower are layered with either shape.
 */
namespace Com.Ondrel.View.Component.Slot;

public sealed partial class SlotMachine
{
    private const int ShowerChips = 28;

    /// <summary>
    /// The compact console does not place the bulbs, so it gets none, and the calls to the lights
    /// then loop over nothing.
    /// </summary>
    private readonly SlotLights _lights = new(look.IsCompact ? 0 : 21);
    /// <summary>
    /// Size, speed and gravity all scale with the symbol, which keeps the arc in proportion in both
    /// looks: a chip thrown straight up peaks at 5.5 * 5.5 / (2 * 9), about 1.7 symbols.
    /// </summary>
    private readonly ParticleEmitter _shower = new()
    {
        Picture = Art.Get("currency/chip-gold"),
        ParticleSize = look.SymbolSize * 0.35f,
        Speed = look.SymbolSize * 5.5f,
        Gravity = new(0, look.SymbolSize * -9),
        Direction = (90, 110),
        Lifetime = 1.5f,
    };

    protected override Node Build() =>
        Layers(
            SoundControl,
            (look.IsCompact ? Console() : Cabinet()).Fill(),
            _shower.Sized(look.SymbolSize * 2, 0).At(0, Sizes.Touch)
        );

    private Node Console() =>
        Column(
            look.Gap,
            _credit = new SlotCredit(look, Window()).Growing(),
            _price.Tall(look.ControlHeight),
            _spinControl
        );

    private Node Cabinet() =>
        Column(
                look.Gap,
                _credit = new SlotCredit(
                    look,
                    Column(Space.Small, _lights.Top, Window().Growing(), _lights.Bottom)
                ).Growing(),
                Row(look.Gap, _price.Sized(416, look.ControlHeight), _spinControl.Growing())
            )
            .Padded(new(Space.Large, 32))
            .With(
                new Box
                {
                    Gradient = SlotLook.Lacquer,
                    Radius = Space.Huge,
                    Border = (Palette.Gold, 3 * Sizes.Line),
                    Shadow = Shadows.High,
                }
            );

    private Node Window()
    {
        // Half the gap serves both as the space between the reels and as the golden edge around
        // them, and the corner radius grows with it.
        var rim = look.Gap / 2;
        return Row(rim, [.. _slotReels.Select(reel => reel.Wide(0).Growing().Node)])
            .Arranged(Align.Center, Align.Stretch)
            .Padded(rim)
            .With(
                new Box { Gradient = Palette.GoldFace, Radius = rim + (look.IsCompact ? Space.Small : Corners.Field) }
            )
            .Holding(Pointer(Anchors.Left, 0), Pointer(Anchors.Right, 180));
    }

    /// <summary>Marks the line that pays.</summary>
    private Node Pointer(Vector2 side, float degrees) =>
        Illustration("slot/pointer").Sized(look.SymbolSize * 0.28f).Rotated(degrees).Pinned(side);
}
