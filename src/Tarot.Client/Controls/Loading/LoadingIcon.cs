namespace Com.Ondrel.View.Component;

/// <summary>A spinner in the middle of its parent. It appears late, so that a short load never shows it.</summary>
public sealed class LoadingIcon : SceneComponent
{
    public const float Size = 128;
    private const float DelaySeconds = 0.5f;
    private const float GrowSeconds = 0.3f;
    private const float DegreesPerSecond = 320;

    private readonly Ring _track = new() { Color = Color.White.WithAlpha(0.18f) };
    private readonly Ring _arc = new() { FillAmount = 0.28f };

    public Color Color
    {
        init => _arc.Color = value;
    }

    protected override void OnAttach() => Node.Pinned(Anchors.Center).With(_track).With(_arc);

    /// <summary>Centres the spinner on top of the parent, and lets it grow there after half a second.</summary>
    public void Show(Node parent)
    {
        parent.AddChild(Node);
        Node.Scaled(0).Active = true;
        TweenView.ScaleTo(Node, 1, GrowSeconds).SetDelay(DelaySeconds).Start();
    }

    /// <summary>Hides the spinner where it stands, out of every parent, for another one to take.</summary>
    public void Dispose()
    {
        Tween.KillAll(Node);
        Node.SetParent(null);
        Node.Active = false;
    }

    protected override void OnTeardown() => LoadingIconManager.RemoveIcon(this);

    protected override void OnEndOfFrame()
    {
        if (Node.Scale.X == 0 || Node.Parent is not { Size: var room })
            return;
        var side = Math.Min(Size, Math.Min(room.X, room.Y) / 2);
        _track.Thickness = _arc.Thickness = side / 8;
        Node.Sized(side).Rotation = (Node.Rotation - DegreesPerSecond * Time.Delta) % 360;
    }
}
