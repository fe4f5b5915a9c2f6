namespace Com.Ondrel.View.Popup.Messenger;

/// <summary>What the messenger and its tabs need of a chat view.</summary>
public abstract class BaseMessagePanel : BaseView
{
    /// <summary>The face of this account was clicked in the public room.</summary>
    public event Action<int>? SelectPlayer;

    /// <summary>Allows or forbids writing.</summary>
    public abstract void SetButtonState(bool state);

    public abstract void Show();

    public abstract void ShowPublicChat();

    public abstract void Hide();

    public abstract void ShowPrivateChat(int accountId);

    public abstract void UpdateBlockChatStat(int currentGame, int needGame);

    protected void OnPlayerSelected(int accountId) => SelectPlayer?.Invoke(accountId);
}
