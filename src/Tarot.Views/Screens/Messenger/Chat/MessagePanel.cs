/*
 * Runs the chat view for both the public room and a private conversation, told apart by
 * _isPrivateChat and _accountId. Show subscribes to chat events, then ShowPublicChat or
 * ShowPrivateChat picks the lines, and Hide undoes both. Every change of lines goes through
 * UpdateMessage, which copies them and has the scroll list ask back, through the delegate methods,
 * for each row's type, size and content. Writing depends on the mute state and the chat lock
 * together, which UpdateControls combines.
 */
using Com.Ondrel.Smartfox.Chat;
using GameLogic.Account;
using GameLogic.Chat;

namespace Com.Ondrel.View.Popup.Messenger;

/// <summary>Chat lines over a text field. The player's own line shows when the server echoes it.</summary>
public sealed partial class MessagePanel : BaseMessagePanel, IEnhancedScrollDelegate
{
    private IReadOnlyList<ChatMessage> _messages = [];
    private int _accountId = ChatMessage.Nobody;
    private bool _isPrivateChat;
    private bool _isAllowed;
    private int _wonGameCount;
    private int _neededGame;

    // The room's recent lines may come empty, which no new line announces.
    private bool _waitsForRecentLines;

    [Inject]
    public AccountController AccountController { get; set; } = null!;

    /// <summary>
    /// Fills in no lines: the caller goes on to ShowPublicChat or ShowPrivateChat.
    /// </summary>
    public override void Show()
    {
        AddEvent();
        Node.Active = true;
        SetButtonState(!Social.IsMuted);
    }

    /// <summary>
    /// Must match each Show, as the chat module's event would otherwise go on calling a hidden
    /// panel. The target is reset too, so no private account outlives the showing.
    /// </summary>
    public override void Hide()
    {
        RemoveEvent();
        _scrollView.ClearAll();
        Node.Active = false;
        (_accountId, _isPrivateChat) = (ChatMessage.Nobody, false);
        SetButtonState(false);
    }

    public override void SetButtonState(bool state)
    {
        _isAllowed = state;
        _emoticonPanel.Hide();
        UpdateControls();
    }

    public override void ShowPublicChat()
    {
        (_accountId, _isPrivateChat, _input.Text) = (ChatMessage.Nobody, false, "");
        UpdateMessage(Social.Chat.Messages);
        UpdateLock();
    }

    public override void ShowPrivateChat(int accountId)
    {
        (_accountId, _isPrivateChat, _input.Text) = (accountId, true, "");
        ReadConversation();
        UpdateLock();
    }

    public override void UpdateBlockChatStat(int currentGame, int needGame)
    {
        (_wonGameCount, _neededGame) = (currentGame, needGame);
        UpdateLock();
    }

    public void UpdateMessage(IReadOnlyList<ChatMessage> messages)
    {
        // A copy, because the module drops old lines while the player may be holding the list still.
        _messages = [.. messages];
        _scrollView.SetSizeData(_messages.Count);
        _scrollView.ScrollNormalizedPosition = 0;
        // An empty public room is shown as empty only once the module has its recent lines; until
        // then it counts as loading. A private conversation without lines is simply empty.
        _waitsForRecentLines = _messages.Count == 0 && !_isPrivateChat && !Social.Chat.HasRecentLines;
        if (_waitsForRecentLines)
            _status.ShowLoading(retry: JoinAgain);
        else
            _status.ShowCount(_messages.Count);
    }

    public void OnSubmit(string text) => Send();

    Type IEnhancedScrollDelegate.GetType(EnhancedScroll scroll, int index) => TemplateOf(index).GetType();

    /// <summary>
    /// Measuring writes the line into a hidden template, so a row's height is known before the row
    /// itself exists. It must be the same kind of item as the row, or the heights would not fit.
    /// </summary>
    Vector2 IEnhancedScrollDelegate.GetSizeItem(EnhancedScroll scroll, int index) =>
        TemplateOf(index).GetSize(_messages[index]);

