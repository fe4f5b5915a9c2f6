/*
 * Keeps the lobby backdrop in step with the season. On creation the picture for the event date is
 * set without an effect; after each successful initialisation it is looked up again and
 * cross-faded. Both go through SetBackgroundForEvent, which finds the picture's name in the loaded
 * configuration, loads it and swaps it in.
 */
using Com.Ondrel.Utils;
using GameLogic.Theme;

namespace Com.Ondrel.View.Component;

/// <summary>The lobby's backdrop, dressed for the season.</summary>
public sealed class EventScheduleBackground : BaseView
{
    private const float DissolveSeconds = 0.5f;

    private Image _image = null!;
    /// <summary>
    /// The name last asked for, null before the first; a call that finds the same name ends early,
    /// without loading or fading.
    /// </summary>
    private string? _currentSpriteName;

    [Inject]
    public AssetController AssetController { get; set; } = null!;

    /// <summary>Cross-fades to the picture of the season of the event date, if that has changed.</summary>
    public void LoadEventBackground() => LoadEventBackground(DateTimeUtils.EventDate, hasEffect: true);

    /// <summary>Shows the picture of the season that holds the date, cross-faded with the effect.</summary>
    public void LoadEventBackground(DateTime date, bool hasEffect) => SetBackgroundForEvent(date, hasEffect).Forget();

    protected override Node Build() => _image = Backdrop("home/backdrop");

    protected override void OnCreate() => Init();

    protected override void OnInit()
    {
        AddEvent();
        LoadEventBackground(DateTimeUtils.EventDate, hasEffect: false);
    }

    protected override void OnAddEvent() => Listen<InitializeSuccessEventArgs>(LoadEventBackground);

    private async Task SetBackgroundForEvent(DateTime date, bool hasEffect)
    {
        var (_, config) = await AssetController.LoadAssetMatchAll<BackgroundEventConfig>(
            BackgroundEventConfig.Key,
            Destroyed
        );
        if (config?.BackgroundOn(date) is not { } name || name == _currentSpriteName)
            return;
        _currentSpriteName = name;
        if (await AssetController.LoadAsset<Picture>(name, Destroyed) is not (false, { } picture))
            return;
        // The picture is prepared at the size of the view before it is swapped in. The view may be
        // destroyed during the wait, so that is checked before any node is touched.
        await picture.Prepare(Node.Size);
        if (IsDestroyed)
            return;
        // Must come before the swap, as it copies the picture still on show.
        if (hasEffect)
            DissolveOldPicture();
        _image.Picture = picture;
    }

    /// <summary>
    /// Lays a copy of the old picture over the backdrop and fades it out, so the new one appears
    /// from beneath; the copy destroys itself at the end.
    /// </summary>
    private void DissolveOldPicture()
    {
        var old = Backdrop();
        old.Picture = _image.Picture;
        Node.AddChild(old);
        old.Node.FadeTo(0, DissolveSeconds).Eased(Ease.OutQuad).OnComplete(old.Node.Destroy);
    }
}
