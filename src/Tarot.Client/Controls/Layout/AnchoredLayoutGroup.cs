namespace Com.Ondrel.View.Component.Control;

/// <summary>
/// Lines its children up, left to right or bottom to top, and takes their size. While children come and go at either
/// end, it moves so that one of them, the anchor, stays where it is on screen.
/// </summary>
public abstract class AnchoredLayoutGroup(Axis axis) : SceneComponent
{
    private readonly List<Node> _items = [];
    private Node? _anchor;
    private Node? _target;

    public Axis Axis => axis;

    public Insets RectOffset { get; init; }

    public float Space { get; init; }

    /// <param name="target">The anchor from now on; by default it is the middle child.</param>
    public void UpdateRect(Node? target = null)
    {
        _target = (target ?? _target) is { } wanted && wanted.Parent == Node ? wanted : null;
        _items.Clear();
        for (var i = 0; i < Node.Children.Count; i++)
            if (Node.Children[i].Active)
                _items.Add(Node.Children[i]);

        var before = _anchor?.Position;
        Arrange();
        if (_anchor?.Parent == Node && before is { } place)
            Node.Position -= (_anchor.Position - place) * Node.Scale;
        _anchor = _target ?? (_items.Count > 0 ? _items[(_items.Count - 1) / 2] : null);
    }

    public void RemoveTarget() => _target = null;

    public float LengthOf(Node child) => (child.Measure() * child.Scale)[(int)axis];

    protected override void OnLateFrame() => UpdateRect();

    private void Arrange()
    {
        var (along, across) = ((int)axis, 1 - (int)axis);
        var size = Vector2.Zero;
        foreach (var item in _items)
        {
            size[along] += LengthOf(item) + (item == _items[0] ? 0 : Space);
            size[across] = Math.Max(size[across], item.Measure()[across]);
        }
        Node.SizeDelta = size += RectOffset.Total;

        var edge = (axis == Axis.Horizontal ? RectOffset.Left : RectOffset.Bottom) - size[along] / 2;
        foreach (var item in _items)
        {
            item.Position = Vector2.Zero.WithElement(along, edge + LengthOf(item) / 2);
            edge += LengthOf(item) + Space;
        }
    }
}

public sealed class EnhancedHorizontalLayoutGroup() : AnchoredLayoutGroup(Axis.Horizontal);

public sealed class EnhancedVerticalLayoutGroup() : AnchoredLayoutGroup(Axis.Vertical);
