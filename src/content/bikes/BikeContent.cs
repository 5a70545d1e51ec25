namespace Tonewheel.Content;

static class BikeContent
{
    public static void Register()
    {
        var icons = new SpriteDatabase { Name = "MotorIconDatabase" };
        foreach (TableDataMoto row in TableContent.Rows.moto.Data)
        {
            Catalogue.Add(row.prefab, () => Template(row.name));
            icons.Add(row.icon, () => BikeModel.Icon(row.icon, BikeDesigns.ByName[row.name]));
        }
        Catalogue.Add(MotoIcons.PATH, () => icons);
    }

    static SceneObject Template(string name)
    {
        SceneObject bike = BikeModel.Build(name, BikeDesigns.ByName[name]);
        ClipPlayer clips = bike.Add(new ClipPlayer { PlayOnEnable = false });
        clips.AddClip(BikeClips.Finish);
        clips.AddClip(BikeClips.Crash);
        bike.Add(new MotoEngine { AudioSource = bike.Add(new AudioSource { Clip = SoundContent.Clip("EngineLoop") }) });
        return bike;
    }
}
