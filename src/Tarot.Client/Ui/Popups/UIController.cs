using GameLogic;

namespace MotraGameDK.Runtime;

/// <summary>Keeps clicks from the screen while a popup's transition runs.</summary>
public sealed class UIController : GameDKController
{
    private Node? _blocker;

    public override void Initialize()
    {
        // One blocker for the program, even when the controller starts again.
        _blocker ??= Stage.Current.AddPersistent(
            new PointerArea().Named("InputBlocker").Hidden(),
            StageLayer.InputBlocker
        );
        Listen<RequestScreenBlockEventArgs>(OnRequestScreenBlock);
        Listen<RequestScreenUnblockEventArgs>(OnRequestScreenUnblock);
    }

    public override void Shutdown() => StopListening();

    private void OnRequestScreenBlock() => _blocker!.Active = true;

    private void OnRequestScreenUnblock() => _blocker!.Active = false;
}
