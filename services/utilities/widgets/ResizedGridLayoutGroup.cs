namespace Nimbra;

/// <summary>A grid whose cells keep their proportions while so many columns fill its width, or so many rows its height.</summary>
public sealed class ResizedGridLayoutGroup : GridLayout
{
    public enum Constraint { Flexible, FixedColumnCount, FixedRowCount }

    public Constraint constraint;
    public int constraintCount = 2;

    protected override void Arrange()
    {
        if (constraint == Constraint.Flexible)
        {
            base.Arrange();
            return;
        }
        var (axis, count) = (constraint == Constraint.FixedColumnCount ? 0 : 1, Math.Max(constraintCount, 1));
        var length = Rect.Size[axis];
        var cell = (length - 2 * Padding[axis] - (count - 1) * Spacing[axis]) / count;
        CellSize = (CellSize[axis] == 0 ? Vector2.Zero : CellSize * (cell / CellSize[axis])).WithElement(axis, cell);
        Columns = axis == 0 ? count : Math.Max((CellCount + count - 1) / count, 1);
        base.Arrange();
        // The grid wraps itself round its cells; with too few of them it would shrink further in every frame.
        Rect.Size = Rect.Size.WithElement(axis, length);
    }
}
