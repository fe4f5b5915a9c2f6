namespace GameLogic.Tutorial.Guide;

/// <summary>One of the nine points of a rectangle, row by row from the bottom.</summary>
public enum GuideAnchor
{
    BottomLeft,
    BottomMid,
    BottomRight,
    MiddleLeft,
    MiddleMid,
    MiddleRight,
    TopLeft,
    TopMid,
    TopRight,
}

public static class GuideAnchorValue
{
    /// <summary>The point in the unit square; its origin for a value that names none.</summary>
    public static Vector2 Point(this GuideAnchor anchor) =>
        Enum.IsDefined(anchor) ? new Vector2((int)anchor % 3, (int)anchor / 3) / 2 : default;
}
