/*
 * Draws the text box of one bubble and works out where it stands. Setting has to come before
 * Place, because Place reads the bubble and the box size that Setting stored. TutorialGuideView
 * then calls Place on every late frame, so the position follows a target that moves.
 */
using GameLogic.Tutorial.Guide;

namespace Com.Ondrel.View.Tutorial;

/// <summary>The text box of a bubble, with the guide's face and an arrow towards what he speaks of.</summary>
public sealed class TutorialGuideContent(Node? proceedButton) : BaseView
{
    public static readonly Vector2 DefaultSize = new(836, 224);

    private const float ScreenMargin = Space.Medium;
    private const float ArrowSize = 48;

    private readonly Label _contentText = Text(Fonts.Body with { Size = 44, LineHeight = 1.25f }, color: Palette.Ink)
        .Wrapping()
        .Left();
    private readonly Node _arrow = new Box { Color = Palette.Ivory, Radius = 6 }
        .Sized(ArrowSize)
        .Rotated(45);
    private GuideViewSettings _bubble = new();

    public void Setting(GuideViewSettings bubble)
    {
        _bubble = bubble;
        _contentText.Localize(bubble.Key);
        // A bubble that leaves its size at default gets 836 by 224.
        Node.SizeDelta = bubble.ContentSize == default ? DefaultSize : bubble.ContentSize;
    }

    /// <summary>Stands by its anchor on the frame. Where the screen's edge pushes it aside, the arrow keeps its aim.</summary>
    public void Place(Rect frame, Rect screen)
    {
        // Side is the arrow's anchor measured from the box's centre, as a share of the size. With
        // a side of (-0.5, 0) and a width of 836, the box's centre lands 418 to the right of the
        // aim, so the arrow's edge touches it.
        var (size, side) = (Node.SizeDelta, _bubble.ArrowDirection.Point() - Anchors.Center);
        var aim = frame.Min + frame.Size * _bubble.ContentAnchor.Point() + _bubble.ContentPosition;
        var room = screen.Inflated(-ScreenMargin);
        Node.Position = Vector2.Clamp(aim - side * size, room.Min + size / 2, room.Max - size / 2);

        // Half an arrow and the corner radius are taken off, so that the arrow does not slide onto
        // a rounded corner.
        var reach = size / 2 - new Vector2(Corners.Panel + ArrowSize / 2);
        // Measured after the clamp above: a box pushed 100 to the left gets its arrow 100 further
        // right, as far as the reach allows.
        var slid = Vector2.Clamp(aim - Node.Position, -reach, reach);
        _arrow.Position =
            _bubble.ArrowPosition
            + (side.Y == 0 ? slid with { X = side.X * size.X } : slid with { Y = side.Y * size.Y });
    }

    protected override Node Build()
    {
        var face = new Image(Art.Get("home/guide-explain")).Sized(300, 285).At(14, -52);
        var medallion = Layers(Layers(face).Clipped(Box.Round).Fill(6)).OnPill(Palette.Felt).Sized(168);
        return Layers(
            new Box
            {
                Color = Palette.Ivory,
                Radius = Corners.Panel,
                Shadow = Shadows.High,
            }.Fill(),
            _arrow,
            Row(Space.Medium, medallion, _contentText.Named("Text").Growing(), proceedButton)
                .Padded(new(28, Space.Small))
                .Fill()
        );
    }
}
