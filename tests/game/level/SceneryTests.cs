/*
 * Checks that scenery reacts to the chart and streams along with the rider. The level tests load a
 * short chart, ride to a given second with RideTo and read materials, glow or positions from the
 * scene. RideTo only waits for a later time, so the checks in a test must follow song time. The
 * last two tests skip the level and drive a ribbon and a music bar by hand.
 */
using static Tonewheel.Tests.TestLevel;

namespace Tonewheel.Tests;

public class SceneryTests
{
    [Theory]
    [InlineData(EnumSceneStyle.Default)]
    [InlineData(EnumSceneStyle.Simple)]
    [InlineData(EnumSceneStyle.R5)]
    [InlineData(EnumSceneStyle.R6)]
    public void The_gates_turn_road_sky_bloom_and_waiting_tones_and_a_note_pulses_sky_and_buildings(EnumSceneStyle style) =>
        Isolated.Run(() =>
    {
        Driver game = Load("heavy@1000 startHigh@3000 endHigh@6000 heavy@9000", style);
        // The order is fixed so that two looks can be compared pair by pair. heavy@9000 is still
        // ahead at 6.02 s, so Last() finds a waiting tone each time.
        object[] Look() =>
        [
            Cache.MusicRoad.Clips[0].Renderer.SharedMaterial,
            Atmosphere.Sky!,
            Scenes.Find<BloomEffect>()!.MobileBloom.BloomColor,
            Cache.ToneTrigger.TriggerQueue.Last().GetBelow<Renderer>()!.SharedMaterial,
        ];

        object[] calm = Look();
        float exposure = Atmosphere.Sky!.GetFloat("_Exposure");
        // Reads each renderer's own override, since that is where the pulse is written.
        float[] Glow() => [.. Scenes.FindAll<BuildingBeat>().Select(beat => beat.Renderer.Overrides.GetColor("_Color").A)];
        game.RideTo(0.9f);
        Assert.Equal(0.6f, Glow().Max(), 0.001f);
        game.RideTo(1.14f);
        // The pulse is up 0.14 s after heavy@1000, and by 3.02 s both glow and exposure are back
        // at rest.
        Assert.True(Glow().Count(alpha => alpha > 0.8f) > 10);
        Assert.Equal(exposure + 0.1, Atmosphere.Sky.GetFloat("_Exposure"), 0.01);
        game.RideTo(3.02f);
        Assert.Equal(0.6f, Glow().Max(), 0.001f);
        // The gate has swapped the sky by now, so the new sky is held to the old one's exposure.
        Assert.Equal(exposure, Atmosphere.Sky.GetFloat("_Exposure"), 0.001);
        Assert.All(calm.Zip(Look()), pair => Assert.NotEqual(pair.First, pair.Second));
        game.RideTo(6.02f);
        Assert.Equal(calm, Look());
    });

    [Fact]
    public void Buildings_stream_past_give_way_to_hide_ranges_and_follow_the_climax() => Isolated.Run(() =>
    {
        Driver game = Load("startHigh@2000 startHigh@4000", EnumSceneStyle.Default);   // a second start changes nothing
        var script = Scenes.Find<R6SceneScript>()!;
        List<BuildingCloseRenderer> Beams() =>
            [.. script.AppearBuilding.SelectMany(building => building.GetAllBelow<BuildingCloseRenderer>())];
        Assert.All(Beams(), beams => Assert.False(beams.Renderers[0].Enabled));

        game.RideTo(6.5f);
        float z = Cache.Character.Transform.Position.Z;
        script.RefreshBuilding(z);
        // Buildings stand from 100 behind the rider to 1200 ahead, with 25 of slack at either end
        // for where the row happens to stop.
        Assert.InRange(script.AppearBuilding.First().Transform.Position.Z, z - 100, z - 75);
        Assert.InRange(script.AppearBuilding.Last().Transform.Position.Z, z + 1175, z + 1200);

        // 4.5 s into the climax the sweep is half-way back, and the newest building has joined it.
        Renderer newest = Beams()[^1].Renderers[0];
        Assert.True(newest.Enabled);
        // The climax counts from the start at 2 s; had the one at 4 s restarted it, only 2.5 s
        // would have passed.
        Assert.Equal(0, Vector4.Distance(script.HighGradient.Evaluate(0.5f).ToVector(), script.LastColor.ToVector()), 0.02);
        Assert.Equal((script.LastColor, script.LastColor),
            (newest.Overrides.GetColor("_MainColor"), Cache.MusicRoad.RedMat.GetColor("_MainColor")));

        // The newest building, 1175 to 1200 ahead, lies inside this range. twin has the same
        // bounds but is a separate range, and removing it leaves the building hidden: only the
        // range that was set lifts the hiding.
        SceneScript.RangeZ first = new(z + 1300, z + 1000), twin = new(z + 1300, z + 1000);
        bool ShownAfter(EventID id, object message)
        {
            EventCenter.Instance.Notice(id, message);
            return newest.Enabled;
        }
        Assert.False(ShownAfter(EventID.HideBuilding, new HideBuildingMessage(first)));
        Assert.False(ShownAfter(EventID.RemoveHideBuildingRange, new RemoveHideBuildingRangeMessage(twin)));
        Assert.True(ShownAfter(EventID.RemoveHideBuildingRange, new RemoveHideBuildingRangeMessage(first)));
    });

