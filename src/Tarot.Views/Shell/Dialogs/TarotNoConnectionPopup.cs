using Com.Ondrel.Smartfox.Table.Tarot;
using Com.Ondrel.Storage;

namespace Com.Ondrel.View.Popup.Brevan;

/// <summary>The no-connection dialog with the choice of the offline table's size.</summary>
public sealed class TarotNoConnectionPopup : NoConnectionPopup
{
    private static readonly int[] Variants = [5, 4, 3];

    private readonly Dictionary<int, ThemedButton> _buttons = [];
    private int _variant;

    [Inject]
    public SceneController SceneController { get; set; } = null!;

    protected override Node BuildOfflineOptions() =>
        Column(Space.Medium, Caption("NO_CONNECTION_POPUP_VARIANT"), Row(Space.Medium, [.. Variants.Select(Choice)]))
            .Padded(Space.Large)
            .OnWell();

    protected override void OnShow()
    {
        base.OnShow();
        Select(Variants[0]);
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
        tables.JoinOfflineMode(_variant);
    }

    private Node Choice(int players) =>
        _buttons[players] = SecondaryButton($"VARIANT_{players}_PLAYERS")
            .Named($"Players{players}")
            .OnClick(() => Select(players));

    private void Select(int variant)
    {
        _variant = variant;
        foreach (var (players, button) in _buttons)
        {
            button.Tone = players == variant ? Tone.Secondary : Tone.Glass;
            button.Face.Highlight(players == variant);
        }
    }
}
