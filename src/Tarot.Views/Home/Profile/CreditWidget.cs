/*
 * Puts the VIP crown beside a rounded purse that holds a chip picture, the balance and a plus
 * button opening the shop; the inner widgets keep themselves up to date.
 */
namespace Com.Ondrel.View.Home;

/// <summary>The player's purse: the VIP mark, the chips and the way to more of them.</summary>
public sealed class CreditWidget : BaseView
{
    /// <summary>
    /// The balance label is empty while the amount is unknown, so its minimum width of 220 keeps
    /// the purse from shrinking and then jumping.
    /// </summary>
    protected override Node Build() =>
        Row(
            Space.Medium,
            new VipStatusWidget().Named("Vip"),
            Row(
                    Space.Small,
                    Illustration("currency/chip-red").Sized(76),
                    new ChipWidget().Named("Chips").AtLeast(width: 220),
                    EntryKit.Entry(PopupName.Shop, IconButton("plus", Tone.Positive, Sizes.Touch)).Named("MoreChips")
                )
                .Padded(new(Space.Small, 0, Space.Tiny, 0))
                .Tall(104)
                .With(
                    new Box
                    {
                        Color = Palette.Panel,
                        Radius = Box.Round,
                        Border = (Palette.Hairline, Sizes.Line),
                    }
                )
                .Named("Purse")
        );
}
