/*
 * Checks that UIList shows long data with few scene items, reusing them as the content scrolls,
 * and that it places items correctly on both axes in both directions. Binding fills the first rows
 * at once; after that, moving the content and running a frame makes the list fill the rows that
 * come into range. NewList supplies a square viewport of 1000 with items of 100, so ten rows fit
 * and the expected numbers follow from that.
 */
using Tonewheel.Content;
using static Tonewheel.Content.Widgets;

namespace Tonewheel.Tests;

public class ListTests
{
    [Fact]
    public void A_thousand_rows_are_shown_by_a_screenful_of_items() => Isolated.Run(() =>
    {
        var list = NewList();
        List<int> filled = [];
        list.BindItemsRenderHandle<SongItemInMusicMediator>((index, _) => filled.Add(index), 1000);
        Assert.Equal(Enumerable.Range(0, 12), filled);

        // Two spare rows are kept on each side. At 99 row 0 is still first, so nothing enters; at
        // 101 row 1 is first and row 12 enters; at 50,000 row 500 is first, giving rows 498 to
        // 511.
        foreach (var (y, entering) in new (float, int[])[] { (99f, []), (101f, [12]), (50_000f, [.. Enumerable.Range(498, 14)]) })
        {
            filled.Clear();
            list.RectTransform.SetAnchoredPositionY(y);
            Frames.Run();
            Assert.Equal(entering, filled);
        }

        // Fourteen is the most rows shown at one time, ten visible and four spare; scrolling far
        // must not have made more.
        Assert.Equal(14, list.Transform.ChildCount);
        // The count shrinks while the list is scrolled far beyond the new end, and the jump then
        // goes to index 3, one past the last row. The list must settle at row 0, with its height
        // held at the viewport's 1000 rather than 300.
        list.ItemNum = 5;
        list.ItemNum = 3;
        list.JumpToIndex(3);
        Assert.Equal([0, 1, 2], list.GetRendererElements().Select(element => element.Index).Order());
        Assert.Equal((0, 1000f), (list.CurIndex, list.RectTransform.Height));

        list.ClearResetAll();
        Assert.Equal(0, list.Transform.ChildCount);
    });

    [Fact]
    public void Every_axis_and_order_starts_at_its_first_item() => Isolated.Run(() =>
    {
        var list = NewList();
        (list.ConstraintCount, list.Spacing, list.Padding) = (3, new Vector2(10f), new Padding(1f, 2f, 3f, 4f));

        // 60 items are 20 lines, 2190 long without the padding; item 4 is the second of the second line.
        foreach (var (axis, reversed, x, y) in new[]
        {
            (Axis.Vertical, false, 161f, -163f), (Axis.Vertical, true, 161f, -2033f),
            (Axis.Horizontal, false, 161f, -163f), (Axis.Horizontal, true, 2031f, -163f),
        })
        {
            list.StartAxis = axis;
            list.VerticalSortSequence = reversed ? VerticalSortSequence.BottomToTop : VerticalSortSequence.TopToBottom;
            list.HorizontalSortSequence = reversed ? HorizontalSortSequence.RightToLeft : HorizontalSortSequence.LeftToRight;
            // Clears the offset left by the previous case, so that each binding finds its own
            // starting position.
            list.RectTransform.AnchoredPosition = Vector2.Zero;
            list.BindItemsRenderHandle<SongItemInMusicMediator>((_, _) => { }, 60);

            // Forward, item 4 lies one step of 110 and half an item past the padding: 1 + 110 + 50
            // = 161 across and 3 + 110 + 50 = 163 down. Bottom to top, the content is 2197 high
            // and 2197 - (4 + 110 + 50) = 2033. Right to left, it is 2193 wide and 2193 - (2 + 110
            // + 50) = 2031.
            Assert.Equal((0, new Vector2(x, y)), (list.CurIndex, list.GetItemPosition(4)));
            Assert.True(Canvas.IsVisible(list.GetRendererElements().Single(element => element.Index == 0).Com!.SceneObject));
        }
    });

    static UIList NewList()
    {
        Scenario.Start("profile coins=0");
        var scroller = ScrollList("List", new Vector2(100f), padding: 0f, gap: 0f).Sized(1000f);
        return InterfaceBasics.CanvasRoot("Canvas", scroller).Instantiate().GetBelow<UIList>()!;
    }
}
