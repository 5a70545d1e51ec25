using Tonewheel.Desktop;

namespace Tonewheel.Tests;

public class PointerButtonTests
{
    const uint LeftDown = 0x0201, LeftUp = 0x0202, Moved = 0x0200;

    /// <summary>Windows's packing of a point into a message: x low, y high, each a signed 16-bit number.</summary>
    static nint Packed(int x, int y) => (nint)(ushort)(short)x | ((nint)(ushort)(short)y << 16);

    // The picture is 540 by 960 with y up; the window's y runs down from its top edge.
    static Vector2 ToPicture(Vector2 window) => new(window.X, 960f - window.Y);

    static Button ButtonInTheMiddle()
    {
        var canvas = RectTransform.NewNode("Canvas");
        canvas.Add<Canvas>();
        canvas.Add<CanvasScaler>();
        Scenes.Add(canvas);
        var face = RectTransform.NewNode("Face", canvas.Transform).RectTransform;
        face.Size = new Vector2(200f, 200f);
        var button = face.SceneObject.Add<Button>();
        button.TargetGraphic = face.SceneObject.Add<Image>();
        return button;
    }

    [Fact]
    public void A_click_whose_press_and_release_both_come_between_two_frames_is_a_tap() => Isolated.Run(() =>
    {
        var button = ButtonInTheMiddle();
        int clicks = 0;
        button.Clicked += () => clicks++;
        var pointer = new PointerButton();
        Frames.Run();

        // As the window's messages bring them: the button is up again by the time the frame looks at its state.
        WindowsButton.Note(LeftDown, Packed(270, 480));
        WindowsButton.Note(Moved, Packed(300, 400));
        WindowsButton.Note(LeftUp, Packed(270, 480));
        pointer.Push(new Vector2(270f, 480f), down: false, ToPicture);
        Frames.Run();
        Assert.Equal(1, clicks);

        // A change with no place of its own happened where the pointer is.
        PointerButton.Changes.Enqueue((true, null));
        PointerButton.Changes.Enqueue((false, null));
        pointer.Push(new Vector2(280f, 470f), down: false, ToPicture);
        Frames.Run();
        Assert.Equal(2, clicks);
    });

    [Theory]
    [InlineData(LeftDown, 270, 480)]
    [InlineData(LeftUp, 0, 0)]
    [InlineData(LeftUp, -30, -2)] // let go beyond the window's top-left corner, while the window holds the pointer
    [InlineData(LeftDown, 3839, 2159)]
    public void A_message_puts_its_change_where_it_says(uint message, int x, int y)
    {
        PointerButton.Changes.Clear();
        WindowsButton.Note(Moved, Packed(1, 1));
        WindowsButton.Note(message, Packed(x, y));
        Assert.Equal([(message == LeftDown, new Vector2(x, y))], PointerButton.Changes.ToArray());
    }
}
