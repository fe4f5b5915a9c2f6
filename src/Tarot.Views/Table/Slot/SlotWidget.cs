/*
 * Shows and hides a slot drawer together with its machine and sound. Show and Hide both call Init
 * first, so either may come first.
 */
using Com.Ondrel.View.Component.Slot;

namespace Com.Ondrel.View.InGame.Slot;

/// <summary>The small slot machine, for a screen that shows and hides it.</summary>
public sealed class SlotWidget(float width = 440, float height = 640) : BaseView
{
    private readonly SlotLayoutController _drawer = new("chat", width, height);

    public void Show()
    {
        Init();
        _drawer.Node.Active = true;
        _drawer.Show();
        _drawer.Machine.SoundControl.Enable();
        _drawer.Machine.Show();
    }

    public void Hide()
    {
        Init();
        _drawer.Machine.SoundControl.Disable();
        _drawer.Machine.Hide();
        _drawer.Hide();
        _drawer.Hidden();
    }

    protected override Node Build() => Row(0, _drawer.Hidden()).AtLeast(width, height);

    protected override void OnInit()
    {
        _drawer.Init();
        // Comes after the drawer's Init, because the setter needs the layout and arrow that the
        // drawer's template creates.
        _drawer.SlotState = SlotLayoutState.NORMAL;
    }
}
