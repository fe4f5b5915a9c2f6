/*
 * Holds the coordinator's collaborators and its entry points from the view's life cycle. The first
 * frame leads through Init to OnInit, which publishes the instance and subscribes to the events
 * that drive the start-up, sign-in, module and scene steps. Those steps reach the web-service and
 * realtime modules through Web and Realtime, which look a module up at each call instead of
 * keeping it.
 */
using Com.Ondrel.Helper;
using Com.Ondrel.Smartfox.Game.Common;
using Com.Ondrel.View;
using Com.Ondrel.WebService;
using Com.Ondrel.WebService.Auth;
using Com.Ondrel.WebService.Core;
using GameLogic;
using GameLogic.Account;
using GameLogic.Arena;
using GameLogic.Audio;
using GameLogic.Duplicate;
using GameLogic.Internet;
using GameLogic.MatchMaking;
using GameLogic.Plugin.Ads;
using GameLogic.Plugin.Clevertap;
using GameLogic.Plugin.Facebook;
using GameLogic.Plugin.Google;
using GameLogic.Service;
using GameLogic.Statistics;
using GameLogic.Table;
using GameLogic.Tutorial;

namespace Com.Ondrel;

/// <summary>The application coordinator: leads from the start to a realtime session, and says why when it cannot.</summary>
public sealed partial class LegacyController : BaseView, IApplicationCoordinator
{
    /// <summary>
    /// Reads what OnInit stores; before that the null-forgiving mark only hides a null.
    /// </summary>
    public static LegacyController Instance => (LegacyController)GlobalManager.controller!;

    /// <summary>
    /// The injected properties start as null behind null!, so code that runs before the injection,
    /// such as a constructor, must not use them.
    /// </summary>
    [Inject]
    public FacebookAdapter FacebookAdapter { get; set; } = null!;

    [Inject]
    public ClevertapAdapter ClevertapAdapter { get; set; } = null!;

    [Inject]
    public GoogleAdapter GoogleAdapter { get; set; } = null!;

    [Inject]
    public AccountController AccountController { get; set; } = null!;

    [Inject]
    public AdsController AdsController { get; set; } = null!;

    [Inject]
    public AnalyticsHelper AnalyticsHelper { get; set; } = null!;

    [Inject]
    public ArenaController ArenaController { get; set; } = null!;

    [Inject]
    public AudioController AudioController { get; set; } = null!;

    [Inject]
    public DuplicateController DuplicateController { get; set; } = null!;

    [Inject]
    public InternetController InternetController { get; set; } = null!;

    [Inject]
    public MatchMakingController MatchMakingController { get; set; } = null!;

    [Inject]
    public PopupController PopupController { get; set; } = null!;

    [Inject]
    public PopupRateController PopupRateController { get; set; } = null!;

    [Inject]
    public SceneController SceneController { get; set; } = null!;

    [Inject]
    public StatisticsController StatisticsController { get; set; } = null!;

    [Inject]
    public ServiceFailureController ServiceFailureController { get; set; } = null!;

    [Inject]
    public TableController TableController { get; set; } = null!;

    [Inject]
    public TutorialValidateController TutorialValidateController { get; set; } = null!;

    [Inject]
    public TutorialBetController TutorialBetController { get; set; } = null!;

    /// <summary>
    /// Used up by one advert: OnHomeSceneLoaded clears it when it shows the interstitial, and
    /// leaves it set when the player is a VIP or the limit is not reached.
    /// </summary>
    public bool IsShowFreeAds { get; set; }

    private static AuthManager Auth => Web<AuthManager>();

    /// <summary>
    /// While this holds, Connect, OnFixedStep and OnLoadMaintenance leave the connection alone.
    /// </summary>
    private static bool IsInOfflineGame => Realtime<BaseGameManager>().IsOffline;

    // Built before the modules are registered, it subscribes once they are, ahead of the shell's views.
    protected override void OnFirstFrame() => Init();

    protected override void OnInit()
    {
        // Set ahead of the subscriptions, so a handler can already use Instance.
        GlobalManager.controller = this;
        AddEvent();
    }

    protected override void OnPause(bool paused)
    {
        if (!paused)
            AnalyticsHelper.TrackActiveEvent();
    }

    /// <summary>
    /// A module that is not found comes back as null despite the return type, and fails where the
    /// caller uses it.
    /// </summary>
    private static T Web<T>()
        where T : class, IWSModule => WSModule.Find<T>()!;

    private static T Realtime<T>()
        where T : class => GlobalManager.sfManager.GetModule<T>()!;

    /// <summary>
    /// Takes the same name that Login passes to ShowLoading.
    /// </summary>
    private void HideLoading() => PopupController.HideLoading(PopupName.None);
}
