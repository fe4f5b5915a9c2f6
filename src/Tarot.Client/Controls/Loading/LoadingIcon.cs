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

    protected override void OnActivate() =>
        TweenView.ScaleTo(Node.Scaled(0), 1, GrowSeconds).SetDelay(DelaySeconds).Start();

    protected override void OnEndOfFrame()
    {
        if (Node.Scale.X == 0 || Node.Parent is not { Size: var room })
            return;
        var side = Math.Min(Size, Math.Min(room.X, room.Y) / 2);
        _track.Thickness = _arc.Thickness = side / 8;
        Node.Sized(side).Rotation = (Node.Rotation - DegreesPerSecond * Time.Delta) % 360;
    }
}
