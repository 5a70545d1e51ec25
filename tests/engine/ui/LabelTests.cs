/*
 * Checks label text through the mesh it produces, at four vertices a glyph, so vertex counts tell
 * how many characters were drawn. Widths come from the mesh bounds and heights from
 * PreferredHeight.
 */
using Tonewheel.Engine.UI;
using static Tonewheel.Tests.Stage;

namespace Tonewheel.Tests;

public class LabelTests
{
    [Fact]
    public void Colour_tags_take_no_room_and_bad_ones_are_text() => Isolated.Run(() =>
    {
        var label = Child<Label>(NewCanvas());
        label.Text = "a<color #FF0000>b<color=#00FF00>c</color>d</color>e";
        Color[] colors = [.. label.MeshAt(1f).Vertices.ToArray().Chunk(4).Select(quad => quad[0].Color)];
        // Closing a tag returns to the colour around it, so "d" is red again after the green "c".
        Assert.Equal([Color.White, Color.Red, Color.Green, Color.Red, Color.White], colors);

        // Malformed tags show every character, a stray closing tag vanishes, and half a surrogate
        // pair still gets a glyph.
        foreach (var (text, glyphs) in new[] { ("<color=#zz>", 11), ("<color", 6), ("</color>x", 1), ("a\ud83d", 2), ("歌曲", 2) })
        {
            label.Text = text;
            Assert.Equal(glyphs * 4, label.MeshAt(1f).VertexCount);
        }
    });

    [Theory]
    [InlineData("Watch a video to unlock this song")]
    [InlineData("观看视频即可解锁这首歌曲，并获得金币")]
    public void Text_stays_inside_its_rectangle_by_wrapping_or_by_shrinking(string text) => Isolated.Run(() =>
    {
        var label = Child<Label>(NewCanvas(), 240f, 400f);
        label.Text = text;
        float oneLine = label.PreferredHeight;
        Assert.True(DrawnWidth() > 400f);

        label.Wrap = true;
        // The second text has no spaces, so lines must also break between characters.
        Assert.InRange(label.PreferredHeight / oneLine, 2f, 4f);
        Assert.InRange(DrawnWidth(), 150f, 248f);

        (label.Wrap, label.MinFontSize) = (false, 20f);
        Assert.InRange(DrawnWidth(), 220f, 248f);

        float DrawnWidth() => label.MeshAt(1f).Bounds.Size.X;
    });

    [Fact]
    public void Labels_come_back_after_the_glyph_texture_has_filled_up() => Isolated.Run(() =>
    {
        var canvas = NewCanvas();
        var giant = Child<Label>(canvas);
        (giant.FontSize, giant.Text) = (800f, string.Concat(Enumerable.Range(0x4E10, 90).Select(char.ConvertFromUtf32)));
        var label = Child<Label>(canvas);
        (label.FontSize, label.Text) = (800f, "S");
        Drawing.Gather();
        Assert.Equal(0, label.MeshAt(0.5f).VertexCount);

        // Only the giant's text changes; the other label must regain its glyph without being
        // touched.
        giant.Text = "";
        Frames.Run();
        Drawing.Gather();
        Assert.Equal(4, label.MeshAt(0.5f).VertexCount);
    });
}
