using Com.Ondrel.Smartfox.Game.Common;
using Com.Ondrel.Smartfox.Table;
using Com.Ondrel.View.InGame.Tarot.Card;
using Com.Ondrel.View.Tutorial;
using Com.Ondrel.WebService;
using Com.Ondrel.WebService.Slot;

namespace Com.Ondrel.View.InGame.Slot;

/// <summary>The slot machine in the corner of an online table. It is silent, and stops spinning when the game ends.</summary>
public sealed class InGameSlot : TableView
{
    /// <summary>
    /// Seconds after the table opens before the machine is put in its folded drawer, out of the table's busy first
    /// second: by then it has settled and waits for its seats. There, folded, the machine gets its jackpot and its
    /// pictures ready unseen, as it did when it came with the table. A drawer opened sooner puts it in at once.
    /// </summary>
    private const float MachineDelay = 5;

    /// <summary>Seconds between two looks at a deal under way, which the machine waits out.</summary>
    private const float DealLook = 1;

    // The corner between the hand and the seat on the right.
    private readonly SlotLayoutController _drawer = new("table", 320, 576, machineOnOpen: true);

    private FeatureWidget _lockWidget = null!;
    private Tween? _machineComing;

    // The tutorial keeps the machine out of the practice games, as it keeps the mini-games locked at home.
    protected override Node Build() =>
        Row(0, _lockWidget = new FeatureWidget(Row(0, _drawer), new InGameFeatureStageStatus(FeatureKeys.Hidden)));

    protected override void OnInit()
    {
        _lockWidget.Init();
        _drawer.Node.Active = !Game.IsOffline && WSModule.Find<SlotManager>() is { Initialized: true };
        if (!_drawer.Node.Active)
            return;
        _drawer.Init();
        _drawer.Show();
        _drawer.WhenMachineIn(machine =>
        {
            machine.SoundControl.Disable();
            machine.Show();
        });
        _machineComing = Tween.After(this, MachineDelay, PutMachineInOutOfDeal);
        AddEvent();
    }

    protected override void OnAddEvent()
    {
        Game.GameEndHandler += OnGameEnd;
        Table.TableLeaveHandler += OnTableLeave;
    }

    protected override void OnRemoveEvent()
    {
        Game.GameEndHandler -= OnGameEnd;
        Table.TableLeaveHandler -= OnTableLeave;
        _machineComing?.Kill();
        if (_drawer.HasMachine)
            _drawer.Machine.Hide();
    }

    // A deal's seconds cost the most after the table's first: the machine would add a tenth of a core to one of them.
    private void PutMachineInOutOfDeal()
    {
        if (TarotCardManager.Instance is { IsDealing: true })
            _machineComing = Tween.After(this, DealLook, PutMachineInOutOfDeal);
        else
            _drawer.PutMachineIn();
    }

    private void OnGameEnd(object? sender, GameEndEventArgs e)
    {
        if (_drawer.HasMachine)
            _drawer.Machine.StopAutoSpin();
    }

    private void OnTableLeave(object? sender, LeaveTableArgs e)
    {
        if (e.IsReplay)
            return;
        RemoveEvent();
        _drawer.Hide();
        _drawer.Hidden();
    }
}
