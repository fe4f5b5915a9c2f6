using GameLogic;

namespace MotraGameDK.Runtime;

/// <summary>Keeps clicks from the screen while a popup's transition runs.</summary>
public sealed class UIController : GameDKController
{
    public override void Initialize()
    {
        var blocker = Stage.Current.AddPersistent(
            new PointerArea().Named("InputBlocker").Hidden(),
            StageLayer.InputBlocker
        );
        Listen<RequestScreenBlockEventArgs>(() => blocker.Active = true);
        Listen<RequestScreenUnblockEventArgs>(() => blocker.Active = false);
    }
}
