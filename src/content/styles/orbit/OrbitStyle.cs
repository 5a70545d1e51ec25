/*
 * Assembles the orbit's style: road look, scene script, two skies and the buildings. Build paints
 * the nebula once and passes the same texture to both skies, which differ only in their colours.
 * The meshes come from OrbitDeck and Crystals, handed over as factories.
 */
namespace Tonewheel.Content;

/// <summary>R4: a glass deck among the stars, under a ringed planet, through drifting crystal.</summary>
static class OrbitStyle
{
    static readonly Shader Sky = new("sky-orbit");

    public static LevelStyleDatabase Build()
    {
        Texture nebula = Nebula.Paint();
        var road = new RoadLook
        {
            Normal = Mood.Blue with { Accent = Palette.Violet },
            Base = Color.Hex("#030818").WithAlpha(0.4f),
            ClimaxBase = RoadLook.Plain.ClimaxBase.WithAlpha(0.4f),
            Mirror = 0.5f,
        };
        var style = new LevelStyleDatabase
        {
            Name = LevelStyleNames.R4Style,
            RoadStyle = road.ToSetting(),
            SceneScript = StyleKit.Avenue(Palette.Cyan, Palette.Gold, Palette.Amber, Palette.Orange),
            SkyBoxA = Space(
                StyleKit.Sky(Sky, "#010210", "#050a2a", "#161a66", "#02030f"),
                nebula, "#5a20c0", "#10a8d8", "#2a3fd0", "#c9a8ff", "#7fe6ff"),
            SkyBoxB = Space(
                StyleKit.Sky(Sky, "#08010c", "#1c0416", "#4c0a16", "#08010a"),
                nebula, "#780c50", "#d8601c", "#b01c24", "#ff9a48", "#ffd070"),
        };
        // These are method references, so a building is made only when its factory is called. The
        // keys are R6SceneScript's constants, although the style itself carries the R4 name.
        style.Buildings.Add(R6SceneScript.Building03, OrbitDeck.Deck);
        style.Buildings.Add(R6SceneScript.Building04, Crystals.Escort);
        style.Buildings.Add(R6SceneScript.Building05, Crystals.Field);
        style.Buildings.Add(R6SceneScript.Building06, OrbitDeck.Rib);
        style.Buildings.Add(R6SceneScript.BuildingStart, OrbitDeck.Dock);
        return style;
    }

    /// <summary>
    /// The five colours are plain strings told apart by position alone: swapping two still compiles
    /// and shows only in the sky.
    /// </summary>
    static Material Space(Material sky, Texture nebula, string cloud, string wisp, string planet, string band, string ring) => sky
        .With("_MainTex", nebula)
        .With("_CloudColor", Color.Hex(cloud))
        .With("_WispColor", Color.Hex(wisp))
        .With("_PlanetColor", Color.Hex(planet))
        .With("_BandColor", Color.Hex(band))
        .With("_RingColor", Color.Hex(ring));
}
