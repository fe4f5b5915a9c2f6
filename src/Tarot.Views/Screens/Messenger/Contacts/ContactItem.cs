/*
 * Gives the contact rows one layout and keeps their badge and name colour current. A subclass
 * calls Show with an account id and a select handler to bind the row, and chat and gender events
 * then repaint it until Show binds it to another player.
 */
using Com.Ondrel.Utils;
using GameLogic.Avatar;
using GameLogic.Chat;

namespace Com.Ondrel.View.Popup.Messenger;

/// <summary>A row of the contact list: a face, a name, and the number of unread lines.</summary>
public abstract class ContactItem : BaseView, IEnhancedScrollItem
{
    public const float Height = 120;

    private Label _name = null!;
    private MessageCount _messageCount = null!;
    private Action<int>? _playerSelectedHandler;
    /// <summary>
    /// Stays -1 until the first Show.
    /// </summary>
    private int _accountId = -1;

    public int Index { get; set; }

    protected PlayerAvatar Avatar { get; } = Portrait(Sizes.Touch);

    protected void Show(int accountId, string name, Action<int> selectHandler)
    {
        (_accountId, _playerSelectedHandler) = (accountId, selectHandler);
        _name.Text = StringUtils.Ellipsis(name);
        Avatar.UpdateData(accountId);
        Refresh();
    }

    protected override Node Build() =>
        Clickable(
                "Select",
                Row(Space.Medium, Avatar, _name = PlayerText().Left().Growing(), _messageCount = Badge())
                    .Padded(new(Space.Small, 0))
                    .OnTile()
            )
            .OnClick(() => _playerSelectedHandler?.Invoke(_accountId));

    protected override void OnInit()
    {
        Listen<PrivateUpdateEventArgs>(Refresh);
        Listen<ReadEventArgs>(Refresh);
        Listen<LoadGenderCompleteEventArgs>(OnLoadGender);
    }

    private void Refresh()
    {
        _name.Color = NameColors.OnDark(Social.GenderOf(_accountId));
        _messageCount.NumberCount = Social.UnreadFrom(_accountId);
    }

    private void OnLoadGender(LoadGenderCompleteEventArgs e)
    {
        // The event may concern another row's player, so the id is compared before the gender is
        // used.
        if (e.AccountId == _accountId)
            _name.Color = NameColors.OnDark(e.Gender);
    }
}
