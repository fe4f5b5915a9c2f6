/*
 * Brings up the web-service modules in two stages once the version check has passed.
 * InitializeModules starts the first group and sets InitializeTutorial waiting; when the tutorial
 * and bet controllers report ready, that wait starts the remaining modules and then the realtime
 * connection. The counter _session lets the wait notice a session that ended meanwhile. The league
 * has a wait of its own: two load flags and one stored task hold the reward popup back until the
 * data is there and the player is out of a game.
 */
using Com.Ondrel.Helper;
using Com.Ondrel.WebService.Account;
using Com.Ondrel.WebService.Application;
using Com.Ondrel.WebService.Arena;
using Com.Ondrel.WebService.Avatar;
using Com.Ondrel.WebService.Block;
using Com.Ondrel.WebService.Challenge;
using Com.Ondrel.WebService.Chat;
using Com.Ondrel.WebService.Core;
using Com.Ondrel.WebService.Credit;
using Com.Ondrel.WebService.DailyLogin;
using Com.Ondrel.WebService.Duplicate;
using Com.Ondrel.WebService.Facebook;
using Com.Ondrel.WebService.Friend;
using Com.Ondrel.WebService.Game;
using Com.Ondrel.WebService.Gift;
using Com.Ondrel.WebService.Item;
using Com.Ondrel.WebService.League;
using Com.Ondrel.WebService.Mail;
using Com.Ondrel.WebService.Message;
using Com.Ondrel.WebService.News;
using Com.Ondrel.WebService.Password;
using Com.Ondrel.WebService.PiggyBank;
using Com.Ondrel.WebService.Promotion;
using Com.Ondrel.WebService.Quest;
using Com.Ondrel.WebService.Role;
using Com.Ondrel.WebService.ScratchCard;
using Com.Ondrel.WebService.Session;
using Com.Ondrel.WebService.Shop;
using Com.Ondrel.WebService.Slot;
using Com.Ondrel.WebService.Statistics;
using Com.Ondrel.WebService.Subscription;
using Com.Ondrel.WebService.Surprise;
using Com.Ondrel.WebService.Totem;
using Com.Ondrel.WebService.Tournament;
using Com.Ondrel.WebService.Transaction;

namespace Com.Ondrel;

// Starts the web-service modules of a signed-in player, then the realtime connection.
public sealed partial class LegacyController
{
    private const int MedalSize = 400;

    // Counts disconnects, so that a wait can tell that its session has ended.
    private int _session;
    /// <summary>
    /// Cleared together with _leagueStatsLoaded before a league load, since the reward waits for
    /// both.
    /// </summary>
    private bool _leagueMedalLoaded;
    private bool _leagueStatsLoaded;
    /// <summary>
    /// Not null while a wait for the league reward is pending, which keeps a second one from
    /// starting.
    /// </summary>
    private Task? _waitLeagueInitialized;

    // A bet list that failed to load does not hold the connection back: the realtime server sends the bets too.
    private bool IsReadyToPlay => TutorialValidateController.IsReady && TutorialBetController.IsReady;

    private static void Start<T>()
        where T : class, IWSModule => EngineLog.Guard(Web<T>().Initialize);

    private void InitializeModules()
    {
        Start<AccountManager>();
        Start<RoleManager>();
        Start<AvatarManager>();
        Start<CreditManager>();
        Start<Com.Ondrel.WebService.Tutorial.TutorialManager>();
        // It yields for a frame before it looks at readiness, so the modules below are started by
        // then.
        InitializeTutorial().Forget();
        Start<GameManager>();
        Start<ApplicationManager>();
        Start<SessionManager>();
    }

    private async Task InitializeTutorial()
    {
        var session = _session;
        await Wait.NextFrame(Destroyed);
        // A disconnect must end the wait too: if _session goes from 3 to 4 while the tutorial is
        // loading, the wait returns and the check below starts nothing for the dead session.
        await Wait.Until(() => session != _session || IsReadyToPlay, Destroyed);
        if (session != _session)
            return;
        InitializeStats();
        // Comes last, so the realtime connection begins only after InitializeStats has gone
        // through its modules.
        GlobalManager.sfManager.Initialize();
    }

    private void InitializeStats()
    {
        Start<StatisticsManager>();
        Start<ShopManager>();
        Start<PasswordManager>();
        Start<FacebookManager>();
        Start<TransactionManager>();
        Start<MailManager>();
        Start<BindAccountManager>();
        Start<SurpriseManager>();
        Start<SubscriptionManager>();
        Start<QuestManager>();
        InitializeLeague();
        Start<DailyLoginManager>();
        Start<BlockManager>();
        Start<PromotionManager>();
        Start<ScratchCardManager>();
        Start<GiftManager>();
        Start<FriendManager>();
        Start<NewsManager>();
        Start<SlotManager>();
        Start<MessageManager>();
        Start<ItemManager>();
        Start<TotemManager>();
        Start<PiggyBankManager>();
        Start<ArenaManager>();
        // A second step for a module that InitializeModules has already started; it runs after the
        // start of ShopManager above.
        Web<AvatarManager>().InitializeShop();
        Start<ChallengeManager>();
        Start<ChatManager>();
        Start<DuplicateManager>();
        Start<TournamentManager>();
    }

    /// <summary>
    /// The flags are cleared before the start, as clearing them afterwards could wipe out an answer
    /// that had already come.
    /// </summary>
    private void InitializeLeague()
    {
        (_leagueMedalLoaded, _leagueStatsLoaded) = (false, false);
        Start<LeagueManager>();
        WaitLeagueReward();
    }

    // A cycle that ends while the player is signed in reloads the league, and so its reward.
    private void ExpectLeagueReward()
    {
        (_leagueMedalLoaded, _leagueStatsLoaded) = (false, false);
        WaitLeagueReward();
    }

    /// <summary>
    /// Both callers clear the flags first, so the new wait cannot finish before its task is stored.
    /// A wait that is already pending reads the cleared flags and so covers the new load as well.
    /// </summary>
    private void WaitLeagueReward()
    {
        if (_waitLeagueInitialized is null)
            (_waitLeagueInitialized = ShowLeagueReward()).Forget();
    }

    // The server tells the result of a cycle once, so it is kept until the player is away from the table.
    private async Task ShowLeagueReward()
    {
        await Wait.Until(
            () => _leagueMedalLoaded && _leagueStatsLoaded && !MatchMakingController.IsInGame(),
            Destroyed
        );
        if (Web<LeagueManager>().LastCycleReward is not null)
            PopupController.ShowPopup(PopupName.LeagueReward).Forget();
        // Lets the next cycle start a new wait.
        _waitLeagueInitialized = null;
    }

    private void OnLoadMedalList(IEnumerable<LeagueMedal> medals)
    {
        // Only requests the images and does not wait for them; an empty list still counts as
        // loaded.
        foreach (var medal in medals)
            LoadImageHelper.Load(ImageHelper.GetUrl(medal.Image, MedalSize, MedalSize), -1, true);
        _leagueMedalLoaded = true;
    }
}
