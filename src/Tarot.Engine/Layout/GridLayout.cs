using System.Numerics;

namespace Tarot.Engine;

/// <summary>Equal cells, filled from the top left.</summary>
public sealed record GridLayout(int Columns, float Gap = 0) : Layout
{
    /// <summary>With none, the columns share the width and every row is as tall as the tallest child.</summary>
    public Vector2? Cell { get; init; }

    /// <summary>Where the cells of a last row that is not full go.</summary>
    public Align LastRow { get; init; } = Align.Start;

    internal override Vector2 Measure(Node node, float maxWidth)
    {
        var count = node.ChildList.Count(Takes);
        var cells = new Vector2(Columns, (count + Columns - 1) / Columns);
        var cell = Cell ?? Largest(node, ColumnWidth(maxWidth));
        return Vector2.Max(default, cells * (cell + new Vector2(Gap)) - new Vector2(Gap)) + Padding.Total;
    }

    internal override void Arrange(Node node, Vector2 size)
    {
        var cell = Cell ?? new(ColumnWidth(size.X), Largest(node, ColumnWidth(size.X)).Y);
        var pitch = cell + new Vector2(Gap);
        var start = Padding.TopLeft + new Vector2((size.X - Padding.Total.X - Columns * pitch.X + Gap) / 2, 0);
        var count = node.ChildList.Count(Takes);
        var index = 0;
        foreach (var child in node.ChildList)
        {
            if (!Takes(child))
                continue;
            var (row, column) = Math.DivRem(index++, Columns);
            var emptyCells = Math.Max(0, (row + 1) * Columns - count);
            child.Place(start + new Vector2(column + Offset(LastRow, emptyCells), row) * pitch, cell);
        }
    }

    private float ColumnWidth(float width) => (width - Padding.Total.X - Gap * (Columns - 1)) / Columns;

    private static Vector2 Largest(Node node, float maxWidth) =>
        node
            .ChildList.Where(Takes)
            .Aggregate(Vector2.Zero, (size, child) => Vector2.Max(size, child.Measure(maxWidth)));
}