    [Theory]
    [InlineData(8192, 4, 60)]
    [InlineData(4000, 0, 0)]
    public void The_tunnel_has_ribbons_and_bars_that_follow_the_song_unless_memory_is_short(int memory, int ribbons, int bars) =>
        Isolated.Run(() =>
        {
            // Must come before Load, which builds the scenery that depends on it.
            Device.MemoryMB = memory;
            Load("", EnumSceneStyle.R5).RideTo(35);
            List<RoadMusicBar> band = Scenes.FindAll<RoadMusicBar>();
            Assert.Equal((ribbons, bars), (Scenes.FindAll<ColorBuildingGapAppearZ>().Count, band.Count));
            float z = Cache.Character.Transform.Position.Z;
            // Distance over speed gives seconds of travel: the bars stand from 0.15 s behind the
            // rider to 1.46 s ahead.
            Assert.All(band, bar => Assert.InRange((bar.Transform.Position.Z - z) / Cache.MoveSpeed, -0.15f, 1.46f));
            // Without bars the count is 0, so both sides are false.
            Assert.Equal(bars > 0, band.Count(bar => bar.Scale > 1.5f) > 10);
        });

    [Fact]
    public void A_ribbon_shows_its_next_stretch_when_the_rider_has_left_the_last() => Isolated.Run(() =>
    {
        var renderer = new SceneObject("Ribbon").Add<MeshRenderer>();
        var ribbon = new ColorBuildingGapAppearZ
        {
            Renderers = [renderer],
            MinHideGap = 130,
            MaxHideGap = 130,
            MinShowRange = 650,
            MaxShowRange = 650,
        };
        (float, float) ShownAt(float z)
        {
            ribbon.HandleEvent(EventID.ZValueChangedImmediately, z);
            return (renderer.Overrides.GetFloat("_StartZ"), renderer.Overrides.GetFloat("_EndZ"));
        }

        // At 600 the stretch ends at 600 + 130 + 650 = 1380 and starts at 700, the hundred below
        // 730. It stays until the rider is more than 130 past its end, so 1510 changes nothing and
        // 1511 brings 1600 to 2291.
        Assert.Equal([(700, 1380), (700, 1380), (1600, 2291)], [ShownAt(600), ShownAt(1510), ShownAt(1511)]);
    });

    [Fact]
    public void A_music_bar_rises_towards_its_target_but_sinks_towards_the_minimum() => Isolated.Run(() =>
    {
        Frames.Run();
        var band = new RoadMusicBarController();
        var bar = new RoadMusicBar
        {
            Left = new SceneObject("Left").Transform,
            Right = new SceneObject("Right").Transform,
            LimitHeight = true,
            Scale = 2,
        };
        band.Drive(bar, 10);
        // The bar goes half the way from 2 to 10, while LimitHeight holds the drawn height at 2.8.
        Assert.Equal((6, 2.8f), (MathF.Round(bar.Scale, 3), bar.Left.LocalScale.Y));
        band.Drive(bar, 5);
        // Half the way from 6 to 5 would be 5.5; a falling bar takes a smaller step instead.
        Assert.Equal(5.75, bar.Scale, 0.001);
    });
}
