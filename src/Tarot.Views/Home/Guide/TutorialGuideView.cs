using GameLogic.Tutorial.Guide;

namespace Com.Ondrel.View.Tutorial;

/// <summary>One bubble of the guide: a light closes in on something, then a text box speaks of it.</summary>
public sealed class TutorialGuideView(Node? proceedButton = null) : BaseView
{
    private const float Duration = Motion.Normal;
    private const float HighlightMargin = Space.Small;

    private readonly TutorialGuideContent _guideContent = new(proceedButton);
    private readonly Spotlight _highlightOverlay = new() { Color = Palette.Veil, Radius = Corners.Panel };
    private readonly Node _highlight = new Box { Color = Color.Clear, Radius = Corners.Panel }.Named("Highlight");
    private readonly List<Node> _frames = [];
    private int _framedTargets;
    private Node _light = null!;

    private float _focus;

    /// <summary>The bubble that was last set.</summary>
    public GuideViewSettings Bubble { get; private set; } = new();

    public void Setting(GuideViewSettings bubble)
    {
        (Bubble, _focus) = (bubble, bubble.IsOverlayOn ? 0 : 1);
        _guideContent.Faded(0).Setting(bubble);
        _highlightOverlay.Node.Active = bubble.IsOverlayOn;

        Tween.KillAll(this);
        // The light stays out, and lets the pointer through, until the veil has closed in on what it shows.
        _light.Faded(0).Group.BlocksPointer = false;
        var entrance = new Sequence(this);
        if (bubble.IsOverlayOn)
            entrance
                .Append(_light.FadeTo(1, Duration))
                .Join(Tween.Over(null, Duration, share => _focus = share).Eased(Ease.OutQuad))
                .AppendInterval(Duration)
                .AppendCallback(() => _light.Group.BlocksPointer = true);
        entrance.Append(_guideContent.Node.FadeTo(1, Duration));
    }

    public void Show() => Node.Active = Node.Group.BlocksPointer = true;

    public void Hide(bool force = false)
    {
        Tween.KillAll(this);
        (_light.Group.Alpha, _light.Group.BlocksPointer, Node.Group.BlocksPointer) = (0, false, false);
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

    // Placed on every frame, because what it points at moves with the cards and with the window's shape.
    protected override void OnLateFrame()
    {
        var screen = Node.Rect;
        var centre = screen.Min + screen.Size * Bubble.HighlightAnchor.Point() + Bubble.HighlightPosition;
        var targets = FindTargets();
        var lit = targets is []
            ? new(centre - Bubble.HighlightSize / 2, Bubble.HighlightSize)
            : targets.Aggregate(Union);
        // A veil without a hole would leave nothing to click.
        _light.Active = lit.Size != default;
        Focus(_highlight, screen, lit);
        FrameEach(screen, targets is [] ? [lit] : targets);
        LightEach(targets.Count);
        _guideContent.Place(
            targets.FirstOrDefault(Bubble.Targets is [] ? screen : new(screen.Center, default)),
            screen
        );
    }

    private void Focus(Node node, Rect screen, Rect on)
    {
        node.Position = Vector2.Lerp(screen.Center, on.Center, _focus);
        node.SizeDelta = Vector2.Lerp(screen.Size, on.Size, _focus);
    }

    // Each target is lit and framed on its own: one light around them all would cut across the seats between them.
    private void FrameEach(Rect screen, List<Rect> targets)
    {
        while (_frames.Count < targets.Count)
        {
            var frame = new Box
            {
                Color = Color.Clear,
                Radius = Corners.Panel,
                Border = (Palette.Gold, 6),
            }.Named("Frame");
            _light.AddChild(frame);
            _frames.Add(frame);
        }
        foreach (var (index, frame) in _frames.Index())
        {
            frame.Active = index < targets.Count;
            if (frame.Active)
                Focus(frame, screen, targets[index]);
        }
    }

    private void LightEach(int targets)
    {
        if (targets == _framedTargets)
            return;
        _framedTargets = targets;
        _highlightOverlay.Holes = targets == 0 ? [_highlight] : [.. _frames.Take(targets)];
    }

    private static Rect Union(Rect one, Rect other) =>
        Rect.Between(Vector2.Min(one.Min, other.Min), Vector2.Max(one.Max, other.Max));

    /// <summary>A path such as "Bidding/Sheet" names a shown node and some of its ancestors.</summary>
    private static Node? Find(Node scene, string path) =>
        path.Split('/')
            .Aggregate(
                (Node?)scene,
                (node, name) => node?.Tree().FirstOrDefault(child => child.Name == name && child.WorldOpacity > 0)
            );

    private List<Rect> FindTargets()
    {
        var scene = Node.SelfAndAncestors().SkipLast(1).Last();
        return
        [
            .. Bubble
                .Targets.Select(path => Find(scene, path) is { } target ? DrawnBounds(target) : null)
                .OfType<Rect>(),
        ];
    }

    // A hand or a seat has no size of its own: what counts is what it draws.
    private Rect? DrawnBounds(Node target)
    {
        List<Rect> parts =
        [
            .. target
                .GetInTree<Graphic>()
                .Where(part => part.Node.WorldOpacity > 0)
                .Select(part => part.Node.WorldBounds),
        ];
        if (parts is [])
            return null;
        var bounds = parts.Aggregate(Union);
        return Rect.Between(Node.ToLocal(bounds.Min), Node.ToLocal(bounds.Max)).Inflated(HighlightMargin);
    }
}
