/*
 * Keeps two separate records of progress: the server's count of practice games in Status, and the
 * tours seen, stored on the device per account. A sign-in clears Status, asks for it again and
 * waits briefly for the profile and status events. Loaded statuses and finished games then update
 * the count, and each update raises UpdateGameCompleteEventArgs, on which TutorialGameController
 * chooses its deck again. Logout clears the server's part only.
 */
using Com.Ondrel.Helper;
using Com.Ondrel.Storage;
using Com.Ondrel.WebService;
using Com.Ondrel.WebService.Tutorial;
using GameLogic.Account;
using GameLogic.Game;
using GameLogic.Table;
using GameLogic.Tutorial.Guide;

namespace GameLogic.Tutorial;

/// <summary>Where the account stands in the tutorial: its practice games, and the tours of the home screen it has seen.</summary>
public sealed class TutorialController : TutorialSessionController
{
    public const int NoStage = -1;

    private static readonly TimeSpan NotificationCooldown = TimeSpan.FromSeconds(5);

    private List<TutorialAccountStage> _stages = [];
    private DateTimeOffset _lastNotified;

    [Inject]
    public AccountController AccountController { get; set; } = null!;

    public TutorialPlayerStatus? Status { get; private set; }
    public bool IsLoadProfileComplete { get; private set; }
    public bool IsLoadStatusComplete { get; private set; }

    /// <summary>
    /// With no status this is -1, so a first loaded count of 0 is still higher and OnLoadStatus
    /// accepts it.
    /// </summary>
    public int GamesPlayed => Status?.Game ?? -1;
    public bool IsEligible => Status is { Game: < TutorialStage.Final };
    public bool IsNew => Status is { Game: TutorialPlayerStage.New };
    /// <summary>
    /// NoStage stands both for an unknown status and for a count that has reached
    /// TutorialStage.Final.
    /// </summary>
    public int Stage => IsEligible ? GamesPlayed : NoStage;

    public override void Initialize()
    {
        _stages = [.. JsonHelper.ArrayOrEmpty<TutorialAccountStage>(StorageManager.Load(StorageKey.TutorialStage))];
        // The base class registers the sign-in and logout listeners; without this call OnSignIn
        // would never run.
        base.Initialize();
        Listen<LoadProfileCompleteEventArgs>(() => IsLoadProfileComplete = true);
        Listen<LoadStatusCompleteEventArgs>(OnLoadStatus);
        Listen<CompleteGameEventArgs>(OnCompleteGame);
        Listen<EndEventArgs>(LoadPlayerStatus);
        Listen<LeaveEventArgs>(LoadPlayerStatus);
    }

    /// <summary>The last stage whose tour the account has seen; 0 is the welcome.</summary>
    public int GetCompleteStage() => _stages.Find(IsOwn)?.Stage ?? NoStage;

    public void SetCompleteStage(int stage)
    {
        // Removing the old entry first keeps one per account, since GetCompleteStage returns the
        // first it finds. Entries of other accounts stay.
        _stages.RemoveAll(IsOwn);
        _stages.Add(new(AccountController.AccountId, stage));
        StorageManager.Save(StorageKey.TutorialStage, JsonHelper.ArrayToJson(_stages.ToArray()));
    }

    public void OnNotifyLockedFeature()
    {
        if (Time.Clock.GetUtcNow() - _lastNotified <= NotificationCooldown)
            return;
        _lastNotified = Time.Clock.GetUtcNow();
        FireNow(SelectTutorialLockedFeatureEventArgs.Create(GamesPlayed));
    }

    public void LoadPlayerStatus() => WSModule.Find<TutorialManager>()?.LoadPlayerStatus();

    protected override async Task OnSignIn()
    {
        // A lost session can be followed by another account's without a logout in between.
        OnLogout();
        LoadPlayerStatus();
        // The flags tell that an answer came, not that it was good: a null status also ends the
        // wait. After the deadline the controller becomes ready without them.
        await WaitBriefly(() => IsLoadProfileComplete && IsLoadStatusComplete);
        IsReady = true;
    }

    protected override void OnLogout() => (Status, IsLoadProfileComplete, IsLoadStatusComplete) = (null, false, false);

    private bool IsOwn(TutorialAccountStage entry) => entry.AccountId == AccountController.AccountId;

    private void OnLoadStatus(LoadStatusCompleteEventArgs e)
    {
        IsLoadStatusComplete = true;
        // A reload may cross the report of a game, so it never lowers the count.
        if (e.Status is null || e.Status.Game > GamesPlayed)
            Status = e.Status;
        FireNow(UpdateGameCompleteEventArgs.Create());
    }

    private void OnCompleteGame(CompleteGameEventArgs e)
    {
        // Without a status the count is not recorded, but the event below is raised all the same.
        Status?.SetGame(e.GamesPlayed);
        FireNow(UpdateGameCompleteEventArgs.Create());
    }
}
