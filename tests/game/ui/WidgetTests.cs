/*
 * Checks single widgets without starting the game: pointer relay, buttons, looping list, scaling,
 * anchors, running text, busy overlay and coloured graphics. Most tests build a template, put it
 * on a canvas through Show, then drive the live copy with Mouse and Frames before reading
 * positions, colours or hits. The template and the copy are different objects, so parts must be
 * looked up on what Show returns. Some layout tests skip the canvas and work on bare nodes.
 */
using Tonewheel.Content;
using static Tonewheel.Content.Widgets;

namespace Tonewheel.Tests;

public class WidgetTests
{
    [Fact]
    public void The_relay_reports_a_gesture_that_is_cut_short_and_still_gets_its_release() => Isolated.Run(() =>
    {
        var relay = Show(Node("Area").Fill().Blocking().With<PointerHandleEvent>()).Get<PointerHandleEvent>()!;
        List<string> heard = [];
        float dragged = 0f;
        relay.OnInterrupt += type => heard.Add(type.ToString());
        relay.OnUp += _ => heard.Add("Up");
        relay.OnEndDragEvent += _ => heard.Add("EndDrag");
        relay.OnDragEvent += e => dragged += e.Delta.X;

        Mouse.Press(500f, 480f);
        Mouse.Slide(100f, 0f, 50);
        // Focus is lost and the relay disabled while the button is still down. Both interruptions
        // must be heard before the release and the end of the drag, each once.
        Mouse.Send(new InputEvent(InputKind.FocusLost));
        relay.Enabled = false;
        // The tolerance covers the rounding of 50 small steps added together.
        Assert.Equal(100f, dragged, 0.01f);
        Assert.Equal(["InterruptDown", "InterruptDrag", "Up", "EndDrag"], heard);
    });

    [Fact]
    public void A_button_tints_what_was_active_at_first_and_a_polygon_shapes_its_hits() => Isolated.Run(() =>
    {
        // Late is inactive when the button starts and is switched on only afterwards, so it must
        // keep its white tint while Early takes the pressed colour.
        var node = Node("Button", Icon("Early", "heart"), Icon("Late", "heart").Inactive())
            .With<PolygonArea>(area => area.Points = [new(-200f, -100f), new(200f, -100f), new(0f, 100f)])
            .With<PolygonButtonImage>(image => image.RectFitPloy())
            .Pressable();
        var button = Show(node);
        button.Transform.Find("Late")!.SceneObject.SetActive(true);

        // The polygon reaches from -200 to 200 across and from -100 to 100 up, which gives the
        // image its size of 400 by 200.
        Assert.Equal(new Vector2(400f, 200f), button.RectTransform.Size);
        // Beside the triangle's tip, inside the rectangle but outside the polygon, so it must
        // miss; the press below is near the wide base and hits.
        Assert.Null(HitTest.GraphicAt(new Vector2(350f, 520f)));
        Mouse.Press(350f, 435f);
        Frames.Wait(0.2);
        Assert.Equal(Theme.ButtonColors.Pressed, button.Part<Image>("Early").Tint);
        Assert.Equal(Color.White, button.Part<Image>("Late").Tint);
    });

    [Fact]
    public void The_highlighted_button_starts_hidden_and_sends_out_its_rings_once_shown() => Isolated.Run(() =>
    {
        var button = Show(HighlightedButton()).Get<YellowHighlightedButton>()!;
        Assert.Null(HitTest.GraphicAt(new Vector2(270f, 480f)));

        button.Show();
        // Needed besides Show to make the button take presses.
        button.SetState(btnRaycastOn: true, isAd: false);
        Frames.Wait(0.6);
        // The rings start one after the other, so at 0.6 s the first is visible and the second is
        // not yet.
        Assert.True(button.Ring1CanvasGroup.Alpha > 0f && button.Ring2CanvasGroup.Alpha == 0f);
        Assert.Same(button.Btn.SceneObject, HitTest.PressTargetAt(new Vector2(270f, 480f)));
        Assert.Equal(270f, RectPoints.ScreenRect(button.TxtBtn.RectTransform).Center.X, 0.1f);
    });