    IEnhancedScrollItem IEnhancedScrollDelegate.CreateObject(EnhancedScroll scroll, Type type) => scroll.NewRow(type);

    void IEnhancedScrollDelegate.SetData(EnhancedScroll scroll, IEnhancedScrollItem item, int index) =>
        ((MessageItem)item).UpdateData(_isPrivateChat, _messages[index], OnPlayerSelected);

    protected override void OnInit()
    {
        _scrollView.Init(this);
        _emoticonPanel.Input = _input;
        _emoticonPanel.ClickEmoticonHandler += (_, _) => _input.Focus();
        _input.Changed += _ => UpdateControls();
        _input.Submitted += OnSubmit;
    }

    protected override void OnAddEvent()
    {
        Social.Chat.PublicMessageHandler += OnPublicMessage;
        Listen<PrivateUpdateEventArgs>(OnPrivateUpdate);
    }

    protected override void OnRemoveEvent() => Social.Chat.PublicMessageHandler -= OnPublicMessage;

    /// <summary>
    /// UpdateMessage works out the flag anew, so this refreshes once per wait and not on each
    /// frame.
    /// </summary>
    protected override void OnFrame()
    {
        if (_waitsForRecentLines && !_isPrivateChat && Social.Chat.HasRecentLines)
            UpdateMessage(Social.Chat.Messages);
    }

    private MessageItem TemplateOf(int index) =>
        _messages[index].FromId == AccountController.AccountId ? _myTemplate : _otherTemplate;

    private void JoinAgain()
    {
        Social.Chat.Join();
        UpdateMessage(Social.Chat.Messages);
    }

    private void UpdateControls()
    {
        var mayWrite = _isAllowed && !Social.Chat.IsLockChat;
        _input.IsEnable = _emotionButton.IsEnable = mayWrite;
        _sendButton.IsEnable = mayWrite && _input.Text != "";
    }

    /// <summary>
    /// The cast keeps the fraction: 3 wins of 10 give 0.3, where whole-number division would give
    /// 0.
    /// </summary>
    private void UpdateLock()
    {
        _blockChatObj.Active = Social.Chat.IsLockChat;
        _unlockChatProgress.Progress((float)_wonGameCount / _neededGame);
        _unlockChatProgressTxt.Text = $"{_wonGameCount}/{_neededGame}";
        _unlockChatGameNeedTxt.Text = string.Format(Texts.Culture, Texts.Get("MESSENGER_POPUP_LOCK_CHAT"), _neededGame);
        UpdateControls();
    }

    /// <summary>
    /// Also reached from the field's Submitted event, which bypasses the button, so the button's
    /// state is checked here as the permission to write. A line of spaces enables the button but is
    /// dropped after trimming. If SendMessage returns false the text stays, ready for another try.
    /// </summary>
    private void Send()
    {
        var text = _input.Text.Trim();
        if (!_sendButton.IsEnable || text == "")
            return;
        if (Social.Chat.SendMessage(text, _accountId))
            _input.Text = "";
        _input.Focus();
    }

    private void OnPublicMessage(object? sender, EventArgs e)
    {
        // Lines that arrive during a drag are not drawn at once; the next message after the drag
        // brings them in, because the whole list is read again.
        if (!_isPrivateChat && !_scrollView.IsDrag)
            UpdateMessage(Social.Chat.Messages);
    }

    private void OnPrivateUpdate(PrivateUpdateEventArgs e)
    {
        if (!_isPrivateChat || e.AccountId != _accountId)
            return;
        // The conversation is open in front of the player, so its sender no longer counts as
        // waiting.
        Social.Chat.RemoveWaitingChatUsers(_accountId);
        ReadConversation();
    }

    private void ReadConversation() =>
        UpdateMessage(Social.Chat.TryReadConversation(_accountId, out var messages) ? messages : []);
}
