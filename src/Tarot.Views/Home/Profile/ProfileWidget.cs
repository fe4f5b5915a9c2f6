using GameLogic.Account;
using GameLogic.Authentication;
using GameLogic.Localization;

namespace Com.Ondrel.View.Home;

/// <summary>The player's face, name and league medal. A click opens the profile.</summary>
public sealed class ProfileWidget : BaseView
{
    private readonly AvatarWidget _avatarWidget = new(136);
    private readonly FacebookProfileWidget _socialWidget = new();
    private readonly PlayerNameWidget _playerNameWidget = new();
    private readonly LeagueMedalWidget _leagueMedalWidget = new(64);
private string? _tierKey;

    [Inject]
    public AccountController AccountController { get; set; } = null!;

    public void UpdateData(int accountId, string name)
    {
        if (accountId < 0)
            return;
        _avatarWidget.SetData();
        _leagueMedalWidget.SetData(accountId);
        _socialWidget.UpdateData(AccountController.HasFacebook ? accountId : 0);
        _playerNameWidget.SetData(name);
    }

    protected override Node Build()
    {
        var face = Row(
            Space.Medium,
            _avatarWidget.Holding(
                _socialWidget.Sized(52).Anchored(Anchors.BottomLeft),
                _leagueMedalWidget.Anchored(Anchors.BottomRight, Space.Small, -4)
            ),
            Column(0, _playerNameWidget.Named("Name"), Caption("HOME_MY_PROFILE").Left()).Growing()
        );
        return Row(0, new OpenWindowWidget(PopupName.Profile, Clickable("Button", face).Sized(680, 144)));
    }

    protected override void OnInit()
    {
        Listen<LoadProfileCompleteEventArgs>(e => UpdateData(e.AccountId, e.Name));
        Listen<LogoutCompleteEventArgs>(OnLogout);
        Listen<UpdateEventArgs>(() => _playerNameWidget.SetData(AccountController.Name));
        UpdateData(AccountController.AccountId, AccountController.Name);
    }

    private void OnLogout()
    {
        _leagueMedalWidget.Dispose();
        _socialWidget.Dispose();
    }
}
