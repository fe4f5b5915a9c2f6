/*
 * Joins three tabs about the arena's seasons to a control panel for the player's own run. Build
 * makes the parts, OnInit initialises the panel, and OnShow and OnHideComplete start and stop it
 * with the popup. The popup closes itself when the arena that it was opened for is removed.
 */
using GameLogic.Arena;

namespace Com.Ondrel.View.Popup.Arena;

/// <summary>The arena: its seasons and medals above, and the player's run below.</summary>
public sealed class NewArenaPopup : ThemedPopup
{
    private TabGroup _tabGroup = null!;
    private ControlPanel _controlPanel = null!;
    private int _arenaId;

    public override PopupName Name => PopupName.Arena;

    [Inject]
    public ArenaController ArenaController { get; set; } = null!;

    protected override Node Build() =>
        Dialog(
            "ARENA_TITLE",
            DialogSize.Full,
            Column(
                Space.Medium,
                _tabGroup = TabBar(
                    Tab("ARENA_LIVE_TAB", "swords").Named("Live"),
                    Tab("ARENA_LAST_TAB", "history").Named("Last"),
                    Tab("ARENA_RANKING_TAB", "medal").Named("Medals")
                ),
                TabPages(_tabGroup, new LiveTab(), new LastArenaTab(), new RankingTab()),
                (_controlPanel = new()).Tall(290)
            )
        );

    /// <summary>
    /// Uses the panel that Build assigns, so Build must have run first.
    /// </summary>
    protected override void OnInit()
    {
        Node.Named("ArenaPopup");
        _controlPanel.Init();
    }

    protected override void OnAddEvent()
    {
        base.OnAddEvent();
        Listen<RemoveCompleteEventArgs>(OnRemove);
    }

    protected override void OnShow()
    {
        base.OnShow();
        // Remembered, as the module has forgotten an arena by the time that it announces its removal.
        _arenaId = ArenaController.ActiveId;
        // The caller may choose the tab, so 2 opens the medals; without a choice the live season
        // opens.
        _tabGroup.Index = Args.TabIndex ?? 0;
        _controlPanel.Show();
    }

    protected override void OnHideComplete()
    {
        _tabGroup.Reset();
        _controlPanel.Hide();
    }

    private void OnRemove(RemoveCompleteEventArgs e)
    {
        // The removal of another arena leaves the popup open.
        if (e.ArenaId == _arenaId)
            PopupController.HidePopup(Name);
    }
}
