using Com.Ondrel.Data;
using Com.Ondrel.Helper;
using Com.Ondrel.Storage;
using Com.Ondrel.Utils;
using Com.Ondrel.WebService.Maintenance;
using Com.Ondrel.WebService.Version;
using GameLogic.Internet;
using GameLogic.Service;

namespace Com.Ondrel;

// The chain: connection, maintenance, sign-in, version, modules, realtime login. Wherever it stops, a dialog is shown.
public sealed partial class LegacyController
{
    private static readonly TimeSpan ConnectTimeout = TimeSpan.FromSeconds(20);
    private static readonly TimeSpan RetryPeriod = TimeSpan.FromSeconds(5);

    // How long a table waits for the connection before the player is led home, where an offline game is offered.
    private static readonly TimeSpan TablePatience = TimeSpan.FromSeconds(45);

    // A dialog opens a few frames after it is asked for.
    private static readonly TimeSpan DialogGrace = TimeSpan.FromSeconds(1);

    private long _phaseStart;

    // When a live session last asked whether the servers are closed.
    private long? _statusAsked;
    private bool _dataFolderReported;

    public SessionPhase Phase
    {
        get;
        private set => (field, _phaseStart) = (value, Time.Clock.GetTimestamp());
    }

    public bool IsWaitingForAssets => Phase == SessionPhase.WaitingForAssets;

    /// <summary>Runs the chain from its start, unless it is under way.</summary>
    public void Connect()
    {
        if (Phase is SessionPhase.WaitingForAssets or SessionPhase.Connecting || IsInOfflineGame)
            return;
        if (Phase == SessionPhase.Online)
            AskStatus();
        else
            CheckMaintenanceStatus();
    }

    protected override void OnFixedStep()
    {
        if (Phase == SessionPhase.Online && PopupController.IsActive(PopupName.NoConnection))
            AskStatus();
        if (Phase is SessionPhase.WaitingForAssets or SessionPhase.Online || IsInOfflineGame)
            return;
        var waited = Time.Clock.GetElapsedTime(_phaseStart);
        if (Phase == SessionPhase.Connecting)
        {
            if (waited > ConnectTimeout)
                Disconnect(DisconnectType.WebServiceError);
        }
        // A lost connection shows nothing, and an ended offline game leaves no dialog: rather than a dead table or a
        // home that cannot play, the player is led home and the connection checked again, which brings back the dialog
        // and its offline game, or signs in. A dialog that is up waits for the player or for the network.
        else if (
            Phase == SessionPhase.Unreachable
            && waited > TablePatience
            && SceneController.CurrentScene == AssetKey.Table
        )
            SceneController.LoadScene(SceneIds.NewHome);
        // A refusal waits for the player: a declined confirmation must not sign in again by itself.
        else if (Phase == SessionPhase.Unreachable && !PopupController.HasAnyActivePopup && waited > DialogGrace)
            CheckInternetReachability();
    }

    private void StartApplication()
    {
        if (!StorageManager.HasKey(StorageKey.InstallTime))
            StorageManager.Save(StorageKey.InstallTime, DateTimeUtils.GetGMTNowEpoch());
        AnalyticsHelper.TrackActiveEvent();
        LocalNotificationHelper.LoadLocalNotification();
        CheckInternetReachability();
        ReportDataFolder();
    }

    /// <summary>Tells the player, once a run, what the data folder could not keep.</summary>
    private void ReportDataFolder()
    {
        var preferences = Preferences.Current;
        var trouble =
            preferences.SetAsideAs is not null ? "DATA_SETTINGS_SET_ASIDE"
            : StorageManager.HasUnreadableCredentials ? "DATA_CREDENTIALS_UNREADABLE"
            : preferences.IsUnsaved ? "DATA_FOLDER_UNWRITABLE"
            : null;
        if (_dataFolderReported || trouble is null)
            return;
        _dataFolderReported = true;
        var path = preferences.SetAsideAs ?? PathHelper.PersistentDataPath;
        PopupController.ShowMessage(Texts.Get("MESSAGE_POPUP_WARNING_TITLE"), Texts.Get(trouble, ("PATH", path)));
    }

    private void CheckInternetReachability()
    {
        if (InternetController.HasConnection)
        {
            CheckMaintenanceStatus();
            return;
        }
        Phase = SessionPhase.Unreachable;
        PopupController.ShowDisconnectPopup();
    }

    private void CheckMaintenanceStatus()
    {
        Phase = SessionPhase.Connecting;
        var maintenance = Web<MaintenanceManager>();
        if (maintenance.Initialized)
            maintenance.LoadMaintenanceStatus();
        else
            maintenance.Initialize();
    }

    // While the maintenance dialog lies over a live session, the status is asked now and then: the session ends with a
    // maintenance, and the dialog goes as soon as the servers answer that there is none.
    private void AskStatus()
    {
        if (_statusAsked is { } asked && Time.Clock.GetElapsedTime(asked) <= RetryPeriod)
            return;
        _statusAsked = Time.Clock.GetTimestamp();
        Web<MaintenanceManager>().LoadMaintenanceStatus();
    }

    private void OnLoadMaintenance(bool maintain)
    {
        _statusAsked = null;
        if (IsInOfflineGame)
            return;
        if (maintain && !StorageManager.LoadBool(StorageKey.IsTester))
            Disconnect(DisconnectType.Maintenance);
        else if (Phase == SessionPhase.Online)
            PopupController.HidePopup(PopupName.NoConnection);
        else
        {
            Auth.Initialize();
            AutoLogin();
        }
    }

    private void OnVersionLoadComplete(bool isDropped, bool isUpdated)
    {
        if (isUpdated || isDropped)
            ShowNewVersion(isDropped);
        if (isDropped)
            Phase = SessionPhase.Refused;
        else
            InitializeModules();
    }

    private void CheckVersion()
    {
        Phase = SessionPhase.Connecting;
        Web<VersionManager>().Initialize();
    }

    private void ShowNewVersion(bool isDropped) =>
        PopupController.ShowPopup(PopupName.NewVersion, new PopupData { IsDroppedVersion = isDropped });

    private void OnLogged()
    {
        Phase = SessionPhase.Online;
        PopupController.HidePopup(PopupName.NoConnection);
        HideLoading();
        RequestFriendState();
        ReportDataFolder();
    }

    private void OnConnectionLive()
    {
        RequestFriendState();
        ReloadCredit();
    }

    private void OnRequestUnanswered()
    {
        if (Phase == SessionPhase.Connecting)
            Disconnect(DisconnectType.WebServiceError);
        else if (_isSigningIn)
            OnAuthenticateFailure(WebService.Auth.AuthFailedReason.Unknown);
    }
}
