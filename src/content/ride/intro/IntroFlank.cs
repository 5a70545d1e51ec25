namespace Tonewheel.Content;

/// <summary>Lines a segment of the intro's road with a foretaste of the level's world.</summary>
sealed class IntroFlank : Component
{
    const int Variants = 4;

    static readonly Dictionary<(string Style, int Variant), Mesh> Meshes = [];
    static int _made;

    protected override void OnCreated()
    {
        (string Style, int Variant) key = (WorldCache.Instance.LevelStyle.Name, _made++ % Variants);
        if (!Meshes.TryGetValue(key, out var mesh))
            Meshes[key] = mesh = IntroWorlds.Build(key.Style, key.Variant);
        new SceneObject("Flank", Transform).Add(new MeshRenderer { Mesh = mesh, SharedMaterial = SetPieces.Material });
    }
}
