/*
 * Small helpers for placing transforms and for switching a set of renderers together. MountOn sets
 * the parent before it resets, so the cleared pose is relative to the new parent.
 */
using Tonewheel.Framework;

namespace Tonewheel.Ride;

public static class RideExtension
{
    /// <summary>Re-parents and resets the local pose and scale.</summary>
    public static void MountOn(this Transform transform, Transform parent)
    {
        transform.SetParent(parent);
        transform.Reset();
    }

    public static void SetEnabled(this Renderer[] renderers, bool enabled)
    {
        foreach (var renderer in renderers)
            renderer.Enabled = enabled;
    }
}
