/*
 * Tests how catalogue entries are built, shared, let go, selected by label, activated as scenes
 * and downloaded. Loads finish as frames run, so a test starts its loads, runs a frame and then
 * looks at the results; remote ones are awaited through Network. Entries are made by small
 * functions, some of which count their calls, so that a reused asset can be told from one built
 * anew.
 */
using System.Text;

namespace Tonewheel.Tests;

public class CatalogueTests
{
    [Fact]
    public void An_entry_is_built_once_and_unloaded_when_its_last_holder_lets_go() => Isolated.Run(() =>
    {
        int built = 0;
        Catalogue.Add("heavy", () => { built++; return new Heavy(); });
        var (first, second, abandoned) = (Catalogue.Load<Heavy>("heavy"), Catalogue.Load<Heavy>("heavy"), Catalogue.Load<Heavy>("heavy"));
        // Let go before the load is done, which must not stop it for the two other holders.
        abandoned.Release();
        Assert.False(first.IsDone);
        Frames.Run();
        var asset = first.Result;
        Assert.Equal((1, asset), (built, second.Result));

        first.Release();
        // The second release of the same handle must count for nothing; otherwise it would take
        // away the hold of second and unload the asset.
        first.Release();
        Assert.True(asset.IsLoaded);
        // Releasing by asset ends the last hold, which unloads the asset and makes the remaining
        // handle invalid.
        Assert.True(Catalogue.Release(asset));
        Assert.Equal((false, false), (asset.IsLoaded, second.IsValid));
    });

    [Fact]
    public void A_releasable_entry_is_built_anew_only_after_three_others_were_let_go_since() => Isolated.Run(() =>
    {
        var built = new Dictionary<string, int>();
        foreach (string key in new[] { "a", "b", "c", "d", "held" })
            Catalogue.AddReleasable(key, () => { built[key] = built.GetValueOrDefault(key) + 1; return new SceneObject(key); });
        LoadHandle<SceneObject> Load(string key)
        {
            var load = Catalogue.Load<SceneObject>(key);
            Frames.Run();
            return load;
        }

        var held = Load("held");
        var copy = Catalogue.Instantiate("a");
        Frames.Run();
        copy.Result.Destroy();   // as with its scene, and nobody releases the load: the next load lets go of "a"
        Frames.Run();
        // The order of letting go is now a, b, c, d: three others came after a, but only c and d
        // after b. So the next load of b reuses it, while a is built a second time. The entry held
        // was never let go and stays as it is.
        foreach (string key in new[] { "b", "c", "d" })
            Load(key).Release();
        Load("b").Release();
        Load("a");
        Load("held");
        Assert.Equal([("a", 2), ("b", 1), ("c", 1), ("d", 1), ("held", 1)], built.Select(pair => (pair.Key, pair.Value)).Order());
        Assert.True(held.IsValid);
    });

    [Fact]
    public void A_load_that_cannot_succeed_fails_and_logs_its_key() => Isolated.Run(() =>
    {
        Catalogue.Add("broken", () => throw new FormatException());
        Catalogue.Add("other type", () => "text");
        // The three ways to fail: a key never added, a builder that throws, and a result that is
        // not a Heavy.
        foreach (string key in new[] { "missing", "broken", "other type" })
        {
            var load = Catalogue.Load<Heavy>(key).Then(_ => Assert.Fail("It succeeded."));
            Frames.Run();
            Assert.Equal((true, false), (load.IsDone, load.Succeeded));
            // TakeErrors empties the log, so each pass sees the one error of its own key.
            Assert.Contains(key, Assert.Single(Isolated.TakeErrors()));
        }
    });

    [Fact]
    public void Labels_select_by_union_or_intersection() => Isolated.Run(() =>
    {
        Catalogue.Add("a", () => "a", "red");
        Catalogue.Add("b", () => "b", "red", "round");
        Catalogue.Add("c", () => "c", "round");
        // Keys and labels may be mixed: red selects a and b, and c is a key. Only b carries both
        // red and round.
        var any = Catalogue.LoadAll<string>(["red", "c"], MergeMode.Union);
        var all = Catalogue.LoadAll<string>(["red", "round"], MergeMode.Intersection);
        Frames.Run();
        Assert.Equal(["a", "b", "c"], any.Result);
        Assert.Equal(["b"], all.Result);
    });

    [Fact]
    public void A_held_back_scene_waits_for_its_activation() => Isolated.Run(() =>
    {
        Catalogue.AddScene("Scenes/Next.scene", root => _ = new SceneObject("New", root.Transform));
        var old = SceneObject.Spawn("Old");
        var load = Catalogue.LoadScene("Next", activate: false);
        Frames.Run(10);
        // A held load stops at 0.9 however many frames run, and the old scene lives until
        // Activate.
        Assert.Equal((0.9f, true), (load.Progress, old.IsAlive()));
        load.Activate();
        Frames.Run();
        Assert.Equal((true, false, true), (load.Succeeded, old.IsAlive(), Catalogue.IsActiveScene("Scenes/Next.scene")));
        Assert.NotNull(Scenes.Find("New"));
    });

    [Fact]
    public void A_remote_entry_is_kept_only_when_it_arrives_whole() => Isolated.Run(() =>
    {
        // Three bytes arrive where six are declared, so nothing is kept and all six are still
        // missing.
        using var server = new LoopbackServer("cut"u8.ToArray());
        Catalogue.AddRemote("far", server.Url + "/far", 6, Encoding.UTF8.GetString, "cdn");
        var download = Catalogue.Download(["cdn"], MergeMode.Union);
        Network.Await(() => download.IsDone);
        Assert.Equal((false, 6), (download.Succeeded, MissingBytes()));

        server.Body = "remote"u8.ToArray();
        var load = Catalogue.Load<string>("far");
        Network.Await(() => load.IsDone);
        Assert.Equal(("remote", 0), (load.Result, MissingBytes()));
    });

    /// <summary>
    /// The size is itself a load, and needs a frame to finish.
    /// </summary>
    static long MissingBytes()
    {
        var size = Catalogue.GetDownloadSize(["cdn"]);
        Frames.Run();
        return size.Result;
    }

    sealed class Heavy : IUnloadable
    {
        public bool IsLoaded { get; private set; }

        public void Load() => IsLoaded = true;

        public void Unload() => IsLoaded = false;
    }
}
