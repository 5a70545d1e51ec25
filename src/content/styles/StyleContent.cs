/*
 * Registers a level style under the path of each row in the scene style table, deferring the build
 * until the catalogue calls for it.
 */
namespace Tonewheel.Content;

/// <summary>The four worlds that a song can be ridden through.</summary>
public static class StyleContent
{
    public static void Register()
    {
        foreach (TableDataSceneStyle row in TableContent.Rows.sceneStyle.Data)
            Catalogue.Add(row.levelStylePath, () => Build(row._Enum));
    }

    /// <summary>
    /// A value without an arm of its own gets the city, not Default's dusk.
    /// </summary>
    static LevelStyleDatabase Build(EnumSceneStyle style) => style switch
    {
        EnumSceneStyle.Default => DuskStyle.Build(),
        EnumSceneStyle.Simple => OrbitStyle.Build(),
        EnumSceneStyle.R5 => TunnelStyle.Build(),
        _ => CityStyle.Build(),
    };
}
