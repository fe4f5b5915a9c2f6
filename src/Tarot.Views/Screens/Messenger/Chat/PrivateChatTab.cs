/*
 * Places the shared message panel under a hint and a button for offering chips to the other
 * player. Show only brings the panel in; ShowPrivateChat has to follow with the account, which it
 * stores for the offer and hands to the panel. Hide forgets the account again.
 */
using Com.Ondrel.Helper;
using Com.Ondrel.Smartfox.Chat;

namespace Com.Ondrel.View.Popup.Messenger;

/// <summary>The conversation with one player, whose options stand on the right.</summary>
public sealed class PrivateChatTab(BaseMessagePanel messagePanel) : ChatTab(messagePanel)
{
    private int _accountId = ChatMessage.Nobody;

    public void ShowPrivateChat(int accountId)
    {
        _accountId = accountId;
        // Subscribes the panel to chat events before the conversation is read.
        MessagePanel.Show();
        MessagePanel.ShowPrivateChat(accountId);
    }

    public override void Hide()
    {
        base.Hide();
        _accountId = ChatMessage.Nobody;
    }

    protected override Node Build() =>
        Column(
                Space.Small,
                Row(
                    Space.Small,
                    Icon("lock", 40, Palette.Quiet),
                    Caption("MESSENGER_PRIVATE_HINT").Left().Growing(),
                    LinkButton("CHAT_OPTION_OFFER", "gift").Named("OfferChips").OnClick(Offer)
                ),
                ChatRoom
            )
            .Padded(new(0, 0, MessengerPopup.SideWidth + Space.Large, 0));

    private void Offer()
    {
        // The shop opens only for a positive account id, since the offer needs a receiver.
        if (_accountId <= 0)
            return;
        AnalyticsHelper.Instance.TrackChatOfferStart();
        PopupController.ShowPopup(PopupName.Shop, new PopupData { ToAccountId = _accountId });
    }
}
