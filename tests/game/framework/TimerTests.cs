/*
 * Checks which clock each kind of wait follows and what a scene change ends or leaves running.
 * Frames are run by hand with fixed lengths, and Time.Scale is set to 0 to part game time from
 * real time. Timers outlive a scene, while the level cache does not.
 */
namespace Tonewheel.Tests;

public class TimerTests
{
    [Fact]
    public void Waits_fire_once_on_their_own_clocks() => Isolated.Run(() =>
    {
        var timers = TimerManager.Instance;
        var fired = new List<string>();
        timers.WaitUpdateTimeToDo(0f, () => fired.Add("now"));
        timers.WaitUpdateTimeToDo(0.5f, () => fired.Add("scaled"));
        timers.WaitUpdateTimeToDo(0.1f, () => fired.Add("cleared")).ClearAction();
        timers.WaitFixedUpdateTimeToDo(0.1f, () => fired.Add("fixed"));
        timers.WaitUnScaleUpdateTimeToDo(0.5f, () => timers.WaitFrameToDo(1, () => fired.Add("real")));

        Time.Scale = 0f;
        // Real time reaches 0.6 seconds, past the 0.5 second wait, but its callback only starts a
        // further wait of one frame. Game time stands still.
        Frames.Run(3, 0.2);
        Assert.Equal(["now"], fired);
        Scenes.Load("Next");
        Time.Scale = 1f;
        // Game time reaches 0.4 seconds: enough for the fixed wait of 0.1, too little for the
        // scaled one of 0.5.
        Frames.Run(2, 0.2);
        Assert.Equal(["now", "fixed", "real"], fired);
        Frames.Run(5, 0.2);
        Assert.Equal(["now", "fixed", "real", "scaled"], fired);
    });

    [Fact]
    public void A_level_cache_dies_with_its_scene_and_releases_its_loads() => Isolated.Run(() =>
    {
        Catalogue.Add("note", () => new TextAsset("note", ""));
        LoadHandle kept = Catalogue.Load<TextAsset>("note"), early = Catalogue.Load<TextAsset>("note");
        Frames.Run();
        WorldCache.Instance.SceneStyle = EnumSceneStyle.R6;
        WorldCache.Instance.AddAAHandler(early);
        WorldCache.Instance.AddAAHandler(kept);
        // Released before the cache lets go of it, so the cache must cope with a handle that is
        // already released.
        early.Release();

        Scenes.Load("Next");
        // Checked before Instance is read below, as that read yields a new cache with the default
        // style.
        Assert.False(WorldCache.HasInstance);
        Assert.False(kept.IsValid);
        Assert.Equal(EnumSceneStyle.R5, WorldCache.Instance.SceneStyle);
    });

    [Fact]
    public void Added_clip_events_stay_with_one_player_and_a_sampled_clip_ends_during_a_pause() => Isolated.Run(() =>
    {
        var shared = new AnimationClip("Wave", 2f);
        var player = SceneObject.Spawn("Player").Add<ClipPlayer>().AddClip(shared);
        int passes = 0, ends = 0;
        // The 0.5 is a share of the clip's length: in a 2 second clip the event falls at 1 second,
        // so it has not fired after 0.9.
        AnimationEventLoader.BuildBind(player).AddEvent(player.GetClip("Wave"), 0.5f, () => passes++);
        player.Play();
        Frames.Wait(0.9);
        Assert.Equal(0, passes);
        Frames.Wait(2);
        Assert.Equal(1, passes);
        // The event went to the player's own clip, so others using the shared one do not get it.
        Assert.Empty(shared.Events);

        Time.Scale = 0f;
        // Sampling follows real time, so the end comes after 2 seconds despite the pause, and only
        // once.
        AnimationSampler.BuildBind(player).PlayAnimUnScale("Wave", () => ends++);
        Frames.Wait(1.9);
        Assert.Equal(0, ends);
        Frames.Wait(3);
        Assert.Equal(1, ends);
    });
}
