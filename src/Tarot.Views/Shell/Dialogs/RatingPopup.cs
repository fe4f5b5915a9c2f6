/*
 * Asks for a rating and keeps the answer until the popup is gone. OnBeforeShow clears the answer,
 * the rate button sets it and hides the popup, and OnHideComplete then opens the store page if it
 * was set.
 */
using Com.Ondrel.Helper;
using GameLogic.Review;
using MotraGameDK.Runtime.UI;

namespace Com.Ondrel.View.Popup;

/// <summary>Asks a player who has been winning to rate the game.</summary>
public sealed class RatingPopup() : ThemedPopup(WindowProperties.Overlay)
{
    private bool _acceptRate;

    [Inject]
    public ReviewController ReviewController { get; set; } = null!;

    public override PopupName Name => PopupName.Rating;

    /// <summary>
    /// The place runs from -2 to 2, so the five stars measure 110, 130, 150, 130 and 110, the
    /// largest in the middle.
    /// </summary>
    protected override Node Build() =>
        Dialog(
            "RATING_TITLE",
            DialogSize.Small,
            Notice(
                Row(
                    Space.Small,
                    [
                        .. Enumerable
                            .Range(-2, 5)
                            .Select(place => Illustration("medals/star").Sized(150 - 20 * Math.Abs(place)).Node),
                    ]
                ),
                Paragraph("RATING_CONTENT"),
                SecondaryButton("NO_THANKS").Named("NoThanks").OnClick(OnClickNoThanks),
                PrimaryButton("RATING_RATE").Named("Rate").OnClick(OnClickRate)
            )
        );

    protected override void OnBeforeShow() => _acceptRate = false;

    protected override void OnHideComplete()
    {
        if (_acceptRate)
            ReviewController.DisplayStorePage();
    }

    private void OnClickNoThanks()
    {
        PopupController.HidePopup(Name);
        RateHelper.Instance.HasShowRate = false;
    }

    private void OnClickRate()
    {
        // Set before the popup is hidden, since OnHideComplete reads it.
        _acceptRate = true;
        PopupController.HidePopup(Name);
        RateHelper.Instance.AcceptRate();
    }
}
