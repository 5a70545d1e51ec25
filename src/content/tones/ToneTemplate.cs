using ToneModule;

namespace Tonewheel.Content;

enum ToneLook { Solid, Gem, Glow }

/// <summary>A tone under construction. Each part is given the ability that dresses it for the mood.</summary>
sealed class ToneTemplate(string name)
{
    public static readonly MaterialDatabase Materials = BuildMaterials();

    public SceneObject Root { get; } = new(name);

    /// <summary>Wears the mood that is not on, as the gate does that leads into it.</summary>
    public bool Foretells { get; set; }

    public SceneObject Part(string part, ToneLook look, MeshBuilder mesh, Vector3 position = default)
    {
        string blue = Key(look, Foretells ? Mood.Red : Mood.Blue), red = Key(look, Foretells ? Mood.Blue : Mood.Red);
        SceneObject model = mesh.ToObject(part, Materials.Get(blue), Root.Transform, position);
        ChangeMat dresser = Array.Find(Root.GetAll<ChangeMat>(), ability => ability.Blue == blue)
            ?? Root.Add(new ChangeMat { Blue = blue, Red = red });
        dresser.Renderers = [.. dresser.Renderers, model.Get<Renderer>()!];
        return model;
    }

    static string Key(ToneLook look, Mood mood) => $"Tone{look}{mood.Name}";

    static MaterialDatabase BuildMaterials()
    {
        // Notes pierce the haze, so that they can be read from far off.
        const float Fog = 0.35f;
        var materials = new MaterialDatabase { Name = "ToneMaterialDatabase" };
        foreach (Mood mood in (Mood[])[Mood.Blue, Mood.Red])
        {
            Material glow = Neon.Light(mood).With("_NearFade", 3f);
            glow.Order = -3;
            materials.Add(Key(ToneLook.Glow, mood), glow);
            materials.Add(Key(ToneLook.Solid, mood), Neon.Solid(mood).With("_FogAmount", Fog));
            materials.Add(
                Key(ToneLook.Gem, mood), Neon.Solid(mood).With("_FogAmount", Fog).With("_Spin", 2.5f).With("_Facets", 0.6f));
        }
        return materials;
    }
}
