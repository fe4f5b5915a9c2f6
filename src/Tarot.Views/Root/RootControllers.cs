/*
 * Builds the list of controllers that runs the game, which GameRootMono.Launch asks for and hands
 * straight to Start. A controller's place in the array is its start-up position, and nothing here
 * checks it: one moved ahead of another that it uses as it initialises would meet a controller
 * that is not ready. The groups run from the framework through assets, the web-service pipeline
 * and outside services to the account, the social features, the tables and the tutorial, and end
 * with the start-up checks. The few settings that controllers need are passed in here as fixed
 * values.
 */
using GameLogic;
using GameLogic.Account;
using GameLogic.Analytics;
using GameLogic.Arena;
using GameLogic.Audio;
using GameLogic.Avatar;
using GameLogic.Credit;
using GameLogic.DailyLogin;
using GameLogic.Duplicate;
using GameLogic.Game;
using GameLogic.GameBotClient;
using GameLogic.Internet;
using GameLogic.Invitation;
using GameLogic.League;
using GameLogic.Localization;
using GameLogic.MatchMaking;
using GameLogic.Message;
using GameLogic.News;
using GameLogic.Notification;
using GameLogic.Payment;
using GameLogic.PiggyBank;
using GameLogic.Plugin;
using GameLogic.Plugin.Ads;
using GameLogic.Promotion;
using GameLogic.Quest;
using GameLogic.Review;
using GameLogic.ScratchCard;
using GameLogic.Screen;
using GameLogic.Service;
using GameLogic.Slot;
using GameLogic.Statistics;
using GameLogic.Subscription;
using GameLogic.Table;
using GameLogic.Theme;
using GameLogic.Tournament;
using GameLogic.Tutorial;
using GameLogic.Tutorial.Guide;
using GameLogic.Version;
using Tarot.Plugins;

namespace Com.Ondrel;

/// <summary>The controllers in start-up order: one that uses another as it initialises comes after it.</summary>
internal static class RootControllers
{
    /// <summary>
    /// A call constructs a new set of controllers, so one launch should call it once and pass that
    /// array on. The spread puts the pipeline's controllers at that very place, after web requests,
    /// assets and popups and before audio and accounts; their order among themselves is decided in
    /// ServicePipeline. ReviewController takes a delegate, so its NoStoreReview is made when the
    /// delegate is called and not with the list. Place a new controller after the last one that it
    /// uses while initialising, and before the first that uses it.
    /// </summary>
    public static GameDKController[] Create() =>
        [
            // Framework
            new BootstrapController { FrameRate = 60 },
            new ReferencePoolController(ReferenceStrictCheckType.OnlyEnableWhenDevelopment),
            new EventController(),
            new OndrelConfigController(),
            // Some fifty requests follow a sign-in.
            new WebRequestController(webRequestTaskExecutorCount: 16),
            new LocalizationController(),
            // Assets, scenes and popups
            new AssetController(BuiltIn.Assets) { RequiredLabels = ["settings", "cards", "decor", "pictures"] },
            new ResourceController(taskExecutorCount: 4),
            new SceneController(),
            new PopupController(),
            new UIController(),
            // Web-service pipeline
            .. ServicePipeline.CreateControllers(),
            // Outside services
            new AudioController(),
            new ScreenController(),
            new ThemeController("FrontCardTheme", "BackCardTheme"),
            new PluginController(StandInPlugins.All()),
            new AdsController(),
            new ReviewController(() => new NoStoreReview()),
            // Account and shop
            new LanguageController(),
            new AccountController(),
            new CreditController(),
            new StatisticsController(),
            new PaymentController(),
            new SubscriptionController(),
            new PiggyBankController(),
            new NotificationController(),
            new AvatarController(),
            // Social, competition and rewards
            new LeagueController(),
            new ScratchCardController(),
            new SlotController(),
            new SlotThemeController(),
            new QuestController(),
            new DailyLoginController(),
            new TournamentController(),
            new NewsController(),
            new MessageController(),
            // Tables and play
            new MatchMakingController(),
            new TableController(),
            new GameController(),
            new ArenaController(),
            new DuplicateController(),
            new AnalyticsController(),
            new GameBotClientController(),
            new InvitationController(),
            // Tutorial, and the offers that wait for its end
            new TutorialSettingsController(),
            new TutorialController(),
            new TutorialBetController(),
            new TutorialValidateController(),
            new TutorialGameController(),
            new TutorialGuideController(),
            new PromotionController(),
            // Start-up
            new PopupRateController(),
            new InternetController(),
            new VersionController(),
        ];
}
