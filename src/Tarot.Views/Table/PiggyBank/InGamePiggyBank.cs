/*
 * Shows the piggy bank badge after a game in two steps: the end of the game only sets a flag, and
 * a reload event after it opens the badge if the table qualifies. Joining a table clears the flag
 * and hides the badge. Drawing and counting are left to PiggyBankComponent.
 */
using GameLogic.Arena;
using GameLogic.Duplicate;
using GameLogic.PiggyBank;

namespace Com.Ondrel.View.InGame.PiggyBank;

/// <summary>Shows what a game at a public table added to the piggy bank, until the next table.</summary>
public sealed class InGamePiggyBank : TableView
{
    private readonly PiggyBankComponent _piggyBankComponent = new();
    /// <summary>
    /// Stays set once the badge is shown, so a further reload before the next table join can show
    /// it again, counting from the amounts remembered last.
    /// </summary>
    private bool _isEndGame;

    [Inject]
    public PiggyBankController PiggyBankController { get; set; } = null!;

    [Inject]
    public ArenaController ArenaController { get; set; } = null!;

    [Inject]
    public DuplicateController DuplicateController { get; set; } = null!;

    protected override Node Build() => _piggyBankComponent.Named("PiggyBadge");

    protected override void OnInit()
    {
        base.OnInit();
        _piggyBankComponent.Init();
    }

    protected override void OnAddEvent()
    {
        Game.GameEndHandler += OnGameEnd;
        Table.TableJoinHandler += OnTableJoin;
        Listen<ReloadEventArgs>(OnReload);
    }

    protected override void OnRemoveEvent()
    {
        Game.GameEndHandler -= OnGameEnd;
        Table.TableJoinHandler -= OnTableJoin;
    }

    private void OnGameEnd(object? sender, object e) => _isEndGame = true;

    private void OnTableJoin(object? sender, object e)
    {
        _isEndGame = false;
        _piggyBankComponent.Hide();
    }

    private void OnReload()
    {
        // Tables that are not public, arena games and duplicate games are left out, as is a player
        // without a piggy bank.
        if (
            _isEndGame
            && Table.IsPublic
            && PiggyBankController.HasPiggyBank
            && !ArenaController.Joined
            && !DuplicateController.Joined
        )
            _piggyBankComponent.Show();
    }
}
