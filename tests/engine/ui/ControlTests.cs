/*
 * Drives buttons, scroll views and input fields with simulated mouse and key events. Events act on
 * the control under the pointer or the one with the focus, and frames run where a fade, a coast or
 * a spring needs time. Each test is one long story, so later steps depend on the state left by
 * earlier ones.
 */
using Tonewheel.Engine.UI;
using static Tonewheel.Tests.Stage;

namespace Tonewheel.Tests;

public class ControlTests
{
    [Fact]
    public void A_button_clicks_only_when_pressed_and_released_on_it() => Isolated.Run(() =>
    {
        var button = Solid<Button>(NewCanvas());
        var face = button.TargetGraphic = Child<Image>(button, 100f, 100f);
        int clicks = 0;
        button.Clicked += () => clicks++;
        // With scaled time stopped, the fade to the pressed tint must still finish.
        Time.Scale = 0f;

        Mouse.Press(270f, 480f);
        Frames.Wait(0.2);
        Assert.Equal((button.Colors.Pressed, Color.White), (face.Tint, face.Color));
        Mouse.Release();
        Assert.Equal(1, clicks);

        Mouse.Send(new InputEvent(InputKind.Key, Key: Key.Enter));
        Mouse.Press(270f, 480f);
        Mouse.Move(-40f, 480f);
        Mouse.Release();
        Mouse.Press(270f, 480f);
        Mouse.Send(new InputEvent(InputKind.FocusLost));
        Mouse.Release();
        button.Interactable = false;
        Mouse.Click(270f, 480f);
        // Enter, a release off the button, a lost focus during the press and a disabled button add
        // no click to the first.
        Assert.Equal(1, clicks);
    });

    [Fact]
    public void A_drag_from_a_button_scrolls_instead_then_coasts_and_springs_back_at_the_ends() => Isolated.Run(() =>
    {
        var scroll = Solid<ScrollView>(NewCanvas(), 1000f, 1000f);
        var button = Solid<Button>(scroll, 1000f, 5000f);
        var content = button.RectTransform;
        (content.AnchorMin, content.AnchorMax, content.Pivot) = (Align.Top, Align.Top, Align.Top);
        (scroll.Viewport, scroll.Content) = (scroll.RectTransform, content);
        button.Clicked += () => Assert.Fail("The drag should have cancelled the click.");

        Mouse.Press(270f, 400f);
        Mouse.Slide(0f, 100f, 10);
        // 100 pixels are 200 units. Content anchored and pivoted at the top rests at 0 and moves
        // up as it scrolls.
        Assert.Equal(200f, content.AnchoredPosition.Y, 0.1f);
        Mouse.Release();
        Frames.Wait(4);
        Assert.InRange(content.AnchoredPosition.Y, 400f, 1000f);
        Assert.Equal(Vector2.Zero, scroll.Velocity);

        Mouse.Send(new InputEvent(InputKind.Wheel, Wheel: 50f));
        Frames.Wait(1);
        Assert.Equal(0f, content.AnchoredPosition.Y, 0.1f);

        Mouse.Press(270f, 600f);
        Mouse.Slide(0f, -200f, 10);
        // The pull would be 400 units past the top if it followed the pointer, but the content
        // resists. Losing the focus ends the drag and lets it spring back.
        Assert.InRange(content.AnchoredPosition.Y, -300f, -50f);
        Mouse.Send(new InputEvent(InputKind.FocusLost));
        Frames.Wait(2);
        Assert.Equal(0f, content.AnchoredPosition.Y, 0.1f);
    });

    [Fact]
    public void A_field_edits_whole_characters_at_its_caret_while_it_has_the_focus() => Isolated.Run(() =>
    {
        var field = Solid<InputField>(NewCanvas());
        field.Label = Child<Label>(field);
        field.Caret = Child<Image>(field.Label, 4f);

        Type('x');
        Mouse.Click(270f, 480f);
        Type('a', 0x1F3B5, '歌', '<');
        // Two steps left put the caret after 0x1F3B5, which takes two chars in a string and must
        // go in one Backspace. The second Backspace is at the start and does nothing.
        Press(Key.Left, Key.Left, Key.Backspace, Key.Home, Key.Backspace);
        Type('B');
        // Delete takes the "a" after the new "B"; at the end, Delete and Right change nothing.
        Press(Key.Delete, Key.End, Key.Delete, Key.Right);
        Type('!');
        Mouse.Click(10f, 10f);
        Type('x');
        Assert.Equal("B歌<!", field.Text);

        static void Type(params int[] typed) =>
            Array.ForEach(typed, c => Mouse.Send(new InputEvent(InputKind.Character, CodePoint: c)));

        static void Press(params Key[] keys) => Array.ForEach(keys, key => Mouse.Send(new InputEvent(InputKind.Key, Key: key)));
    });
}
