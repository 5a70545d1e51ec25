namespace Tonewheel.Content;

/// <summary>R5: a twisting tunnel of frames in a vortex, with colour ribbons and the song's spectrum along the road.</summary>
static class TunnelStyle
{
    static readonly Shader Sky = new("sky-tunnel");

    public static LevelStyleDatabase Build()
    {
        // The hues of the horizon and of the ground are also those of the streaks and of the music bars.
        var style = new LevelStyleDatabase
        {
            Name = LevelStyleNames.R5Style,
            RoadStyle = RoadLook.Plain.ToSetting(),
            SceneScript = new SceneObject(nameof(R5SceneScript)).Add<R5SceneScript>(),
            SkyBoxA = StyleKit.Sky(Sky, "#02010a", "#100632", "#6410b0", "#021216"),
            SkyBoxB = StyleKit.Sky(Sky, "#080106", "#220416", "#8c0c1e", "#160e02"),
        };
        for (int i = 0; i < 2; i++)
        {
            bool second = i == 1;
            style.Buildings.Add(R5SceneScript.Buildings01[i], () => TunnelFrames.Hoop(second));
            style.Buildings.Add(R5SceneScript.Buildings02[i], () => TunnelFrames.Square(second));
        }
        foreach (var (i, name) in R5SceneScript.RibbonBuilding.Index())
            style.Buildings.Add(name, () => TunnelRoadside.Ribbon(side: i % 2 == 0 ? -1 : 1, upper: i >= 2));
        style.Buildings.Add(R5SceneScript.R5MusicView, TunnelRoadside.MusicBars);
        return style;
    }
}
