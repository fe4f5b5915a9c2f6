using MotraGameDK.Runtime.UI;

namespace Com.Ondrel.View.InGame;

/// <summary>A popup that is part of the table scene, and known to the popup controller while that scene lasts.</summary>
public abstract class TablePopup() : ThemedPopup(WindowProperties.Overlay)
{
    protected override void OnCreate()
    {
        Init();
        PopupController.AddPopup(ScreenId, this);
        Node.Active = false;
    }

    protected override void OnTeardown()
    {
        base.OnTeardown();
        PopupController.RemovePopup(this);
    }
}
