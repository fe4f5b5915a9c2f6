/*
 * Adds up chip gains as credit events come in and shows them as one big-chip effect with its
 * sound. OnUpdateCredit collects, skipping losses and the blocked sources; OnFrame plays the sum
 * as soon as no earlier effect is alive, then starts again from zero.
 */
using Com.Ondrel.View.Component.Particle;
using Com.Ondrel.WebService.Credit;
using GameLogic.Audio;
using GameLogic.Credit;

namespace Com.Ondrel.View.Component;

/// <summary>Celebrates chips won from a source that has no effect of its own; gains that overlap are shown as one.</summary>
public sealed class CreditEffectManager : BaseView
{
    private static readonly HashSet<CreditEarnType> BlockSet =
    [
        CreditEarnType.None,
        CreditEarnType.GameLose,
        CreditEarnType.GameWin,
        CreditEarnType.Gift,
        CreditEarnType.SlotBuy,
        CreditEarnType.SlotSpin,
        CreditEarnType.WinGoldScratchCard,
        CreditEarnType.WinSilverScratchCard,
        CreditEarnType.WelcomeBonus,
    ];

    private int _chipChange;
    private int _currentChip;

    [Inject]
    public AudioController AudioController { get; set; } = null!;

    protected override void OnInit() => AddEvent();

    protected override void OnAddEvent() => Listen<UpdateCreditEventArgs>(OnUpdateCredit);

    protected override void OnFrame()
    {
        if (_chipChange == 0 || ParticleBigChip.InstanceCount > 0)
            return;
        AudioController.PlaySound(SoundId.WinChipSound);
        var effect = new ParticleBigChip();
        Node.AddChild(effect);
        effect.Init();
        effect.Show(_chipChange, _currentChip);
        _chipChange = 0;
    }

    private void OnUpdateCredit(UpdateCreditEventArgs e)
    {
        if (e.Change <= 0 || BlockSet.Contains(e.Type))
            return;
        _chipChange += e.Change;
        // The chips before all gains still waiting: from 1000, gains of 200 and 300 bring the
        // total to 1500, the waiting sum to 500, and this stays 1000.
        _currentChip = e.Chip - _chipChange;
    }
}
