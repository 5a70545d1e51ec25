/*
 * Groups the buildings, materials, road, script and skies of one style, and looks up materials by
 * name.
 */
using Tonewheel.Framework;

namespace Tonewheel.Level;

/// <summary>Everything that dresses a level in one scene style.</summary>
public sealed class LevelStyleDatabase : Asset
{
    public GameObjectDatabase Buildings = new();
    public MaterialDatabase Materials = new();
    public RoadMeshSetting RoadStyle = null!;
    public SceneScript? SceneScript;
    public Material? SkyBoxA;
    public Material? SkyBoxB;

    /// <summary>
    /// Results keep the order and number of the names.
    /// </summary>
    public Material[] GetMaterials(string[] names) => Array.ConvertAll(names, Materials.Get);
}
