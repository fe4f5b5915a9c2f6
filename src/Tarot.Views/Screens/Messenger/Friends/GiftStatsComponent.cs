/*
 * Shows how many gifts were sent and received against the day's limits. The numbers are read from
 * Social.Gifts on each Refresh, which runs on Show and on the gift events that GiftView listens
 * to.
 */
namespace Com.Ondrel.View.Popup.Messenger;

/// <summary>The gifts sent and received today, against their limits.</summary>
public sealed class GiftStatsComponent : GiftView
{
    private Label _sentGift = null!;
    private Label _receivedGift = null!;

    public void Show()
    {
        Node.Active = true;
        // Makes the labels current at once, even if no gift event follows.
        Refresh();
    }

    public void Hide() => Node.Active = false;

    protected override Node Build() =>
        Column(
                Space.Small,
                Illustration("social/gift").Tall(260),
                Heading("GIFT_TITLE", Palette.Gold),
                Caption("GIFT_HINT").Wrapping(),
                Divider(),
                _sentGift = Strong(),
                _receivedGift = Strong()
            )
            .Arranged(Align.Center)
            .Padded(new(Space.Large, Space.Small))
            .OnWell();

    protected override void Refresh()
    {
        var gifts = Social.Gifts;
        // With 3 gifts sent and a limit of 10, COUNT is 3 and TOTAL is 10.
        _sentGift.Localize("GIFT_SENT_STATS", ("COUNT", gifts.SentCounter), ("TOTAL", gifts.SendLimit));
        _receivedGift.Localize("GIFT_RECEIVED_STATS", ("COUNT", gifts.ReceivedCounter), ("TOTAL", gifts.ReceiveLimit));
    }
}