    [Fact]
    public void A_looping_list_wraps_its_data_and_snaps_after_a_drag() => Isolated.Run(() =>
    {
        var content = Node("Content").With<UILoopList>(list => list.FitCenter = true);
        var scroller = Scroller("Loop", Axis.Horizontal, content).Sized(600f).With<ScrollView>(view => view.Endless = true);
        // The list is the scroller's content, so it has to exist first and can be given its
        // scroller only now. This is done on the template, before Show copies it.
        content.Get<UILoopList>()!.ScrollRect = scroller.Get<ScrollView>()!;
        var list = Show(scroller).GetBelow<UILoopList>()!;
        string[] data = ["a", "b", "c", "d", "e"];
        Dictionary<int, object?> shown = [];
        List<(int, int)> snaps = [];
        list.OnMovingFitCenterCompleteEvent += (select, index) => snaps.Add((select, index));
        // Binding data before there are elements to show it must be refused.
        Assert.Throws<InvalidOperationException>(() => list.BindList(data, (_, _, _, _) => { }));

        // Three cells serve five data items, so cells have to be reused as the list moves.
        list.BindElements(Enumerable.Range(0, 3).Select(_ => Node("Cell"))
            .Select(cell => UILoopListElement.CreateInstance(cell, cell.Transform)));
        // The offset puts data index 10 at position 0, which wraps to 10 % 5 = 0, "a". One cell
        // back is index 9, which wraps to 4, "e".
        list.BindList(data, (_, element, _, item) => shown[element] = item, indexOffset: 10);
        Mouse.Press(270f, 480f);
        Mouse.Slide(60f, 0f, 10);
        // The pointer rests before it is released, so the snap starts from a drag that has already
        // stopped.
        Frames.Wait(0.5);
        Mouse.Release();
        Frames.Wait(2);

        // The list comes to rest one cell of 100 further along, and the snap is reported once, as
        // index 9 with data index 4.
        Assert.Equal(100f, list.ScrollValue, 0.1f);
        Assert.Equal([(9, 4)], snaps);
        Assert.Equal("e", shown[-1]);
        Assert.Equal(100f, list.GetElement(1).RectTransform.AnchoredPosition.X);
    });

    [Theory]
    [InlineData(ScaleFitParent.MatchType.Width, 0f, 2f, 500f, 1200f)]
    [InlineData(ScaleFitParent.MatchType.Height, 0f, 2f, 500f, 300f)]
    [InlineData(ScaleFitParent.MatchType.Width, 750f, 1.5f, 500f, 900f)]
    public void A_node_is_scaled_to_its_parent(ScaleFitParent.MatchType match, float cap, float scale, float width, float height) =>
        Isolated.Run(() =>
        {
            // Matching the width scales by 1000 / 500 = 2, or by 750 / 500 = 1.5 when the cap
            // limits it. Matching the height scales by 600 / 300 = 2; the child starts only 90
            // wide there, so its widening to 500 shows.
            var child = Node("Child").Sized(match == ScaleFitParent.MatchType.Width ? 500f : 90f, 300f);
            Node("Parent", child).Sized(1000f, 600f);
            child.Add(new ScaleFitParent
            {
                Match = match,
                ExpandWidthOrHeight = true,
                Flexible = cap > 0f,
                FlexibleWidthOrHeight = cap
            }).DoMatch();
            Assert.Equal((scale, new Vector2(width, height)), (child.Transform.LocalScale.X, child.RectTransform.Size));
        });

    [Fact]
    public void Anchor_presets_read_back_and_layouts_are_restored() => Isolated.Run(() =>
    {
        var rect = Node("Node").At(Align.TopRight, -40f, -30f).Sized(88f).RectTransform;
        // Keeps the starting anchors and position as layout 0, before the loop overwrites them.
        var selector = rect.SceneObject.Add(new RectTransformLayoutSelector { Layouts = [new(rect)] });
        foreach (var preset in Enum.GetValues<AnchorPresets>())
        {
            rect.SetAnchor(preset, 10, 20);
            // BottomStretch is the one preset that reads back as another, BottomRight.
            Assert.Equal(preset == AnchorPresets.BottomStretch ? AnchorPresets.BottomRight : preset, rect.GetAnchorPresets());
        }

        // There is only layout 0, so index 1 must change nothing and the loop's last offset stays.
        selector.SetLayout(1);
        Assert.Equal(new Vector2(10f, 20f), rect.AnchoredPosition);
        selector.SetLayout(0);
        Assert.Equal((AnchorPresets.TopRight, new Vector2(-40f, -30f)), (rect.GetAnchorPresets(), rect.AnchoredPosition));
    });

