/*
 * Works out columns and rows from the number of members and puts each at its line along the axis
 * being arranged. Rows depend on the column count, which may come from the node's width, so the
 * width must be settled before the vertical pass.
 */
namespace Tonewheel.Engine.UI;

/// <summary>Cells of one size, filled row by row.</summary>
public class GridLayout : LayoutGroup
{
    public Vector2 CellSize { get; set => Rearrange(ref field, value); } = new(100f);
    public Vector2 Spacing { get; set => Rearrange(ref field, value); }

    /// <summary>0 takes as many as the width has room for.</summary>
    public int Columns { get; set => Rearrange(ref field, value); }

    /// <summary>
    /// The last column needs no spacing after it, so one is added to the room: 320 with cells of
    /// 100 and spacing of 10 gives 330.01 / 110, so 3. The 0.01 keeps rounding from losing a column
    /// that just fits.
    /// </summary>
    int ColumnCount => Columns > 0
        ? Columns
        : Math.Max(Maths.FloorToInt((Room(Axis.Horizontal) + Spacing.X + 0.01f) / (CellSize.X + Spacing.X)), 1);

    public override float Preferred(Axis axis) => Extent(axis, GatherMembers().Count) + Padding.Total(axis);

    protected internal override void Arrange(Axis axis)
    {
        var members = GatherMembers();
        float start = StartOf(axis, Extent(axis, members.Count));
        for (int i = 0, columns = ColumnCount; i < members.Count; i++)
        {
            int line = axis == Axis.Horizontal ? i % columns : i / columns;
            Place(members[i], axis, start + line * (CellSize + Spacing).Along(axis), CellSize.Along(axis));
        }
    }

    float Extent(Axis axis, int count)
    {
        // Rows round up: 7 members in 3 columns take 3.
        int lines = axis == Axis.Horizontal ? Math.Min(count, ColumnCount) : (count + ColumnCount - 1) / ColumnCount;
        return MathF.Max(lines * (CellSize + Spacing).Along(axis) - Spacing.Along(axis), 0f);
    }
}
