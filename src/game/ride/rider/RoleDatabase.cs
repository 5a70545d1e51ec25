/*
 * Holds a rider's template and materials, and passes an update on to the material database.
 */
using Tonewheel.Framework;

namespace Tonewheel.Ride;

/// <summary>One rider's template and skins.</summary>
public sealed class RoleDatabase : Asset
{
    public SceneObject Prefab = null!;
    public MaterialDatabase MaterialDatabase = null!;

    public void UpdateDatabase() => MaterialDatabase.UpdateDatabase();
}
