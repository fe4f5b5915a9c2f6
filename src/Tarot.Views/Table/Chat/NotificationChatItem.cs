namespace Com.Ondrel.View.InGame.NotificationChat;

/// <summary>A speech bubble. Its node lies on the seat's portrait, and the bubble grows away from it.</summary>
public abstract class NotificationChatItem(TableSide side) : BaseView
{
    protected const float ALIVE_TIME = 3;
    protected const float Widest = 380;

    private const float Distance = 184;
    private const float Above = 148;

    /// <summary>The player's own bubble keeps to the corner that the hand leaves free.</summary>
    private const float OwnWidth = 320;
    private const float TailSize = 32;

    protected Label Message { get; } = Strong(color: Palette.Ink).Wrapping().Named("Text");

    /// <summary>Takes a text whose tags all count.</summary>
    public abstract void UpdateData(string text);

    public abstract void Show();

    public void Dispose() => Node.Destroy();

    protected override Node Build()
    {
        var (corner, offset, tailOffset) = side switch
        {
            TableSide.Bottom => (Anchors.BottomLeft, new Vector2(-152, Above), 152),
            TableSide.Right or TableSide.TopRight => (Anchors.Right, new(-Distance, 0), 0),
            _ => (Anchors.Left, new(Distance, 0), 0),
        };
        var bubble = Row(
                0,
                new Box { Color = Palette.Ivory, Radius = 4 }
                    .Sized(TailSize)
                    .Rotated(45)
                    .Pinned(corner, tailOffset),
                Message.AtMost(width: (side == TableSide.Bottom ? OwnWidth : Widest) - 2 * Space.Medium)
            )
            .Padded(Space.Medium)
            .With(
                new Box
                {
                    Color = Palette.Ivory,
                    Radius = Corners.Button,
                    Shadow = Shadows.Low,
                }
            )
            .AtLeast(width: 208);
        return Layers(bubble.Anchored(corner, offset.X, offset.Y));
    }
}
