/*
 * Hosts the full-size machine in a dialog, with the payouts on one side and the latest winners on
 * the other. OnInit prepares the three parts, and the show and hide steps then drive the machine,
 * the list and the music. The payout table needs no further calls after its Init.
 */
using Com.Ondrel.View.Component.Slot;
using GameLogic.Audio;

namespace Com.Ondrel.View.Popup.Slot;

/// <summary>The slot machine at its full size, between its payout table and the latest winners.</summary>
public sealed class SlotPopup : ThemedPopup
{
    private const float SideWidth = 488;

    private readonly SlotMachine _slotMachine = new("home", SlotLook.Full);
    private readonly SlotReward _slotReward = new(SlotLook.Full);
    private readonly SlotLeaderboards _slotLeaderboards = new();

    public override PopupName Name => PopupName.Slot;

    protected override Node Build() =>
        Dialog(
            "SLOT_TITLE",
            DialogSize.Full,
            Row(
                    Space.Large,
                    Side("SLOT_PAYOUTS", _slotReward),
                    _slotMachine.Growing(),
                    Side("SLOT_WINNERS", _slotLeaderboards)
                )
                .Arranged(Align.Center, Align.Stretch)
        );

    protected override void OnInit()
    {
        _slotMachine.Init();
        _slotReward.Init();
        _slotLeaderboards.Init();
    }

    /// <summary>
    /// The winners are filled in ahead of OnShow, where the machine itself starts.
    /// </summary>
    protected override void OnBeforeShow() => _slotLeaderboards.Show();

    protected override void OnShow()
    {
        base.OnShow();
        // Sound is enabled before the machine is shown and can take clicks, so the first spin is
        // heard.
        _slotMachine.SoundControl.Enable();
        _slotMachine.Show();
    }

    protected override void OnShowComplete() => ChangeMusic(SoundId.SlotTheme);

    protected override void OnHide()
    {
        // Stops a running spin and auto-spin, so nothing more is bought once the popup is closed.
        _slotMachine.Hide();
        _slotLeaderboards.Hide();
        ChangeMusic(SoundId.HomeSound);
    }

    /// <summary>
    /// A fixed width on both sides leaves the remaining room to the machine, which grows.
    /// </summary>
    private static Node Side(string titleKey, Node list) =>
        Column(Space.Small, Strong(titleKey, Palette.Gold), list.Growing())
            .Padded(new(Space.Small, Space.Small))
            .OnWell()
            .Wide(SideWidth);

    /// <summary>
    /// Fades the current music before it asks for the next, on the way in and on the way out.
    /// </summary>
    private void ChangeMusic(string soundId)
    {
        AudioController.FadeMusic();
        AudioController.PlayMusic(soundId);
    }
}
