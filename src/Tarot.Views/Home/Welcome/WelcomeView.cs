/*
 * Runs the introduction as one tween sequence: the overlay darkens, the shots play, the host
 * arrives, and the logo and invitation fade in. Invite completes it, after which Play requests the
 * first practice game or the rules popup can be opened. The logo is loaded on its own from OnInit,
 * independently of the sequence.
 */
using GameLogic;
using GameLogic.Tutorial;

namespace Com.Ondrel.View.Tutorial;

/// <summary>Greets a new player with a short introduction, then offers the first practice game and the rules.</summary>
public sealed partial class WelcomeView : Widget
{
    public const string LogoKey = "LoadSceneLogo";

    private const float Beat = 0.6f;
    private const float Step = 1;
    private const float FinalShotVeil = 0.25f;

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
        // Ends the tweens tied to this view first, since two sequences would otherwise drive the
        // same nodes.
        Tween.KillAll(this);
        var intro = new Sequence(this)
            .AppendCallback(() =>
            {
                // Puts back the starting values, because an earlier run leaves the host standing
                // and the logo visible.
                _invitation.Group.SetVisible(false);
                _scenery.Faded(0);
                _host.At(0, -HostHeight);
                _veil.Faded(0);
                _logo.Node.Faded(0);
                _overlay.Faded(0).Active = true;
            })
            .Append(_overlay.FadeTo(1, Step))
            .AppendCallback(() =>
            {
                // The overlay is opaque at this moment, so the scenery can appear beneath it
                // unseen; the overlay is then removed in the same step.
                _scenery.Faded(1);
                _overlay.Faded(0).Active = false;
            });
        foreach (var shot in _shots)
            intro.Append(shot.Play(_background, _veil));
        // The background returns to its normal framing only while the veil is opaque, which hides
        // the jump. This closing part takes six steps of one second, as the logo and the
        // invitation fade in together.
        intro
            .Append(_veil.FadeTo(1, Step))
            .AppendCallback(StartFinalShotTransition)
            .Append(_veil.FadeTo(FinalShotVeil, Step))
            .AppendCallback(EndFinalShotTransition)
            .Append(_veil.FadeTo(1, Step))
            .AppendCallback(() => _background.Scaled(1).At(0, 0))
            .Append(_veil.FadeTo(0, Step))
            .AppendInterval(Step)
            .Append(_logo.Node.FadeTo(1, Step))
            .Join(_invitation.FadeTo(1, Step))
            .OnComplete(Invite);
    }

    // The host comes up for the last shot, and greets once it stands.
    private void StartFinalShotTransition() => _host.MoveTo(default, Beat).Eased(Ease.OutQuad);

    /// <summary>
    /// Called one Step, 1 second, after the host set off. Its move lasts one Beat, 0.6 seconds, so
    /// it already stands when it is punched.
    /// </summary>
    private void EndFinalShotTransition() => _host.PunchScale(new(0.03f), Beat, vibrato: 2);

    protected override void OnInit() => LoadLogo().Forget();

    private async Task LoadLogo()
    {
        // The picture is set only when the first value is false and a picture came back; otherwise
        // the logo stays as it was built. Destroyed is passed along so that the load is bound to
        // the life of the view.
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
        // NoBet means there is no first game to offer, and then no request is sent.
        if (TutorialBetController.GetFirstGameBetId() is not TutorialBetController.NoBet and var betId)
            TutorialGameController.RequestToStartGame(betId);
    }
}
