using Com.Ondrel.Helper;
using Com.Ondrel.Smartfox.Game;
using Com.Ondrel.Smartfox.Game.Common;
using Com.Ondrel.Smartfox.Table;
using Com.Ondrel.Smartfox.Table.Tarot;
using Com.Ondrel.View.InGame.Component;
using Com.Ondrel.View.InGame.Player;

namespace Com.Ondrel.View.InGame.Tarot;

/// <summary>The tarot table, for an online, an offline or a practice game alike.</summary>
public sealed partial class TarotGame : BaseInGame
{
    public override IReadOnlyList<BasePlayer> Players => _seats;

    public override void ShowPopUpConfirm()
    {
        var (message, isWarning) = LeaveMessage();
        PopupController.ShowPopup(
            PopupName.Confirmation,
            new PopupData
            {
                Title = Texts.Get("GAME_LEAVE_TITLE"),
                Message = message,
                YesText = Texts.Get(isWarning ? "QUIT" : "YES"),
                NoText = Texts.Get(isWarning ? "CONTINUE" : "NO"),
                OnAnswer = OnLeaveAnswer,
            }
        );
    }

    protected override void OnInitPlayer()
    {
        _cards.Arrange(Table.MaxPlayer);
        foreach (var (slot, seat) in _seats.Index())
        {
            seat.Place = TablePlace.Of(slot, Table.MaxPlayer);
            seat.SetPlayerData(null);
        }
        var (players, slots) = SeatedPlayers();
        for (var i = 0; i < players.Count && i < slots.Count; i++)
            _seats[slots[i]].SetPlayerData(players[i]);
    }

    // The game's players and the seat of each, walked by index: the table's opening reaches both, and a pairing of
    // them through the library's iterators would be compiled for it alone.
    private (IReadOnlyList<BasePlayerInfo> Players, IReadOnlyList<int> Slots) SeatedPlayers() =>
        (Game.Players, TarotTableManager.GetIndices(Game.Players.Count));

    protected override void OnAddEvent()
    {
        base.OnAddEvent();
        Game.GameStartHandler += OnGameStart;
        Game.RoundStartHandler += OnRoundStart;
        Table.TableJoinHandler += OnTableJoin;
        // The cloth and the discard board stand still under the cards, which move over them most of the game.
        Stage.Current.StillUnder = _cards.Lying;
        foreach (var seat in _seats)
            seat.PlayerClock.CountingChanged += OnCounting;
    }

    protected override void OnRemoveEvent()
    {
        base.OnRemoveEvent();
        Game.GameStartHandler -= OnGameStart;
        Game.RoundStartHandler -= OnRoundStart;
        Table.TableJoinHandler -= OnTableJoin;
        foreach (var seat in _seats)
            seat.PlayerClock.CountingChanged -= OnCounting;
        _stillClock.Tween?.Kill();
        if (Stage.Current.StillUnder is { } under && (under == _cards.Lying || IsClockRing(under)))
            Stage.Current.StillUnder = null;
    }

    private bool IsClockRing(Node node) => _seats.Any(seat => seat.PlayerClock.Emptying == node);

    /// <summary>
    /// While a seat's clock counts, all that is drawn before its ring stands still as well, the cards and the seat's
    /// portrait among it: each step of the ring draws only the ring and what lies over it, over the still picture. That
    /// picture is drawn again whole for it, which costs about what a second of the ring's steps saves, so a clock that
    /// stops sooner, as a robot's often does, leaves the cards as the edge of the still table.
    /// </summary>
    private void OnCounting(Clock clock, bool counting)
    {
        if (counting)
        {
            _stillClock.Tween?.Kill();
            _stillClock = (clock, Tween.After(this, ClockStillAfter, () => KeepStillUnder(clock.Emptying)));
            return;
        }
        if (_stillClock.Clock == clock)
            _stillClock.Tween?.Kill();
        if (Stage.Current.StillUnder == clock.Emptying)
            KeepStillUnder(_cards.Lying);
    }

    private static void KeepStillUnder(Node node)
    {
        var stage = Stage.Current;
        if (stage.StillUnder is not null && stage.StillUnder != node)
            stage.StillUnder = node;
    }

    private static void OnLeaveAnswer(bool leave)
    {
        if (!leave)
            return;
        AnalyticsHelper.Instance.TrackGameQuit();
        Game.Quit();
    }

    private (string Text, bool IsWarning) LeaveMessage()
    {
        var isPlaying = Table.Status == TableStatus.Playing;
        if (Game.RankPenalty == 0)
            return (Texts.Get("GAME_LEAVE_INFO"), false);
        if (ArenaController.Joined)
            return (Texts.Get(isPlaying ? "ARENA_LEAVE_WARNING" : "ARENA_LEAVE_INFO"), isPlaying);
        if (!DuplicateController.Joined)
            return (Texts.Get("GAME_LEAVE_WARNING", ("PENALTY", TarotTexts.Plain(Math.Abs(Game.RankPenalty)))), true);
        return isPlaying
            ? (
                Texts.Get("DUPLICATE_LEAVE_WARNING", ("PENALTY", TarotTexts.Plain(DuplicateController.GameLeavePoint))),
                true
            )
            : (Texts.Get("DUPLICATE_LEAVE_INFO"), false);
    }

    private void OnTableJoin(object? sender, TableJoinArgs e) => OnInitPlayer();

    private void OnGameStart(object? sender, EventArgs e)
    {
        PopupController.HideAll();
        DisableEmptySeats();
    }

    private void OnRoundStart(object? sender, RoundStartArgs e)
    {
        if (e is { Message.Round: > 0, IsReconnect: false })
            _banners.AddChild(new StartRoundAnnouncement().At(0, BannerHeight)).UpdateData(e.Message.Round);
        PopupController.HidePopup(PopupName.Waiting);
        DisableEmptySeats();
    }

    private void DisableEmptySeats()
    {
        var (players, slots) = SeatedPlayers();
        for (var i = 0; i < players.Count && i < slots.Count; i++)
            if (!players[i].HasData)
                _seats[slots[i]].Node.Active = false;
    }
}
