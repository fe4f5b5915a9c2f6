/*
 * Shows one of two gift buttons for the bound friend, as Social.Gifts allows. UpdateData sets the
 * account and draws, and GiftView calls Refresh again on gift events.
 */
namespace Com.Ondrel.View.Popup.Messenger;

/// <summary>The button that opens a friend's gift or, when there is none, sends them one.</summary>
public sealed class GiftComponent : GiftView
{
    private EnhancedButton _sendGift = null!;
    private EnhancedButton _acceptGift = null!;
    private int _accountId;

    public void UpdateData(int accountId)
    {
        _accountId = accountId;
        Refresh();
    }

    protected override Node Build() =>
        Column(
            0,
            _sendGift = SecondaryButton("GIFT_SEND", "gift")
                .Compact()
                .Named("SendGift")
                .OnClick(() => Social.Gifts.SendGift(_accountId))
                .Wide(290),
            _acceptGift = PrimaryButton("GIFT_ACCEPT", "gift")
                .Compact()
                .Named("AcceptGift")
                .OnClick(() => Social.Gifts.AcceptGift(_accountId))
                .Wide(290)
        );

    protected override void Refresh()
    {
        _acceptGift.Node.Active = Social.Gifts.CanAcceptGift(_accountId);
        // A gift that waits to be accepted takes precedence over sending one. When neither is
        // possible, the send button stays visible but disabled.
        _sendGift.Node.Active = !_acceptGift.Node.Active;
        _sendGift.IsEnable = Social.Gifts.CanSendGift(_accountId);
    }
}
