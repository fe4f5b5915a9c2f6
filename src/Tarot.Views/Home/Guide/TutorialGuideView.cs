using GameLogic.Tutorial.Guide;

namespace Com.Ondrel.View.Tutorial;

/// <summary>One bubble of the guide: a light closes in on something, then a text box speaks of it.</summary>
public sealed class TutorialGuideView(Node? proceedButton = null) : BaseView
{
    private const float Duration = Motion.Normal;
    private const float HighlightMargin = Space.Small;

    private readonly TutorialGuideContent _guideContent = new(proceedButton);
    private readonly Spotlight _highlightOverlay = new() { Color = Palette.Veil, Radius = Corners.Panel };
    private readonly Node _highlight = new Box
    {
        Color = Color.Clear,
        Radius = Corners.Panel,
        Border = (Palette.Gold, 6),
    }.Named("Highlight");
    private Node _light = null!;
    private Node[] _targets = [];
    private float _focus;

    /// <summary>The bubble that was last set.</summary>
    public GuideViewSettings Bubble { get; private set; } = new();

    public void Setting(GuideViewSettings bubble)
    {
        (Bubble, _targets, _focus) = (bubble, [], bubble.IsOverlayOn ? 0 : 1);
        _guideContent.Faded(0).Setting(bubble);
        _highlightOverlay.Node.Active = bubble.IsOverlayOn;
        _highlight.Active = bubble.Targets.Count > 0 || bubble.HighlightSize != default;

        Tween.KillAll(this);
        var entrance = new Sequence(this).Append(_light.Faded(0).FadeTo(1, Duration));
        if (bubble.IsOverlayOn)
            entrance
                .Join(Tween.Over(null, Duration, share => _focus = share).Eased(Ease.OutQuad))
                .AppendInterval(Duration);
        entrance.Append(_guideContent.Node.FadeTo(1, Duration));
    }

    public void Show() => Node.Active = Node.Group.BlocksPointer = true;

    public void Hide(bool force = false)
    {
        Tween.KillAll(this);
        (_light.Group.Alpha, Node.Group.BlocksPointer) = (0, false);
        if (force)
            Node.Active = false;
        else
            _guideContent.Node.FadeTo(0, Duration).For(this).OnComplete(() => Node.Active = false);
    }

    protected override Node Build()
    {
        Node.Name = "Guide";
        _highlightOverlay.Hole = _highlight;
        return Layers(_light = Layers(_highlightOverlay.Fill(), _highlight).Fill(), _guideContent.Named("Bubble"));
    }

    protected override void OnInit() => Hide(force: true);

    // Placed on every frame, because what it points at moves with the window's shape.
    protected override void OnLateFrame()
    {
        var (screen, target) = (Node.Rect, FindTargets());
        var centre = screen.Min + screen.Size * Bubble.HighlightAnchor.Point() + Bubble.HighlightPosition;
        var lit = target ?? new(centre - Bubble.HighlightSize / 2, Bubble.HighlightSize);
        _highlight.Position = Vector2.Lerp(screen.Center, lit.Center, _focus);
        _highlight.SizeDelta = Vector2.Lerp(screen.Size, lit.Size, _focus);
        _guideContent.Place(target ?? screen, screen);
    }

    private Rect? FindTargets()
    {
        if (_targets.Length < Bubble.Targets.Count && Node.SelfAndAncestors().SkipLast(1).LastOrDefault() is { } scene)
            _targets = [.. Bubble.Targets.Select(scene.Find).OfType<Node>()];
        if (_targets.Length == 0)
            return null;
        var min = _targets.Select(target => target.WorldBounds.Min).Aggregate(Vector2.Min);
        var max = _targets.Select(target => target.WorldBounds.Max).Aggregate(Vector2.Max);
        return Rect.Between(Node.ToLocal(min), Node.ToLocal(max)).Inflated(HighlightMargin);
    }
}
