/*
 * Lays out four game tiles and keeps two of them up to date: the totem, which pays chips for
 * watching an advert, and the scratch card with its ticket badge. ShowReward redraws the totem
 * tile from the manager, the remote configuration and the advert's state; events, a one-second
 * ticker and OnShow call it. ShowTickets does the same for the scratch card. A press on the totem
 * goes through WatchAdvert to AdvertOffer, which starts the pause and then claims the reward. The
 * ticker is created in OnInit but runs between OnAddEvent and OnRemoveEvent.
 */
using Com.Ondrel.WebService;
using Com.Ondrel.WebService.Totem;
using GameLogic.Plugin.Ads;
using GameLogic.Plugin.Firebase;
using GameLogic.ScratchCard;
using GameLogic.Totem;
using Tarot.Views.Screens.Minigames;

namespace Com.Ondrel.View.Popup.Inbox;

/// <summary>The hub of the small games, and the totem that pays chips for an advert.</summary>
public sealed class MinigamesPopup : ThemedPopup
{
    private const float PosterWidth = 488;

    private Label _adsRewardLabel = null!;
    private Label _adsHint = null!;
    private Node _adsReward = null!;
    private ThemedButton _playAdsButton = null!;
    private ThemedButton _playScratchCardButton = null!;
    private MessageCount _ticketCount = null!;
    private AdvertOffer _advert = null!;
    private Ticker _timer = null!;

    public override PopupName Name => PopupName.Minigames;

    [Inject]
    public AdsController AdsController { get; set; } = null!;

    [Inject]
    public ScratchCardController ScratchCardController { get; set; } = null!;

    [Inject]
    public FirebaseAdapter FirebaseAdapter { get; set; } = null!;

    /// <summary>
    /// Looked up again at each use and assumed to be registered; without the module the first
    /// member access fails on null.
    /// </summary>
    private static TotemManager Totem => WSModule.Find<TotemManager>()!;

    /// <summary>The remote configuration may lower the server's limit, but not raise it.</summary>
    private bool IsLimitReached =>
        FirebaseAdapter.GetRemoteConfig(RemoteConfigKey.TotemLimit) is var limit and not 0
        && limit < Totem.LimitCount
        && Totem.Count >= limit;

    protected override Node Build() =>
        Dialog(
            "MINIGAMES_TITLE",
            new(DialogSize.Full.Width),
            Row(
                    32,
                    Tile(
                        "totem",
                        "MINIGAMES_ADS_TITLE",
                        _adsHint = Caption(),
                        _playAdsButton = PrimaryButton(icon: "video").Named("Totem").OnClick(WatchAdvert),
                        _adsReward = Chips(_adsRewardLabel = Heading(color: Palette.Gold).Named("Reward"))
                            .Padded(new(Space.Small, Space.Tiny, 32, Space.Tiny))
                            .OnPill()
                            .Anchored(Anchors.Bottom, 0, Space.Small)
                    ),
                    Tile(
                        "slot",
                        "SLOT_TITLE",
                        Caption("MINIGAMES_SLOT_HINT"),
                        PositiveButton("MINIGAMES_PLAY").Named("Slot").OnClick(() => LeaveFor(PopupName.Slot))
                    ),
                    Tile(
                        "scratch",
                        "SCRATCH_TITLE",
                        Caption("MINIGAMES_SCRATCH_HINT"),
                        _playScratchCardButton = PositiveButton("MINIGAMES_SCRATCH")
                            .Named("Scratch")
                            .OnClick(() => PopupController.ShowPopup(PopupName.ScratchCard)),
                        _ticketCount = Badge(largest: 99).Anchored(Anchors.TopRight, -Space.Small, -Space.Small)
                    ),
                    Tile(
                        "promo",
                        "MINIGAMES_PROMO_TITLE",
                        Caption("MINIGAMES_PROMO_HINT"),
                        SecondaryButton("MINIGAMES_PROMO").Named("Promo").OnClick(() => LeaveFor(PopupName.PromoCode))
                    )
                )
                .Arranged(Align.Center, Align.Stretch)
        );

    /// <summary>
    /// The pause is kept inside the AdvertOffer, so hiding the popup does not shorten it. The
    /// ticker is idle until OnAddEvent starts it.
    /// </summary>
    protected override void OnInit() =>
        (_advert, _timer) = (new(AdsController, AdType.Totem), Ticker.EverySecond(ShowReward));

