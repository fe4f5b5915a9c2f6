/*
 * Draws one payout row and fills it again on each UpdateData call, with fixed words for a payout
 * that has a TextKey and price times ratio for the others.
 */
using GameLogic.Slot;

namespace Com.Ondrel.View.Component.Slot;

/// <summary>A row of the payout table: up to three symbols, and what they pay.</summary>
public sealed class SlotRewardItem(SlotLook look) : BaseView
{
    private readonly Box _background = new() { Color = Palette.Raised, Radius = Space.Small };
    private readonly Image[] _icon =
    [
        .. Enumerable.Range(0, 3).Select(_ => Illustration().Sized(look.IsCompact ? 42 : 72)),
    ];
    private readonly RollingNumber _reward = new(Text(look.Amount).Right().Growing());

    [Inject]
    public SlotThemeController SlotThemeController { get; set; } = null!;

    public void UpdateData(SlotPayout payout, int price, int index)
    {
        _background.Faded(index % 2 == 0 ? 1 : 0);
        _reward.Label.Color = payout.TextKey is null ? Palette.Ivory : Palette.Gold;
        // At a price of 100, a ratio of 25 counts to 2500. Without a key and with a price of zero
        // or less, the label keeps what it last showed.
        if (payout.TextKey is { } key)
            _reward.Say(Texts.Get(key));
        else if (price > 0)
            _reward.CountTo(price * payout.Ratio);

        // Places beyond the payout's symbols are set to null, so that a row filled again drops its
        // old pictures. A symbol that the theme's list does not reach also gives null.
        foreach (var (place, icon) in _icon.Index())
            icon.Picture =
                place < payout.Symbols.Length
                    ? SlotThemeController.RewardSpriteList.ElementAtOrDefault(payout.Symbols[place])
                    : null;
    }

    protected override Node Build() =>
        Layers(
            _background.Fill(),
            Row(look.Gap / 3, [.. _icon, _reward.Label])
                .Padded(new(look.IsCompact ? Space.Tiny : Space.Small, 0))
                .Fill()
        );
}
