/*
 * Puts the arena's button in the bottom bar, offered only while the controller counts an arena,
 * and evaluates it anew at each LoadCompleteEventArgs.
 */
using Com.Ondrel.View.Tutorial;
using GameLogic.Arena;

namespace Com.Ondrel.View.Home;

/// <summary>The entry of the arena, while there is one.</summary>
public sealed class ArenaWidget()
    : FeatureEntry(
        PopupName.Arena,
        new OpenWindowWidget(
            PopupName.Arena,
            EntryKit.BarButton("swords", "HOME_ARENA", ribbon: new ArenaAnnounceWidget())
        ),
        FeatureKeys.Locked
    )
{
    [Inject]
    public ArenaController ArenaController { get; set; } = null!;

    protected override bool HasOffer => base.HasOffer && ArenaController.Count > 0;

    protected override void OnAddEvent()
    {
        // The base method holds the listener that hides the entry on logout.
        base.OnAddEvent();
        Listen<LoadCompleteEventArgs>(UpdateData);
    }
}
