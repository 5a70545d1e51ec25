/*
 * Checks what a canvas shows, what it lets the pointer hit, and what it costs when nothing
 * changes. The nodes come from Stage, whose default rectangle is 200 units square and centred on
 * the picture, so siblings overlap at Middle. Hits are read from HitTest, drawn output from
 * Drawing.Gather, and a single image's geometry from MeshAt.
 */
using Tonewheel.Engine.UI;
using static Tonewheel.Tests.Stage;

namespace Tonewheel.Tests;

public class CanvasTests
{
    static readonly Vector2 Middle = new(270f, 480f);

    [Fact]
    public void The_topmost_blocking_graphic_takes_the_hit() => Isolated.Run(() =>
    {
        var upper = Child<CanvasGroup>(NewCanvas(order: 1));
        var lower = NewCanvas();
        Image back = Child<Image>(lower), front = Child<Image>(lower), popUp = Child<Image>(upper);

        upper.Alpha = 0f;
        // Alpha alone does not stop hits: a fully transparent group still blocks the pointer until
        // BlocksRaycasts is off.
        Assert.Same(popUp, HitTest.GraphicAt(Middle));
        Assert.False(Canvas.IsVisible(popUp.SceneObject));

        upper.BlocksRaycasts = false;
        Assert.Same(front, HitTest.GraphicAt(Middle));
        front.RaycastTarget = false;
        Assert.Same(back, HitTest.GraphicAt(Middle));

        // Its own group cuts it off from the parent's zero alpha and unblocked pointer, so it is
        // both hit and visible again.
        popUp.SceneObject.Add(new CanvasGroup { IgnoreParentGroups = true });
        Assert.Same(popUp, HitTest.GraphicAt(Middle));
        Assert.True(Canvas.IsVisible(popUp.SceneObject));

        upper.SceneObject.Add<Mask>();
        popUp.RectTransform.AnchoredPosition = new Vector2(300f, 0f);
        // The pop-up is now centred here, as 300 units are 150 pixels, but the mask reaches only
        // 100 units from the middle and cuts it off.
        Assert.Null(HitTest.GraphicAt(Middle + new Vector2(150f, 0f)));
        Assert.False(Canvas.IsVisible(popUp.SceneObject));
    });

    [Fact]
    public void Groups_multiply_their_alpha_and_what_cannot_be_seen_is_not_drawn() => Isolated.Run(() =>
    {
        var outer = Child<CanvasGroup>(NewCanvas());
        var inner = Solid<CanvasGroup>(outer);
        (outer.Alpha, inner.Alpha, inner.Transform.LocalScale) = (0.5f, 0.4f, new Vector3(1f, 1f, 0f));
        var released = Child<RawImage>(outer);
        released.Texture = new RenderTexture(8, 8);
        released.Texture.Release();
        // 0.5 times 0.4 is 0.2. A flat z scale does not hide the inner image, while the released
        // texture leaves its image out, so one batch remains.
        Assert.Equal(0.2f, Assert.Single(Batches()).Mesh.Vertices[0].Color.A, 0.001f);

        outer.Alpha = 0f;
        Assert.Empty(Batches());

        static DrawItem[] Batches() => Drawing.Gather()[0].Interface.Items.ToArray();
    });

    [Theory]
    [InlineData(FillMethod.Horizontal, 0.25f, -75f, 0f)]
    [InlineData(FillMethod.Vertical, 0.5f, 0f, -50f)]
    [InlineData(FillMethod.Clockwise, 0.25f, 50f, 50f)]
    [InlineData(FillMethod.CounterClockwise, 0.75f, -16.667f, -16.667f)]
    public void A_partly_filled_image_covers_that_share(FillMethod method, float amount, float centreX, float centreY) =>
        Isolated.Run(() =>
        {
            var image = Child<Image>(NewCanvas());
            (image.Sprite, image.FillMethod, image.FillAmount) = (new Sprite(Texture.White), method, amount);
            var mesh = image.MeshAt(1f);
            // Weighting each triangle's centre by its area gives the centre of the shape however
            // it is cut up. For three quarters counter-clockwise, only the top right quadrant is
            // missing: -50 * 10000 / 30000 is -16.667.
            var triangles = mesh.Indices.ToArray().Select(index => mesh.Vertices[index].Position).Chunk(3)
                .Select(t => (Area: Vector3.Cross(t[1] - t[0], t[2] - t[0]).Length() / 2f, Centre: (t[0] + t[1] + t[2]).XY / 3f)).ToList();

            float area = triangles.Sum(t => t.Area);
            Assert.Equal(200f * 200f * amount, area, 1f);
            AssertNear(new Vector2(centreX, centreY), triangles.Aggregate(Vector2.Zero, (sum, t) => sum + t.Centre * t.Area) / area);
        });

    [Fact]
    public void A_still_screen_allocates_nothing_and_lays_nothing_out() => Isolated.Run(() =>
    {
        var column = Child<LinearLayout>(NewCanvas());
        Child<Label>(column).Text = "Perfect 完美";
        Solid<Button>(column).Get<Image>()!.Shape = new Shape { Radius = 30f, GlowSize = 20f };
        var scroll = Solid<ScrollView>(column);
        (scroll.Viewport, scroll.Content) = (scroll.RectTransform, Rectangle(scroll, 200f, 900f));
        Mouse.Move(270f, 480f);
        // The first frames may lay out, draw glyphs and grow buffers; counting starts once that is
        // over.
        Turn(10);

        (int passes, long bytes) = (Layout.Passes, GC.GetAllocatedBytesForCurrentThread());
        Turn(60);
        // The actual pair is read before Assert.Equal runs, so the assertion's own allocations are
        // not counted.
        Assert.Equal((passes, bytes), (Layout.Passes, GC.GetAllocatedBytesForCurrentThread()));

        static void Turn(int frames)
        {
            for (int i = 0; i < frames; i++)
            {
                FrameLoop.Run(1.0 / 60.0);
                Drawing.Gather();
            }
        }
    });
}
