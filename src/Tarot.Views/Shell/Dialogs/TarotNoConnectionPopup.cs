using Com.Ondrel.Smartfox.Table.Tarot;
using Com.Ondrel.Storage;

namespace Com.Ondrel.View.Popup.Brevan;

/// <summary>The no-connection dialog with the choice of the offline table's size.</summary>
public sealed class TarotNoConnectionPopup : NoConnectionPopup
{
    private const float ChoiceWidth = 280;
    private static readonly int[] Variants = [5, 4, 3];

    private readonly EnhancedSelectBox _choices = Segments("Players", ChoiceWidth);

    [Inject]
    public SceneController SceneController { get; set; } = null!;

    protected override Node BuildOfflineOptions()
    {
        _choices.Init(Variants, [.. Variants.Select(players => $"VARIANT_{players}_PLAYERS")]);
        return Column(Space.Medium, _choices.Node).Padded(Space.Large).OnWell();
    }

    protected override void OnShow()
    {
        base.OnShow();
        _choices.SetIndex(0);
    }

    protected override void PlayOffline()
    {
        // Without the table module no game could start: none is counted, and the fault is told.
        if (GlobalManager.sfManager.GetModule<TarotTableManager>() is not { } tables)
        {
            EngineLog.Error("[TarotNoConnectionPopup] No table module to start an offline game with.");
            return;
        }
        // The dialog may lie over the table of a game that was cut short.
        SceneController.DiscardScene();
        StorageManager.Increment(StorageKey.OfflineGameCounter);
        tables.JoinOfflineMode((int)_choices.ValueSelect!);
    }
}
