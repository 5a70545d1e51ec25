/*
 * Checks rectangle, row, column and grid layout against sums worked out by hand. Sizes and
 * positions are read straight after a change, without running a frame, so reading them has to
 * bring the layout up to date. Only the change of screen size is followed by a frame.
 */
using Tonewheel.Engine.UI;
using static Tonewheel.Tests.Stage;

namespace Tonewheel.Tests;

public class LayoutTests
{
    [Fact]
    public void Rectangles_follow_their_anchors_and_convert_to_pixels_behind_any_camera() => Isolated.Run(() =>
    {
        var camera = SceneObject.Spawn("Camera").Add(new Camera { Orthographic = true });
        camera.Transform.Position = new Vector3(30f, -7f, 0f);
        var parent = Rectangle(NewCanvas(camera: camera), 400f, 200f);
        var child = Rectangle(parent);
        child.SetAnchors(Align.BottomLeft, Align.Right);
        child.Pivot = Align.TopRight;
        child.SetOffsets(new Vector2(10f, 20f), new Vector2(-30f, 0f));
        // The anchors span the parent's full width and lower half, 400 by 100. The offsets take 10
        // and 30 from the width and 20 from the height.
        AssertNear(new Vector2(360f, 80f), child.Size);

        parent.SetWidth(600f);
        AssertNear(new Vector2(560f, 80f), child.Size);
        // The pivot is 30 units in from the right edge at 300, so at 270, or 135 pixels right of
        // the middle. The camera's own position makes no difference.
        AssertNear(new Vector2(405f, 480f), RectPoints.WorldToScreen(camera, child.Position));
        AssertNear(new Vector2(-20f, 40f), RectPoints.ScreenToLocal(child, new Vector2(395f, 500f)));

        Screen.Resize(1080, 1920);
        Frames.Run();
        // At twice the size a unit is a whole pixel: 540 + 270 is 810.
        AssertNear(new Vector2(810f, 960f), RectPoints.LocalToScreen(child, Vector2.Zero));
    });

    [Fact]
    public void A_hidden_row_is_laid_out_when_read_and_closes_up_around_what_opts_out() => Isolated.Run(() =>
    {
        var row = Child<LinearLayout>(NewCanvas());
        (row.Spacing, row.Padding) = (10f, 5f);
        row.SceneObject.Add(new SizeFitter { FitWidth = true });
        row.SceneObject.Add(new CanvasGroup { Alpha = 0f });
        var first = Child<LayoutElement>(row, 100f);
        var label = Child<Label>(row);
        label.SceneObject.Add(new SizeFitter { FitWidth = true });
        label.Text = "Glass Avenue";
        float text = label.PreferredWidth;
        // Padding 5 twice, spacing 10 and the first element's 100 make 120.
        Assert.Equal(120f + text, row.RectTransform.Width, 0.01f);
        Assert.Equal(115f + text / 2f, label.RectTransform.AnchoredPosition.X, 0.01f);

        label.Transform.SetAsFirstSibling();
        Assert.Equal(65f + text, first.RectTransform.AnchoredPosition.X, 0.01f);
        first.IgnoreLayout = true;
        // An element that opts out takes its spacing with it, leaving the text and two paddings.
        Assert.Equal(10f + text, row.RectTransform.Width, 0.01f);
    });

    [Fact]
    public void Columns_share_spare_room_and_grids_wrap() => Isolated.Run(() =>
    {
        var column = Child<LinearLayout>(NewCanvas(), 340f, 600f);
        (column.Direction, column.Stretch) = (Axis.Vertical, true);
        var filler = Child<LayoutElement>(column);
        filler.Flexible = 1f;
        var grid = Child<GridLayout>(column);
        grid.Spacing = new Vector2(20f);
        grid.SceneObject.Add(new SizeFitter { FitHeight = true });
        RectTransform[] cells = [.. Enumerable.Range(0, 4).Select(_ => Rectangle(grid))];
        // Moving a cell by hand must not last; the layout puts it back.
        cells[3].LocalPosition = Vector3.Zero;

        // Three cells with 20 between fill 340, so the fourth wraps. The grid is then 220 high,
        // and the filler takes the other 380 of 600.
        AssertNear(new Vector2(340f, 380f), filler.RectTransform.Size);
        AssertNear(new Vector2(290f, -50f), cells[2].AnchoredPosition);
        AssertNear(new Vector2(50f, -170f), cells[3].AnchoredPosition);
    });
}
