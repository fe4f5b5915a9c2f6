/*
 * Frames the scratch-card panel in a dialog and passes its own life cycle on: Init once the popup
 * is initialised, fresh data and OnShow before it appears, OnHide when it goes.
 */
using Com.Ondrel.View.Component.ScratchCard;
using GameLogic.ScratchCard;

namespace Com.Ondrel.View.Popup.ScratchCard;

/// <summary>The scratch-card screen.</summary>
public sealed class ScratchCardPopup : ThemedPopup
{
    private readonly ScratchCardPanel _scratchCardPanel = new();

    public override PopupName Name => PopupName.ScratchCard;

    [Inject]
    public ScratchCardController ScratchCardController { get; set; } = null!;

    protected override Node Build() => Dialog("SCRATCH_TITLE", new(2240), _scratchCardPanel);

    protected override void OnInit() => _scratchCardPanel.Init();

    protected override void OnBeforeShow()
    {
        // The panel first draws what the controller already holds; answers that come later reach
        // it through its listeners.
        ScratchCardController.LoadInfo();
        _scratchCardPanel.OnShow();
    }

    protected override void OnHide() => _scratchCardPanel.OnHide();
}
