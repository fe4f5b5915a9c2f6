namespace Com.Ondrel.View.InGame;

/// <summary>A panel that slides in from the right edge of the table, and leaves the game within reach.</summary>
public abstract class SideSheet : TableView
{
    private const float Width = 580;
    private const float Margin = 32;
    private const float CloseSeconds = 0.3f;

    private static readonly Vector2 ShowPosition = new(-Margin);
    private static readonly Vector2 HidePosition = new(Width + Margin, -Margin);

    private Node _panel = null!;

    protected bool IsOpen { get; private set; }

    public void Hide(bool force = false)
    {
        if (!IsOpen)
            return;
        IsOpen = false;
        OnClosing();
        var slide = Slide(HidePosition, CloseSeconds)
            .Eased(Ease.InQuad)
            .OnComplete(() =>
            {
                _panel.Active = false;
                OnClosed();
            });
        if (force)
            slide.Complete();
    }

    /// <summary>The panel starts to leave: forget whom or what it was opened for.</summary>
    protected virtual void OnClosing() { }

    /// <summary>The panel is out of sight: empty what it showed.</summary>
    protected virtual void OnClosed() { }

    protected void Open(float seconds)
    {
        (IsOpen, _panel.Active) = (true, true);
        Slide(ShowPosition, seconds).Eased(Ease.OutCubic);
    }

    /// <summary>The template: a title and a close button over a body.</summary>
    protected Node Frame(Node title, Node body) =>
        Layers(
            _panel = Column(
                    Space.Medium,
                    Row(
                        Space.Small,
                        title.Growing(),
                        IconButton("close", size: Sizes.Touch).Named("Close").OnClick(() => Hide())
                    ),
                    Divider(Palette.GoldLine),
                    body.Growing()
                )
                .Padded(Space.Large)
                .OnPanel()
                .Sized(Width, 1220)
                .Anchored(Anchors.TopRight, HidePosition.X, HidePosition.Y)
                .Hidden()
        );

    private Tween Slide(Vector2 position, float seconds)
    {
        Tween.KillAll(_panel);
        return _panel.MoveTo(position, seconds);
    }
}
