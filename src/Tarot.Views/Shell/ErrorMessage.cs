using GameLogic.Notification;

namespace Com.Ondrel.View;

/// <summary>The banner that slides in at the top to say what is wrong with a form, one message after another.</summary>
public sealed class ErrorMessage : BaseView, IErrorBanner
{
    private const float SlideSeconds = 0.5f;
    private const float ShowSeconds = 3;

    private static ErrorMessage? _instance;

    // The queue, the shown message first.
    private readonly List<string> messages = [];
    private Node ErrorPosition = null!;
    private Label ContentLabel = null!;
    private EnhancedButton CloseButton = null!;

    /// <summary>The one banner, none before the shell is built. The client's own layers, which know no view, reach it as an <see cref="IErrorBanner"/>.</summary>
    public static ErrorMessage? Instance => _instance is { IsDestroyed: false } ? _instance : null;

    public void AddMessages(params IEnumerable<string?> messages) =>
        AddMessage(string.Join('\n', messages.Where(message => !string.IsNullOrEmpty(message))));

    public void AddMessage(string message)
    {
        if (message == "" || messages.LastOrDefault() == message)
            return;
        messages.Add(message);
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
            ErrorPosition = Row(
                    Space.Large,
                    Icon("warning"),
                    ContentLabel = Strong().Wrapping().Left().Named("Text").Growing(),
                    CloseButton = IconButton("close", size: Sizes.Touch).Named("Close").OnClick(() => Hide(false))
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

    // Each showing starts its own timer and none is cancelled, so a message that follows another within its time is
    // put away by the earlier timer, sooner than its own.
    private void CheckShow()
    {
        var wasShown = ErrorPosition.Active;
        ErrorPosition.Active = CloseButton.Node.Active = messages.Count > 0;
        if (messages.Count == 0)
            return;
        ContentLabel.Text = messages[0];
        Node.UpdateLayout();
        Tween.KillAll(ErrorPosition);
        if (!wasShown)
            ErrorPosition.At(0, OutOfSight);
        ErrorPosition.MoveTo(new(0, -Space.Medium), SlideSeconds).Eased(Ease.OutCubic);
        Tween.After(Node, ShowSeconds, () => Hide(false));
    }

    private float OutOfSight => ErrorPosition.Size.Y + Space.Medium;

    private void Hide(bool force)
    {
        if (messages.Count > 0)
            messages.RemoveAt(0);
        Tween.KillAll(ErrorPosition);
        if (force)
        {
            ErrorPosition.At(0, OutOfSight);
            CheckShow();
            return;
        }
        ErrorPosition.MoveTo(new(0, OutOfSight), SlideSeconds).Eased(Ease.InCubic).OnComplete(CheckShow);
    }
}
