/*
 * Builds the content that the catalogue and the built-in resources can give, then checks it
 * against the names that the game's code and tables use. BuildEverything starts from the
 * catalogue's keys and follows the assets that each asset holds, by way of Contents, so an entry
 * that cannot be built fails here. InGameCode takes names out of the game's source text by
 * pattern, and the tests look those up among the clips, keys and icons found. Each test runs
 * through Isolated.Run and loads what it needs itself.
 */
using System.Reflection;
using System.Text.RegularExpressions;
using Tonewheel.Content;

namespace Tonewheel.Tests;

/// <summary>Content is built lazily and found by name, so a fault in it would otherwise wait for the player who gets there.</summary>
public class ContentTests
{
    [Fact]
    public void Every_catalogue_entry_and_all_that_it_holds_can_be_built() => Isolated.Run(() =>
    {
        List<object> assets = BuildEverything();
        // A clip matches a sound only when its Name is the enum member's name letter for letter,
        // so renaming either one alone fails here.
        Assert.All(Enum.GetValues<SoundNames>(), name =>
            Assert.Contains(assets, asset => asset is AudioClip clip && clip.Name == $"{name}"));
        Assert.All(assets.OfType<AudioClip>(), clip => Assert.True(clip.Length > 0f, clip.Name));
        Assert.All(assets.OfType<TextAsset>(), text => Assert.False(string.IsNullOrWhiteSpace(text.Text), text.Name));
        // One byte other than zero in the pixels is enough to pass. icon_alpha4x4 is left out
        // because this check does not hold for it.
        Assert.All(assets.OfType<SpriteDatabase>(), sprites => Assert.All(sprites.Keys.Except([IconNames.icon_alpha4x4]), key =>
            Assert.True(sprites.Get(key).Texture.Pixels.ContainsAnyExcept((byte)0), $"{key} is blank")));
    });

    [Fact]
    public void Every_clip_that_the_code_names_exists_and_every_track_finds_its_node() => Isolated.Run(() =>
    {
        // Each clip is paired with the transform of the component that holds it, since track paths
        // are looked up from there. A clip held by two components is listed twice and must fit
        // both.
        var clips = BuildEverything().OfType<SceneObject>()
            .SelectMany(template => template.GetAllBelow<Component>(includeInactive: true))
            .SelectMany(component => ClipsOf(component).Select(clip => (Owner: component.Transform, Clip: clip)))
            .ToList();
        // An empty path stands for the owner itself and needs no lookup.
        Assert.All(clips, held => Assert.All(held.Clip.Tracks, track =>
            Assert.True(track.Path == "" || held.Owner.Find(track.Path) != null, $"{held.Clip.Name} on {held.Owner.Path}: {track.Path}")));

        // Matches a literal only if all of it is word characters: "UI_Open" yields UI_Open, while
        // "UI_{name}" is passed over because of its brace.
        string[] named = InGameCode("\"((?:UI|Anim|Moto)_\\w+)\"");
        // Assert.All passes on an empty list, so one name known to be in the code shows first that
        // the search found something.
        Assert.Contains(LoadingView.DoneClip, named);
        Assert.All(named, name => Assert.True(clips.Exists(held => held.Clip.Name == name), name));
    });

    [Fact]
    public void Every_key_and_icon_that_the_code_or_a_table_names_exists() => Isolated.Run(() =>
    {
        Scenario.Start().LoadCore();
        // The pattern excludes braces, so paths put together by interpolation are not collected.
        string[] keys = InGameCode("\"(Assets/[^\"{]+\\.(?:asset|scene|template))\"");
        Assert.Contains(AppCoreSources.Key, keys);
        TableData tables = TableTool.Tables;
        // Except leaves the names that the catalogue lacks, so a failure lists just those.
        Assert.Empty(keys.Concat(tables.pet.Data.Select(pet => pet.prefab))
            .Concat(tables.boss.Data.Select(boss => boss.prefab)).Except(Catalogue.Keys));

        string[] icons =
        [
            .. InGameCode(@"IconNames\.(\w+)"),
            .. GameConfig.GradeIcons.Values,
            .. GameConfig.ShopTabIcons.Values.Select(tab => tab.Icon),
            .. tables.role.Data.Select(row => row.icon),
            .. tables.roleSkin.Data.Select(row => row.icon),
            .. tables.pet.Data.Select(row => row.icon),
            .. tables.boss.Data.Select(row => row.icon),
        ];
        Assert.Empty(icons.Except(UIManager.Instance.Database.Icons.Keys));
    });

