/*
 * Runs the end-of-game panel from two signals: GameEndHandler leaves the final scores in _result,
 * and EndEventArgs then fills the rewards or the arena ladder, fills the player cards and opens
 * the panel. The cards come before Show, because UpdateWinnerInfo sets the _isWinner that the
 * entrance plays by. Half a second after opening, a routine swaps in a blurred picture of the
 * table as background. A replay or the joining of a table hides the panel again. Duplicate games
 * never open it from here.
 */
using System.Collections;
using Com.Ondrel.Smartfox.Game;
using Com.Ondrel.Smartfox.Game.Common;
using Com.Ondrel.Smartfox.Game.Tarot;
using GameLogic.Arena;
using GameLogic.Duplicate;
using GameLogic.Game;
using GameLogic.Tutorial;

namespace Com.Ondrel.View.InGame.EndGame;

/// <summary>Covers the table when a game has ended: who won, what it paid, and what to do next.</summary>
public sealed partial class EndGamePanel : TableView
{
    private const float CaptureDelay = 0.5f;

    /// <summary>
    /// Null until a Tarot end message has come. Winners are then taken from the event's list, and
    /// the points are looked up in an empty one.
    /// </summary>
    private TarotGameEndMessage? _result;
    private bool _isWinner;

    [Inject]
    public ArenaController ArenaController { get; set; } = null!;

    [Inject]
    public DuplicateController DuplicateController { get; set; } = null!;

    [Inject]
    public ITutorialGame? TutorialGameController { get; set; }

    [Inject]
    public ITutorialAvailability? TutorialValidateController { get; set; }

    /// <summary>
    /// Both controllers may be missing, and a null fails its pattern, so without either of them the
    /// game counts as an ordinary one.
    /// </summary>
    private bool IsPractice =>
        TutorialValidateController is { IsAvailable: true } && TutorialGameController is { IsInTutorialGame: true };

    public void Show()
    {
        var isArena = ArenaController.Joined;
        _ladder.Node.Active = _findMatchWidget.Node.Active = isArena;
        _replayGameComponent.Node.Active = !isArena;
        // Offline there are no chips or rating to tell: the row would read 0 and 0.
        _rewards.Active = !isArena && !Game.IsOffline;
        _reveal.Open(Motion.Slow);
        PlayEntrance(_isWinner);
        // Ends a capture still waiting from an earlier Show, so that two of them cannot run at
        // once.
        StopAllRoutines();
        StartRoutine(BlurTable());
    }

    public void Hide()
    {
        // A capture still in its delay would otherwise put a picture back after the background has
        // been cleared below.
        StopAllRoutines();
        _reveal.Close(0);
        _ladder.Reset();
        _confetti.Clear();
        _bluredBackground.Picture = null;
    }

    public void UpdateWinnerInfo(IReadOnlyList<int> winners)
    {
        // The winners' list names the best seats only: who else won is read from the totals, as the books read it.
        bool Won(BasePlayerInfo player) => _result?.IsWin(player.PlayerId) ?? winners.Contains(player.PlayerId);
        // Winners come first in seat order, then the others from the last seat back, leaving out
        // seats without data. If A and C win among A, B, C and D, the cards read A, C, D, B. Cards
        // beyond the end of this list are switched off.
        BasePlayerInfo[] ordered =
        [
            .. Game.Players.Where(Won),
            .. Game.Players.Reverse().Where(player => player.HasData && !Won(player)),
        ];
        foreach (var (index, card) in _playerInfos.Index())
        {
            card.Node.Active = index < ordered.Length;
            if (card.Node.Active)
                Fill(card, ordered[index], Won(ordered[index]));
        }
        _isWinner = Game.MyPlayer is { } me && Won(me);
        _gameStatus.Color = _isWinner ? Palette.Gold : Palette.Ivory;
        // A draw is looked at after a win: whoever did not win reads END_GAME_LOSE even when
        // Game.IsDraw is set.
        _gameStatus.Localize(
            !_isWinner ? "END_GAME_LOSE"
            : Game.IsDraw ? "END_GAME_DRAW"
            : "END_GAME_WIN"
        );
    }

    protected override void OnInit()
    {
        _findMatchWidget.Init();
        _ladder.Init();
        _replayGameComponent.Init();
        base.OnInit();
    }

    protected override void OnAddEvent()
    {
        Game.ReplayOfflineHandler += OnNextGame;
        Table.TableJoinHandler += OnNextGame;
        Game.GameEndHandler += OnFinalScores;
        Listen<EndEventArgs>(OnGameEnd);
    }

    protected override void OnRemoveEvent()
    {
        Game.ReplayOfflineHandler -= OnNextGame;
        Table.TableJoinHandler -= OnNextGame;
        Game.GameEndHandler -= OnFinalScores;
    }

    /// <summary>
    /// Typed to take a plain object, so that one handler fits both events whatever class their
    /// arguments have.
    /// </summary>
    private void OnNextGame(object? sender, object e) => Hide();

    private void OnFinalScores(object? sender, GameEndEventArgs e) => _result = e.Message as TarotGameEndMessage;

    private void OnGameEnd(EndEventArgs e)
    {
        if (DuplicateController.Joined)
            return;
        if (ArenaController.Joined)
            _ladder.OnGameEnd(Game.ArenaStreak);
        else
            UpdateRewards();
        UpdateWinnerInfo(e.Winner);
        Show();
    }

    private void UpdateRewards()
    {
        // A practice game leaves the rating as it was, and so has no figure to put in its tile.
        _eloTile.Active = !IsPractice;
        if (!IsPractice)
            _eloReward.ShowScore(Game.NewElo, Game.EloChanged);
        _chipReward.ShowScore(IsPractice ? Game.OldChip + Game.ChipReward : Game.OldChip, Game.ChipReward);
    }

    private void Fill(PlayerComponent card, BasePlayerInfo player, bool isWinner)
    {
        var result = Texts.Get(isWinner ? "END_GAME_MATCH_RESULT_WIN" : "END_GAME_MATCH_RESULT_LOSE");
        if (player.IsNPC)
            card.UpdateNPC(isWinner, player.NPCAvatar, player.Name, result);
        else
            card.UpdatePlayer(isWinner, player.AccountId, player.Name, result);
        card.UpdatePoints(Points.OfSeat(_result?.Points ?? [], player.PlayerId));
    }

    // The seats have emptied by then.
    private IEnumerator BlurTable()
    {
        yield return Wait.Seconds(CaptureDelay, Destroyed);
        // The panel turns transparent to stay out of its own background picture. No yield stands
        // between here and the restored opacity, so StopAllRoutines cannot leave the panel
        // invisible.
        Node.Opacity = 0;
        _bluredBackground.Picture = Stage.Current.CaptureBlurred(topLayer: 0);
        Node.Opacity = 1;
        _bluredBackground.Node.Faded(0).FadeTo(1, Motion.Slow);
    }
}
