/*
 * Shows a large profile picture and, on a small button in its corner, the picture it can switch
 * to. Load starts with the game's avatar and hides the button, then asks FacebookManager. If an
 * address comes back, OnLoadFacebook fills the remaining pictures and shows the button, and each
 * click goes through SetState. _accountId ties a late answer to the account loaded last.
 */
using Com.Ondrel.View.Component.Control;
using Com.Ondrel.WebService;
using Com.Ondrel.WebService.Facebook;

namespace Com.Ondrel.View.Component;

/// <summary>A profile picture that switches between the game's avatar and the social network's, when there is one.</summary>
public sealed class SocialAvatar(float size) : BaseView
{
    private const int None = -1;

    private readonly PlayerAvatar _ondrelAvatar = Portrait(size);
    private readonly PlayerAvatar _ondrelMiniAvatar = Portrait(Sizes.Touch);
    private readonly FacebookAvatar _facebookAvatar = new();
    private readonly FacebookAvatar _facebookMiniAvatar = new();
    private EnhancedButton _switchButton = null!;
    private bool _showsGameAvatar = true;
    private int _accountId = None;

    public void Load(int accountId)
    {
        // Build makes _switchButton, which is used below, and OnInit subscribes to the answer, so
        // both must happen before the request.
        Init();
        _accountId = accountId;
        _ondrelAvatar.UpdateData(accountId);
        _switchButton.Node.Active = false;
        // A new account returns to the game's avatar, since the network's picture may still be
        // that of the account before.
        SetState(showsGameAvatar: true);
        WSModule.Find<FacebookManager>()?.GetFacebookId(accountId);
    }

    public void Reset()
    {
        _accountId = None;
        _ondrelAvatar.Reset();
        _ondrelMiniAvatar.Reset();
        _facebookAvatar.Reset();
        _facebookMiniAvatar.Reset();
        _switchButton.Node.Active = false;
    }

    /// <summary>
    /// Affects downloads that start later, because PlayerAvatar reads the flag when an account's
    /// address arrives.
    /// </summary>
    public void SetCacheAvatar(bool isCache) => _ondrelAvatar.IsCacheOnDisk = _ondrelMiniAvatar.IsCacheOnDisk = isCache;

    protected override Node Build()
    {
        Node.Sized(size);
        return Layers(
            _ondrelAvatar,
            _facebookAvatar.Fill().Hidden(),
            _switchButton = Clickable("SwitchPicture", Layers(_ondrelMiniAvatar, _facebookMiniAvatar.Fill()))
                .OnClick(() => SetState(!_showsGameAvatar))
                .Sized(Sizes.Touch)
                .Anchored(Anchors.BottomRight)
                .Hidden()
        );
    }

    protected override void OnInit() => AddEvent();

    protected override void OnAddEvent() => Listen<GameLogic.Facebook.LoadEventArgs>(OnLoadFacebook);

    private void OnLoadFacebook(GameLogic.Facebook.LoadEventArgs e)
    {
        // An empty address means there is nothing to switch to, so the button stays hidden as Load
        // left it.
        if (e.AccountId != _accountId || e.Url.Length == 0)
            return;
        _switchButton.Node.Active = true;
        _facebookAvatar.UpdateData(_accountId, e.Url);
        _facebookMiniAvatar.UpdateData(_accountId, e.Url);
        // Loaded only now because it appears on the button alone, which has just become visible.
        _ondrelMiniAvatar.UpdateData(_accountId);
    }

    private void SetState(bool showsGameAvatar)
    {
        _showsGameAvatar = showsGameAvatar;
        // The large and the small view are kept opposite: with true the game's avatar is large and
        // the network's is on the button, with false the other way round.
        _ondrelAvatar.Node.Active = _facebookMiniAvatar.Node.Active = showsGameAvatar;
        _facebookAvatar.Node.Active = _ondrelMiniAvatar.Node.Active = !showsGameAvatar;
    }
}
