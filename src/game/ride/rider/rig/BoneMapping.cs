namespace Tonewheel.Ride;

/// <summary>A rigging tool: names the bones of one skeleton after those of another, so that they can share clips.</summary>
public sealed class BoneMapping : Component
{
    public sealed record BoneLink(Transform Bone0, Transform Bone1);

    public List<BoneLink> BoneLinks = [];

    public void Execute()
    {
        foreach (var (from, to) in BoneLinks)
            Mapping(from, to);
    }

    public static void Mapping(Transform from, Transform to)
    {
        to.SceneObject.Name = from.SceneObject.Name;
        foreach (var (source, target) in from.GetAllBelow<Transform>().Zip(to.GetAllBelow<Transform>()))
            target.SceneObject.Name = source.SceneObject.Name;
    }
}
