/*
 * Turns the rows of the pet table into pet templates and icons. Register and AddIcons hand over
 * factories; both get the shape from Model, and Template adds the shoot point, aura, animator, Pet
 * component and skill. The clips find parts by path, so Body, WingR and WingL must have the same
 * names in Model and in the clips.
 */
namespace Tonewheel.Content;

static class PetContent
{
    const float Size = 0.82f;

    static readonly Material Skin = new Material(Shader.Lit, "Pet").With("_Gloss", 0.3f);

    /// <summary>The root sits on the motorbike's tail; the creature flies clear of the rider's arm.</summary>
    static readonly Vector3 Perch = new(0.4f, 0.85f, 0f);

    /// <summary>
    /// Part scales the mesh and not the transform, so this offset needs the scale itself: (0.164,
    /// 0, -0.041).
    /// </summary>
    static readonly Vector3 Shoulder = new Vector3(0.2f, 0f, -0.05f) * Size;

    public static void Register()
    {
        // A row's name must be a key of PetDesign.ByName. The lookup is inside the factory, so a
        // missing design throws when that runs.
        foreach (TableDataPet row in TableContent.Rows.pet.Data)
            Catalogue.AddReleasable(row.prefab, () => Template(row.name));
    }

    public static void AddIcons(SpriteDatabase icons)
    {
        foreach (TableDataPet row in TableContent.Rows.pet.Data)
            icons.Add(row.icon, () => new Portrait(() => Model(row.name)) { Yaw = 152f, Pitch = 14f }.ToSprite(row.icon));
    }

    static SceneObject Model(string name)
    {
        PetDesign design = PetDesign.ByName[name];
        var root = new SceneObject(name);
        Transform body = Part("Body", design.Body, root.Transform, Perch);
        Part("WingR", design.Wing, body, Shoulder);
        Part("WingL", design.Wing, body, Shoulder.WithX(-Shoulder.X)).LocalScale = new Vector3(-1f, 1f, 1f);
        return root;

        static Transform Part(string part, Action<MeshBuilder> shapes, Transform parent, Vector3 at)
        {
            var mesh = new MeshBuilder().Crease(60f);
            // The size goes into the vertices, which leaves the transform's scale at 1 for the
            // clips to set outright.
            mesh.Scaled(new Vector3(Size), () => shapes(mesh));
            return mesh.ToObject(part, Skin, parent, at).Transform;
        }
    }

    static SceneObject Template(string name)
    {
        PetDesign design = PetDesign.ByName[name];
        SceneObject root = Model(name);
        root.AddPoint("#ShootPoint", Perch + Vector3.Forward * 0.5f);
        Fx.Twinkle("Aura", root.Transform.Find("Body"), design.Aura, 1.1f, 1.1f).SelfStarting();
        root.Add(new Animator
        {
            Controller = new AnimatorController().State(Idle()).State(Skill(), next: "Idle")
                .On(PetAnimatorController.TriggerSkill, "Skill", 0.05f),
        });
        root.Add<PetBlackboard>();
        Pet pet = root.Add<Pet>();
        pet.LoadComponent();
        // Comes last because the skills attach effects to pet.ShootPoint, which must be set by
        // then.
        design.Equip(pet, design.Aura);
        return root;
    }

    static ClipBuilder Idle() => Flapping(new ClipBuilder("Idle", WrapMode.Loop), beats: 3, seconds: 1.5f)
        .Position("Body", (0f, Perch), (0.75f, Perch + Vector3.Up * 0.14f), (1.5f, Perch))
        .Rotation("Body", (0f, 0f, -6f, 4f), (0.75f, -4f, 6f, -4f), (1.5f, 0f, -6f, 4f));

    /// <summary>
    /// The turn ends at 360 degrees, the same pose as 0, so the return to Idle shows no jump.
    /// </summary>
    static ClipBuilder Skill() => Flapping(new ClipBuilder("Skill"), beats: 3, seconds: 0.6f)
        .Position("Body", (0f, Perch), (0.2f, Perch + new Vector3(0.1f, 0.5f, -0.2f)), (0.6f, Perch))
        .Rotation("Body", (0f, Vector3.Zero), (0.5f, Vector3.Up * 360f, Ease.OutQuad))
        .Scale("Body", (0f, 1f), (0.15f, 1.4f), (0.6f, 1f));

    /// <summary>
    /// A beat takes two keys, and one more closes the cycle: 3 beats in 1.5 s give 7 keys, 0.25 s
    /// apart, running 24, -22, 24 and ending at 24 as they began. The left wing gets opposite
    /// angles because its mesh is mirrored.
    /// </summary>
    static ClipBuilder Flapping(ClipBuilder clip, int beats, float seconds)
    {
        ClipKey[] Keys(float side) =>
            [.. Enumerable.Range(0, 2 * beats + 1)
                .Select(i => (ClipKey)(seconds * i / (2 * beats), 0f, 0f, side * (i % 2 == 0 ? 24f : -22f)))];
        return clip.Rotation("Body/WingR", Keys(1f)).Rotation("Body/WingL", Keys(-1f));
    }
}
