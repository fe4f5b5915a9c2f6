/*
 * Holds the three status panels in layers and passes them the run's status, when shown and again
 * after an account update. The panels decide for themselves whether to show. Their status lists do
 * not overlap, so at most one is visible, and a status that none of them lists leaves the banner
 * empty.
 */
using GameLogic.Arena;

namespace Com.Ondrel.View.Popup.Arena;

/// <summary>Shows the one panel that fits the player's run: register, play on, or collect.</summary>
public sealed class ControlPanel : Widget
{
    private static readonly Color Wine = Color.FromRgb(0x7E1F33);

    private readonly StatusPanel[] _widgets = [new UnregisteredPanel(), new RegisteredPanel(), new RewardedPanel()];

    [Inject]
    public ArenaController ArenaController { get; set; } = null!;

    public override void Show()
    {
        base.Show();
        AddEvent();
        Dispatch();
    }

    public override void Hide(bool animate)
    {
        base.Hide(animate);
        RemoveEvent();
        // Hiding the panels as well stops their tickers and listeners.
        Array.ForEach(_widgets, widget => widget.Hide(animate));
    }

    protected override Node Build() =>
        Layers([.. _widgets.Select(widget => widget.Node.Fill(new(Space.Large, Space.Medium)))]).OnBanner(Wine);

    protected override void OnInit() => Array.ForEach(_widgets, widget => widget.Init());

    protected override void OnAddEvent() => Listen<UpdateAccountCompleteEventArgs>(Dispatch);

    private void Dispatch()
    {
        var status = ArenaController.Status;
        Array.ForEach(_widgets, widget => widget.OnStatusChanged(status));
    }
}
