/*
 * Checks the small helpers for angles, geometry, times, hierarchy paths, assets and files, mostly
 * by comparing results with values worked out by hand. Only the hierarchy test needs an isolated
 * game, since it builds scene objects; the file test works in a temporary folder.
 */
namespace Tonewheel.Tests;

public class UtilityTests
{
    /// <summary>
    /// The whole range includes 0 but not 360, and the half range includes 180 but not -180. For
    /// example, -190 plus 360 is 170 in both.
    /// </summary>
    [Theory]
    [InlineData(-90f, 270f, -90f)]
    [InlineData(720f, 0f, 0f)]
    [InlineData(270f, 270f, -90f)]
    [InlineData(-190f, 170f, 170f)]
    [InlineData(180f, 180f, 180f)]
    public void Angles_wrap(float angle, float whole, float half) =>
        Assert.Equal((whole, half), (StaticUtlis.AngleTo360(angle), StaticUtlis.AngleTo180(angle)));

    /// <summary>
    /// The slanted side runs where x + y = 4, so (3, 3) is outside although it lies within the
    /// bounding square. (2, 0) is on an edge, which does not count as inside.
    /// </summary>
    [Theory]
    [InlineData(1f, 1f, true)]
    [InlineData(2f, 0f, false)]
    [InlineData(3f, 3f, false)]
    public void A_triangle_holds_its_inside_whichever_way_it_is_wound(float x, float y, bool inside)
    {
        Vector2 point = new(x, y), right = new(4f, 0f), up = new(0f, 4f);

        Assert.Equal(inside, StaticUtlis.IsInTriangle2D(point, Vector2.Zero, right, up));
        Assert.Equal(inside, StaticUtlis.IsInTriangle2D(point, Vector2.Zero, up, right));
    }

    [Fact]
    public void Times_convert_and_print()
    {
        Assert.Equal(-1, new DateTime(1969, 12, 31, 23, 59, 59, DateTimeKind.Utc).ToTimeStamp());
        Assert.Equal(1_720_000_000, 1_720_000_000L.ToDateTime().ToTimeStamp());
        // 90061 seconds are a day, an hour, a minute and a second, and the day is dropped. 3725.9
        // seconds are 62 minutes and 5.9 seconds; the full hour and the fraction are dropped.
        Assert.Equal(("01:01:01", "02:05"), (90061f.ToStringHMS(), 3725.9f.ToStringMS()));
    }

    [Fact]
    public void Hierarchy_helpers_count_levels_and_skip_what_they_should() => Isolated.Run(() =>
    {
        var root = new SceneObject("root");
        var a = new SceneObject("A", root.Transform);
        var b = new SceneObject("B", a.Transform);
        var t = new SceneObject("T", b.Transform).Transform;
        var other = new SceneObject("Other", root.Transform);

        Assert.Equal("A/B/T", StaticUtlis.GetGameObjectHierarchyPath(t));
        // The top two levels are left out and the last name is replaced by the one given.
        Assert.Equal("B/x", StaticUtlis.GetUICompentPath(t, "x"));
        Assert.Equal("root/A/B/T", TesselUtlis.GetHierarchyPath(t));
        Assert.Equal("B/T", TesselUtlis.GetSearchHierarchyPath(a.Transform, t));
        Assert.Throws<ArgumentException>(() => TesselUtlis.GetSearchHierarchyPath(other.Transform, t));

        StaticUtlis.SetLayer(root, Layers.UI, other, b);
        // B is on the skip list, yet its child T changes layer: skipping an object does not spare
        // what is below it.
        Assert.Equal((0, Layers.UI), (other.Layer, t.SceneObject.Layer));

        Assert.Same(t, root.Transform.GetChildNode("T"));
        b.SetActive(false);
        // T itself is still active, but the search does not go below an inactive parent.
        Assert.Null(root.Transform.GetChildNode("T"));
    });

    [Fact]
    public void A_database_builds_each_asset_once_and_names_what_is_missing()
    {
        var charts = new TextAssetDatabase { Name = "Charts" };
        charts.Add("song", () => new TextAsset("song", "[]"));

        Assert.Same(charts.Get("song"), charts.Get("song"));
        // Keys are case-sensitive, and the message names both the database and the key.
        Assert.Equal("Charts 找不到：Song", Assert.Throws<KeyNotFoundException>(() => charts.Get("Song")).Message);
    }

    [Fact]
    public async Task Files_are_appended_to_and_copied_without_overwriting()
    {
        using var folder = new TemporaryFolder();
        string first = Path.Combine(folder.Path, "new", "a"), second = Path.Combine(folder.Path, "b");
        // The folder "new" does not exist yet, so writing has to create it.
        await StaticUtlis.WriteByteToFile(first, "a"u8.ToArray());
        Assert.True(await StaticUtlis.CopyFileToAsync(first, second, overWrite: false));
        await StaticUtlis.WriteByteToFile(first, "bc"u8.ToArray());

        Assert.False(await StaticUtlis.CopyFileToAsync(first, second, overWrite: false));
        Assert.Equal("a", File.ReadAllText(second));
        // The hash is that of "abc", which shows that the second write was added to the first.
        Assert.Equal("900150983cd24fb0d6963f7d28e17f72", MD5Code.GetMD5HashFromFile(first));
    }
}
