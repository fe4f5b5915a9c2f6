/*
 * Loads one challenge by the id the popup was opened with and lets the player accept it. OnShow
 * puts up the spinner and sends the request, OnLoaded fills in the texts, and the content appears
 * once the picture has loaded or failed. Accepting goes through the manager, and OnAnswered opens
 * the challenge's link if that succeeded. The link is kept in _url from loading until then.
 */
using Com.Ondrel.Helper;
using Com.Ondrel.Utils;
using Com.Ondrel.View.Popup.Shop;
using Com.Ondrel.WebService;
using Com.Ondrel.WebService.Challenge;
using GameLogic.Challenge;

namespace Com.Ondrel.View.Popup.Challenges;

/// <summary>The challenge that a link names: the player accepts it, and is then led to its page.</summary>
public sealed class ChallengePopup : ThemedPopup
{
    private readonly Label _title = Heading().Wrapping().Named("Goal");
    private readonly DownloadableImage _downloadableImage = WebPicture(770, 560);
    private readonly ThemedButton _acceptButton = PrimaryButton("CHALLENGE_ACCEPT").Named("Accept");
    /// <summary>
    /// Created in Build, because it is given the accept button's label and rewords it with each
    /// update.
    /// </summary>
    private Reward _reward = null!;
    private Node _content = null!;
    private Node _spinner = null!;
    private string _url = "";

    public override PopupName Name => PopupName.Challenge;

    private static ChallengeManager Manager => WSModule.Find<ChallengeManager>()!;

    protected override Node Build() =>
        Dialog(
            "CHALLENGE_TITLE",
            new(1800, 920),
            Layers(
                _spinner = Layers(Spinner()).Fill().Hidden(),
                _content = Row(
                        Space.Huge,
                        Layers(OfferKit.ShippedPoster("shop/night"), _downloadableImage).Wide(820),
                        Column(
                                Space.Large,
                                _title,
                                (_reward = new(_acceptButton.Label)).Tall(220),
                                _acceptButton.OnClick(OnClickAccept)
                            )
                            .Arranged(Align.Center)
                            .Growing()
                    )
                    .Arranged(Align.Start, Align.Stretch)
                    .Fill()
                    .Hidden()
            )
        );

    protected override void OnInit()
    {
        _downloadableImage.DefaultImage = Art.Get("quests/chest");
        // Both outcomes reveal the content, so a broken picture cannot leave the player at the
        // spinner.
        _downloadableImage.ImageLoadedHandler += () => ShowContent(true);
        _downloadableImage.ImageFailedHandler += () => ShowContent(true);
    }

    protected override void OnAddEvent()
    {
        base.OnAddEvent();
        Listen<LoadEventArgs>(OnLoaded);
        Listen<AcceptEventArgs>(OnAnswered);
    }

    protected override void OnShow()
    {
        base.OnShow();
        // Without an id nothing is requested, and neither the spinner nor the content is switched
        // on.
        if (Args.Id is not { } id)
            return;
        ShowContent(false);
        Manager.LoadChallenge(id);
    }

    protected override void OnHide() => _downloadableImage.Reset();

    /// <summary>
    /// Exactly one of the two is visible after each call.
    /// </summary>
    private void ShowContent(bool isReady) => (_content.Active, _spinner.Active) = (isReady, !isReady);

    private void OnLoaded(LoadEventArgs e)
    {
        if (e.Item is not { } challenge)
        {
            // The popup goes at once, before the error appears, as it has nothing to show.
            PopupController.HidePopup(Name, immediately: true);
            PopupController.ShowLocalizedErrorMessage("CHALLENGE_NOT_AVAILABLE");
            return;
        }
        (_title.Text, _url) = (challenge.Title, challenge.Link);
        _reward.UpdateData(challenge.Amount, challenge.Status);
        // Without a picture there is nothing to wait for, so the content shows immediately.
        // Otherwise the spinner stays until one of the image handlers runs.
        ShowContent(challenge.Image == "");
        _downloadableImage.DownloadImage(challenge.Image);
    }

    private void OnClickAccept()
    {
        AnalyticsHelper.Instance.TrackChallengeAccept();
        // A challenge that was accepted earlier is not accepted again; the button then only opens
        // its page.
        if (Manager.Status != ChallengeStatus.None)
        {
            Links.Open(_url);
            return;
        }
        Manager.Accept();
        PopupController.ShowLoading(Name);
    }

    /// <summary>
    /// Takes down the overlay that OnClickAccept put up, whatever the result. Prize and button
    /// follow the amount and status in the answer, even after a failure, but the link opens only on
    /// success.
    /// </summary>
    private void OnAnswered(AcceptEventArgs e)
    {
        PopupController.HideLoading(Name);
        _reward.UpdateData(e.Amount, e.Status);
        if (e.Success)
            Links.Open(_url);
        else
            PopupController.ShowLocalizedErrorMessage("CHALLENGE_ACCEPT_FAILED");
    }
}
