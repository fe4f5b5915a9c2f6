/*
 * Each frame splits the active children into rows and places each cell by its offset from the
 * grid's middle, so shown or hidden children reflow without a call.
 */
namespace Com.Ondrel.View.Component.Control;

public enum TypeEnhancedLayoutGird
{
    TopCenter,
    BottomCenter,
}

/// <summary>A centred grid whose incomplete row is centred too: the lowest, or the highest when it fills from the bottom.</summary>
public sealed class EnhancedLayoutGird(int column, Vector2 cellSize, Vector2 spacing = default) : SceneComponent
{
    public TypeEnhancedLayoutGird Type { get; init; }

    /// <summary>
    /// No gap follows the last cell: 3 cells of 100 with spacing 10 take 320.
    /// </summary>
    public float GetW(int cells) => cells * (cellSize.X + spacing.X) - spacing.X;

    public float GetH(int cells) => cells * (cellSize.Y + spacing.Y) - spacing.Y;

    protected override void OnFrame()
    {
        var cells = Node.Children.Where(child => child.Active);
        var isMirrored = Type == TypeEnhancedLayoutGird.BottomCenter;
        var rows = (isMirrored ? cells.Reverse() : cells).Chunk(Math.Max(1, column)).ToArray();
        foreach (var (y, row) in rows.Index())
        foreach (var (x, cell) in row.Index())
        {
            // A row of 3 gets x of -1, 0, 1; a row of 2 gets -0.5, 0.5.
            var fromMiddle = new Vector2(x - (row.Length - 1) / 2f, (rows.Length - 1) / 2f - y);
            // Negating undoes the reversal above, so children still read left to right and
            // downwards.
            cell.Sized(cellSize.X, cellSize.Y).Position = fromMiddle * (cellSize + spacing) * (isMirrored ? -1 : 1);
        }
    }
}
