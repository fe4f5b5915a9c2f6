using MotraGameDK.Runtime.UI;

namespace Com.Ondrel.View.Popup;

/// <summary>A spinner that keeps the player from clicking while a request is under way.</summary>
public sealed class LoadingPopup() : BasePopup<WindowProperties>(WindowProperties.Overlay)
{
    private const float TurnSeconds = 1;

    private Node _face = null!;
    private Ring _spinner = null!;
    private Node _message = null!;

    public override PopupName Name => PopupName.Loading;

    protected override Node Build() =>
        _face = Layers(
            Veil(),
            Centered(
                Space.Large,
                Layers(
                        _spinner = new Ring
                        {
                            Color = Palette.Gold,
                            Thickness = 12,
                            FillAmount = 0.7f,
                        }.Fill(Space.Small),
                        Icon("cards", 84)
                    )
                    .OnPill()
                    .Sized(200),
                _message = Row(0, Strong("MESSAGE_REMIND_RECONNECT_CONTENT"))
                    .Padded(new(Space.Huge, Space.Medium))
                    .OnPill()
            )
        );

    protected override void OnInit() => _message.Active = false;

    // The face fades in late, so that a quick answer goes almost unnoticed; the spinner waits for the show to end.
    protected override void OnShow()
    {
        base.OnShow();
        Tween.KillAll(_face);
        Tween.KillAll(_face.Group);
        _message.Active = Args.Reconnect;
        _face.Faded(0).FadeTo(1, Motion.Normal).Delayed(Motion.Quick);
    }

    protected override void OnShowComplete() =>
        Tween.Over(_face, TurnSeconds, share => _spinner.Node.Rotation = -360 * share).Eased(Ease.Linear).Looped();

    protected override void OnHide()
    {
        _message.Active = false;
        Tween.KillAll(_face);
        Tween.KillAll(_face.Group);
    }
}
