/*
 * Drives the dialog for a lost connection or a maintenance, and leaves the offline options and the
 * start of the offline game to a subclass. OnShow takes the type from the popup data, and
 * OnChangeLanguage redraws every text that depends on the state. OnFixedStep watches for the end
 * of a maintenance and then turns the play button from offline to online; a load event or a failed
 * sign-in turns it back. A live connection hides the dialog.
 */
using Com.Ondrel.Utils;
using Com.Ondrel.WebService;
using Com.Ondrel.WebService.Maintenance;
using GameLogic.Authentication;
using GameLogic.Maintenance;
using MotraGameDK.Runtime.UI;

namespace Com.Ondrel.View.Popup;

/// <summary>
/// The numbers matter: OnShow casts the Type of the popup data to this enum, and a missing Type
/// counts as 0, no connection.
/// </summary>
public enum NoConnectionPopupType
{
    NoConnection = 0,
    Maintenance = 1,
}

/// <summary>Says that the servers are out of reach or under maintenance, and offers an offline game meanwhile.</summary>
public abstract class NoConnectionPopup() : ThemedPopup(WindowProperties.Overlay)
{
    private const int RequiredClick = 5;

    private Image _image = null!;
    private Label _content = null!;
    private Label _maintenanceTime = null!;
    private ThemedButton _playButton = null!;
    private NoConnectionPopupType _type;
    /// <summary>
    /// Decides both the label of the play button and what its click does, so each change must be
    /// followed by OnChangeLanguage.
    /// </summary>
    private bool _canGoOnline;
    /// <summary>
    /// While true, OnFixedStep looks for the end of the maintenance. OfferOfflineAgain leaves it
    /// false if the end is already past, or the next step would switch the button straight back to
    /// online.
    /// </summary>
    private bool _isAwaitingEnd;
    private int _clickCount;

    public override PopupName Name => PopupName.NoConnection;

    private static MaintenanceStatus? Status => WSModule.Find<MaintenanceManager>()?.Status;

    /// <summary>
    /// An end time of 0 means that the end is not known, so it never counts as past; nor does a
    /// missing status.
    /// </summary>
    private static bool IsEndPast => Status is { EndTime: not 0 and var end } && DateTimeUtils.IsOver(end);

    private bool IsMaintenance => _type == NoConnectionPopupType.Maintenance;

    protected abstract Node BuildOfflineOptions();

    protected abstract void PlayOffline();

    protected override Node Build() =>
        Dialog(
            titleKey: null,
            DialogSize.Medium,
            Column(
                Space.Large,
                Row(
                    Space.Huge,
                    Clickable("Picture", Emblem(out _image, "wifi-off")).Sized(EmblemSize).OnClick(OnClickImage),
                    Column(
                            Space.Small,
                            _content = Paragraph().Left(),
                            _maintenanceTime = Strong(color: Palette.Gold).Left().Named("Time")
                        )
                        .Growing()
                ),
                BuildOfflineOptions(),
                _playButton = PrimaryButton().Named("Play").OnClick(OnClickPlay)
            ),
            closable: false
        );

    protected override void OnAddEvent()
    {
        base.OnAddEvent();
        Listen<LoadEventArgs>(OfferOfflineAgain);
        Listen<AuthenticateFailureEventArgs>(OfferOfflineAgain);
        GlobalManager.sfManager.ConnectionLiveHandler += OnConnectionLive;
    }

    protected override void OnRemoveEvent()
    {
        base.OnRemoveEvent();
        // The null check lets the removal go through when the manager is already gone.
        GlobalManager.sfManager?.ConnectionLiveHandler -= OnConnectionLive;
    }

    protected override void OnShow()
    {
        base.OnShow();
        // Going online, once a shown maintenance has ended, stays offered from one show to the next.
        (_clickCount, _isAwaitingEnd) = (0, !_canGoOnline);
        _type = (NoConnectionPopupType)(Args.Type ?? 0);
        OnChangeLanguage();
    }

    protected override void OnChangeLanguage()
    {
        TitleLabel.Text = Texts.Get(
            IsMaintenance ? "NO_CONNECTION_POPUP_MAINTENACE_TITLE" : "NO_CONNECTION_POPUP_NO_CONNECTION_TITLE"
        );
        _content.Text = Texts.Get(
            IsMaintenance ? "MESSAGE_POPUP_SYSTEM_MAINTENANCE" : "NO_CONNECTION_POPUP_NO_CONNECTION_CONTENT"
        );
        _image.Picture = Art.Get(IsMaintenance ? "icons/tools" : "icons/wifi-off");
        _playButton.Label.Text = Texts.Get(
            _canGoOnline ? "NO_CONNECTION_POPUP_GO_ONLINE_MODE_BUTTON" : "NO_CONNECTION_POPUP_ENTER_OFFLINE_MODE_BUTTON"
        );
        SetMaintenanceInfo();
    }

    protected override void OnFixedStep()
    {
        // Acts once: the flag is cleared together with the switch, so the texts are not set again
        // on each step.
        if (!_isAwaitingEnd || !IsMaintenance || !IsEndPast)
            return;
        (_canGoOnline, _isAwaitingEnd) = (true, false);
        OnChangeLanguage();
    }

    private static string Moment(long time) =>
        time == 0 ? Texts.Get("TBD") : DateTimeUtils.JavaTimeStampToDateTime(time).ToString("ddd HH:mm", Texts.Culture);

    /// <summary>
    /// The line of hours needs a maintenance with a known start. An unknown end still shows, as the
    /// "TBD" text after the dash.
    /// </summary>
    private void SetMaintenanceInfo()
    {
        var window = IsMaintenance && Status is { StartTime: not 0 } status ? status : null;
        _maintenanceTime.Node.Active = window is not null;
        if (window is not null)
            _maintenanceTime.Text = $"{Moment(window.StartTime)}-{Moment(window.EndTime)}";
    }

    // A maintenance that overruns its end must not take the offline game away for good.
    private void OfferOfflineAgain()
    {
        (_canGoOnline, _isAwaitingEnd) = (false, !IsEndPast);
        OnChangeLanguage();
    }

    private void OnConnectionLive(object? sender, EventArgs e) => PopupController.HidePopup(Name);

    private void OnClickPlay()
    {
        if (_canGoOnline)
            LegacyController.Instance.Connect();
        else
            PlayOffline();
    }

    // The hidden way by which a tester signs in during a maintenance.
    private void OnClickImage()
    {
        // Only the fifth click since the last show passes; the test for equality keeps a sixth
        // from opening the account popup again.
        if (++_clickCount != RequiredClick)
            return;
        PopupController.HidePopup(Name);
        PopupController.ShowPopup(PopupName.SwitchAccount);
    }
}
