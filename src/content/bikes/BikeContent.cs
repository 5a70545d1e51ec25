/*
 * Enters a template and an icon for every row of the motorbike table, both drawn from the
 * BikeDesign that bears the row's name. Register hands over delegates; when one runs, Template
 * joins the meshes of BikeModel to a light trail, the two clips and the engine sound.
 */
namespace Tonewheel.Content;

static class BikeContent
{
    public static void Register()
    {
        var icons = new SpriteDatabase { Name = "MotorIconDatabase" };
        foreach (TableDataMoto row in TableContent.Rows.moto.Data)
        {
            // A row whose name is not in BikeDesigns.ByName still registers, and throws
            // KeyNotFoundException only when its template or icon is built.
            Catalogue.AddReleasable(row.prefab, () => Template(row.name));
            icons.Add(row.icon, () => BikeModel.Icon(row.icon, BikeDesigns.ByName[row.name]));
        }
        Catalogue.Add(MotoIcons.PATH, () => icons);
    }

    static SceneObject Template(string name)
    {
        BikeDesign design = BikeDesigns.ByName[name];
        SceneObject bike = BikeModel.Build(name, design);
        AddLightTrail(bike, design);
        ClipPlayer clips = bike.Add(new ClipPlayer());
        clips.AddClip(BikeClips.Finish);
        clips.AddClip(BikeClips.Crash);
        bike.Add(new MotoEngine { AudioSource = bike.Add(new AudioSource { Clip = SoundContent.Clip("EngineLoop") }) });
        return bike;
    }

    // It marks the way that the rear tyre has come, so it shows only while the motorbike moves.
    static void AddLightTrail(SceneObject bike, BikeDesign design)
    {
        var trail = new SceneObject("LightTrail", bike.Transform);
        trail.Transform.LocalPosition = new Vector3(0f, 0.08f, design.Rear.Z * BikeDesign.Scale);
        trail.Add(new TrailRenderer
        {
            SharedMaterial = FxLooks.Ribbon,
            Color = design.Trim.WithAlpha(0.8f),
            Width = 0.8f,
            Time = 0.09f,
            Flat = true,
        });
    }
}
