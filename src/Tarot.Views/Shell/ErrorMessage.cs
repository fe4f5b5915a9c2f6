using GameLogic.Notification;

namespace Com.Ondrel.View;

/// <summary>The banner that slides in at the top to say what is wrong with a form, one message after another.</summary>
public sealed class ErrorMessage : BaseView, IErrorBanner
{
    private const float SlideSeconds = 0.5f;
    private const float ShowSeconds = 3;

    private static ErrorMessage? _instance;

    private readonly Queue<string> _messages = [];
    private Node _banner = null!;
    private Label _contentLabel = null!;
    private Tween? _timer;

    /// <summary>The one banner, none before the shell is built. The client's own layers, which know no view, reach it as an <see cref="IErrorBanner"/>.</summary>
    public static ErrorMessage? Instance => _instance is { IsDestroyed: false } ? _instance : null;

    public void AddMessages(params IEnumerable<string?> messages) =>
        AddMessage(string.Join('\n', messages.Where(message => !string.IsNullOrEmpty(message))));

    public void AddMessage(string message)
    {
        if (message == "" || _messages.LastOrDefault() == message)
            return;
        _messages.Enqueue(message);
        if (!_banner.Active)
            CheckShow();
    }

    // One banner at a time: a second one while the first lives goes away.
    protected override void OnCreate()
    {
        if (_instance is { IsDestroyed: false } banner && banner != this)
        {
            Node.Destroy();
            return;
        }
        _instance = this;
    }

    protected override Node Build() =>
        Layers(
            _banner = Row(
                    Space.Large,
                    Icon("warning"),
                    _contentLabel = Strong().Wrapping().Left().Named("Text").Growing(),
                    IconButton("close", size: Sizes.Touch).Named("Close").OnClick(Hide)
                )
                .Padded(new(Space.Large, Space.Medium))
                .With(
                    new Box
                    {
                        Gradient = Palette.RedFace,
                        Radius = Corners.Tile,
                        Shadow = Shadows.Low,
                    }
                )
                .Wide(1600)
                .Anchored(Anchors.Top)
                .Named("Banner")
                .Hidden()
        );

    private void CheckShow()
    {
        _banner.Active = _messages.TryPeek(out var message);
        if (!_banner.Active)
            return;
        _contentLabel.Text = message;
        Node.UpdateLayout();
        _banner.At(0, _banner.Size.Y).MoveTo(new(0, -Space.Medium), SlideSeconds).Eased(Ease.OutCubic);
        _timer = Tween.After(_banner, ShowSeconds, Hide);
    }

    private void Hide()
    {
        if (_timer is null)
            return;
        _timer = null;
        _messages.Dequeue();
        Tween.KillAll(_banner);
        _banner.MoveTo(new(0, _banner.Size.Y + Space.Medium), SlideSeconds).Eased(Ease.InCubic).OnComplete(CheckShow);
    }
}
