/*
 * Opens the messenger popup and carries a badge with the length of the chat module's waiting list.
 * OnInit fills the badge and then subscribes; each change event reads the whole list again rather
 * than adding or subtracting one. A click without a connection leads to the network error instead
 * of the popup.
 */
using Com.Ondrel.Smartfox.Chat;
using GameLogic;
using GameLogic.Internet;

namespace Com.Ondrel.View;

/// <summary>The messenger's button, with the number of chats that wait for an answer.</summary>
public sealed class MessengerComponent : BaseView
{
    private MessageCount _messageCount = null!;

    [Inject]
    public InternetController InternetController { get; set; } = null!;

    [Inject]
    public PopupController PopupController { get; set; } = null!;

    private static ChatManager Chat => GlobalManager.sfManager.GetModule<ChatManager>()!;

    protected override Node Build() =>
        Row(
            0,
            IconButton("friends")
                .OnClick(OnClick)
                .Holding(_messageCount = Badge().Pinned(Anchors.TopRight, -Space.Small, -Space.Small))
        );

    protected override void OnCreate() => Init();

    protected override void OnInit()
    {
        UpdateCount();
        AddEvent();
    }

    protected override void OnAddEvent() => Chat.WaitingChatUsersChangeHandler += OnWaitingChange;

    /// <summary>
    /// The chat module is reached through a static manager and holds this handler, so without this
    /// line it would go on calling a component that is gone.
    /// </summary>
    protected override void OnRemoveEvent() => Chat.WaitingChatUsersChangeHandler -= OnWaitingChange;

    private void OnWaitingChange(object? sender, ChatUserEventArgs e) => UpdateCount();

    private void UpdateCount() => _messageCount.NumberCount = Chat.WaitingChatUsers.Count;

    private void OnClick()
    {
        if (InternetController.HasConnection)
            PopupController.ShowPopup(PopupName.Messenger);
        else
            PopupController.ShowNetworkError();
    }
}
