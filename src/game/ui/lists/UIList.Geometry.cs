/*
 * Works out where cells stand, which line the viewport starts on, and how large the content and
 * the pool must be. ConstraintCount fixes the items per line, and lines follow each other along
 * StartAxis. CurIndex turns the scroll position into an index, and GetItemPosition turns an index
 * into a place. For a reversed list both depend on _contentSize, so the content must be measured
 * first.
 */
namespace Tonewheel.UI;

public enum HorizontalSortSequence
{
    LeftToRight,
    RightToLeft,
}

public enum VerticalSortSequence
{
    TopToBottom,
    BottomToTop,
}

public sealed partial class UIList
{
    /// <summary>The first item of the first visible line.</summary>
    public int CurIndex
    {
        get
        {
            Vector2 position = RectTransform.AnchoredPosition, overhang = _contentSize - ViewPortSize;
            float scrolled = (IsVertical, IsReversed) switch
            {
                (true, false) => position.Y - Padding.Top,
                (true, true) => overhang.Y - position.Y + Padding.Bottom,
                (false, false) => -position.X - Padding.Left,
                (false, true) => overhang.X + position.X + Padding.Right,
            };
            return (int)(scrolled / Pitch) * ConstraintCount;
        }
    }

    bool IsVertical => StartAxis == Axis.Vertical;
    float Pitch => (CellSize + Spacing).Along(StartAxis);

    bool IsReversed => IsVertical
        ? VerticalSortSequence == VerticalSortSequence.BottomToTop
        : HorizontalSortSequence == HorizontalSortSequence.RightToLeft;

    /// <summary>The centre of an item's cell, from the content's top left corner with y up.</summary>
    public Vector2 GetItemPosition(int index)
    {
        var (line, place) = Math.DivRem(index, ConstraintCount);
        var cell = IsVertical ? new Vector2(place, line) : new Vector2(line, place);
        var inset = cell * (CellSize + Spacing) + CellSize / 2f;
        return new Vector2(
            IsReversed && !IsVertical ? _contentSize.X - Padding.Right - inset.X : Padding.Left + inset.X,
            IsReversed && IsVertical ? Padding.Bottom + inset.Y - _contentSize.Y : -Padding.Top - inset.Y);
    }

    /// <summary>
    /// Counts lines, whichever way they run: 10 items at 4 a line give 3.
    /// </summary>
    public int CalculateItemCountPerRow(int num) => Maths.CeilToInt(num / (float)ConstraintCount);

    public int CalculateItemCountPerColumn(int num) => CalculateItemCountPerRow(num);

    /// <summary>The gaps along a row, together.</summary>
    public float RowTotalSpace(int itemNum) => Spacing.X * Math.Max(Columns(itemNum) - 1, 0);

    public float ColumnTotalSpace(int itemNum) => Spacing.Y * Math.Max(Rows(itemNum) - 1, 0);

    public float GetTotalCellWidth(int itemNum) => CellSize.X * Columns(itemNum);

    public float GetTotalCellHeight(int itemNum) => CellSize.Y * Rows(itemNum);

    int Columns(int itemNum) => IsVertical ? ConstraintCount : CalculateItemCountPerRow(itemNum);

    int Rows(int itemNum) => IsVertical ? CalculateItemCountPerColumn(itemNum) : ConstraintCount;

    /// <summary>
    /// A viewport of 600, leading padding of 10, a pitch of 110 and 3 items a line give 6 + 4
    /// lines, so 30 items.
    /// </summary>
    int CalculateElementsInstanceNum() =>
        ConstraintCount * (Maths.CeilToInt((ViewPortSize.Along(StartAxis) - Padding.Leading(StartAxis)) / Pitch) + 2 * EXPAND_SIZE);

    Vector2 CalculateContentSize(int itemNum)
    {
        if (itemNum <= 0)
            return Vector2.Zero;
        var size = new Vector2(
            Padding.Total(Axis.Horizontal) + GetTotalCellWidth(itemNum) + RowTotalSpace(itemNum),
            Padding.Total(Axis.Vertical) + GetTotalCellHeight(itemNum) + ColumnTotalSpace(itemNum));
        // A short list is stretched to the viewport along the start axis, so a reversed one still
        // begins at the viewport's far edge.
        return size.With(StartAxis, Vector2.Max(size, ViewPortSize).Along(StartAxis));
    }
}