    [Fact]
    public void Only_a_text_that_is_too_wide_runs_through_its_mask() => Isolated.Run(() =>
    {
        var mask = Show(Node("Mask", Text("Text", 40f).Snug().Saying("Hi")).Sized(200f).Masked());
        var label = mask.GetBelow<Label>()!;
        label.SceneObject.Add(new MaskMovingText { MaskRectTransform = mask.RectTransform, IsOn = true });
        Frames.Wait(1);
        Assert.Equal(0f, label.RectTransform.AnchoredPosition.X);

        label.Text = "The Lunar Valets";
        // From the centre, the text is fully out of the mask after half of both widths. At 100
        // units a second that takes reach / 100 seconds; it then comes in from the other side, and
        // the extra half second brings it to reach - 50. A text 300 wide would have a reach of 250
        // and stand at 200 after 3 s.
        float reach = (200f + label.PreferredWidth) / 2f;
        Frames.Wait(reach / 100f + 0.5f);
        Assert.Equal(reach - 50f, label.RectTransform.AnchoredPosition.X, 4f);
    });

    [Fact]
    public void The_busy_overlay_counts_loads_and_blocks_while_any_is_open() => Isolated.Run(() =>
    {
        var database = new UIDatabase();
        InterfaceBasics.AddTo(database);
        var tips = UILoadingTips.CreateInstance(database.Basic.Get(UIConfig.LOADING_UI_TIPS_NAME));
        // Nothing is open yet, so this must not take the count below zero. If it did, two starts
        // and one done would come to 0 and the overlay would vanish too early.
        tips.LoadingDone();
        tips.LoadingStart();
        tips.LoadingStart();
        tips.LoadingDone();
        Frames.Wait(1);
        Assert.NotNull(HitTest.GraphicAt(new Vector2(5f, 5f)));
        // Compared as a signed difference, because -60 degrees may also read as 300.
        Assert.Equal(-60f, Maths.DeltaAngle(0f, tips.LoadingImg.LocalEulerAngles.Z), 1.5f);

        tips.LoadingDone();
        Assert.Null(HitTest.GraphicAt(new Vector2(5f, 5f)));
    });

    [Fact]
    public void A_colour_graphic_keeps_its_colour_in_a_material_of_its_own_once_it_runs_and_a_copy_gets_another() => Isolated.Run(() =>
    {
        var template = Node("Tints", Node("Image").With<UIColorImage>(image => image.Color = Color.Red),
            Node("Label").With<UIColorText>(label => label.Color = Color.Green));
        // On the template the colour is only remembered; the material is made once the copy runs.
        Assert.Null(template.Part<UIColorImage>("Image").Material);

        var shown = Show(template);
        var (image, label) = (shown.Part<UIColorImage>("Image"), shown.Part<UIColorText>("Label"));
        Assert.Equal((Color.Red, Color.Green), (image.Material!.Color, label.Material!.Color));
        // The first copy turns black, yet the second must still come out red, with a material that
        // the two do not share.
        image.Color = Color.Black;
        Assert.Equal((Color.Black, Color.Black), (image.Color, image.Material.Color));

        var copy = Show(template).Part<UIColorImage>("Image");
        Assert.NotSame(image.Material, copy.Material);
        Assert.Equal(Color.Red, copy.Color);
    });

    /// <summary>
    /// Puts the template under a new canvas and returns the live copy of it, not the template that
    /// was passed in.
    /// </summary>
    static SceneObject Show(SceneObject template) =>
        InterfaceBasics.CanvasRoot("Canvas", template).Instantiate().Transform.GetChild(0).SceneObject;
}