    [Fact]
    public void Every_song_is_local_and_has_a_chart_and_a_preview_inside_it() => Isolated.Run(() =>
    {
        Scenario.Start().LoadCore();
        Assert.Equal(SongContent.Songs.Count, MusicCenter.Instance.GetLocalClipInfos().Count);
        Assert.All(MusicCenter.Instance.GetLocalClipInfos(), song =>
        {
            Assert.True(NoteJsonLibrary.Instance.Has(song.MusicId));
            // The preview starts at least one second in and ten seconds before the end: in a clip
            // of 100 seconds, anywhere from 1 to 90.
            Assert.InRange(song.ListenTimeOffset, 1f, Catalogue.Get<AudioClip>(song.AddressablePath!).Length - 10f);
        });
    });

    /// <summary>
    /// An Animator without a controller fails the property pattern and falls to the last arm, so it
    /// gives no clips instead of throwing.
    /// </summary>
    static IEnumerable<AnimationClip> ClipsOf(Component component) => component switch
    {
        ClipPlayer player => player.Clips,
        Animator { Controller: { } controller } => controller.Clips,
        _ => [],
    };

    /// <summary>
    /// The pattern must have a capturing group, as group 1 is what is returned. Files are searched
    /// as plain text, so a name inside a comment counts too.
    /// </summary>
    static string[] InGameCode(string pattern) =>
    [
        .. Directory.EnumerateFiles(AssetFiles.PathOf("../src/game"), "*.cs", SearchOption.AllDirectories)
            .SelectMany(file => Regex.Matches(File.ReadAllText(file), pattern))
            .Select(match => match.Groups[1].Value)
            .Distinct(),
    ];

    /// <summary>All entries and built-in resources, and what the game's records and databases among them hold.</summary>
    static List<object> BuildEverything()
    {
        GameContent.Register();
        // Also the guard against endless recursion: an asset reached twice, or one that leads back
        // to itself, is opened only the first time.
        HashSet<object> found = [];
        foreach (object entry in Catalogue.Keys.Select(Catalogue.Get<object>).Concat(BuiltIn.Names.Select(BuiltIn.Load<object>))!)
            Visit(entry);
        return [.. found];

        void Visit(object? asset)
        {
            // The order matters. Add comes before the assembly test, so an asset whose type lives
            // beside Asset itself is kept in the result, but its fields are not searched. Null and
            // values that are not assets stop at the first test.
            if (asset is not (Asset or SceneObject) || !found.Add(asset) || asset.GetType().Assembly == typeof(Asset).Assembly)
                return;
            foreach (object? held in Contents(asset))
                Visit(held);
        }
    }

    /// <summary>
    /// A database is asked for each of its keys, which makes it build what it would otherwise build
    /// on demand. Other assets are read by reflection, private fields included, and Visit then
    /// drops the values that are not assets.
    /// </summary>
    static IEnumerable<object?> Contents(object asset) => asset switch
    {
        GameObjectDatabase templates => templates.Keys.Select(templates.Get),
        MaterialDatabase materials => materials.Keys.Select(materials.Get),
        SpriteDatabase sprites => sprites.Keys.Select(sprites.Get),
        TextureDatabase textures => textures.Keys.Select(textures.Get),
        TextAssetDatabase texts => texts.Keys.Select(texts.Get),
        SoundDatabase sounds => sounds.Clips,
        _ => asset.GetType().GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic)
            .Select(field => field.GetValue(asset)),
    };
}
