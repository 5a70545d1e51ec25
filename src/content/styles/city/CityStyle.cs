/*
 * Assembles the city's level style: road, scene script, two skies and the buildings. The buildings
 * are added as methods, not as finished objects, under names that R6SceneScript declares, since
 * that is the script which Avenue creates.
 */
namespace Tonewheel.Content;

/// <summary>R6: a skyway through a night city, under arches of light.</summary>
static class CityStyle
{
    static readonly Shader Sky = new("sky-city");

    public static LevelStyleDatabase Build()
    {
        // The with expression copies RoadLook.Plain, so the shared look keeps its own mirror
        // value. In Avenue the first colour is the normal one and the rest form the climax
        // gradient.
        var style = new LevelStyleDatabase
        {
            Name = LevelStyleNames.R6Style,
            RoadStyle = (RoadLook.Plain with { Mirror = 0.5f }).ToSetting(),
            SceneScript = StyleKit.Avenue(Palette.Cyan, Palette.Gold, Palette.Amber, Palette.Orange),
            SkyBoxA = StyleKit.Sky(Sky, "#04021a", "#1a0e5c", "#b024d4", "#07041a")
                .With("_MoonColor", Color.Hex("#e4f6ff")).With("_HaloColor", Color.Hex("#a45cff")),
            SkyBoxB = StyleKit.Sky(Sky, "#10020e", "#380828", "#d02a24", "#0e030a")
                .With("_MoonColor", Color.Hex("#ffd27a")).With("_HaloColor", Color.Hex("#ff2a30")),
        };
        style.Buildings.Add(R6SceneScript.Building03, Skyway.Traffic);
        style.Buildings.Add(R6SceneScript.Building04, Skyway.Lamps);
        style.Buildings.Add(R6SceneScript.Building05, Towers.Build);
        style.Buildings.Add(R6SceneScript.Building06, Skyway.Arch);
        style.Buildings.Add(R6SceneScript.BuildingStart, Skyway.Portal);
        return style;
    }
}
