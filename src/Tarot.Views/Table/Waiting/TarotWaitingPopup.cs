/*
 * Fills the waiting popup from the table manager and the bet that the table names, and runs the
 * wait for computer players. Stake, heading and prizes are written before the popup shows and
 * again whenever a player joins. The wait is set once it is shown and on later table events,
 * always through UpdateBotTime, which picks between clock, caption and button. A round's start or
 * a table leave hides the popup through its controller, and hiding stops the clock.
 */
using Com.Ondrel.Smartfox.Table;
using Com.Ondrel.Smartfox.Table.Tarot;
using Com.Ondrel.Tarot.WebService.Game;
using Com.Ondrel.Utils;
using Com.Ondrel.View.Home;
using Com.Ondrel.View.InGame;
using GameLogic.Arena;
using GameLogic.Game;

namespace Com.Ondrel.View.Popup.Waiting;

/// <summary>The waiting room: the table's stake and prizes while its seats fill. The seats and the exit stay in reach.</summary>
public sealed partial class TarotWaitingPopup : TablePopup
{
    /// <summary>
    /// The bet last read from the table. Bet, the prizes and the filter on bet updates all go by
    /// it, so UpdateBetData sets it first.
    /// </summary>
    private int _betId;

    public override PopupName Name => PopupName.Waiting;

    [Inject]
    public ArenaController ArenaController { get; set; } = null!;

    private static TarotTableManager Table => TableModules.Table;

    /// <summary>
    /// Looked up on each read, and null when the id has no bet or the bet is not a tarot one;
    /// callers have to cope with that.
    /// </summary>
    private TarotGameBet? Bet => TableModules.Bets.GetBet(_betId) as TarotGameBet;

    private int CountDownTime
    {
        set
        {
            if (value > 0)
                _countDownClock.StartTime(value, 0);
            else
                _countDownClock.StopTime(false);
        }
    }

    protected override void OnBeforeShow() => UpdateBetData();

    protected override void OnShow()
    {
        base.OnShow();
        UpdateBotTime(Table.EnableAddBotTimeLeft);
    }

    protected override void OnHide() => CountDownTime = 0;

    protected override void OnAddEvent()
    {
        base.OnAddEvent();
        Table.TableJoinHandler += OnTableJoin;
        Table.TableLeaveHandler += OnWaitOver;
        Table.ChangeCreatorHandler += OnChangeCreator;
        Table.BotEnabledHandler += OnBotEnabled;
        TableModules.Game.RoundStartHandler += OnWaitOver;
        // Updates of other bets are ignored. For this one just the time widgets are redrawn; stake
        // and prizes wait for UpdateBetData.
        Listen<UpdateBetEventArgs>(e =>
        {
            if (e.BetId == _betId)
                UpdateTimeEvent();
        });
    }

    protected override void OnRemoveEvent()
    {
        base.OnRemoveEvent();
        Table.TableJoinHandler -= OnTableJoin;
        Table.TableLeaveHandler -= OnWaitOver;
        Table.ChangeCreatorHandler -= OnChangeCreator;
        Table.BotEnabledHandler -= OnBotEnabled;
        TableModules.Game.RoundStartHandler -= OnWaitOver;
    }

    private void OnTableJoin(object? sender, TableJoinArgs e)
    {
        UpdateBetData();
        UpdateBotTime(Table.EnableAddBotTimeLeft);
    }

    /// <summary>
    /// Taking the arguments as a plain object lets one method serve both the leave and the round
    /// start event.
    /// </summary>
    private void OnWaitOver(object? sender, object e) => PopupController.HidePopup(Name);

    private void OnChangeCreator(object? sender, ChangeCreatorArgs e) => UpdateBotTime(e.BotTime);

    private void OnBotEnabled(object? sender, EventArgs e) => UpdateBotTime(0);

    private void OnClickPlayWithBot()
    {
        // Hides the button before the request goes out, so that it can't be pressed again
        // meanwhile.
        UpdateBotTime(-1);
        Table.PlayWithBot();
    }

    /// <summary>Takes the seconds before computer players may be added; -1 when this player may not add them.</summary>
    private void UpdateBotTime(int seconds)
    {
        // With 10 the row and its clock show; with 0 the button replaces them; with -1 the row
        // stays with its caption alone.
        _countdown.Active = seconds != 0;
        _playWithBotButton.Node.Active = seconds == 0;
        _countDownClock.Node.Active = seconds > 0;
        // Without the right to add computer players the clock is only hidden, and keeps its time.
        if (seconds < 0)
            return;
        _playWithBotButton.IsEnable = seconds == 0;
        // One second less than given: 10 starts the clock at 9, while 0 becomes -1, which stops
        // it.
        CountDownTime = seconds - 1;
    }

    private void UpdateBetData()
    {
        _betId = Table.BetId;
        UpdateTimeEvent();
        UpdateHeading();
        // A missing bet counts as 0 rounds, which takes the singular text, as 1 does.
        var rounds = Bet?.Round ?? 0;
        _roundLabel.Localize(rounds > 1 ? "TAROT_BET_ITEM_ROUNDS" : "TAROT_BET_ITEM_ROUND", ("ROUND", rounds));
        _costLabel.Text = Bet is { } bet ? $"{bet.Cost}" : "";
        _costIcon.Picture = BetItemSettings.Default.GetSprite(Bet?.Cost ?? 0);

        var prizes = TableModules.Bets.GetPrize(_betId) ?? [];
        foreach (var (rank, label) in _winnerValues.Index())
        {
            // At a table for four, ranks 0 to 3 show and the fifth tile is hidden. If only three
            // prizes are known, rank 3 shows 0.
            _playerPosition[rank].Active = rank < Table.MaxPlayer;
            label.Text = $"{(rank < prizes.Length ? prizes[rank] : 0)}";
        }
    }

    private void UpdateHeading()
    {
        _privateTableObject.Active = Table.IsPrivateTable;
        _tableIdLabel.Text = $"#{Table.TableId}";
        _creatorIdLabel.Text = Texts.Get(
            "PRIVATE_TABLE_CREATOR",
            ("NAME", StringUtils.Ellipsis(Table.FirstCreatorName))
        );
        _casualContent.Active = !ArenaController.Joined;
        _arenaContent.Active = ArenaController.Joined;
        // Without an arena item the title keeps its former text.
        if (ArenaController.Item is { } arena)
            _arenaTitle.Localize($"ARENA_VARIANT_{arena.VariantId}");
    }

    private void UpdateTimeEvent()
    {
        // Without a bet both widgets are left as they were.
        if (Bet is not { } bet)
            return;
        _timeEventWidget.UpdateData(bet.LockType, bet.Playable);
        _lockTimeLabel.UpdateData(bet.LockType, bet.FromTime, bet.ToTime);
    }
}
