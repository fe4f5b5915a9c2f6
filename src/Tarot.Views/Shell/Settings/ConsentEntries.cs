/*
 * Provides the settings lines for privacy consent, personalised adverts and local notifications.
 * The adverts switch waits for consent events before it moves, whereas the notifications switch
 * moves at once on the click.
 */
using Com.Ondrel.Helper;
using GameLogic.Plugin.Ads;
using GameLogic.Plugin.Didomi;

namespace Com.Ondrel.View.Popup;

// For builds with a consent service, an advertising network or local notifications; the desktop shows none of them.

public sealed class ConsentComponent() : SettingsEntry("shield-star", "ADS_CONSENT_TITLE")
{
    [Inject]
    public DidomiAdapter? DidomiAdapter { get; set; }

    /// <summary>
    /// The adapter is optional: without one the click does nothing.
    /// </summary>
    protected override void OnClick() => DidomiAdapter?.ShowPreferences();
}

public sealed class RelevantAdsComponent() : SwitchEntry("target", "SETTINGS_RELEVANT_ADS")
{
    [Inject]
    public AdsController AdsController { get; set; } = null!;

    protected override bool IsOn => AdsController.HasUserConsent;

    protected override void OnClick() => AdsController.EditUserConsent();

    /// <summary>
    /// Editing the consent may end either way, so the switch follows the answer's event and not the
    /// click.
    /// </summary>
    protected override void OnAddEvent()
    {
        Listen<ConsentAcceptEventArgs>(() => Switch.Value = true);
        Listen<ConsentDeclineEventArgs>(() => Switch.Value = false);
    }
}

public sealed class NotificationControlComponent() : SwitchEntry("bell", "SETTINGS_NOTIFICATIONS")
{
    protected override bool IsOn => LocalNotificationHelper.Active;

    protected override void OnClick()
    {
        LocalNotificationHelper.ActiveLocalNotification(Switch.Value = !IsOn);
        // IsOn is read again after the call, so the tracking follows the state that the helper
        // then holds.
        if (IsOn)
            AnalyticsHelper.Instance.TrackEnableLocalNotification();
        else
            AnalyticsHelper.Instance.TrackDisableLocalNotification();
    }
}
