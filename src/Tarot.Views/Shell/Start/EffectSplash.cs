namespace Com.Ondrel.View;

/// <summary>The logo's entrance, then layers that drift with the pointer as they would with a tilted device.</summary>
public sealed class EffectSplash : BaseView
{
    private const float MaxSpeedMoveBackground = 30;
    private const float IntroSeconds = 0.7f;
    private const float Smoothing = 0.1f;
    private const float RestingDistance = 0.02f;
    private const float GlowSide = 1700;
    private const float LogoWidth = 1200;
    private const string BackdropArt = "home/backdrop";
    private const string GlowArt = "effects/glow";
    private const string LogoArt = "brand/logo";

    private Node[] _backgrounds = [];
    private Node _logo = null!;
    private Vector2 _tilt;

    public event Action? CompleteSplashHandler;

    /// <summary>The entrance is over.</summary>
    public bool IsRun { get; private set; }

    /// <summary>
    /// Bakes the splash's pictures at the sizes that it shows them on that stage, so that it can be drawn whole at its
    /// first frames: the start calls it while it waits for the backend.
    /// </summary>
    public static Task Prepare(Stage stage) =>
        Task.WhenAll(
            Ready(BackdropArt, stage.Root.Size + new Vector2(2 * MaxSpeedMoveBackground)),
            Ready(GlowArt, new(GlowSide)),
            Ready(LogoArt, new(LogoWidth, 0))
        );

    private static Task Ready(string art, Vector2 size) => Art.Get(art)?.Prepare(size) ?? Task.CompletedTask;

    public void Play()
    {
        _logo.FadeTo(1, Motion.Slow);
        _logo
            .ScaleTo(1, IntroSeconds)
            .Eased(Ease.OutBack)
            .OnComplete(() =>
            {
                IsRun = true;
                CompleteSplashHandler?.Invoke();
            });
    }

    protected override Node Build() =>
        Layers(
            _backgrounds = [
                Layers(Backdrop(BackdropArt), new Box { Color = Palette.Veil }.Fill()).Fill(-MaxSpeedMoveBackground),
                Layers(
                        new Image(Art.Get(GlowArt)) { Color = Palette.Gold.WithAlpha(0.3f) }
                            .Sized(GlowSide)
                            .At(0, 140)
                    )
                    .Fill(),
                Layers(_logo = Illustration(LogoArt).Wide(LogoWidth).At(0, 140).Scaled(0.7f).Faded(0)).Fill(),
            ]
        );

    protected override void OnFrame()
    {
        var way = Stage.Current.Input.Position / Stage.Canvas - _tilt;
        if (!IsRun || way.Length() < RestingDistance)
            return;
        _tilt += way * Smoothing;
        foreach (var (index, layer) in _backgrounds.Index())
            layer.Position = _tilt * (MaxSpeedMoveBackground / _backgrounds.Length * (index + 1));
    }
}
