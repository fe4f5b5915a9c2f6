using Com.Ondrel.Utils;
using GameLogic.Theme;

namespace Com.Ondrel.View.Component;

/// <summary>The lobby's backdrop, dressed for the season.</summary>
public sealed class EventScheduleBackground : BaseView
{
    private const float DissolveSeconds = 0.5f;

    private Image _image = null!;
    private string? _currentSpriteName;

    [Inject]
    public AssetController AssetController { get; set; } = null!;

    /// <summary>Cross-fades to the picture of the present season, if that has changed.</summary>
    public void LoadEventBackground() => SetBackgroundForEvent(hasEffect: true).Forget();

    protected override Node Build() => _image = Backdrop("home/backdrop");

    protected override void OnCreate() => Init();

    protected override void OnInit()
    {
        AddEvent();
        SetBackgroundForEvent(hasEffect: false).Forget();
    }

    protected override void OnAddEvent() => Listen<InitializeSuccessEventArgs>(LoadEventBackground);

    private async Task SetBackgroundForEvent(bool hasEffect)
    {
        var (_, config) = await AssetController.LoadAssetMatchAll<BackgroundEventConfig>(
            BackgroundEventConfig.Key,
            Destroyed
        );
        if (config?.BackgroundOn(DateTimeUtils.EventDate) is not { } name || name == _currentSpriteName)
            return;
        _currentSpriteName = name;
        if (await AssetController.LoadAsset<Picture>(name, Destroyed) is not (false, { } picture))
            return;
        await picture.Prepare(Node.Size);
        if (IsDestroyed)
            return;
        if (hasEffect)
            DissolveOldPicture();
        _image.Picture = picture;
    }

    private void DissolveOldPicture()
    {
        var old = Backdrop();
        old.Picture = _image.Picture;
        Node.AddChild(old);
        old.Node.FadeTo(0, DissolveSeconds).Eased(Ease.OutQuad).OnComplete(old.Node.Destroy);
    }
}
