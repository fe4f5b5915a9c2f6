namespace Com.Ondrel.View;

/// <summary>The curtain that covers one scene and reveals the next.</summary>
public sealed class LoadScene : BaseView
{
    private const float CoverSeconds = 0.3f;
    private const string LogoKey = AssetKey.LoadSceneLogo;

    private Node _curtain = null!;
    private Image _logo = null!;

    [Inject]
    public AssetController AssetController { get; set; } = null!;

    public void Animate(bool isOpen)
    {
        Tween.KillAll(_curtain.Group);
        Tween.KillAll(_logo.Node);
        _curtain.Active = true;
        _curtain.Group.BlocksPointer = isOpen;
        _curtain.FadeTo(isOpen ? 1 : 0, isOpen ? CoverSeconds : Motion.Slow).OnComplete(() => _curtain.Active = isOpen);
        if (isOpen)
            _logo.Node.Scaled(0.85f).ScaleTo(1, Motion.Slow).Eased(Ease.OutCubic);
    }

    protected override Node Build() =>
        _curtain = Layers(
                new Box { Gradient = (Palette.Night, Palette.FeltShade) }
                    .Fill()
                    .With(new PointerArea()),
                _logo = Illustration()
            )
            .Named("Curtain")
            .Faded(0)
            .Hidden();

    protected override void OnInit()
    {
        // Opaque once it has come, it hides the scenes that are left and built under it; while it fades, they stand
        // still under it, and each step of the fade draws only the curtain.
        _curtain.CoversWindow = true;
        Stage.Current.Curtain = _curtain;
        AddEvent();
        LoadLogo().Forget();
    }

    protected override void OnTeardown()
    {
        base.OnTeardown();
        if (Stage.CurrentOrNull is { } stage && stage.Curtain == _curtain)
            stage.Curtain = null;
        // A curtain that was never initialised holds nothing.
        AssetController?.Release(LogoKey);
    }

    // Without its asset the curtain goes on without a logo.
    private async Task LoadLogo()
    {
        if (await AssetController.LoadAsset<Picture>(LogoKey, Destroyed) is (false, { } logo))
            _logo.Picture = logo;
    }

    protected override void OnAddEvent()
    {
        Listen<SceneLoadStartArgs>(() => Animate(isOpen: true));
        Listen<SceneLoadCompleteArgs>(() => Animate(isOpen: false));
        Listen<SceneLoadFailArgs>(() => Animate(isOpen: false));
    }
}
