namespace Tarot.Art.Minigames;

/// <summary>The lamps of the slot machine's cabinet, and the arrow that marks its line.</summary>
public sealed class SlotFittings : Family
{
    public override IEnumerable<Asset> Create() =>
        [
            new Picture(64)
                .With(p => p.Glow(32, 32, 32, Gold, 1).Circle(32, 32, 22, p.Radial(White, PaleGold, Gold)))
                .SaveAs("art/slot/lamp-on"),
            new Picture(64).Circle(32, 32, 22, Night).Ring(32, 32, 22, Quiet, 4).SaveAs("art/slot/lamp-off"),
            new Picture(64)
                .Path("M18 10L58 32L18 54z", Red)
                .Line("M18 10L58 32L18 54z", PaleGold, 6)
                .SaveAs("art/slot/pointer"),
        ];
}
