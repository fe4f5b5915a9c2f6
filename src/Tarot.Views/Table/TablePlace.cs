using System.Runtime.CompilerServices;

namespace Com.Ondrel.View.InGame;

public enum TableSide
{
    Bottom,
    Left,
    TopLeft,
    Top,
    TopRight,
    Right,
}

/// <summary>Where the things of one seat lie. The seat and its piles keep to an edge of the window, whatever its shape.</summary>
/// <param name="Edge">The anchor that the seat, its stack and its won cards are measured from.</param>
/// <param name="Seat">The middle of the portrait.</param>
/// <param name="Inward">From the portrait to the free cloth beside it.</param>
/// <param name="Stack">The cards in hand, which peek in from the edge.</param>
/// <param name="Won">The tricks taken, out of sight.</param>
/// <param name="Trick">The card played, from the middle of the trick.</param>
public sealed record TablePlace(
    TableSide Side,
    Vector2 Edge,
    Vector2 Seat,
    Vector2 Inward,
    Vector2 Stack,
    Vector2 Won,
    Vector2 Trick
)
{
    public const int Count = 5;

    private static readonly TablePlace Bottom = new(
        TableSide.Bottom,
        Anchors.BottomLeft,
        new(182, 220),
        new(20, 270),
        default,
        new(1280, -420),
        new(0, -135)
    );
    private static readonly TablePlace Left = new(
        TableSide.Left,
        Anchors.Left,
        new(290, 60),
        new(290, 10),
        new(-90, 40),
        new(-420, 60),
        new(-225, 15)
    );
    private static readonly TablePlace Top = new(
        TableSide.Top,
        Anchors.Top,
        new(-450, -160),
        new(290, -40),
        new(0, 110),
        new(-450, 420),
        new(0, 150)
    );
    private static readonly TablePlace TopLeft = new(
        TableSide.TopLeft,
        Anchors.Top,
        new(-545, -160),
        new(290, -40),
        new(-380, 120),
        new(-545, 420),
        new(-125, 160)
    );
    private static readonly TablePlace LowLeft = Left with { Trick = new(-315, -40) };

    /// <summary>The angle of the cards that are held or won there.</summary>
    public float Facing => Side is TableSide.Left or TableSide.Right ? 90 : 0;

    /// <summary>The place of a seat view, such that the seats in use are spread evenly around the table.</summary>
    public static TablePlace Of(int slot, int seats) =>
        (slot, seats) switch
        {
            (0, _) => Bottom,
            (2, 3) or (1, 3 or 4) => Left,
            (2, 4) => Top,
            (4, 3 or 4) => Left.Mirrored(TableSide.Right),
            (1, _) => LowLeft,
            (2, _) => TopLeft,
            (3, _) => TopLeft.Mirrored(TableSide.TopRight),
            _ => LowLeft.Mirrored(TableSide.Right),
        };

    private static Vector2 Mirror(Vector2 point) => point with { X = -point.X };

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private TablePlace Mirrored(TableSide side) =>
        new(
            side,
            Edge with
            {
                X = 1 - Edge.X,
            },
            Mirror(Seat),
            Mirror(Inward),
            Mirror(Stack),
            Mirror(Won),
            Mirror(Trick)
        );
}
