using Com.Ondrel.Utils;

namespace Com.Ondrel.View.Component.Bubble;

/// <summary>A bubble that rises, and is gone near the top of its parent or after about ten seconds.</summary>
public sealed class BubbleItem : SceneComponent
{
    private const float TopMargin = 400;

    /// <summary>Units a frame.</summary>
    public float Velocity { get; private set; } = 0.1f;

    public void Init(float velocity, float scale)
    {
        Velocity = velocity;
        Node.Scaled(scale).DestroyAfter(Time.Chance.Next(8, 12));
    }

    protected override void OnFrame()
    {
        Node.Position += new Vector2(0, Velocity);
        if (Node.LocalPosition.Y >= Node.Parent?.Rect.Max.Y - TopMargin)
            Node.Destroy();
    }
}
