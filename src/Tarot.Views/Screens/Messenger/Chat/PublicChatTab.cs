/*
 * Shows the public room in the shared message panel, with a slot widget and a button to the
 * private tables in a side column. Show brings the panel in, starts it, selects the public lines
 * and opens the side, while Hide reverses this. ShowSide can also be called alone, to clear the
 * column while the room stays open.
 */
using Com.Ondrel.View.InGame.Slot;

namespace Com.Ondrel.View.Popup.Messenger;

/// <summary>The public room, beside the little slot machine and the way to the private tables.</summary>
public sealed class PublicChatTab(BaseMessagePanel messagePanel) : ChatTab(messagePanel)
{
    private readonly SlotWidget _slotWidget = new(MessengerPopup.SideWidth, 700);
    private Node _privateTableObject = null!;

    public override void Show()
    {
        base.Show();
        MessagePanel.Show();
        MessagePanel.ShowPublicChat();
        // Needed on each Show, because Hide, or a chosen player's options, may have left the side
        // hidden.
        ShowSide(true);
    }

    public override void Hide()
    {
        base.Hide();
        ShowSide(false);
    }

    /// <summary>The side gives way to the options of a chosen player.</summary>
    public void ShowSide(bool shown)
    {
        // The table box is merely switched on or off, but the slot widget has its own Show and
        // Hide, so both must be handled here to stay in step.
        _privateTableObject.Active = shown;
        if (shown)
            _slotWidget.Show();
        else
            _slotWidget.Hide();
    }

    protected override Node Build() =>
        Row(
                Space.Large,
                ChatRoom,
                Column(
                        Space.Tiny,
                        _slotWidget,
                        Spacer(),
                        _privateTableObject = Column(
                                Space.Tiny,
                                Illustration("social/table").Tall(210),
                                SecondaryButton("PRIVATE_TABLE_TITLE")
                                    .Compact()
                                    .Named("PrivateTables")
                                    .OnClick(OpenPrivateLobby)
                            )
                            .Padded(new(Space.Medium, Space.Tiny, Space.Medium, Space.Medium))
                            .OnWell()
                    )
                    .Wide(MessengerPopup.SideWidth)
            )
            .Arranged(Align.Start, Align.Stretch);

    private void OpenPrivateLobby()
    {
        // The messenger is closed before the table popup opens, so the two do not stand open
        // together.
        PopupController.HidePopup(PopupName.Messenger);
        PopupController.ShowPopup(PopupName.PrivateTable);
    }
}
