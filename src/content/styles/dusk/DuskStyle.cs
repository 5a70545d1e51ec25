/*
 * Assembles the dusk level style from a road look, a scene script, two skies and the buildings of
 * Ridges and DuskRoadside. Although the style is named R3, its buildings are keyed by
 * R6SceneScript's names, because Avenue supplies that script here too.
 */
namespace Tonewheel.Content;

/// <summary>R3: a causeway across a mirror-dark plain, between wire-frame ridges, into a huge striped sun.</summary>
static class DuskStyle
{
    static readonly Shader Sky = new("sky-dusk");

    public static LevelStyleDatabase Build()
    {
        // Both skies use the one Sky shader and differ in their values; _Rays is set on SkyBoxB
        // only.
        var style = new LevelStyleDatabase
        {
            Name = LevelStyleNames.R3Style,
            RoadStyle = (RoadLook.Plain with { Mirror = 0.45f }).ToSetting(),
            SceneScript = StyleKit.Avenue(Palette.Cyan, Palette.Amber, Palette.Orange, Palette.Gold),
            SkyBoxA = StyleKit.Sky(Sky, "#07031f", "#35127a", "#e82a9c", "#07031a")
                .With("_SunColor", Color.Hex("#ffd95e")).With("_SunLowColor", Color.Hex("#ff1f9e")),
            SkyBoxB = StyleKit.Sky(Sky, "#0e0216", "#4c0832", "#e8321e", "#0c020a")
                .With("_SunColor", Color.Hex("#ffd040")).With("_SunLowColor", Color.Hex("#ff2c1c")).With("_Rays", 0.6f),
        };
        // The ground is registered like any other building, and the roadside pieces rely on its
        // Depth to stand on it.
        style.Buildings.Add(R6SceneScript.Building03, Ridges.Build);
        style.Buildings.Add(R6SceneScript.Building04, DuskRoadside.Beacons);
        style.Buildings.Add(R6SceneScript.Building05, DuskRoadside.Landmarks);
        style.Buildings.Add(R6SceneScript.Building06, DuskRoadside.Palms);
        style.Buildings.Add(R6SceneScript.BuildingStart, DuskRoadside.Obelisks);
        return style;
    }
}
