/*
 * Offers a boost for the next league game and then joins the table, by one of two paths. Declining
 * or closing cancels the boost, and the join follows in OnHideComplete. Accepting hides the popup
 * and shows an advert, whose callback JoinBoosted makes the join. The flag _joinMatch keeps the
 * two apart, so that an accepted offer does not also join without the boost.
 */
using Com.Ondrel.Helper;
using GameLogic.League;
using GameLogic.Plugin.Ads;
using GameLogic.Table;
using MotraGameDK.Runtime.UI;

namespace Com.Ondrel.View.Popup.League;

/// <summary>Offers to double the coming game's league points for an advert. Either way the table is then joined.</summary>
public sealed class LeagueBoostPopup() : ThemedPopup(WindowProperties.Overlay)
{
    private Label _counterLabel = null!;
    /// <summary>
    /// True from a decline until the hide completes.
    /// </summary>
    private bool _joinMatch;

    public override PopupName Name => PopupName.LeagueBoost;

    [Inject]
    public AdsController AdsController { get; set; } = null!;

    [Inject]
    public LeagueController LeagueController { get; set; } = null!;

    [Inject]
    public TableController TableController { get; set; } = null!;

    protected override Node Build() =>
        Dialog(
            "LEAGUE_BOOST_TITLE",
            DialogSize.Small,
            Column(
                Space.Large,
                Illustration("competition/boost").Sized(440, 360),
                Paragraph("LEAGUE_BOOST_CONTENT"),
                Row(Space.Small, Caption("LEAGUE_BOOST_USED"), _counterLabel = Strong().Named("Counter")),
                Row(
                    Space.Large,
                    SecondaryButton("LEAGUE_BOOST_DECLINE").Named("Decline").OnClick(OnClickCloseButton),
                    PrimaryButton("LEAGUE_BOOST_ACCEPT", "video").Named("Accept").OnClick(Accept)
                )
            )
        );

    protected override void OnShow()
    {
        base.OnShow();
        AnalyticsHelper.Instance.TrackOpenLeagueBoost();
        _joinMatch = false;
        // Without a loaded boost there is no count to show, and the label reads N/A.
        _counterLabel.Text = LeagueController.Service?.Boost is { } boost ? $"{boost.Counter}/{boost.Charge}" : "N/A";
    }

    protected override void OnClickCloseButton()
    {
        // Set first: a hide can complete at once.
        _joinMatch = true;
        LeagueController.CancelBoost();
        base.OnClickCloseButton();
    }

    protected override void OnHideComplete()
    {
        // Hiding after Accept ends here, because the advert's callback does the joining.
        if (!_joinMatch)
            return;
        // Cleared before joining, so one decline leads to one join.
        _joinMatch = false;
        TableController.JoinWithoutBoost();
    }

    private void Accept()
    {
        PopupController.HidePopup(Name);
        // The interstitial is the fallback when a video cannot be used; both lead to the same
        // callback.
        if (AdsController.UseVideo(AdType.LeagueBoost))
            AdsController.ShowVideo(AdType.LeagueBoost, JoinBoosted);
        else
            AdsController.ShowInterstitial(AdType.LeagueBoost, JoinBoosted);
    }

    private void JoinBoosted()
    {
        // The boost is recorded before the table is joined with it.
        LeagueController.Boosted();
        TableController.JoinWithBoost();
    }
}
