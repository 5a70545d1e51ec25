namespace Tonewheel.Content;

static class RiderContent
{
    const float HeadAndShoulders = 0.3f, DownToTheBelt = 0.5f;

    public static void Register()
    {
        foreach (TableDataRole rider in TableContent.Rows.role.Data)
            Catalogue.Add(rider.database, () => Database(rider));
    }

    public static void AddIcons(SpriteDatabase icons)
    {
        foreach (TableDataRole rider in TableContent.Rows.role.Data)
        {
            icons.Add(rider.icon, () => Icon(rider.icon, rider, SkinsOf(rider).First(), HeadAndShoulders));
            foreach (TableDataRoleSkin skin in SkinsOf(rider))
                icons.Add(skin.icon, () => Icon(skin.icon, rider, skin, DownToTheBelt));
        }
    }

    static RoleDatabase Database(TableDataRole rider)
    {
        var skins = new MaterialDatabase { Name = $"{rider.name}Skins" };
        foreach (TableDataRoleSkin skin in SkinsOf(rider))
            skins.Add(skin.mat, RiderDesign.Skins[skin.name].ToMaterial(skin.mat));
        SceneObject figure = new RiderModel(RiderDesign.ByName[rider.name], skins.Get(SkinsOf(rider).First().mat)).Build();
        figure.Add(new Animator { Controller = RiderClips.Controller });
        return new RoleDatabase { Name = rider.name, Prefab = figure, MaterialDatabase = skins };
    }

    static Sprite Icon(string name, TableDataRole rider, TableDataRoleSkin skin, float crop) =>
        new Portrait(() => Catalogue.Get<RoleDatabase>(rider.database).Prefab)
        {
            Yaw = 160f,
            Pitch = 2f,
            Crop = crop,
            ColorOf = RiderDesign.Skins[skin.name].ColorOf,
        }.ToSprite(name);

    static IEnumerable<TableDataRoleSkin> SkinsOf(TableDataRole rider) =>
        rider.skins.element.Select(name => TableContent.Rows.roleSkin.Data.Single(skin => skin.name == name));
}
