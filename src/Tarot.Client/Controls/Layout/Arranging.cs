namespace Com.Ondrel.View.Component;

/// <summary>Fans its children out, half the width of the first apart.</summary>
public sealed class HorizontalArrangeLayout : SceneComponent
{
    public void Rebuild()
    {
        var children = Node.Children.Where(child => child.Active).ToArray();
        if (children.Length < 2)
            return;
        var pitch = children[0].Measure().X / 2;
        foreach (var (index, child) in children.Index())
            child.LocalPosition = child.LocalPosition with { X = pitch * (index - (children.Length - 1) / 2f) };
    }
}

/// <summary>Keeps its node from ever being lower than it was first laid out.</summary>
public sealed class FlexibleSize : SceneComponent
{
    protected override void OnFirstFrame()
    {
        Node.UpdateLayout();
        Node.AtLeast(Node.MinSize.X, Node.Size.Y);
    }
}

/// <summary>Scales the marked nodes below it, once, as if its node had the reference width.</summary>
public sealed class MiniCanvas(float referenceWidth) : SceneComponent
{
    protected override void OnFirstFrame()
    {
        Node.UpdateLayout();
        foreach (var child in Node.GetInTree<MiniCanvasChild>())
            child.Scaled(Node.Size.X / referenceWidth);
    }
}

public sealed class MiniCanvasChild : SceneComponent;

/// <summary>Keeps its node at the place of another.</summary>
public sealed class LinkTransform : SceneComponent
{
    public Node? Target { get; set; }

    protected override void OnEndOfFrame()
    {
        if (Target is { IsDestroyed: false })
            Node.WorldPosition = Target.WorldPosition;
    }
}
