namespace Com.Ondrel.View.Home;

/// <summary>Scrolls a label to the left, round and round.</summary>
public sealed class PromotionProgressLabel(float speed, float startX, float endX) : SceneComponent
{
    protected override void OnFrame()
    {
        var x = Node.Position.X - speed * (float)Time.Delta;
        Node.Position = Node.Position with { X = x <= endX ? startX : x };
    }
}
