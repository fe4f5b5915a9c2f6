namespace Com.Ondrel.View.Component.Slot;

/// <summary>The two builds of the machine: the one that fills its popup, and the one that fits beside a game or a chat.</summary>
/// <param name="Amount">The type of the price, the balance and the payouts.</param>
public sealed record SlotLook(bool IsCompact, float Gap, float SymbolSize, float ControlHeight, TextStyle Amount)
{
    public static SlotLook Full { get; } = new(false, Space.Medium, 240, 128, Fonts.Strong);

    public static SlotLook Compact { get; } = new(true, Space.Tiny, 80, Sizes.Touch, Fonts.Tag);

    /// <summary>The lacquer of the cabinet.</summary>
    public static (Color, Color) Lacquer { get; } = (Color.FromRgb(0xA32A3A), Color.FromRgb(0x55142A));
}
