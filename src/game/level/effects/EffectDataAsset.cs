/*
 * Holds three arrays of effect assets and finds their entries by name. Each array gets its own
 * dictionary, built on the first lookup and kept from then on. The plural getters resolve their
 * names one by one through the single ones, so results come back in the order asked for.
 */
namespace Tonewheel.Level;

/// <summary>Effect textures, materials and sprites by their names.</summary>
public sealed class EffectDataAsset : Asset
{
    const string Tones = @"Assets\GameData\3D\Tone\";
    const string Environment = @"Assets\GameData\3D\Environment\";

    public static readonly string[] TEXTURE_FOLDERS = [];
    public static readonly string[] SPRITE_FOLDERS = [Tones + @"Sprites\Blue", Tones + @"Sprites\Red"];
    public static readonly string[] MATERIAL_FOLDERS =
    [
        Tones + @"Material\Blue", Tones + @"Material\Red",
        Environment + @"Material\Blue", Environment + @"Material\Red",
        Environment + @"R3\Material\AA\Blue", Environment + @"R3\Material\AA\Red",
        Environment + @"R4\Material\AA\Blue", Environment + @"R4\Material\AA\Red",
    ];

    public Texture[] Textures = [];
    public Material[] Materials = [];
    public Sprite[] Sprites = [];

    Dictionary<string, Texture>? _textures;
    Dictionary<string, Material>? _materials;
    Dictionary<string, Sprite>? _sprites;

    /// <summary>
    /// An array replaced after its first lookup goes unnoticed, because the dictionary is not
    /// rebuilt. An unknown name throws KeyNotFoundException.
    /// </summary>
    public Texture GetTexture(string name) => (_textures ??= ByName(Textures))[name];

    public Material GetMaterial(string name) => (_materials ??= ByName(Materials))[name];

    public Sprite GetSprite(string name) => (_sprites ??= ByName(Sprites))[name];

    public Texture[] GetTextures(string[] names) => Array.ConvertAll(names, GetTexture);

    public Material[] GetMaterials(string[] names) => Array.ConvertAll(names, GetMaterial);

    public Sprite[] GetSprites(string[] names) => Array.ConvertAll(names, GetSprite);

    /// <summary>
    /// Names must be unique within one array, since ToDictionary throws on a duplicate.
    /// </summary>
    static Dictionary<string, T> ByName<T>(T[] assets) where T : Asset => assets.ToDictionary(asset => asset.Name);
}
