/*
 * Shows one face at a time, wanted by account through UpdateData or by computer player through
 * UpdateNPCData. Each resets the avatar before loading, then takes a local picture or turns to
 * AvatarManager, whose later answers arrive in OnLoadAvatar and OnLoadBotAvatars. An address goes
 * through Download to a RemotePicture, and its result ends in SetTexture. At most one of
 * _accountId and _npcId is set, and they decide which events still matter.
 */
using System.Runtime.CompilerServices;
using Com.Ondrel.ServerOffline;
using Com.Ondrel.Smartfox.Game.Common;
using Com.Ondrel.View.Component.Control;
using Com.Ondrel.WebService;
using Com.Ondrel.WebService.Avatar;
using GameLogic.Avatar;
using GameLogic.GameBotClient;
using GameLogic.Tutorial;

namespace Com.Ondrel.View.Component;

/// <summary>The face of an account, of a computer player or of the administrator.</summary>
public sealed class PlayerAvatar : BaseView
{
    private const int None = -1;
    /// <summary>
    /// Has the same value as None, so OnLoadBotAvatars, which acts on ids above 0, does not reload
    /// the administrator.
    /// </summary>
    private const int Administrator = -1;

    private RemotePicture? _download;
    private int _accountId = None;
    private int _npcId = None;
    private string? _avatar;
    private bool _askedAgain;

    public event Action? ClickAvatarHandler;

    [Inject]
    public GameBotClientController GameBotClientController { get; set; } = null!;

    public Image RawImage { get; } = new() { Fit = ImageFit.Cover };

    /// <summary>The disc behind a portrait, which takes a colour of its own for each person.</summary>
    public Box? Background { get; init; }

    /// <summary>The ring around a portrait.</summary>
    public Box? Frame { get; init; }

    public EnhancedButton? Button { get; init; }

    /// <summary>The size that is asked of the image host: the widget's own at first use, unless one is given.</summary>
    public Vector2 ImageSize
    {
        get
        {
            // The default value means not measured yet. The layout is brought up to date first so
            // that Node.Size is current, and the result is kept for later requests.
            if (field != default)
                return field;
            Node.UpdateLayout();
            return field = Node.Size;
        }
        set;
    }

    public bool IsCacheOnDisk { get; set; }

    public bool IsEnable
    {
        get => Button?.IsEnable ?? false;
        set => Button?.IsEnable = value;
    }

    private static AvatarManager? Avatars => WSModule.Find<AvatarManager>();

    private static bool IsOffline => GlobalManager.sfManager?.GetModule<BaseGameManager>() is { IsOffline: true };

    private static bool IsPracticeGame =>
        GlobalManager.Container.Build<ITutorialGame>() is { IsInTutorialGame: true }
        && GlobalManager.Container.Build<ITutorialAvailability>() is { IsAvailable: true };

    public void UpdateData(int accountId)
    {
        Init();
        // Only an explicit false allows the early return. Without an AvatarManager the comparison
        // is null == false, which is not true, so the avatar is loaded again, as it is when the
        // manager calls it expired.
        if (accountId == _accountId && Avatars?.IsAvatarExpire(accountId, _avatar) == false)
            return;
        // Must come before the id and the disc's colour are set, since it clears both.
        Reset();
        _accountId = accountId;
        Background?.Color = Palette.BehindPortrait(accountId);
        if (IsOffline)
            SetTexture(BaseServerOffline.Instance?.GetAvatar(0));
        else
            Avatars?.GetAvatarUrl(accountId);
    }

    public void UpdateNPCData(int npc)
    {
        Init();
        Reset();
        _npcId = npc;
        Background?.Color = Palette.BehindPortrait(npc);
        // A practice game uses its own art, offline play the local server's picture, and other
        // games the bot's address. If that address is not known yet, the avatar stays hidden until
        // OnLoadBotAvatars calls this method again.
        if (IsPracticeGame)
            SetTexture(GameBotClientController.GetAvatarPath(npc) is { } key ? Art.Get(key) : null);
        else if (IsOffline)
            SetTexture(BaseServerOffline.Instance?.GetAvatar(npc));
        else if (Avatars?.GetBotAvatarUrl(npc) is { Length: > 0 } path)
            Download(path, cacheOnDisk: true);
    }

    public void UpdateAdminData() => UpdateNPCData(Administrator);

    public void Reset()
    {
        // Gives up a download still under way as well as a held texture, so that no late picture
        // appears after the clearing below.
        _download?.Release();
        (_avatar, _accountId, _npcId, _askedAgain) = (null, None, None, false);
        Background?.Color = Palette.Raised;
        SetTexture(null);
    }

    public void Dispose() => Reset();

    public void Show() => Node.Active = true;

    public void Hide() => Node.Active = false;

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    protected override Node Build()
    {
        var picture = Layers(Background?.Fill(1), RawImage.Fill(1), Frame?.Fill());
        if (Button is null)
            return picture;
        Button.TargetGraphic = picture;
        return Button.OnClick(() => ClickAvatarHandler?.Invoke()).Holding(picture.Fill());
    }

    protected override void OnInit() => AddEvent();

    protected override void OnAddEvent()
    {
        Listen<LoadAvatarCompleteEventArgs>(OnLoadAvatar);
        Listen<LoadBotAvatarCompleteEventArgs>(OnLoadBotAvatars);
    }

    private void OnLoadAvatar(LoadAvatarCompleteEventArgs e)
    {
        // Drops answers for other accounts, and any answer that comes once a picture is held.
        if (e.AccountId != _accountId || _download is { IsHeld: true })
            return;
        _avatar = e.Avatar;
        if (_avatar.Length > 0)
            Download(_avatar, IsCacheOnDisk);
        else if (_askedAgain)
            OnAnswer(null);
        else
        {
            // An empty address earns one more request. The flag is set before asking, so a second
            // empty answer ends without a picture instead of asking on and on; Reset clears it for
            // the next account.
            _askedAgain = true;
            Avatars?.GetAvatarUrl(_accountId);
        }
    }

    private void OnLoadBotAvatars()
    {
        // Bot addresses have now arrived, so the same player is loaded again from the start.
        // Account avatars have _npcId at None and are left alone.
        if (_npcId > 0)
            UpdateNPCData(_npcId);
    }

    private void Download(string path, bool cacheOnDisk)
    {
        // The first read of ImageSize may run a layout. One RemotePicture is kept for the avatar's
        // life, so each new request releases the one before.
        var url = ImageHelper.GetUrl(path, ImageSize.X, ImageSize.Y);
        (_download ??= new(RawImage.Node, OnAnswer)).Request(url, url, cacheOnDisk);
    }

    private void OnAnswer(Picture? picture) => SetTexture(picture);

    // There is no stand-in picture: an avatar whose face did not come is not drawn at all, its disc and ring included.
    private void SetTexture(Picture? picture)
    {
        RawImage.Picture = picture;
        RawImage.Node.Active = picture is not null;
        Background?.Node.Active = picture is not null;
        Frame?.Node.Active = picture is not null;
    }
}
