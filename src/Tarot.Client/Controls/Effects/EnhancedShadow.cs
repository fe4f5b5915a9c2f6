namespace Com.Ondrel.View.Component.Effect;

/// <summary>Keeps the shadow of a picture pointing down the screen however the picture turns.</summary>
public sealed class EnhancedShadow(Image image) : SceneComponent
{
    private readonly float _shadowLength = Math.Abs(image.Shadow?.Offset.Y ?? 0);

    protected override void OnLateFrame()
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(image.Node.WorldRotation));
        if (image.Shadow is { } shadow)
            image.Shadow = shadow with { Offset = new Vector2(sin, cos) * -_shadowLength };
    }
}
