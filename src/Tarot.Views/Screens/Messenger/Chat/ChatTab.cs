using GameLogic;
using GameLogic.Chat;

namespace Com.Ondrel.View.Popup.Messenger;

/// <summary>A page of the messenger that borrows its one message panel while it is shown.</summary>
public abstract class ChatTab(BaseMessagePanel messagePanel) : TabContent
{
    [Inject]
    public PopupController PopupController { get; set; } = null!;

    protected BaseMessagePanel MessagePanel => messagePanel;

    /// <summary>Where the template places the panel.</summary>
    protected Node ChatRoom { get; } = new Node("Chat").Growing();

    public override void Show()
    {
        base.Show();
        ChatRoom.AddChild(messagePanel.Fill());
    }

    public override void Hide()
    {
        base.Hide();
        messagePanel.Hide();
    }

    protected override void OnAddEvent() => Listen<MuteEventArgs>(e => messagePanel.SetButtonState(!e.Mute));
}
