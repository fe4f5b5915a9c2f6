/*
 * Shows a card by loading its front and back pictures, then looping a tween that narrows and
 * widens the image so that it seems to turn. Showing and restyling share one asynchronous load,
 * which starts the tween only if the card is still wanted and none is running. Hiding resets that
 * state, so the next show starts afresh.
 */
using GameLogic.Theme;

namespace Com.Ondrel.View.InGame.Card;

/// <summary>One card that turns without end, to show the chosen styles of faces and backs.</summary>
public sealed class CardPreviewItem : BaseView
{
    private const float FadeTime = 0.2f;

    private Image _image = null!;
    private Picture? _face;
    private Picture? _back;
    private Tween? _turning;
    private bool _isWanted;

    [Inject]
    public AssetController AssetController { get; set; } = null!;

    [Inject]
    public ThemeController ThemeController { get; set; } = null!;

    /// <summary>The seconds of one full turn.</summary>
    public float Duration { get; init; } = 1;

    /// <summary>The back is showing.</summary>
    public bool Flip { get; private set; }

    public void Show()
    {
        _isWanted = true;
        UpdateSprite();
    }

    /// <summary>Loads both sides again, in the styles that are stored now.</summary>
    public void UpdateSprite() => Load().Forget();

    public void Hide()
    {
        _turning?.Kill();
        Tween.KillAll(Node.Group);
        (_isWanted, _turning, Node.Opacity) = (false, null, 0);
        // The killed tween may have stopped mid-turn, so this puts the face back at full width.
        Turn(0);
    }

    protected override Node Build() => Layers(_image = new Image { Shadow = Shadows.Low, ShadowRadius = 24 }.Fill());

    protected override void OnAttach()
    {
        base.OnAttach();
        Node.Sized(CardItem.Size.X, CardItem.Size.Y).Faded(0);
    }

    private async Task Load()
    {
        Init();
        // A side that comes back null keeps its earlier picture.
        _face = await LoadSide(CardStyleConfig.FrontKey) ?? _face;
        _back = await LoadSide(CardStyleConfig.BackKey) ?? _back;
        // Hide may have run during the awaits. A turn already under way takes the new pictures at
        // its next step.
        if (!_isWanted || _turning is not null || _face is null || _back is null || IsDestroyed)
            return;
        Node.FadeTo(1, FadeTime).Delayed(FadeTime);
        _turning = Tween.Over(this, Duration, Turn).Eased(Ease.Linear).Looped();
    }

    private async Task<Picture?> LoadSide(string configKey)
    {
        if (await AssetController.LoadAssetMatchAll<CardStyleConfig>(configKey, Destroyed) is not (false, { } config))
            return null;
        var style = ThemeController.Get(config.Category, config.DefaultStyle);
        var (_, picture) = await AssetController.LoadAssetMatchAll<Picture>([config.PreviewName, style], Destroyed);
        if (picture is not null)
            await picture.Prepare(Node.Size);
        return picture;
    }

    private void Turn(float share)
    {
        // The cosine is 1 at share 0, 0 at 0.25, where the sides swap edge-on, and -1 at 0.5,
        // where the back is at full width.
        var width = MathF.Cos(share * MathF.Tau);
        Flip = width < 0;
        _image.Picture = Flip ? _back : _face;
        _image.Node.Scale = new(Math.Abs(width), 1);
    }
}
