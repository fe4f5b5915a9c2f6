using GameLogic;
using GameLogic.Tutorial;

namespace Com.Ondrel.View.Tutorial;

/// <summary>Greets a new player with a short introduction, then offers the first practice game and the rules.</summary>
public sealed partial class WelcomeView : Widget
{
    public const string LogoKey = "LoadSceneLogo";

    private const float Beat = 0.6f;

    [Inject]
    public AssetController AssetController { get; set; } = null!;

    [Inject]
    public PopupController PopupController { get; set; } = null!;

    [Inject]
    public TutorialBetController TutorialBetController { get; set; } = null!;

    [Inject]
    public TutorialGameController TutorialGameController { get; set; } = null!;

    public void InitIntroSequence()
    {
        Tween.KillAll(this);
        _invitation.Group.SetVisible(false);
        _host.At(0, -HostHeight);
        _veil.Faded(0);
        var intro = new Sequence(this).Append(_scenery.Faded(0).FadeTo(1, Beat));
        foreach (var shot in _shots)
            intro.Append(shot.Play(_background, _veil));
        intro
            .Append(_veil.FadeTo(1, Motion.Normal))
            .AppendCallback(() => _background.Scaled(1).At(0, 0))
            .Append(_veil.FadeTo(0, Beat))
            .Join(_host.MoveTo(default, Beat).Eased(Ease.OutQuad))
            .Append(_invitation.FadeTo(1, Beat))
            .OnComplete(Invite);
    }

    protected override void OnInit() => LoadLogo().Forget();

    private async Task LoadLogo()
    {
        if (await AssetController.LoadAsset<Picture>(LogoKey, Destroyed) is (false, { } logo))
            _logo.Picture = logo;
    }

    private void Invite()
    {
        _invitation.Group.SetVisible(true);
        _logo.Node.PunchScale(new(0.04f), Beat, vibrato: 2);
    }

    private void Play()
    {
        if (TutorialBetController.GetFirstGameBetId() is not TutorialBetController.NoBet and var betId)
            TutorialGameController.RequestToStartGame(betId);
    }
}
