namespace Tonewheel.Content;

/// <summary>A small flying creature, about a unit long, facing +z.</summary>
/// <param name="Wing">The right one, from its shoulder.</param>
/// <param name="Equip">Gives the pet what its skill throws or casts.</param>
sealed record PetDesign(Color Aura, Action<MeshBuilder> Body, Action<MeshBuilder> Wing, Action<Pet, Color> Equip)
{
    public static readonly Dictionary<string, PetDesign> ByName = new()
    {
        ["Blaze"] = new(Palette.Orange, PetShapes.Dragon, PetShapes.DragonWing, PetSkills.Rocket),
        ["Aegis"] = new(Palette.Mint, PetShapes.Turtle, PetShapes.Flipper, PetSkills.Shield),
        ["Echo"] = new(Palette.Magenta, PetShapes.Owl, PetShapes.Feathers, PetSkills.Call),
        ["Zap"] = new(Palette.Gold, PetShapes.Sparkler, PetShapes.BoltWing, PetSkills.Lightning),
    };
}
