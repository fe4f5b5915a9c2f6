/*
 * Lets the player save a login streak by watching adverts and then claim the prize. Show fills the
 * panel from Manager.Info, and Watch hands Manager.Rescue to the advert offer. Rescue events move
 * the progress, and once it is complete the claim button takes the place of the watch button and
 * the bar.
 */
using GameLogic;
using GameLogic.DailyLogin;
using GameLogic.Plugin.Ads;
using Tarot.Views.Screens.Minigames;
using static Com.Ondrel.View.Popup.DailyLogin.CalendarParts;

namespace Com.Ondrel.View.Popup.Quest;

/// <summary>After a missed day: the adverts that keep the streak, under the prize that is at stake.</summary>
public sealed class DailyLoginRescuePanel : BaseView
{
    private readonly Label _dayTxt = Caption();
    private readonly Label _chipTxt = Heading(color: Palette.Gold);
    private readonly Label _rescueTxt = Strong().Left();
    private readonly Label _progressTxt = Strong().Named("Progress");
    private readonly ProgressBar _progressBar = ProgressGauge();
    private readonly ThemedButton _claimBtn = PrimaryButton("CLAIM_QUEST_REWARD").Named("Claim");
    private readonly ThemedButton _watchAdsBtn = PositiveButton("DAILY_LOGIN_WATCH", "video").Named("Watch");
    private Node _progress = null!;
    private AdvertOffer _advert = null!;

    [Inject]
    public AdsController AdsController { get; set; } = null!;

    [Inject]
    public PopupController PopupController { get; set; } = null!;

    public void Show()
    {
        // Subscribing comes before the check for info, so the panel listens even when there is
        // nothing to show yet.
        AddEvent();
        if (Manager.Info is not { } info)
            return;
        // The prize at stake is the last one of the cycle, so the number of rewards serves as its
        // day: with 7 rewards the panel names day 7 and shows the seventh amount. An empty list
        // leaves the amount blank.
        _dayTxt.Text = DayName(info.Rewards.Count);
        _chipTxt.Text = info.Rewards is [.., var last] ? $"{last}" : "";
        // Claim disables the button, so each Show makes it usable again.
        _claimBtn.IsEnable = true;
        FollowAdvert();
        ShowProgress(info.AdsRescueCount, info.AdsRescue, isComplete: info.AdsRescueCount >= info.AdsRescue);
        Node.Active = true;
    }

    public void Hide()
    {
        RemoveEvent();
        Node.Active = false;
    }

    protected override Node Build() =>
        Row(
                Space.Large,
                Illustration("quests/chest").Tall(170),
                Centered(0, _dayTxt, Chips(_chipTxt)),
                Column(Space.Small, _rescueTxt, _progress = Row(Space.Medium, _progressBar.Growing(), _progressTxt))
                    .Padded(new(Space.Large, 0))
                    .Growing(),
                _watchAdsBtn.OnClick(Watch),
                _claimBtn.OnClick(Claim)
            )
            .Padded(new(Space.Large, Space.Medium))
            .OnWell();

    /// <summary>
    /// The offer needs the injected AdsController, so it cannot be made in a field initialiser.
    /// Init has to run before Show, which reads the offer through FollowAdvert.
    /// </summary>
    protected override void OnInit() => _advert = new(AdsController, AdType.DailyLogin);

    protected override void OnAddEvent()
    {
        // Loading and closing an advert can both change whether one is ready, for videos and
        // interstitials alike, so all four events ask again.
        Listen<InterstitialLoadSuccessEventArgs>(FollowAdvert);
        Listen<VideoLoadSuccessEventArgs>(FollowAdvert);
        Listen<VideoCloseEventArgs>(FollowAdvert);
        Listen<InterstitialCloseEventArgs>(FollowAdvert);
        Listen<RescueEventArgs>(e => ShowProgress(e.Count, e.Total, e.Complete));
    }

    private void FollowAdvert() => _watchAdsBtn.IsEnable = _advert.IsReady;

    /// <summary>
    /// At 1 of 3 the bar, the text "1/3" and the watch button are visible. When isComplete is set
    /// they give way to the claim button. Show works that flag out from the counts, while the
    /// rescue event brings its own.
    /// </summary>
    private void ShowProgress(int count, int total, bool isComplete)
    {
        _watchAdsBtn.Node.Active = _progress.Active = !isComplete;
        _claimBtn.Node.Active = isComplete;
        _rescueTxt.Localize(isComplete ? "DAILY_QUEST_LOGIN_RESCUE_COMPLETE" : "DAILY_QUEST_LOGIN_RESCUE");
        _progressTxt.Text = $"{count}/{total}";
        _progressBar.Progress(QuestParts.Share(count, total), hasEffect: true);
    }

    // The button waits for the advert to close, or for one to be ready.
    private void Watch()
    {
        // Disabled before the advert is tried, so a second click cannot start another.
        // FollowAdvert enables it again. If no advert could be shown, the player gets a message
        // asking to try again.
        _watchAdsBtn.IsEnable = false;
        if (_advert.TryShow(pauseSeconds: 0, Manager.Rescue))
            return;
        PopupController.ShowLocalizedErrorMessage("MESSAGE_POPUP_RESCUE_TRY_AGAIN");
    }

    private void Claim()
    {
        Manager.Receive();
        _claimBtn.IsEnable = false;
    }
}
