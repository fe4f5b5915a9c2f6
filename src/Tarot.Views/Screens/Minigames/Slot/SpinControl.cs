/*
 * Holds the auto-spin and manual spin buttons and derives their look from two flags, _isAuto and
 * _canSpin. The setters store a flag and call Show, which redraws from both. Clicks leave through
 * the two events, so the spinning itself is up to whoever subscribes.
 */
using Com.Ondrel.View.InGame.Slot;

namespace Com.Ondrel.View.Component.Slot;

/// <summary>The button that spins once, and the one that switches auto-spin on and off.</summary>
public sealed class SpinControl(SlotLook look) : BaseView
{
    private readonly ThemedButton _autoSpin = SecondaryButton().Named("Auto");
    private readonly ThemedButton _manualSpin = PrimaryButton(look.IsCompact ? null : "SLOT_SPIN", "refresh")
        .Named("Spin");
    private readonly SlotStatusComponent _lamp = new();
    private bool _isAuto;
    private bool _canSpin;

    public event Action<bool>? ClickSpinAutoHandler;

    public event Action? ClickSpinManualHandler;

    public void SetCanSpin(bool canSpin)
    {
        _canSpin = canSpin;
        Show();
    }

    /// <summary>
    /// Raises no event, so a subscriber can set the mode from its own handler without being called
    /// again.
    /// </summary>
    public void SetAuto(bool isAuto)
    {
        _isAuto = isAuto;
        Show();
    }

    public void Show()
    {
        _lamp.Active = _isAuto;
        _autoSpin.Label.Localize(_isAuto ? "SLOT_AUTO_OFF" : "SLOT_AUTO_ON");
        // Needs both flags: switching auto-spin off brings the button back only if _canSpin is
        // still true.
        _manualSpin.IsEnable = _canSpin && !_isAuto;
    }

    /// <summary>
    /// Switches auto-spin off without raising ClickSpinAutoHandler; the buttons stay in the row.
    /// </summary>
    public void Hide() => SetAuto(false);

    protected override Node Build()
    {
        if (look.IsCompact)
            _autoSpin.Compact();
        _autoSpin.Face.Node.Padded(0).AddChild(_lamp.Sized(look.IsCompact ? 24 : 36).Node).SendToBack();
        _manualSpin.Face.Node.Padded(0);
        _manualSpin.Face.Radius = _autoSpin.Face.Radius;
        return Row(
            look.Gap,
            _autoSpin.OnClick(ToggleAuto).Sized(look.IsCompact ? 156 : 240, look.ControlHeight).AtLeast(),
            _manualSpin
                .OnClick(() => ClickSpinManualHandler?.Invoke())
                .With(new SlotSpinComponent(_manualSpin, _manualSpin.Icon!))
                .Tall(look.ControlHeight)
                .AtLeast()
                .Growing()
        );
    }

    private void ToggleAuto()
    {
        // The flag flips before the event, so subscribers receive the new state.
        SetAuto(!_isAuto);
        ClickSpinAutoHandler?.Invoke(_isAuto);
    }
}
