/*
 * Lets the player step through the spin prices and keeps the chosen position in storage. A click
 * saves the new index, UpdateSlotInfo turns the stored index into a price for SlotManager, and the
 * label and _priceIndex change only when ChangePriceEventArgs reaches ShowPrice. LoadEventArgs
 * runs the same path with fresh prices.
 */
using Com.Ondrel.Storage;
using GameLogic.Slot;

namespace Com.Ondrel.View.Component.Slot;

/// <summary>Steps through the prices of a spin, and remembers the choice. All machines on screen share it.</summary>
public sealed class SlotPrice(SlotLook look) : SlotView
{
    private const int NoPrice = -1;

    private readonly RollingNumber _bet = new(
        Text(look.IsCompact ? Fonts.Strong with { Size = 36 } : Fonts.Heading, color: Palette.Gold).Named("Bet")
    );
    private EnhancedButton _increase = null!;
    private EnhancedButton _decrease = null!;
    private List<int> _prices = [];
    private int _priceIndex;
    private bool _isEnabled;

    public void Show()
    {
        UpdateSlotInfo();
        Enable();
    }

    public void Enable() => SetEnabled(true);

    public void Disable() => SetEnabled(false);

    protected override Node Build() =>
        Row(
                0,
                _decrease = Stepper("minus", -1).Named("Decrease"),
                Centered(0, look.IsCompact ? null : Caption("SLOT_BET"), _bet.Label).Growing(),
                _increase = Stepper("plus", 1).Named("Increase")
            )
            .Padded(new(look.IsCompact ? 0 : Space.Small, 0))
            .OnPill(Palette.Night);

    protected override void OnInit()
    {
        Listen<LoadEventArgs>(UpdateSlotInfo);
        Listen<ChangePriceEventArgs>(e => ShowPrice(e.Chip));
    }

    private ThemedButton Stepper(string icon, int step)
    {
        var button = IconButton(icon, Tone.Secondary, Sizes.Touch).OnClick(() => Step(step));
        return button;
    }

    private void Step(int step)
    {
        // _priceIndex is not touched here, because ShowPrice sets it from the price that the event
        // carries.
        StorageManager.Save(StorageKey.SlotPriceSelected, _priceIndex + step);
        UpdateSlotInfo();
    }

    private void UpdateSlotInfo()
    {
        _prices = [.. Slots.Prices];
        var stored = StorageManager.LoadInt(StorageKey.SlotPriceSelected);
        // A stored index outside the list falls back to the first price: with four prices, 4 or -1
        // gives index 0, while 2 is kept.
        Slots.SetPrice(_prices is [] ? NoPrice : _prices[stored >= 0 && stored < _prices.Count ? stored : 0]);
    }

    private void ShowPrice(int price)
    {
        _priceIndex = _prices.IndexOf(price);
        // Applies the last requested state again, since the new index may sit at either end of the
        // list.
        SetEnabled(_isEnabled);
        if (price == NoPrice)
            _bet.Say("–");
        else
            _bet.CountTo(price);
    }

    private void SetEnabled(bool isEnabled)
    {
        _isEnabled = isEnabled;
        // With no prices the index is -1, and both -1 < -1 and -1 > 0 fail, so neither button
        // works.
        _increase.IsEnable = isEnabled && _priceIndex < _prices.Count - 1;
        _decrease.IsEnable = isEnabled && _priceIndex > 0;
    }
}
