/*
 * Keeps the outcome of the last game and reports starts, ends and departures to the web managers
 * and analytics. A GameStart command leads to StartGame, which clears IsWinner and GameEnded, and
 * a GameEnd command to EndGame, which notes the balance and marks the game as ended. The variant
 * then calls CheckWinner and OnGameEnd, in that order, because the tracking inside OnGameEnd reads
 * IsWinner. The results are stored before the listeners are told, so that they can read them from
 * the properties.
 */
using System.Globalization;
using Com.Ondrel.Helper;
using Com.Ondrel.Storage;
using GameLogic.Audio;
using GameLogic.Game;
using GameLogic.Plugin.Clevertap;
using GameLogic.Plugin.GameAnalytics;

namespace Com.Ondrel.Smartfox.Game.Common;

public abstract partial class BaseGameManager
{
    private const string StandardMode = "standard";
    private const string ArenaMode = "arena";
    private const string DuplicateMode = "duplicate";

    public event EventHandler<GameEndEventArgs>? GameEndHandler;

    [Inject]
    public ClevertapAdapter ClevertapAdapter { get; set; } = null!;

    [Inject]
    public GameAnalyticsAdapter GameAnalyticsAdapter { get; set; } = null!;

    /// <summary>A game was started at this table.</summary>
    public bool IsPlayedGame { get; set; }

    public bool GameEnded { get; private set; }
    public bool IsWinner { get; private set; }
    public bool IsDraw { get; protected set; }

    /// <summary>The balance at the moment the last game ended.</summary>
    public int OldChip { get; private set; }

    public int NewElo { get; private set; }
    public int EloChanged { get; private set; }
    public int ChipReward { get; private set; }
    public int ArenaStreak { get; private set; }

    /// <summary>
    /// Duplicate is asked first, so a player who has joined both kinds counts under duplicate.
    /// </summary>
    private string Mode =>
        DuplicateController.Joined ? DuplicateMode
        : ArenaController.Joined ? ArenaMode
        : StandardMode;

    // Arenas and duplicate tournaments were paid for at registration.
    private int ChipsSpent => Mode == StandardMode ? Table.CreditForJoin : 0;

    /// <summary>
    /// Without an own seat the game counts as lost and isWin is not asked. A draw has no sound of
    /// its own.
    /// </summary>
    protected void CheckWinner(Func<int, bool> isWin)
    {
        IsWinner = MyPlayer is { } me && isWin(me.PlayerId);
        AudioController.PlaySound(IsWinner ? SoundId.TableWinSound : SoundId.TableLoseSound);
        RateHelper.Instance.UpdateRateWin(IsWinner);
    }

    protected void OnGameEnd(GameEndMessage message, int totalPoint)
    {
        NewElo = message.NewRank;
        // Ranks of 1200 before and 1215 after give 15; a message without ordinary game data reads
        // both as 0 and gives 0.
        EloChanged = message.NewRank - message.OldRank;
        ChipReward = message.Credit;
        TrackGameEnd(ArenaController.Joined ? 0 : message.Credit);
        ArenaStreak = message.Streak;
        GameEndHandler?.Invoke(this, new(message));
        // The list goes out as it was sent, so that listeners can tell a missing one (null) from
        // an empty one.
        FireNow(EndEventArgs.Create(totalPoint, message.NamedWinners, message.RoundPoint));
    }

    private void StartGame()
    {
        MatchMakingController.SetPlay();
        IsPlayedGame = true;
        GameEnded = false;
        StorageManager.Save(StorageKey.GamePlayed, StorageManager.LoadInt(StorageKey.GamePlayed, 0) + 1);
        TrackGameStart();
        ResetHands();
        IsWinner = false;
        Table.StartTable();
    }

    private void EndGame(bool fromServer)
    {
        MatchMakingController.SetPostMatch();
        // False only when the in-client server sends GameEnd as a command of its own; one inside a
        // batch is replayed with true.
        if (fromServer)
            Table.EndTable();
        OldChip = Web<WebService.Credit.CreditManager>()?.Chip ?? 0;
        if (!IsOffline)
        {
            Web<WebService.Arena.ArenaManager>()?.OnGameEnd();
            Web<WebService.League.LeagueManager>()?.RankChanged();
            if (!ArenaController.Joined && Table.IsPublic)
                Web<WebService.PiggyBank.PiggyBankManager>()?.ForceReload();
        }
        GameEnded = true;
    }

    private void TrackGameStart()
    {
        var chips = Table.CreditForJoin;
        var stake =
            ArenaController.Joined ? ArenaMode
            : chips > 0 ? chips.ToString(CultureInfo.InvariantCulture)
            : "";
        var variant = VariantName is "" ? "unknown" : VariantName.ToLowerInvariant().Replace(' ', '_');

        AnalyticsHelper.Instance.TrackGameStart(chips);
        AnalyticsHelper.Instance.TrackGameStart5();
        AnalyticsHelper.Instance.TrackTableStart(
            VariantName,
            stake,
            Table.IsPublic ? "public" : "private",
            RealNumberPlayerCount
        );
        GameAnalyticsAdapter.TrackResourceSink("chip", ArenaController.Joined ? 0 : chips, "game-play", "game-start");
        // A public table at 500 chips with the variant "Tarot 5" gives "play-game:tarot_5:500". A
        // duplicate game still shows its chips here, since only arenas replace the number with a
        // word.
        GameAnalyticsAdapter.TrackEvent($"{(Table.IsPublic ? "play-game" : "private-game")}:{variant}:{stake}");
        ClevertapAdapter.TrackGameStarted(VariantName, Mode, ChipsSpent);
    }

    private void TrackGameLeft() => ClevertapAdapter.TrackGameLeft(VariantName, Mode, ChipsSpent);

    private void TrackGameEnd(int credit)
    {
        AnalyticsHelper.Instance.TrackGameEnd(credit);
        // A duplicate game's credit reaches the first tracker but counts as 0 here, to match
        // ChipsSpent.
        ClevertapAdapter.TrackGameEnded(VariantName, Mode, ChipsSpent, Mode == StandardMode ? credit : 0, IsWinner);
    }
}