    protected override void OnAddEvent()
    {
        base.OnAddEvent();
        Listen<InterstitialLoadSuccessEventArgs>(ShowReward);
        Listen<VideoLoadSuccessEventArgs>(ShowReward);
        // The handler gets no event data, so each of the two listeners states which kind of advert
        // was closed.
        Listen<VideoCloseEventArgs>(() => OnAdvertClosed(isVideo: true));
        Listen<InterstitialCloseEventArgs>(() => OnAdvertClosed(isVideo: false));
        Listen<LoadEventArgs>(ShowReward);
        Listen<ClaimEventArgs>(ShowReward);
        Listen<GetSaleTicketInfoEventArgs>(ShowTickets);
        Listen<GetBoughtTicketsInfoEventArgs>(ShowTickets);
        // The tick moves the countdown on the button and brings the button back once the pause is
        // over.
        _timer.Start();
    }

    protected override void OnRemoveEvent()
    {
        base.OnRemoveEvent();
        _timer.Stop();
    }

    protected override void OnShow()
    {
        base.OnShow();

        // Past the day's limit the offer depends on the balance: it comes back for a player who has run out of chips.
        Totem.LoadReward();
        // Draws the values at hand without waiting; a LoadEventArgs draws them again.
        ShowReward();
        ScratchCardController.LoadInfo();
        ShowTickets();
    }

    /// <summary>
    /// The poster's width plus the padding on both sides gives the tile its width. The fixed height
    /// of the hint keeps the buttons of neighbouring tiles level whether a text takes one line or
    /// several. The tag, if there is one, sits on the poster.
    /// </summary>
    private static Node Tile(string poster, string titleKey, Label hint, Node button, Node? tag = null) =>
        Column(
                Space.Small,
                Illustration($"minigames/{poster}").Wide(PosterWidth).Holding(tag),
                Heading(titleKey),
                hint.Wrapping().Tall(144),
                button
            )
            .Padded(new(Space.Medium, Space.Medium))
            .OnTile()
            .Wide(PosterWidth + 2 * Space.Medium);

    /// <summary>
    /// Sets the whole tile anew from current state, so it may be called at any time and in any
    /// order with the other events.
    /// </summary>
    private void ShowReward()
    {
        // A configured limit of 0 means none. With 3 configured, a server limit of 5 and a count
        // of 3, the reward is treated as 0; with 7 configured the server's 5 stands and its reward
        // is shown as it comes.
        var reward = IsLimitReached ? 0 : Totem.Reward;
        var isAvailable = reward > 0;
        _adsReward.Active = isAvailable;
        _adsRewardLabel.Text = isAvailable ? $"{reward}" : "";
        // The order of the cases matters. At a count of 5 of 5 a reward of 0 gives the spent text,
        // while a reward above 0 gives the rescue text; below the limit the hint shows the count.
        _adsHint.Text =
            !isAvailable ? Texts.Get("MINIGAMES_ADS_SPENT")
            : Totem.Count >= Totem.LimitCount ? Texts.Get("MINIGAMES_ADS_RESCUE")
            : Texts.Get("MINIGAMES_ADS_HINT", ("COUNT", Totem.Count), ("LIMIT", Totem.LimitCount));
        // During the pause the time left takes the place of the caption.
        _playAdsButton.Label.Text = isAvailable
            ? _advert.Pause ?? Texts.Get("MINIGAMES_ADS_PLAY")
            : Texts.Get("MINIGAMES_ADS_DISABLE");
        // Without a reward the test stops at isAvailable, so IsReady is not read and no advert
        // starts to load for nothing.
        _playAdsButton.IsEnable = isAvailable && _advert is { Pause: null, IsReady: true };
    }

    // The button waits for the next readiness check, which a new advert or the next second brings.
    private void OnAdvertClosed(bool isVideo)
    {
        // Closing the other kind of advert, one that this placement does not use, leaves the
        // button alone.
        if (AdsController.UseVideo(AdType.Totem) == isVideo)
            _playAdsButton.IsEnable = false;
    }

    private void ShowTickets()
    {
        // Silver and gold are counted together: 2 silver and 1 gold put 3 on the badge.
        var held = ScratchCardController.SilverTicketsBought.Count + ScratchCardController.GoldTicketsBought.Count;
        _ticketCount.NumberCount = held;
        // HasTicket can open the screen even when both bought lists are empty.
        _playScratchCardButton.IsEnable = ScratchCardController.HasTicket || held > 0;
    }

    private void WatchAdvert()
    {
        // Disabled before the advert starts, so a second press cannot ask for another. If none
        // could be shown, the next ShowReward, a second later at the latest, decides about the
        // button again.
        _playAdsButton.IsEnable = false;
        if (!_advert.TryShow(Totem.Cooldown, Totem.ClaimReward))
            PopupController.ShowLocalizedErrorMessage("MESSAGE_POPUP_TOTEM_TRY_AGAIN");
    }

    /// <summary>
    /// Hides the hub before the other popup opens. The scratch card is opened without this step, so
    /// the hub is not closed for it.
    /// </summary>
    private void LeaveFor(PopupName popup)
    {
        PopupController.HidePopup(Name);
        PopupController.ShowPopup(popup);
    }
}
