using GameLogic.Slot;

namespace Com.Ondrel.View.Component.Slot;

/// <summary>A line of the payout table: a multiple of the price, or words for a prize that varies.</summary>
public sealed record SlotPayout(int[] Symbols, int Ratio = 0, string? TextKey = null);

/// <summary>The payout table, at the chosen price. It only informs: the server decides.</summary>
public sealed class SlotReward(SlotLook look) : SlotView
{
    private static readonly SlotPayout[] Payouts =
    [
        new([0], 2),
        new([0, 0], 5),
        new([0, 0, 0], 10),
        new([1, 2, 3], 5),
        new([1, 1, 1], 10),
        new([2, 2, 2], 25),
        new([3, 3, 3], 40),
        new([4, 4, 4], 80),
        new([5], TextKey: "SLOT_GAIN_BONUS"),
        new([5, 5, 5], TextKey: "SLOT_JACKPOT"),
    ];

    private ItemList<int> _scroll = null!;

    protected override Node Build()
    {
        _scroll = ListOf(
            look.IsCompact ? 46 : 96,
            () => new SlotRewardItem(look),
            (SlotRewardItem row, int index) => row.UpdateData(Payouts[index], Slots.Price, index)
        );
        _scroll.Spacing = 0;
        return _scroll;
    }

    protected override void OnInit()
    {
        _scroll.Show(Enumerable.Range(0, Payouts.Length));
        Listen<ChangePriceEventArgs>(_scroll.Refresh);
    }
}
