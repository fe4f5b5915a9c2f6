/*
 * Shows one big win as a row with avatar, name and reward, and is filled again through UpdateData
 * whenever it has to show another win. A new win slides in from the left and then counts up its
 * reward; a known one appears in place with its final number. The name may arrive later, through
 * the profile event that OnInit listens for.
 */
using GameLogic;
using GameLogic.Account;
using GameLogic.Slot;

namespace Com.Ondrel.View.Component.Slot;

/// <summary>A big win: who, and how much.</summary>
public sealed class SlotLeaderboardItem : BaseView
{
    private const float SlideFrom = -484;
    private const float SlideSeconds = 0.5f;

    private readonly PlayerAvatar _avatar = Portrait(96, clickable: true);
    private readonly Label _nameLabel = PlayerText(Fonts.Caption).Left();
    private readonly RollingNumber _reward = new(Strong());
    private readonly Image _chipIcon = Illustration("currency/chip-red");
    private Node _row = null!;
    /// <summary>
    /// The account now in the row, against which late profile answers are checked and for which a
    /// click opens the profile. It is 0 until UpdateData runs, and then a click does nothing.
    /// </summary>
    private int _accountId;

    [Inject]
    public AccountController AccountController { get; set; } = null!;

    [Inject]
    public PopupController PopupController { get; set; } = null!;

    public void UpdateData(SlotLeaderboardData win, bool isNew)
    {
        _accountId = win.AccountId;
        _avatar.UpdateData(_accountId);
        var profile = AccountController.Service?.GetProfile(_accountId);
        _nameLabel.Text = profile?.Name ?? "";
        // The name stays empty until the answer reaches the listener in OnInit.
        if (profile is null)
            AccountController.Service?.RequestProfile(_accountId);
        _nameLabel.Color =
            _reward.Label.Color =
            _chipIcon.Color =
                win.IsJackpot ? Palette.Gold
                : _accountId == AccountController.AccountId ? Color.White
                : Palette.Quiet;

        // The row may be refilled while it slides; the old slide would keep moving it and then
        // count to the previous win's reward.
        Tween.KillAll(_row);
        _row.At(isNew ? SlideFrom : 0, 0);
        if (isNew)
        {
            // Blanks the label and sets its shown number to 0, so the count after the slide starts
            // from zero.
            _reward.Say("");
            _row.MoveTo(Vector2.Zero, SlideSeconds).Eased(Ease.OutCirc).OnComplete(() => _reward.CountTo(win.Reward));
        }
        else
            _reward.Set(win.Reward);
    }

    protected override Node Build() =>
        _row = Row(
                Space.Small,
                _avatar,
                Column(
                        0,
                        _nameLabel,
                        Row(Space.Small, _chipIcon.Sized(_reward.Label.Style.Size * 1.25f), _reward.Label)
                            .Arranged(Align.Start)
                    )
                    .Wide(0)
                    .Growing()
            )
            .Padded(new(Space.Small, 0))
            .OnTile();

    protected override void OnInit()
    {
        _avatar.ClickAvatarHandler += ShowProfile;
        Listen<LoadPlayerProfileCompleteEventArgs>(e =>
        {
            if (e.AccountId == _accountId)
                _nameLabel.Text = e.Name;
        });
    }

    private void ShowProfile()
    {
        if (_accountId > 0)
            PopupController.ShowPopup(PopupName.Profile, _accountId);
    }
}
