/*
 * Hands the catalogue a builder for each scene, which takes a root object and fills it. The
 * builders fetch their prefabs and the fallback song's clip back out of the same catalogue, so
 * those keys must be registered before a scene is built. Screens go through Show, which puts them
 * under a camera of their own.
 */
namespace Tonewheel.Content;

static class SceneContent
{
    public static void Register()
    {
        Catalogue.Add(CatalogueKeys.ModelStage, Showcase.Build);
        Catalogue.AddScene(CatalogueKeys.StartUpScene, StartUp);
        Catalogue.AddScene(SceneNames.AddressableMainScene, Main);
        Catalogue.AddScene(SceneNames.AddressableGameScene, Game);
        // The builder adds nothing: the name still resolves to a scene, whose root stays empty.
        Catalogue.AddScene(SceneNames.AddressableLoad, _ => { });
        Catalogue.AddScene(CatalogueKeys.LoadingScene, root => Show(LoadingLayouts.Staged(), root));
    }

    static void StartUp(SceneObject root)
    {
        SceneObject screen = LoadingLayouts.Splash();
        screen.Get<Splash>()!.ScreenClickVfx = Place(CatalogueKeys.ScreenClickVfx, root).Get<ScreenClickVFX>()!;
        Show(screen, root);
    }

    static void Main(SceneObject root) => root.Add(new MainStartIn { ModelStage = Place(CatalogueKeys.ModelStage, root) });

    static void Game(SceneObject root)
    {
        // Indexing throws on an empty list, so this scene needs at least one song.
        MusicInfo fallback = SongContent.Songs[0];
        SceneObject curtain = LoadingLayouts.Curtain();
        // The root holds the curtain, and StartIn gets the same instance together with the label
        // found inside it.
        StartIn startIn = root.Holding(curtain).Add(new StartIn
        {
            Song = Catalogue.Get<AudioClip>(SongContent.ClipKey(fallback)),
            MusicJsonText = TextAsset.FromFile(fallback.json_vumt),
            Curtain = curtain,
            ModelStage = Place(CatalogueKeys.ModelStage, root),
            CurtainTxt = curtain.Part<Label>("Screen/Txt"),
        });
        RideScene.Build(root, startIn);
    }

    static void Show(SceneObject screen, SceneObject root) =>
        root.Holding(LoadingLayouts.OwnCamera(screen, LoadingLayouts.SceneDepth), screen);

    static SceneObject Place(string key, SceneObject root) => Catalogue.Get<SceneObject>(key).Instantiate(root.Transform);
}
