/*
 * Shows the total of chips and rubies held by the inbox messages and claims them with one button.
 * The totals are read from the message service when the popup opens and again when messages load,
 * so the labels follow a load that ends while it is open. Accept closes the popup and then sends
 * the claim.
 */
using MotraGameDK.Runtime.UI;

namespace Com.Ondrel.View.Popup;

/// <summary>Collects at once all the chips and rubies that wait in the inbox.</summary>
public sealed class RefundPopup() : ThemedPopup(WindowProperties.Overlay)
{
    private Label _chip = null!;
    private Label _ruby = null!;
    private Node _chipObject = null!;
    private Node _rubyObject = null!;

    public override PopupName Name => PopupName.Refund;

    protected override Node Build() =>
        Dialog(
            "REFUND_TITLE",
            DialogSize.Small,
            Column(
                Space.Large,
                Paragraph("REFUND_CONTENT"),
                Row(
                    Space.Large,
                    _chipObject = Prize("currency/pile-4", _chip = Title()).Named("Chips"),
                    _rubyObject = Prize("currency/ruby", _ruby = Title()).Named("Rubies")
                ),
                Row(0, PrimaryButton("INBOX_COLLECT").Named("Accept").OnClick(Accept))
            )
        );

    protected override void OnAddEvent()
    {
        base.OnAddEvent();
        Listen<GameLogic.Message.LoadEventArgs>(ShowAmounts);
    }

    protected override void OnShow()
    {
        base.OnShow();
        ShowAmounts();
    }

    private static Node Prize(string picture, Label amount) =>
        Centered(Space.Small, Illustration(picture).Sized(280, 220), amount).Sized(440, 380).OnWell();

    private void ShowAmounts()
    {
        // A currency with nothing to collect is hidden: 500 chips and 0 rubies leave just the chip
        // prize.
        var (chips, rubies) = (Social.Messages.TotalChip, Social.Messages.TotalRuby);
        (_chipObject.Active, _chip.Text) = (chips > 0, $"{chips}");
        (_rubyObject.Active, _ruby.Text) = (rubies > 0, $"{rubies}");
    }

    private void Accept()
    {
        // The popup closes without waiting for the claim's outcome.
        PopupController.HidePopup(Name);
        Social.Messages.ClaimRewardMessage();
    }
}
