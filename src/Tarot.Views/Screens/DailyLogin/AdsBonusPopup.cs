/*
 * Gives the player two ways to collect a reward: at once through Claim, or increased through
 * ClaimWithBonus after a video. A subclass supplies the picture, both claims and the Bonus
 * figures, from which the text and the moment of closing are worked out. The plain claim closes
 * the popup, while the video path leaves it open as long as further videos remain.
 */
using GameLogic.Plugin.Ads;
using MotraGameDK.Runtime.UI;

namespace Com.Ondrel.View.Popup.DailyLogin;

/// <summary>Offers a reward as it is, or a larger one after a video.</summary>
public abstract class AdsBonusPopup(string contentKey, string placement, string tryAgainKey)
    : ThemedPopup(WindowProperties.Overlay)
{
    private readonly Label _contentLabel = Paragraph();

    [Inject]
    public AdsController AdsController { get; set; } = null!;

    /// <summary>The percentage paid after a video, and how many videos are offered and have been used.</summary>
    protected abstract (int Rate, int Offered, int Used) Bonus { get; }

    /// <summary>150 reads "50%", and 250 reads "x2.5".</summary>
    public static string RateText(int rate) =>
        rate < 200 ? $"{rate - 100}%" : "x" + Math.Round(rate / 100m, 1).ToString("0.#", Texts.Culture);

    /// <summary>The picture of what is being claimed.</summary>
    protected abstract Node BuildSubject();

    /// <summary>
    /// The popup is hidden right after this returns, so an implementation need not close it.
    /// </summary>
    protected abstract void Claim();

    /// <summary>
    /// Called once the video has been watched. Bonus may change in here, as OnWatched has read it
    /// beforehand.
    /// </summary>
    protected abstract void ClaimWithBonus();

    protected override Node Build() =>
        Dialog(
            "ADS_BONUS_TITLE",
            DialogSize.Small,
            Notice(
                Row(
                    Space.Medium,
                    BuildSubject(),
                    Icon("plus", color: Palette.Quiet),
                    Illustration("quests/video").Tall(210),
                    Icon("arrow-right", color: Palette.Quiet),
                    Illustration("currency/pile-6").Tall(250)
                ),
                _contentLabel,
                SecondaryButton("CLAIM_QUEST_REWARD").Named("Claim").OnClick(OnClickClaim),
                PrimaryButton("ADS_BONUS_WATCH", "video").Named("Bonus").OnClick(OnClickBonus)
            )
        );

    /// <summary>
    /// The text is worked out anew at each showing, as the figures behind Bonus may have moved on.
    /// </summary>
    protected override void OnBeforeShow() => UpdateContent();

    /// <summary>
    /// A rate of zero or less gives the text without figures. With a rate of 150, 5 offered and 2
    /// used, RATE is "50%" and COUNT is "3".
    /// </summary>
    protected void UpdateContent() =>
        _contentLabel.Text = Bonus is (> 0 and var rate, var offered, var used)
            ? Texts.Get(contentKey, ("RATE", RateText(rate)), ("COUNT", $"{offered - used}"))
            : Texts.Get(contentKey);

    private void OnClickClaim()
    {
        Claim();
        PopupController.HidePopup(Name);
    }

    private void OnClickBonus()
    {
        // If no video is ready, the popup stays open, so the player can try again or take the
        // plain reward.
        if (AdsController.IsVideoReady())
            AdsController.ShowVideo(placement, OnWatched);
        else
            PopupController.ShowLocalizedErrorMessage(tryAgainKey);
    }

    private void OnWatched()
    {
        // Decided before the claim, which may raise Used. With 3 offered and 2 used, this was the
        // last video and the popup closes; with 1 used it stays open.
        var isLast = Bonus.Offered == Bonus.Used + 1;
        ClaimWithBonus();
        if (isLast)
            PopupController.HidePopup(Name);
    }
}
