namespace Engine;

/// <summary>
/// Puts its active children into equal cells, row by row from the top left, and wraps its own rectangle round them.
/// </summary>
public class GridLayout : Layout
{
    public Vector2 CellSize { get; set; } = new(100);
    public Vector2 Spacing { get; set; }
    public Vector2 Padding { get; set; }

    /// <summary>1 makes a column; the default, a single row.</summary>
    public int Columns { get; set; } = int.MaxValue;

    protected int CellCount
    {
        get
        {
            var count = 0;
            foreach (var child in Node.Children) count += child.Active ? 1 : 0;
            return count;
        }
    }

    protected override void Arrange()
    {
        var count = CellCount;
        var columns = Math.Clamp(count, 1, Columns);
        var (cells, pitch) = (new Vector2(columns, (count + columns - 1) / columns), CellSize + Spacing);
        Rect.Size = cells * pitch - Spacing + 2 * Padding;

        var index = 0;
        foreach (var child in Node.Children)
        {
            if (child is not RectNode { Active: true } cell) continue;
            (cell.AnchorMin, cell.AnchorMax, cell.Pivot, cell.SizeDelta) = (new(0.5f), new(0.5f), new(0.5f), CellSize);
            var place = new Vector2(index % columns, index++ / columns) - (cells - Vector2.One) / 2;
            cell.AnchoredPosition3D = (place * pitch * new Vector2(1, -1)).WithZ(0);
        }
    }
}
