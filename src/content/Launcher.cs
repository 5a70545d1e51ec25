namespace Tonewheel.Content;

/// <summary>How every host starts the game. The device and the settings are set up before, and the frame loop is turned after.</summary>
public static class Launcher
{
    /// <param name="scene">A scene other than the start-up one loads the core by itself.</param>
    public static void Start(string scene = SceneNames.FirstIn)
    {
        Prepare();
        // Only a game that is drawn runs against the wall clock. What the content builds is built during the loads.
        if (Drawing.Output is not null)
            Precompiler.Start(typeof(GameManager).Assembly, typeof(SceneObject).Assembly);
        Catalogue.LoadScene(scene);
    }

    /// <summary>Everything short of loading a scene. Only the first call acts, so a host can replace entries before it starts.</summary>
    public static void Prepare()
    {
        if (Catalogue.Has(CatalogueKeys.StartUpScene))
            return;
        MainThread.Claim();
        ProgressNotices.Watch();
        GameContent.Register();
    }
}
