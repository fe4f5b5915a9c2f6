namespace Com.Ondrel.View.Component.Control;

/// <summary>Scales an image so that it covers this node, whatever the window's shape.</summary>
public sealed class FitScreenImage(Node image) : SceneComponent
{
    public void UpdateSplash()
    {
        if (image.Size is { X: > 0, Y: > 0 } size)
            image.Scaled(Math.Max(Node.Size.X / size.X, Node.Size.Y / size.Y));
    }

    protected override void OnAttach() => Node.Resized += UpdateSplash;
}

/// <summary>Keeps its node at the place and size of another.</summary>
public sealed class FitTransform : SceneComponent
{
    public Node? Target { get; set; }

    protected override void OnEndOfFrame()
    {
        if (Target is { IsDestroyed: false })
            (Node.Size, Node.WorldPosition) = (Target.Size, Target.WorldPosition);
    }
}

/// <summary>Makes its node's aspect layout fit inside on a window wider than a ratio, and cover on any other.</summary>
public sealed class ScreenAspectRatio(float threshold) : SceneComponent
{
    protected override void OnFrame()
    {
        var screen = Stage.Current.Root.Size;
        var covers = screen.X / screen.Y <= threshold;
        if (Node.Layout is AspectLayout fitter && fitter.Cover != covers)
            Node.Layout = fitter with { Cover = covers };
    }
}
