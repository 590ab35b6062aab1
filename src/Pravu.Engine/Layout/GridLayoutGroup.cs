/*
 * Lays children out in cells of one size, whatever size they ask for. The base class passes the
 * active children to Measure for the group's own size and to Arrange for their positions, one axis
 * at a time. Both get their columns from ColumnsFor, which is at least 1, so the divisions hold.
 */
namespace Pravu.Engine;

/// <summary>Puts its children into equal cells, row by row from the top left.</summary>
public sealed class GridLayoutGroup : LayoutGroup
{
    public Vector2 CellSize
    {
        get;
        set => Layout.Change(Object, ref field, value);
    } = new(100);

    public Vector2 Spacing
    {
        get;
        set => Layout.Change(Object, ref field, value);
    }

    /// <summary>A fixed number of columns. With neither this nor <see cref="Rows"/>, as many as fit.</summary>
    public int Columns
    {
        get;
        set => Layout.Change(Object, ref field, value);
    }

    public int Rows
    {
        get;
        set => Layout.Change(Object, ref field, value);
    }

    private Vector2 Step => CellSize + Spacing;

    private protected override float Measure(List<SceneObject> items, int axis)
    {
        var columns = ColumnsFor(items.Count);
        // Rows round up: 7 items in 3 columns give (7 + 2) / 3 = 3.
        var cells = axis == 0 ? Math.Min(columns, items.Count) : (items.Count + columns - 1) / columns;
        return Math.Max(0, cells * Step[axis] - Spacing[axis]);
    }

    private protected override void Arrange(List<SceneObject> items, int axis)
    {
        var (columns, start) = (ColumnsFor(items.Count), AlignedStart(axis, Measure(items, axis)));
        for (var i = 0; i < items.Count; i++)
            Place(items[i], axis, start + (axis == 0 ? i % columns : i / columns) * Step[axis], CellSize[axis]);
    }

    /// <summary>
    /// Columns wins over Rows. Otherwise n cells need only n - 1 gaps, so one spacing is added to
    /// the room: 320 wide with cells of 100 and gaps of 10 gives 330.01 / 110, so 3 columns. The
    /// 0.01 keeps rounding from losing the last.
    /// </summary>
    private int ColumnsFor(int count) =>
        Columns > 0 ? Columns
        : Rows > 0 ? Math.Max(1, (count + Rows - 1) / Rows)
        : (int)Math.Clamp((Room(0) + Spacing.X + 0.01f) / Math.Max(1, Step.X), 1, Math.Max(1, count));
}
